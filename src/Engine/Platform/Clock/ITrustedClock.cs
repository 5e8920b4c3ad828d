namespace PetCart.Engine;

/// <summary>
/// The current local time as the game trusts it: taken from the device once at start-up and carried forward
/// by a monotonic timer, so moving the device clock during a session changes no countdown. Local time,
/// because the game's saved times (egg timers) are local.
/// </summary>
public interface ITrustedClock
{
    /// <summary>The trusted local time now (kind Local).</summary>
    DateTime Now { get; }
}
