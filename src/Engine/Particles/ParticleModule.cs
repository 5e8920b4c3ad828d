namespace PetCart.Engine;

/// <summary>
/// Keeps the enabled particle systems (in the order they were enabled) and simulates them once a frame after
/// Update, after the animation step. The window draws <see cref="Systems"/>; reading it never allocates.
/// </summary>
public sealed class ParticleModule : EngineModule
{
    public override int Order => ModuleOrder.PARTICLES;

    private readonly List<ParticleSystem> _systems = new();
    private ParticleSystem[] _iteration = new ParticleSystem[32];

    /// <summary>The enabled systems, in the order they were enabled (read by the window).</summary>
    public IReadOnlyList<ParticleSystem> Systems => _systems;

    /// <summary>Room for every one made, so that showing pooled copies later grows nothing mid-game.</summary>
    internal void Reserve(int count)
    {
        _systems.EnsureCapacity(count);
        if (_iteration.Length < count) _iteration = new ParticleSystem[count];
    }

    internal void Add(ParticleSystem system)
    {
        if (_systems.Contains(system)) return;
        _systems.Add(system);
        // The frame's copy grows here, when one is enabled, rather than in the middle of a frame's step.
        if (_iteration.Length < _systems.Count) _iteration = new ParticleSystem[Math.Max(_systems.Count, _iteration.Length * 2)];
    }

    internal void Remove(ParticleSystem system) => _systems.Remove(system);

    /// <summary>Steps every enabled system by the frame's scaled (or, per system, unscaled) time.</summary>
    public override void OnAfterUpdate()
    {
        int count = _systems.Count;
        if (count == 0) return;
        if (_iteration.Length < count) _iteration = new ParticleSystem[Math.Max(count, _iteration.Length * 2)];
        // A local copy: a step that builds or shows objects may give the module a roomier array meanwhile.
        var iteration = _iteration;
        _systems.CopyTo(iteration);
        var clock = Host.Clock;
        for (int i = 0; i < count; i++)
        {
            var system = iteration[i];
            iteration[i] = null!;
            if (!system.IsActiveAndEnabled) continue;
            system.Simulate(system.UseUnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
        }
    }
}
