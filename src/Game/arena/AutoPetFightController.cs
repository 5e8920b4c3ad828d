using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;

namespace PetCart.Game.Arena;

/// <summary>
/// An arena monster of either side. Once the battle starts it picks the nearest opponent still in the fight,
/// walks to it (re-planning every <see cref="Constants.OFFSET_UPDATE_AI_LOCATION"/> s), and within reach plays
/// its attack, whose hit frame deals <see cref="currentDamage"/> directly (melee) or fires a projectile that
/// deals the data's base damage (ranged: the attack level's bonus is for melee hits only);
/// the next attack follows <c>attackSpan</c> seconds later. At 0 health it shows its death effect, hides and
/// reports its death. It keeps one pending step (the next move pass or attack step) at a time, run from
/// Update, so a battle makes no garbage.
/// </summary>
public class AutoPetFightController : Component
{
    /// <summary>Projectiles of arena monsters fly at this speed, units per second.</summary>
    public const float PROJECTILE_SPEED = 30f;
    /// <summary>Radians per second (times the frame time) the monster turns toward its target while attacking.</summary>
    public const float TURN_SPEED = 45f;
    public const float HIT_EFFECT_HEIGHT = 2f;
    public const float DEATH_EFFECT_HEIGHT = 4f;
    /// <summary>How long an attack waits for its animation's hit frame before it strikes anyway.</summary>
    public const float HIT_FRAME_TIMEOUT = 2f;

    public AutoMonsterData autoMonsterData = new();
    public int maxHealth;
    public int currentHealth;
    public int currentDamage;
    public AutoMonsterUIWorldSpace? uiWorldSpace;
    public AutoMonsterAnimationController? autoMonsterAnimController;
    public AutoMonsterStatus autoMonsterStatus;
    public NavAgent? navMeshAgent;
    public Transform? projectileSpawnPoint;
    public Transform? takeDamagePoint;
    public float waitUpdateLocation = Constants.OFFSET_UPDATE_AI_LOCATION;
    /// <summary>
    /// Writes a trace line at every move pass and attack step (for tuning monsters). Off by default: at two
    /// lines a second per monster it would flood the console and the log.
    /// </summary>
    public bool traceSteps;

    protected List<AutoPetFightController>? _targetMonsterAttackList;
    protected AutoPetFightController? _currentTargetAttack;
    protected bool _isPlayer;

    private PendingStep _pendingStep;
    private float _pendingTime;
    // Made with the monster (at set-up), so its first shot mid-fight makes no garbage.
    private readonly Action<MonsterProjectile> _onReachDestiny;
    private string _logMoveStart = "";
    private string _logMove = "";
    private string _logAttackStart = "";
    private string _logAttack = "";

    private enum PendingStep
    {
        None,
        MovePass,
        AttackStep,
        WaitForHitFrame,
    }

    protected AutoPetFightController()
    {
        _onReachDestiny = OnShotArrived;
    }

    public bool IsPlayer => _isPlayer;

    public AutoPetFightController? CurrentTarget => _currentTargetAttack;

    /// <summary>True while a move pass, an attack step or the wait before one is pending.</summary>
    public bool HasPendingAction => _pendingStep != PendingStep.None;

    public bool HasReachDestination =>
        _currentTargetAttack is not null && Vector3.Distance(Transform.Position, _currentTargetAttack.Transform.Position) < autoMonsterData.attackRange + 0.1f;

    public bool HaveAttackTarget => _currentTargetAttack is not null;

    public bool CanAttackCurrentTarget => _currentTargetAttack is not null && _currentTargetAttack.CanTakeDamage;

    /// <summary>In the fight: Idle, Attack or Move.</summary>
    public bool CanTakeDamage => autoMonsterStatus is AutoMonsterStatus.Idle or AutoMonsterStatus.Attack or AutoMonsterStatus.Move;

    public bool IsDead => autoMonsterStatus == AutoMonsterStatus.Death;

    protected override void Awake()
    {
        waitUpdateLocation = Constants.OFFSET_UPDATE_AI_LOCATION;
        NameLogs();
    }

    /// <summary>Copies the combat values, adds the bonuses and leaves the monster Waiting at full health.</summary>
    public void SetupData(AutoMonsterData data, int bonusHealth, int bonusDamage, bool isPlayer)
    {
        autoMonsterData = new AutoMonsterData(data);
        currentDamage = data.attackDamage + bonusDamage;
        maxHealth = data.totalHealth + bonusHealth;
        currentHealth = maxHealth;
        if (navMeshAgent is not null) navMeshAgent.StoppingDistance = data.attackRange;
        StartWaitingAction();
        _isPlayer = isPlayer;
        NameLogs();
        uiWorldSpace?.Init(isPlayer, currentHealth, maxHealth);
        ShowHealthBar(!isPlayer);
    }

