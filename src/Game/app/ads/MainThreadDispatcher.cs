using PetCart.Engine;
using VexoTemplate.Patterns;

namespace PetCart.Game.App.Ads;

/// <summary>
/// Hands work from other threads (the ad SDKs' callbacks) to the game: <see cref="Enqueue"/> from any
/// thread, and every action queued before an update runs on the main thread during that update, in the
/// order queued, at any time scale. Actions that a running action queues from the main thread run in the
/// same update; what other threads queue meanwhile waits for the next one. Get it through
/// <see cref="Singleton{T}.Instance"/> on the main thread only (at start-up), and keep the reference for
/// other threads. Survives scene loads.
/// </summary>
public sealed class MainThreadDispatcher : Singleton<MainThreadDispatcher>
{
    // A chain of actions that keeps queueing more goes on next frame instead of stalling this one.
    private const int MAX_CHAINED_PER_UPDATE = 1024;

    private readonly object _gate = new();
    private Queue<QueuedWork> _queued = new();
    private Queue<QueuedWork> _running = new();
    private int _mainThreadId;
    private bool _draining;
    private int _chained;

    /// <summary>How many actions wait for the next update.</summary>
    public int QueuedCount
    {
        get { lock (_gate) return _queued.Count; }
    }

    /// <summary>Queues an action for the main thread; safe from any thread.</summary>
    public void Enqueue(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Enqueue(new QueuedWork(action, null));
    }

    /// <summary>Queues the next call waiting in <paramref name="calls"/> for the main thread; safe from any thread.</summary>
    internal void Enqueue(IQueuedCalls calls)
    {
        ArgumentNullException.ThrowIfNull(calls);
        Enqueue(new QueuedWork(null, calls));
    }

    private void Enqueue(QueuedWork work)
    {
        if (_draining && Environment.CurrentManagedThreadId == _mainThreadId && _chained < MAX_CHAINED_PER_UPDATE)
        {
            _chained++;
            _running.Enqueue(work);
            return;
        }
        lock (_gate) _queued.Enqueue(work);
    }

    protected override void Awake()
    {
        _mainThreadId = Environment.CurrentManagedThreadId;
        base.Awake();
    }

    protected override void OnCreatedSingleton() => DontDestroyOnLoad(GameObject);

    protected override void Update()
    {
        lock (_gate)
        {
            if (_queued.Count == 0) return;
            (_queued, _running) = (_running, _queued);
        }
        _draining = true;
        _chained = 0;
        try
        {
            while (_running.TryDequeue(out var work))
            {
                try
                {
                    if (work.Action is not null) work.Action();
                    else work.Calls!.RunNext();
                }
                catch (Exception e) { Log.Exception(e, "Main-thread action"); }
            }
        }
        finally
        {
            _draining = false;
        }
    }
}
