namespace PetCart.Engine;

/// <summary>
/// The thread on which a local ad SDK does its work and raises its events, one job at a time in the order
/// they were posted, the way a real SDK calls back from outside the game's frame. Tests wait for it to
/// fall idle with <see cref="WaitIdle"/> before stepping frames.
/// </summary>
public sealed class AdSdkThread : IDisposable
{
    // A job that never ends must not hang a test run: about ten seconds of waiting, then give up.
    private const int IDLE_WAIT_SLICE_MS = 100;
    private const int IDLE_WAIT_SLICES = 100;

    private readonly object _gate = new();
    private readonly Queue<Action> _jobs = new();
    private readonly Thread _thread;
    private int _unfinished;
    private bool _stopping;

    public AdSdkThread(string name)
    {
        _thread = new Thread(Run) { IsBackground = true, Name = name };
        _thread.Start();
    }

    /// <summary>The managed id of the SDK's thread (never the game's).</summary>
    public int ManagedThreadId => _thread.ManagedThreadId;

    /// <summary>Queues a job; returns at once. Jobs posted after <see cref="Dispose"/> are dropped.</summary>
    public void Post(Action job)
    {
        lock (_gate)
        {
            if (_stopping) return;
            _jobs.Enqueue(job);
            _unfinished++;
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>
    /// Blocks until every posted job, and every job those posted, has run. Returns false if that took
    /// longer than the limit (a job that never ends).
    /// </summary>
    public bool WaitIdle()
    {
        lock (_gate)
        {
            for (int slice = 0; _unfinished > 0 && slice < IDLE_WAIT_SLICES; slice++) Monitor.Wait(_gate, IDLE_WAIT_SLICE_MS);
            return _unfinished == 0;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_stopping) return;
            _stopping = true;
            _jobs.Clear();
            _unfinished = 0;
            Monitor.PulseAll(_gate);
        }
        if (Thread.CurrentThread != _thread) _thread.Join(IDLE_WAIT_SLICE_MS * IDLE_WAIT_SLICES);
    }

    private void Run()
    {
        while (true)
        {
            Action job;
            lock (_gate)
            {
                while (_jobs.Count == 0 && !_stopping) Monitor.Wait(_gate);
                if (_stopping) return;
                job = _jobs.Dequeue();
            }
            try { job(); }
            catch (Exception e) { Log.Exception(e, $"Ad SDK job on {_thread.Name}"); }
            lock (_gate)
            {
                if (_unfinished > 0) _unfinished--;
                Monitor.PulseAll(_gate);
            }
        }
    }
}
