/*
 * Builds the fixed parts of a battle scene in code: the ground and scenery, the two stand points,
 * the main camera, the virtual cameras and the camera that paints the enemy trainer's portrait.
 * The public point constants are the shared state: ground marks, stand points, end focus and
 * portrait are derived from them, so moving one moves what hangs on it. BuildPool has to run
 * before BuildCameras, which aims two of its cameras at the pool's transforms. The objects hang
 * under the given parent, but the cameras are placed in world space and the rest in local space,
 * so the two agree while that parent sits unturned and unscaled at the origin.
 */
using PetCart.Engine;
using PetCart.Game.Content.Models;
using Zorlet.Fight;

namespace PetCart.Game.Content;

/// <summary>
/// The battle's stage: a round grassy clearing with a sand ring, palms and rocks around it, a sun, the two
/// stand points facing each other, the trainers behind them, the main camera and the five virtual cameras.
/// </summary>
internal static class FightStage
{
    /// <summary>
    /// The stand points mirror each other across the origin, 7.2 apart along Z, so the player's
    /// side is negative Z and the enemy's is positive Z.
    /// </summary>
    public static readonly Vector3 PLAYER_POINT = new(0f, 0f, -3.6f);
    public static readonly Vector3 ENEMY_POINT = new(0f, 0f, 3.6f);
    public static readonly Vector3 PLAYER_TRAINER = new(-3.4f, 0f, -6.6f);
    public static readonly Vector3 ENEMY_TRAINER = new(2.6f, 0f, 8f);
    /// <summary>
    /// Degrees about Y, with 0 facing positive Z. 200 gives a facing of about (-0.34, 0, -0.94),
    /// which from the trainer's spot points almost at the ring's centre.
    /// </summary>
    public const float ENEMY_TRAINER_YAW = 200f;
    public const float BLEND_TIME = 0.45f;

    public static void BuildGround(Transform parent)
    {
        var ground = IslandModels.BuildIslandGround(16f);
        ground.Transform.SetParent(parent, false);
        var ring = ModelKit.Root("Arena", out var model);
        ring.Transform.SetParent(parent, false);
        ModelKit.Part(model, "Sand", PrimitiveMesh.Cylinder, new Vector3(0f, 0.01f, 0f), new Vector3(11f, 0.02f, 13f), Palette.Sand);
        // The line and the marks are centred at height 0.03 against the sand's 0.01, so that they
        // show on top of it instead of sharing its surface.
        ModelKit.Part(model, "Line", PrimitiveMesh.Cube, new Vector3(0f, 0.03f, 0f), new Vector3(9f, 0.02f, 0.12f), Palette.DangerWhite);
        ModelKit.Part(model, "PlayerMark", PrimitiveMesh.Cylinder, PLAYER_POINT + new Vector3(0f, 0.03f, 0f), new Vector3(2.6f, 0.02f, 2.6f), new Color(0.35f, 0.6f, 0.95f));
        ModelKit.Part(model, "EnemyMark", PrimitiveMesh.Cylinder, ENEMY_POINT + new Vector3(0f, 0.03f, 0f), new Vector3(2.6f, 0.02f, 2.6f), new Color(0.95f, 0.4f, 0.35f));
        ModelKit.Ring(model, "Stone", PrimitiveMesh.Sphere, 18, 6.8f, 0.1f, new Vector3(0.5f, 0.3f, 0.5f), Palette.DangerWhite * 0.85f);
        // Nine models: every third one (i = 2, 5, 8) is a rock, the others are palms. Yaw is in
        // radians, and the absolute cosine folds the circle onto positive Z, at least 2 from the
        // middle. For i = 0, yaw 0.35 and distance 11 give about (8.6, 0, 8.9).
        for (int i = 0; i < 9; i++)
        {
            float yaw = 0.35f + i * 0.7f;
            float distance = 11f + (i % 3) * 1.6f;
            var tree = i % 3 == 2 ? IslandModels.BuildRock(i) : IslandModels.BuildPalmTree();
            tree.Transform.SetParent(parent, false);
            // The trees stand behind the enemy side, where the cameras look.
            tree.Transform.LocalPosition = new Vector3(MathF.Sin(yaw + 1.9f) * distance, 0f, MathF.Abs(MathF.Cos(yaw + 1.9f)) * distance + 2f);
            // 57 turns radians roughly into degrees, so each model gets a heading of its own:
            // about 20 degrees for the first, 60 for the second.
            tree.Transform.LocalRotation = Mathf.Euler(0f, yaw * 57f, 0f);
        }
        var sun = new GameObject("Sun", parent).AddComponent<Light>();
        sun.Transform.Rotation = Mathf.Euler(50f, -35f, 0f);
    }

    public static ZorletPool BuildPool(Transform parent)
    {
        var pool = new GameObject("ZorletPool", parent).AddComponent<ZorletPool>();
        pool.playerTransform = Point(pool.Transform, "PlayerPoint", PLAYER_POINT, 0f);
        // The half turn makes the enemy face negative Z, towards the player's point, which keeps
        // yaw 0.
        pool.enemyTransform = Point(pool.Transform, "EnemyPoint", ENEMY_POINT, 180f);
        return pool;
    }

