namespace PetCart.Engine;

/// <summary>
/// A tween of one value of type <typeparamref name="T"/> from a start to an end. The start is read when the
/// delay is over (so a tween in a sequence starts from wherever the previous steps left the value), unless
/// <see cref="From()"/> fixed it.
/// </summary>
public abstract class Tweener<T> : Tween where T : struct
{
    private protected T StartValue;
    private protected T EndValue;
    private bool _relative;
    private bool _hasFrom;

    private protected Tweener(TweenManager manager, T end, float duration) : base(manager, duration)
    {
        EndValue = end;
    }

    /// <summary>True when the end value is an offset from the start value.</summary>
    public bool IsRelative => _relative;

    private protected bool HasFrom => _hasFrom;

    /// <summary>
    /// Turns the tween around: the value jumps at once to the given end value (or to current + end when
    /// relative) and the tween goes from there to the current value. Set relative before calling this.
    /// </summary>
    public Tweener<T> From()
    {
        if (HasStarted || IsTargetGone) return this;
        T current = Read();
        T start = _relative ? Add(current, EndValue) : EndValue;
        EndValue = current;
        SetFrom(start);
        return this;
    }

    /// <summary>
    /// Starts at <paramref name="value"/> (or current + value when relative), written at once, and goes to the
    /// end value given when the tween was made.
    /// </summary>
    public Tweener<T> From(T value)
    {
        if (HasStarted || IsTargetGone) return this;
        T current = Read();
        if (_relative) EndValue = Add(current, EndValue);
        SetFrom(_relative ? Add(current, value) : value);
        return this;
    }

    /// <summary>
    /// Plays a kept tween (auto-kill off) again towards a new end value, from wherever the value is when its
    /// delay is over; nothing is written now, and its options and callbacks stay. Reusing one tween this way
    /// makes no garbage. Does nothing on a killed tween.
    /// </summary>
    public Tweener<T> Replay(T end) => Replay(end, Duration);

    /// <summary>As <see cref="Replay(T)"/>, with a new duration.</summary>
    public Tweener<T> Replay(T end, float duration)
    {
        if (!IsActive) return this;
        Duration = duration > 0f ? duration : 0f;
        EndValue = end;
        _hasFrom = false;
        Reopen();
        return this;
    }

    internal override void UseRelative(bool relative)
    {
        if (!_hasFrom) _relative = relative;
    }

    private protected override void Startup()
    {
        if (_hasFrom) return;
        StartValue = Read();
        if (_relative) EndValue = Add(StartValue, EndValue);
    }

    private protected override void Apply(int increments, float u, bool silent)
    {
        float t = EaseFunctions.Evaluate(Ease, u);
        Write(increments == 0 && t == 1f ? EndValue : Evaluate(increments, t));
    }

    /// <summary>The current value of what the tween drives.</summary>
    private protected abstract T Read();

    private protected abstract void Write(T value);

    private protected abstract T Add(T a, T b);

    /// <summary>The value at eased progress <paramref name="t"/> of a loop, after <paramref name="increments"/> whole changes.</summary>
    private protected abstract T Evaluate(int increments, float t);

    private void SetFrom(T start)
    {
        _hasFrom = true;
        _relative = false;
        StartValue = start;
        Write(start);
    }
}
