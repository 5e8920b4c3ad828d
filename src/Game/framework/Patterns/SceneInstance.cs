using PetCart.Engine;
using PetCart.Game.Framework;

namespace VexoTemplate.Patterns;

/// <summary>
/// The one copy per host of a scene component that the rest of the game reaches through a static: found in
/// the loaded scenes on first use and kept, claimed by the copy that wakes up first (a second copy destroys
/// itself) and let go when that copy is destroyed. <see cref="Singleton{T}"/> and the runner's pools share it.
/// </summary>
internal sealed class SceneInstance<T> where T : Component
{
    private readonly HostLocal<T?> _instance = new();

    /// <summary>
    /// The current host's copy: the one kept, else the first in the loaded scenes, else the one
    /// <paramref name="make"/> builds (none while the game quits or a scene unloads). None outside play.
    /// </summary>
    public T? Find(Func<T>? make = null)
    {
        if (!Application.IsPlaying)
        {
            Log.Error("Application is not playing");
            return null;
        }
        var host = Host.Current;
        var kept = _instance[host];
        if (EngineObject.IsAlive(kept)) return kept;
        // Only a miss takes the lock: finding or making the copy must happen once per host.
        lock (GameState.Of(host))
        {
            var instance = _instance[host];
            if (EngineObject.IsAlive(instance)) return instance;
            instance = EngineObject.FindFirstObjectOfType<T>();
            _instance[host] = instance;
            if (instance is not null || make is null) return instance;
            if (Application.IsQuitting || host.Scenes.IsUnloading) return null;
            var made = make();
            _instance[host] = made;
            return made;
        }
    }

    /// <summary>Called when a copy wakes up: true when it is now the instance; false when another one is, and it destroys itself.</summary>
    public bool Claim(T candidate)
    {
        var instance = _instance[candidate.Host];
        if (EngineObject.IsAlive(instance) && instance!.InstanceId != candidate.InstanceId)
        {
            Log.Info("An instance of EventDispatcher already exist : <" + instance.GameObject.Name + ">, So destroy this instance : <" + candidate.GameObject.Name + ">!!");
            EngineObject.Destroy(candidate.GameObject);
            return false;
        }
        _instance[candidate.Host] = candidate;
        return true;
    }

    /// <summary>Called when a copy is destroyed: true when it was the instance and the host has none now.</summary>
    public bool Release(T candidate)
    {
        if (!ReferenceEquals(_instance[candidate.Host], candidate)) return false;
        _instance[candidate.Host] = null;
        return true;
    }
}
