/*
 * Groups one fighter's attack, effect and health settings as plain values, with a copy constructor
 * for taking an independent set.
 */
namespace PetCart.Game.Data;

/// <summary>An arena monster's combat values, authored per offer or enemy and copied into the monster at set-up.</summary>
[Serializable]
public sealed class AutoMonsterData
{
    public MonsterAttackRageType rangeType;
    public float attackRange = 2f;
    public MonsterProjectileType projectileType;
    public float projectileScale = 1f;
    public EffectType explosionType;
    public float explosionScale = 1f;
    public EffectType hitType;
    public float hitScale = 1f;
    public EffectType deathEffect;
    public float deathScale = 1f;
    public int attackDamage;
    public int totalHealth;
    public float attackSpan = 1f;

    /// <summary>
    /// Must be declared because the copy constructor removes the implicit one, and AutoPetFightSO
    /// creates its data with new().
    /// </summary>
    public AutoMonsterData()
    {
    }

    /// <summary>
    /// Copies field by field, so a new field must be added here too, or copies keep its default.
    /// other must not be null.
    /// </summary>
    public AutoMonsterData(AutoMonsterData other)
    {
        rangeType = other.rangeType;
        attackRange = other.attackRange;
        projectileType = other.projectileType;
        projectileScale = other.projectileScale;
        explosionType = other.explosionType;
        explosionScale = other.explosionScale;
        hitType = other.hitType;
        hitScale = other.hitScale;
        deathEffect = other.deathEffect;
        deathScale = other.deathScale;
        attackDamage = other.attackDamage;
        totalHealth = other.totalHealth;
        attackSpan = other.attackSpan;
    }
}
