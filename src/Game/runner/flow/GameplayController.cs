using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;
using PetCart.Game.Framework;
using VexoTemplate.Patterns;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Runner;

/// <summary>
/// Conducts one level's life in the gameplay scene: builds the stored level before the first frame, then
/// reacts to the game-flow events: starts the run on the first tap, reports a loss, stores the level as
/// completed when the road ends, and rebuilds on restart. Also owns the static hooks through which the UI and
/// the island announce a new skin, a new follow pet and a tapped nest pet.
/// </summary>
public sealed class GameplayController : Component, EventListener<IngameEvent>
{
    public const float HIDE_LEVEL_DELAY = 1f;
    public const float REBUILD_DELAY = 0.3f;

    public LevelController? levelController;
    public IngameHUDController? ingameHUDController;
    public VirtualCamera? cameraBegin;
    public VirtualCamera? cameraGameplay;
    public VirtualCamera? cameraCharacterInspect;
    public VirtualCamera? cameraPetFollowInspect;

    private static readonly HostLocal<Action?> _skinChanged = new();
    private static readonly HostLocal<Action?> _petFollowChanged = new();
    private static readonly HostLocal<Action<PetSO>?> _dragonClick = new();

    private readonly Action _init;
    private readonly Action _hideLevel;
    private readonly Func<bool> _isRebuilding;
    private Routine? _hideLevelCall;
    private Routine? _rebuildCall;
    private bool _levelsChecked;

    public GameplayController()
    {
        _init = Rebuild;
        _hideLevel = HideLevel;
        _isRebuilding = () => IsRebuilding;
    }

    /// <summary>A skin was chosen; the player's presentation re-skins.</summary>
    public static event Action SkinChangedAction
    {
        add => _skinChanged.Value += value;
        remove => _skinChanged.Value -= value;
    }

    /// <summary>A follow pet was chosen.</summary>
    public static event Action PetFollowChangedAction
    {
        add => _petFollowChanged.Value += value;
        remove => _petFollowChanged.Value -= value;
    }

    /// <summary>A pet on an island nest was tapped.</summary>
    public static event Action<PetSO> DragonClickAction
    {
        add => _dragonClick.Value += value;
        remove => _dragonClick.Value -= value;
    }

    public static void RaiseSkinChanged() => _skinChanged.Value?.Invoke();

    public static void RaisePetFollowChanged() => _petFollowChanged.Value?.Invoke();

    public static void RaiseDragonClick(PetSO pet) => _dragonClick.Value?.Invoke(pet);

