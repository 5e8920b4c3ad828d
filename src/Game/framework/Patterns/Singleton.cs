using PetCart.Engine;
using PetCart.Game.Framework;

namespace VexoTemplate.Patterns;

/// <summary>
/// Base of a scene component of which one copy should exist. <see cref="Instance"/> finds it in the loaded
/// scenes or makes one; a second copy destroys itself when it wakes up.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static T? _instance;
    private static readonly object _lock = new();

    static Singleton() => GameStatics.Register(() => _instance = null);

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
            lock (_lock)
            {
                if (EngineObject.IsAlive(_instance)) return _instance;
                _instance = EngineObject.FindFirstObjectOfType<T>();
                if (EngineObject.CountObjectsOfType<T>() >= 2 || _instance is not null) return _instance;
                if (Application.IsQuitting || Host.Current.Scenes.IsUnloading) return null;
                var owner = new GameObject(typeof(T).FullName ?? typeof(T).Name);
                var created = owner.AddComponent<T>();
                _instance = created;
                return _instance;
            }
        }
    }

    /// <summary>Start-up step, when the component is created; subclasses that override it call the base first.</summary>
    protected override void Awake()
    {
        if (EngineObject.IsAlive(_instance) && _instance!.InstanceId != InstanceId)
        {
            Log.Info("An instance of EventDispatcher already exist : <" + _instance.GameObject.Name + ">, So destroy this instance : <" + GameObject.Name + ">!!");
            Destroy(GameObject);
            return;
        }
        _instance = (T)this;
        OnCreatedSingleton();
    }

    /// <summary>Destruction step: the instance lets go of itself.</summary>
    protected override void OnDestroy()
    {
        if (!ReferenceEquals(_instance, this)) return;
        _instance = null;
        OnDestroySingleton();
    }

    protected virtual void OnCreatedSingleton() { }

    protected virtual void OnDestroySingleton() { }
}
