using System.Diagnostics;

namespace PetCart.Desktop.Tests;

/// <summary>Starts the window program on a virtual display that offers no OpenGL, as a machine without a usable driver would.</summary>
public static class NoOpenGlWindow
{
    /// <summary>What a start of the window program on such a display gave, or null without xvfb-run to make such a display.</summary>
    public static (int ExitCode, string Output, string Errors)? Start()
    {
        string? xvfbRun = WindowHarness.FindOnPath("xvfb-run");
        if (xvfbRun is null) return null;
        string folder = Path.Combine(Path.GetTempPath(), "petcart-window-tests", Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo { FileName = xvfbRun, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-a", "-s", "-screen 0 640x480x24 -extension GLX", WindowHarness.DotnetExecutable(), WindowHarness.DesktopProgram(), "--frames", "1", "--data-dir", Path.Combine(folder, "data") })
        {
            start.ArgumentList.Add(a);
        }
        // A run through xvfb-run takes every window slot, so it never races another for a display number.
        using var checkoutGate = WindowHarness.AcquireCheckoutGate(alone: true);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(WindowHarness.TIMEOUT_MILLISECONDS))
        {
            process.Kill(entireProcessTree: true);
            throw new Xunit.Sdk.XunitException("The window program did not finish in time on a display without OpenGL.");
        }
        process.WaitForExit();
        return (process.ExitCode, output.Result, errors.Result);
    }
}
