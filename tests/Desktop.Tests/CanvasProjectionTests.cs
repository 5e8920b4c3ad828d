/*
 * Checks CanvasProjection against a second route to the same pixel: canvas point to world, world
 * to screen through the camera, then game to window through the DrawContext. The tests build their
 * camera, board and context on a headless host that the constructor enters and Dispose tears down.
 * A separate case checks that a point behind the camera is refused instead of given a position.
 */
using PetCart.Desktop.Rendering;
using PetCart.Desktop.UI;
using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Desktop.Tests;

/// <summary>A world board's points land where the camera's own projection puts them, for turned, scaled and parented boards and cameras.</summary>
public sealed class CanvasProjectionTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets its own host and a folder name
    /// that does not clash with a parallel run.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "petcart-tests", Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;
    private readonly HostScope _scope;

    public CanvasProjectionTests()
    {
        Directory.CreateDirectory(_folder);
        _host = new HeadlessHost(new HostOptions { DataDirectory = _folder });
        _scope = _host.Enter();
        _host.App.ScreenWidth = 540;
        _host.App.ScreenHeight = 960;
    }

    public void Dispose()
    {
        _host.Dispose();
        _scope.Dispose();
        // A file still held open only leaves a temporary folder behind; exceptions of other kinds
        // still surface.
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    [Theory]
    [InlineData(false, 0f, 0f)]
    [InlineData(false, 25f, -40f)]
    [InlineData(true, 25f, -40f)]
    public void Board_points_match_the_cameras_projection(bool orthographic, float cameraPitch, float boardYaw)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG }.AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.FieldOfView = 50f;
        camera.Transform.Position = new Vector3(1f, 6f, -9f);
        camera.Transform.Rotation = Mathf.Euler(cameraPitch, 10f, 0f);
        var holder = new GameObject("Stand");
        holder.Transform.Position = new Vector3(-1f, 0.5f, 2f);
        holder.Transform.Rotation = Mathf.Euler(0f, boardYaw, 0f);
        holder.Transform.LocalScale = new Vector3(1.5f);
        var board = Ui.CreateWorldCanvas("Board", holder.Transform, new Vector2(300f, 120f), 0.01f);
        board.Transform.LocalPosition = new Vector3(0.2f, 1.4f, 0f);
        board.Transform.LocalRotation = Mathf.Euler(-15f, 0f, 5f);
        // The viewport is centred in a larger window, (620 - 540) / 2 = 40 and (980 - 960) / 2 =
        // 10, so a mapping that dropped the offset would miss the 0.01 tolerance.
        var context = new DrawContext { Host = _host, ViewportX = 40f, ViewportY = 10f, ViewportWidth = 540f, ViewportHeight = 960f, WindowWidth = 620, WindowHeight = 980 };

        var projection = new CanvasProjection(context, board, camera);
        // The centre, two opposite corners (half of 300 by 120 is 150 by 60) and an inner point
        // off the diagonal between them.
        foreach (var point in new[] { Vector2.Zero, new Vector2(150f, 60f), new Vector2(-150f, -60f), new Vector2(120f, -45f) })
        {
            Assert.True(projection.TryMap(point, out var mapped), $"{point} is in front of the camera");
            var screen = camera.WorldToScreenPoint(board.CanvasToWorld(point));
            var expected = context.GameToWindow(new Vector2(screen.X, screen.Y));
            Assert.True(Vector2.Distance(expected, mapped) < 0.01f, $"{point}: expected {expected}, mapped to {mapped}");
        }
    }

    [Fact]
    public void A_board_behind_the_camera_maps_nowhere()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG }.AddComponent<Camera>();
        var board = Ui.CreateWorldCanvas("Board", null, new Vector2(300f, 120f), 0.01f);
        // The camera keeps its default pose, so a negative z puts the board behind it.
        board.Transform.Position = new Vector3(0f, 0f, -3f);
        var context = new DrawContext { Host = _host, ViewportWidth = 540f, ViewportHeight = 960f, WindowWidth = 540, WindowHeight = 960 };

        Assert.False(new CanvasProjection(context, board, camera).TryMap(Vector2.Zero, out _));
    }
}
