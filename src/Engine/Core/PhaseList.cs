namespace PetCart.Engine;

/// <summary>
/// The components that take one per-frame call (Update, FixedUpdate or LateUpdate), in execution order and,
/// within an order, in the order they were enabled. Adding appends to the order's bucket and removing clears
/// a slot, both in constant time; emptied slots are squeezed out once they make up half a bucket.
/// A pass sees the list as it stood when the pass began: a component enabled during the pass waits for the
/// next one, and one disabled and enabled again before its turn still takes it in its old place.
/// </summary>
internal sealed class PhaseList
{
    private const int MIN_COMPACT_COUNT = 16;

    private readonly LifecycleFlags _phase;
    private readonly List<Bucket> _buckets = new();
    private readonly Dictionary<int, Bucket> _byOrder = new();
    private readonly List<Bucket> _bucketsMadeDuringPass = new();
    // Room for a busy pass (a fight where many figures stop moving at once), so switching components off
    // mid-pass grows nothing.
    private const int LEFT_DURING_PASS_ROOM = 64;
    private readonly List<(Bucket Bucket, int Index)> _leftDuringPass = new(LEFT_DURING_PASS_ROOM);
    private int _passDepth;

    public PhaseList(LifecycleFlags phase) => _phase = phase;

    public void Add(Component c, int order, int sequence)
    {
        if (!_byOrder.TryGetValue(order, out var bucket))
        {
            bucket = new Bucket(order);
            _byOrder.Add(order, bucket);
            if (_passDepth > 0) _bucketsMadeDuringPass.Add(bucket);
            else InsertBucket(bucket);
        }
        Slot(c) = bucket.Append(c, sequence);
    }

    public void Remove(Component c, int order)
    {
        ref int slot = ref Slot(c);
        if (slot < 0) return;
        var bucket = _byOrder[order];
        // During a pass the entry stays until the pass ends, so a component enabled again before its turn keeps it.
        if (_passDepth > 0)
        {
            _leftDuringPass.Add((bucket, slot));
            slot = -1;
            return;
        }
        bucket.Clear(slot);
        slot = -1;
        CompactIfSparse(bucket);
    }

    /// <summary>Calls the phase's method on every component that was listed when the pass began and is still due.</summary>
    public void Run(int sequenceAtStart)
    {
        _passDepth++;
        try
        {
            for (int b = 0; b < _buckets.Count; b++)
            {
                var bucket = _buckets[b];
                int count = bucket.Count;
                for (int i = 0; i < count; i++)
                {
                    var entry = bucket.Items[i];
                    var c = entry.Component;
                    if (c is null || entry.Sequence > sequenceAtStart) continue;
                    if (!c.IsEnableCalled || c.IsDestroyed || !c.IsStarted) continue;
                    Call(c);
                }
            }
        }
        finally
        {
            if (--_passDepth == 0) EndPass();
        }
    }

    private void Call(Component c)
    {
        c.CheckOwnHostIsCurrent();
        try
        {
            switch (_phase)
            {
                case LifecycleFlags.Update: c.Update(); break;
                case LifecycleFlags.FixedUpdate: c.FixedUpdate(); break;
                case LifecycleFlags.LateUpdate: c.LateUpdate(); break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{_phase} of {c.GetType().Name} on '{c.GameObject.Name}'");
        }
    }

    private void EndPass()
    {
        foreach (var (bucket, index) in _leftDuringPass)
        {
            // The component may have been enabled again into a later slot; only this old entry goes.
            bucket.Clear(index);
        }
        _leftDuringPass.Clear();
        foreach (var bucket in _bucketsMadeDuringPass) InsertBucket(bucket);
        _bucketsMadeDuringPass.Clear();
        foreach (var bucket in _buckets) CompactIfSparse(bucket);
    }

    private void CompactIfSparse(Bucket bucket)
    {
        if (bucket.Holes > MIN_COMPACT_COUNT / 2 && bucket.Holes * 2 >= bucket.Count) bucket.Compact(this);
    }

    private void InsertBucket(Bucket bucket)
    {
        int index = _buckets.Count;
        while (index > 0 && _buckets[index - 1].Order > bucket.Order) index--;
        _buckets.Insert(index, bucket);
    }

    private ref int Slot(Component c)
    {
        switch (_phase)
        {
            case LifecycleFlags.Update: return ref c.UpdateSlot;
            case LifecycleFlags.FixedUpdate: return ref c.FixedUpdateSlot;
            default: return ref c.LateUpdateSlot;
        }
    }

    private struct Entry
    {
        public Component? Component;
        public int Sequence;
    }

    private sealed class Bucket(int order)
    {
        public Entry[] Items = new Entry[16];

        public int Order { get; } = order;
        public int Count { get; private set; }
        public int Holes { get; private set; }

        public int Append(Component c, int sequence)
        {
            if (Count == Items.Length) Array.Resize(ref Items, Items.Length * 2);
            Items[Count] = new Entry { Component = c, Sequence = sequence };
            return Count++;
        }

        public void Clear(int index)
        {
            if (Items[index].Component is null) return;
            Items[index] = default;
            Holes++;
        }

        /// <summary>Squeezes out cleared slots, keeping the order, and tells each component its new slot.</summary>
        public void Compact(PhaseList owner)
        {
            int kept = 0;
            for (int i = 0; i < Count; i++)
            {
                var entry = Items[i];
                if (entry.Component is null) continue;
                Items[kept] = entry;
                owner.Slot(entry.Component) = kept;
                kept++;
            }
            Array.Clear(Items, kept, Count - kept);
            Count = kept;
            Holes = 0;
        }
    }
}
