using PetCart.Engine;
using VexoTemplate.Patterns;

namespace PetCart.Game.App.Ads;

/// <summary>
/// Hands work from other threads (the ad SDKs' callbacks) to the game: <see cref="Enqueue"/> from any
/// thread, and every queued action runs on the main thread during this component's next update, in the
/// order queued, at any time scale. Get it through <see cref="Singleton{T}.Instance"/> on the main thread
/// only (at start-up), and keep the reference for other threads. Survives scene loads.
/// </summary>
public sealed class MainThreadDispatcher : Singleton<MainThreadDispatcher>
{
    // Actions queued while the queue drains run in the same update, up to this many rounds; a chain that
    // keeps queueing itself goes on next frame instead of stalling this one.
    private const int MAX_ROUNDS_PER_UPDATE = 8;

    private readonly object _gate = new();
    private Queue<Action> _queued = new();
    private Queue<Action> _running = new();

    /// <summary>How many actions wait for the next update.</summary>
    public int QueuedCount
    {
        get { lock (_gate) return _queued.Count; }
    }

    /// <summary>Queues an action for the main thread; safe from any thread.</summary>
    public void Enqueue(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (_gate) _queued.Enqueue(action);
    }

    protected override void OnCreatedSingleton() => DontDestroyOnLoad(GameObject);

    protected override void Update()
    {
        for (int round = 0; round < MAX_ROUNDS_PER_UPDATE; round++)
        {
            lock (_gate)
            {
                if (_queued.Count == 0) return;
                (_queued, _running) = (_running, _queued);
            }
            while (_running.TryDequeue(out var action))
            {
                try { action(); }
                catch (Exception e) { Log.Exception(e, "Main-thread action"); }
            }
        }
    }
}
