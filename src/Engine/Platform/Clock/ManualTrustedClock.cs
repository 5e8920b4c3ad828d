namespace PetCart.Engine;

/// <summary>
/// The trusted clock without a device: starts at a fixed local time and, when given the host's real time
/// since start-up, moves with the frames the way the real clock moves with the stopwatch. Tests set it
/// (<see cref="Set"/>) and move it (<see cref="Advance"/>) on top of that.
/// </summary>
public sealed class ManualTrustedClock : ITrustedClock
{
    /// <summary>The headless start time: a fixed local morning, so runs are repeatable.</summary>
    public static readonly DateTime DefaultStart = new(2025, 1, 6, 9, 0, 0, DateTimeKind.Local);

    private readonly Func<double>? _realtimeSeconds;
    private DateTime _base;

    /// <param name="start">The time at start-up.</param>
    /// <param name="realtimeSeconds">Seconds of real time since start-up to add (the host's clock), or none to stand still.</param>
    public ManualTrustedClock(DateTime start, Func<double>? realtimeSeconds = null)
    {
        _base = DateTime.SpecifyKind(start, DateTimeKind.Local);
        _realtimeSeconds = realtimeSeconds;
    }

    public ManualTrustedClock() : this(DefaultStart)
    {
    }

    public DateTime Now => _base + Followed;

    /// <summary>Makes <see cref="Now"/> read <paramref name="now"/>; it moves on from there.</summary>
    public void Set(DateTime now) => _base = DateTime.SpecifyKind(now, DateTimeKind.Local) - Followed;

    /// <summary>Moves the clock on (or back, for a negative span).</summary>
    public void Advance(TimeSpan by) => _base += by;

    private TimeSpan Followed => _realtimeSeconds is null ? TimeSpan.Zero : TimeSpan.FromSeconds(_realtimeSeconds());
}
