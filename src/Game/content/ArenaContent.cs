/*
 * Builds the arena's data as new objects on each call: the player slots, the enemy teams level by
 * level, and a fighting form for each pet. Enemy teams are written out by hand through Level and
 * Enemy, whereas pet forms are computed by PetForm from a style row and the pet's place in its
 * list. AddPetForms changes the pets it is given, so the pet array must be complete before it
 * runs. Both sides end up as AutoPetFightSO, with a monster template from ArenaMonsterTemplates.
 */
using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Content;

/// <summary>
/// The arena's authored content: six player slots (the first free, the rest for coins or rewarded ads), six
/// levels of enemies from two weak monsters to a full team of six, and every pet's arena form. Follow pets
/// fight from afar with their own shots; nest pets alternate between brawlers and shooters.
/// </summary>
internal static class ArenaContent
{
    /// <summary>
    /// The array in CreateSlots is written out by hand and does not read this count, so a change to
    /// one needs the same change to the other.
    /// </summary>
    public const int SLOT_COUNT = 6;
    public const int PET_FORM_STAGE = 2;
    public const float PET_FORM_SIZE = 2.3f;
    public const float ENEMY_SIZE = 1.6f;

    /// <summary>
    /// Slot IDs follow the array order from 0. Each locked slot carries both prices, and its ad
    /// price is its ID plus one: slot 3 costs 4 ads or 3000 coins.
    /// </summary>
    public static SlotSO[] CreateSlots() => new[]
    {
        new SlotSO { slotID = 0, isUnlockDefault = true },
        new SlotSO { slotID = 1, adCosts = 2, coinCosts = 500 },
        new SlotSO { slotID = 2, adCosts = 3, coinCosts = 1500 },
        new SlotSO { slotID = 3, adCosts = 4, coinCosts = 3000 },
        new SlotSO { slotID = 4, adCosts = 5, coinCosts = 5000 },
        new SlotSO { slotID = 5, adCosts = 6, coinCosts = 8000 },
    };

    /// <summary>
    /// These kind numbers are passed unchanged to ArenaMonsterTemplates.Enemy, so they must agree
    /// with the kinds it accepts.
    /// </summary>
    private const int BAT = 0;
    private const int WORM = 1;
    private const int SPIDER = 2;

    /// <summary>
    /// Teams grow from two to six enemies over the first five levels, and the last keeps six with
    /// stronger stats. The number after the kind goes to the monster template only; damage and
    /// health are set separately for each entry. A name therefore does not fix the stats: "Worm
    /// Brute" has 120 health in the second level and 140 in the third. Repeated entries, such as
    /// the two Worm Kings, are separate objects.
    /// </summary>
    public static LevelAutoPetFightsData[] CreateLevels() => new[]
    {
        Level(Enemy("Bat Scout", BAT, 1, MonsterAttackRageType.Melee, damage: 6, health: 60),
            Enemy("Worm Grunt", WORM, 1, MonsterAttackRageType.Melee, damage: 8, health: 80)),
        Level(Enemy("Worm Brute", WORM, 2, MonsterAttackRageType.Melee, damage: 10, health: 120),
            Enemy("Spider Spitter", SPIDER, 1, MonsterAttackRageType.Range, damage: 9, health: 80),
            Enemy("Bat Screecher", BAT, 2, MonsterAttackRageType.Range, damage: 7, health: 90)),
        Level(Enemy("Worm Brute", WORM, 2, MonsterAttackRageType.Melee, damage: 11, health: 140),
            Enemy("Worm Grunt", WORM, 1, MonsterAttackRageType.Melee, damage: 9, health: 100),
            Enemy("Spider Spitter", SPIDER, 1, MonsterAttackRageType.Range, damage: 10, health: 90),
            Enemy("Bat Screecher", BAT, 2, MonsterAttackRageType.Range, damage: 8, health: 100)),
        Level(Enemy("Spider Queen", SPIDER, 3, MonsterAttackRageType.Range, damage: 13, health: 160),
            Enemy("Worm Brute", WORM, 2, MonsterAttackRageType.Melee, damage: 12, health: 160),
            Enemy("Worm Brute", WORM, 2, MonsterAttackRageType.Melee, damage: 12, health: 160),
            Enemy("Bat Screecher", BAT, 2, MonsterAttackRageType.Range, damage: 9, health: 110),
            Enemy("Bat Scout", BAT, 1, MonsterAttackRageType.Melee, damage: 8, health: 90)),
        Level(Enemy("Worm King", WORM, 3, MonsterAttackRageType.Melee, damage: 16, health: 240),
            Enemy("Spider Queen", SPIDER, 3, MonsterAttackRageType.Range, damage: 14, health: 170),
            Enemy("Worm Brute", WORM, 2, MonsterAttackRageType.Melee, damage: 13, health: 170),
            Enemy("Spider Spitter", SPIDER, 2, MonsterAttackRageType.Range, damage: 11, health: 120),
            Enemy("Bat Screecher", BAT, 2, MonsterAttackRageType.Range, damage: 10, health: 120),
            Enemy("Bat Scout", BAT, 1, MonsterAttackRageType.Melee, damage: 9, health: 100)),
        Level(Enemy("Bat Lord", BAT, 3, MonsterAttackRageType.Range, damage: 18, health: 220),
            Enemy("Worm King", WORM, 3, MonsterAttackRageType.Melee, damage: 18, health: 280),
            Enemy("Spider Queen", SPIDER, 3, MonsterAttackRageType.Range, damage: 16, health: 200),
            Enemy("Worm King", WORM, 3, MonsterAttackRageType.Melee, damage: 18, health: 280),
            Enemy("Spider Queen", SPIDER, 3, MonsterAttackRageType.Range, damage: 16, health: 200),
            Enemy("Bat Lord", BAT, 3, MonsterAttackRageType.Range, damage: 18, health: 220)),
    };

