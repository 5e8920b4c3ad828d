using PetCart.Engine;

namespace PetCart.Game.App.Ads;

/// <summary>
/// Subscriptions to an ad SDK's events whose handlers run on the main thread: the handler the SDK calls (on
/// its own thread) only queues the real one on the dispatcher, with its arguments kept in the subscription's
/// own queue, so an SDK event makes no garbage. <see cref="Dispose"/> takes every subscription back.
/// </summary>
internal sealed class QueuedSubscriptions(MainThreadDispatcher dispatcher) : IDisposable
{
    private readonly List<Action> _unsubscribe = new();

    public void Add(Action<Action> add, Action<Action> remove, Action handler)
    {
        Action queued = () => dispatcher.Enqueue(handler);
        Keep(add, remove, queued);
    }

    public void Add<T>(Action<Action<T>> add, Action<Action<T>> remove, Action<T> handler)
    {
        var calls = new QueuedCalls<T>(dispatcher, handler);
        Action<T> queued = calls.Post;
        Keep(add, remove, queued);
    }

    public void Add<T1, T2>(Action<Action<T1, T2>> add, Action<Action<T1, T2>> remove, Action<T1, T2> handler)
    {
        var calls = new QueuedCalls<(T1, T2)>(dispatcher, args => handler(args.Item1, args.Item2));
        Action<T1, T2> queued = (a, b) => calls.Post((a, b));
        Keep(add, remove, queued);
    }

    public void Add<T1, T2, T3>(Action<Action<T1, T2, T3>> add, Action<Action<T1, T2, T3>> remove, Action<T1, T2, T3> handler)
    {
        var calls = new QueuedCalls<(T1, T2, T3)>(dispatcher, args => handler(args.Item1, args.Item2, args.Item3));
        Action<T1, T2, T3> queued = (a, b, c) => calls.Post((a, b, c));
        Keep(add, remove, queued);
    }

    public void Dispose()
    {
        foreach (var remove in _unsubscribe)
        {
            try { remove(); }
            catch (Exception e) { Log.Exception(e, "Ad SDK unsubscribe"); }
        }
        _unsubscribe.Clear();
    }

    private void Keep<THandler>(Action<THandler> add, Action<THandler> remove, THandler queued)
    {
        add(queued);
        _unsubscribe.Add(() => remove(queued));
    }
}
