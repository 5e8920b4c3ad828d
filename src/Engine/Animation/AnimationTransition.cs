namespace PetCart.Engine;

/// <summary>
/// A move between states, taken when its trigger is set (the trigger is then used up) or its condition holds.
/// A transition without a source state is taken from any state.
/// </summary>
public sealed class AnimationTransition
{
    internal AnimationTransition(string? from, string to, string? trigger, Func<AnimationStateMachine, bool>? condition, float fade)
    {
        From = from;
        To = to;
        Trigger = trigger;
        Condition = condition;
        FadeDuration = MathF.Max(0f, fade);
    }

    /// <summary>The source state's name; null for a transition from any state.</summary>
    public string? From { get; }

    /// <summary>The destination state's name.</summary>
    public string To { get; }

    /// <summary>The trigger that takes the transition, or null for a condition transition.</summary>
    public string? Trigger { get; }

    /// <summary>Checked at every animation step; with a trigger, both must hold.</summary>
    public Func<AnimationStateMachine, bool>? Condition { get; }

    /// <summary>Seconds of cross-fade; 0 switches at once.</summary>
    public float FadeDuration { get; set; }

    /// <summary>Whether the transition may restart the state it leads to while already in it.</summary>
    public bool CanTransitionToSelf { get; set; }
}
