namespace PetCart.Engine;

/// <summary>
/// What a delayed call (<see cref="Component.StartDelayedCall"/>) waits for before it runs its action. Each
/// wait resumes exactly as the matching yielded wait would in a routine.
/// </summary>
public readonly struct CallDelay
{
    private CallDelay(RoutineWaitKind wait, float seconds, Func<bool>? condition, Func<bool>? thenUntil)
    {
        Wait = wait;
        Seconds = seconds;
        Condition = condition;
        ThenUntil = thenUntil;
    }

    internal RoutineWaitKind Wait { get; }
    internal float Seconds { get; }
    internal Func<bool>? Condition { get; }
    /// <summary>A condition waited for after the first wait, from the frame after it ended.</summary>
    internal Func<bool>? ThenUntil { get; }

    /// <summary>Seconds of scaled time (frozen while the time scale is 0), as <see cref="WaitForSeconds"/>.</summary>
    public static CallDelay ScaledSeconds(float seconds) => new(RoutineWaitKind.ScaledTime, seconds, null, null);

    /// <summary>Seconds of unscaled time, as <see cref="WaitForSecondsRealtime"/>.</summary>
    public static CallDelay RealSeconds(float seconds) => new(RoutineWaitKind.RealTime, seconds, null, null);

    /// <summary>The end of the current frame, after drawing, as <see cref="WaitForEndOfFrame"/>.</summary>
    public static CallDelay EndOfFrame => new(RoutineWaitKind.EndOfFrame, 0f, null, null);

    /// <summary>Until the condition, polled once per frame from the next one at any time scale, is true, as <see cref="WaitUntil"/>.</summary>
    public static CallDelay Until(Func<bool> condition) => new(RoutineWaitKind.Until, 0f, condition, null);

    /// <summary>Until the condition, polled once per frame from the next one at any time scale, is false, as <see cref="WaitWhile"/>.</summary>
    public static CallDelay While(Func<bool> condition) => new(RoutineWaitKind.While, 0f, condition, null);

    /// <summary>Seconds of scaled time, then until the condition is true, polled from the frame after they passed.</summary>
    public static CallDelay ScaledSecondsThenUntil(float seconds, Func<bool> condition) =>
        new(RoutineWaitKind.ScaledTime, seconds, null, condition);
}
