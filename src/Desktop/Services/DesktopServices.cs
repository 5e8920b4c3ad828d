using PetCart.Engine;

namespace PetCart.Desktop.Services;

/// <summary>
/// The window's forms of the platform services: the trusted clock (the wall clock read now, at start-up,
/// plus a stopwatch, or the fixed step's time), the desktop browser for web addresses, the real connectivity probe, and analytics and
/// attribution writing their JSON-lines logs in the data directory.
/// </summary>
internal sealed class DesktopServices : IDesktopPlugin
{
    /// <summary>After the window opens, before the first frame: replaces the headless stand-ins.</summary>
    public void OnStart(Host host)
    {
        var services = host.Services;
        // On a fixed step the game's timers (egg hatches, offers) follow the stepped clock too, so a frame
        // shows the same countdown however long the frames before it took.
        services.Set<ITrustedClock>(host is DesktopHost { FixedStep: true }
            ? new MonotonicTrustedClock(() => DateTime.Now, () => TimeSpan.FromSeconds(host.Clock.RealtimeSinceStartup))
            : MonotonicTrustedClock.StartFromSystemClock());
        services.Set<IUrlOpener>(new UrlOpener(UrlOpener.LaunchInDesktopBrowser));
        services.Set<IConnectivityProbe>(new HttpConnectivityProbe());
        services.Set<IAnalyticsService>(new AnalyticsLog(Path.Combine(host.DataDirectory, AnalyticsLog.FILE_NAME)));
        var attribution = new AttributionLog(Path.Combine(host.DataDirectory, AttributionLog.FILE_NAME));
        services.Set(attribution);
        services.Set<IAttributionService>(attribution);
        services.Set<ISecondaryAttributionService>(attribution);
    }

    public void OnShutdown(Host host)
    {
    }
}
