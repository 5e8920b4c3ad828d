namespace PetCart.Engine;

/// <summary>
/// Platform services (ads, analytics, attribution, vibration, trusted clock, URL opener, connectivity) by
/// their interface type. Headless implementations are the defaults; the window plugs in real ones.
/// </summary>
public sealed class PlatformServices : IDisposable
{
    private readonly Dictionary<Type, object> _services = new();
    private readonly Dictionary<Type, Func<object>> _defaults = new();

    /// <summary>Sets the implementation of a service.</summary>
    public void Set<T>(T implementation) where T : class => _services[typeof(T)] = implementation;

    /// <summary>Declares what to build when nothing was set for T.</summary>
    public void SetDefault<T>(Func<T> factory) where T : class => _defaults[typeof(T)] = factory;

    /// <summary>The service, built from its default on first use; null when none is known.</summary>
    public T? Get<T>() where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s)) return (T)s;
        if (!_defaults.TryGetValue(typeof(T), out var factory)) return null;
        var built = (T)factory();
        _services[typeof(T)] = built;
        return built;
    }

    /// <summary>The service if it was set or already built; never builds a default.</summary>
    public T? Find<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The service, or the given fallback (stored for later calls) when none is set.</summary>
    public T GetOrAdd<T>(Func<T> fallback) where T : class
    {
        var existing = Get<T>();
        if (existing is not null) return existing;
        var built = fallback();
        _services[typeof(T)] = built;
        return built;
    }

    public void Dispose()
    {
        foreach (var s in _services.Values)
        {
            if (s is IDisposable d)
            {
                try { d.Dispose(); }
                catch (Exception e) { Console.Error.WriteLine(e); }
            }
        }
        _services.Clear();
    }
}
