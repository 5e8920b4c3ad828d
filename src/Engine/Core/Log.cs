namespace PetCart.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, int Frame);

/// <summary>
/// The engine's log. Entries go to the current host's sink (tests read it) and to the console writer the
/// host was given. <see cref="Enabled"/> switches the current host's output off. Safe from any thread.
/// </summary>
public static class Log
{
    /// <summary>The current host's switch; when false nothing is recorded or written. Always on without a host.</summary>
    public static bool Enabled
    {
        get => Host.CurrentOrNull?.LogSink.Enabled ?? true;
        set
        {
            var host = Host.CurrentOrNull;
            if (host is not null) host.LogSink.Enabled = value;
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
    public static void Exception(Exception exception, string context) => Write(LogLevel.Error, $"{context}: {exception}");

    public static void Write(LogLevel level, string message)
    {
        var host = Host.CurrentOrNull;
        if (host is null)
        {
            Console.Error.WriteLine($"[{level}] {message}");
            return;
        }
        if (!host.LogSink.Enabled) return;
        host.LogSink.Add(level, message, host.Clock.FrameCount);
    }
}

/// <summary>What the host keeps of the log: the entries (bounded) and an optional writer.</summary>
public sealed class LogSink
{
    private const int MAX_ENTRIES = 20000;
    private readonly object _gate = new();
    private readonly List<LogEntry> _entries = new();
    private volatile bool _enabled = true;

    /// <summary>When false the host's log records and writes nothing.</summary>
    public bool Enabled
    {
        get => _enabled;
        set => _enabled = value;
    }

    /// <summary>Where lines are echoed (the console on Desktop, nothing headless by default).</summary>
    public TextWriter? Writer { get; set; }

    /// <summary>The lowest level echoed to <see cref="Writer"/>.</summary>
    public LogLevel EchoLevel { get; set; } = LogLevel.Info;

    /// <summary>Where every line goes, whatever its level (the log file on Desktop); flushed at each warning or error.</summary>
    public TextWriter? FileWriter { get; set; }

    public void Add(LogLevel level, string message, int frame)
    {
        lock (_gate)
        {
            if (_entries.Count >= MAX_ENTRIES) _entries.RemoveRange(0, MAX_ENTRIES / 2);
            _entries.Add(new LogEntry(level, message, frame));
            // The line is made only for a writer that takes it: an info line below the echo level costs nothing more.
            bool echo = Writer is not null && level >= EchoLevel;
            if (!echo && FileWriter is null) return;
            var line = $"[{level}] {message}";
            if (echo) Writer!.WriteLine(line);
            if (FileWriter is null) return;
            FileWriter.WriteLine(line);
            if (level >= LogLevel.Warning) FileWriter.Flush();
        }
    }

    public IReadOnlyList<LogEntry> Entries
    {
        get { lock (_gate) return _entries.ToArray(); }
    }

    public IEnumerable<string> Messages(LogLevel level) => Entries.Where(e => e.Level == level).Select(e => e.Message);

    public bool Contains(LogLevel level, string fragment) => Entries.Any(e => e.Level == level && e.Message.Contains(fragment, StringComparison.Ordinal));

    public void Clear()
    {
        lock (_gate) _entries.Clear();
    }
}
