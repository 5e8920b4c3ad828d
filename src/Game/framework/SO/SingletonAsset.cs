using PetCart.Engine;
using PetCart.Game.Framework;

namespace VexoTemplate.SO;

/// <summary>
/// Base of a config asset that is its own singleton: <see cref="Instance"/> loads the engine resource named
/// after the class once and keeps it for the process.
/// </summary>
public abstract class SingletonAsset<T> where T : SingletonAsset<T>, new()
{
    protected static T? cachedInstance;

    static SingletonAsset() => GameStatics.Register(() => cachedInstance = null);

    public static string FileName => typeof(T).Name;

    public static string ResourcePath => FileName;

    /// <summary>The asset, loaded on first use; a blank one (with an error logged) when the resource is missing.</summary>
    public static T Instance
    {
        get
        {
            if (cachedInstance is null)
            {
                var loaded = Host.CurrentOrNull?.Resources.Load<T>(ResourcePath);
                if (loaded is not null)
                {
                    cachedInstance = loaded;
                    loaded.OnLoaded();
                }
            }
            if (cachedInstance is null)
            {
                Log.Error($"Config asset \"{ResourcePath}\" is missing from the resources; using a blank one.");
                cachedInstance = new T();
                cachedInstance.OnCreate();
            }
            return cachedInstance;
        }
    }

    /// <summary>Runs on a blank asset made because the resource was missing.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs once, when the asset is first loaded from the resources.</summary>
    protected virtual void OnLoaded() { }
}
