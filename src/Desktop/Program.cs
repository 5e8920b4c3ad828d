using PetCart.Engine;
using PetCart.Game;
using PetCart.Game.Data;

namespace PetCart.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = DesktopOptions.Parse(args, out var error);
        if (options is null)
        {
            if (!string.IsNullOrEmpty(error)) Console.Error.WriteLine(error);
            Console.Error.WriteLine(DesktopOptions.USAGE);
            return string.IsNullOrEmpty(error) ? 0 : 2;
        }
        return Run(options);
    }

    /// <summary>
    /// Runs the game in a window until it closes or the frame count is reached. A developer window brings its
    /// own parts (the game's and more), adds its scenes after the game's and may <paramref name="play"/> the
    /// window's first frames itself once the first scene is loaded: it gets a function that runs the next
    /// frame and returns false once that was the window's last; the window runs whatever frames are left.
    /// </summary>
    public static int Run(DesktopOptions options, WindowParts? parts = null, Action<Host>? addScenes = null, Action<Host, Func<bool>>? play = null)
    {
        // The terminal shows warnings, errors and where things are; every line goes to the log file.
        string dataDirectory = options.DataDirectory ?? DataPaths.DefaultDataDirectory();
        using var logFile = GameLogFile.Open(dataDirectory, out var logPath, out var logProblem, out var logWarning);
        Console.WriteLine(logFile is not null
            ? $"PetCart: progress is saved in {dataDirectory}; the log is {logPath}."
            : $"PetCart: progress is saved in {dataDirectory}; no log file ({logProblem}), so the terminal shows every line.");
        using var host = new DesktopHost(new HostOptions
        {
            DataDirectory = dataDirectory,
            LogWriter = Console.Out,
            LogEchoLevel = logFile is not null ? LogLevel.Warning : LogLevel.Info,
            LogFile = logFile,
        })
        {
            FixedStep = options.FixedStep,
        };
        // The window's whole life runs on this host: start-up, every frame's drawing, and the plug-ins.
        using var scope = host.Enter();
        if (logWarning is not null) host.LogSink.Add(LogLevel.Warning, logWarning, 0);
        GameBootstrap.Configure(host);
        if (options.DebugMenu) host.Resources.Load<DebugOptionsSO>(nameof(DebugOptionsSO))!.showDebugMenu = true;
        addScenes?.Invoke(host);

        string scene = options.Scene ?? GameBootstrap.FirstScene(host);
        if (!host.Scenes.IsRegistered(scene))
        {
            Console.Error.WriteLine($"No scene is called \"{scene}\". Scenes: {string.Join(", ", host.Scenes.RegisteredNames.Order(StringComparer.Ordinal))}.");
            return 2;
        }

        GameWindow window;
        try
        {
            window = new GameWindow(host, options.Width, options.Height, parts: parts);
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        using var _ = window;
        window.StartPlugins();
        host.Scenes.Load(scene);

        bool screenshotSaved = options.ScreenshotPath is null;
        int frame = 0;
        bool done = false;
        bool NextFrame()
        {
            if (done || window.ShouldClose)
            {
                done = true;
                return false;
            }
            frame++;
            bool last = frame >= options.Frames;
            bool saved = true;
            if (options.Draws(frame)) saved = window.RunFrame(last ? options.ScreenshotPath : null);
            else window.StepFrame();
            if (last)
            {
                screenshotSaved |= saved;
                done = true;
                return false;
            }
            if (frame == DesktopOptions.RESIZE_FRAME && options.ResizeTo is var (width, height)) window.Resize(width, height);
            return true;
        }

        play?.Invoke(host, NextFrame);
        while (NextFrame())
        {
        }

        host.NotifyQuit();
        window.StopPlugins();
        if (!screenshotSaved) Console.Error.WriteLine($"No screenshot was saved to {options.ScreenshotPath}.");
        return screenshotSaved ? 0 : 1;
    }
}
