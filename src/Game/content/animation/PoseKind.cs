namespace PetCart.Game.Content;

/// <summary>The procedural motions a state can play on a model's parts.</summary>
public enum PoseKind
{
    /// <summary>Holds the rest pose.</summary>
    None,
    /// <summary>Slow breathing: the body swells a little, the head and arms sway.</summary>
    Idle,
    /// <summary>The body bobs up and down.</summary>
    Bob,
    /// <summary>Legs and arms swing in opposition, the body bounces and leans forward.</summary>
    Run,
    /// <summary>A quick push forward with the right arm striking, then back (a melee attack).</summary>
    Lunge,
    /// <summary>One full turn about the vertical axis.</summary>
    Spin,
    /// <summary>A squash and stretch that settles (eating, popping, landing).</summary>
    Squash,
    /// <summary>The right arm raised and waving.</summary>
    Wave,
    /// <summary>The right arm winds back and swings through (throwing a ball).</summary>
    Throw,
    /// <summary>A jolt backwards that recovers (taking a hit).</summary>
    Hit,
    /// <summary>Topples sideways and sinks; usually held at its end.</summary>
    Die,
    /// <summary>A hop: crouch, rise and land with the legs tucked.</summary>
    Jump,
}
