using System.Diagnostics;

namespace PetCart.Engine;

/// <summary>
/// Opens absolute http(s) addresses through a launcher and refuses everything else with a warning. The
/// launcher is injected: none (headless) only records the address; the desktop passes
/// <see cref="LaunchInDesktopBrowser"/>.
/// </summary>
public sealed class UrlOpener : IUrlOpener
{
    private readonly Action<string>? _launch;
    private readonly List<string> _opened = new();

    public UrlOpener(Action<string>? launch = null) => _launch = launch;

    /// <summary>The addresses handed to the launcher, in order.</summary>
    public IReadOnlyList<string> Opened => _opened;

    public bool Open(string url)
    {
        if (!WebAddress.TryParseHttp(url, out var uri))
        {
            Log.Warning($"Not opening \"{Printable(url)}\": only absolute http and https addresses are opened.");
            return false;
        }
        var address = uri.AbsoluteUri;
        _opened.Add(address);
        if (_launch is null) return true;
        try
        {
            _launch(address);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Could not open \"{address}\": {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// The desktop's browser: the system opener (xdg-open, open, or explorer on Windows) started directly with
    /// the address as its single argument; no shell ever parses the address.
    /// </summary>
    public static void LaunchInDesktopBrowser(string url)
    {
        using var process = Process.Start(CreateDesktopLaunch(url));
    }

    /// <summary>How the desktop browser is started for an address.</summary>
    internal static ProcessStartInfo CreateDesktopLaunch(string url)
    {
        var start = new ProcessStartInfo
        {
            FileName = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open",
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add(url);
        return start;
    }

    private static string Printable(string? text)
    {
        if (text is null) return "";
        var clean = new string(text.Take(120).Select(c => char.IsControl(c) ? '?' : c).ToArray());
        return text.Length > 120 ? clean + "..." : clean;
    }
}
