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
    private readonly List<string> _setAside = new();

    public SaveStorage(StorageFiles? files = null)
    {
        Files = files ?? new StorageFiles();
    }

    public StorageFiles Files { get; }

    /// <summary>True while some file is held or its last write failed: the player's progress may not reach disk.</summary>
    public bool CannotSave => _held.Count > 0 || _failing.Count > 0;

    /// <summary>Bumped whenever <see cref="CannotSave"/> or <see cref="SetAsideNames"/> may have changed, so a notice can refresh without polling sets.</summary>
    public int Version { get; private set; }

    public bool IsHeld(string path) => _held.Contains(path);

    /// <summary>The names the damaged files were kept under this session ("settings.json.bad"...), in the order they were moved.</summary>
    public IReadOnlyList<string> SetAsideNames => _setAside;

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
            _setAside.Add(Path.GetFileName(target));
            Version++;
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
            ReportWriteFailed(path, e);
            return false;
        }
        ReportWritten(path);
        return true;
    }

    /// <summary>A write of the file got through (made elsewhere, as by the background settings writer); on the frame thread.</summary>
    public void ReportWritten(string path)
    {
        if (!_failing.Remove(path)) return;
        Version++;
        Log.Info($"'{path}' is saved again.");
    }

    /// <summary>A write of the file failed: an error the first time, until a write of it gets through again; on the frame thread.</summary>
    public void ReportWriteFailed(string path, Exception failure)
    {
        if (!_failing.Add(path)) return;
        Version++;
        Log.Error($"Could not save '{path}': {failure.Message.TrimEnd('.')}. Progress is kept in memory and saving is retried.");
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
