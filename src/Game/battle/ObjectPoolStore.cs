using PetCart.Engine;

namespace Zorlet.Fight;

/// <summary>The host's store behind <see cref="ObjectPool"/>: it outlives battle scenes and goes with the host.</summary>
public sealed class ObjectPoolStore : EngineModule
{
    public Dictionary<Type, Stack<object>> PoolDictionary { get; } = new();

    public Dictionary<string, Queue<object>> PoolDictionaryStr { get; } = new(StringComparer.Ordinal);

    public override void Dispose()
    {
        PoolDictionary.Clear();
        PoolDictionaryStr.Clear();
    }
}
