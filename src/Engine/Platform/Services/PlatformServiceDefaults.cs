/*
 * Registers a factory per service type on the host's service container. The factories run later
 * and find one another through that same container, so the ad and attribution services share their
 * AdScript and AttributionLog entries.
 */
namespace PetCart.Engine;

/// <summary>
/// Declares the headless stand-ins as the host's default platform services (built on first use). The
/// window replaces the ones it has real forms for with <see cref="PlatformServices.Set{T}"/>.
/// </summary>
public static class PlatformServiceDefaults
{
    public static void Install(Host host)
    {
        var services = host.Services;
        services.SetDefault<IAnalyticsService>(() => new AnalyticsLog(Path.Combine(host.DataDirectory, AnalyticsLog.FILE_NAME)));
        services.SetDefault<IVibrationService>(() => new VibrationLog());
        services.SetDefault<IUrlOpener>(() => new UrlOpener());
        services.SetDefault<IConnectivityProbe>(() => new HeadlessConnectivityProbe());
        // Passes a function, not a reading, so the clock can ask for the host's running time
        // whenever it needs it.
        services.SetDefault<ITrustedClock>(() => new ManualTrustedClock(ManualTrustedClock.DefaultStart, () => host.Clock.RealtimeSinceStartup));
        services.SetDefault<AttributionLog>(() => new AttributionLog(Path.Combine(host.DataDirectory, AttributionLog.FILE_NAME)));
        // Both attribution interfaces resolve to the AttributionLog entry, so neither builds a
        // second log on the same path.
        services.SetDefault<IAttributionService>(() => services.Get<AttributionLog>()!);
        services.SetDefault<ISecondaryAttributionService>(() => services.Get<AttributionLog>()!);
        services.SetDefault<AdScript>(() => new AdScript());
        services.SetDefault<IAdPresenter>(() => new ScriptedAdPresenter(services.Get<AdScript>()!));
        // The script is fetched at construction, but the presenter only when the lambda is called.
        services.SetDefault<IMediationSdk>(() => new LocalMediationSdk(services.Get<AdScript>()!, () => services.Get<IAdPresenter>()));
        services.SetDefault<IMobileAdsSdk>(() => new LocalMobileAdsSdk(services.Get<AdScript>()!, () => services.Get<IAdPresenter>()));
        services.SetDefault<PetCart.Engine.UI.IScenePicker>(() => new PhysicsScenePicker());
    }
}
