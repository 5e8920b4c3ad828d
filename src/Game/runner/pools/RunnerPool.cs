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
    /// <summary>The scene's active pool of this class.</summary>
    protected static TSelf? instance;

    static RunnerPool() => GameStatics.Register(() => instance = null);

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
            if (!EngineObject.IsAlive(instance))
            {
                instance = EngineObject.FindFirstObjectOfType<TSelf>();
                if (EngineObject.CountObjectsOfType<TSelf>() >= 2) return instance;
                if (instance is null) Log.Info("No dynamic object pooler on scene");
            }
            return instance;
        }
    }

    /// <summary>Creation step: registers this pool as the instance and fills it, or destroys a second copy.</summary>
    protected override void Awake()
    {
        if (EngineObject.IsAlive(instance) && instance!.InstanceId != InstanceId)
        {
            Log.Info("An instance of EventDispatcher already exist : <" + instance.GameObject.Name + ">, So destroy this instance : <" + GameObject.Name + ">!!");
            Destroy(GameObject);
            return;
        }
        instance = (TSelf)this;
        InitPool();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
            DestroyPool();
        }
        base.OnDestroy();
    }

    /// <summary>The framework singleton's creation hook; fills the pool.</summary>
    public void OnCreatedSingleton() => InitPool();

    /// <summary>The framework singleton's destruction hook; destroys every copy.</summary>
    public void OnDestroySingleton() => DestroyPool();
}
