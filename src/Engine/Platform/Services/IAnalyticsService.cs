namespace PetCart.Engine;

/// <summary>The analytics service: a dependency check at start, then named events with at most one 64-bit parameter.</summary>
public interface IAnalyticsService
{
    /// <summary>Checks that the service can run; may complete on another thread.</summary>
    Task<AnalyticsDependencyStatus> CheckDependenciesAsync();

    void LogEvent(string name);

    void LogEvent(string name, string parameterName, long value);
}
