namespace PetCart.Engine;

/// <summary>What a routine may yield besides null (one frame), another routine's enumerator (run nested),
/// a <see cref="Routine"/> handle (wait for it) or a <see cref="SceneOperation"/> (wait until done). A wait is read
/// when it is yielded and holds no running state, so one kept in a field can be yielded again and again without garbage.</summary>
public abstract class Wait
{
}

/// <summary>Waits a number of seconds of scaled time (frozen while the time scale is 0).</summary>
public sealed class WaitForSeconds(float seconds) : Wait
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits a number of seconds of unscaled time.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : Wait
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes once the condition, polled once per frame at any time scale, is true.</summary>
public sealed class WaitUntil(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Resumes once the condition, polled once per frame at any time scale, is false.</summary>
public sealed class WaitWhile(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Resumes at the end of the current frame, after drawing.</summary>
public sealed class WaitForEndOfFrame : Wait
{
    public static readonly WaitForEndOfFrame Instance = new();
}
