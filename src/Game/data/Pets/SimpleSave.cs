using System.Text;
using PetCart.Engine;

namespace PetCart.Game.Data;

/// <summary>
/// One record per file under the persistent data directory. Writes replace the file whole through a
/// temporary file and a rename. A file that cannot be read, is damaged or far too large is moved aside (as
/// "name.bad") and the record starts fresh; one that cannot be moved is never written over this session.
/// </summary>
public static class SimpleSave
{
    private static readonly UTF8Encoding _utf8 = new(false);

    public static string GetDataDirectoryPath(string directoryName) => Path.Combine(Application.PersistentDataPath, directoryName);

    /// <summary>
    /// True when written; false on any failure (logged once until a write succeeds; the old file, if any,
    /// stays). A save point also hands the settings' latest change to their writer (or retries a failed one).
    /// </summary>
    public static bool SaveData<T>(T obj, string fileName, string directoryName)
    {
        var path = Path.Combine(GetDataDirectoryPath(directoryName), fileName);
        var host = Host.Current;
        bool saved = host.Storage.TryWrite(path, path + AtomicFile.TEMP_SUFFIX, _utf8.GetBytes(JsonHelper.ToJson(obj)));
        host.Settings.Flush();
        return saved;
    }

    /// <summary>The record read, or a new empty record when there is no file or it cannot be used.</summary>
    public static T LoadData<T>(string fileName, string directoryName) where T : new() => LoadData<T>(fileName, directoryName, null);

    /// <summary>As <see cref="LoadData{T}(string, string)"/>; <paramref name="findDamage"/> names what makes a parsed record unusable, or null.</summary>
    public static T LoadData<T>(string fileName, string directoryName, Func<T, string?>? findDamage) where T : new() =>
        LoadData(fileName, directoryName, findDamage, out _);

    /// <summary>
    /// As <see cref="LoadData{T}(string, string, Func{T, string?})"/>; <paramref name="recovered"/> is true when
    /// the file was damaged and moved aside but some of its members were kept: that record is on disk nowhere
    /// now, so the caller writes it back.
    /// </summary>
    public static T LoadData<T>(string fileName, string directoryName, Func<T, string?>? findDamage, out bool recovered) where T : new()
    {
        recovered = false;
        var directory = GetDataDirectoryPath(directoryName);
        var path = Path.Combine(directory, fileName);
        var storage = Host.Current.Storage;
        // A file where the folder should be holds no record and stops every save: it is moved out of the way.
        if (!storage.IsHeld(directory) && storage.Files.FileExists(directory)) storage.SetAside(directory, "a file is in the place of the save folder", "every record in it starts fresh");
        if (storage.TryRead(path, out var bytes) != StoredFileRead.Read) return new T();
        var span = bytes.AsSpan();
        var text = _utf8.GetString(span.StartsWith("\uFEFF"u8) ? span[3..] : span);
        if (Json.TryFromJson<T>(text, out var value, out var damage) && value is not null)
        {
            damage = findDamage?.Invoke(value);
            if (damage is null) return value;
            storage.SetAside(path, "damaged: " + damage);
            return new T();
        }
        // A bad or cut-off member costs that member only: the others are kept, and the file is still set aside.
        var readable = Json.TryReadMembers<T>(text, out var salvaged, out var bad) ? text : Json.CompleteMembers(text);
        if (readable is not null && !ReferenceEquals(readable, text) && !Json.TryReadMembers(readable, out salvaged, out bad)) readable = null;
        if (readable is not null && findDamage?.Invoke(salvaged!) is null)
        {
            string lost = bad.Count > 0 ? string.Join(", ", bad) + " could not be read" : "it is cut off";
            // Nothing kept is nothing to write back: the record starts fresh as from a missing file.
            bool kept = Json.ToJson(salvaged) != Json.ToJson(new T());
            recovered = storage.SetAside(path, $"damaged: {lost} ({damage})", kept ? "the members that read are kept and written back" : "defaults are used") is not null && kept;
            return salvaged!;
        }
        storage.SetAside(path, "damaged: " + damage);
        return new T();
    }

    /// <summary>True when the file is gone afterwards (also when it never existed); false, logged, on failure.</summary>
    public static bool DeleteData<T>(string fileName, string directoryName) =>
        Host.Current.Storage.TryDelete(Path.Combine(GetDataDirectoryPath(directoryName), fileName));
}
