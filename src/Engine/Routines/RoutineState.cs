using System.Collections;

namespace PetCart.Engine;

/// <summary>
/// The running state of one routine or delayed call, kept in the scheduler's pool and reused once the routine
/// ends. <see cref="Generation"/> rises each time it ends, which is what makes every older handle finished.
/// </summary>
internal sealed class RoutineState
{
    /// <summary>The routine's enumerator and the nested ones it yielded, innermost on top.</summary>
    public Stack<IEnumerator> Stack { get; } = new();

    public int Generation { get; set; }
    public Component Host { get; set; } = null!;

    /// <summary>True for a delayed call, which runs <see cref="Action"/> after <see cref="Delay"/> instead of an enumerator.</summary>
    public bool IsCall { get; set; }
    public CallDelay Delay { get; set; }
    public Action? Action { get; set; }
    /// <summary>How many of the call's steps have run: 0 before its first wait, then one more per wait.</summary>
    public int CallStep { get; set; }

    public RoutineWaitKind Wait { get; set; }
    public double WaitUntilTime { get; set; }
    public Func<bool>? Condition { get; set; }
    public Routine AwaitedRoutine { get; set; }
    public SceneOperation? Operation { get; set; }
    public int YieldFrame { get; set; }
    public bool YieldInEndPhase { get; set; }

    public bool WaitsOnEndOfFrame => Wait == RoutineWaitKind.EndOfFrame;

    /// <summary>Ends the routine for every handle and drops what it referred to, ready for the pool.</summary>
    public void Clear()
    {
        Generation++;
        Stack.Clear();
        Host = null!;
        IsCall = false;
        Delay = default;
        Action = null;
        CallStep = 0;
        Wait = RoutineWaitKind.NextFrame;
        Condition = null;
        AwaitedRoutine = default;
        Operation = null;
    }
}
