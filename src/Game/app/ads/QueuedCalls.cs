namespace PetCart.Game.App.Ads;

/// <summary>
/// One subscription's calls on their way to the main thread: the arguments wait here, oldest first, and the
/// dispatcher is handed one turn per call. Each turn runs the oldest, so the handler sees them in order.
/// </summary>
internal sealed class QueuedCalls<TArgs>(MainThreadDispatcher dispatcher, Action<TArgs> run) : IQueuedCalls
{
    private readonly Queue<TArgs> _waiting = new();

    /// <summary>Keeps the arguments and queues a turn; safe from any thread.</summary>
    public void Post(TArgs args)
    {
        lock (_waiting) _waiting.Enqueue(args);
        dispatcher.Enqueue(this);
    }

    public void RunNext()
    {
        TArgs args;
        lock (_waiting)
        {
            if (!_waiting.TryDequeue(out args!)) return;
        }
        run(args);
    }
}
