using PetCart.Engine;
using PetCart.Game.Content.Models;

namespace PetCart.Game.Content;

/// <summary>
/// The far scenery at the fog's edge: islands, rocks and clouds in a ring round the camera. The ring travels
/// with the camera on the sea's surface (as things that far off seem to), and its clouds drift slowly round.
/// </summary>
public sealed class Horizon : Component
{
    public SeaSurface? sea;
    public Transform? clouds;
    public float cloudDriftDegreesPerSecond = 0.8f;

    private float _cloudYaw;

    /// <summary>The ring with its islands, rocks and clouds, on the given sea.</summary>
    public static Horizon Build(SeaSurface sea)
    {
        var horizon = new GameObject("Horizon").AddComponent<Horizon>();
        horizon.sea = sea;
        var root = horizon.Transform;
        for (int i = 0; i < 7; i++)
        {
            float angle = (i * 51.4f + 17f) * Mathf.DEG_TO_RAD;
            float distance = 105f + (i * 37 % 30);
            var island = SceneryModels.BuildDistantIsland(16f + (i * 13 % 14), 1 + i % 3);
            island.Transform.SetParent(root, false);
            island.Transform.LocalPosition = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * distance;
            island.Transform.LocalRotation = Mathf.Euler(0f, i * 67f, 0f);
        }
        for (int i = 0; i < 6; i++)
        {
            float angle = (i * 60f + 43f) * Mathf.DEG_TO_RAD;
            var rocks = SceneryModels.BuildRocks();
            rocks.Transform.SetParent(root, false);
            rocks.Transform.LocalPosition = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * (70f + i * 7 % 20);
            rocks.Transform.LocalScale = new Vector3(2.2f + i % 3);
        }
        var cloudRing = ModelKit.Node(root, "Clouds", Vector3.Zero);
        for (int i = 0; i < 10; i++)
        {
            float angle = (i * 36f + 9f) * Mathf.DEG_TO_RAD;
            float distance = 75f + (i * 29 % 35);
            var cloud = SceneryModels.BuildCloud(14f + (i * 17 % 12), 3 + i % 3);
            cloud.Transform.SetParent(cloudRing, false);
            cloud.Transform.LocalPosition = new Vector3(MathF.Sin(angle) * distance, 30f + (i * 7 % 12), MathF.Cos(angle) * distance);
            cloud.Transform.LocalRotation = Mathf.Euler(0f, angle * Mathf.RAD_TO_DEG + 90f, 0f);
        }
        horizon.clouds = cloudRing;
        return horizon;
    }

    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        if (camera is null) return;
        var at = camera.Transform.Position;
        float height = sea is not null && IsAlive(sea) ? sea.Transform.Position.Y : 0f;
        var position = new Vector3(at.X, height, at.Z);
        if (Transform.Position != position) Transform.Position = position;
        if (clouds is null) return;
        _cloudYaw = (_cloudYaw + cloudDriftDegreesPerSecond * Time.DeltaTime) % 360f;
        clouds.LocalRotation = Mathf.Euler(0f, _cloudYaw, 0f);
    }
}
