using System.Diagnostics;
using Raylib_cs;
using PetCart.Desktop.Diagnostics;
using PetCart.Desktop.Input;
using PetCart.Desktop.Rendering;
using PetCart.Engine;

namespace PetCart.Desktop;

/// <summary>
/// The native window around a <see cref="DesktopHost"/>: each frame reads the mouse and keys, runs the host's
/// frame, draws it letterboxed to 9:16 with the passes of its <see cref="WindowParts"/> (what they are and in
/// which order: <see cref="WindowComposition"/>), then ends the host's frame. Closing releases the GPU
/// resources in the reverse order of their creation, then the window.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string TITLE = "PetCart";

    private readonly InputBridge _input = new();
    private readonly SceneRenderer _renderer;
    private readonly WindowParts _parts;
    private readonly List<IDesktopPlugin> _startedPlugins = new();
    private readonly FramePacer _pacer = new();
    private bool _seenFocus;
    private bool _focused;
    private bool _minimized;
    private bool _disposed;

    /// <summary>
    /// Opens the window with the game's parts, or with <paramref name="parts"/> when given; <paramref name="vsync"/>
    /// false lets benchmarks run uncapped. Throws <see cref="InvalidOperationException"/> with the reason when no
    /// window can be opened.
    /// </summary>
    public GameWindow(DesktopHost host, int width = DesktopOptions.DEFAULT_WIDTH, int height = DesktopOptions.DEFAULT_HEIGHT, bool vsync = true, WindowParts? parts = null)
    {
        Host = host;
        _parts = parts ?? WindowComposition.Game();
        var probe = DisplayProbe.Probe();
        if (probe.Failure is { } reason) throw new InvalidOperationException($"The window cannot open: {reason}.");
        AntiAliasing = AntiAliasingChoice.For(probe.Renderer, probe.Multisample, Environment.GetEnvironmentVariable);
        Log.Info($"The window draws with {probe.Renderer ?? "a renderer it could not name"}; anti-aliasing {AntiAliasingChoice.Describe(AntiAliasing)}.");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (AntiAliasing == AntiAliasing.Msaa4x) flags |= ConfigFlags.Msaa4xHint;
        if (vsync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, TITLE);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is there a display and an OpenGL 3.3 driver?).");
        Raylib.SetWindowMinSize(90, 160);
        // Esc belongs to the game (it closes popups), not to Raylib.
        Raylib.SetExitKey(KeyboardKey.Null);
        try
        {
            _renderer = new SceneRenderer(_parts.Passes);
        }
        catch
        {
            Raylib.CloseWindow();
            throw;
        }
    }

    public DesktopHost Host { get; }

    /// <summary>How the window smooths its 3D edges, chosen by the renderer before it opened.</summary>
    public AntiAliasing AntiAliasing { get; }

    /// <summary>The game area of the last frame, in window pixels.</summary>
    public GameArea Area { get; private set; }

    /// <summary>The user closed the window or the game asked to quit.</summary>
    public bool ShouldClose => Raylib.WindowShouldClose() || Host.App.QuitRequested;

    internal SceneRenderer Renderer => _renderer;

    /// <summary>Starts the window's services in their order (after the window is open, before the first frame).</summary>
    public void StartPlugins()
    {
        var plugins = _parts.Services;
        for (int i = 0; i < plugins.Count; i++)
        {
            try
            {
                plugins[i].OnStart(Host);
                _startedPlugins.Add(plugins[i]);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Window service {plugins[i].GetType().Name} failed to start");
            }
        }
    }

    /// <summary>Stops the started services, last started first (after the host's quit notifications).</summary>
    public void StopPlugins()
    {
        for (int i = _startedPlugins.Count - 1; i >= 0; i--)
        {
            try { _startedPlugins[i].OnShutdown(Host); }
            catch (Exception e) { Log.Exception(e, $"Window service {_startedPlugins[i].GetType().Name} failed to stop"); }
        }
        _startedPlugins.Clear();
    }

    /// <summary>Asks for a new window size, as a user dragging its edge would; the next frames lay the game out for it.</summary>
    public void Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    /// <summary>
    /// Runs one whole frame. With a screenshot path, the drawn frame is also saved there as a PNG; returns
    /// false when that failed.
    /// </summary>
    public bool RunFrame(string? screenshotPath = null)
    {
        var app = Host.App;
        int windowWidth = Raylib.GetScreenWidth();
        int windowHeight = Raylib.GetScreenHeight();
        var area = RunGameFrame(windowWidth, windowHeight);

        long drawStart = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        _renderer.Draw(Host, area, windowWidth, windowHeight);
        bool saved = screenshotPath is null || SaveScreenshot(screenshotPath);
        FrameStats.Record(Host.LastFrameSeconds, (float)Stopwatch.GetElapsedTime(drawStart).TotalSeconds);
        // The cap waits before the buffers swap, so the input read right after is fresh; meanwhile the
        // driver gets on with the frame's last commands.
        DriverFlush.Submit();
        _pacer.WaitForFrame(app.TargetFrameRate);
        Raylib.EndDrawing();

        Host.EndFrame();
        return saved;
    }

    /// <summary>
    /// Runs one frame of the game without drawing it: only cameras that paint into textures draw, so a picture
    /// painted once is there when drawing resumes. Tests step to the frames they look at this way.
    /// </summary>
    public void StepFrame()
    {
        RunGameFrame(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _renderer.DrawTexturesOnly(Host);
        // Drawing would poll the window's events; a frame not drawn still takes resizes and key presses.
        Raylib.PollInputEvents();
        Host.EndFrame();
    }

    /// <summary>Lays the game out in the window, feeds it the input and runs the first half of its frame.</summary>
    private GameArea RunGameFrame(int windowWidth, int windowHeight)
    {
        var area = GameArea.Fit(windowWidth, windowHeight);
        Area = area;
        Host.App.ScreenWidth = area.Width;
        Host.App.ScreenHeight = area.Height;

        TrackFocus();
        _input.Feed(Host.Input, area);
        Host.RunRealFrame();
        return area;
    }

    private void TrackFocus()
    {
        bool focused = Raylib.IsWindowFocused();
        // A window that never had focus (a display without a window manager) has not lost it either.
        if (focused) _seenFocus = true;
        if (_seenFocus && focused != _focused)
        {
            _focused = focused;
            if (!focused) _input.ReleaseAll(Host.Input);
            Host.App.NotifyFocus(focused);
        }
        bool minimized = Raylib.IsWindowMinimized();
        if (minimized != _minimized)
        {
            _minimized = minimized;
            Host.App.NotifyPause(minimized);
        }
    }

    /// <summary>Reads the finished frame back and writes it atomically (temp file, then rename).</summary>
    private static bool SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            string temporary = path + ".part.png";
            if (!Raylib.ExportImage(image, temporary))
            {
                Log.Error($"The screenshot could not be written to {path}.");
                return false;
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot could not be written to {path}: {e.Message}");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        StopPlugins();
        // Fonts and textures were loaded after the renderer, on first use: they go first.
        FontLibrary.Unload();
        TextureCache.UnloadAll();
        _renderer.Dispose();
        Raylib.CloseWindow();
    }
}
