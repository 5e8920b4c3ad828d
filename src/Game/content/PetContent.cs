using PetCart.Engine;
using PetCart.Game.Content.Models;
using PetCart.Game.Data;

namespace PetCart.Game.Content;

/// <summary>
/// The pets. Pets 0 to 2 are follow pets (pet 0 owned from the start); pets 3 to 9 are nest pets that come
/// from eggs, battles or the shop (which never sells the first four). Every pet has three evolution steps and
/// ten health and ten attack steps; costs and battle stats rise with the pet's tier.
/// </summary>
internal static class PetContent
{
    public const int EVOLUTION_STEPS = 3;
    public const int STAT_STEPS = 10;
    public const int STARTER_NEST_PET = 3;

    private static readonly (string Name, string Description, bool Follow, Color Color, int EggHours, int EggMinutes)[] _pets =
    {
        ("Emberling", "A warm little fire sprite that rides along and spits embers.", true, new Color(0.95f, 0.45f, 0.2f), 0, 0),
        ("Frostbun", "A frosty bunny whose breath freezes the road ahead.", true, new Color(0.55f, 0.85f, 1f), 0, 0),
        ("Voltpup", "A crackling pup that zaps monsters from the cart.", true, new Color(1f, 0.9f, 0.25f), 0, 0),
        ("Mossback", "A sleepy turtle that roams the island.", false, new Color(0.35f, 0.65f, 0.3f), 0, 10),
        ("Tidefin", "A playful fish that loves the shallows.", false, new Color(0.2f, 0.55f, 0.9f), 0, 15),
        ("Duskwing", "A bat that wakes up at sunset.", false, new Color(0.45f, 0.3f, 0.6f), 0, 30),
        ("Pebblehorn", "A sturdy rhino made of river stones.", false, new Color(0.6f, 0.55f, 0.5f), 1, 0),
        ("Glimmertail", "A fox whose tail glows in the dark.", false, new Color(0.95f, 0.6f, 0.85f), 2, 0),
        ("Cinderclaw", "A fierce dragon hatchling.", false, new Color(0.8f, 0.15f, 0.15f), 3, 0),
        ("Stormmane", "A lion that rides the thunderclouds.", false, new Color(0.3f, 0.3f, 0.45f), 4, 0),
    };

    /// <summary>
    /// How big a riding pet is on the cart at each evolution level, as a share of its species' base figure:
    /// it grows a little with each level, but never so much that it hides the road ahead or the HUD.
    /// </summary>
    private static readonly float[] _ridingSize = { 0.78f, 0.88f, 0.98f, 1.08f };

    /// <summary>The cart scale that shows a riding pet of that level at its riding size, whatever its model's own growth.</summary>
    private static float RidingScale(int level) =>
        _ridingSize[Math.Clamp(level, 0, _ridingSize.Length - 1)] / (PetModelContent.RIDING_SIZE * PetModels.StageScale(level));

    private static readonly MonsterProjectileType[] _followShots = { MonsterProjectileType.Fire, MonsterProjectileType.Frost, MonsterProjectileType.Lightning };
    private static readonly EffectType[] _followHits = { EffectType.HitFire, EffectType.HitFrost, EffectType.HitLightning };

    public static PetSO[] Create()
    {
        var pets = new PetSO[_pets.Length];
        for (int i = 0; i < pets.Length; i++) pets[i] = CreatePet(i);
        return pets;
    }

    private static PetSO CreatePet(int index)
    {
        var (name, description, follow, color, hours, minutes) = _pets[index];
        int battleForms = follow ? EVOLUTION_STEPS + 1 : EVOLUTION_STEPS;
        var pet = new PetSO
        {
            petID = index,
            petName = name,
            petDescription = description,
            // The first follow pet rides from the start; the first nest pet waits in the starter nest.
            isUnlockDefault = index == 0 || index == STARTER_NEST_PET,
            isPetFollow = follow,
            petData = new PetData
            {
                levelUpRequired = Steps(EVOLUTION_STEPS, s => new LevelUpRequired(FoodFor(index, s))),
                armorUpRequired = Steps(STAT_STEPS, s => new DamageUpRequired(new ItemTypeAmmount(CartItemType.HealthPiece, PiecesFor(s)))),
                attackUpRequired = Steps(STAT_STEPS, s => new HealthUpRequired(new ItemTypeAmmount(CartItemType.AttackPiece, PiecesFor(s)))),
                petSprites = new Texture?[battleForms],
                petSpriteFulls = new Texture?[battleForms],
            },
            eggData = new EggData { id = index, timeOpenEggHour = hours, timeOpenMinute = minutes },
            zorletData = Steps(battleForms, f => Stats(index, f, follow)),
            petEvolutionController = PetModelContent.Evolution(index, name, follow),
            zorlets = Steps(battleForms, f => (Template<GameObject>?)FightFigures.Pet(index, name, follow, follow ? f : f + 1)),
        };
        if (follow)
        {
            pet.petFollowSOs = Steps(EVOLUTION_STEPS + 1, stage => new PetFollowSO
            {
                id = stage,
                petFollowName = $"{name} {stage + 1}",
                petFollowData = new PetFollowData
                {
                    followOnRoadScale = new Vector3(RidingScale(stage)),
                    onNestScale = new Vector3(1f + 0.25f * stage),
                    projectileType = _followShots[index],
                    projectileScale = 0.5f + 0.15f * stage,
                    explosionType = _followHits[index],
                    explosionScale = 0.8f + 0.2f * stage,
                },
            });
        }
        return pet;
    }

    /// <summary>
    /// Food for an evolution step: Meat, Fish and Pig, more for later steps and rarer pets. A road brings
    /// some fifteen to twenty-five of each food, so the first step takes about two runs and the last four.
    /// </summary>
    private static ItemTypeAmmount[] FoodFor(int tier, int step) => new[]
    {
        new ItemTypeAmmount(CartItemType.Meat, 16 + 12 * step + 2 * tier),
        new ItemTypeAmmount(CartItemType.Fish, 14 + 10 * step + 2 * tier),
        new ItemTypeAmmount(CartItemType.Pig, 10 + 8 * step + tier),
    };

    /// <summary>Health or attack pieces for a stat step: gates turn part of a road into pieces, a handful per run.</summary>
    private static int PiecesFor(int step) => 6 + 4 * step;

    /// <summary>
    /// Battle stats of a form: rarer pets and later forms hit harder and last longer. The follow pets, the
    /// first pets a player owns and meets (the first trainer sends one), rise more gently from one to the next.
    /// </summary>
    private static ZorletData Stats(int tier, int form, bool follow)
    {
        int attack = 8 + (follow ? 2 : 3) * tier + 6 * form;
        int health = 40 + (follow ? 8 : 12) * tier + 25 * form;
        return new ZorletData(attack, health, attack * 5 + health);
    }

    private static T[] Steps<T>(int count, Func<int, T> make)
    {
        var result = new T[count];
        for (int i = 0; i < count; i++) result[i] = make(i);
        return result;
    }
}
