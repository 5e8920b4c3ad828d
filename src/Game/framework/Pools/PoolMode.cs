namespace VexoTemplate.Patterns;

/// <summary>What a pool does when every copy of a key is in use.</summary>
public enum PoolMode
{
    /// <summary>Hands out nothing.</summary>
    Permanent = 0,
    /// <summary>Makes one more copy, which stays in the pool for good.</summary>
    Expand = 1,
    /// <summary>Takes back the copy that has been out longest.</summary>
    Recycle = 2,
}
