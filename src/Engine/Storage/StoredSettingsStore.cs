using System.Buffers;
using System.Text.Json;

namespace PetCart.Engine;

/// <summary>
/// Integer settings by key, kept in one JSON file in the data directory. A change is handed to a writer at
/// the end of its frame (changes coming faster than <see cref="WRITE_INTERVAL_SECONDS"/> are gathered into
/// one write), at every explicit save and on quit; the window's writer works in the background, so no frame
/// waits for the disk, and quit waits for the last write. The file is read key by key: a key whose value is
/// not a whole 32-bit number reads as its default, with a warning naming it, and every other key is kept.
/// A damaged file (or one that cannot be read) is moved aside before anything new is written; one that
/// cannot be moved is never written over this session. A write that fails is logged once and retried after
/// a growing wait (and at every explicit save and on quit).
/// </summary>
public sealed class StoredSettingsStore : IDisposable
{
    public const string FILE_NAME = "settings.json";

    /// <summary>The first wait before a failed write is tried again; it doubles up to <see cref="MAX_RETRY_SECONDS"/>.</summary>
    public const double FIRST_RETRY_SECONDS = 1;
    public const double MAX_RETRY_SECONDS = 60;

    /// <summary>The shortest time between two writes at the end of a frame; a change within it is written when it is over.</summary>
    public const double WRITE_INTERVAL_SECONDS = 0.5;

    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly ArrayBufferWriter<byte> _buffer = new(256);
    private readonly string _tempPath;
    private readonly SaveStorage _storage;
    private readonly Func<double> _now;
    private Utf8JsonWriter? _json;
    private SettingsWriter? _writer;
    private string[] _sortedKeys = [];
    private bool _keysChanged = true;
    private bool _dirty;
    private bool _loaded;
    private bool _disposed;
    private double _lastHandOff = double.NegativeInfinity;
    private double _retryDelay = FIRST_RETRY_SECONDS;
    private double _nextTry;

    public StoredSettingsStore(string path) : this(path, new SaveStorage(), static () => 0)
    {
    }

    /// <param name="now">Seconds on the clock that paces writes and the retries of a failed one.</param>
    public StoredSettingsStore(string path, SaveStorage storage, Func<double> now)
    {
        FilePath = path;
        _tempPath = path + AtomicFile.TEMP_SUFFIX;
        _storage = storage;
        _now = now;
    }

    public string FilePath { get; }

    /// <summary>
    /// True: writes run on a background thread and the frame never waits for the disk (the window). False:
    /// each write is done before the call that hands it over returns, so a headless frame ends with the file
    /// on disk and tests stay deterministic.
    /// </summary>
    public bool WritesInBackground { get; set; }

    /// <summary>The writes that got through, as far as the frame thread has heard of them.</summary>
    public int WriteCount { get; private set; }

    /// <summary>How many texts were handed to the writer (each becomes a write, or joins a newer one waiting).</summary>
    public int HandOffCount { get; private set; }

    /// <summary>True while the last write failed (a retry is pending).</summary>
    public bool IsFailing { get; private set; }

    /// <summary>True while a change has not been handed to the writer yet.</summary>
    public bool HasUnsavedChanges => _dirty;

    public int GetInt(string key, int defaultValue = 0)
    {
        EnsureLoaded();
        return _values.TryGetValue(key, out int v) ? v : defaultValue;
    }

    public void SetInt(string key, int value)
    {
        EnsureLoaded();
        if (_values.TryGetValue(key, out int old))
        {
            if (old == value) return;
        }
        else
        {
            _keysChanged = true;
        }
        _values[key] = value;
        _dirty = true;
    }

    public bool HasKey(string key)
    {
        EnsureLoaded();
        return _values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        EnsureLoaded();
        if (!_values.Remove(key)) return;
        _dirty = true;
        _keysChanged = true;
    }

    public void DeleteAll()
    {
        EnsureLoaded();
        if (_values.Count == 0) return;
        _values.Clear();
        _dirty = true;
        _keysChanged = true;
    }

    /// <summary>
    /// At the end of each frame: hears how earlier writes went, then hands a change to the writer, unless
    /// the last hand-over was less than <see cref="WRITE_INTERVAL_SECONDS"/> ago or a failed write's wait is not over.
    /// </summary>
    public void FlushIfChanged()
    {
        CollectOutcomes();
        if (!_dirty) return;
        double now = _now();
        if (now < (IsFailing ? _nextTry : _lastHandOff + WRITE_INTERVAL_SECONDS)) return;
        HandOff(now);
    }

    /// <summary>Hands any change to the writer now, whatever the pacing (a save point, a pause, quit), unless the file is held.</summary>
    public void Flush()
    {
        EnsureLoaded();
        CollectOutcomes();
        if (_dirty) HandOff(_now());
    }

    /// <summary>Blocks until the writer has finished every write handed to it, and reports how they went (quit).</summary>
    public void WaitForWrites()
    {
        _writer?.WaitUntilIdle();
        CollectOutcomes();
    }

