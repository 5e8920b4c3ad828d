using System.Diagnostics;

namespace PetCart.Desktop;

/// <summary>
/// Holds the window to a frame-rate cap by deadlines: frame N is due one period after frame N - 1 was due,
/// not one period after it happened to end. A frame that ran long is made up by a shorter wait on the next,
/// so the cap holds on average wherever frames fit in it, instead of every late frame lowering the rate.
/// More than a frame behind, it starts afresh rather than rushing frames to catch up.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>The last stretch of a wait is spun, as sleeping wakes late by up to a millisecond or two.</summary>
    private static readonly long _spinTicks = Stopwatch.Frequency * 2 / 1000;

    private readonly Func<long> _now;
    private readonly Action<long> _wait;
    private long _due = -1;

    public FramePacer() : this(Stopwatch.GetTimestamp, SleepUntil)
    {
    }

    /// <param name="now">The clock, in <see cref="Stopwatch"/> ticks.</param>
    /// <param name="wait">Waits until the given tick.</param>
    internal FramePacer(Func<long> now, Action<long> wait)
    {
        _now = now;
        _wait = wait;
    }

    /// <summary>Waits until the frame is due at <paramref name="framesPerSecond"/>; 0 or less runs uncapped.</summary>
    public void WaitForFrame(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
        {
            _due = -1;
            return;
        }
        long period = Stopwatch.Frequency / framesPerSecond;
        long now = _now();
        if (_due < 0 || now - _due > period)
        {
            _due = now + period;
            return;
        }
        if (now < _due) _wait(_due);
        _due += period;
    }

    private static void SleepUntil(long due)
    {
        long left = due - Stopwatch.GetTimestamp();
        if (left > _spinTicks) Thread.Sleep(TimeSpan.FromSeconds((double)(left - _spinTicks) / Stopwatch.Frequency));
        while (Stopwatch.GetTimestamp() < due) Thread.SpinWait(64);
    }
}
