using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Framework;
using VexoTemplate.Utils.Extensions;

namespace Zorlet.Fight;

/// <summary>
/// The driver of one turn-based battle: one pet per side on the field, turns that alternate, the player
/// timing the bar or spending the special, the enemy choosing by fixed chances. A side with nothing left to
/// send loses. It owns the turn, the bonus of the attack being prepared and the one revive of the battle.
/// One attack runs at a time: the player's taps are refused from the moment an attack starts until it has
/// returned to its stand point.
/// </summary>
public class ZorletGameplay : Component
{
    public const float ENEMY_WAIT = 0.75f;
    public const float ENEMY_WAIT_NEW_PET = 2.25f;
    /// <summary>Seconds a pet takes to drop onto its stand point once its ball opened.</summary>
    public const float LANDING_TIME = ZorletController.DROP_TIME;

    // The enemy's two waits are kept, so a turn makes no garbage for them.

    public Camera? cameraMain;
    public ZorletController? currentZorletPlayer;
    public ZorletController? currentZorletEnemy;
    public bool isPlayerTurn = true;
    public float damageBonus;
    public bool canRevive = true;

    private bool _attackRunning;
    private Routine? _enemyRoutine;
    // Delayed steps are cached delegates, so a turn makes no garbage.
    private readonly Action _enemyAttack;
    private readonly Action _showAttackPanel;

    private static readonly HostLocal<ZorletGameplay?> _instance = new();

    /// <summary>The battle running on this host, if any.</summary>
    public static ZorletGameplay? Instance => _instance.Value;

    public ZorletPool? zorletPool;
    public ZorletEffectPool? zorletEffectPool;
    public ZorletCamera? zorletCamera;
    public ZorletTurnBase? zorletTurnBase;

    public ZorletGameplay()
    {
        _showAttackPanel = ShowAttackPanel;
        _enemyAttack = EnemyAttack;
    }

    public FightPhase Phase { get; private set; } = FightPhase.Versus;

    /// <summary>True from the start of an attack until it has returned.</summary>
    public bool IsAttackRunning => _attackRunning;

    /// <summary>Turns played so far (each attack that returned counts one).</summary>
    public int Turns { get; private set; }

    /// <summary>The outcome once the end panel is up: true won, false lost; none before.</summary>
    public bool? Result { get; private set; }

    /// <summary>The player may start an attack now: their pet is on the field, it is their turn and nothing runs.</summary>
    public bool CanPlayerAttack => isPlayerTurn && !_attackRunning && Phase == FightPhase.PlayerTurn && EngineObject.IsAlive(currentZorletPlayer) && EngineObject.IsAlive(currentZorletEnemy);

    protected override void Awake()
    {
        _instance[Host] = this;
        zorletPool = GetComponentInChildren<ZorletPool>(true);
        zorletEffectPool = GetComponentInChildren<ZorletEffectPool>(true);
        zorletCamera = GetComponentInChildren<ZorletCamera>(true);
        zorletTurnBase = GetComponent<ZorletTurnBase>();
        if (zorletPool is null || zorletEffectPool is null || zorletCamera is null || zorletTurnBase is null)
            Log.Error("ZorletGameplay: the battle root lacks its pool, effect pool, camera or roster.");
        zorletCamera?.SetCamera(ZorletCamera.GAMEPLAY);
        canRevive = true;
        isPlayerTurn = true;
    }

