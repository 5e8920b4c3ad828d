using System.Diagnostics;

namespace PetCart.Engine;

/// <summary>
/// Base of everything the host owns (objects and components). An object that has been destroyed
/// compares equal to null, so game code can treat a destroyed object as absent.
/// </summary>
public abstract class EngineObject
{
    private Host? _host;

    protected EngineObject(string name)
    {
        Name = name;
        _host = Host.CurrentOrNull;
        InstanceId = _host?.NextInstanceId() ?? 0;
    }

    /// <summary>A readable name; objects are named after their template or type.</summary>
    public string Name { get; set; }

    /// <summary>Unique within its host and never reused there; the same objects made in the same order get the same ids on every host.</summary>
    public int InstanceId { get; private set; }

    /// <summary>The host this object was made in (a component: the host of its object).</summary>
    public Host Host => _host ?? throw new InvalidOperationException($"'{Name}' was made outside any engine host.");

    /// <summary>The host this object was made in, or null when it was made outside any.</summary>
    public Host? HostOrNull => _host;

    /// <summary>
    /// Debug builds: fails when a host other than this object's own is current, the sign of code that drives
    /// an object of one host from inside another (the statics it reads and writes would be the other host's).
    /// Release builds skip the check.
    /// </summary>
    [Conditional("DEBUG")]
    public void CheckOwnHostIsCurrent()
    {
        var current = Host.CurrentOrNull;
        if (current is null || _host is null || ReferenceEquals(current, _host)) return;
        throw new InvalidOperationException(
            $"'{Name}' ({GetType().Name}) acts while another host than its own is current; enter its host first (using (obj.Host.Enter())).");
    }

    /// <summary>A component made outside a host joins its object's host when it is attached.</summary>
    internal void JoinHost(Host host)
    {
        if (_host is not null) return;
        _host = host;
        InstanceId = host.NextInstanceId();
    }

    /// <summary>True once the deferred destroy has run (end of frame) or after an immediate destroy.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True once Destroy was asked for; the object stays readable until the end of the frame.</summary>
    public bool IsDestroyRequested { get; internal set; }

    public static bool IsAlive(EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aDead = a is null || a.IsDestroyed;
        bool bDead = b is null || b.IsDestroyed;
        if (aDead || bDead) return aDead && bDead;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? obj) => IsAlive(obj);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && IsDestroyed;

    public override int GetHashCode() => InstanceId;

    public override string ToString() => Name;

    /// <summary>Destroys the object (or component) at the end of the current frame.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        (obj._host ?? Host.Current).Objects.RequestDestroy(obj);
    }

    /// <summary>Destroys at once; for tools and teardown. Game code uses <see cref="Destroy"/>.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        (obj._host ?? Host.Current).Objects.DestroyNow(obj);
    }

    /// <summary>Marks a root object to survive single scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.GameObject;
        if (go is null) return;
        go.Host.Scenes.MoveToPersistent(go.Transform.Root.GameObject);
    }

    /// <summary>Every live object or component of type T in the loaded scenes, in scene and hierarchy order.</summary>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
        => Host.Current.Scenes.FindAll<T>(includeInactive);

    /// <summary>The first live T in the loaded scenes, or null.</summary>
    public static T? FindFirstObjectOfType<T>(bool includeInactive = false) where T : class
        => Host.Current.Scenes.FindFirst<T>(includeInactive);

    /// <summary>How many live T exist in the loaded scenes.</summary>
    public static int CountObjectsOfType<T>(bool includeInactive = false) where T : class
        => Host.Current.Scenes.FindAll<T>(includeInactive).Count;

    /// <summary>Builds a fresh copy of a template under a parent; lifecycle calls run once the copy is complete.</summary>
    public static T Instantiate<T>(Template<T> template, Transform? parent = null) where T : EngineObject
        => template.Instantiate(parent);
}
