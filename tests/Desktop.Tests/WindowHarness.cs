using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace PetCart.Desktop.Tests;

/// <summary>
/// What one run of the window program gave: a screenshot, or why it could not run, and the tries before it
/// that the display refused (each with its reason).
/// </summary>
public sealed record WindowRun(string? ScreenshotPath, string? SkipReason, int ExitCode, string Output)
{
    public IReadOnlyList<string> Retries { get; init; } = [];

    /// <summary>
    /// The screenshot of the last frame. Without any display the test is skipped with the reason, except
    /// under CI=true, where that is a failure; a run that crashed or saved nothing fails. Each retry the
    /// display needed goes to the test's output, so a retry that hides a real fault shows.
    /// </summary>
    public Screenshot RequireScreenshot(ITestOutputHelper output)
    {
        foreach (var retry in Retries) output.WriteLine(retry);
        if (SkipReason is not null)
        {
            if (WindowHarness.IsCi) throw new XunitException($"Window tests must run under CI, but {SkipReason}.");
            throw new Xunit.SkipException($"Window test skipped: {SkipReason}.");
        }
        if (ExitCode != 0 || ScreenshotPath is null || !File.Exists(ScreenshotPath))
        {
            throw new XunitException($"The window program exited with {ExitCode} and saved no screenshot.\n{Output}");
        }
        return Screenshot.Load(ScreenshotPath);
    }
}

/// <summary>
/// Runs the built window program as a child process on a scene for some frames and keeps its last frame as a
/// PNG. Every frame advances the game by a fixed 1/60 s, so frame N shows the same moment however busy the
/// machine is; the frames before the last <see cref="DRAWN_FRAMES"/> run without being drawn. Uses the
/// display there is, else the session's <see cref="VirtualDisplay"/>, else xvfb-run. A few runs go at once.
/// Each distinct run happens once per test session and is shared by the tests that ask for it.
/// </summary>
public static partial class WindowHarness
{
    public const int DEFAULT_FRAMES = 20;
    // The screenshot's frame and one before it, so the checked frame is drawn as in a window that keeps running.
    public const int DRAWN_FRAMES = 2;
    // Generous: a run only takes this long when the program hangs, or when a busy machine renders in software.
    internal const int TIMEOUT_MILLISECONDS = 300_000;
    private const int GATE_WAIT_MILLISECONDS = 600_000;
    private const int DISPLAY_RETRIES = 5;

    // Window runs that share the machine at once; each takes a core or so to start and step its game.
    private const int WINDOWS_AT_ONCE = 3;

    private static readonly ConcurrentDictionary<string, Lazy<WindowRun>> _runs = new();

    public static bool IsCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Runs (or reuses the run of) the window on a scene; <paramref name="size"/> is "WxH" or null, and
    /// <paramref name="resize"/> a "WxH" the window is resized to after its first frames.
    /// </summary>
    public static WindowRun Run(string scene, int frames = DEFAULT_FRAMES, string? size = null, string? resize = null)
    {
        string key = $"{scene}|{frames}|{size}|{resize}";
        return _runs.GetOrAdd(key, _ => new Lazy<WindowRun>(() => LaunchWithRetry(scene, frames, size, resize))).Value;
    }

