namespace PetCart.Engine;

/// <summary>Named resources (config assets, templates, sprites, clips) registered by content at start-up.</summary>
public sealed class ResourceStore
{
    private readonly Dictionary<string, object> _items = new(StringComparer.Ordinal);

    /// <summary>Registers or replaces a resource.</summary>
    public void Register(string name, object resource) => _items[name] = resource;

    public bool Contains(string name) => _items.ContainsKey(name);

    /// <summary>The resource of that name if it is a T, else null.</summary>
    public T? Load<T>(string name) where T : class => _items.TryGetValue(name, out var r) ? r as T : null;

    public object? Load(string name) => _items.GetValueOrDefault(name);

    public IEnumerable<string> Names => _items.Keys;
}

/// <summary>Static view of the current host's resources.</summary>
public static class Resources
{
    public static T? Load<T>(string name) where T : class => Host.Current.Resources.Load<T>(name);

    public static void Register(string name, object resource) => Host.Current.Resources.Register(name, resource);
}
