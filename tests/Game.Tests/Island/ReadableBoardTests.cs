/*
 * Checks how a zone's board is scaled, shifted and hidden as the camera moves. The constructor
 * builds a scene with one camera and one zone holding a board with a single row; each test then
 * moves the camera through LookFrom, which also steps the host so that the board can react. Only
 * after that are its scale, position and group alpha read. The pixel sizes are worked out from the
 * camera's geometry here, not asked of the board.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content;
using PetCart.Game.Content.UI;
using PetCart.Game.UI;

namespace PetCart.Game.Tests.Island;

/// <summary>A zone's board over the island, watched through the camera as it moves: readable, whole on screen, gone from afar.</summary>
public sealed class ReadableBoardTests : IDisposable
{
    private const int WIDTH = 540;
    private const int HEIGHT = 960;
    private readonly GameHost _game = new();
    private readonly Camera _camera;
    private readonly RectTransform _board;

    public ReadableBoardTests()
    {
        _game.Host.App.ScreenWidth = WIDTH;
        _game.Host.App.ScreenHeight = HEIGHT;
        _game.LoadScene("Board", () => { });
        _game.Host.Step(1);
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        _camera = cameraObject.AddComponent<Camera>();
        _camera.FieldOfView = 50f;
        var zone = new GameObject("Zone").Transform;
        _board = NestZones.Board(zone, 3);
        NestZones.Row(_board, "Row", GameIcons.Coin, 0, 3);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(8f)]
    [InlineData(20f)]
    [InlineData(34f)]
    public void Its_smallest_text_is_at_least_the_readable_height_from_any_island_distance(float distance)
    {
        // The offsets 0.6 and 0.8 form a 3-4-5 triangle, so the camera is exactly the given
        // distance from the zone: 20 gives (0, 12, -16), whose length is 20.
        LookFrom(new Vector3(0f, distance * 0.6f, -distance * 0.8f), Vector3.Zero);

        float textPixels = NestZones.ROW_FONT * _board.Transform.LossyScale.X * PixelsPerUnitAt(_board.Transform.Position);
        Assert.True(textPixels >= ReadableBoard.MIN_TEXT_SCREEN_FRACTION * HEIGHT - 0.5f, $"text {textPixels:0.0} px high from {distance} units");
        Assert.Equal(1f, Group.Alpha);
        // Growing keeps the board's bottom where it was placed, over the ring.
        float bottom = _board.Transform.LocalPosition.Y - _board.SizeDelta.Y * _board.Transform.LocalScale.Y * 0.5f;
        Assert.Equal(NestZones.BOARD_HEIGHT, bottom, 3);
    }

    [Fact]
    public void A_board_at_the_screen_edge_slides_in_to_show_whole_and_goes_back_once_there_is_room()
    {
        // The camera looks past the zone, which lies near the left edge of the view.
        LookFrom(new Vector3(3.2f, 9f, -14f), new Vector3(3.2f, 0f, 0f));
        var (left, right) = ScreenSpan();
        Assert.True(left >= 0f && right <= WIDTH, $"the board spans {left:0} to {right:0} px");

        // With the zone back in the middle of the view the board must return to x = 0, so an
        // earlier shift can't linger.
        LookFrom(new Vector3(0f, 9f, -14f), Vector3.Zero);
        Assert.Equal(0f, _board.Transform.Position.X, 3);
    }

    [Fact]
    public void From_the_far_road_the_board_is_not_shown()
    {
        LookFrom(new Vector3(0f, 8f, -90f), Vector3.Zero);

        Assert.Equal(0f, Group.Alpha);
    }

    private CanvasGroup Group => _board.GameObject.GetComponent<CanvasGroup>()!;

    private void LookFrom(Vector3 position, Vector3 target)
    {
        _camera.Transform.Position = position;
        _camera.Transform.Rotation = Mathf.LookRotation(target - position, Vector3.UnitY);
        _game.Host.Step(2);
    }

    /// <summary>
    /// At depth d the view is 2 * d * tan(fov / 2) units high. For 50 degrees and a depth of 20
    /// that is about 18.7 units over 960 px, or 51 px per unit. Depth runs along the camera's
    /// forward axis and must be positive.
    /// </summary>
    private float PixelsPerUnitAt(Vector3 world)
    {
        float depth = Vector3.Dot(world - _camera.Transform.Position, _camera.Transform.Forward);
        return HEIGHT / (2f * depth * MathF.Tan(_camera.FieldOfView * 0.5f * Mathf.DEG_TO_RAD));
    }

    /// <summary>
    /// Measures along the camera's right axis, so it gives the true edges only for a board that
    /// faces the camera.
    /// </summary>
    private (float Left, float Right) ScreenSpan()
    {
        var centre = _board.Transform.Position;
        float halfWidth = _board.SizeDelta.X * _board.Transform.LossyScale.X * 0.5f;
        var right = _camera.Transform.Right;
        return (_camera.WorldToScreenPoint(centre - right * halfWidth).X, _camera.WorldToScreenPoint(centre + right * halfWidth).X);
    }
}
