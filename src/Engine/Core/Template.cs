namespace PetCart.Engine;

/// <summary>
/// An object template (a prefab builder): code that builds a fresh object tree and returns its root (a
/// <see cref="GameObject"/> or a component on the root). Awake and OnEnable of the new tree run once it is
/// built and placed under its parent, so the builder can set fields first.
/// </summary>
public sealed class Template<T> where T : EngineObject
{
    private readonly Func<T> _build;

    public Template(string name, Func<T> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    /// <summary>Builds a copy under <paramref name="parent"/> (local pose kept), or as a root of the active scene.</summary>
    public T Instantiate(Transform? parent = null)
    {
        var host = Host.Current;
        T result;
        using (host.Objects.BeginBuild())
        {
            result = _build();
            var root = result switch
            {
                GameObject go => go,
                Component c => c.GameObject,
                _ => throw new InvalidOperationException($"Template '{Name}' built neither an object nor a component."),
            };
            if (parent is not null) root.Transform.SetParent(parent, false);
        }
        return result;
    }

    /// <summary>Builds a copy at a world position and rotation.</summary>
    public T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var result = Instantiate(parent);
        var root = result as GameObject ?? ((Component)(object)result).GameObject;
        root.Transform.SetPositionAndRotation(position, rotation);
        return result;
    }

    public override string ToString() => Name;
}
