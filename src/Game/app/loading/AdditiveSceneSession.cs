using PetCart.Engine;
using PetCart.Game.Framework;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.App;

/// <summary>
/// One scene played on top of the paused gameplay scene (the battle, the arena): loading it stops time and
/// hides the gameplay root once the load is done; unloading it stops time until it is gone, then puts the
/// time scale back to 1, shows the root again and runs the caller's continuation. A request that comes while
/// a load, an unload or a reload is under way is refused with a warning, so a double tap never loads the
/// scene twice. The waits are routines on the owning component, polled every frame at any time scale, so the
/// owner must outlive both scenes (it sits outside the root it hides). A level rebuild and a scene on top
/// never overlap: no load starts while <see cref="LoadBlocker"/> says a rebuild is pending, and the game asks
/// <see cref="IsAnyUnderWay"/> before it restarts the level.
/// </summary>
public sealed class AdditiveSceneSession
{
    private static readonly HostLocal<List<AdditiveSceneSession>> _sessions = new(() => new List<AdditiveSceneSession>());
    private static readonly HostLocal<Func<bool>?> _loadBlocker = new();

    private readonly Component _owner;
    // The unload's steps are kept delegates over these fields, so leaving a battle makes no garbage for them.
    private readonly Func<bool> _isUnloaded;
    private readonly Action _runAfterOperation;
    private readonly Action _finishUnload;
    private readonly Action _finishReload;
    private Action? _afterOperation;
    private Action? _onUnloaded;
    private Action? _onReloaded;

    public AdditiveSceneSession(Component owner, string sceneName)
    {
        _owner = owner ?? throw new ArgumentNullException(nameof(owner));
        SceneName = sceneName;
        _isUnloaded = () => !SceneManager.IsUnloadPending(SceneName);
        _runAfterOperation = RunAfterOperation;
        _finishUnload = FinishUnload;
        _finishReload = FinishReload;
        _sessions.Value.Add(this);
    }

    /// <summary>True from the request of any scene on top until it is gone again (its load and unload included).</summary>
    public static bool IsAnyUnderWay
    {
        get
        {
            var sessions = _sessions.Value;
            sessions.RemoveAll(s => !EngineObject.IsAlive(s._owner));
            return sessions.Exists(s => s.State != AdditiveSceneState.None);
        }
    }

    /// <summary>Asked before a scene is put on top: true refuses it. The level flow answers true while a rebuild is pending.</summary>
    public static Func<bool>? LoadBlocker
    {
        get => _loadBlocker.Value;
        set => _loadBlocker.Value = value;
    }

    public string SceneName { get; }

    /// <summary>The root hidden while the scene on top is loaded; none hides nothing.</summary>
    public GameObject? HiddenRoot { get; set; }

    public AdditiveSceneState State { get; private set; }

    /// <summary>True while a load, an unload or a reload is under way.</summary>
    public bool IsBusy => State is AdditiveSceneState.Loading or AdditiveSceneState.Unloading or AdditiveSceneState.Reloading;

    /// <summary>Stops time and starts loading the scene; <paramref name="onLoaded"/> runs after the root is hidden. False when refused.</summary>
    public bool Load(Action? onLoaded = null)
    {
        if (State is not (AdditiveSceneState.None or AdditiveSceneState.Reloading))
        {
            Log.Warning($"'{SceneName}' is {State}; a second load is ignored.");
            return false;
        }
        if (State == AdditiveSceneState.None && LoadBlocker?.Invoke() == true)
        {
            // Hiding the gameplay root now would stop the rebuild halfway: the level is rebuilt instead.
            Log.Info($"'{SceneName}' is not loaded while the level is being rebuilt.");
            return false;
        }
        Time.TimeScale = 0f;
        var operation = SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
        if (operation is null)
        {
            // An unknown scene: nothing will come, so the game goes on where it was.
            State = AdditiveSceneState.None;
            Time.TimeScale = 1f;
            ShowRoot();
            return false;
        }
        State = AdditiveSceneState.Loading;
        _owner.CallWithDelayUntil(() => operation.IsDone, () =>
        {
            State = AdditiveSceneState.Loaded;
            HiddenRoot?.SetActive(false);
            onLoaded?.Invoke();
        });
        return true;
    }

    /// <summary>Stops time and unloads the scene; once it is gone: time scale 1, the root shown, then <paramref name="onUnloaded"/>. False when refused.</summary>
    public bool Unload(Action? onUnloaded)
    {
        if (State != AdditiveSceneState.Loaded)
        {
            Log.Warning($"'{SceneName}' is {State}; the unload is ignored.");
            return false;
        }
        Time.TimeScale = 0f;
        State = AdditiveSceneState.Unloading;
        _onUnloaded = onUnloaded;
        WhenUnloaded(_finishUnload);
        return true;
    }

    /// <summary>Unloads the scene and loads it afresh; the root stays hidden and the time scale untouched until the new load stops it. False when refused.</summary>
    public bool Reload(Action? onReloaded = null)
    {
        if (State != AdditiveSceneState.Loaded)
        {
            Log.Warning($"'{SceneName}' is {State}; the reload is ignored.");
            return false;
        }
        State = AdditiveSceneState.Reloading;
        _onReloaded = onReloaded;
        WhenUnloaded(_finishReload);
        return true;
    }

    private void WhenUnloaded(Action done)
    {
        if (!SceneManager.RequestUnload(SceneName))
        {
            // Already gone (unloaded by someone else): carry on as if the unload had just finished.
            done();
            return;
        }
        _afterOperation = done;
        _owner.CallWithDelayUntil(_isUnloaded, _runAfterOperation);
    }

    private void RunAfterOperation()
    {
        var done = _afterOperation;
        _afterOperation = null;
        done?.Invoke();
    }

    private void FinishUnload()
    {
        var onUnloaded = _onUnloaded;
        _onUnloaded = null;
        State = AdditiveSceneState.None;
        Time.TimeScale = 1f;
        ShowRoot();
        onUnloaded?.Invoke();
    }

    private void FinishReload()
    {
        var onReloaded = _onReloaded;
        _onReloaded = null;
        Load(onReloaded);
    }

    private void ShowRoot()
    {
        if (HiddenRoot is not null && EngineObject.IsAlive(HiddenRoot)) HiddenRoot.SetActive(true);
    }
}
