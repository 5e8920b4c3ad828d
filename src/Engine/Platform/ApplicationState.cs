namespace PetCart.Engine;

/// <summary>What the game knows of the application: identifier, platform, screen, quit and focus.</summary>
public sealed class ApplicationState
{
    private readonly Host _host;

    internal ApplicationState(Host host)
    {
        _host = host;
        Identifier = host.Options.ApplicationIdentifier;
    }

    public string Identifier { get; }
    public bool IsMobilePlatform => false;
    public bool IsDesktop => true;
    public bool IsFocused { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public bool QuitRequested { get; private set; }
    /// <summary>True from the start of the quit notifications on.</summary>
    public bool IsQuitting { get; internal set; }
    /// <summary>The frame rate the window aims for (60 by default).</summary>
    public int TargetFrameRate { get; set; } = 60;
    /// <summary>Game-screen size in pixels (the letterboxed 9:16 area of the window; headless 1080 x 1920).</summary>
    public int ScreenWidth { get; set; } = 1080;
    public int ScreenHeight { get; set; } = 1920;
    /// <summary>-1 never sleeps; the desktop ignores it but keeps it readable.</summary>
    public int SleepTimeout { get; set; } = -1;
    /// <summary>
    /// The share of the game screen's pixels the 3D view is drawn at (then scaled up to fill it); the UI is
    /// always drawn at full size. 1 unless the game asked for a lower resolution.
    /// </summary>
    public float RenderScale { get; private set; } = 1f;

    /// <summary>
    /// A request for a smaller drawing resolution, as a phone game sets its screen's: the window keeps its
    /// size (and windowed mode) and draws its 3D view at the requested share of the game screen, between
    /// <see cref="MIN_RENDER_SCALE"/> and 1. Takes effect from the next drawn frame.
    /// </summary>
    public void SetResolution(int width, int height)
    {
        float scale = Math.Min(width / (float)Math.Max(1, ScreenWidth), height / (float)Math.Max(1, ScreenHeight));
        if (!float.IsFinite(scale) || scale <= 0f)
        {
            Log.Warning($"A resolution of {width} x {height} cannot be drawn; the full {ScreenWidth} x {ScreenHeight} is kept.");
            scale = 1f;
        }
        RenderScale = Math.Clamp(scale, MIN_RENDER_SCALE, 1f);
    }

    /// <summary>The smallest share of the screen's pixels the 3D view is drawn at.</summary>
    public const float MIN_RENDER_SCALE = 0.25f;

    /// <summary>Asks the window to close after this frame; quit notifications follow.</summary>
    public void Quit() => QuitRequested = true;

    public void NotifyPause(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        _host.Objects.Broadcast(c => c.OnApplicationPause(paused));
        if (paused) _host.Settings.Flush();
    }

    public void NotifyFocus(bool focused)
    {
        if (IsFocused == focused) return;
        IsFocused = focused;
        _host.Objects.Broadcast(c => c.OnApplicationFocus(focused));
    }
}

/// <summary>Static view of the application state, for game code.</summary>
public static class Application
{
    private static ApplicationState S => Host.Current.App;

    /// <summary>True while a host is running (the game's "play mode").</summary>
    public static bool IsPlaying => Host.CurrentOrNull is not null;
    public static string Identifier => S.Identifier;
    public static bool IsMobilePlatform => S.IsMobilePlatform;
    /// <summary>True once the quit notifications have started.</summary>
    public static bool IsQuitting => Host.CurrentOrNull?.App.IsQuitting ?? false;
    public static string PersistentDataPath => Host.Current.DataDirectory;
    public static int TargetFrameRate
    {
        get => S.TargetFrameRate;
        set => S.TargetFrameRate = value;
    }
    public static void Quit() => S.Quit();
}

/// <summary>Static view of the game screen's size in pixels.</summary>
public static class Screen
{
    public static int Width => Host.Current.App.ScreenWidth;
    public static int Height => Host.Current.App.ScreenHeight;
    public static int SleepTimeout
    {
        get => Host.Current.App.SleepTimeout;
        set => Host.Current.App.SleepTimeout = value;
    }

    /// <summary>The share of the screen's pixels the 3D view is drawn at (1 = full resolution).</summary>
    public static float RenderScale => Host.Current.App.RenderScale;

    /// <summary>
    /// Asks for the game to be drawn at this resolution. The window stays as it is (windowed or not); its 3D
    /// view is drawn at that share of the screen and scaled up, and the refresh rate is the frame rate's to set.
    /// </summary>
    public static void SetResolution(int width, int height, bool fullScreen, int preferredRefreshRate) =>
        Host.Current.App.SetResolution(width, height);
}
