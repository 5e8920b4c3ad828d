using PetCart.Engine;

namespace PetCart.Game.Content;

/// <summary>
/// What the parts of a scene builder share: the objects each part made that others wire to, and wiring
/// steps that run once every part exists (the editor's cross-references between objects).
/// </summary>
public sealed class SceneContext(Scene scene)
{
    private readonly Dictionary<Type, object> _parts = new();
    private readonly List<Action<SceneContext>> _links = new();

    public Scene Scene { get; } = scene;

    /// <summary>Publishes an object for the other parts of the scene.</summary>
    public void Set<T>(T part) where T : class => _parts[typeof(T)] = part;

    /// <summary>The object another part published, or null when that part is not built.</summary>
    public T? Get<T>() where T : class => _parts.TryGetValue(typeof(T), out var p) ? (T)p : null;

    /// <summary>Queues a wiring step to run after every part has been built.</summary>
    public void Link(Action<SceneContext> link) => _links.Add(link);

    internal void RunLinks()
    {
        foreach (var link in _links) link(this);
        _links.Clear();
    }
}
