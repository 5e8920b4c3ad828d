using System.Runtime.InteropServices;

namespace PetCart.Desktop;

/// <summary>
/// Tells, before Raylib tries, whether a window can be opened at all: Raylib crashes the process when its
/// platform layer fails to start, so a missing or unreachable display is caught here with a clear reason.
/// </summary>
internal static partial class DisplayProbe
{
    private const int CONNECT_ATTEMPTS = 10;
    private const int RETRY_MILLISECONDS = 200;

    /// <summary>Null when a window can be opened, else why not.</summary>
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "there is no display to open the window on (DISPLAY is not set; under Wayland XWayland is needed); on a headless machine run it under xvfb-run";
        }
        try
        {
            // A virtual display that was just started may refuse the first connections for a moment.
            for (int attempt = 0; attempt < CONNECT_ATTEMPTS; attempt++)
            {
                var connection = XOpenDisplay(IntPtr.Zero);
                if (connection != IntPtr.Zero)
                {
                    XCloseDisplay(connection);
                    return null;
                }
                Thread.Sleep(RETRY_MILLISECONDS);
            }
            return $"the display {display} cannot be opened";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the X11 client library (libX11) is not installed";
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
