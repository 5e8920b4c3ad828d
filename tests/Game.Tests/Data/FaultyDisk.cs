using PetCart.Engine;

namespace PetCart.Game.Tests.Data;

/// <summary>
/// The real disk, except for what a test tells it to refuse: reading files of some names (as a file without
/// read permission does), moving them, or any write (the new text reaches the temporary file, then the
/// rename fails, as a full or read-only disk does).
/// </summary>
public sealed class FaultyDisk : StorageFiles
{
    public HashSet<string> Unreadable { get; } = new(StringComparer.Ordinal);

    public bool MovesFail { get; set; }

    public string? WriteFailure { get; set; }

    public int WriteAttempts { get; private set; }

    public override byte[] ReadAllBytes(string path) =>
        Unreadable.Contains(Path.GetFileName(path)) ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : base.ReadAllBytes(path);

    public override void Move(string from, string to)
    {
        if (MovesFail) throw new IOException("Read-only file system");
        base.Move(from, to);
    }

    public override void WriteAtomic(string path, string temp, ReadOnlySpan<byte> bytes)
    {
        WriteAttempts++;
        if (WriteFailure is null)
        {
            base.WriteAtomic(path, temp, bytes);
            return;
        }
        if (Directory.Exists(Path.GetDirectoryName(temp))) File.WriteAllBytes(temp, bytes.ToArray());
        throw new IOException(WriteFailure);
    }
}
