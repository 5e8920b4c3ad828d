using System.Buffers;
using System.Text.Json;

namespace PetCart.Engine;

/// <summary>
/// Integer settings by key, kept in one JSON file in the data directory. Written atomically at most once
/// per frame when changed (at the end of the frame) and on quit. A damaged file is moved aside with a
/// warning and defaults are used; it is never overwritten silently.
/// </summary>
public sealed class StoredSettingsStore
{
    public const string FILE_NAME = "settings.json";

    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly ArrayBufferWriter<byte> _buffer = new(256);
    private readonly string _tempPath;
    private Utf8JsonWriter? _writer;
    private string[] _sortedKeys = [];
    private bool _keysChanged = true;
    private bool _directoryReady;
    private bool _dirty;
    private bool _loaded;

    public StoredSettingsStore(string path)
    {
        FilePath = path;
        _tempPath = path + AtomicFile.TEMP_SUFFIX;
    }

    public string FilePath { get; }

    public int WriteCount { get; private set; }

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

    /// <summary>Writes the file if anything changed since the last write (called at the end of each frame).</summary>
    public void FlushIfChanged()
    {
        if (_dirty) Flush();
    }

    /// <summary>Writes the file now.</summary>
    public void Flush()
    {
        EnsureLoaded();
        try
        {
            var bytes = Serialize();
            if (!_directoryReady)
            {
                AtomicFile.EnsureDirectory(FilePath);
                _directoryReady = true;
            }
            try
            {
                AtomicFile.WriteThroughTemp(FilePath, _tempPath, bytes);
            }
            catch (DirectoryNotFoundException)
            {
                // The folder went away since the last save.
                AtomicFile.EnsureDirectory(FilePath);
                AtomicFile.WriteThroughTemp(FilePath, _tempPath, bytes);
            }
            _dirty = false;
            WriteCount++;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write settings to '{FilePath}': {e.Message}");
        }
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
        if (!File.Exists(FilePath)) return;
        try
        {
            var text = File.ReadAllText(FilePath);
            var parsed = JsonSerializer.Deserialize<Dictionary<string, int>>(text);
            if (parsed is null) throw new JsonException("empty document");
            foreach (var (k, v) in parsed) _values[k] = v;
            _keysChanged = true;
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
        {
            string? aside = null;
            try { aside = AtomicFile.MoveAside(FilePath); }
            catch (IOException) { }
            Log.Warning($"Settings file '{FilePath}' is damaged ({e.Message}); kept as '{aside}', using defaults.");
            _values.Clear();
            _keysChanged = true;
        }
    }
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
