/*
 * Builds the item, people and monster scenes from rows of captioned models. Each scene method
 * calls GalleryStage.Set first, which clears the models of the previous scene, then adds its rows,
 * and calls Frame last so that the camera fits everything placed. Rows receive builder functions,
 * which GalleryStage.Row runs at once, from the screen's left to its right. The rows go from front
 * to back as z falls, since the camera looks along -Z.
 */
using PetCart.Engine;
using PetCart.Game.Content.Models;

namespace PetCart.Showcase.Gallery;

/// <summary>
/// Showcase scenes of every model, in captioned rows: "ModelGallery" (items, projectiles, bursts), "PeopleGallery" (skins, the player with its cart, trainers),
/// "ObstacleGallery" (obstacles and traps for one side of the road), "GateGallery" (gates and full-road pieces), "MonsterGallery", "PetGallery" and "PetGallery2" (four species each) and "IslandGallery".
/// </summary>
internal static class ModelGallery
{
    private static readonly Color _floor = new(0.86f, 0.84f, 0.8f);

    public static void BuildModels(Scene scene)
    {
        GalleryStage.Set(_floor);
        // Three models 1.25 apart stand at x = 1.25, 0 and -1.25; +X is on the screen's left, so
        // Meat comes first.
        GalleryStage.Row("Food", 4.2f, 1.25f,
            ("Meat", ItemModels.BuildMeat), ("Fish", ItemModels.BuildFish), ("Pig", ItemModels.BuildPig));
        GalleryStage.Row("Pickups", 2f, 1.25f,
            ("Health", ItemModels.BuildHealthPiece), ("Attack", ItemModels.BuildAttackPiece),
            ("Coin", ItemModels.BuildCoin), ("Magnet", ItemModels.BuildMagnet));
        // Needs a name for each projectile type, or the loop below runs past the end of the array.
        string[] names = { "Fire", "Frost", "Bolt", "Water", "Magic", "Shadow" };
        var shots = new (string, Func<GameObject>)[EffectModels.PROJECTILE_COUNT];
        for (int i = 0; i < EffectModels.PROJECTILE_COUNT; i++)
        {
            // The builder runs only after this loop, when Row calls it. Capturing i itself would
            // give every builder the final count, so each captures its own copy.
            int type = i;
            shots[i] = (names[i], () => Raised(EffectModels.BuildProjectile(type), 0.6f));
        }
        GalleryStage.Row("Shots", -0.4f, 1.25f, shots[..3]);
        // The empty title adds no title label, so this row reads as a continuation of the one
        // above.
        GalleryStage.Row("", -2.4f, 1.25f, shots[3..]);
        GalleryStage.Row("Bursts", -4.6f, 1.6f,
            ("Hit", () => Raised(EffectModels.BuildHit(0), 0.7f)), ("Frost hit", () => Raised(EffectModels.BuildHit(1), 0.7f)),
            ("Death", () => Raised(EffectModels.BuildDeathPuff(true), 0.7f)));
        GalleryStage.Frame();
    }

    public static void BuildPeople(Scene scene)
    {
        GalleryStage.Set(_floor);
        GalleryStage.Row("Skins", 2f, 1.3f,
            ("Skin 0", () => CharacterModels.BuildCharacter(0)), ("Skin 1", () => CharacterModels.BuildCharacter(1)),
            ("Skin 2", () => CharacterModels.BuildCharacter(2)), ("Skin 3", () => CharacterModels.BuildCharacter(3)));
        GalleryStage.Row("Player", -1.8f, 2.4f, ("Player with cart", () => CharacterModels.BuildPlayerWithCart(3)), ("Loaded", LoadedPlayer));
        GalleryStage.Row("Trainers", -5.2f, 1.3f,
            ("Trainer 0", () => CharacterModels.BuildTrainer(0)), ("Trainer 1", () => CharacterModels.BuildTrainer(1)),
            ("Trainer 2", () => CharacterModels.BuildTrainer(2)), ("Trainer 3", () => CharacterModels.BuildTrainer(3)));
        GalleryStage.Frame(24f, 36f);
    }

    public static void BuildMonsters(Scene scene)
    {
        GalleryStage.Set(_floor);
        string[] kinds = { "Bat", "Worm", "Spider" };
        for (int k = 0; k < kinds.Length; k++)
        {
            var row = new (string, Func<GameObject>)[MonsterModels.LEVEL_COUNT];
            for (int level = 1; level <= MonsterModels.LEVEL_COUNT; level++)
            {
                // Types run through all levels of one kind before the next: the first bat is 0,
                // the first worm is LEVEL_COUNT and the first spider is twice that.
                int type = k * MonsterModels.LEVEL_COUNT + level - 1;
                row[level - 1] = ($"{kinds[k]} {level}", () => MonsterModels.BuildRoadMonster(type));
            }
            // The three rows lie at z = 2, -4.5 and -11.
            GalleryStage.Row(kinds[k] + "s", 2f - k * 6.5f, 3.4f, row);
        }
        GalleryStage.Frame(30f, 40f);
    }

    /// <summary>The player with two layers of items stacked in the cart and a pet riding on the front shelf.</summary>
    private static GameObject LoadedPlayer()
    {
        var player = CharacterModels.BuildPlayerWithCart(1);
        var stack = ModelNodes.Find(player.Transform, ModelNodes.STACK_ROOT)!;
        int[] items = { ItemModels.MEAT, ItemModels.FISH, ItemModels.PIG, ItemModels.MEAT, ItemModels.HEALTH_PIECE, ItemModels.ATTACK_PIECE };
        for (int i = 0; i < items.Length; i++)
        {
            var item = ItemModels.BuildItem(items[i]);
            item.Transform.SetParent(stack, false);
            // Four items fill a layer: i % 2 picks the side in X, (i / 2) % 2 the side in Z, and
            // the whole-number division i / 4 the height. Items 0 to 3 lie at height 0; item 5
            // lies at (0.45, 1, -0.45).
            item.Transform.LocalPosition = new Vector3(i % 2 == 0 ? -0.45f : 0.45f, i / 4, (i / 2) % 2 == 0 ? -0.45f : 0.45f);
        }
        var pet = PetModels.BuildPet(2, 1);
        pet.Transform.SetParent(ModelNodes.Find(player.Transform, CartModels.PET_SEAT)!, false);
        return player;
    }

    /// <summary>Lifts a model built around its origin so it floats over the floor.</summary>
    internal static GameObject Raised(GameObject model, float height)
    {
        // GalleryStage.Place overwrites the position of the object it is given, so the height is
        // kept on a child of this holder, where it survives.
        var holder = new GameObject(model.Name + " Stand");
        model.Transform.SetParent(holder.Transform, false);
        model.Transform.LocalPosition = new Vector3(0f, height, 0f);
        return holder;
    }
}
