using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.Models;
using PetCart.Game.Content.UI;
using PetCart.Game.Data;
using PetCart.Game.Island;

namespace PetCart.Game.Content;

/// <summary>
/// The island's nests. Land 1 holds the starter pet's open nest, a nest with an egg and a nest guarded by a
/// trainer whose win raises land 2; lands 2 and 3 each hold a guarded nest (the one on land 2 raises land
/// 3) and an egg nest. Positions are in each land's own space, whose centre is the land's middle.
/// </summary>
public static class NestContent
{
    /// <summary>The starter nest: the first nest pet, owned from the start, with no trainer.</summary>
    public const string STARTER_NEST_ID = "0";
    public const int STARTER_PET = PetContent.STARTER_NEST_PET;

    /// <summary>Where the riding pet's nest stands on land 1, and how long its walk there from the cart takes.</summary>
    public static readonly Vector3 FOLLOW_NEST = new(0f, 0f, 4.5f);
    public const float FOLLOW_PET_WALK_TIME = 1.4f;

    private readonly record struct Spot(string NestId, Vector3 Position, bool UnlocksNextLand = false);

    // Land 1 (radius 12): the road arrives at -Z, the finish flag stands at the far edge (0, 0, 10), the ways to
    // lands 2 and 3 leave due west and east. The riding pet's nest stands in the middle of the north row, the
    // shops keep the south-east and the prize wheel the south-west.
    private static readonly Spot[] _land1 =
    {
        new(STARTER_NEST_ID, new Vector3(-6.5f, 0f, 6.5f)),
        new("2", new Vector3(-8.5f, 0f, -4.5f)),
        new("1", new Vector3(6.5f, 0f, 6.5f), UnlocksNextLand: true),
    };

    // Land 2 (radius 9) opens toward land 1 on +X; land 3 is its mirror, opening on -X.
    private static readonly Spot[] _land2 =
    {
        new("3", new Vector3(-1.8f, 0f, 4.2f), UnlocksNextLand: true),
        new("4", new Vector3(-1.8f, 0f, -4.2f)),
    };

    private static readonly Spot[] _land3 =
    {
        new("5", new Vector3(1.8f, 0f, 4.2f)),
        new("6", new Vector3(1.8f, 0f, -4.2f)),
    };

    /// <summary>
    /// Builds every land's nests into the lands' "Nests" holders, the shared offer popups and the pets'
    /// pictures, and hands them to the island's flow: each land's nest list, the HUD's offer panel, and the
    /// guarded nests whose win raises the next land.
    /// </summary>
    public static NestPopups BuildIslandNests(EndgameController endgame, Transform? hudParent = null)
    {
        ArgumentNullException.ThrowIfNull(endgame);
        var popups = NestPopups.Build(hudParent);
        PetPortraits.Build(GameConfigsSO.Instance, endgame.Transform);
        var lands = new[] { endgame.land1, endgame.land2, endgame.land3 };
        for (int i = 0; i < lands.Length; i++)
        {
            var root = lands[i].landsTransform;
            if (root is null) continue;
            var holder = root.Transform.Find(IslandWorld.NESTS) ?? root.Transform;
            var nests = BuildNests(holder, i + 1, popups);
            lands[i].endgamePetNestController = nests;
            foreach (var nest in nests.dragonNests)
            {
                if (!nest.hasUnlockIsland) continue;
                if (i == 0) nest.onPlayerWinFighting.AddListener(endgame.UnlockLand2);
                else if (i == 1) nest.onPlayerWinFighting.AddListener(endgame.UnlockLand3);
            }
        }
        if (endgame.endgameHUD is not null) endgame.endgameHUD.instantUpgradePanel = popups.InstantUpgrade.GameObject;
        var land1 = endgame.land1.landsTransform?.Transform;
        if (land1 is not null) endgame.petFollowNestController = BuildFollowNest(land1.Find(IslandWorld.NESTS) ?? land1, popups);
        return popups;
    }