    /// <summary>Hands over what is left and waits for it to reach the disk.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_loaded) Flush();
        WaitForWrites();
        _json?.Dispose();
    }

    private void HandOff(double now)
    {
        if (_storage.IsHeld(FilePath)) return;
        _writer ??= new SettingsWriter(_storage.Files, FilePath, _tempPath);
        _dirty = false;
        _lastHandOff = now;
        HandOffCount++;
        _writer.Submit(Serialize(), WritesInBackground);
        if (!WritesInBackground) CollectOutcomes();
    }

    // On the frame thread only: the log, the failure notice and the retry wait are the frame's business.
    private void CollectOutcomes()
    {
        if (_writer is null || !_writer.TryTakeOutcome(out int succeeded, out var failure, out bool failedOnNewest)) return;
        WriteCount += succeeded;
        if (failure is null)
        {
            IsFailing = false;
            _retryDelay = FIRST_RETRY_SECONDS;
            _storage.ReportWritten(FilePath);
            return;
        }
        _storage.ReportWriteFailed(FilePath, failure);
        if (IsFailing) _retryDelay = Math.Min(_retryDelay * 2, MAX_RETRY_SECONDS);
        IsFailing = true;
        _nextTry = _now() + _retryDelay;
        // The values it carried are not on disk; a newer text already waiting carries them too.
        if (failedOnNewest) _dirty = true;
    }

    // Keys in ordinal order, values as numbers, compact; written into a kept buffer so a save makes no garbage.
    private ReadOnlySpan<byte> Serialize()
    {
        if (_keysChanged)
        {
            if (_sortedKeys.Length != _values.Count) _sortedKeys = new string[_values.Count];
            _values.Keys.CopyTo(_sortedKeys, 0);
            Array.Sort(_sortedKeys, StringComparer.Ordinal);
            _keysChanged = false;
        }
        _buffer.ResetWrittenCount();
        if (_json is null) _json = new Utf8JsonWriter(_buffer);
        else _json.Reset(_buffer);
        _json.WriteStartObject();
        foreach (var key in _sortedKeys)
        {
            _json.WritePropertyName(key);
            _json.WriteNumberValue(_values[key]);
        }
        _json.WriteEndObject();
        _json.Flush();
        return _buffer.WrittenSpan;
    }

    private void EnsureLoaded()
    {
        if (_loaded) return;
        _loaded = true;
        if (_storage.TryRead(FilePath, out var bytes) != StoredFileRead.Read) return;
        var damage = ReadKeys(bytes);
        if (damage is null) return;
        _keysChanged = true;
        // The kept keys go to a fresh file at the end of the frame, once the damaged one is out of the way.
        if (_storage.SetAside(FilePath, "damaged: " + damage, _values.Count > 0 ? "its other keys are kept" : "defaults are used") is not null) _dirty = true;
    }

    /// <summary>Fills the values from the file's text; null when all of it was good, else what was wrong.</summary>
    private string? ReadKeys(byte[] bytes)
    {
        var span = bytes.AsSpan();
        if (span.StartsWith("\uFEFF"u8)) span = span[3..];
        var reader = new Utf8JsonReader(span, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Disallow });
        int badKeys = 0;
        string? pendingKey = null;
        int pendingValue = 0;
        try
        {
            if (!reader.Read()) return "it is empty";
            if (reader.TokenType != JsonTokenType.StartObject) return "it is not an object of keys";
            while (reader.Read())
            {
                // A value counts only once the text after it reads well, so a cut-off number is not kept.
                if (pendingKey is not null) _values[pendingKey] = pendingValue;
                pendingKey = null;
                if (reader.TokenType == JsonTokenType.EndObject)
                {
                    if (reader.Read()) return "it has text after its end";
                    return badKeys == 0 ? null : $"{badKeys} key(s) held a value that is not a whole number";
                }
                string key = reader.GetString()!;
                reader.Read();
                if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int value))
                {
                    pendingKey = key;
                    pendingValue = value;
                    continue;
                }
                badKeys++;
                Log.Warning($"Settings '{FilePath}': \"{key}\" holds {Describe(ref reader)}, not a whole number in range; it reads as its default.");
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray) reader.Skip();
            }
            return "it ends early";
        }
        catch (JsonException e)
        {
            return $"it is not whole JSON ({e.Message}); the {_values.Count} key(s) before the damage are kept";
        }
    }

    private static string Describe(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.Number => Shorten(System.Text.Encoding.UTF8.GetString(reader.ValueSpan)),
        JsonTokenType.String => "the text \"" + Shorten(reader.GetString()!) + "\"",
        JsonTokenType.True or JsonTokenType.False => "a true/false value",
        JsonTokenType.Null => "null",
        _ => "a list or object",
    };

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "...";
}

/// <summary>Static view of the current host's stored settings.</summary>
public static class StoredSettings
{
    private static StoredSettingsStore S => Host.Current.Settings;

    public static int GetInt(string key, int defaultValue = 0) => S.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => S.SetInt(key, value);
    public static bool HasKey(string key) => S.HasKey(key);
    public static void DeleteKey(string key) => S.DeleteKey(key);
    public static void DeleteAll() => S.DeleteAll();
    /// <summary>Hands any change to the writer at once (the host also does at the end of a frame with changes, and on quit).</summary>
    public static void Save() => S.Flush();
}
