namespace PetCart.Engine;

/// <summary>The analytics service: a dependency check at start, then named events with at most one 64-bit parameter.</summary>
public interface IAnalyticsService
{
    /// <summary>Checks that the service can run; may complete on another thread.</summary>
    Task<AnalyticsDependencyStatus> CheckDependenciesAsync();

    void LogEvent(string name);

    void LogEvent(string name, string parameterName, long value);
}

public enum AnalyticsDependencyStatus
{
    Available = 0,
    UnavailableMissing = 1,
    UnavailableOther = 2,
}

/// <summary>One analytics event as it was handed to the service.</summary>
public readonly record struct AnalyticsEvent(string Name, string? ParameterName = null, long? Value = null);
