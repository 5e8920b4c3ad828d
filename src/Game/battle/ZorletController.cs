using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Utils.Extensions;

namespace Zorlet.Fight;

/// <summary>
/// A pet on the battle field: its stats for this battle, its melee and ranged attacks, taking damage, the hit
/// flash and its death. Each attack deals its damage once and returns once, however its animation's events
/// fire, so a pet that dies mid-attack never leaves the turn hanging.
/// </summary>
public class ZorletController : Component
{
    public const float DROP_HEIGHT = 5f;
    public const float DROP_TIME = 0.4f;
    public const float GROW_TIME = 0.45f;
    public const float DASH_TIME = 0.2f;
    public const float MELEE_SHAKE = 10f;
    public const float DAMAGE_NUMBER_HEIGHT = 4f;
    public const float DEATH_RETURN_DELAY = 1f;
    public static readonly Color FLASH_COLOR = new(0.8f, 0.8f, 0.8f, 1f);
    public static readonly Color NO_FLASH = new(0f, 0f, 0f, 1f);

    // The hit flash: on, off, on again, off; each number is how long the step before it lasts.
    private static readonly float[] _flashSteps = { 0.15f, 0.05f, 0.1f };

    public float attackDistance = 2f;
    public Transform? hitPoint;
    public Template<ZorletSpecialSkill>? specialSkillTemplate;
    public Transform? firePoint;
    public ZorletAnimatorController? animatorController;
    public ZorletHealthBar? zorletHealthBar;
    public int attack;
    public int health;
    public int cp;
    public int currentHealth;
    public ZorletSpecialSkill? specialSkill;
    public List<MeshRenderer> skinnedMeshRenderers = new();

    private bool _hitPending;
    private bool _returnPending;
    private Routine? _flash;
    // The pet's moves are kept and replayed (a pet goes back to its pool and fights again), so attacks make no garbage.
    private Vector3Tweener? _drop;
    private Vector3Tweener? _grow;
    private Vector3Tweener? _dashIn;
    private Vector3Tweener? _dashBack;
    private readonly Action _onDashedIn;
    private readonly Action _onDashedBack;
    // Delayed steps are cached delegates, so a hit, a death or a return makes no garbage.
    private readonly Action _flashStep;
    private readonly Action _afterDeath;
    private readonly Action _setOriginState;
    private int _flashIndex;

    public ZorletController()
    {
        _onDashedIn = OnDashedIn;
        _flashStep = FlashStep;
        _onDashedBack = OnDashedBack;
        _setOriginState = SetOriginState;
        _afterDeath = AfterDeath;
    }

    public int ID { get; set; }

    public int Level { get; set; }

    public bool IsDead => currentHealth <= 0 && health > 0;

    protected override void Awake()
    {
        animatorController ??= GetComponentInChildren<ZorletAnimatorController>(true);
        animatorController?.OnInit(this);
        zorletHealthBar ??= GetComponentInChildren<ZorletHealthBar>(true);
        skinnedMeshRenderers = GetComponentsInChildren<MeshRenderer>(true);
        foreach (var renderer in skinnedMeshRenderers)
        {
            // Each copy flashes alone.
            renderer.Material = renderer.Material.Clone();
            renderer.Material.Texture = null;
            SetEmission(renderer.Material, false);
        }
    }

    protected override void OnEnable() => animatorController?.OnReset();

    public void LoadZorletData(Transform? point, ZorletData data)
    {
        _hitPending = false;
        _returnPending = false;
        if (point is not null)
        {
            Transform.Rotation = Mathf.LookRotation(point.Forward);
            Transform.Position = point.Position + new Vector3(0f, DROP_HEIGHT, 0f);
            Move(ref _drop, point.Position, DROP_TIME, null);
            Transform.LocalScale = Vector3.Zero;
            if (_grow is { IsActive: true }) _grow.Replay(Vector3.One, GROW_TIME);
            else _grow = Transform.TweenScale(1f, GROW_TIME).SetEase(Ease.OutBounce).SetAutoKill(false);
        }
        var config = GameConfigsSO.Instance;
        bool known = config is not null && ID >= 0 && ID < config.petDatas.Length;
        attack = data.Attack + (known ? config!.GetAttackBonus(ID) : 0);
        health = BattleHealth(ID, data);
        cp = data.CP;
        currentHealth = health;
        zorletHealthBar?.OnLoad(health);
    }

