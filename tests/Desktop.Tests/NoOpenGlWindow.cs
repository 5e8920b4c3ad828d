using System.Diagnostics;
using System.Globalization;

namespace PetCart.Desktop.Tests;

/// <summary>Starts the window program on a virtual display that offers no OpenGL, as a machine without a usable driver would.</summary>
public static class NoOpenGlWindow
{
    private const int START_TIMEOUT_MILLISECONDS = 30_000;

    /// <summary>
    /// What a start of the window program on such a display gave, or null without Xvfb to make one. The server is
    /// started here rather than through xvfb-run, whose own clean-up can fail on a busy machine and replace the
    /// program's exit code with its own.
    /// </summary>
    public static (int ExitCode, string Output, string Errors)? Start()
    {
        string? xvfb = WindowHarness.FindOnPath("Xvfb");
        if (xvfb is null) return null;
        string folder = Path.Combine(Path.GetTempPath(), "petcart-window-tests", Guid.NewGuid().ToString("N"));
        // A run on a display of its own takes every window slot, so it never competes with another for the machine.
        using var checkoutGate = WindowHarness.AcquireCheckoutGate(alone: true);
        var serverStart = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "640x480x24", "-extension", "GLX", "-nolisten", "tcp", "-noreset" })
        {
            serverStart.ArgumentList.Add(a);
        }
        using var server = Process.Start(serverStart)!;
        try
        {
            _ = server.StandardError.ReadToEndAsync();
            // The server writes its display number once it takes connections.
            var line = server.StandardOutput.ReadLineAsync();
            if (!line.Wait(START_TIMEOUT_MILLISECONDS) || !int.TryParse(line.Result, out int number))
            {
                throw new Xunit.Sdk.XunitException("Xvfb without GLX did not report a display number in time.");
            }
            var start = new ProcessStartInfo(WindowHarness.DotnetExecutable()) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { WindowHarness.DesktopProgram(), "--frames", "1", "--data-dir", Path.Combine(folder, "data") })
            {
                start.ArgumentList.Add(a);
            }
            start.Environment["DISPLAY"] = ":" + number.ToString(CultureInfo.InvariantCulture);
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
        finally
        {
            try { server.Kill(entireProcessTree: true); }
            catch (InvalidOperationException) { }
        }
    }
}
