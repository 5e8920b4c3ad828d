using PetCart.Engine;

namespace PetCart.Game.App.Ads;

/// <summary>The ad facade's calls to the two attribution services; nothing is sent when a service is missing.</summary>
internal static class AttributionCalls
{
    private static readonly IReadOnlyDictionary<string, string> _noValues = new Dictionary<string, string>();

    /// <summary>A named event for the primary service.</summary>
    public static void TrackEvent(string eventName) => Services?.Get<IAttributionService>()?.TrackEvent(eventName);

    /// <summary>An ad-revenue record for the primary service.</summary>
    public static void TrackAdRevenue(AdRevenue revenue) => Services?.Get<IAttributionService>()?.TrackAdRevenue(revenue);

    /// <summary>A named event with no values for the secondary service.</summary>
    public static void LogSecondaryEvent(string eventName) => Services?.Get<ISecondaryAttributionService>()?.LogEvent(eventName, _noValues);

    private static PlatformServices? Services => Host.CurrentOrNull?.Services;
}
