using System.Diagnostics;

namespace PetCart.Engine;

/// <summary>
/// Opens absolute http(s) addresses through a launcher and refuses everything else with a warning, except
/// this application's own store page (<see cref="StoreLink"/>), which a desktop has no store to open: it is
/// recorded and logged, never launched. The launcher is injected: none (headless) only records the
/// address; the desktop passes <see cref="LaunchInDesktopBrowser"/>.
/// </summary>
public sealed class UrlOpener : IUrlOpener
{
    public const string STORE_LINK_PREFIX = "market://details?id=";

    private readonly Action<string>? _launch;
    private readonly List<string> _opened = new();
    private readonly List<string> _storeLinks = new();

    public UrlOpener(Action<string>? launch = null) => _launch = launch;

    /// <summary>The store page of the running application: the prefix followed by its identifier.</summary>
    public static string StoreLink => STORE_LINK_PREFIX + Application.Identifier;

    /// <summary>The addresses handed to the launcher, in order.</summary>
    public IReadOnlyList<string> Opened => _opened;

    /// <summary>The store-page requests received, in order (none of them is launched on a desktop).</summary>
    public IReadOnlyList<string> StoreLinks => _storeLinks;

    public bool Open(string url)
    {
        if (IsStoreLink(url))
        {
            _storeLinks.Add(url);
            Log.Info($"Not opening \"{url}\": there is no app store on this desktop.");
            return false;
        }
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

    private static bool IsStoreLink(string? url) =>
        url is not null && Host.CurrentOrNull is not null && string.Equals(url, StoreLink, StringComparison.Ordinal);

    private static string Printable(string? text)
    {
        if (text is null) return "";
        var clean = new string(text.Take(120).Select(c => char.IsControl(c) ? '?' : c).ToArray());
        return text.Length > 120 ? clean + "..." : clean;
    }
}
