using PetCart.Engine;
using PetCart.Game;
using PetCart.Scripting;

namespace PetCart.Desktop.Tests;

/// <summary>
/// Builds a scene on a headless host with the window's game-area size, to tell where its objects land in a
/// screenshot through the engine's own camera maths.
/// </summary>
public sealed partial class SceneProbe : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly string _folder;
    private readonly int _offsetX;
    private readonly int _offsetY;

    /// <param name="gameWidth">Game area width in pixels.</param>
    /// <param name="gameHeight">Game area height in pixels.</param>
    /// <param name="offsetX">Left edge of the game area in the window.</param>
    /// <param name="offsetY">Top edge of the game area in the window.</param>
    /// <param name="frames">Frames the scene runs before it is measured, with its director playing them as the window's does (for scenes whose layout is made over frames).</param>
    public SceneProbe(string scene, int gameWidth, int gameHeight, int offsetX = 0, int offsetY = 0, int frames = 2)
    {
        _folder = Path.Combine(Path.GetTempPath(), "petcart-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        _host = new HeadlessHost(new HostOptions { DataDirectory = _folder });
        using var scope = _host.Enter();
        _host.App.ScreenWidth = gameWidth;
        _host.App.ScreenHeight = gameHeight;
        _offsetX = offsetX;
        _offsetY = offsetY;
        GameBootstrap.Configure(_host);
        AddScenes(_host);
        _host.Scenes.Load(scene);
        int stepped = 0;
        var script = new FrameScript(_host, () =>
        {
            _host.Step();
            return ++stepped < frames;
        });
        Direct(scene, script);
        while (stepped < frames)
        {
            _host.Step();
            stepped++;
        }
    }

    /// <summary>The window pixel (from the top left) where a world point is drawn by the main camera.</summary>
    public Vector2 WindowPixel(Vector3 world)
    {
        using var scope = _host.Enter();
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(_offsetX + screen.X, _offsetY + _host.App.ScreenHeight - screen.Y);
    }

    /// <summary>The world position of the named object; "Parent/Child" names an object by its parent's name too.</summary>
    public Vector3 PositionOf(string name)
    {
        using var scope = _host.Enter();
        int slash = name.IndexOf('/');
        string? parent = slash < 0 ? null : name[..slash];
        string own = slash < 0 ? name : name[(slash + 1)..];
        foreach (var transform in EngineObject.FindObjectsOfType<Transform>())
        {
            if (transform.GameObject.Name != own) continue;
            if (parent is not null && transform.Parent?.GameObject.Name != parent) continue;
            return transform.Position;
        }
        throw new InvalidOperationException($"No object is called {name}.");
    }

    /// <summary>
    /// The window pixel (from the top left) at a fraction of the named UI element's rectangle: (0, 0) is its
    /// bottom-left corner, (1, 1) its top-right one, as the layout computes it. "Parent/Child" names an
    /// element by its parent's name too.
    /// </summary>
    public Vector2 UiPoint(string name, float fractionX = 0.5f, float fractionY = 0.5f)
    {
        using var scope = _host.Enter();
        int slash = name.IndexOf('/');
        string? parent = slash < 0 ? null : name[..slash];
        string own = slash < 0 ? name : name[(slash + 1)..];
        foreach (var rect in EngineObject.FindObjectsOfType<PetCart.Engine.UI.RectTransform>(includeInactive: true))
        {
            if (rect.GameObject.Name != own) continue;
            if (parent is not null && rect.Transform.Parent?.GameObject.Name != parent) continue;
            var r = rect.GetScreenRect();
            var point = new Vector2(r.X + r.Width * fractionX, r.Y + r.Height * fractionY);
            return new Vector2(_offsetX + point.X, _offsetY + _host.App.ScreenHeight - point.Y);
        }
        throw new InvalidOperationException($"No UI element is called {name}.");
    }

    /// <summary>Registers the scenes the tested window program has on top of the game's (each test project says).</summary>
    static partial void AddScenes(Host host);

    /// <summary>Plays the scene's director on the probe's frames, as the tested window program does (each test project says).</summary>
    static partial void Direct(string scene, FrameScript script);

    public void Dispose()
    {
        _host.Dispose();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}
