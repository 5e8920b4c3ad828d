using PetCart.Engine;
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
    private static readonly SceneInstance<TSelf> _instance = new();

    /// <summary>The scene's pool, looked up once and kept; none outside play or when the scene has none.</summary>
    public static TSelf? Instance
    {
        get
        {
            var instance = _instance.Find();
            if (instance is null && Application.IsPlaying) Log.Info("No dynamic object pooler on scene");
            return instance;
        }
    }

    /// <summary>Creation step: registers this pool as the instance and fills it, or destroys a second copy.</summary>
    protected override void Awake()
    {
        if (_instance.Claim((TSelf)this)) InitPool();
    }

    protected override void OnDestroy()
    {
        if (_instance.Release((TSelf)this)) DestroyPool();
        base.OnDestroy();
    }

    /// <summary>The framework singleton's creation hook; fills the pool.</summary>
    public void OnCreatedSingleton() => InitPool();

    /// <summary>The framework singleton's destruction hook; destroys every copy.</summary>
    public void OnDestroySingleton() => DestroyPool();
}
