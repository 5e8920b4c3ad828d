namespace PetCart.Engine;

/// <summary>
/// Keeps the live virtual cameras and the brains. Once a frame after the components' LateUpdate it updates
/// every live virtual camera (follow, aim, noise) on scaled time, then lets each brain choose and place its camera.
/// </summary>
public sealed class CameraBrainModule : EngineModule
{
    public override int Order => ModuleOrder.CAMERA_BRAIN;

    private readonly List<VirtualCamera> _cameras = new();
    private readonly List<CameraBrain> _brains = new();
    private long _sequence;

    /// <summary>The live virtual cameras, in activation order.</summary>
    public IReadOnlyList<VirtualCamera> LiveCameras => _cameras;

    /// <summary>The enabled brains.</summary>
    public IReadOnlyList<CameraBrain> Brains => _brains;

    internal void Register(VirtualCamera camera)
    {
        camera.ActivationSequence = ++_sequence;
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
    }

    internal void Unregister(VirtualCamera camera) => _cameras.Remove(camera);

    internal void Register(CameraBrain brain)
    {
        if (!_brains.Contains(brain)) _brains.Add(brain);
    }

    internal void Unregister(CameraBrain brain) => _brains.Remove(brain);

    /// <summary>The live camera of highest priority, the most recently activated among equals; null when none is live.</summary>
    public VirtualCamera? SelectBest()
    {
        VirtualCamera? best = null;
        for (int i = 0; i < _cameras.Count; i++)
        {
            var c = _cameras[i];
            if (!c.IsLive) continue;
            if (best is null || c.Priority > best.Priority || (c.Priority == best.Priority && c.ActivationSequence > best.ActivationSequence)) best = c;
        }
        return best;
    }

    /// <summary>Updates the live cameras, then places every brain's camera.</summary>
    public override void OnLateUpdate()
    {
        var clock = Host.Clock;
        for (int i = 0; i < _cameras.Count; i++)
        {
            var c = _cameras[i];
            if (!c.IsLive) continue;
            try { c.UpdateState(clock.DeltaTime); }
            catch (Exception e) { Log.Exception(e, $"Virtual camera '{c.GameObject.Name}'"); }
        }
        if (_brains.Count == 0) return;
        var best = SelectBest();
        for (int i = 0; i < _brains.Count; i++) _brains[i].Place(best, clock.DeltaTime, clock.UnscaledDeltaTime);
    }
}
