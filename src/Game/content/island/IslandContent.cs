using PetCart.Engine;
using PetCart.Game.Content.Models;
using PetCart.Game.Island;
using PetCart.Game.Runner;
using PetCart.Game.UI;

namespace PetCart.Game.Content;

/// <summary>
/// Builds the island: the anchor that the level places at its end, the three lands, the entry point, the
/// island and land cameras, the confetti, the finish zone and the island HUD, wired to the island's flow.
/// </summary>
public static class IslandContent
{
    public const int ISLAND_CAMERA_PRIORITY = 30;
    public const int LAND_CAMERA_PRIORITY = 40;
    public const float ISLAND_FIELD_OF_VIEW = 50f;
    /// <summary>Walking steps for the fixed step of 0.02 s: 400 walks 8 units per second, the speed stand's three times that.</summary>
    public const float MOVEMENT_STEP = 400f;
    public const float BUFF_MOVEMENT_STEP = 1200f;
    /// <summary>Degrees a second: quick enough that a short drag already walks where the finger points.</summary>
    public const float ROTATION_STEP = 1440f;
    public const float FINISH_ZONE_TIME = 2f;
    public static readonly Vector3 FINISH_ZONE = new(0f, 0f, 24f);
    public const string FINISH_ZONE_NAME = "FinishZone";

    /// <summary>The island and its HUD, the HUD under <paramref name="hudParent"/> (a root of its own when none).</summary>
    public static EndgameController Build(Transform? parent = null, Transform? hudParent = null)
    {
        var root = new GameObject("Endgame", parent);
        var endgame = root.AddComponent<EndgameController>();
        // Every board on the island is laid out together, round the player.
        root.AddComponent<BoardLayout>();
        root.AddComponent<ClearSight>().endgame = endgame;
        var island = root.Transform;

        endgame.endgameEntryPoint = ModelKit.Node(island, "EntryPoint", IslandLayout.ENTRY_POINT);
        endgame.land1 = IslandWorld.BuildLand1(island, out var westGate, out var eastGate);
        endgame.land2 = IslandWorld.BuildSideLand(island, -1, westGate, out var land2Anchor);
        endgame.land3 = IslandWorld.BuildSideLand(island, 1, eastGate, out var land3Anchor);

        endgame.endgameCamera = IslandCamera(island, "EndgameCamera", ISLAND_CAMERA_PRIORITY);
        endgame.endgameCamera.FollowOffsetSpace = FollowOffsetSpace.World;
        endgame.land2Camera = LandCamera(land2Anchor, "Land2Camera");
        endgame.land3Camera = LandCamera(land3Anchor, "Land3Camera");

        var pink = new Color(1f, 0.35f, 0.6f);
        var cyan = new Color(0.3f, 0.85f, 1f);
        var yellow = new Color(1f, 0.85f, 0.2f);
        endgame.confettiStartEndgameParticles1 = IslandEffects.Confetti("ConfettiStart1", island, IslandLayout.ENTRY_POINT + new Vector3(-3.5f, 0f, 1f), pink, yellow);
        endgame.confettiStartEndgameParticles2 = IslandEffects.Confetti("ConfettiStart2", island, IslandLayout.ENTRY_POINT + new Vector3(3.5f, 0f, 1f), cyan, yellow);
        endgame.confettiParticles = IslandEffects.Confetti("ConfettiFinish", island, IslandLayout.LAND1_CENTRE, pink, cyan, 160, 4f);
        endgame.confettiParticles.SetActive(false);
        endgame.confettiStartEndgameParticles1.SetActive(false);
        endgame.confettiStartEndgameParticles2.SetActive(false);

        FinishZone(endgame);

        endgame.endgameHUD = IslandHud.Build(hudParent);
        var hud = endgame.endgameHUD;
        hud.comepleteButton!.OnClick.AddListener(endgame.FinishEndgameEvent);
        hud.buttonClaim!.OnClick.AddListener(endgame.ClaimEndgame);
        hud.buttonx3Claim!.OnClick.AddListener(endgame.ClaimX3Endgame);
        return endgame;
    }

    /// <summary>Hands the player to the island: the stick and camera it walks by, its walking steps, and the island camera's target.</summary>
    public static void AttachPlayer(EndgameController endgame, PlayerController player, Camera? gameCamera)
    {
        var movement = player.endgameMovement;
        if (movement is not null)
        {
            movement.joystick = endgame.endgameHUD?.playerJoyStick?.GetComponent<Engine.UI.OnScreenStick>();
            movement.gameCamera = gameCamera;
            movement.movementStep = MOVEMENT_STEP;
            movement.buffMovementStep = BUFF_MOVEMENT_STEP;
            movement.rotationStep = ROTATION_STEP;
            movement.SetStep(false);
        }
        if (endgame.GetComponent<BoardLayout>() is { } boards) boards.focus = player.Transform;
        if (endgame.GetComponent<ClearSight>() is { } sight) sight.player = player;
        if (endgame.endgameCamera is not null)
        {
            endgame.endgameCamera.Follow = player.Transform;
            endgame.endgameCamera.LookAt = player.Transform;
        }
    }

    private static VirtualCamera IslandCamera(Transform parent, string name, int priority)
    {
        var go = new GameObject(name, parent);
        var camera = go.AddComponent<VirtualCamera>();
        camera.Priority = priority;
        camera.FieldOfView = ISLAND_FIELD_OF_VIEW;
        camera.LookAtOffset = new Vector3(0f, 1f, 0f);
        // Little lag, so the camera keeps its distance while the player walks instead of pumping in and out.
        camera.FollowDamping = 0.05f;
        go.SetActive(false);
        return camera;
    }

    private static VirtualCamera LandCamera(Transform landAnchor, string name)
    {
        var camera = IslandCamera(landAnchor, name, LAND_CAMERA_PRIORITY);
        camera.Transform.LocalPosition = new Vector3(0f, 16f, -20f);
        camera.LookAt = landAnchor;
        return camera;
    }

    /// <summary>A flag zone at the far side of land 1: standing in it for a moment finishes the island.</summary>
    private static void FinishZone(EndgameController endgame)
    {
        var land1 = endgame.land1.landsTransform!.Transform;
        var zone = ModelKit.Node(land1, FINISH_ZONE_NAME, FINISH_ZONE - IslandLayout.LAND1_CENTRE);
        var trigger = zone.GameObject.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 1f, 0f);
        trigger.Size = new Vector3(3f, 2f, 3f);
        var finish = zone.GameObject.AddComponent<FinishLevelInteraction>();
        finish.timeCountdownInteraction = FINISH_ZONE_TIME;
        finish.outlineInteracting = IslandWorld.GroundRing(zone, 3.2f, new Color(1f, 0.85f, 0.2f));
        finish.onInteracable.AddListener(endgame.FinishEndgameEvent);
        ModelKit.Part(zone, "Pole", PrimitiveMesh.Cylinder, new Vector3(1.8f, 1.25f, 0f), new Vector3(0.12f, 2.5f, 0.12f), Palette.DangerWhite);
        ModelKit.Striped(zone, "Flag", new Vector3(1.8f + 0.55f, 2.2f, 0f), new Vector3(1f, 0.6f, 0.05f), 4, Palette.Ink, Palette.DangerWhite);
    }
}
