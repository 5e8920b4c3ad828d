using PetCart.Engine;
using PetCart.Game.Framework;
using VexoTemplate.Patterns;

namespace PetCart.Game.Runner;

/// <summary>
/// A game-wide keyed pool that the scene holds exactly once and everyone reaches through <see cref="Instance"/>.
/// It fills itself when it is created with its scene; a second pool of the same class destroys itself.
/// </summary>
public abstract class RunnerPool<TSelf, TKey> : BaseObjectPool<TKey>
    where TSelf : RunnerPool<TSelf, TKey>
    where TKey : struct, Enum
{
    // Each host's active pool of this class.
    private static readonly HostLocal<TSelf?> _instance = new();

    /// <summary>The scene's pool, looked up once and kept; none outside play or when the scene has none.</summary>
    public static TSelf? Instance
    {
        get
        {
            if (!Application.IsPlaying)
            {
                Log.Error("Application is not playing");
                return null;
            }
            var host = Host.Current;
            var instance = _instance[host];
            if (!EngineObject.IsAlive(instance))
            {
                instance = EngineObject.FindFirstObjectOfType<TSelf>();
                _instance[host] = instance;
                if (EngineObject.CountObjectsOfType<TSelf>() >= 2) return instance;
                if (instance is null) Log.Info("No dynamic object pooler on scene");
            }
            return instance;
        }
    }

    /// <summary>Creation step: registers this pool as the instance and fills it, or destroys a second copy.</summary>
    protected override void Awake()
    {
        var instance = _instance[Host];
        if (EngineObject.IsAlive(instance) && instance!.InstanceId != InstanceId)
        {
            Log.Info("An instance of EventDispatcher already exist : <" + instance.GameObject.Name + ">, So destroy this instance : <" + GameObject.Name + ">!!");
            Destroy(GameObject);
            return;
        }
        _instance[Host] = (TSelf)this;
        InitPool();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance[Host], this))
        {
            _instance[Host] = null;
            DestroyPool();
        }
        base.OnDestroy();
    }

    /// <summary>The framework singleton's creation hook; fills the pool.</summary>
    public void OnCreatedSingleton() => InitPool();

    /// <summary>The framework singleton's destruction hook; destroys every copy.</summary>
    public void OnDestroySingleton() => DestroyPool();
}