    /// <summary>Full health, Waiting, no target, the bar re-initialised (shown for an enemy, hidden for a player monster).</summary>
    public virtual void ResetMonster()
    {
        currentHealth = maxHealth;
        StartWaitingAction();
        _currentTargetAttack = null;
        _targetMonsterAttackList = null;
        uiWorldSpace?.Init(_isPlayer, currentHealth, maxHealth);
        ShowHealthBar(!_isPlayer);
    }

    /// <summary>Takes the opponents' list (shared with the slot controller) and stands Idle.</summary>
    public virtual void PreStartBattle(List<AutoPetFightController> autoMonsterControllerList)
    {
        _targetMonsterAttackList = autoMonsterControllerList;
        StartIdleAction();
    }

    /// <summary>Shows the health bar and starts walking to the nearest opponent.</summary>
    public virtual void StartBattle()
    {
        ShowHealthBar(true);
        StartMoveToTargetAction();
    }

    public virtual void FinishBattle()
    {
    }

    public void ShowHealthBar(bool show) => uiWorldSpace?.GameObject.SetActive(show);

    public void StartWaitingAction()
    {
        StopAction();
        PlayIdle();
        autoMonsterStatus = AutoMonsterStatus.Waiting;
        SetAgent(false);
    }

    public void StartIdleAction()
    {
        StopAction();
        PlayIdle();
        autoMonsterStatus = AutoMonsterStatus.Idle;
        SetAgent(false);
    }

    public void StartMoveToTargetAction()
    {
        StopAction();
        Trace(_logMoveStart);
        autoMonsterAnimController?.PlayMoveAnim();
        autoMonsterStatus = AutoMonsterStatus.Move;
        SetAgent(true);
        if (GameObject.ActiveInHierarchy) MovePass();
    }

    public void StartAttackTargetAction()
    {
        StopAction();
        Trace(_logAttackStart);
        autoMonsterStatus = AutoMonsterStatus.Attack;
        SetAgent(false);
        if (GameObject.ActiveInHierarchy) AttackStep();
    }

    /// <summary>The hit frame of the attack: damage now (melee) or a projectile; the next attack step after <c>attackSpan</c>.</summary>
    public void OnAttack()
    {
        if (IsDead) return;
        if (autoMonsterData.rangeType == MonsterAttackRageType.Range) OnAttackRange();
        else _currentTargetAttack?.TakeDamage(currentDamage);
        if (IsDead) return;
        StopAction();
        Schedule(PendingStep.AttackStep, autoMonsterData.attackSpan);
    }

    /// <summary>Damages the current target, if any, by <see cref="currentDamage"/>.</summary>
    public void OnAttackMelee() => _currentTargetAttack?.TakeDamage(currentDamage);

    /// <summary>Loses health (never below 0); shakes and flashes a hit while alive, dies at 0. Ignored out of the fight.</summary>
    public void TakeDamage(int damage)
    {
        if (!CanTakeDamage) return;
        currentHealth = Math.Max(0, currentHealth - Math.Max(0, damage));
        uiWorldSpace?.UpdateHealth(currentHealth, maxHealth);
        if (currentHealth > 0)
        {
            AdvancedObserver.TriggerEvent(BattleCameraEvent.MiniShake);
            ArenaSpawns.Effect(autoMonsterData.hitType, Transform.Position + new Vector3(0f, HIT_EFFECT_HEIGHT, 0f), autoMonsterData.hitScale, Transform.Parent);
            autoMonsterAnimController?.PlayHitFlash();
            return;
        }
        StartDeathAction();
    }

    /// <summary>Heavy shake, status Death, the death effect over the monster, the object hidden; the sides report on.</summary>
    public virtual void StartDeathAction()
    {
        AdvancedObserver.TriggerEvent(BattleCameraEvent.HeaveSake);
        StopAction();
        autoMonsterStatus = AutoMonsterStatus.Death;
        SetAgent(false);
        ArenaSpawns.Effect(autoMonsterData.deathEffect, Transform.Position + new Vector3(0f, DEATH_EFFECT_HEIGHT, 0f), autoMonsterData.deathScale, Transform.Parent);
        GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (autoMonsterStatus == AutoMonsterStatus.Attack && _currentTargetAttack is not null) TurnToTarget();
        if (_pendingStep == PendingStep.None) return;
        _pendingTime -= Time.DeltaTime;
        if (_pendingTime > 0f) return;
        var step = _pendingStep;
        _pendingStep = PendingStep.None;
        switch (step)
        {
            case PendingStep.MovePass: MovePass(); break;
            case PendingStep.AttackStep: AttackStep(); break;
            case PendingStep.WaitForHitFrame: OnAttack(); break;
        }
    }

    protected override void OnDisable() => StopAction();

