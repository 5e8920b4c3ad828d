using System.Text.Json;

namespace PetCart.Engine;

/// <summary>
/// Analytics without a network: the latest events are kept in memory (tests read <see cref="Events"/>) and
/// appended as one JSON line to a log file in the data directory. The dependency check succeeds unless
/// <see cref="FailDependencyCheck"/> is set.
/// </summary>
public sealed class AnalyticsLog : IAnalyticsService, IDisposable
{
    public const string FILE_NAME = "analytics.log";

    private readonly object _gate = new();
    // The latest events stay in memory for tests and tools; past the cap the oldest half goes, so a long
    // session neither grows without end nor makes garbage for them.
    private const int MAX_EVENTS = 4096;
    private readonly List<AnalyticsEvent> _events = new(MAX_EVENTS / 16);
    private readonly JsonLinesFile? _file;

    /// <param name="filePath">The log file, or none to keep events in memory only.</param>
    public AnalyticsLog(string? filePath, bool failDependencyCheck = false)
    {
        FilePath = filePath;
        if (filePath is not null) _file = new JsonLinesFile(filePath, "analytics");
        FailDependencyCheck = failDependencyCheck;
    }

    public string? FilePath { get; }

    /// <summary>When set, the dependency check reports the service unavailable.</summary>
    public bool FailDependencyCheck { get; set; }

    public int DependencyChecks { get; private set; }

    public IReadOnlyList<AnalyticsEvent> Events
    {
        get { lock (_gate) return _events.ToArray(); }
    }

    public Task<AnalyticsDependencyStatus> CheckDependenciesAsync()
    {
        DependencyChecks++;
        return Task.FromResult(FailDependencyCheck ? AnalyticsDependencyStatus.UnavailableOther : AnalyticsDependencyStatus.Available);
    }

    public void LogEvent(string name) => Record(new AnalyticsEvent(name));

    public void LogEvent(string name, string parameterName, long value) => Record(new AnalyticsEvent(name, parameterName, value));

    /// <summary>The JSON line written for an event: {"event":name} plus the parameter as a number.</summary>
    public static string ToJsonLine(AnalyticsEvent e) => JsonLinesFile.Format(writer => WriteMembers(writer, e));

    public void Dispose() => _file?.Dispose();

    private void Record(AnalyticsEvent e)
    {
        lock (_gate)
        {
            if (_events.Count >= MAX_EVENTS) _events.RemoveRange(0, MAX_EVENTS / 2);
            _events.Add(e);
            _file?.Append(e, static (writer, e) => WriteMembers(writer, e));
        }
    }

    private static void WriteMembers(Utf8JsonWriter writer, AnalyticsEvent e)
    {
        writer.WriteString("event", e.Name);
        if (e.ParameterName is not null && e.Value is not null) writer.WriteNumber(e.ParameterName, e.Value.Value);
    }
}
