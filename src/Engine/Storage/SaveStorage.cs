namespace PetCart.Engine;

/// <summary>
/// The host's guard over its stored files (settings and saves). A file that exists but cannot be used is
/// moved aside before anything new is written; one that cannot even be moved is held: the game keeps its
/// changes in memory and does not write that file again until the next start. A write that fails is logged
/// once per file, until it succeeds again, and <see cref="CannotSave"/> tells the screen to say so.
/// </summary>
public sealed class SaveStorage
{
    /// <summary>Far more than the game ever writes; a larger stored file is treated as damaged.</summary>
    public const int MAX_FILE_BYTES = 1 << 20;

    public const string ASIDE_SUFFIX = ".bad";

    private readonly HashSet<string> _held = new(StringComparer.Ordinal);
    private readonly HashSet<string> _failing = new(StringComparer.Ordinal);

    public SaveStorage(StorageFiles? files = null)
    {
        Files = files ?? new StorageFiles();
    }

    public StorageFiles Files { get; }

    /// <summary>True while some file is held or its last write failed: the player's progress may not reach disk.</summary>
    public bool CannotSave => _held.Count > 0 || _failing.Count > 0;

    /// <summary>Bumped whenever <see cref="CannotSave"/> may have changed, so a notice can refresh without polling sets.</summary>
    public int Version { get; private set; }

    public bool IsHeld(string path) => _held.Contains(path);

    /// <summary>
    /// Reads a stored file whole. A folder in its place, a file that cannot be read, or one larger than
    /// <see cref="MAX_FILE_BYTES"/> is moved aside (or held when it cannot be moved), with a warning.
    /// </summary>
    public StoredFileRead TryRead(string path, out byte[] bytes)
    {
        bytes = Array.Empty<byte>();
        string? problem = null;
        try
        {
            if (Files.DirectoryExists(path)) problem = "a folder is in its place";
            else if (!Files.FileExists(path)) return StoredFileRead.Missing;
            else if (Files.Length(path) is long length && length > MAX_FILE_BYTES) problem = $"it is {length} bytes, far more than the game writes";
            else
            {
                bytes = Files.ReadAllBytes(path);
                return StoredFileRead.Read;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "it cannot be read: " + e.Message;
        }
        return SetAside(path, problem) is null ? StoredFileRead.Held : StoredFileRead.MovedAside;
    }

    /// <summary>
    /// Moves a file that cannot be used aside as "name.bad" (or "name.bad2"...), with a warning naming it and
    /// the reason; returns where it went, or null (the file is then held) when it could not be moved.
    /// </summary>
    /// <param name="outcome">What the game does instead, for the warning.</param>
    public string? SetAside(string path, string reason, string outcome = "defaults are used")
    {
        reason = reason.ReplaceLineEndings(" ");
        try
        {
            var target = path + ASIDE_SUFFIX;
            for (int n = 2; Files.FileExists(target) || Files.DirectoryExists(target); n++) target = path + ASIDE_SUFFIX + n;
            Files.Move(path, target);
            Log.Warning($"'{path}' could not be used ({reason}); it was kept as '{target}' and {outcome}.");
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _held.Add(path);
            Version++;
            Log.Warning($"'{path}' could not be used ({reason}) nor moved aside ({e.Message.ReplaceLineEndings(" ")}); {outcome}, changes stay in memory and the file is not written until the game starts again.");
            return null;
        }
    }

    /// <summary>
    /// Replaces a stored file whole. False when the file is held or the write failed; a failure is logged as
    /// an error once, until a write of that file succeeds again.
    /// </summary>
    public bool TryWrite(string path, string temp, ReadOnlySpan<byte> bytes)
    {
        if (_held.Contains(path)) return false;
        try
        {
            Files.WriteAtomic(path, temp, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            if (_failing.Add(path))
            {
                Version++;
                Log.Error($"Could not save '{path}': {e.Message.TrimEnd('.')}. Progress is kept in memory and saving is retried.");
            }
            return false;
        }
        if (_failing.Remove(path))
        {
            Version++;
            Log.Info($"'{path}' is saved again.");
        }
        return true;
    }

    /// <summary>Deletes a stored file; false, logged, when it could not be deleted. A held file is left alone.</summary>
    public bool TryDelete(string path)
    {
        if (_held.Contains(path)) return false;
        try
        {
            if (Files.FileExists(path)) Files.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not delete '{path}': {e.Message}");
            return false;
        }
    }
}