    protected override void Start()
    {
        zorletTurnBase?.OnInit();
        Phase = FightPhase.Versus;
        ZorletCanvas.Instance?.ShowVersusScreen();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance[Host], this)) _instance[Host] = null;
    }

    /// <summary>The fight button: time runs and the player's first pick is awaited.</summary>
    public void OnFightStarted() => Phase = FightPhase.Selecting;

    /// <summary>Takes a pet from the pool into a side's slot and drops it onto its stand point; the player's attack panel follows its landing.</summary>
    public void SpawnZorlet(bool isPlayer, int id, int level)
    {
        var pool = zorletPool;
        var config = GameConfigsSO.Instance;
        if (pool is null || config is null) return;
        if (!FightRoster.IsKnownPet(id, level))
        {
            Log.Error($"ZorletGameplay: pet {id} at level {level} has no battle form; it is not sent in.");
            return;
        }
        var pet = pool.GetZorletWithID(id, level);
        if (pet is null) return;
        if (isPlayer) currentZorletPlayer = pet;
        else currentZorletEnemy = pet;
        pet.LoadZorletData(isPlayer ? pool.playerTransform : pool.enemyTransform, config.GetZorletData(id, level));
        if (!isPlayer) return;
        Phase = FightPhase.PlayerTurn;
        this.CallWithDelayTime(LANDING_TIME, _showAttackPanel);
    }

    /// <summary>An attack has returned: the next pet, the next attack panel, the enemy's attack or the end.</summary>
    public void TryNextTurn()
    {
        _attackRunning = false;
        if (Phase == FightPhase.End) return;
        if (isPlayerTurn)
        {
            if (!EngineObject.IsAlive(currentZorletPlayer))
            {
                currentZorletPlayer = null;
                if (Screen is not null && Screen.HasZorlet())
                {
                    Phase = FightPhase.Selecting;
                    Screen.ShowSelectionPanel();
                    return;
                }
                End(false);
                return;
            }
            Phase = FightPhase.PlayerTurn;
            Screen?.ShowAttackPanel();
            return;
        }
        if (!EngineObject.IsAlive(currentZorletEnemy))
        {
            currentZorletEnemy = null;
            if (zorletTurnBase is null || !zorletTurnBase.TryNextEnemyZorlet())
            {
                End(true);
                return;
            }
            StartEnemyAttack(ENEMY_WAIT_NEW_PET);
            return;
        }
        StartEnemyAttack(ENEMY_WAIT);
    }

    /// <summary>The player's attack button: the bonus of the bar zone under the pointer, melee below x2, ranged at x2.</summary>
    public bool PlayerAttack(float zoneBonus)
    {
        if (!CanPlayerAttack) return false;
        damageBonus = zoneBonus;
        if (damageBonus == 2f) SetRangeAttack(1f);
        else SetNormalAttack();
        return true;
    }

    /// <summary>The x3 special: twice the skill's size at triple damage.</summary>
    public bool PlayerSpecial()
    {
        if (!CanPlayerAttack) return false;
        Screen?.HideAttackPanel();
        damageBonus = FightRules.SPECIAL_BONUS;
        SetRangeAttack(2f);
        return true;
    }

    public void SetNormalAttack()
    {
        var attacker = GetCurrentTurn();
        var target = GetCurrentTarget();
        if (attacker is null || target is null) return;
        BeginAttack();
        if (isPlayerTurn) zorletCamera?.SetCamera(ZorletCamera.SKILL_PLAYER);
        else zorletCamera?.SetCamera(ZorletCamera.SKILL_ENEMY);
        attacker.SetNormalAttack(target);
    }

    public void SetRangeAttack(float scale)
    {
        var attacker = GetCurrentTurn();
        var target = GetCurrentTarget();
        if (attacker is null || target is null) return;
        BeginAttack();
        zorletCamera?.SetCamera(ZorletCamera.SKILL_SPECIAL);
        attacker.SetRangeAttack(target, scale);
    }

    /// <summary>The one revive of the battle: the pet joins the player's queue and is thrown in; the player attacks first.</summary>
    public void Revive(int id)
    {
        if (!canRevive || Phase != FightPhase.End) return;
        if (zorletTurnBase is null || !zorletTurnBase.ReviveZorlet(id)) return;
        canRevive = false;
        Result = null;
        isPlayerTurn = true;
        zorletCamera?.SetCamera(ZorletCamera.GAMEPLAY);
        Phase = FightPhase.Selecting;
        zorletTurnBase.TryNextPlayerZorlet(id);
        ZorletCanvas.Instance?.ShowIngameScreen();
        Screen?.OnRevived();
    }

    public void SetCharacterToOriginState() => zorletCamera?.SetCamera(ZorletCamera.GAMEPLAY);

    public ZorletController? GetCurrentTurn() => Live(isPlayerTurn ? currentZorletPlayer : currentZorletEnemy);

    public ZorletController? GetCurrentTarget() => Live(isPlayerTurn ? currentZorletEnemy : currentZorletPlayer);

    public Transform? GetCurrentCharacterPoint() => isPlayerTurn ? zorletPool?.playerTransform : zorletPool?.enemyTransform;

    /// <summary>An attack has come back to its stand point: the turn passes.</summary>
    public void OnAttackReturned()
    {
        Turns++;
        SwitchTurn();
    }

    public void SwitchTurn()
    {
        isPlayerTurn = !isPlayerTurn;
        TryNextTurn();
    }

    /// <summary>Empties the slot of the current turn's target (the pet that starts to die).</summary>
    public void ResetCharacter()
    {
        if (isPlayerTurn) currentZorletEnemy = null;
        else currentZorletPlayer = null;
    }

    private static ZorletIngameScreen? Screen => ZorletCanvas.Instance?.ingameScreen;

    private static ZorletController? Live(ZorletController? pet) => EngineObject.IsAlive(pet) ? pet : null;

    private void BeginAttack()
    {
        _attackRunning = true;
        Phase = isPlayerTurn ? FightPhase.PlayerAttacking : FightPhase.EnemyAttacking;
        Screen?.HideAttackPanel();
    }

    private void StartEnemyAttack(float waitTime)
    {
        Phase = FightPhase.EnemyWaiting;
        if (_enemyRoutine is not null) StopRoutine(_enemyRoutine);
        Screen?.ShowWaitPanel();
        _enemyRoutine = this.CallWithDelayTime(waitTime, _enemyAttack);
    }

    private static void ShowAttackPanel() => Screen?.ShowAttackPanel();

    private void EnemyAttack()
    {
        Screen?.HideWaitPanel();
        _enemyRoutine = null;
        if (Phase != FightPhase.EnemyWaiting) return;
        if (GetCurrentTurn() is null || GetCurrentTarget() is null)
        {
            // The enemy's pet never came (a missing form): the turn goes back rather than hanging.
            Log.Warning("ZorletGameplay: the enemy has no pet to attack with; the turn passes.");
            SwitchTurn();
            return;
        }
        int r1 = GameRandom.Range(0, 100);
        int r2 = r1 < FightRules.ENEMY_MELEE_CHANCE ? GameRandom.Range(0, 100) : 0;
        var (bonus, ranged) = FightRules.EnemyChoice(r1, r2);
        damageBonus = bonus;
        if (ranged) SetRangeAttack(1f);
        else SetNormalAttack();
    }

    private void End(bool win)
    {
        Phase = FightPhase.End;
        Result = win;
        if (_enemyRoutine is not null) StopRoutine(_enemyRoutine);
        _enemyRoutine = null;
        zorletCamera?.SetCamera(ZorletCamera.ENDGAME);
        zorletTurnBase?.Endgame(win);
        ZorletCanvas.Instance?.ShowEndgameScreen(win);
    }
}
