using System.Text;
using System.Text.Json;

namespace PetCart.Engine;

/// <summary>
/// A local log of JSON lines in the data directory, as the analytics and attribution stand-ins keep them:
/// one compact JSON object per line, appended as it happens. A write that fails is reported once and the
/// game carries on. Safe from any thread.
/// </summary>
public sealed class JsonLinesFile
{
    private readonly object _gate = new();
    private readonly string _what;
    private bool _reportedWriteFailure;

    /// <param name="path">The file; its folder is made on the first write.</param>
    /// <param name="what">What the file holds, for the failure message ("analytics").</param>
    public JsonLinesFile(string path, string what)
    {
        Path = path;
        _what = what;
    }

    public string Path { get; }

    /// <summary>Appends one line (the text must hold no line break).</summary>
    public void Append(string line)
    {
        lock (_gate)
        {
            try
            {
                var directory = System.IO.Path.GetDirectoryName(Path);
                if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
                File.AppendAllText(Path, line + "\n");
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                if (!_reportedWriteFailure) Log.Error($"Could not write {_what} to '{Path}': {ex.Message}");
                _reportedWriteFailure = true;
            }
        }
    }

    /// <summary>One compact JSON object, written by <paramref name="writeMembers"/> between its braces.</summary>
    public static string Format(Action<Utf8JsonWriter> writeMembers)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writeMembers(writer);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
