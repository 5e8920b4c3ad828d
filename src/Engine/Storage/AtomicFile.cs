using System.Text;

namespace PetCart.Engine;

/// <summary>
/// Whole-file writes that never leave a half-written file: the text goes to a temporary file beside the
/// target, is flushed to disk, then renamed over the target.
/// </summary>
public static class AtomicFile
{
    public const string TEMP_SUFFIX = ".tmp";

    /// <summary>Test seam: runs after the temporary file is complete and before the rename.</summary>
    internal static Action<string>? BeforeRename { get; set; }

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, new UTF8Encoding(false).GetBytes(text));

    public static void WriteAllBytes(string path, byte[] bytes)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
        var temp = path + TEMP_SUFFIX;
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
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
