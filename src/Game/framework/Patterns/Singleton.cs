using PetCart.Engine;
using PetCart.Game.Framework;

namespace VexoTemplate.Patterns;

/// <summary>
/// Base of a scene component of which one copy should exist. <see cref="Instance"/> finds it in the loaded
/// scenes or makes one; a second copy destroys itself when it wakes up. Each host has its own instance.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly HostLocal<T?> _instance = new();

    /// <summary>
    /// The instance, found or created. None outside play, and none (rather than a stray new object) while
    /// the game is quitting or a scene is being unloaded and no live copy exists.
    /// </summary>
    public static T? Instance
    {
        get
        {
            if (!Application.IsPlaying)
            {
                Log.Error("Application is not playing");
                return null;
            }
            var host = Host.Current;
            lock (GameState.Of(host))
            {
                var instance = _instance[host];
                if (EngineObject.IsAlive(instance)) return instance;
                instance = EngineObject.FindFirstObjectOfType<T>();
                _instance[host] = instance;
                if (EngineObject.CountObjectsOfType<T>() >= 2 || instance is not null) return instance;
                if (Application.IsQuitting || host.Scenes.IsUnloading) return null;
                var owner = new GameObject(typeof(T).FullName ?? typeof(T).Name);
                var created = owner.AddComponent<T>();
                _instance[host] = created;
                return created;
            }
        }
    }

    /// <summary>Start-up step, when the component is created; subclasses that override it call the base first.</summary>
    protected override void Awake()
    {
        var instance = _instance[Host];
        if (EngineObject.IsAlive(instance) && instance!.InstanceId != InstanceId)
        {
            Log.Info("An instance of EventDispatcher already exist : <" + instance.GameObject.Name + ">, So destroy this instance : <" + GameObject.Name + ">!!");
            Destroy(GameObject);
            return;
        }
        _instance[Host] = (T)this;
        OnCreatedSingleton();
    }

    /// <summary>Destruction step: the instance lets go of itself.</summary>
    protected override void OnDestroy()
    {
        if (!ReferenceEquals(_instance[Host], this)) return;
        _instance[Host] = null;
        OnDestroySingleton();
    }

    protected virtual void OnCreatedSingleton() { }

    protected virtual void OnDestroySingleton() { }
}
