using PetCart.Engine;
using PetCart.Game.Framework;

/// <summary>
/// Base of every pooled object. A copy is free (hidden, under its pool) or in use (shown, wherever its holder
/// put it). Each hand-out gets its own number (counted per host); a holder that may lose the copy to a recycle keeps that
/// number and gives the copy back with <see cref="ReturnItemToPool(int)"/>, which does nothing once the copy
/// has moved on. Calls on a copy the pool has destroyed do nothing.
/// </summary>
public class PoolItem : Component
{
    protected Transform? _itemPool;
    protected bool _isInUsed;
    private Action<PoolItem>? _onGetFromPool;
    private Action<PoolItem>? _onReturnToPool;
    private int _handout;
    private bool _isRetired;

    /// <summary>Raised once when the pool takes this copy away from its current holder (a recycle, or a clean that destroys it); a new hand-out starts with no subscribers.</summary>
    public event Action<PoolItem>? Reclaimed;

    public bool IsInUsed => _isInUsed;

    /// <summary>The number of the current hand-out, 0 while free.</summary>
    public int Handout => _isInUsed ? _handout : 0;

    /// <summary>True once the pool destroyed this copy (or the engine did); such a copy ignores every call.</summary>
    public bool IsRetired => _isRetired || IsDestroyed || GameObject is null || GameObject.IsDestroyed;

    /// <summary>Hands the copy out: re-parents it (keeping its local pose; none keeps it under the pool), marks it in use and shows it. Returns the hand-out number, 0 when nothing happened.</summary>
    public virtual int GetItemFromPool(Transform? newParent)
    {
        if (IsRetired || _isInUsed) return 0;
        if (newParent is not null && !newParent.IsDestroyed) Transform.SetParent(newParent, false);
        _onGetFromPool?.Invoke(this);
        _isInUsed = true;
        _handout = GameState.Of(Host).NextHandout();
        GameObject.SetActive(true);
        return _handout;
    }

    /// <summary>Gives the copy back: under its pool, free, hidden. Ignored when it is already free.</summary>
    public virtual void ReturnItemToPool()
    {
        if (IsRetired || !_isInUsed) return;
        if (EngineObject.IsAlive(_itemPool)) Transform.SetParent(_itemPool, false);
        _onReturnToPool?.Invoke(this);
        _isInUsed = false;
        _handout = 0;
        Reclaimed = null;
        GameObject.SetActive(false);
    }

    /// <summary>Gives the copy back only if it is still out under this hand-out; true when it was returned.</summary>
    public bool ReturnItemToPool(int handout)
    {
        if (!IsHandout(handout)) return false;
        ReturnItemToPool();
        return true;
    }

    /// <summary>True while the copy is out under this hand-out number.</summary>
    public bool IsHandout(int handout) => handout != 0 && _isInUsed && _handout == handout && !IsRetired;

    /// <summary>Pool side: registers a new copy and hides it.</summary>
    public void InitItemToPool(Transform itemPool, Action<PoolItem> onGetFromPool, Action<PoolItem> onReturnToPool)
    {
        _itemPool = itemPool;
        _onGetFromPool = onGetFromPool;
        _onReturnToPool = onReturnToPool;
        _isInUsed = false;
        _handout = 0;
        GameObject.SetActive(false);
    }

    /// <summary>Pool side: runs the return callback, then destroys the copy's object (at the end of the frame).</summary>
    public void DestroyItem()
    {
        if (!Retire()) return;
        if (!GameObject.IsDestroyed) Destroy(GameObject);
    }

    /// <summary>Called when the pool takes the copy from its holder; subclasses stop what they were doing with it.</summary>
    protected virtual void OnReclaimed() { }

    /// <summary>Pool side (recycle): takes the copy from its holder and frees it.</summary>
    internal void TakeBack()
    {
        var handlers = Reclaimed;
        Reclaimed = null;
        CallReclaimed(handlers, beforeReturn: true);
        ReturnItemToPool();
        CallReclaimed(handlers, beforeReturn: false);
    }

    /// <summary>Marks the copy as gone without destroying its object (the engine is destroying it already).</summary>
    internal bool Retire()
    {
        if (_isRetired) return false;
        bool wasInUse = _isInUsed;
        var handlers = Reclaimed;
        Reclaimed = null;
        _onReturnToPool?.Invoke(this);
        _isInUsed = false;
        _handout = 0;
        _isRetired = true;
        if (wasInUse)
        {
            CallReclaimed(handlers, beforeReturn: true);
            CallReclaimed(handlers, beforeReturn: false);
        }
        return true;
    }

    private void CallReclaimed(Action<PoolItem>? handlers, bool beforeReturn)
    {
        try
        {
            if (beforeReturn) OnReclaimed();
            else handlers?.Invoke(this);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Reclaiming pooled '{Name}'");
        }
    }
}
