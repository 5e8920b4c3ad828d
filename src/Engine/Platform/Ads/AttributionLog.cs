namespace PetCart.Engine;

/// <summary>
/// Both attribution services without a network: every event and revenue record becomes one JSON line, kept
/// in memory (tests read <see cref="Lines"/>) and appended to a log file in the data directory:
/// {"service":"primary","event":…}, {"service":"secondary","event":…,"values":{…}} and
/// {"service":"primary","revenue":{"source":…,"amount":…,"currency":…,"network":…,"placement":…}}.
/// Safe from any thread.
/// </summary>
public sealed class AttributionLog : IAttributionService, ISecondaryAttributionService, IDisposable
{
    public const string FILE_NAME = "attribution.log";
    public const string PRIMARY = "primary";
    public const string SECONDARY = "secondary";

    private readonly object _gate = new();
    private readonly List<string> _lines = new();
    private readonly List<AdRevenue> _revenues = new();
    private readonly JsonLinesFile? _file;

    /// <param name="filePath">The log file, or none to keep the lines in memory only.</param>
    public AttributionLog(string? filePath)
    {
        if (filePath is not null) _file = new JsonLinesFile(filePath, "attribution");
    }

    public string? FilePath => _file?.Path;

    public void Dispose() => _file?.Dispose();

    /// <summary>Every line written, oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get { lock (_gate) return _lines.ToArray(); }
    }

    public IReadOnlyList<AdRevenue> Revenues
    {
        get { lock (_gate) return _revenues.ToArray(); }
    }

    public void TrackEvent(string eventName) => Write(JsonLinesFile.Format(w =>
    {
        w.WriteString("service", PRIMARY);
        w.WriteString("event", eventName);
    }));

    public void TrackAdRevenue(AdRevenue revenue)
    {
        lock (_gate) _revenues.Add(revenue);
        Write(JsonLinesFile.Format(w =>
        {
            w.WriteString("service", PRIMARY);
            w.WriteStartObject("revenue");
            w.WriteString("source", revenue.Source);
            w.WriteNumber("amount", revenue.Amount);
            w.WriteString("currency", revenue.Currency);
            w.WriteString("network", revenue.Network);
            w.WriteString("placement", revenue.Placement);
            w.WriteEndObject();
        }));
    }

    public void LogEvent(string eventName, IReadOnlyDictionary<string, string> values) => Write(JsonLinesFile.Format(w =>
    {
        w.WriteString("service", SECONDARY);
        w.WriteString("event", eventName);
        w.WriteStartObject("values");
        foreach (var pair in values) w.WriteString(pair.Key, pair.Value);
        w.WriteEndObject();
    }));

    private void Write(string line)
    {
        lock (_gate)
        {
            _lines.Add(line);
            _file?.Append(line);
        }
    }
}
