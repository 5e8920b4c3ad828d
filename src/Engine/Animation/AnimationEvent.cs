namespace PetCart.Engine;

/// <summary>
/// A call placed at a time of a state: it runs once each time playback passes that time (once per loop for a
/// looping state), during the animation step after Update, even when a long frame skips over it.
/// </summary>
public sealed class AnimationEvent
{
    internal AnimationEvent(AnimationState state, string name, float time, bool isNormalized, int argument, Action<int>? handler)
    {
        State = state;
        Name = name;
        Time = time;
        IsNormalized = isNormalized;
        Argument = argument;
        Handler = handler;
    }

    /// <summary>The state the event is placed on.</summary>
    public AnimationState State { get; }

    /// <summary>A label for listeners of <see cref="AnimationStateMachine.EventFired"/>.</summary>
    public string Name { get; }

    /// <summary>Fraction of the state's duration when <see cref="IsNormalized"/>, else seconds from its start.</summary>
    public float Time { get; }

    /// <summary>Whether <see cref="Time"/> is a fraction of the duration.</summary>
    public bool IsNormalized { get; }

    /// <summary>The integer handed to the handler.</summary>
    public int Argument { get; }

    /// <summary>Called with <see cref="Argument"/> when the event fires (exceptions are logged).</summary>
    public Action<int>? Handler { get; }

    /// <summary>Seconds from the start of a pass, within the state's duration.</summary>
    internal float Seconds => Mathf.Clamp(IsNormalized ? Time * State.Duration : Time, 0f, State.Duration);
}
