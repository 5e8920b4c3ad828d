using PetCart.Engine;

namespace PetCart.Game.Data;

/// <summary>
/// One record per file under the persistent data directory. Writes replace the file whole through a
/// temporary file and a rename; a file that cannot be read is moved aside (as "name.bad") and the record
/// starts fresh.
/// </summary>
public static class SimpleSave
{
    public static string GetDataDirectoryPath(string directoryName) => Path.Combine(Application.PersistentDataPath, directoryName);

    /// <summary>True when written; false, with an error logged, on any failure (the old file, if any, is left as it was).</summary>
    public static bool SaveData<T>(T obj, string fileName, string directoryName)
    {
        var path = Path.Combine(GetDataDirectoryPath(directoryName), fileName);
        try
        {
            Directory.CreateDirectory(GetDataDirectoryPath(directoryName));
            AtomicFile.WriteAllText(path, JsonHelper.ToJson(obj));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Log.Error($"Could not save '{path}': {e.Message}");
            return false;
        }
    }

    /// <summary>The record read, or a new empty record when there is no file or it cannot be read.</summary>
    public static T LoadData<T>(string fileName, string directoryName) where T : new()
    {
        var path = Path.Combine(GetDataDirectoryPath(directoryName), fileName);
        if (!File.Exists(path)) return new T();
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read '{path}' ({e.Message}); starting fresh.");
            return new T();
        }
        if (Json.TryFromJson<T>(text, out var value, out var error) && value is not null) return value;
        string? aside = null;
        try { aside = AtomicFile.MoveAside(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { error += $"; could not move it aside: {e.Message}"; }
        Log.Warning($"Save file '{path}' is damaged ({error}); kept as '{aside}', starting fresh.");
        return new T();
    }

    /// <summary>True when the file is gone afterwards (also when it never existed); false, logged, on failure.</summary>
    public static bool DeleteData<T>(string fileName, string directoryName)
    {
        var path = Path.Combine(GetDataDirectoryPath(directoryName), fileName);
        try
        {
            if (File.Exists(path)) File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not delete '{path}': {e.Message}");
            return false;
        }
    }
}