    /// <summary>The health pet <paramref name="id"/> fights with: its form's health plus its health bonus.</summary>
    public static int BattleHealth(int id, ZorletData data)
    {
        var config = GameConfigsSO.Instance;
        bool known = config is not null && id >= 0 && id < config.petDatas.Length;
        return data.Health + (known ? config!.GetHealthBonus(id) : 0);
    }

    /// <summary>Dashes in front of the target and strikes.</summary>
    public void SetNormalAttack(ZorletController target)
    {
        zorletHealthBar?.HideCanvas();
        var d = target.Transform.Forward;
        d = d.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(d);
        var destination = target.Transform.Position + d * attackDistance;
        var toward = target.Transform.Position - Transform.Position;
        if (toward.LengthSquared() > 1e-10f) Transform.Rotation = Mathf.LookRotation(Vector3.Normalize(toward));
        _hitPending = true;
        _returnPending = true;
        Move(ref _dashIn, destination, DASH_TIME, _onDashedIn);
    }

    /// <summary>Charges its skill at the fire point; the animation's fire event lets it fly.</summary>
    public void SetRangeAttack(ZorletController target, float scale)
    {
        zorletHealthBar?.HideCanvas();
        _hitPending = true;
        _returnPending = true;
        animatorController?.SetRangeAttack();
        specialSkill = ZorletGameplay.Instance?.zorletEffectPool?.GetSkill(specialSkillTemplate);
        var from = firePoint?.Position ?? Transform.Position + new Vector3(0f, 1f, 0f);
        specialSkill?.ShowFx(from, target, scale);
    }

    /// <summary>The melee animation's hit.</summary>
    public void OnNormalAttackEvent()
    {
        if (!_hitPending) return;
        _hitPending = false;
        var gameplay = ZorletGameplay.Instance;
        if (gameplay is null) return;
        gameplay.zorletCamera?.Shake(MELEE_SHAKE);
        gameplay.zorletEffectPool?.PlayNormalHitSound();
        gameplay.GetCurrentTarget()?.GetDamage(FightRules.Damage(attack, gameplay.damageBonus));
    }

    /// <summary>The ranged animation's fire event.</summary>
    public void OnFireSkill()
    {
        if (!_hitPending) return;
        _hitPending = false;
        if (specialSkill is not null)
        {
            specialSkill.FireFx(this);
            return;
        }
        // A pet without a skill still lands its hit.
        var gameplay = ZorletGameplay.Instance;
        gameplay?.GetCurrentTarget()?.GetDamage(FightRules.Damage(attack, gameplay.damageBonus));
        CallAfterAttack();
    }

    public void GetDamage(int damage)
    {
        var effects = ZorletGameplay.Instance?.zorletEffectPool;
        var hit = effects?.GetNormalHit();
        if (hit is not null) hit.Transform.Position = hitPoint?.Position ?? Transform.Position;
        var number = effects?.GetZorletHealthFx();
        if (number is not null)
        {
            number.Transform.Position = Transform.Position + new Vector3(0f, DAMAGE_NUMBER_HEIGHT, 0f);
            number.GameObject.SetActive(true);
            number.Show(Math.Min(damage, currentHealth));
        }
        currentHealth = Math.Max(0, currentHealth - damage);
        zorletHealthBar?.SetHealthValue(currentHealth, health);
        if (currentHealth > 0)
        {
            if (_flash is not null) StopRoutine(_flash);
            SetFlash(true);
            _flashIndex = 0;
            _flash = this.CallWithDelayTime(_flashSteps[0], _flashStep);
        }
        else
        {
            Die();
        }
    }

