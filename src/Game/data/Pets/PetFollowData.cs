/*
 * Holds the scales, projectile and explosion settings of a follow pet's stage, with scales
 * defaulting to one.
 */
namespace PetCart.Game.Data;

/// <summary>How a follow pet's stage rides and shoots.</summary>
[Serializable]
public sealed class PetFollowData
{
    public Vector3 followOnRoadScale = Vector3.One;
    public Vector3 onNestScale = Vector3.One;
    public MonsterProjectileType projectileType;
    public float projectileScale = 1f;
    public EffectType explosionType;
    public float explosionScale = 1f;

    public PetFollowData()
    {
    }

    /// <summary>
    /// Copies field by field, so a field added to the class must be added here too, or copies keep
    /// its default.
    /// </summary>
    public PetFollowData(PetFollowData other)
    {
        followOnRoadScale = other.followOnRoadScale;
        onNestScale = other.onNestScale;
        projectileType = other.projectileType;
        projectileScale = other.projectileScale;
        explosionType = other.explosionType;
        explosionScale = other.explosionScale;
    }
}
