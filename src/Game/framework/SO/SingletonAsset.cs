using PetCart.Engine;
using PetCart.Game.Framework;

namespace VexoTemplate.SO;

/// <summary>
/// Base of a config asset that is its own singleton: <see cref="Instance"/> loads the engine resource named
/// after the class once and keeps it for the host's lifetime (each host loads its own).
/// </summary>
public abstract class SingletonAsset<T> where T : SingletonAsset<T>, new()
{
    private static readonly HostLocal<T?> _cached = new();

    public static string FileName => typeof(T).Name;

    public static string ResourcePath => FileName;

    /// <summary>The asset, loaded on first use; a blank one (with an error logged) when the resource is missing.</summary>
    public static T Instance
    {
        get
        {
            var host = Host.CurrentOrNull;
            var cached = host is null ? null : _cached[host];
            if (cached is not null) return cached;
            var loaded = host?.Resources.Load<T>(ResourcePath);
            if (loaded is not null)
            {
                _cached[host!] = loaded;
                loaded.OnLoaded();
                return loaded;
            }
            Log.Error($"Config asset \"{ResourcePath}\" is missing from the resources; using a blank one.");
            var blank = new T();
            if (host is not null) _cached[host] = blank;
            blank.OnCreate();
            return blank;
        }
    }

    /// <summary>Runs on a blank asset made because the resource was missing.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs once, when the asset is first loaded from the resources.</summary>
    protected virtual void OnLoaded() { }
}