    /// <summary>
    /// A display now and then refuses a window for a moment on a busy machine (it fails to start, or turns a
    /// connection away); a few more tries after a pause tell that from a real fault, which fails every time.
    /// </summary>
    private static WindowRun LaunchWithRetry(string scene, int frames, string? size, string? resize)
    {
        var run = Launch(scene, frames, size, resize);
        var retries = new List<string>();
        for (int attempt = 1; attempt <= DISPLAY_RETRIES && WhyDisplayRefused(run) is { } reason; attempt++)
        {
            retries.Add($"Display retry {attempt} of {DISPLAY_RETRIES} for {scene} ({frames} frames): the window program exited with {run.ExitCode}: {reason}"
                + (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } ? "" : $" (virtual display: {VirtualDisplay.Problem})"));
            Thread.Sleep(TimeSpan.FromSeconds(2 * attempt));
            run = Launch(scene, frames, size, resize);
        }
        return run with { Retries = retries };
    }

    /// <summary>
    /// The output that shows the display refused the window (the refusing line and the display's and GL's
    /// lines around it, without the sound library's noise), or null when it did not.
    /// </summary>
    private static string? WhyDisplayRefused(WindowRun run)
    {
        if (run.ScreenshotPath is not null || run.SkipReason is not null) return null;
        var lines = run.Output.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (!lines.Any(l => l.Contains("GLFW", StringComparison.Ordinal) || l.Contains("cannot be opened", StringComparison.Ordinal))) return null;
        var said = string.Join(" | ", lines.Where(l => !l.StartsWith("ALSA", StringComparison.Ordinal) && !l.StartsWith("PetCart:", StringComparison.Ordinal)));
        return said.Length <= 600 ? said : said[..600] + "...";
    }

    private static WindowRun Launch(string scene, int frames, string? size, string? resize)
    {
        // The window opens through X11 (XWayland under Wayland), so DISPLAY is what counts. Without one the
        // session's virtual display is used, else (when that did not start) xvfb-run makes one per run.
        bool hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        string? virtualDisplay = hasDisplay ? null : VirtualDisplay.Name;
        string? xvfbRun = hasDisplay || virtualDisplay is not null ? null : FindOnPath("xvfb-run");
        if (!hasDisplay && virtualDisplay is null && xvfbRun is null)
        {
            return new WindowRun(null, $"there is no display (DISPLAY is unset) and none could be made ({VirtualDisplay.Problem}; no xvfb-run either)", -1, "");
        }

        string program = DesktopProgram();
        string folder = Path.Combine(Path.GetTempPath(), "petcart-window-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        string screenshot = Path.Combine(folder, "frame.png");

        var arguments = new List<string> { program, "--scene", scene, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--fixed-step", "--draw-last", DRAWN_FRAMES.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--screenshot", screenshot, "--data-dir", Path.Combine(folder, "data") };
        if (size is not null) arguments.AddRange(["--size", size]);
        if (resize is not null) arguments.AddRange(["--resize", resize]);

        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (xvfbRun is not null)
        {
            start.FileName = xvfbRun;
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24 -noreset", DotnetExecutable() }) start.ArgumentList.Add(a);
            start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        }
        else
        {
            start.FileName = DotnetExecutable();
            if (virtualDisplay is not null)
            {
                start.Environment["DISPLAY"] = virtualDisplay;
                start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
            }
        }
        foreach (var a in arguments) start.ArgumentList.Add(a);

        using var checkoutGate = AcquireCheckoutGate(alone: xvfbRun is not null);
        var output = new StringBuilder();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(TIMEOUT_MILLISECONDS))
        {
            process.Kill(entireProcessTree: true);
            return new WindowRun(null, null, -1, $"The window program did not finish in time.\n{output}");
        }
        process.WaitForExit();
        return new WindowRun(File.Exists(screenshot) ? screenshot : null, null, process.ExitCode, output.ToString());
    }

    /// <summary>
    /// `dotnet test` runs the window tests of several projects at once; a few windows at a time per checkout
    /// (one lock file each) keep software rendering from starving the machine, and a run through xvfb-run
    /// takes them all, so parallel xvfb-run calls never race for a display number. A gate held too long (a
    /// stuck run elsewhere) is waited out, then the run goes ahead without it.
    /// </summary>
    internal static IDisposable? AcquireCheckoutGate(bool alone)
    {
        string checkout = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", ".."));
        string name = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(checkout)))[..16];
        string folder = Path.Combine(Path.GetTempPath(), "petcart-window-tests");
        Directory.CreateDirectory(folder);
        var waited = Stopwatch.StartNew();
        var held = new List<FileStream>();
        while (true)
        {
            for (int slot = 0; slot < WINDOWS_AT_ONCE; slot++)
            {
                if (held.Count > 0 && !alone) break;
                try
                {
                    held.Add(new FileStream(Path.Combine(folder, $"{name}.{slot}.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
                }
                catch (IOException)
                {
                }
            }
            if (alone ? held.Count == WINDOWS_AT_ONCE : held.Count > 0) return new Gate(held);
            // Waiting for every slot while holding some could deadlock two such runs: let go and try again.
            if (alone) Release(held);
            if (waited.ElapsedMilliseconds >= GATE_WAIT_MILLISECONDS) return null;
            Thread.Sleep(100);
        }
    }

    private static void Release(List<FileStream> held)
    {
        foreach (var stream in held) stream.Dispose();
        held.Clear();
    }

    private sealed class Gate(List<FileStream> held) : IDisposable
    {
        public void Dispose() => Release(held);
    }

    /// <summary>The window program built beside the tests (it is a project reference; each test project names its own).</summary>
    internal static string DesktopProgram()
    {
        string path = Path.Combine(AppContext.BaseDirectory, PROGRAM);
        if (!File.Exists(path)) throw new XunitException($"The window program was not built next to the tests ({path}).");
        return path;
    }

    internal static string DotnetExecutable()
    {
        var fromCli = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromCli) && File.Exists(fromCli)) return fromCli;
        var current = Environment.ProcessPath;
        if (current is not null && Path.GetFileNameWithoutExtension(current).Equals("dotnet", StringComparison.OrdinalIgnoreCase)) return current;
        return "dotnet";
    }

    internal static string? FindOnPath(string name)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(folder, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
