namespace PetCart.Engine;

/// <summary>
/// Writes the settings file off the frame thread. The frame hands over the newest text and goes on; one
/// write runs at a time, and texts handed over while it runs collapse into the newest one, which is written
/// next. Each write replaces the file whole through the temporary file and a rename, so a kill at any moment
/// leaves the last or the newest text. The writer never touches the host (no log, no current host): the
/// frame thread collects each outcome and reports it.
/// </summary>
internal sealed class SettingsWriter : IThreadPoolWorkItem
{
    private readonly object _gate = new();
    private readonly StorageFiles _files;
    private readonly string _path;
    private readonly string _tempPath;
    private byte[] _pending = new byte[256];
    private byte[] _writing = new byte[256];
    private int _pendingLength;
    private bool _hasPending;
    private bool _running;
    private int _succeeded;
    private bool _hasOutcome;
    private Exception? _lastFailure;
    // Each text handed over is numbered, so an outcome tells whether a newer text waits behind it.
    private int _submitted;
    private int _lastWritten;

    public SettingsWriter(StorageFiles files, string path, string tempPath)
    {
        _files = files;
        _path = path;
        _tempPath = tempPath;
    }

    /// <summary>
    /// Takes the text (copied, so the caller may reuse its buffer). In the background: queues the write and
    /// returns at once. Otherwise the write is done before this returns.
    /// </summary>
    public void Submit(ReadOnlySpan<byte> text, bool inBackground)
    {
        bool start;
        lock (_gate)
        {
            if (_pending.Length < text.Length) _pending = new byte[Math.Max(text.Length, _pending.Length * 2)];
            text.CopyTo(_pending);
            _pendingLength = text.Length;
            _hasPending = true;
            _submitted++;
            start = !_running;
            _running = true;
        }
        if (!start) return;
        if (inBackground) ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        else Execute();
    }

    /// <summary>Blocks until no write is queued or running (quit, dispose).</summary>
    public void WaitUntilIdle()
    {
        lock (_gate)
        {
            while (_running) Monitor.Wait(_gate);
        }
    }

    /// <summary>
    /// What the writes finished since the last call came to: how many succeeded, and whether the last one
    /// failed (and if so, whether no newer text waits behind it). False when none finished.
    /// </summary>
    public bool TryTakeOutcome(out int succeeded, out Exception? lastFailure, out bool failedOnNewest)
    {
        lock (_gate)
        {
            succeeded = _succeeded;
            lastFailure = _lastFailure;
            failedOnNewest = _lastFailure is not null && _lastWritten == _submitted;
            bool any = _hasOutcome;
            _succeeded = 0;
            _lastFailure = null;
            _hasOutcome = false;
            return any;
        }
    }

    public void Execute()
    {
        while (true)
        {
            int length, number;
            lock (_gate)
            {
                if (!_hasPending)
                {
                    _running = false;
                    Monitor.PulseAll(_gate);
                    return;
                }
                (_pending, _writing) = (_writing, _pending);
                length = _pendingLength;
                number = _submitted;
                _hasPending = false;
            }
            Exception? failure = null;
            try
            {
                _files.WriteAtomic(_path, _tempPath, _writing.AsSpan(0, length));
            }
#pragma warning disable CA1031 // any failure of a write on the writer's thread is reported on the frame thread, never thrown there
            catch (Exception e)
#pragma warning restore CA1031
            {
                failure = e;
            }
            lock (_gate)
            {
                _hasOutcome = true;
                if (failure is null) _succeeded++;
                _lastFailure = failure;
                _lastWritten = number;
            }
        }
    }
}
