using System.Collections;

namespace PetCart.Engine;

/// <summary>
/// Resumes routines once per frame after Update (and end-of-frame waits after drawing). A routine belongs to
/// a component and dies with its object's deactivation or destruction. Routines and delayed calls share one
/// list, resumed in the order they were started; their running states are pooled, so starting, running and
/// ending them makes no garbage once the pool has grown.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly Host _host;
    private readonly List<RoutineState> _running = new();
    private readonly Stack<RoutineState> _pool = new();
    private Routine[] _iteration = new Routine[32];
    private bool _inEndPhase;

    internal RoutineScheduler(Host host) => _host = host;

    public int RunningCount => _running.Count;

    internal Routine? Start(Component owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var state = Rent(owner);
        if (state is null) return null;
        state.Stack.Push(body);
        return Run(state);
    }

    internal Routine? StartCall(Component owner, CallDelay delay, Action? action)
    {
        var state = Rent(owner);
        if (state is null) return null;
        state.IsCall = true;
        state.Delay = delay;
        state.Action = action;
        return Run(state);
    }

    private RoutineState? Rent(Component owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        owner.CheckOwnHostIsCurrent();
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Error($"Routine not started: '{owner.GameObject.Name}' is inactive.");
            return null;
        }
        var state = _pool.Count > 0 ? _pool.Pop() : new RoutineState();
        state.Host = owner;
        return state;
    }

    private Routine Run(RoutineState state)
    {
        // Taken before the first step: a routine that ends in it hands its state back to the pool at once.
        var handle = new Routine(state);
        _running.Add(state);
        Advance(state);
        return handle;
    }

    internal void Stop(Component owner, Routine? routine)
    {
        var state = routine?.Running;
        if (state is null || !ReferenceEquals(state.Host, owner)) return;
        Finish(state);
    }

    internal void StopAll(Component owner)
    {
        for (int i = _running.Count - 1; i >= 0; i--)
        {
            var r = _running[i];
            if (ReferenceEquals(r.Host, owner)) Finish(r);
        }
    }

    private void Finish(RoutineState routine)
    {
        routine.Clear();
        _running.Remove(routine);
        _pool.Push(routine);
    }

    internal void ResumeFrame() => Resume(endOfFrame: false);

    internal void ResumeEndOfFrame() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        int count = _running.Count;
        if (count == 0) return;
        _inEndPhase = endOfFrame;
        if (_iteration.Length < count) _iteration = new Routine[Math.Max(count, _iteration.Length * 2)];
        for (int i = 0; i < count; i++) _iteration[i] = new Routine(_running[i]);
        for (int i = 0; i < count; i++)
        {
            // A routine that ended earlier in this pass, even one whose state a new routine took, is skipped.
            var r = _iteration[i].Running;
            _iteration[i] = default;
            if (r is null || r.WaitsOnEndOfFrame != endOfFrame) continue;
            // A wait yielded in this very phase resumes at the next one, never twice in a pass.
            if (r.YieldFrame == _host.Clock.FrameCount && (!endOfFrame || r.YieldInEndPhase)) continue;
            if (!IsReady(r)) continue;
            Advance(r);
        }
        _inEndPhase = false;
    }

    private bool IsReady(RoutineState r)
    {
        var clock = _host.Clock;
        switch (r.Wait)
        {
            case RoutineWaitKind.ScaledTime:
                return clock.Time >= r.WaitUntilTime - 1e-6;
            case RoutineWaitKind.RealTime:
                return clock.UnscaledTime >= r.WaitUntilTime - 1e-6;
            case RoutineWaitKind.Until:
                return Poll(r, expected: true);
            case RoutineWaitKind.While:
                return Poll(r, expected: false);
            case RoutineWaitKind.Routine:
                return r.AwaitedRoutine.IsFinished;
            case RoutineWaitKind.SceneOperation:
                return r.Operation!.IsDone;
            default:
                return true;
        }
    }

    private bool Poll(RoutineState r, bool expected)
    {
        try { return r.Condition!() == expected; }
        catch (Exception e)
        {
            Log.Exception(e, $"Routine condition on '{r.Host.GameObject.Name}'");
            Finish(r);
            return false;
        }
    }

    /// <summary>Runs the routine until it yields something that is not ready, or ends.</summary>
    private void Advance(RoutineState r)
    {
        if (r.IsCall)
        {
            AdvanceCall(r);
            return;
        }
        // The routine's own code may stop it, and a routine it starts then may take over the state.
        int generation = r.Generation;
        var host = r.Host;
        while (true)
        {
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, $"Routine on {host.GetType().Name} '{host.GameObject.Name}'");
                if (r.Generation == generation) Finish(r);
                return;
            }
            if (r.Generation != generation) return;
            if (!moved)
            {
                r.Stack.Pop();
                if (r.Stack.Count == 0) { Finish(r); return; }
                continue;
            }
            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                r.Stack.Push(nested);
                continue;
            }
            SetWait(r, yielded);
            return;
        }
    }

    /// <summary>A delayed call's steps, matching a routine that yields its waits one by one and then runs the action.</summary>
    private void AdvanceCall(RoutineState r)
    {
        int step = r.CallStep++;
        var delay = r.Delay;
        if (step == 0)
        {
            SetWait(r, delay.Wait, delay.Seconds, delay.Condition);
            return;
        }
        if (step == 1 && delay.ThenUntil is not null)
        {
            SetWait(r, RoutineWaitKind.Until, 0f, delay.ThenUntil);
            return;
        }
        int generation = r.Generation;
        var host = r.Host;
        try { r.Action?.Invoke(); }
        catch (Exception e)
        {
            Log.Exception(e, $"Routine on {host.GetType().Name} '{host.GameObject.Name}'");
        }
        if (r.Generation == generation) Finish(r);
    }

    private void SetWait(RoutineState r, object? yielded)
    {
        switch (yielded)
        {
            case WaitForSeconds s:
                SetWait(r, RoutineWaitKind.ScaledTime, s.Seconds, null);
                break;
            case WaitForSecondsRealtime rt:
                SetWait(r, RoutineWaitKind.RealTime, rt.Seconds, null);
                break;
            case WaitUntil until:
                SetWait(r, RoutineWaitKind.Until, 0f, until.Condition);
                break;
            case WaitWhile whileWait:
                SetWait(r, RoutineWaitKind.While, 0f, whileWait.Condition);
                break;
            case WaitForEndOfFrame:
                SetWait(r, RoutineWaitKind.EndOfFrame, 0f, null);
                break;
            case Routine other:
                SetWait(r, RoutineWaitKind.Routine, 0f, null);
                r.AwaitedRoutine = other;
                break;
            case SceneOperation op:
                SetWait(r, RoutineWaitKind.SceneOperation, 0f, null);
                r.Operation = op;
                break;
            default:
                SetWait(r, RoutineWaitKind.NextFrame, 0f, null);
                break;
        }
    }

    private void SetWait(RoutineState r, RoutineWaitKind wait, float seconds, Func<bool>? condition)
    {
        var clock = _host.Clock;
        r.Wait = wait;
        r.Condition = condition;
        r.AwaitedRoutine = default;
        r.Operation = null;
        r.YieldFrame = clock.FrameCount;
        r.YieldInEndPhase = _inEndPhase;
        if (wait == RoutineWaitKind.ScaledTime) r.WaitUntilTime = clock.Time + seconds;
        else if (wait == RoutineWaitKind.RealTime) r.WaitUntilTime = clock.UnscaledTime + seconds;
    }
}