    /// <summary>
    /// Posts RestartGame unless a battle or the arena is under way over the gameplay scene, from its request
    /// until it is gone: the rebuild and the loading cover run under the root such a scene hides, so they could
    /// not finish. False when refused.
    /// </summary>
    public static bool RequestRestart()
    {
        if (AdditiveSceneSession.IsAnyUnderWay)
        {
            Log.Info("GameplayController: a restart while a scene is played over the level is ignored.");
            return false;
        }
        AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.RestartGame));
        return true;
    }

    /// <summary>True between RestartGame and the rebuild 0.3 s later (also while the controller is hidden meanwhile).</summary>
    public bool IsRebuilding { get; private set; }

    /// <summary>Builds the stored level: road, player and island, with the begin camera.</summary>
    public void Init()
    {
        var config = GameConfigsSO.Instance;
        if (!_levelsChecked && levelController is not null)
        {
            _levelsChecked = true;
            levelController.RefuseUnplayableLevels(config);
        }
        int level = PrefsManager.Level;
        var levelSO = config.GetLevel(level);
        if (levelSO is null)
        {
            Log.Error($"GameplayController: no level can be built for level {level}.");
        }
        else if (levelController is not null)
        {
            levelController.GameObject.SetActive(true);
            levelController.Init(levelSO);
        }
        SetCamera(cameraBegin, true);
        SetCamera(cameraGameplay, false);
        SetCamera(cameraCharacterInspect, false);
        SetCamera(cameraPetFollowInspect, false);
    }

    public void OnEvent(IngameEvent eventType)
    {
        switch (eventType.gameEventType)
        {
            case IngameEventType.StartGame:
                OnStartGame();
                break;
            case IngameEventType.LoseGame:
                AnalyticsManager.PushEventLevelLose(PrefsManager.Level);
                break;
            case IngameEventType.StartEndgame:
                ingameHUDController?.StartEndgame();
                StartEndgame();
                break;
            case IngameEventType.RestartGame:
                OnRestartGame();
                break;
        }
    }

    /// <summary>Stores the level as completed; the road is hidden 1 s later.</summary>
    public void StartEndgame()
    {
        PrefsManager.Level = PrefsManager.Level.AddSaturated(1);
        StopCall(ref _hideLevelCall);
        _hideLevelCall = this.CallWithDelayTime(HIDE_LEVEL_DELAY, _hideLevel);
    }

    public void FinishEndgame()
    {
    }

    public void StartInspectCharacter()
    {
        SetCamera(cameraBegin, false);
        SetCamera(cameraCharacterInspect, true);
    }

    public void StopInspectCharacter()
    {
        SetCamera(cameraBegin, true);
        SetCamera(cameraCharacterInspect, false);
    }

    public void StartInspectPetFollow()
    {
        SetCamera(cameraBegin, false);
        SetCamera(cameraPetFollowInspect, true);
    }

    public void StopInspectPetFollow()
    {
        SetCamera(cameraBegin, true);
        SetCamera(cameraPetFollowInspect, false);
    }

    protected override void OnEnable()
    {
        this.EventStartListening<IngameEvent>();
        AdditiveSceneSession.LoadBlocker = _isRebuilding;
        // Hidden with a rebuild pending, the delayed call stopped with the object: the wait starts again.
        if (IsRebuilding && _rebuildCall is null) _rebuildCall = this.CallWithDelayTime(REBUILD_DELAY, _init);
    }

    protected override void OnDisable()
    {
        this.EventStopListening<IngameEvent>();
        if (ReferenceEquals(AdditiveSceneSession.LoadBlocker, _isRebuilding)) AdditiveSceneSession.LoadBlocker = null;
        // Deactivation stops the call; IsRebuilding stays set, so the next enable schedules it again.
        _rebuildCall = null;
    }

    protected override void Start() => Init();

    private void OnStartGame()
    {
        if (IsRebuilding)
        {
            // The old level is about to be replaced; its run must not start.
            Log.Info("GameplayController: a start during the level rebuild is ignored.");
            return;
        }
        SetCamera(cameraBegin, false);
        SetCamera(cameraGameplay, true);
        AnalyticsManager.PushEventLevelStart(PrefsManager.Level);
        levelController?.playerCartController?.StartRun();
        levelController?.PlayerPetFollowShoot();
        ingameHUDController?.StartGame();
    }

    private void OnRestartGame()
    {
        SingletonDynamicObjectPool.Instance?.CleanPool();
        SingletonMonsterOnRoadPool.Instance?.CleanPool();
        SingletonMonsterProjectilePool.Instance?.CleanPool();
        // A pending hide of the last road would otherwise hide the rebuilt one.
        StopCall(ref _hideLevelCall);
        // Nor may the old road reach its end, and start the island, in the gap before the rebuild.
        var player = levelController?.playerCartController;
        if (player?.playerCartFollowPath is { IsMoving: true }) player.StopRun();
        StopCall(ref _rebuildCall);
        IsRebuilding = true;
        _rebuildCall = this.CallWithDelayTime(REBUILD_DELAY, _init);
    }

    private void Rebuild()
    {
        _rebuildCall = null;
        IsRebuilding = false;
        Init();
        // The overlay comes back with the new level, so a tap in the rebuild gap cannot use up its start tap.
        ingameHUDController?.Init();
    }

    private void HideLevel()
    {
        _hideLevelCall = null;
        levelController?.GameObject.SetActive(false);
    }

    private void StopCall(ref Routine? call)
    {
        if (call is not null) StopRoutine(call);
        call = null;
    }

    private static void SetCamera(VirtualCamera? camera, bool active) => camera?.GameObject.SetActive(active);
}
