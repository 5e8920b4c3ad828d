using System.Text;

namespace PetCart.Engine;

/// <summary>
/// Whole-file writes that never leave a half-written file: the text goes to a temporary file beside the
/// target, is flushed to disk, then renamed over the target.
/// </summary>
public static class AtomicFile
{
    public const string TEMP_SUFFIX = ".tmp";

    private static readonly AsyncLocal<Action<string>?> _beforeRename = new();

    /// <summary>
    /// Test seam: runs after the temporary file is complete and before the rename, for writes made by the
    /// code that set it (and what it calls), so a test that fails its own writes leaves others alone.
    /// </summary>
    internal static Action<string>? BeforeRename
    {
        get => _beforeRename.Value;
        set => _beforeRename.Value = value;
    }

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, new UTF8Encoding(false).GetBytes(text));

    public static void WriteAllBytes(string path, byte[] bytes) => WriteAllBytes(path, bytes.AsSpan());

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        EnsureDirectory(path);
        WriteThroughTemp(path, path + TEMP_SUFFIX, bytes);
    }

    /// <summary>Creates the folder a file goes in, when it is missing.</summary>
    internal static void EnsureDirectory(string path)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
    }

    /// <summary>The write itself, for callers that keep the temporary path and know the folder exists.</summary>
    internal static void WriteThroughTemp(string path, string temp, ReadOnlySpan<byte> bytes)
    {
        // A bare handle: the bytes go to the file in one write, with no stream or buffer made for each save.
        using (var handle = File.OpenHandle(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            RandomAccess.Write(handle, bytes, 0);
            RandomAccess.FlushToDisk(handle);
        }
        BeforeRename?.Invoke(temp);
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>Moves a damaged file aside as "name.bad" (or "name.bad2"...), keeping every earlier one.</summary>
    public static string? MoveAside(string path)
    {
        if (!File.Exists(path)) return null;
        var target = path + ".bad";
        for (int n = 2; File.Exists(target); n++) target = path + ".bad" + n;
        File.Move(path, target);
        return target;
    }
}
