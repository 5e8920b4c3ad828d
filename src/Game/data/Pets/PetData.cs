using PetCart.Engine;

namespace PetCart.Game.Data;

/// <summary>
/// A pet's requirements per step and its pictures. The health steps are of type <see cref="DamageUpRequired"/>
/// and the attack steps of type <see cref="HealthUpRequired"/>; the three step types are interchangeable.
/// </summary>
[Serializable]
public sealed class PetData
{
    public LevelUpRequired[] levelUpRequired = Array.Empty<LevelUpRequired>();
    public DamageUpRequired[] armorUpRequired = Array.Empty<DamageUpRequired>();
    public HealthUpRequired[] attackUpRequired = Array.Empty<HealthUpRequired>();
    public Texture?[] petSprites = Array.Empty<Texture?>();
    public Texture?[] petSpriteFulls = Array.Empty<Texture?>();
    public Texture? unlockPetSprite;
}