    /// <summary>Back to its stand point after any attack; the turn passes on arrival.</summary>
    public void SetOriginState()
    {
        if (!_returnPending) return;
        _returnPending = false;
        var gameplay = ZorletGameplay.Instance;
        if (gameplay is null) return;
        gameplay.SetCharacterToOriginState();
        var point = gameplay.GetCurrentCharacterPoint();
        if (point is null)
        {
            gameplay.OnAttackReturned();
            return;
        }
        Transform.Rotation = Mathf.LookRotation(point.Forward);
        Move(ref _dashBack, point.Position, DASH_TIME, _onDashedBack);
    }

    private void OnDashedIn() => animatorController?.SetNormalAttack();

    private void OnDashedBack()
    {
        zorletHealthBar?.ShowCanvas();
        ZorletGameplay.Instance?.OnAttackReturned();
    }

    /// <summary>Makes the pet's kept moves ahead (held until used), so its first fight builds none of them.</summary>
    public void PrepareMoves()
    {
        _drop ??= Held(Transform.TweenMove(Transform.Position, DROP_TIME).SetEase(Ease.Linear).SetAutoKill(false));
        _grow ??= Held(Transform.TweenScale(1f, GROW_TIME).SetEase(Ease.OutBounce).SetAutoKill(false));
        _dashIn ??= Held(Transform.TweenMove(Transform.Position, DASH_TIME).SetEase(Ease.Linear).SetAutoKill(false).OnComplete(_onDashedIn));
        _dashBack ??= Held(Transform.TweenMove(Transform.Position, DASH_TIME).SetEase(Ease.Linear).SetAutoKill(false).OnComplete(_onDashedBack));
    }

    private static Vector3Tweener Held(Vector3Tweener tween)
    {
        tween.Pause();
        return tween;
    }

    /// <summary>A linear move of the pet to <paramref name="end"/>, replaying the kept one when it is still alive.</summary>
    private void Move(ref Vector3Tweener? kept, Vector3 end, float seconds, Action? onArrived)
    {
        if (kept is { IsActive: true })
        {
            kept.Replay(end, seconds);
            return;
        }
        kept = Transform.TweenMove(end, seconds);
        kept.SetEase(Ease.Linear).SetAutoKill(false);
        if (onArrived is not null) kept.OnComplete(onArrived);
    }

    protected override void OnDestroy()
    {
        _drop?.Kill();
        _grow?.Kill();
        _dashIn?.Kill();
        _dashBack?.Kill();
    }

    private void CallAfterAttack() => this.CallWithDelayTime(ZorletSpecialSkill.RETURN_DELAY, _setOriginState);

    private void FlashStep()
    {
        _flashIndex++;
        // Odd steps turn the flash off, even ones on again; after the last it stays off.
        SetFlash(_flashIndex % 2 == 0);
        _flash = _flashIndex < _flashSteps.Length ? this.CallWithDelayTime(_flashSteps[_flashIndex], _flashStep) : null;
    }

    private void Die()
    {
        var gameplay = ZorletGameplay.Instance;
        if (gameplay is not null)
        {
            if (ReferenceEquals(gameplay.currentZorletEnemy, this)) gameplay.currentZorletEnemy = null;
            if (ReferenceEquals(gameplay.currentZorletPlayer, this)) gameplay.currentZorletPlayer = null;
        }
        animatorController?.SetDie();
        this.CallWithDelayTime(DEATH_RETURN_DELAY, _afterDeath);
    }

    private void AfterDeath()
    {
        SetFlash(false);
        var pool = ZorletGameplay.Instance?.zorletPool;
        if (pool is not null) pool.SetZorlet(this);
        else GameObject.SetActive(false);
    }

    private void SetFlash(bool on)
    {
        foreach (var renderer in skinnedMeshRenderers) SetEmission(renderer.Material, on);
    }

    private static void SetEmission(Material material, bool on)
    {
        material.EmissionEnabled = on;
        material.EmissionColor = on ? FLASH_COLOR : NO_FLASH;
    }
}
