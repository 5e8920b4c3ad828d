using PetCart.Engine;

namespace VexoTemplate.Patterns;

/// <summary>
/// Base of a scene component of which one copy should exist. <see cref="Instance"/> finds it in the loaded
/// scenes or makes one; a second copy destroys itself when it wakes up. Each host has its own instance.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly SceneInstance<T> _instance = new();

    /// <summary>
    /// The instance, found or created. None outside play, and none (rather than a stray new object) while
    /// the game is quitting or a scene is being unloaded and no live copy exists.
    /// </summary>
    public static T? Instance => _instance.Find(static () => new GameObject(typeof(T).FullName ?? typeof(T).Name).AddComponent<T>());

    /// <summary>Start-up step, when the component is created; subclasses that override it call the base first.</summary>
    protected override void Awake()
    {
        if (_instance.Claim((T)this)) OnCreatedSingleton();
    }

    /// <summary>Destruction step: the instance lets go of itself.</summary>
    protected override void OnDestroy()
    {
        if (_instance.Release((T)this)) OnDestroySingleton();
    }

    protected virtual void OnCreatedSingleton() { }

    protected virtual void OnDestroySingleton() { }
}
