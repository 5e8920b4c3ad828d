using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.Arena;

/// <summary>
/// Opens and closes the arena, the way battles are played: entering stops the game's time, loads
/// "ArenaScene" over the gameplay scene and, once it is there, hides the gameplay root and lets the arena's
/// time run; leaving stops time again, unloads the arena and brings the gameplay scene back as it was.
/// Presses while a load or unload is under way do nothing, and neither does entering while a battle is on.
/// Survives scene loads.
/// </summary>
public sealed class ArenaSceneManager : Singleton<ArenaSceneManager>
{
    private AdditiveSceneSession? _session;
    private Action? _onLoaded;
    private Action? _onUnloaded;

    public enum ArenaState
    {
        Closed,
        Loading,
        Open,
        Unloading,
    }

    public ArenaState State => Session.State switch
    {
        AdditiveSceneState.Loading => ArenaState.Loading,
        AdditiveSceneState.Loaded => ArenaState.Open,
        AdditiveSceneState.Unloading or AdditiveSceneState.Reloading => ArenaState.Unloading,
        _ => ArenaState.Closed,
    };

    public bool IsOpen => State == ArenaState.Open;

    /// <summary>Raised once the arena is unloaded and the gameplay scene shows again.</summary>
    public event Action? Left;

    private AdditiveSceneSession Session => _session ??= new AdditiveSceneSession(this, Constants.ARENA_SCENE_NAME);

    protected override void OnCreatedSingleton() => DontDestroyOnLoad(GameObject);

    /// <summary>Enters the arena; false when it is open or on its way, a battle is on, or the scene cannot load.</summary>
    public bool LoadArena()
    {
        if (State != ArenaState.Closed) return false;
        var battles = EngineObject.FindFirstObjectOfType<SingletonSceneManager>();
        if (battles is not null && battles.IsInBattle)
        {
            Log.Warning("Arena: a battle is on; the arena stays closed.");
            return false;
        }
        Session.HiddenRoot = battles?.gameplayScene;
        _onLoaded ??= () => Time.TimeScale = 1f;
        return Session.Load(_onLoaded);
    }

    /// <summary>Leaves the arena for the screen it was entered from; false when it is not open.</summary>
    public bool UnloadArena()
    {
        if (State != ArenaState.Open) return false;
        foreach (var arena in EngineObject.FindObjectsOfType<AutoArenaController>(includeInactive: true)) arena.ReturnPooledCopies();
        _onUnloaded ??= OnUnloaded;
        return Session.Unload(_onUnloaded);
    }

    private void OnUnloaded()
    {
        // The arena's claims change the stored coins without a money event; the counter they come back to shows them.
        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.UpdateMoneyInstantly, Vector3.Zero, -1));
        Left?.Invoke();
    }
}
