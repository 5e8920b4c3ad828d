namespace PetCart.Engine;

/// <summary>
/// The file system as the game's saves see it. Every save and settings read, write and move goes through
/// one of these, so a test can stand in a disk that refuses a read, a rename or a write.
/// </summary>
public class StorageFiles
{
    public virtual bool FileExists(string path) => File.Exists(path);

    public virtual bool DirectoryExists(string path) => Directory.Exists(path);

    public virtual long Length(string path) => new FileInfo(path).Length;

    public virtual byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    /// <summary>Replaces the file whole through <paramref name="temp"/> and a rename, creating its folder when missing.</summary>
    public virtual void WriteAtomic(string path, string temp, ReadOnlySpan<byte> bytes)
    {
        try
        {
            AtomicFile.WriteThroughTemp(path, temp, bytes);
        }
        catch (DirectoryNotFoundException)
        {
            AtomicFile.EnsureDirectory(path);
            AtomicFile.WriteThroughTemp(path, temp, bytes);
        }
    }

    /// <summary>Renames a file or a folder; throws when the target exists.</summary>
    public virtual void Move(string from, string to)
    {
        if (Directory.Exists(from)) Directory.Move(from, to);
        else File.Move(from, to);
    }

    public virtual void Delete(string path) => File.Delete(path);
}
