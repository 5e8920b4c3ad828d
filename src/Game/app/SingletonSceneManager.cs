using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Island;
using VexoTemplate.Patterns;

namespace PetCart.Game.App;

/// <summary>
/// Plays the turn-based battle on top of the paused gameplay scene. The island names the opponent (a nest's
/// trainer or a wild pet) and hands over three callbacks; the battle writes its outcome into
/// <see cref="battleStatus"/> and asks for the unload; once the battle scene is gone the time scale is back at
/// 1, the gameplay root is shown and exactly one callback runs. Requests made while a battle is loading,
/// running its unload or reloading are ignored, so the callbacks of the battle under way are never replaced.
/// </summary>
public sealed class SingletonSceneManager : Singleton<SingletonSceneManager>, IWildPetBattle
{
    public const byte BATTLE_WIN = 0;
    public const byte BATTLE_LOSE = 1;
    public const byte BATTLE_NONE = 2;

    /// <summary>The gameplay scene's content, hidden while a battle is loaded. The manager must not sit inside it.</summary>
    public GameObject? gameplayScene;

    private AdditiveSceneSession? _session;
    private Action? _onWin;
    private Action? _onLose;
    private Action? _onNone;
    private Action? _runOutcome;

    /// <summary>The nest whose trainer is fought; none in a wild-pet battle.</summary>
    public NestSO? currentNestSO;

    /// <summary>The wild pet fought; none in a trainer battle.</summary>
    public PetSO? currentPetSO;

    /// <summary>The outcome the battle wrote before it unloaded; kept across battles.</summary>
    public byte battleStatus;

    /// <summary>A trainer battle: a nest is set and no wild pet.</summary>
    public bool IsTrainer => currentNestSO is not null && currentPetSO is null;

    /// <summary>Where the battle scene stands.</summary>
    public AdditiveSceneState State => Session.State;

    /// <summary>True while the battle scene is loading, unloading or reloading: its buttons do nothing then.</summary>
    public bool IsBusy => Session.IsBusy;

    /// <summary>True from the request of a battle until its scene is gone again.</summary>
    public bool IsInBattle => Session.State != AdditiveSceneState.None;

    private AdditiveSceneSession Session => _session ??= new AdditiveSceneSession(this, Constants.FIGHT_GAME_SCENE_NAME) { HiddenRoot = gameplayScene };

    public void SetNestSO(NestSO? nest)
    {
        currentNestSO = nest;
        currentPetSO = null;
    }

    public void SetPetSO(PetSO? pet)
    {
        currentNestSO = null;
        currentPetSO = pet;
    }

    /// <summary>
    /// Stops time and loads the battle over the gameplay scene; the root hides once the load is done. False,
    /// with nothing started, while a battle is under way or the level is being rebuilt.
    /// </summary>
    public bool LoadAdditiveZorletScene(Action? onWin, Action? onLose, Action? onNone)
    {
        if (IsInBattle)
        {
            Log.Warning($"SingletonSceneManager: a battle is already {State}; the new one is ignored.");
            return false;
        }
        return StartLoad(onWin, onLose, onNone);
    }

    /// <summary>Leaves the battle: once its scene is gone, the callback of <see cref="battleStatus"/> runs.</summary>
    public void UnloadAdditiveZorletScene() => Session.Unload(_runOutcome ??= RunOutcome);

    /// <summary>Plays the same battle again with the first battle's callbacks; the gameplay root stays hidden.</summary>
    public void ReloadAdditiveZorletScene() => Session.Reload();

    protected override void OnCreatedSingleton()
    {
        base.OnCreatedSingleton();
        if (gameplayScene is not null && Transform.IsChildOf(gameplayScene.Transform))
        {
            // Hiding the root would stop the very routines that wait for the battle scene.
            Log.Error($"SingletonSceneManager sits inside the gameplay root '{gameplayScene.Name}' it hides; it moves out of it so battles can end.");
            Transform.SetParent(null, true);
        }
        DontDestroyOnLoad(GameObject);
    }

    private bool StartLoad(Action? onWin, Action? onLose, Action? onNone)
    {
        Session.HiddenRoot = gameplayScene;
        if (!Session.Load()) return false;
        _onWin = onWin;
        _onLose = onLose;
        _onNone = onNone;
        return true;
    }

    private void RunOutcome()
    {
        var callback = battleStatus switch
        {
            BATTLE_WIN => _onWin,
            BATTLE_LOSE => _onLose,
            BATTLE_NONE => _onNone,
            _ => null,
        };
        if (battleStatus > BATTLE_NONE) Log.Warning($"SingletonSceneManager: battle status {battleStatus} names no outcome; no callback runs.");
        callback?.Invoke();
    }
}
