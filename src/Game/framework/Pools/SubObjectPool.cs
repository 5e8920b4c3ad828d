using PetCart.Engine;

namespace VexoTemplate.Patterns;

/// <summary>The copies of one pool key: every copy it made, and the copies out in the order they went out.</summary>
public sealed class SubObjectPool
{
    private readonly Transform _poolTransform;
    private readonly PoolData _poolData;
    private readonly string _name;
    private readonly List<PoolItem> _poolItemList = new();
    private readonly List<PoolItem> _poolItemActiveOrder = new();
    private readonly Action<PoolItem> _addToActiveOrder;
    private readonly Action<PoolItem> _removeFromActiveOrder;
    private bool _reportedMissingTemplate;

    public SubObjectPool(Transform poolTransform, PoolData poolData, string name = "")
    {
        _poolTransform = poolTransform;
        _poolData = poolData;
        _name = name;
        _addToActiveOrder = AddToActiveOrder;
        _removeFromActiveOrder = RemoveFromActiveOrder;
    }

    public PoolData PoolData => _poolData;

    /// <summary>Every copy this key owns, in creation order.</summary>
    public IReadOnlyList<PoolItem> Items => _poolItemList;

    /// <summary>The copies out, oldest first.</summary>
    public IReadOnlyList<PoolItem> ActiveOrder => _poolItemActiveOrder;

    /// <summary>Makes the copies the key asks for up front.</summary>
    public void InitSubPool()
    {
        for (int i = 0; i < _poolData.poolAmmount; i++)
        {
            if (SpawnItem() is null) break;
        }
    }

    /// <summary>Makes copies until at least <paramref name="count"/> are free; stops early if the template fails.</summary>
    public void EnsureFree(int count)
    {
        DropDeadItems();
        int free = 0;
        for (int i = 0; i < _poolItemList.Count; i++)
        {
            if (!_poolItemList[i].IsInUsed) free++;
        }
        for (; free < count; free++)
        {
            if (SpawnItem() is null) return;
        }
    }

    /// <summary>Makes one more hidden, free copy under the pool; none when the template is missing or fails.</summary>
    public PoolItem? SpawnItem()
    {
        var template = _poolData.poolItem;
        if (template is null)
        {
            if (!_reportedMissingTemplate) Log.Error($"Pool \"{_name}\" has no template; nothing is spawned for it.");
            _reportedMissingTemplate = true;
            return null;
        }
        PoolItem item;
        try
        {
            item = template.Instantiate(_poolTransform);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Spawning pooled '{template.Name}' for \"{_name}\"");
            return null;
        }
        item.InitItemToPool(_poolTransform, _addToActiveOrder, _removeFromActiveOrder);
        _poolItemList.Add(item);
        // Every copy may be out at once: the order of those out has room for all, so handing them out grows nothing.
        _poolItemActiveOrder.EnsureCapacity(_poolItemList.Count);
        return item;
    }

    /// <summary>A free copy, not yet marked in use or shown; when none is free, what the key's mode gives (possibly none).</summary>
    public PoolItem? GetItem()
    {
        DropDeadItems();
        for (int i = 0; i < _poolItemList.Count; i++)
        {
            if (!_poolItemList[i].IsInUsed) return _poolItemList[i];
        }
        switch (_poolData.poolMode)
        {
            case PoolMode.Expand:
                return SpawnItem();
            case PoolMode.Recycle:
                if (_poolItemActiveOrder.Count == 0) return null;
                var oldest = _poolItemActiveOrder[0];
                oldest.TakeBack();
                // A take-back that failed must not leave the copy at the head of the order for ever.
                _poolItemActiveOrder.Remove(oldest);
                return oldest.IsInUsed ? null : oldest;
            default:
                return null;
        }
    }

    /// <summary>Trims the key back to its up-front amount, destroying copies from the end (in use or not).</summary>
    public void CleanSubPool()
    {
        DropDeadItems();
        while (_poolItemList.Count > _poolData.poolAmmount)
        {
            int last = _poolItemList.Count - 1;
            var item = _poolItemList[last];
            item.DestroyItem();
            _poolItemList.RemoveAt(last);
        }
        _poolItemActiveOrder.Clear();
    }

    /// <summary>Destroys every copy of the key.</summary>
    public void DestroySubPool() => DestroyAll(destroyObjects: true);

    internal void DestroyAll(bool destroyObjects)
    {
        DropDeadItems();
        foreach (var item in _poolItemList)
        {
            bool ownedByPoolObject = item.Transform.IsChildOf(_poolTransform);
            if (destroyObjects || !ownedByPoolObject) item.DestroyItem();
            else item.Retire();
        }
        _poolItemList.Clear();
        _poolItemActiveOrder.Clear();
    }

    public void AddToActiveOrder(PoolItem item) => _poolItemActiveOrder.Add(item);

    public void RemoveFromActiveOrder(PoolItem item) => _poolItemActiveOrder.Remove(item);

    private void DropDeadItems()
    {
        _poolItemList.RemoveAll(static item => item.IsRetired);
        _poolItemActiveOrder.RemoveAll(static item => item.IsRetired);
    }
}