    /// <summary>The riding pet's own nest in the middle of land 1, facing the way in, with a burst for the pet's arrival.</summary>
    public static PetFollowNestController BuildFollowNest(Transform land, NestPopups popups)
    {
        var nest = NestBuilder.Build<PetFollowNestController>(land, "FollowPetNest", FOLLOW_NEST, 180f, popups, null, guarded: false);
        nest.returnToNestTime = FOLLOW_PET_WALK_TIME;
        var burst = RunnerEffects.Burst("ReturnToNest", nest.Transform, new Vector3(0f, 0.8f, 0f), Palette.GoldLight, Palette.BoostLight with { A = 0f }, 40, 0.6f, 4f, 0.22f, 0.9f, gravity: 0.4f);
        burst.GameObject.SetActive(false);
        nest.particlesReturnToNest = burst;
        return nest;
    }

    /// <summary>The nests of land 1, 2 or 3 under <paramref name="land"/>, each facing the land's way in.</summary>
    public static EndgamePetNestController BuildNests(Transform land, int landIndex, NestPopups popups)
    {
        ArgumentNullException.ThrowIfNull(land);
        ArgumentNullException.ThrowIfNull(popups);
        var controller = land.GameObject.AddComponent<EndgamePetNestController>();
        var spots = landIndex switch
        {
            1 => _land1,
            2 => _land2,
            3 => _land3,
            _ => Array.Empty<Spot>(),
        };
        var facing = landIndex switch
        {
            2 => new Vector3(4f, 0f, 0f),
            3 => new Vector3(-4f, 0f, 0f),
            _ => new Vector3(0f, 0f, -3f),
        };
        foreach (var spot in spots)
        {
            var nestSO = Nest(spot.NestId);
            if (nestSO is null) continue;
            var toward = facing - spot.Position;
            float yaw = MathF.Atan2(toward.X, toward.Z) * Mathf.RAD_TO_DEG;
            var nest = NestBuilder.Build(land, nestSO, spot.Position, yaw, popups);
            nest.hasUnlockIsland = spot.UnlocksNextLand && landIndex < 3;
            controller.dragonNests.Add(nest);
        }
        return controller;
    }

    /// <summary>The template of the rising "+N" bonus for the effect pool's bonus key.</summary>
    public static Template<PoolItem> AttributeEffectTemplate() => new("Effect AttributeBonus", BuildAttributeEffect);

    /// <summary>The nest config of that id: the starter nest, or one of the catalog's.</summary>
    public static NestSO? Nest(string id)
    {
        if (id == STARTER_NEST_ID) return new NestSO { id = STARTER_NEST_ID, petOnNest = STARTER_PET };
        var catalog = Resources.Load<ContentCatalog>(ContentCatalog.RESOURCE_NAME);
        var nest = catalog?.nests.FirstOrDefault(n => n.id == id);
        if (nest is null) Log.Error($"NestContent: no nest '{id}' in the content catalog.");
        return nest;
    }

    private static PoolItem BuildAttributeEffect()
    {
        var root = new GameObject("Effect AttributeBonus");
        var effect = root.AddComponent<AttributeEffect>();
        var canvas = Ui.CreateWorldCanvas("Canvas", root.Transform, new Vector2(360f, 140f), NestZones.BOARD_SCALE);
        var icon = Ui.CreateImage("Icon", canvas.Transform, Color.White, GameIcons.Heart);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(120f), new Vector2(0.5f));
        var text = Ui.CreateLabel("Text", canvas.Transform, "+0", 110f);
        text.RaycastTarget = false;
        text.OutlineWidth = 8f;
        text.Color = Palette.GoldLight;
        text.RectTransform.Stretch(140f, 0f, 0f, 0f);
        effect.canvas = canvas;
        effect.attributeText = text;
        effect.attributeImage = icon;
        effect.lifeTime = 1.2f;
        return effect;
    }
}
