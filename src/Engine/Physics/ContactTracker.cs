/*
 * Diffs the contacts of one step against those of the step before by stamping. BeginStep must come
 * first, then Touch for each touching pair, then EndStep, which ends pairs whose stamp is old;
 * Dispatch delivers the queue afterwards. A pair is held in both the dictionary, for lookup by
 * key, and the active list, for walking, and the two must change together. Ended pairs go back to
 * a pool, so queued events carry the generation they were made for.
 */
namespace PetCart.Engine;

/// <summary>
/// Remembers which colliders touch and turns changes into enter, stay and exit callbacks. Callbacks are
/// queued while contacts are found and delivered afterwards, so a callback that disables, moves or destroys
/// colliders never disturbs the pass; the exits that it causes join the same delivery.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<long, ContactPair> _pairs = new();
    private readonly List<ContactPair> _active = new();
    private readonly Stack<ContactPair> _pool = new();
    private readonly List<ContactEvent> _events = new();
    /// <summary>
    /// Number of the current step; a pair whose Stamp equals it has been touched in this step.
    /// </summary>
    private int _stamp;
    private bool _dispatching;

    public int PairCount => _active.Count;

    public bool HasPendingEvents => _events.Count > 0;

    public void BeginStep() => _stamp++;

    /// <summary>Records that A and B touch during this step (A has the lower instance id).</summary>
    public void Touch(Collider a, Collider b, bool isTrigger, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        // The first id fills the high 32 bits and the second the low 32, so ids 3 and 7 give 3 *
        // 2^32 + 7. The uint cast stops a negative second id from sign-extending over the high
        // half. Swapped arguments would make a different key, hence the ordering rule.
        long key = ((long)a.InstanceId << 32) | (uint)b.InstanceId;
        if (_pairs.TryGetValue(key, out var pair))
        {
            if (pair.IsTrigger == isTrigger)
            {
                pair.Stamp = _stamp;
                pair.Point = point;
                pair.Normal = normal;
                pair.RelativeVelocity = relativeVelocity;
                // Only triggers queue a Stay; a lasting solid contact just has its data refreshed,
                // which its Exit will later report.
                if (isTrigger) _events.Add(new ContactEvent(ContactEventKind.Stay, pair, pair.Generation, a, b, true, point, normal, relativeVelocity));
                return;
            }
            // The trigger flag changed while touching, so the old contact ends under its old kind
            // and a new one begins below.
            End(pair);
        }
        pair = _pool.Count > 0 ? _pool.Pop() : new ContactPair();
        pair.A = a;
        pair.B = b;
        pair.Key = key;
        pair.IsTrigger = isTrigger;
        // Stays false until Deliver hands out the Enter, which decides whether End owes an Exit.
        pair.Entered = false;
        pair.Stamp = _stamp;
        pair.Point = point;
        pair.Normal = normal;
        pair.RelativeVelocity = relativeVelocity;
        pair.Index = _active.Count;
        _active.Add(pair);
        _pairs[key] = pair;
        _events.Add(new ContactEvent(ContactEventKind.Enter, pair, pair.Generation, a, b, isTrigger, point, normal, relativeVelocity));
    }

    /// <summary>Ends every contact that was not touched during this step.</summary>
    public void EndStep()
    {
        // Walks backwards because End moves the last pair into the freed slot; that pair has
        // already been checked, so none is skipped.
        for (int i = _active.Count - 1; i >= 0; i--)
        {
            if (i < _active.Count && _active[i].Stamp != _stamp) End(_active[i]);
        }
    }

    /// <summary>Ends every contact of a collider that left the world.</summary>
    public void RemoveCollider(Collider collider)
    {
        for (int i = _active.Count - 1; i >= 0; i--)
        {
            if (i >= _active.Count) continue;
            var pair = _active[i];
            if (ReferenceEquals(pair.A, collider) || ReferenceEquals(pair.B, collider)) End(pair);
        }
    }

    public bool AreTouching(Collider a, Collider b)
    {
        var (first, second) = a.InstanceId < b.InstanceId ? (a, b) : (b, a);
        return _pairs.ContainsKey(((long)first.InstanceId << 32) | (uint)second.InstanceId);
    }

    /// <summary>
    /// Removes by swapping with the last entry, so the cost does not grow with the list; when the
    /// pair is itself last, it is written over itself and then removed. The moved pair's Index must
    /// be updated or its own removal would hit the wrong slot.
    /// </summary>
    private void End(ContactPair pair)
    {
        _pairs.Remove(pair.Key);
        int last = _active.Count - 1;
        var moved = _active[last];
        _active[pair.Index] = moved;
        moved.Index = pair.Index;
        _active.RemoveAt(last);
        // A contact that ends before its Enter was delivered reports neither. The Exit copies the
        // colliders and carries no pair, since the pair is cleared and reused below.
        if (pair.Entered)
        {
            _events.Add(new ContactEvent(ContactEventKind.Exit, null, 0, pair.A, pair.B, pair.IsTrigger, pair.Point, pair.Normal, pair.RelativeVelocity));
        }
        // Makes queued Enter and Stay events for this use stale: an event made at generation 0 no
        // longer matches once this is 1, even if the pair is reused.
        pair.Generation++;
        pair.A = null!;
        pair.B = null!;
        _pool.Push(pair);
    }

    /// <summary>Delivers every queued callback, including those queued by the callbacks themselves.</summary>
    public void Dispatch()
    {
        // A Dispatch called from inside a callback returns at once; the outer loop reads Count
        // afresh each turn and so reaches whatever was added meanwhile.
        if (_dispatching || _events.Count == 0) return;
        _dispatching = true;
        try
        {
            for (int i = 0; i < _events.Count; i++) Deliver(_events[i]);
        }
        finally
        {
            _events.Clear();
            _dispatching = false;
        }
    }

    private static void Deliver(in ContactEvent e)
    {
        if (e.Kind != ContactEventKind.Exit)
        {
            if (e.Pair is null || e.Pair.Generation != e.Generation) return;
            // Set before the callbacks run, so that a callback which ends this contact still
            // queues the matching Exit. The other side gets its Enter first, as the event holds
            // both colliders itself.
            if (e.Kind == ContactEventKind.Enter) e.Pair.Entered = true;
        }
        if (e.IsTrigger)
        {
            SendTrigger(e.Kind, e.A, e.B);
            SendTrigger(e.Kind, e.B, e.A);
            return;
        }
        if (e.Kind == ContactEventKind.Stay) return;
        SendCollision(e.Kind, e.A, e.B, e.Point, e.Normal, e.RelativeVelocity);
        // B sees the contact mirrored: a relative velocity of (2, 0, 0) for A is (-2, 0, 0) for B.
        SendCollision(e.Kind, e.B, e.A, e.Point, -e.Normal, -e.RelativeVelocity);
    }

    private static void SendTrigger(ContactEventKind kind, Collider self, Collider other)
    {
        var go = self.GameObject;
        SendTrigger(kind, go, other);
        // Uses the body found last instead of searching again, so an Exit can still reach it after
        // the collider has left. A body on the collider's own object is skipped, or its components
        // would be called twice.
        var body = self.CachedBody;
        if (body is not null && !ReferenceEquals(body.GameObject, go)) SendTrigger(kind, body.GameObject, other);
    }

    private static void SendTrigger(ContactEventKind kind, GameObject receiver, Collider other)
    {
        if (receiver.ContactReceivers == 0) return;
        var components = receiver.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // Most components have no trigger callbacks (calling them would do nothing).
            if (c.IsDestroyed || !c.IsAwake || (c.Lifecycle.Flags & LifecycleFlags.Triggers) == 0) continue;
            // Caught per component, so one failing callback does not keep the others from theirs.
            try
            {
                switch (kind)
                {
                    case ContactEventKind.Enter: c.OnTriggerEnter(other); break;
                    case ContactEventKind.Stay: c.OnTriggerStay(other); break;
                    default: c.OnTriggerExit(other); break;
                }
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"OnTrigger{kind} of {c.GetType().Name} on '{receiver.Name}'");
            }
        }
    }

    private static void SendCollision(ContactEventKind kind, Collider self, Collider other, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        var go = self.GameObject;
        var body = self.CachedBody;
        var bodyObject = body is not null && !ReferenceEquals(body.GameObject, go) ? body.GameObject : null;
        // The report is made only for someone to read it.
        if (go.ContactReceivers == 0 && (bodyObject is null || bodyObject.ContactReceivers == 0)) return;
        // One report is shared by the collider's object and the body's object.
        var collision = new Collision(other, point, normal, relativeVelocity);
        SendCollision(kind, go, collision);
        if (bodyObject is not null) SendCollision(kind, bodyObject, collision);
    }

    private static void SendCollision(ContactEventKind kind, GameObject receiver, Collision collision)
    {
        if (receiver.ContactReceivers == 0) return;
        var components = receiver.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed || !c.IsAwake || (c.Lifecycle.Flags & LifecycleFlags.Collisions) == 0) continue;
            try
            {
                // Stay never gets here, because Deliver returns first, so the else branch means
                // Exit.
                if (kind == ContactEventKind.Enter) c.OnCollisionEnter(collision);
                else c.OnCollisionExit(collision);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"OnCollision{kind} of {c.GetType().Name} on '{receiver.Name}'");
            }
        }
    }
}
