using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Arena;

/// <summary>
/// Opens and closes the arena. Entering stops the game's time, loads "ArenaScene" over the gameplay scene
/// and, once it is there, hides the gameplay scene's content and lets the arena's time run; leaving stops
/// time again, unloads the arena and brings the gameplay scene back as it was, with the time scale it had.
/// Presses while a load or unload is under way do nothing. Survives scene loads.
/// </summary>
public sealed class ArenaSceneManager : Singleton<ArenaSceneManager>
{
    public const string ARENA_SCENE_NAME = "ArenaScene";

    private readonly List<GameObject> _hiddenRoots = new();
    private float _previousTimeScale = 1f;
    private ArenaState _state;

    public enum ArenaState
    {
        Closed,
        Loading,
        Open,
        Unloading,
    }

    public ArenaState State => _state;

    public bool IsOpen => _state == ArenaState.Open;

    /// <summary>Raised once the arena is unloaded and the gameplay scene shows again.</summary>
    public event Action? Left;

    protected override void OnCreatedSingleton() => DontDestroyOnLoad(GameObject);

    /// <summary>Enters the arena; false when it is already open or on its way, or the scene cannot load.</summary>
    public bool LoadArena()
    {
        if (_state != ArenaState.Closed) return false;
        var gameplay = SceneManager.GetActiveScene();
        _previousTimeScale = Time.TimeScale;
        Time.TimeScale = 0f;
        var load = SceneManager.LoadSceneAsync(ARENA_SCENE_NAME, LoadSceneMode.Additive);
        if (load is null)
        {
            Log.Error($"Arena: the scene \"{ARENA_SCENE_NAME}\" could not be loaded.");
            Time.TimeScale = _previousTimeScale;
            return false;
        }
        _state = ArenaState.Loading;
        this.CallWithDelayUntil(() => load.IsDone, () => OnLoaded(gameplay));
        return true;
    }

    /// <summary>Leaves the arena for the screen it was entered from; false when it is not open.</summary>
    public bool UnloadArena()
    {
        if (_state != ArenaState.Open) return false;
        Time.TimeScale = 0f;
        foreach (var arena in EngineObject.FindObjectsOfType<AutoArenaController>(includeInactive: true)) arena.ReturnPooledCopies();
        var unload = SceneManager.UnloadSceneAsync(ARENA_SCENE_NAME);
        _state = ArenaState.Unloading;
        if (unload is null)
        {
            OnUnloaded();
            return true;
        }
        this.CallWithDelayUntil(() => unload.IsDone, OnUnloaded);
        return true;
    }

    private void OnLoaded(Scene gameplay)
    {
        _hiddenRoots.Clear();
        foreach (var root in gameplay.GetRootGameObjects())
        {
            if (!root.ActiveSelf) continue;
            _hiddenRoots.Add(root);
            root.SetActive(false);
        }
        Time.TimeScale = 1f;
        _state = ArenaState.Open;
    }

    private void OnUnloaded()
    {
        Time.TimeScale = _previousTimeScale;
        foreach (var root in _hiddenRoots)
        {
            if (EngineObject.IsAlive(root)) root.SetActive(true);
        }
        _hiddenRoots.Clear();
        _state = ArenaState.Closed;
        Left?.Invoke();
    }
}
