/*
 * Assembles a pet nest as a tree of nodes with one controller component on its root, and hands
 * that controller the references it works with. The short Build overload fills in the name,
 * trainer and guard flag from a NestSO, then calls the generic one, which adds the habitat, the
 * optional trainer, the close-up camera and the interaction zones. The helper methods place their
 * pieces with the constants below, in the nest's local space, so a nest can stand anywhere at any
 * yaw. The camera and the zones are left switched off for other code to activate.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.Models;
using PetCart.Game.Content.UI;
using PetCart.Game.Data;
using PetCart.Game.Island;

namespace PetCart.Game.Content;

/// <summary>
/// One nest in the nest's own space (+Z toward the player): the straw nest where the pet stands, the trainer
/// who guards it, and in front the zones: food (or the egg's unlock zone) in the middle, armour on the left,
/// attack on the right, the fight zone before the trainer. The close-up camera looks at the pet.
/// </summary>
internal static class NestBuilder
{
    public const int CAMERA_PRIORITY = 50;
    public const float CAMERA_VIEW = 42f;
    public const float CAMERA_ZOOM = 30f;
    /// <summary>What the hearts and swords fed at a nest are for, said under their counts.</summary>
    public const string ARMOR_CAPTION = "Tougher pet";
    public const string ATTACK_CAPTION = "Harder hits";

    /// <summary>
    /// EggZone uses this position too, so moving it moves both the feeding spot and the egg's
    /// unlock spot.
    /// </summary>
    public static readonly Vector3 FOOD_ZONE = new(0f, 0f, 3.1f);
    public static readonly Vector3 ARMOR_ZONE = new(-2.7f, 0f, 2.3f);
    public static readonly Vector3 ATTACK_ZONE = new(2.7f, 0f, 2.3f);
    public static readonly Vector3 TRAINER = new(0f, 0f, 1.9f);
    public static readonly Vector3 FIGHT_ZONE = new(0f, 0f, 3.7f);
    public static readonly Vector3 CAMERA = new(0f, 3.6f, 6.8f);
    public static readonly Vector3 BONUS_POINT = new(0f, 2.8f, 0f);

    /// <summary>
    /// Builds a guarded nest for the given data. nestSO is assigned only after the generic Build
    /// returns, so code that runs while the component is being added cannot rely on it yet.
    /// </summary>
    public static PetNestController Build(Transform parent, NestSO nestSO, Vector3 localPosition, float yaw, NestPopups popups)
    {
        var nest = Build<PetNestController>(parent, "Nest " + nestSO.id, localPosition, yaw, popups, nestSO.trainerSO, guarded: true);
        nest.nestSO = nestSO;
        return nest;
    }

    /// <summary>A nest of type T; an unguarded one has no trainer and no fight zone.</summary>
    public static T Build<T>(Transform parent, string name, Vector3 localPosition, float yaw, NestPopups popups, TrainerSO? trainerSO, bool guarded)
        where T : PetNestController, new()
    {
        var root = ModelKit.Node(parent, name, localPosition, new Vector3(0f, yaw, 0f));
        var habitat = IslandBuildingModels.BuildNest();
        habitat.Transform.SetParent(root, false);
        // The component is added first and its fields are filled below, so the references are not
        // there yet at the moment it is created.
        var nest = root.GameObject.AddComponent<T>();
        nest.dragonHabitat = habitat;
        // Falls back to the nest's root when the habitat has no pet point, so the pet's place and
        // the camera's target are never null; the target is then the nest's origin.
        nest.petPoint = ModelNodes.Find(habitat.Transform, ModelNodes.PET_POINT) ?? root;
        nest.attributeTransform = ModelKit.Node(root, "AttributePoint", BONUS_POINT);
        nest.blockCanvas = popups.BlockCanvas;
        nest.instantUpgradePopup = popups.InstantUpgrade;
        nest.eggUnlockPopup = popups.EggUnlock;
        nest.healthBonusIcon = GameIcons.Heart;
        nest.attackBonusIcon = GameIcons.Sword;

        // For an unguarded nest this is skipped, and trainerGO, zorletTrainerOutfit and
        // fightInteraction are not assigned here. A controller type built that way has to cope
        // without them.
        if (guarded) Trainer(nest, root, trainerSO);
        // Needs petPoint, so it must stay after the line that sets it.
        nest.nestVirtualCamera = CloseUp(root, nest.petPoint);

        // The zones share this one parent, so the controller can show or hide them together
        // through the holder as well as one by one.
        var holder = ModelKit.Node(root, "Zones", Vector3.Zero);
        nest.interacableCanvasHolder = holder.GameObject;
        nest.feedInteraction = FoodZone(holder);
        nest.armorInteraction = ArmorZone(holder);
        nest.attackInteraction = AttackZone(holder);
        nest.unlockEggInteraction = EggZone(holder);
        if (guarded) nest.fightInteraction = FightZone(holder);
        // Nothing shows before the first display refresh.
        foreach (Component? zone in new Component?[] { nest.feedInteraction, nest.armorInteraction, nest.attackInteraction, nest.unlockEggInteraction, nest.fightInteraction })
        {
            // Only the zones' own objects are switched off; the holder stays active. The null
            // check is needed because an unguarded nest has no fight zone.
            zone?.GameObject.SetActive(false);
        }
        return nest;
    }

    /// <summary>
    /// Places the trainer and collects its hair, shirt and trouser renderers in an outfit
    /// component, so their colours can be reached later without searching the model again.
    /// </summary>
    private static void Trainer(PetNestController nest, Transform root, TrainerSO? trainerSO)
    {
        // Without trainer data the figure comes from the numbered overload with 0; otherwise its
        // three colours are taken from the data.
        var figure = trainerSO is null
            ? CharacterModels.BuildTrainer(0)
            : CharacterModels.BuildTrainer(trainerSO.hairColor, trainerSO.clothColor1, trainerSO.clothColor2);
        figure.Transform.SetParent(root, false);
        figure.Transform.LocalPosition = TRAINER;
        var outfit = figure.AddComponent<NestTrainerOutfit>();
        // Inactive children are included so that a hidden piece of the figure is still collected.
        foreach (var renderer in figure.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            // Sorting goes by material name, not object name. A renderer with another material is
            // left out, so renaming a material in the character model would silently empty the
            // matching list.
            switch (renderer.Material.Name)
            {
                case ModelNodes.HAIR: outfit.hairRenderers.Add(renderer); break;
                case ModelNodes.SHIRT: outfit.cloth1Renderers.Add(renderer); break;
                case ModelNodes.PANTS: outfit.cloth2Renderers.Add(renderer); break;
            }
        }
        nest.trainerGO = figure;
        nest.zorletTrainerOutfit = outfit;
    }

    private static VirtualCamera CloseUp(Transform root, Transform target)
    {
        var node = ModelKit.Node(root, "NestCamera", CAMERA);
        var camera = node.GameObject.AddComponent<VirtualCamera>();
        camera.Priority = CAMERA_PRIORITY;
        camera.FieldOfView = CAMERA_VIEW;
        camera.LookAt = target;
        // Aims 0.8 above the pet point, at the pet's body rather than the ground it stands on.
        camera.LookAtOffset = new Vector3(0f, 0.8f, 0f);
        // The camera starts inactive, so its priority of 50 does not count until someone activates
        // the node.
        node.GameObject.SetActive(false);
        return camera;
    }

    /// <summary>
    /// One row per kind of food, each given its index and the total of 3 so the rows share the
    /// board. Adding a food means changing that total in the Board call and in each Row call. The
    /// first row goes to fruitText although its icon is meat.
    /// </summary>
    private static FeedFoodInteraction FoodZone(Transform holder)
    {
        var zone = NestZones.Zone<FeedFoodInteraction>(holder, "FoodZone", FOOD_ZONE, NestZones.FoodRing);
        var board = NestZones.Board(zone.Transform, 3);
        zone.fruitText = NestZones.Row(board, "MeatText", NestIcons.Meat, 0, 3);
        zone.fishText = NestZones.Row(board, "FishText", NestIcons.Fish, 1, 3);
        zone.pigText = NestZones.Row(board, "PigText", NestIcons.Pig, 2, 3);
        zone.completeImage = NestZones.CompleteMark(board);
        return zone;
    }

    /// <summary>
    /// Uses a two-row board: the piece count on row 0 and a fixed caption on row 1. Only the
    /// count's label is kept on the zone, since the caption does not change.
    /// </summary>
    private static FeedArmorPieceInteraction ArmorZone(Transform holder)
    {
        var zone = NestZones.Zone<FeedArmorPieceInteraction>(holder, "ArmorZone", ARMOR_ZONE, NestZones.ArmorRing);
        var board = NestZones.Board(zone.Transform, 2, NestZones.CAPTIONED_WIDTH);
        zone.armorPieceText = NestZones.Row(board, "ArmorText", NestIcons.Of(CartItemType.HealthPiece), 0, 2);
        NestZones.Caption(board, ARMOR_CAPTION, 1, 2);
        zone.completeImage = NestZones.CompleteMark(board);
        return zone;
    }

    /// <summary>
    /// Mirrors the armour zone on the other side of the nest, with its own ring, icon and caption;
    /// keep the two layouts in step.
    /// </summary>
    private static FeedAttackPieceInteraction AttackZone(Transform holder)
    {
        var zone = NestZones.Zone<FeedAttackPieceInteraction>(holder, "AttackZone", ATTACK_ZONE, NestZones.AttackRing);
        var board = NestZones.Board(zone.Transform, 2, NestZones.CAPTIONED_WIDTH);
        zone.attackPieceText = NestZones.Row(board, "AttackText", NestIcons.Of(CartItemType.AttackPiece), 0, 2);
        NestZones.Caption(board, ATTACK_CAPTION, 1, 2);
        zone.completeImage = NestZones.CompleteMark(board);
        return zone;
    }

    /// <summary>
    /// Shows a single label that starts with the unlock-now text. The zone keeps it as timeLeftText
    /// so the wording can be replaced later.
    /// </summary>
    private static UnlockEggInteraction EggZone(Transform holder)
    {
        var zone = NestZones.Zone<UnlockEggInteraction>(holder, "UnlockZone", FOOD_ZONE, NestZones.EggRing);
        var board = NestZones.Board(zone.Transform, 3, 420f);
        var label = NestZones.Text(board, "TimeLeftText", UnlockEggInteraction.UNLOCK_NOW_TEXT, 52f);
        label.Sprites.Add(NestIcons.AdBadge);
        zone.timeLeftText = label;
        return zone;
    }

    private static FightInteraction FightZone(Transform holder)
    {
        var zone = NestZones.Zone<FightInteraction>(holder, "FightZone", FIGHT_ZONE, NestZones.FightRing);
        var board = NestZones.Board(zone.Transform, 1, 360f);
        // Lowers the board by 0.4 from wherever NestZones.Board put it; adding to the position
        // keeps that placement's other coordinates.
        board.Transform.LocalPosition += new Vector3(0f, -0.4f, 0f);
        var label = NestZones.Text(board, "FightText", "<sprite=0> Fight!", NestZones.ROW_FONT);
        // The text's sprite tag refers to index 0, so the sword has to be the first sprite in the
        // label's list.
        label.Sprites.Add(GameIcons.Sword);
        return zone;
    }
}
