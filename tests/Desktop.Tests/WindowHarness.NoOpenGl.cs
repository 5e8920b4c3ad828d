using System.Diagnostics;

namespace PetCart.Desktop.Tests;

public static partial class WindowHarness
{
    /// <summary>What a start of the window program on a display without OpenGL gave, or null without xvfb-run to make such a display.</summary>
    public static (int ExitCode, string Output, string Errors)? StartWithoutOpenGl()
    {
        string? xvfbRun = FindOnPath("xvfb-run");
        if (xvfbRun is null) return null;
        string folder = Path.Combine(Path.GetTempPath(), "petcart-window-tests", Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo { FileName = xvfbRun, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-a", "-s", "-screen 0 640x480x24 -extension GLX", DotnetExecutable(), DesktopProgram(), "--frames", "1", "--data-dir", Path.Combine(folder, "data") })
        {
            start.ArgumentList.Add(a);
        }
        // A run through xvfb-run takes every window slot, so it never races another for a display number.
        using var checkoutGate = AcquireCheckoutGate(alone: true);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TIMEOUT_MILLISECONDS))
        {
            process.Kill(entireProcessTree: true);
            throw new Xunit.Sdk.XunitException("The window program did not finish in time on a display without OpenGL.");
        }
        process.WaitForExit();
        return (process.ExitCode, output.Result, errors.Result);
    }
}