    /// <summary>
    /// Row order matters, because a pet takes the row at its list index. Rows 0 to 2 are ranged
    /// with fire, frost and lightning, the same shots the follow pets use on the road; rows 3, 6
    /// and 8 are melee and the others ranged. Melee rows still name a shot and a hit effect, since
    /// PetForm copies both into the form whatever the range.
    /// </summary>
    private static readonly (MonsterAttackRageType Range, MonsterProjectileType Shot, EffectType Hit)[] _petStyles =
    {
        (MonsterAttackRageType.Range, MonsterProjectileType.Fire, EffectType.HitFire),
        (MonsterAttackRageType.Range, MonsterProjectileType.Frost, EffectType.HitFrost),
        (MonsterAttackRageType.Range, MonsterProjectileType.Lightning, EffectType.HitLightning),
        (MonsterAttackRageType.Melee, MonsterProjectileType.Liquid, EffectType.HitLiquid),
        (MonsterAttackRageType.Range, MonsterProjectileType.Liquid, EffectType.HitLiquid),
        (MonsterAttackRageType.Range, MonsterProjectileType.Shadow, EffectType.HitShadow),
        (MonsterAttackRageType.Melee, MonsterProjectileType.Magic, EffectType.HitMagic),
        (MonsterAttackRageType.Range, MonsterProjectileType.Magic, EffectType.HitMagic),
        (MonsterAttackRageType.Melee, MonsterProjectileType.Fire, EffectType.HitFire),
        (MonsterAttackRageType.Range, MonsterProjectileType.Lightning, EffectType.HitLightning),
    };

    /// <summary>Gives every pet its arena form, by its place in the pet list.</summary>
    public static void AddPetForms(PetSO[] pets)
    {
        // Writes into the given pets, replacing any form already set. The index sets style and
        // stats while petID picks the species, so reordering the list changes a pet's strength but
        // not its model.
        for (int i = 0; i < pets.Length; i++) pets[i].autoPetFightSO = PetForm(pets[i], i);
    }

    private static AutoPetFightSO PetForm(PetSO pet, int tier)
    {
        // The remainder keeps longer pet lists valid: an eleventh pet, at index 10, would reuse
        // row 0 but still get its own stats, with damage 12 + 2 * 10 = 32.
        var (range, shot, hit) = _petStyles[tier % _petStyles.Length];
        bool melee = range == MonsterAttackRageType.Melee;
        // Stats rise with the tier, and melee forms get 40 extra health and a shorter attackSpan
        // against their short reach. Tier 3 is melee: damage 18, health 120 + 60 + 40 = 220, range
        // 2.2. Tier 4 is ranged: damage 20, health 200, range 7.
        return new AutoPetFightSO
        {
            name = pet.petName,
            monsterData = new AutoMonsterData
            {
                rangeType = range,
                attackRange = melee ? 2.2f : 7f,
                projectileType = shot,
                projectileScale = 0.8f,
                explosionType = hit,
                explosionScale = 0.8f,
                hitType = hit,
                hitScale = 0.7f,
                deathEffect = EffectType.Death,
                deathScale = 1f,
                attackDamage = 12 + 2 * tier,
                totalHealth = 120 + 20 * tier + (melee ? 40 : 0),
                attackSpan = melee ? 0.9f : 1.1f,
            },
            autoMonsterController = ArenaMonsterTemplates.Player($"Arena {pet.petName}", PetModelContent.SpeciesOf(pet.petID), PET_FORM_STAGE, PET_FORM_SIZE),
            UIPosition = Vector3.Zero,
            UIRotation = new Vector3(0f, 200f, 0f),
            UIScale = new Vector3(0.52f),
            ThreeDRotation = Vector3.Zero,
            ThreeDScale = Vector3.One,
        };
    }

    private static LevelAutoPetFightsData Level(params AutoPetFightSO[] enemies) => new() { autoPetFights = enemies };

    /// <summary>
    /// Only reach depends on the attack type here: 2 for melee, 7 for ranged. Effects and
    /// attackSpan are the same for each enemy, and no UI pose is set, unlike in PetForm.
    /// </summary>
    private static AutoPetFightSO Enemy(string name, int kind, int level, MonsterAttackRageType range, int damage, int health) => new()
    {
        name = name,
        monsterData = new AutoMonsterData
        {
            rangeType = range,
            attackRange = range == MonsterAttackRageType.Melee ? 2f : 7f,
            projectileType = MonsterProjectileType.Shadow,
            projectileScale = 0.8f,
            explosionType = EffectType.HitShadow,
            explosionScale = 0.8f,
            hitType = EffectType.HitMagic,
            hitScale = 0.7f,
            deathEffect = EffectType.EvilDeath,
            deathScale = 1f,
            attackDamage = damage,
            totalHealth = health,
            attackSpan = 1.2f,
        },
        autoMonsterController = ArenaMonsterTemplates.Enemy($"Enemy {name}", kind, level, ENEMY_SIZE),
        // Enemies face the player's side, down the arena.
        ThreeDRotation = new Vector3(0f, 180f, 0f),
        ThreeDScale = Vector3.One,
    };
}
