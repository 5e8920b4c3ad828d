using PetCart.Engine;

namespace VexoTemplate.Utils.Extensions;

/// <summary>
/// Runs an action later, as a routine hosted by the given component: the wait starts in the calling frame,
/// the action runs at most once, and it never runs if the host's object is deactivated or destroyed first
/// (disabling only the component does not stop it). Each call returns the routine's handle, which the
/// caller can stop with <c>host.StopRoutine(handle)</c>; the handle is none when the host is inactive.
/// A call needs no enumerator or wait object, so with a cached action it allocates nothing.
/// </summary>
public static class ComponentExtension
{
    /// <summary>Runs the action after <paramref name="delayTime"/> seconds of scaled time (frozen while the time scale is 0).</summary>
    public static Routine? CallWithDelayTime(this Component host, float delayTime, Action? action) =>
        Start(host, CallDelay.ScaledSeconds(delayTime), action);

    /// <summary>Runs the action after <paramref name="delayTime"/> seconds of unscaled time.</summary>
    public static Routine? CallWithDelayRealTime(this Component host, float delayTime, Action? action) =>
        Start(host, CallDelay.RealSeconds(delayTime), action);

    /// <summary>Runs the action at the end of the current frame, after drawing.</summary>
    public static Routine? CallAtEndOfFrame(this Component host, Action? action) =>
        Start(host, CallDelay.EndOfFrame, action);

    /// <summary>Runs the action on the first frame check at which the condition is true (polled at any time scale).</summary>
    public static Routine? CallWithDelayUntil(this Component host, Func<bool> condition, Action? action) =>
        Start(host, CallDelay.Until(condition), action);

    /// <summary>Runs the action on the first frame check at which the condition is false (polled at any time scale).</summary>
    public static Routine? CallWithDelayWhile(this Component host, Func<bool> condition, Action? action) =>
        Start(host, CallDelay.While(condition), action);

    /// <summary>Waits <paramref name="delayTime"/> seconds of scaled time, then until <paramref name="result"/> is true, then runs the action.</summary>
    public static Routine? CallWithDelayCondition(this Component host, float delayTime, Func<bool> result, Action? action) =>
        Start(host, CallDelay.ScaledSecondsThenUntil(delayTime, result), action);

    /// <summary>Sets the node's local scale so that its world scale is <paramref name="worldScale"/>; an axis whose parents' scale is 0 gets 0.</summary>
    public static void SetWorldScale(this Transform transform, Vector3 worldScale)
    {
        ArgumentNullException.ThrowIfNull(transform);
        transform.LocalScale = Vector3.One;
        var world = transform.LossyScale;
        transform.LocalScale = new Vector3(
            Mathf.SafeDivide(worldScale.X, world.X),
            Mathf.SafeDivide(worldScale.Y, world.Y),
            Mathf.SafeDivide(worldScale.Z, world.Z));
    }

    private static Routine? Start(Component host, CallDelay delay, Action? action)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.StartDelayedCall(delay, action);
    }
}
