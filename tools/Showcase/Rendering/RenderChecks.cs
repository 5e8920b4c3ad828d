using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;

namespace PetCart.Showcase.Rendering;

/// <summary>
/// A scene of flat-coloured shapes whose pixels tell how the renderer draws: a row of cubes of one mesh and
/// one kind of surface, each with its own colour and pose (drawn in one instanced call); two translucent
/// cubes, the near one made first, seen against a white wall; a green world board half behind a grey
/// wall, and a purple one in front of the wall that overlaps the green one's corner. <see cref="HALF_SCALE_NAME"/> is the same scene asking for half the resolution.
/// </summary>
internal static class RenderChecks
{
    public const string NAME = "RenderChecks";
    public const string HALF_SCALE_NAME = "RenderChecksHalf";

    public static readonly Color Wall = new(1f, 1f, 1f);
    public static readonly Color Grey = new(0.4f, 0.4f, 0.4f);
    public static readonly Color Board = new(0f, 0.8f, 0f);
    public static readonly Color FrontBoard = new(0.6f, 0f, 0.8f);

    /// <summary>The row: position, colour, turn about the view axis in degrees, size.</summary>
    public static readonly (Vector3 Position, Color Color, float Turn, float Size)[] Row =
    {
        (new Vector3(-2.25f, 3f, 0f), new Color(1f, 0f, 0f), 0f, 0.8f),
        (new Vector3(-0.75f, 3f, 0f), new Color(0f, 1f, 0f), 0f, 0.8f),
        (new Vector3(0.75f, 3f, 0f), new Color(0f, 0f, 1f), 45f, 0.8f),
        (new Vector3(2.25f, 3f, 0f), new Color(1f, 1f, 0f), 0f, 1.4f),
    };

    public static readonly Vector3 NearGlassPosition = new(0f, 0.5f, -1f);
    public static readonly Vector3 FarGlassPosition = new(0f, 0.5f, 2f);
    public static readonly Vector3 BoardPosition = new(0f, -3f, 1f);
    /// <summary>The grey wall covers everything left of x = 0 on the board's row, between the camera and the board.</summary>
    public static readonly Vector3 GreyWallPosition = new(-2f, -3f, -1f);
    /// <summary>Nearer than the grey wall; it reaches over the wall on the left and over the green board's lower right corner.</summary>
    public static readonly Vector3 FrontBoardPosition = new(-0.4f, -2.16f, -4f);
    /// <summary>A point of the front board with the grey wall behind it.</summary>
    public static readonly Vector3 FrontBoardOverWall = new(-1.5f, -2.4f, -4f);
    /// <summary>A point of the front board with the green board (and no wall) behind it.</summary>
    public static readonly Vector3 FrontBoardOverBoard = new(0.72f, -1.83f, -4f);

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG }.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);

        Cube("White Wall", new Vector3(0f, 0f, 6f), new Vector3(30f, 30f, 0.5f), Wall);
        foreach (var (position, color, turn, size) in Row)
        {
            var cube = Cube("Row Cube", position, new Vector3(size), color);
            cube.Transform.Rotation = Mathf.Euler(0f, 0f, turn);
        }

        // The near glass is made first: drawn in the order made, it would end up under the far one.
        Cube("Near Glass", NearGlassPosition, new Vector3(1f), new Color(0f, 0f, 1f, 0.5f));
        Cube("Far Glass", FarGlassPosition, new Vector3(3f), new Color(1f, 0f, 0f, 0.5f));

        Cube("Grey Wall", GreyWallPosition, new Vector3(4f, 2f, 0.5f), Grey);
        // Made before the green board, so only the distance can put it on top.
        var front = Ui.CreateWorldCanvas("Front Board", null, new Vector2(280f, 84f), 0.01f);
        front.Transform.Position = FrontBoardPosition;
        Ui.CreateImage("Front Board Fill", front.Transform, FrontBoard).RectTransform.SizeDelta = new Vector2(280f, 84f);
        var board = Ui.CreateWorldCanvas("Board", null, new Vector2(400f, 100f), 0.01f);
        board.Transform.Position = BoardPosition;
        var fill = Ui.CreateImage("Board Fill", board.Transform, Board);
        fill.RectTransform.SizeDelta = new Vector2(400f, 100f);
    }

    public static void BuildAtHalfScale(Scene scene)
    {
        Build(scene);
        new GameObject("Avoid Native Resolution").AddComponent<AvoidNativeResolution>().overideScale = 0.5f;
    }

    private static MeshRenderer Cube(string name, Vector3 position, Vector3 scale, Color color)
    {
        var renderer = new GameObject(name).AddComponent<MeshRenderer>();
        renderer.Material = new Material(color) { Unlit = true };
        renderer.Transform.Position = position;
        renderer.Transform.LocalScale = scale;
        return renderer;
    }
}
