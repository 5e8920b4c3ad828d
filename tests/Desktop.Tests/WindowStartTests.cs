/*
 * Runs the window program on a display without OpenGL and checks that it gives up with exit code 1
 * and a single error line.
 */
namespace PetCart.Desktop.Tests;

/// <summary>A window that cannot open says why in one line and ends with code 1, instead of crashing.</summary>
public sealed class WindowStartTests
{
    [SkippableFact]
    public void A_display_without_OpenGL_ends_the_start_with_one_line_and_code_1()
    {
        var run = NoOpenGlWindow.Start();
        // No Xvfb means no run: a failure under CI, so the check cannot silently drop out there,
        // and a skip elsewhere.
        if (run is null)
        {
            if (WindowHarness.IsCi) throw new Xunit.Sdk.XunitException("Window tests must run under CI, but there is no Xvfb.");
            throw new Xunit.SkipException("Window test skipped: there is no Xvfb to make a display without OpenGL.");
        }
        var (exitCode, output, errors) = run.Value;

        Assert.True(exitCode == 1, $"exit code {exitCode}\n{output}\n{errors}");
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToList();
        // A stack trace or second message would add lines and fail here.
        var line = Assert.Single(lines);
        Assert.StartsWith("The window cannot open:", line);
        Assert.Contains("OpenGL", line);
    }
}
