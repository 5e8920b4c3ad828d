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

    /// <summary>Asks the window to close after this frame; quit notifications follow.</summary>
    public void Quit() => QuitRequested = true;

    public void NotifyPause(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        _host.Objects.Broadcast(c => c.OnApplicationPause(paused));
        if (paused) _host.Settings.FlushIfChanged();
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
}
