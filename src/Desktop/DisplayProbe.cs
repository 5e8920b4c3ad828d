using System.Runtime.InteropServices;

namespace PetCart.Desktop;

/// <summary>
/// Tells, before Raylib tries, whether a window can be opened at all and what will draw in it: Raylib
/// crashes the process when its platform layer or its OpenGL context fails to start, so a missing or
/// unreachable display, a display without OpenGL and a driver too old are caught here with a clear reason.
/// </summary>
internal static class DisplayProbe
{
    private const int CONNECT_ATTEMPTS = 10;
    private const int RETRY_MILLISECONDS = 200;

    /// <summary>Where the display cannot be probed (not X11), nothing is known and nothing stands in the way.</summary>
    private static readonly GlxProbe.Result _unknown = new(null, null, true);

    /// <summary>Why no window can be opened (null when one can), the renderer's name and whether four-sample framebuffers exist.</summary>
    public static GlxProbe.Result Probe()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return _unknown;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return Failed("there is no display to open the window on (DISPLAY is not set; under Wayland XWayland is needed); on a headless machine run it under xvfb-run");
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return Failed("the X11 client library (libX11) is not installed");
        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var openExport) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var closeExport))
        {
            return Failed("the X11 client library (libX11) is damaged");
        }
        unsafe
        {
            var open = (delegate* unmanaged<IntPtr, IntPtr>)openExport;
            var close = (delegate* unmanaged<IntPtr, int>)closeExport;
            // A virtual display that was just started may refuse the first connections for a moment.
            for (int attempt = 0; attempt < CONNECT_ATTEMPTS; attempt++)
            {
                var connection = open(IntPtr.Zero);
                if (connection != IntPtr.Zero)
                {
                    try { return GlxProbe.Run(connection, x11); }
                    finally { close(connection); }
                }
                Thread.Sleep(RETRY_MILLISECONDS);
            }
        }
        return Failed($"the display {display} cannot be opened");
    }

    private static GlxProbe.Result Failed(string reason) => new(reason, null, false);
}
