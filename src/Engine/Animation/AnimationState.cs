namespace PetCart.Engine;

/// <summary>
/// A named state of an <see cref="AnimationStateMachine"/>: how long one pass lasts, whether it loops, the
/// motion it plays on the model and the events placed on it. A one-shot state that ends moves on to
/// <see cref="Next"/> (the default state when unset) unless it holds its last pose.
/// </summary>
public sealed class AnimationState
{
    private readonly List<AnimationEvent> _events = new();

    internal AnimationState(string name, float duration, bool loop, PoseFunction? pose, float amplitude)
    {
        Name = name;
        Duration = MathF.Max(1e-3f, duration);
        Loop = loop;
        Pose = pose;
        Amplitude = amplitude;
    }

    /// <summary>The name triggers, Play and CrossFade use.</summary>
    public string Name { get; }

    /// <summary>Seconds of one pass at speed 1.</summary>
    public float Duration { get; }

    /// <summary>Whether passes repeat (events fire once per pass).</summary>
    public bool Loop { get; }

    /// <summary>The motion played on the model's parts; none holds the rest pose.</summary>
    public PoseFunction? Pose { get; set; }

    /// <summary>Scales the motion.</summary>
    public float Amplitude { get; set; }

    /// <summary>Multiplies the machine's speed while in this state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Where a one-shot state goes when it ends; null means the default state.</summary>
    public string? Next { get; set; }

    /// <summary>Cross-fade time of the automatic move at the end of a one-shot state.</summary>
    public float ExitFade { get; set; } = 0.15f;

    /// <summary>A one-shot state that holds its last pose instead of moving on (a fall, a victory pose).</summary>
    public bool HoldAtEnd { get; set; }

    /// <summary>The placed events, in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>Places a call at a fraction (0 to 1) of the state's duration.</summary>
    public AnimationState AddEvent(float normalizedTime, Action<int>? handler, int argument = 0, string name = "")
    {
        return Insert(new AnimationEvent(this, name, normalizedTime, true, argument, handler));
    }

    /// <summary>Places a call at a number of seconds from the state's start.</summary>
    public AnimationState AddEventAtTime(float seconds, Action<int>? handler, int argument = 0, string name = "")
    {
        return Insert(new AnimationEvent(this, name, seconds, false, argument, handler));
    }

    private AnimationState Insert(AnimationEvent e)
    {
        // Kept in time order so the events of one pass fire in the order they are placed.
        int index = _events.Count;
        while (index > 0 && _events[index - 1].Seconds > e.Seconds) index--;
        _events.Insert(index, e);
        return this;
    }

    internal PoseOffset Evaluate(PoseRole role, float u, float seconds) =>
        Pose is not null ? Pose(role, u, seconds, Amplitude) : PoseOffset.Identity;
}
