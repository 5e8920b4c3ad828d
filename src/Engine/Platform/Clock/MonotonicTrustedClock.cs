using System.Diagnostics;

namespace PetCart.Engine;

/// <summary>
/// The real trusted clock: the wall clock read once, when the clock is made, plus the time a monotonic
/// stopwatch has measured since. Later changes of the device clock are never seen.
/// </summary>
public sealed class MonotonicTrustedClock : ITrustedClock
{
    private readonly DateTime _start;
    private readonly Func<TimeSpan> _elapsed;

    /// <param name="readWallClock">Read once, now: the local wall-clock time at start-up.</param>
    /// <param name="elapsed">The time since start-up from a monotonic source.</param>
    public MonotonicTrustedClock(Func<DateTime> readWallClock, Func<TimeSpan> elapsed)
    {
        ArgumentNullException.ThrowIfNull(readWallClock);
        _elapsed = elapsed ?? throw new ArgumentNullException(nameof(elapsed));
        _start = DateTime.SpecifyKind(readWallClock(), DateTimeKind.Local);
    }

    public DateTime Now => _start + _elapsed();

    /// <summary>Starts a clock on the device's local time and a stopwatch; call once, at start-up.</summary>
    public static MonotonicTrustedClock StartFromSystemClock()
    {
        var stopwatch = Stopwatch.StartNew();
        return new MonotonicTrustedClock(() => DateTime.Now, () => stopwatch.Elapsed);
    }
}
