using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>
/// The home screen's look at this level's island: a high camera over the island that one finger pans and a
/// pinch (the mouse wheel in a window) zooms, within the island's bounds. While it is open the road's start
/// tap and its hint are off.
/// </summary>
public sealed class LandWatchView : Component
{
    public const float PAN_RANGE = 28f;

    public VirtualCamera? watchCamera;
    public TouchCameraController? touchCamera;
    public Transform? holder;
    public IngameHUDController? ingameHUD;
    /// <summary>Where the island of the level being played stands.</summary>
    public Transform? island;
    /// <summary>The world box around the island's shown parts (min, max), measured when the view opens.</summary>
    public Func<GameObject, (Vector3 Min, Vector3 Max)>? measureIsland;
    public float defaultFieldOfView = 50f;

    public bool IsWatching { get; private set; }

    public void StartWatching()
    {
        if (IsWatching || holder is null || watchCamera is null) return;
        IsWatching = true;
        var (centre, half) = IslandExtent();
        holder.Position = centre;
        if (touchCamera is not null)
        {
            touchCamera.minBound = new Vector2(centre.X - half.X, centre.Z - half.Y);
            touchCamera.maxBound = new Vector2(centre.X + half.X, centre.Z + half.Y);
            touchCamera.Enabled = true;
        }
        watchCamera.FieldOfView = defaultFieldOfView;
        watchCamera.GameObject.SetActive(true);
        ingameHUD?.StartWatchingLand();
    }

    public void StopWatching()
    {
        if (!IsWatching) return;
        IsWatching = false;
        if (touchCamera is not null) touchCamera.Enabled = false;
        watchCamera?.GameObject.SetActive(false);
        ingameHUD?.StopWatchingLand();
    }

    /// <summary>The middle of the island's shown parts at ground height, and how far a pan may go from it.</summary>
    private (Vector3 Centre, Vector2 Half) IslandExtent()
    {
        if (island is null) return (holder!.Position, new Vector2(PAN_RANGE));
        if (measureIsland is null) return (island.Position, new Vector2(PAN_RANGE));
        var (min, max) = measureIsland(island.GameObject);
        if (min.X >= max.X) return (island.Position, new Vector2(PAN_RANGE));
        var centre = new Vector3((min.X + max.X) * 0.5f, island.Position.Y, (min.Z + max.Z) * 0.5f);
        return (centre, new Vector2(MathF.Max((max.X - min.X) * 0.5f, 1f), MathF.Max((max.Z - min.Z) * 0.5f, 1f)));
    }

    /// <summary>Builds the view's camera rig, closed.</summary>
    public static LandWatchView Create(Transform? parent, Camera? mainCamera, IngameHUDController? ingameHUD)
    {
        var view = new GameObject("Land Watch", parent).AddComponent<LandWatchView>();
        var holder = new GameObject("Land Watch Holder", view.Transform).Transform;
        var camera = new GameObject("CM Watch Land", view.Transform).AddComponent<VirtualCamera>();
        camera.Follow = holder;
        camera.FollowOffset = new Vector3(0f, 30f, -24f);
        camera.FollowOffsetSpace = FollowOffsetSpace.World;
        camera.LookAt = holder;
        camera.FieldOfView = view.defaultFieldOfView;
        camera.Priority = 20;
        camera.GameObject.SetActive(false);
        var touch = view.GameObject.AddComponent<TouchCameraController>();
        touch.cameraHolder = holder;
        touch.cam = mainCamera;
        touch.cmCam = camera;
        touch.distanceToCam = 38f;
        touch.moveAxis = MoveAxis.XZ;
        touch.zoomInterval = new Vector2(28f, 62f);
        touch.Enabled = false;
        view.watchCamera = camera;
        view.touchCamera = touch;
        view.holder = holder;
        view.ingameHUD = ingameHUD;
        return view;
    }
}
