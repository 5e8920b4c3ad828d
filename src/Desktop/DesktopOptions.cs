using System.Globalization;

namespace PetCart.Desktop;

/// <summary>The window's command line: how long to run, where to save a frame and the game's files, the window's size, and a scene to open for tests.</summary>
public sealed record DesktopOptions
{
    public const string USAGE = """
        usage: PetCart.Desktop [--frames N] [--screenshot PATH] [--data-dir DIR] [--size WxH] [--resize WxH] [--scene NAME] [--debug-menu]
               [--fixed-step] [--draw-last N]
          --frames N         quit after N frames
          --screenshot PATH  save the last frame as a PNG image
          --data-dir DIR     keep saves and settings in DIR
          --size WxH         open the window at this size in pixels (default 540x960)
          --resize WxH       resize the window to this size after its tenth frame (for tests of live resizes)
          --scene NAME       open this scene of the game instead of its first (for tests)
          --debug-menu       show the debug menu's button on the home screen (for trying progression)
          --fixed-step       each frame advances the game by exactly 1/60 s, however long it took (for tests)
          --draw-last N      with --frames, draw only the last N frames; the game runs the frames before
                             without drawing them (pictures painted into textures still are)
        """;

    public const int DEFAULT_WIDTH = 540;
    public const int DEFAULT_HEIGHT = 960;

    /// <summary>Quit after this many frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    public string? DataDirectory { get; init; }
    public string? Scene { get; init; }
    public int Width { get; init; } = DEFAULT_WIDTH;
    public int Height { get; init; } = DEFAULT_HEIGHT;
    /// <summary>The home screen shows the debug menu's button.</summary>
    public bool DebugMenu { get; init; }

    /// <summary>Each frame advances the game's clocks by exactly 1/60 s, as the headless host does, so frame N shows the same moment on any machine.</summary>
    public bool FixedStep { get; init; }

    /// <summary>Only the last this many of <see cref="Frames"/> are drawn; null draws every frame.</summary>
    public int? DrawLast { get; init; }

    /// <summary>The size the window takes after <see cref="RESIZE_FRAME"/> frames; null keeps it.</summary>
    public (int Width, int Height)? ResizeTo { get; init; }

    /// <summary>The frame after which <see cref="ResizeTo"/> applies.</summary>
    public const int RESIZE_FRAME = 10;

    /// <summary>Parses the arguments; on a bad one returns null and says why.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new DesktopOptions();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            if (name is "-h" or "--help")
            {
                error = "";
                return null;
            }
            if (name == "--debug-menu")
            {
                options = options with { DebugMenu = true };
                continue;
            }
            if (name == "--fixed-step")
            {
                options = options with { FixedStep = true };
                continue;
            }
            if (i + 1 >= args.Count)
            {
                error = $"{name} needs a value.";
                return null;
            }
            string value = args[++i];
            switch (name)
            {
                case "--frames":
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames < 1)
                    {
                        error = $"--frames wants a whole number of at least 1, not \"{value}\".";
                        return null;
                    }
                    options = options with { Frames = frames };
                    break;
                case "--draw-last":
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int drawn) || drawn < 1)
                    {
                        error = $"--draw-last wants a whole number of at least 1, not \"{value}\".";
                        return null;
                    }
                    options = options with { DrawLast = drawn };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = Path.GetFullPath(value) };
                    break;
                case "--data-dir":
                    options = options with { DataDirectory = Path.GetFullPath(value) };
                    break;
                case "--scene":
                    options = options with { Scene = value };
                    break;
                case "--size":
                    if (!TryParseSize(value, out int width, out int height))
                    {
                        error = $"--size wants WIDTHxHEIGHT between 64 and 8192, not \"{value}\".";
                        return null;
                    }
                    options = options with { Width = width, Height = height };
                    break;
                case "--resize":
                    if (!TryParseSize(value, out int newWidth, out int newHeight))
                    {
                        error = $"--resize wants WIDTHxHEIGHT between 64 and 8192, not \"{value}\".";
                        return null;
                    }
                    options = options with { ResizeTo = (newWidth, newHeight) };
                    break;
                default:
                    error = $"Unknown option {name}.";
                    return null;
            }
        }
        if (options.DrawLast is not null && options.Frames is null)
        {
            error = "--draw-last needs --frames (the frames it counts back from).";
            return null;
        }
        return options;
    }

    /// <summary>Whether the given frame (1 is the first) is drawn, or only run.</summary>
    public bool Draws(int frame) => DrawLast is not int drawn || Frames is not int total || frame > total - drawn;

    private static bool TryParseSize(string value, out int width, out int height)
    {
        width = height = 0;
        var parts = value.Split('x', 'X');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 64 and <= 8192 && height is >= 64 and <= 8192;
    }
}
