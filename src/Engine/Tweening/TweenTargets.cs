namespace PetCart.Engine;

/// <summary>Shortcuts on an engine object for the tweens that target it.</summary>
public static class TweenTargets
{
    /// <summary>Kills at once the tweens whose target is this object (transform tweens target the transform); returns how many.</summary>
    public static int KillTweens(this EngineObject target, bool complete = false) => Tweens.Kill(target, complete);

    /// <summary>Completes at once the tweens whose target is this object; returns how many.</summary>
    public static int CompleteTweens(this EngineObject target) => Tweens.Complete(target);
}
