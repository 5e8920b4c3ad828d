namespace PetCart.Engine;

/// <summary>
/// An animation over time: a tweener (one value from a start to an end) or a <see cref="Sequence"/>.
/// Tweens advance once per frame after Update and routines, on scaled time (or unscaled time with
/// <c>SetUnscaled</c>); one made before that point of a frame advances in that same frame. Options chain
/// (<c>SetEase</c>, <c>SetLoops</c>, <c>OnComplete</c>...). A killed tween stays inert, never recycled,
/// so a kept handle can be queried and killed again safely.
/// </summary>
public abstract class Tween
{
    internal const double TIME_EPSILON = 1e-5;

    private double _time;
    private int _lastLoop;
    private int _completedLoops;
    private int _renderStamp;
    private bool _started;
    private bool _complete;
    private bool _killed;
    private bool _playing = true;
    private int _loops = 1;

    private protected Tween(TweenManager manager, float duration)
    {
        Manager = manager;
        Ease = manager.DefaultEase;
        Duration = duration > 0f ? duration : 0f;
    }

    internal TweenManager Manager { get; }

    /// <summary>The sequence that drives this tween, if it was added to one.</summary>
    public Sequence? Parent { get; internal set; }

    /// <summary>What the tween animates; <see cref="Tweens.Kill(object, bool)"/> finds tweens by it.</summary>
    public object? Target { get; internal set; }

    /// <summary>A free label (string, number...) for <see cref="Tweens.KillById"/>.</summary>
    public object? Id { get; internal set; }

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds waited before the first loop (again after a restart).</summary>
    public float Delay { get; internal set; }

    /// <summary>Number of loops; -1 loops forever.</summary>
    public int Loops
    {
        get => _loops;
        internal set => _loops = value < 0 ? -1 : value == 0 ? 1 : value;
    }

    /// <summary>What happens at the end of each loop (restart, back and forth, or add up).</summary>
    public LoopType LoopType { get; internal set; }

    /// <summary>The curve that shapes each loop; the default ease unless set.</summary>
    public Ease Ease { get; internal set; }

    /// <summary>True when the tween runs on unscaled time (it keeps moving at time scale 0).</summary>
    public bool IsUnscaled { get; internal set; }

    /// <summary>When true (the default) the tween is killed as soon as it completes.</summary>
    public bool AutoKill { get; internal set; } = true;

    internal Action? StartCallback { get; set; }
    internal Action? UpdateCallback { get; set; }
    internal Action? StepCompleteCallback { get; set; }
    internal Action? CompleteCallback { get; set; }
    internal Action? KillCallback { get; set; }

    /// <summary>False once killed (by a kill call, by completing with auto-kill, or because its target died).</summary>
    public bool IsActive => !_killed;

    /// <summary>Active, not paused and not complete (true while it waits out its delay).</summary>
    public bool IsPlaying => !_killed && _playing && !_complete;

    /// <summary>True once every loop has played (until a restart or rewind).</summary>
    public bool IsComplete => _complete;

    /// <summary>True once the delay is over and the start values have been taken.</summary>
    public bool HasStarted => _started;

    /// <summary>Loops played to their end so far.</summary>
    public int CompletedLoops => _completedLoops;

    /// <summary>Seconds played since the (re)start, after the delay, over all loops.</summary>
    public float Elapsed => (float)Math.Max(0.0, _time - Delay);

    /// <summary>Delay plus every loop; infinity for endless loops.</summary>
    public float FullDuration => _loops < 0 ? float.PositiveInfinity : Delay + Duration * _loops;

    /// <summary>Resumes a paused tween at once; does nothing to a complete or killed one.</summary>
    public void Play()
    {
        if (_killed || _complete) return;
        _playing = true;
    }

    /// <summary>Stops the tween where it is until <see cref="Play"/>; tweens inside a sequence follow it instead.</summary>
    public void Pause() => _playing = false;

    /// <summary>Puts the start values back at once and pauses, ready to play again from its delay.</summary>
    public void Rewind()
    {
        if (_killed) return;
        _playing = false;
        if (_started) Goto(0.0, silent: true);
        _time = 0.0;
        _completedLoops = 0;
        _lastLoop = 0;
        _complete = false;
        OnRewound();
    }

    /// <summary>Rewinds and plays again from the start, delay included; works on a complete tween kept alive.</summary>
    public void Restart()
    {
        if (_killed) return;
        Rewind();
        _playing = true;
    }

    /// <summary>The tween pass a replayed tween sits out: like a new tween, one replayed during a pass first moves in the next.</summary>
    internal int HeldForPass { get; private set; } = -1;

    /// <summary>Back to its not-yet-started state without writing anything, playing: the start values are read again when the delay is over.</summary>
    private protected void Reopen()
    {
        _time = 0.0;
        _completedLoops = 0;
        _lastLoop = 0;
        _complete = false;
        _started = false;
        _playing = true;
        HeldForPass = Manager.PassInProgress;
        OnRewound();
    }

