using System.Buffers;
using System.Text;
using System.Text.Json;

namespace PetCart.Engine;

/// <summary>
/// A local log of JSON lines in the data directory, as the analytics and attribution stand-ins keep them:
/// one compact JSON object per line, appended as it happens. The file stays open between lines and each line
/// is formatted into a kept buffer, so logging an event makes no garbage. A write that fails is reported once
/// and the game carries on (the next line tries the file again). Safe from any thread.
/// </summary>
public sealed class JsonLinesFile : IDisposable
{
    private static readonly byte[] _newLine = { (byte)'\n' };

    private readonly object _gate = new();
    private readonly string _what;
    private readonly ArrayBufferWriter<byte> _line = new(256);
    private Utf8JsonWriter? _writer;
    private FileStream? _stream;
    private bool _reportedWriteFailure;
    private bool _disposed;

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
            _line.ResetWrittenCount();
            Encoding.UTF8.GetBytes(line, _line);
            WriteLine();
        }
    }

    /// <summary>Appends one compact JSON object, written by <paramref name="writeMembers"/> between its braces.</summary>
    public void Append<TState>(TState state, Action<Utf8JsonWriter, TState> writeMembers)
    {
        ArgumentNullException.ThrowIfNull(writeMembers);
        lock (_gate)
        {
            _line.ResetWrittenCount();
            var writer = _writer ??= new Utf8JsonWriter(_line);
            writer.Reset(_line);
            writer.WriteStartObject();
            writeMembers(writer, state);
            writer.WriteEndObject();
            writer.Flush();
            WriteLine();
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

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            CloseStream();
            _writer?.Dispose();
            _writer = null;
        }
    }

    // Under the gate: the formatted line, then its line break, straight to the disk.
    private void WriteLine()
    {
        if (_disposed) return;
        try
        {
            if (_stream is null)
            {
                var directory = System.IO.Path.GetDirectoryName(Path);
                if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
                _stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 1);
            }
            _stream.Write(_line.WrittenSpan);
            _stream.Write(_newLine);
            _stream.Flush();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (!_reportedWriteFailure) Log.Error($"Could not write {_what} to '{Path}': {ex.Message}");
            _reportedWriteFailure = true;
            CloseStream();
        }
    }

    private void CloseStream()
    {
        try { _stream?.Dispose(); }
        catch (IOException) { }
        _stream = null;
    }
}
