/*
 * Builds the drivable half of the gameplay scene and publishes its main objects in the scene
 * context, where the home and island parts look them up. Build runs in dependency order: layers
 * and pools, then camera and level, then the player, whose transforms and steering the HUD and
 * camera rig need, then the flow that ties them together, and last the sea. The island is resolved
 * in a deferred link, because another part may supply it; otherwise BuildIslandStandIn makes one.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.Models;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Runner;
using PetCart.Game.Content.UI;
using PetCart.Game.UI;
using VexoTemplate.Patterns;

namespace PetCart.Game.Content;

/// <summary>The road part of "GameplayScene": level ring, player, cart, pools, runner cameras, the touch overlay and the game flow.</summary>
internal static class GameplayRoad
{
    /// <summary>
    /// Steering gain on the 1080-wide reference screen: a drag of about 600 px crosses the 6 units between the
    /// road's edges (a little above 6 / 60 touch units, since the smoothed drag lags the finger).
    /// </summary>
    private const float DRAG_GAIN = 0.125f;
    /// <summary>
    /// Only the starting height, for a road at height zero; SeaSurface.SetHeight can move the sea
    /// later.
    /// </summary>
    private const float SEA_LEVEL = -LevelScenery.SEA_BELOW_ROAD;
    /// <summary>
    /// Half of this is 2000 units, four times the main camera's far clip of 500, so the sea's edge
    /// stays out of view while the camera is within about 1500 units of the middle.
    /// </summary>
    private const float SEA_SIZE = 4000f;

    /// <summary>
    /// The road: light, pools (first, so they are filled before anything asks), the main camera, the level's
    /// module ring, the player with its cart, the runner cameras, the touch overlay and the game flow. The
    /// island anchor is the island part's; without one a small stand-in island is built here.
    /// </summary>
    public static void Build(SceneContext context)
    {
        // Comes first, so the runner's layers exist before any object is built.
        RunnerLayers.EnsureRegistered();
        BuildLight();
        BuildPools();
        var camera = BuildMainCamera();

        var levelObject = new GameObject("Level Controller");
        var level = levelObject.AddComponent<LevelController>();
        level.moduleHolder = new GameObject("Module Holder", levelObject.Transform).Transform;
        level.isRecycling = true;

        var player = PlayerPrefab.Create(null);
        level.playerCartController = player;

        var hud = BuildIngameHUD(player);
        var rig = RunnerCameraRig.Create(null, player.Transform, player.playerPetFollowTrans);

        var flow = new GameObject("Gameplay Controller").AddComponent<GameplayController>();
        flow.GameObject.AddComponent<RunnerDevKeys>();
        flow.levelController = level;
        flow.ingameHUDController = hud;
        flow.cameraBegin = rig.cameraBegin;
        flow.cameraGameplay = rig.cameraGameplay;
        flow.cameraCharacterInspect = rig.cameraCharacterInspect;
        flow.cameraPetFollowInspect = rig.cameraPetFollowInspect;

        // The sea object carries both SeaSurface and LevelScenery. Waterline and RoadsideDressing
        // find them by searching the scene, not through links set here; without LevelScenery the
        // dressing gets no theme and places nothing.
        var sea = BuildSea();
        var scenery = sea.GameObject.AddComponent<LevelScenery>();
        scenery.level = level;
        scenery.sea = sea;
        scenery.horizon = Horizon.Build(sea).Transform;

        // Other parts fetch these by type: the island part needs the player, and the home part
        // needs the flow, the rig, the camera and the ingame HUD.
        context.Set(level);
        context.Set(player);
        context.Set(flow);
        context.Set(hud);
        context.Set(rig);
        context.Set(camera);
        if (hud.fixedInputField is not null) context.Set(hud.fixedInputField);
        if (hud.playerInput is not null) context.Set(hud.playerInput);
        // Looked up inside the link, not during Build, so the island part need not be built before
        // the road. The right side of ?? runs only when no island was registered, so a scene with
        // a real island never gets a second one.
        context.Link(c => level.endgameController = c.Get<EndgameController>() ?? BuildIslandStandIn());
    }

    private static SeaSurface BuildSea()
    {
        var sea = new GameObject("Sea").AddComponent<SeaSurface>();
        sea.Transform.Position = new Vector3(0f, SEA_LEVEL, 0f);
        var surface = new GameObject("Sea", sea.Transform).AddComponent<MeshRenderer>();
        surface.Mesh = PrimitiveMesh.Plane;
        // The scale sits on the child, leaving the sea's root unscaled; SetHeight moves the root
        // and the surface follows.
        surface.Transform.LocalScale = new Vector3(SEA_SIZE, 1f, SEA_SIZE);
        // The ripple texture is mostly near 0.9 in brightness, so the 1.05 wins back part of what
        // it darkens: 1.05 * 0.9 is about 0.95. Alpha is set to 1 afterwards, so the
        // multiplication cannot affect it. The texture scale is 4000 / 16 = 250 repeats along each
        // side.
        surface.Material = new Material((Palette.Water * 1.05f).WithAlpha(1f))
        {
            Name = "Sea",
            Texture = SceneryTextures.Ripples(),
            TextureScale = new Vector2(SEA_SIZE / SeaSurface.TILE_SIZE),
        };
        sea.surface = surface;
        return sea;
    }

    private static void BuildLight()
    {
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.Rotation = Mathf.Euler(50f, -30f, 0f);
    }

    private static void BuildPools()
    {
        var holder = new GameObject("Runner Pools").Transform;
        // Each config is loaded under the name of its own type, so renaming one of these classes
        // also changes the resource name that is looked up.
        AddPool<SingletonDynamicObjectPool, DynamicObjectType>(holder, "Road Object Pool", Resources.Load<DynamicObjectPoolSO>(nameof(DynamicObjectPoolSO)));
        AddPool<SingletonEffectPool, EffectType>(holder, "Effect Pool", Resources.Load<EffectPoolSO>(nameof(EffectPoolSO)));
        AddPool<SingletonMonsterOnRoadPool, MonsterOnRoadType>(holder, "Road Monster Pool", Resources.Load<MonsterOnRoadPoolSO>(nameof(MonsterOnRoadPoolSO)));
        AddPool<SingletonMonsterProjectilePool, MonsterProjectileType>(holder, "Projectile Pool", Resources.Load<MonsterProjectilePoolSO>(nameof(MonsterProjectilePoolSO)));
    }

    private static void AddPool<TPool, TKey>(Transform holder, string name, BaseObjectPoolDataSO<TKey>? config)
        where TPool : BaseObjectPool<TKey>, new()
        where TKey : struct, Enum
    {
        var pool = new GameObject(name, holder).AddComponent<TPool>();
        pool.poolDataSO = config;
    }

    private static Camera BuildMainCamera()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.FarClip = 500f;
        var brain = cameraObject.AddComponent<CameraBrain>();
        brain.DefaultBlendTime = 0.8f;
        // A starting pose only; the CameraBrain takes over once a virtual camera is live.
        cameraObject.Transform.Position = new Vector3(0f, 8f, 80f);
        return camera;
    }

    private static IngameHUDController BuildIngameHUD(PlayerController player)
    {
        var canvas = Ui.CreateCanvas("Ingame HUD", sortingOrder: 0);
        var hud = canvas.GameObject.AddComponent<IngameHUDController>();

        // An invisible image over the whole canvas that gives the touch field an area to receive
        // drags. It is created before the hints, so they lie on top of it.
        var field = Ui.CreateImage("Touch Field", canvas.Transform, Color.Clear);
        field.RectTransform.Stretch();
        var touchField = field.GameObject.AddComponent<FixedTouchField>();

        var input = new GameObject("Player Input", canvas.Transform).AddComponent<PlayerInput>();
        input.fixedTouchField = touchField;

        var hint = Ui.CreateElement("Start Hint", canvas.Transform);
        // Under the home screen's drag hint, between its bottom buttons.
        hint.Place(new Vector2(0.5f, 0.19f), Vector2.Zero, new Vector2(560f, 130f));
        var label = Ui.CreateLabel("Label", hint.Transform, "Tap to start", 72f);
        label.RectTransform.Stretch();
        // Lets a tap on the words reach the touch field underneath.
        label.RaycastTarget = false;
        hint.GameObject.AddComponent<HintPulse>();

        hud.fixedInputField = touchField;
        hud.playerInput = input;
        hud.playerTut = hint.GameObject;
        BuildRoadDragHint(canvas.Transform, input, player);

        // A player without a steering component still gets a HUD, but no input link, bounds or
        // gain scaling.
        if (player.playerMovementXAxis is { } steering)
        {
            steering.playerInput = input;
            steering.offsetDistanceX = DRAG_GAIN;
            steering.minXBound = -RoadShapes.STEER_BOUND;
            steering.maxXBound = RoadShapes.STEER_BOUND;
            // DRAG_GAIN goes in twice, as the steering's first gain and as the reference for
            // scaling by screen width, so both must change together.
            var gain = player.GameObject.AddComponent<DragGainByScreenWidth>();
            gain.steering = steering;
            gain.referenceGain = DRAG_GAIN;
        }
        return hud;
    }

    /// <summary>The first level's "Drag to steer" over the road, shown until the first steer.</summary>
    private static void BuildRoadDragHint(Transform canvas, PlayerInput input, PlayerController player)
    {
        var hint = Ui.CreateElement("Road Drag Hint", canvas);
        hint.Place(new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(640f, 220f), new Vector2(0.5f));
        HudStyle.Icon("Arrows", hint.Transform, GameIcons.DragArrows, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(320f, 120f));
        HudStyle.Text("Text", hint.Transform, "Drag to steer", HudStyle.BODY_SIZE, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(640f, 70f));
        // The component sits on the canvas, the hint's parent, so it keeps running even while the
        // hint object itself is hidden.
        var shower = hint.Transform.Parent!.GameObject.AddComponent<RoadDragHint>();
        shower.playerInput = input;
        shower.follow = player.playerCartFollowPath;
        shower.hint = hint.GameObject;
        shower.group = hint.GameObject.AddComponent<CanvasGroup>();
        // Keeps the hint from catching the very drag it asks for.
        shower.group.BlocksPointer = false;
    }

    /// <summary>A plain island at the road's end: an end ramp, grass on a beach, a few palms, an entry point and a camera.</summary>
    private static EndgameController BuildIslandStandIn()
    {
        var root = new GameObject("Endgame");
        var endgame = root.AddComponent<EndgameController>();
        var ramp = IslandModels.BuildEndRamp(RoadShapes.ROAD_WIDTH);
        ramp.Transform.SetParent(root.Transform, false);
        ramp.Transform.LocalPosition = new Vector3(0f, 0f, 2.5f);
        var ground = IslandModels.BuildIslandGround(12f);
        ground.Transform.SetParent(root.Transform, false);
        ground.Transform.LocalPosition = new Vector3(0f, 0f, 20f);
        Waterline.Attach(ground);
        // The player's body turns dynamic on the island, so the grass must hold it up.
        var floor = ground.AddComponent<BoxCollider>();
        // With its centre at -0.5 and a height of 1, the box has its top face at exactly 0, level
        // with the grass origin. It reaches 13 units each way from the ground's centre at z 20, so
        // from z 7 to 33, which includes the entry point at z 14.
        floor.Size = new Vector3(26f, 1f, 26f);
        floor.Center = new Vector3(0f, -0.5f, 0f);
        for (int i = 0; i < 5; i++)
        {
            var palm = IslandModels.BuildPalmTree();
            palm.Transform.SetParent(root.Transform, false);
            // Five palms 72 degrees apart on a ring of radius 9 around the island's centre, with
            // the angle measured from the z axis. The first, at 30 degrees, stands at x 4.5 and z
            // 20 + 7.8 = 27.8.
            float angle = (i * 72f + 30f) * Mathf.DEG_TO_RAD;
            palm.Transform.LocalPosition = new Vector3(MathF.Sin(angle) * 9f, 0f, 20f + MathF.Cos(angle) * 9f);
        }
        var entry = new GameObject("Entry Point", root.Transform).Transform;
        entry.LocalPosition = new Vector3(0f, 0f, 14f);
        var centre = new GameObject("Island Centre", root.Transform).Transform;
        centre.LocalPosition = new Vector3(0f, 0f, 20f);

        var islandCamera = new GameObject("CM Endgame", root.Transform).AddComponent<VirtualCamera>();
        islandCamera.Follow = centre;
        islandCamera.FollowOffset = new Vector3(0f, 11f, -17f);
        islandCamera.LookAt = centre;
        islandCamera.FieldOfView = 50f;
        // Left off so it does not compete with the runner cameras before the island is reached.
        islandCamera.GameObject.SetActive(false);

        // Only these two fields are filled; lands, nests and HUD stay as the new component has
        // them. This controller is not put in the context either, so the home part's lookup does
        // not find it there.
        endgame.endgameEntryPoint = entry;
        endgame.endgameCamera = islandCamera;
        return endgame;
    }
}
