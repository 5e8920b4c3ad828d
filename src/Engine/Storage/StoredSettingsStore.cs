using System.Buffers;
using System.Text.Json;

namespace PetCart.Engine;

/// <summary>
/// Integer settings by key, kept in one JSON file in the data directory. Written atomically at most once
/// per frame when changed (at the end of the frame) and on quit. The file is read key by key: a key whose
/// value is not a whole 32-bit number reads as its default, with a warning naming it, and every other key
/// is kept. A damaged file (or one that cannot be read) is moved aside before anything new is written;
/// one that cannot be moved is never written over this session. A write that fails is logged once and
/// retried after a growing wait (and at every explicit save and on quit).
/// </summary>
public sealed class StoredSettingsStore : IDisposable
{
    public const string FILE_NAME = "settings.json";

    /// <summary>The first wait before a failed write is tried again; it doubles up to <see cref="MAX_RETRY_SECONDS"/>.</summary>
    public const double FIRST_RETRY_SECONDS = 1;
    public const double MAX_RETRY_SECONDS = 60;

    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly ArrayBufferWriter<byte> _buffer = new(256);
    private readonly string _tempPath;
    private readonly SaveStorage _storage;
    private readonly Func<double> _now;
    private Utf8JsonWriter? _writer;
    private string[] _sortedKeys = [];
    private bool _keysChanged = true;
    private bool _dirty;
    private bool _loaded;
    private double _retryDelay = FIRST_RETRY_SECONDS;
    private double _nextTry;

    public StoredSettingsStore(string path) : this(path, new SaveStorage(), static () => 0)
    {
    }

    /// <param name="now">Seconds on the clock that paces retries of a failed write.</param>
    public StoredSettingsStore(string path, SaveStorage storage, Func<double> now)
    {
        FilePath = path;
        _tempPath = path + AtomicFile.TEMP_SUFFIX;
        _storage = storage;
        _now = now;
    }

    public string FilePath { get; }

    public int WriteCount { get; private set; }

    /// <summary>True while the last write failed (a retry is pending).</summary>
    public bool IsFailing { get; private set; }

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

    /// <summary>At the end of each frame: writes if anything changed, but after a failure only once its wait is over.</summary>
    public void FlushIfChanged()
    {
        if (!_dirty) return;
        if (IsFailing && _now() < _nextTry) return;
        Flush();
    }

    /// <summary>Lets go of the text writer; with the host, after its last write.</summary>
    public void Dispose() => _writer?.Dispose();

    /// <summary>Writes the file now (a save point, or quit), unless the file is held.</summary>
    public void Flush()
    {
        EnsureLoaded();
        if (_storage.IsHeld(FilePath)) return;
        if (_storage.TryWrite(FilePath, _tempPath, Serialize()))
        {
            _dirty = false;
            IsFailing = false;
            _retryDelay = FIRST_RETRY_SECONDS;
            WriteCount++;
            return;
        }
        if (IsFailing) _retryDelay = Math.Min(_retryDelay * 2, MAX_RETRY_SECONDS);
        IsFailing = true;
        _nextTry = _now() + _retryDelay;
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
        if (_writer is null) _writer = new Utf8JsonWriter(_buffer);
        else _writer.Reset(_buffer);
        _writer.WriteStartObject();
        foreach (var key in _sortedKeys)
        {
            _writer.WritePropertyName(key);
            _writer.WriteNumberValue(_values[key]);
        }
        _writer.WriteEndObject();
        _writer.Flush();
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
    /// <summary>Writes at once (the host also writes at the end of a frame with changes, and on quit).</summary>
    public static void Save() => S.Flush();
}
