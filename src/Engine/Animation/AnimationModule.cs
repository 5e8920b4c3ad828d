namespace PetCart.Engine;

/// <summary>
/// Advances every enabled <see cref="AnimationStateMachine"/> once a frame, after Update and the routines and
/// before LateUpdate, so triggers set in Update take effect in the same frame and LateUpdate sees the new pose.
/// </summary>
public sealed class AnimationModule : EngineModule
{
    private readonly List<AnimationStateMachine> _machines = new();
    private AnimationStateMachine[] _iteration = new AnimationStateMachine[16];

    /// <summary>Runs before the particle and camera modules of the same phase.</summary>
    public override int Order => ModuleOrder.ANIMATION;

    /// <summary>The enabled machines, in the order they were enabled.</summary>
    public IReadOnlyList<AnimationStateMachine> Machines => _machines;

    /// <summary>Room for every one made, so that showing pooled copies later grows nothing mid-game.</summary>
    internal void Reserve(int count)
    {
        _machines.EnsureCapacity(count);
        if (_iteration.Length < count) _iteration = new AnimationStateMachine[count];
    }

    internal void Add(AnimationStateMachine machine)
    {
        if (_machines.Contains(machine)) return;
        _machines.Add(machine);
        // The frame's copy grows here, when one is enabled, rather than in the middle of a frame's step.
        if (_iteration.Length < _machines.Count) _iteration = new AnimationStateMachine[Math.Max(_machines.Count, _iteration.Length * 2)];
    }

    internal void Remove(AnimationStateMachine machine) => _machines.Remove(machine);

    /// <summary>Steps each machine by the frame's scaled (or, per machine, unscaled) time.</summary>
    public override void OnAfterUpdate()
    {
        int count = _machines.Count;
        if (count == 0) return;
        if (_iteration.Length < count) _iteration = new AnimationStateMachine[Math.Max(count, _iteration.Length * 2)];
        // A local copy: a step that builds or shows objects may give the module a roomier array meanwhile.
        var iteration = _iteration;
        _machines.CopyTo(iteration);
        var clock = Host.Clock;
        for (int i = 0; i < count; i++)
        {
            var machine = iteration[i];
            iteration[i] = null!;
            if (!machine.IsActiveAndEnabled) continue;
            machine.Tick(machine.UseUnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
        }
    }
}