    /// <summary>
    /// Jumps to the end at once, running the start, update, loop and complete callbacks that are due, then
    /// kills the tween if it auto-kills. An endless tween ends at the end of its current loop.
    /// </summary>
    public void Complete()
    {
        if (_killed) return;
        if (_complete)
        {
            if (AutoKill && Parent is null) Kill();
            return;
        }
        int finalLoop = _loops < 0 ? Math.Max(_lastLoop, 0) : _loops - 1;
        _time = Delay + (double)Duration * (finalLoop + 1);
        Render(finalLoop, Duration, done: true, silent: false);
    }

    /// <summary>Kills the tween at once (completing it first when asked); its kill callback runs. Safe to repeat.</summary>
    public void Kill(bool complete = false)
    {
        if (_killed) return;
        if (complete)
        {
            bool keep = AutoKill;
            AutoKill = false;
            Complete();
            AutoKill = keep;
            if (_killed) return;
        }
        _killed = true;
        _playing = false;
        OnKilled();
        Invoke(KillCallback, "kill");
    }

    /// <summary>Advances a free-running tween by a frame's time.</summary>
    internal void Advance(float delta)
    {
        if (!(delta > 0f)) return;
        Goto(_time + delta, silent: false);
    }

    /// <summary>
    /// Puts the tween at a time since its start (delay included). Silent moves (rewinds, sequences playing
    /// backwards) apply values without running callbacks.
    /// </summary>
    internal void Goto(double time, bool silent)
    {
        if (_killed) return;
        _time = time > 0.0 ? time : 0.0;
        if (_time < Delay - TIME_EPSILON)
        {
            if (_started && silent) Render(0, 0.0, done: false, silent: true);
            return;
        }
        double active = Math.Max(0.0, _time - Delay);
        if (Duration <= 0f)
        {
            Render(Math.Max(_loops, 1) - 1, 0.0, done: true, silent);
            return;
        }
        if (_loops > 0 && active >= (double)Duration * _loops - TIME_EPSILON)
        {
            Render(_loops - 1, Duration, done: true, silent);
            return;
        }
        double loops = Math.Floor((active + TIME_EPSILON) / Duration);
        int loop = loops >= int.MaxValue - 1 ? int.MaxValue - 2 : (int)loops;
        Render(loop, Math.Max(0.0, active - loop * (double)Duration), done: false, silent);
    }

    /// <summary>The time this tween was last moved to (delay included); sequences use it to skip idle children.</summary>
    internal double CurrentTime => _time;

    /// <summary>True when the object the tween drives or targets has been destroyed.</summary>
    internal virtual bool IsTargetGone => Target is EngineObject target && target.IsDestroyed;

    /// <summary>Reads the start values; runs once, when the delay is over.</summary>
    private protected abstract void Startup();

    /// <summary>Applies progress <paramref name="u"/> (0..1, before easing) of a loop; increments count finished Incremental loops.</summary>
    private protected abstract void Apply(int increments, float u, bool silent);

    /// <summary>Called when playback passes the end of a loop into a later one.</summary>
    private protected virtual void OnLoopPassed(int finishedLoop, bool silent) { }

    private protected virtual void OnRewound() { }

    private protected virtual void OnKilled() { }

    internal virtual void UseRelative(bool relative) { }

    internal void Invoke(Action? callback, string kind)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { Log.Exception(e, $"Tween {kind} callback on {Describe()}"); }
    }

    internal string Describe() => Target switch
    {
        null => GetType().Name,
        EngineObject o => $"{GetType().Name} of '{o.Name}'",
        var t => $"{GetType().Name} of {t}",
    };

    private void Render(int loop, double position, bool done, bool silent)
    {
        int stamp = ++_renderStamp;
        if (!_started)
        {
            _started = true;
            _lastLoop = 0;
            if (!TryRun(startup: true, 0, 0f, silent)) return;
            if (!silent)
            {
                Invoke(StartCallback, "start");
                if (stamp != _renderStamp || _killed) return;
            }
        }
        if (loop > _lastLoop)
        {
            OnLoopPassed(_lastLoop, silent);
            if (stamp != _renderStamp || _killed) return;
        }
        _lastLoop = loop;

        float u = Duration <= 0f ? 1f : (float)(position / Duration);
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1) u = 1f - u;
        int increments = LoopType == LoopType.Incremental ? loop : 0;
        if (!TryRun(startup: false, increments, u, silent)) return;
        if (stamp != _renderStamp || _killed) return;

        if (!silent)
        {
            Invoke(UpdateCallback, "update");
            if (stamp != _renderStamp || _killed) return;
        }
        int completed = done ? loop + 1 : loop;
        if (completed < _completedLoops) _completedLoops = completed;
        while (_completedLoops < completed)
        {
            _completedLoops++;
            if (silent) continue;
            Invoke(StepCompleteCallback, "loop");
            if (stamp != _renderStamp || _killed) return;
        }
        if (!done)
        {
            _complete = false;
            return;
        }
        if (_complete) return;
        _complete = true;
        if (!silent)
        {
            Invoke(CompleteCallback, "complete");
            if (stamp != _renderStamp || _killed) return;
        }
        if (AutoKill && Parent is null) Kill();
    }

    // A tween whose getter, setter or target throws is logged and killed; the others keep running.
    private bool TryRun(bool startup, int increments, float u, bool silent)
    {
        try
        {
            if (startup) Startup();
            else Apply(increments, u, silent);
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Tween {Describe()} failed and was killed");
            Kill();
            return false;
        }
    }
}