    private void MovePass()
    {
        Trace(_logMove);
        if (_currentTargetAttack is not null && _currentTargetAttack.CanTakeDamage)
        {
            if (navMeshAgent is not null && navMeshAgent.IsActiveAndEnabled) navMeshAgent.SetDestination(_currentTargetAttack.Transform.Position);
        }
        else
        {
            ChooseNewTarget();
        }
        if (_currentTargetAttack is null)
        {
            StartWaitingAction();
            return;
        }
        if (HasReachDestination)
        {
            StartAttackTargetAction();
            return;
        }
        Schedule(PendingStep.MovePass, waitUpdateLocation);
    }

    private void AttackStep()
    {
        Trace(_logAttack);
        if (!CanAttackCurrentTarget) ChooseNewTarget();
        if (!CanAttackCurrentTarget)
        {
            StartWaitingAction();
            return;
        }
        if (HasReachDestination)
        {
            if (autoMonsterAnimController is null || !autoMonsterAnimController.PlayAttackAnim())
            {
                OnAttack();
                return;
            }
            // The hit frame normally comes first; this keeps a monster whose animation never gets there fighting.
            Schedule(PendingStep.WaitForHitFrame, HIT_FRAME_TIMEOUT);
            return;
        }
        StartMoveToTargetAction();
    }

    /// <summary>The nearest opponent in the fight (the earlier one in the list on a tie), or none.</summary>
    protected void ChooseNewTarget()
    {
        _currentTargetAttack = null;
        var list = _targetMonsterAttackList;
        if (list is null) return;
        float best = float.PositiveInfinity;
        var here = Transform.Position;
        for (int i = 0; i < list.Count; i++)
        {
            var candidate = list[i];
            if (candidate is null || !candidate.CanTakeDamage) continue;
            float distance = Vector3.Distance(here, candidate.Transform.Position);
            if (distance < best)
            {
                best = distance;
                _currentTargetAttack = candidate;
            }
        }
    }

    private void OnAttackRange()
    {
        var target = _currentTargetAttack;
        if (target is null) return;
        var from = projectileSpawnPoint is not null ? projectileSpawnPoint.Position : Transform.Position;
        var shot = ArenaSpawns.Projectile(autoMonsterData.projectileType, from, autoMonsterData.projectileScale, Transform.Parent);
        if (shot is null)
        {
            // No projectile to show: the hit lands at once, so the fight goes on.
            Land(from);
            return;
        }
        var aim = target.takeDamagePoint is not null ? target.takeDamagePoint.Position : target.Transform.Position;
        shot.DoFlyToEnemy(aim, PROJECTILE_SPEED, _onReachDestiny);
    }

    private void OnShotArrived(MonsterProjectile shot)
    {
        Land(shot.Transform.Position);
        shot.ReturnItemToPool();
    }

    /// <summary>A ranged hit arrives: it damages this monster's target of the moment by the data's base damage.</summary>
    private void Land(Vector3 at)
    {
        var target = _currentTargetAttack;
        if (target is not null)
        {
            target.TakeDamage(autoMonsterData.attackDamage);
            if (!target.CanTakeDamage && !IsDead && GameObject.ActiveInHierarchy) StartMoveToTargetAction();
        }
        ArenaSpawns.Effect(autoMonsterData.explosionType, at, autoMonsterData.explosionScale, Transform.Parent);
    }

    private void TurnToTarget()
    {
        var toTarget = _currentTargetAttack!.Transform.Position - Transform.Position;
        toTarget.Y = 0f;
        if (toTarget.LengthSquared() < 1e-6f) return;
        var turned = RotateTowards(Transform.Forward, Vector3.Normalize(toTarget), TURN_SPEED * Time.DeltaTime);
        if (turned.LengthSquared() > 1e-6f) Transform.Rotation = Mathf.LookRotation(turned);
    }

    /// <summary>Turns a unit direction toward another by at most <paramref name="maxRadians"/>.</summary>
    private static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxRadians)
    {
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1f, 1f));
        if (angle <= maxRadians || angle < 1e-5f) return to;
        var axis = Vector3.Cross(from, to);
        axis = axis.LengthSquared() < 1e-8f ? Vector3.UnitY : Vector3.Normalize(axis);
        return Vector3.Transform(from, Quaternion.CreateFromAxisAngle(axis, maxRadians));
    }

    private void Trace(string line)
    {
        if (traceSteps) Log.Info(line);
    }

    private void Schedule(PendingStep step, float seconds)
    {
        _pendingStep = step;
        _pendingTime = seconds;
    }

    private void StopAction() => _pendingStep = PendingStep.None;

    private void PlayIdle() => autoMonsterAnimController?.PlayIdleAnim();

    private void SetAgent(bool on)
    {
        if (navMeshAgent is not null && navMeshAgent.Enabled != on) navMeshAgent.Enabled = on;
    }

    private void NameLogs()
    {
        string name = GameObject.Name;
        _logMoveStart = name + " Start Move To Target";
        _logMove = name + " Move To Target";
        _logAttackStart = name + " Start Attack Target";
        _logAttack = name + " Attack Target";
    }
}
