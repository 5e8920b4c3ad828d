using System.Text;

namespace PetCart.Engine;

/// <summary>
/// Whole-file writes that never leave a half-written file: the text goes to a temporary file beside the
/// target, is flushed to disk, then renamed over the target.
/// </summary>
public static class AtomicFile
{
    public const string TEMP_SUFFIX = ".tmp";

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
        File.Move(temp, path, overwrite: true);
    }
}