    public static Camera BuildMainCamera(Transform parent)
    {
        var go = new GameObject("Battle Camera", parent) { Tag = Camera.MAIN_CAMERA_TAG };
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.FarClip = 300f;
        camera.ClearColor = new Color(0.55f, 0.8f, 0.98f);
        var brain = go.AddComponent<CameraBrain>();
        brain.DefaultBlendTime = BLEND_TIME;
        // The virtual cameras are built switched off, so this is where the view stands until
        // something else moves it.
        go.Transform.Position = new Vector3(-8f, 8f, -13f);
        return camera;
    }

    /// <summary>
    /// The pool must come from BuildPool with both of its transforms set, as they are used here
    /// without a null check.
    /// </summary>
    public static ZorletCamera BuildCameras(Transform parent, ZorletPool pool)
    {
        var cameras = new GameObject("ZorletCamera", parent).AddComponent<ZorletCamera>();
        // Virtual adds 1 to the height of each look target, so this point at -1.4 is aimed at as
        // -0.4.
        var centre = Point(cameras.Transform, "Centre", new Vector3(0.4f, -1.4f, 1.6f), 0f);
        // The overview looks down past the player's pet from high behind it, aiming below the ring's middle,
        // so both pets at their largest stand whole in the part of the view above the attack panel.
        var overview = Point(cameras.Transform, "Overview", new Vector3(0.4f, -3f, 0f), 0f);
        cameras.gameplayCamera = Virtual(cameras.Transform, "Gameplay", new Vector3(-4f, 11f, -14f), overview, 50f, noise: false);
        // The two skill cameras are the same shot turned half round the origin: each stands on its
        // user's side and looks at the opponent's point. Change both positions together to keep
        // the shots alike.
        cameras.skillPlayerCamera = Virtual(cameras.Transform, "SkillPlayer", new Vector3(4.5f, 3.6f, -4.5f), pool.enemyTransform!, 50f, noise: true);
        cameras.skillEnemyCamera = Virtual(cameras.Transform, "SkillEnemy", new Vector3(-4.5f, 3.6f, 4.5f), pool.playerTransform!, 50f, noise: true);
        cameras.skillSpecialCamera = Virtual(cameras.Transform, "SkillSpecial", new Vector3(-11f, 4.5f, 0f), centre, 52f, noise: true);
        // With Virtual's offset the aim is 3 above the ground at the player trainer's spot, seen
        // from 8.9 further back along Z.
        var endFocus = Point(cameras.Transform, "EndFocus", PLAYER_TRAINER + new Vector3(0f, 2f, 0f), 0f);
        cameras.endgameCamera = Virtual(cameras.Transform, "Endgame", new Vector3(-1f, 3.4f, -15.5f), endFocus, 44f, noise: false);
        return cameras;
    }

    /// <summary>A small camera on the enemy trainer's face, painting the versus screen's picture into its texture.</summary>
    public static Camera BuildPortraitCamera(Transform parent)
    {
        var texture = new RenderTexture("Trainer Portrait", 512, 512);
        var go = new GameObject("Trainer Portrait Camera", parent);
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = 32f;
        camera.ClearColor = new Color(0.2f, 0.27f, 0.5f);
        camera.TargetTexture = texture;
        camera.Depth = -5f;
        var face = ENEMY_TRAINER + new Vector3(0f, 2.05f, 0f);
        // The yaw is turned into a direction so that the camera can stand in front of the face:
        // 2.6 along it and 0.1 up, about (1.7, 2.15, 5.6). It must be the yaw the trainer is shown
        // with, or the picture is taken from another side.
        var forward = new Vector3(MathF.Sin(ENEMY_TRAINER_YAW * Mathf.DEG_TO_RAD), 0f, MathF.Cos(ENEMY_TRAINER_YAW * Mathf.DEG_TO_RAD));
        go.Transform.Position = face + forward * 2.6f + new Vector3(0f, 0.1f, 0f);
        go.Transform.LookAt(face);
        return camera;
    }

    /// <summary>
    /// Returns the camera with its object inactive, so it has to be switched on before use. The
    /// position is in world space, unlike that of Point.
    /// </summary>
    private static VirtualCamera Virtual(Transform parent, string name, Vector3 position, Transform lookAt, float fieldOfView, bool noise)
    {
        var go = new GameObject(name, parent);
        go.Transform.Position = position;
        var camera = go.AddComponent<VirtualCamera>();
        camera.LookAt = lookAt;
        camera.LookAtOffset = new Vector3(0f, 1f, 0f);
        camera.FieldOfView = fieldOfView;
        if (noise)
        {
            var shake = go.AddComponent<CameraNoise>();
            // Both gains start at zero, so the camera holds still until they are raised. Cameras
            // built without noise have no such component to raise.
            shake.AmplitudeGain = 0f;
            shake.FrequencyGain = 0f;
            shake.PositionAmplitude = new Vector3(0.012f, 0.012f, 0.006f);
            shake.RotationAmplitude = new Vector3(0.06f, 0.06f, 0.04f);
        }
        go.SetActive(false);
        return camera;
    }

    private static Transform Point(Transform parent, string name, Vector3 position, float yaw)
    {
        var point = new GameObject(name, parent).Transform;
        point.LocalPosition = position;
        point.LocalRotation = Mathf.Euler(0f, yaw, 0f);
        return point;
    }
}
