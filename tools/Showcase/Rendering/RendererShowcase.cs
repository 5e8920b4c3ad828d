using PetCart.Engine;

namespace PetCart.Showcase.Rendering;

/// <summary>
/// A scene that puts the renderer's features side by side: an unlit cube, a floating ball over its blob
/// shadow, a cube on a layer the main camera leaves out, a monitor showing what a second camera renders
/// into a texture (that very cube, in its top left corner, on orange), and a tile whose texture is repainted
/// from red to green a few frames in.
/// </summary>
internal static class RendererShowcase
{
    public const string NAME = "RendererShowcase";
    public const int MONITOR_LAYER = 5;
    public static readonly Color MonitorBackground = new(1f, 0.5f, 0f);
    public static readonly Color Magenta = new(1f, 0f, 1f);
    public static readonly Color Cyan = new(0f, 1f, 1f);
    public static readonly Vector3 UnlitCubePosition = new(-2.2f, 0.6f, 0f);
    public static readonly Vector3 HiddenCubePosition = new(2.2f, 0.6f, -1f);
    public static readonly Vector3 BallPosition = new(2.2f, 1.8f, 2.5f);
    public static readonly Vector3 MonitorPosition = new(0f, 2.4f, 2f);
    public static readonly Vector3 PaintedTilePosition = new(-0.3f, 0.5f, -2.5f);
    public const float MONITOR_SIZE = 2.4f;
    public const int REPAINT_FRAME = 5;

    public static void Build(Scene scene)
    {
        var main = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        var camera = main.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.CullingMask = ~(1 << MONITOR_LAYER);
        main.Transform.Position = new Vector3(0f, 4f, -9f);
        main.Transform.LookAt(new Vector3(0f, 1.2f, 0f));

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>();
        sun.Transform.Rotation = Mathf.Euler(50f, -30f, 0f);

        Shape("Ground", PrimitiveMesh.Plane, Vector3.Zero, new Vector3(400f, 1f, 400f), new Material(new Color(0.82f, 0.8f, 0.74f)));
        Shape("Unlit Cube", PrimitiveMesh.Cube, UnlitCubePosition, new Vector3(1.2f), new Material(Magenta) { Unlit = true });
        var ball = Shape("Floating Ball", PrimitiveMesh.Sphere, BallPosition, Vector3.One, new Material(new Color(0.95f, 0.95f, 0.95f)));
        ball.CastsBlobShadow = true;

        var hidden = Shape("Hidden Cube", PrimitiveMesh.Cube, HiddenCubePosition, new Vector3(0.8f), new Material(Cyan) { Unlit = true });
        hidden.GameObject.Layer = MONITOR_LAYER;

        // The monitor camera sees only the hidden cube, from the front, with the cube in its upper left quarter.
        var texture = new RenderTexture("Monitor", 128, 128);
        var monitorCameraObject = new GameObject("Monitor Camera");
        var monitorCamera = monitorCameraObject.AddComponent<Camera>();
        monitorCamera.Orthographic = true;
        monitorCamera.OrthographicSize = 1f;
        monitorCamera.ClearFlags = CameraClear.SolidColor;
        monitorCamera.ClearColor = MonitorBackground;
        monitorCamera.CullingMask = 1 << MONITOR_LAYER;
        monitorCamera.TargetTexture = texture;
        monitorCamera.Depth = -1f;
        monitorCameraObject.Transform.Position = HiddenCubePosition + new Vector3(0.5f, -0.5f, -3f);

        var monitor = Shape("Monitor", PrimitiveMesh.Plane, MonitorPosition, new Vector3(MONITOR_SIZE, 1f, MONITOR_SIZE),
            new Material { Texture = texture, Unlit = true });
        monitor.Transform.Rotation = Mathf.Euler(-90f, 0f, 0f);

        var tileTexture = new Texture2D("Painted Tile", 2, 2);
        Fill(tileTexture, new Color(1f, 0f, 0f));
        var tile = Shape("Painted Tile", PrimitiveMesh.Cube, PaintedTilePosition, new Vector3(0.8f), new Material { Texture = tileTexture, Unlit = true });
        tile.GameObject.AddComponent<Repainter>().Texture = tileTexture;
    }

    private static void Fill(Texture2D texture, Color color)
    {
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++) texture.SetPixel(x, y, color);
        }
        texture.Apply();
    }

    /// <summary>Turns its texture green once, some frames after the scene starts.</summary>
    private sealed class Repainter : Component
    {
        private int _frames;

        public Texture2D? Texture { get; set; }

        protected override void Update()
        {
            if (++_frames != REPAINT_FRAME || Texture is null) return;
            Fill(Texture, new Color(0f, 1f, 0f));
        }
    }

    private static MeshRenderer Shape(string name, PrimitiveMesh mesh, Vector3 position, Vector3 scale, Material material)
    {
        var go = new GameObject(name);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        go.Transform.Position = position;
        go.Transform.LocalScale = scale;
        return renderer;
    }
}
