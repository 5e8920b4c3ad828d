namespace PetCart.Engine;

/// <summary>
/// The cameras, lights and mesh renderers that are enabled on active objects, kept up to date by their
/// OnEnable and OnDisable, so the window can walk them every frame without searching the scenes.
/// Cameras and lights keep the order they were enabled in; renderers have no meaningful order.
/// </summary>
public sealed class RendererRegistry : EngineModule
{
    public override int Order => ModuleOrder.RENDERERS;

    private readonly List<MeshRenderer> _renderers = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<Light> _lights = new();

    public IReadOnlyList<MeshRenderer> Renderers => _renderers;
    public IReadOnlyList<Camera> Cameras => _cameras;
    public IReadOnlyList<Light> Lights => _lights;

    /// <summary>The registry of the current host.</summary>
    public static RendererRegistry Current => Host.Current.GetModule<RendererRegistry>();

    /// <summary>Makes room for this many renderers (called after builds, with every renderer the host has made).</summary>
    internal void Reserve(int renderers) => _renderers.EnsureCapacity(renderers);

    internal void Add(MeshRenderer renderer)
    {
        if (renderer.RegistryIndex >= 0) return;
        if (_renderers.Count == _renderers.Capacity) Reserve(Math.Max(_renderers.Count * 2, Host.Objects.RendererCount));
        renderer.RegistryIndex = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(MeshRenderer renderer)
    {
        int index = renderer.RegistryIndex;
        if (index < 0 || index >= _renderers.Count || !ReferenceEquals(_renderers[index], renderer)) return;
        int last = _renderers.Count - 1;
        if (index != last)
        {
            var moved = _renderers[last];
            _renderers[index] = moved;
            moved.RegistryIndex = index;
        }
        _renderers.RemoveAt(last);
        renderer.RegistryIndex = -1;
    }

    internal void Add(Camera camera)
    {
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
    }

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Light light)
    {
        if (!_lights.Contains(light)) _lights.Add(light);
    }

    internal void Remove(Light light) => _lights.Remove(light);
}
