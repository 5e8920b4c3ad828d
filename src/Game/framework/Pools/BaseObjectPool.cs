using PetCart.Engine;

namespace VexoTemplate.Patterns;

/// <summary>
/// A pool of pooled objects keyed by a value (the game keys its pools by enums; text or number keys work the
/// same) and filled from a pool config asset. Take a copy in two
/// steps, <c>pool.GetItemFromPool(key)</c> then <c>item.GetItemFromPool(parent)</c> (or both at once with
/// <see cref="TakeItemFromPool"/>); a none result means skip the spawn. Give copies back with
/// <see cref="PoolItem.ReturnItemToPool()"/>; never destroy them.
/// </summary>
public abstract class BaseObjectPool<T> : Component where T : notnull
{
    public BaseObjectPoolDataSO<T>? poolDataSO;

    private Dictionary<T, SubObjectPool>? _poolDictionary;

    public bool IsInitialised => _poolDictionary is not null;

    /// <summary>Builds every key's copies (the concrete pools call it when they are created).</summary>
    public void InitPool()
    {
        if (_poolDictionary is not null) DestroyPool();
        _poolDictionary = new Dictionary<T, SubObjectPool>();
        if (poolDataSO is null)
        {
            Log.Error($"Pool '{GameObject.Name}' ({GetType().Name}) has no pool config; it hands out nothing.");
            return;
        }
        foreach (var (key, data) in poolDataSO.serializableDictionaryPoolData)
        {
            var subPool = new SubObjectPool(Transform, data, $"{GetType().Name}.{key}");
            subPool.InitSubPool();
            _poolDictionary[key] = subPool;
        }
    }

    /// <summary>A free copy of the key, not yet marked in use or shown; none for an unknown key or when the key's mode gives nothing.</summary>
    public PoolItem? GetItemFromPool(T key)
    {
        if (_poolDictionary is null || !_poolDictionary.TryGetValue(key, out var subPool)) return null;
        return subPool.GetItem();
    }

    /// <summary>Both steps at once: a copy of the key handed out under the parent, or none.</summary>
    public PoolItem? TakeItemFromPool(T key, Transform? parent)
    {
        var item = GetItemFromPool(key);
        if (item is null) return null;
        return item.GetItemFromPool(parent) != 0 ? item : null;
    }

    /// <summary>How many copies every key holds together (in use or free).</summary>
    public int ItemCount
    {
        get
        {
            if (_poolDictionary is null) return 0;
            int count = 0;
            foreach (var subPool in _poolDictionary.Values) count += subPool.Items.Count;
            return count;
        }
    }

    /// <summary>Makes copies of the key until at least <paramref name="count"/> are free (a level about to need them).</summary>
    public void EnsureFree(T key, int count)
    {
        if (_poolDictionary is null || !_poolDictionary.TryGetValue(key, out var subPool)) return;
        subPool.EnsureFree(count);
    }

    /// <summary>The sub-pool of a key, or none.</summary>
    public SubObjectPool? GetSubPool(T key) =>
        _poolDictionary is not null && _poolDictionary.TryGetValue(key, out var subPool) ? subPool : null;

    /// <summary>Trims every key back to its up-front amount (when a level restarts).</summary>
    public void CleanPool()
    {
        if (_poolDictionary is null) return;
        foreach (var subPool in _poolDictionary.Values) subPool.CleanSubPool();
    }

    /// <summary>Destroys every copy of every key.</summary>
    public void DestroyPool()
    {
        if (_poolDictionary is null) return;
        foreach (var subPool in _poolDictionary.Values) subPool.DestroySubPool();
    }

    /// <summary>Copies still under this object go with it; copies out elsewhere are destroyed.</summary>
    protected override void OnDestroy()
    {
        if (_poolDictionary is null) return;
        foreach (var subPool in _poolDictionary.Values) subPool.DestroyAll(destroyObjects: false);
    }
}
