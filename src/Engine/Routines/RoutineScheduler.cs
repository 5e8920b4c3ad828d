using System.Collections;

namespace PetCart.Engine;

/// <summary>
/// Resumes routines once per frame after Update (and end-of-frame waits after drawing). A routine belongs to
/// a component and dies with its object's deactivation or destruction.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly Host _host;
    private readonly List<Routine> _running = new();
    private Routine[] _iteration = new Routine[32];
    private bool _inEndPhase;

    internal RoutineScheduler(Host host) => _host = host;

    public int RunningCount => _running.Count;

    internal Routine? Start(Component owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(body);
        owner.CheckOwnHostIsCurrent();
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Error($"Routine not started: '{owner.GameObject.Name}' is inactive.");
            return null;
        }
        var routine = new Routine(owner, body);
        _running.Add(routine);
        Advance(routine);
        return routine;
    }

    internal void Stop(Component owner, Routine? routine)
    {
        if (routine is null || routine.IsFinished || !ReferenceEquals(routine.Host, owner)) return;
        Finish(routine);
    }

    internal void StopAll(Component owner)
    {
        for (int i = _running.Count - 1; i >= 0; i--)
        {
            var r = _running[i];
            if (ReferenceEquals(r.Host, owner)) Finish(r);
        }
    }

    private void Finish(Routine routine)
    {
        routine.IsFinished = true;
        routine.Stack.Clear();
        routine.Current = null;
        _running.Remove(routine);
    }

    internal void ResumeFrame() => Resume(endOfFrame: false);

    internal void ResumeEndOfFrame() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        int count = _running.Count;
        if (count == 0) return;
        _inEndPhase = endOfFrame;
        if (_iteration.Length < count) _iteration = new Routine[Math.Max(count, _iteration.Length * 2)];
        _running.CopyTo(_iteration);
        for (int i = 0; i < count; i++)
        {
            var r = _iteration[i];
            _iteration[i] = null!;
            if (r.IsFinished || r.WaitsOnEndOfFrame != endOfFrame) continue;
            // A wait yielded in this very phase resumes at the next one, never twice in a pass.
            if (r.YieldFrame == _host.Clock.FrameCount && (!endOfFrame || r.YieldInEndPhase)) continue;
            if (!IsReady(r)) continue;
            Advance(r);
        }
        _inEndPhase = false;
    }

    private bool IsReady(Routine r)
    {
        var clock = _host.Clock;
        switch (r.Current)
        {
            case null:
                return true;
            case WaitForSeconds:
                return clock.Time >= r.WaitUntilTime - 1e-6;
            case WaitForSecondsRealtime:
                return clock.UnscaledTime >= r.WaitUntilTime - 1e-6;
            case WaitUntil until:
                return Poll(r, until.Condition, expected: true);
            case WaitWhile whileWait:
                return Poll(r, whileWait.Condition, expected: false);
            case WaitForEndOfFrame:
                return true;
            case Routine other:
                return other.IsFinished;
            case SceneOperation op:
                return op.IsDone;
            default:
                return true;
        }
    }

    private bool Poll(Routine r, Func<bool> condition, bool expected)
    {
        try { return condition() == expected; }
        catch (Exception e)
        {
            Log.Exception(e, $"Routine condition on '{r.Host.GameObject.Name}'");
            Finish(r);
            return false;
        }
    }

    /// <summary>Runs the routine until it yields something that is not ready, or ends.</summary>
    private void Advance(Routine r)
    {
        while (!r.IsFinished)
        {
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, $"Routine on {r.Host.GetType().Name} '{r.Host.GameObject.Name}'");
                Finish(r);
                return;
            }
            if (r.IsFinished) return;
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

    private void SetWait(Routine r, object? yielded)
    {
        var clock = _host.Clock;
        r.Current = yielded;
        r.YieldFrame = clock.FrameCount;
        r.YieldInEndPhase = _inEndPhase;
        r.WaitsOnEndOfFrame = yielded is WaitForEndOfFrame;
        switch (yielded)
        {
            case WaitForSeconds s:
                r.WaitUntilTime = clock.Time + s.Seconds;
                break;
            case WaitForSecondsRealtime rt:
                r.WaitUntilTime = clock.UnscaledTime + rt.Seconds;
                break;
        }
    }
}
