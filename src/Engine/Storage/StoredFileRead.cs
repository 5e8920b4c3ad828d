namespace PetCart.Engine;

/// <summary>What came of reading a stored file.</summary>
public enum StoredFileRead
{
    /// <summary>There is no file: start from defaults.</summary>
    Missing,
    /// <summary>The bytes were read.</summary>
    Read,
    /// <summary>The file could not be used and was moved aside: start from defaults.</summary>
    MovedAside,
    /// <summary>The file could not be used nor moved: start from defaults and never write over it this session.</summary>
    Held,
}
