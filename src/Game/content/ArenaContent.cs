using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Content;

/// <summary>The arena's slots and its two levels of enemies.</summary>
internal static class ArenaContent
{
    public static SlotSO[] CreateSlots() => new[]
    {
        new SlotSO { slotID = 0, isUnlockDefault = true },
        new SlotSO { slotID = 1, adCosts = 2, coinCosts = 500 },
        new SlotSO { slotID = 2, adCosts = 3, coinCosts = 1500 },
    };

    public static LevelAutoPetFightsData[] CreateLevels() => new[]
    {
        new LevelAutoPetFightsData
        {
            autoPetFights = new[]
            {
                Enemy("Bat Scout", MonsterAttackRageType.Melee, damage: 6, health: 60, new Color(0.4f, 0.3f, 0.5f)),
                Enemy("Worm Grunt", MonsterAttackRageType.Melee, damage: 8, health: 80, new Color(0.6f, 0.45f, 0.3f)),
            },
        },
        new LevelAutoPetFightsData
        {
            autoPetFights = new[]
            {
                Enemy("Worm Brute", MonsterAttackRageType.Melee, damage: 10, health: 120, new Color(0.55f, 0.35f, 0.25f)),
                Enemy("Spider Spitter", MonsterAttackRageType.Range, damage: 9, health: 80, new Color(0.2f, 0.2f, 0.2f)),
                Enemy("Bat Screecher", MonsterAttackRageType.Range, damage: 7, health: 90, new Color(0.5f, 0.2f, 0.45f)),
            },
        },
    };

    private static AutoPetFightSO Enemy(string name, MonsterAttackRageType range, int damage, int health, Color color) => new()
    {
        name = name,
        monsterData = new AutoMonsterData
        {
            rangeType = range,
            attackRange = range == MonsterAttackRageType.Melee ? 2f : 7f,
            projectileType = MonsterProjectileType.Shadow,
            explosionType = EffectType.HitShadow,
            hitType = EffectType.HitMagic,
            deathEffect = EffectType.EvilDeath,
            attackDamage = damage,
            totalHealth = health,
            attackSpan = 1.2f,
        },
        autoMonsterController = Placeholders.Model(name, PrimitiveMesh.Sphere, color),
        UIScale = new Vector3(100f),
    };
}
