using PetCart.Engine;
using VexoTemplate.Utils.Extensions;

namespace Zorlet.Fight;

/// <summary>A ranged attack's skill: it charges at the attacker's fire point, flies to the target and bursts there.</summary>
public class ZorletSpecialSkill : Component
{
    public const float EXPLOSION_SHAKE = 20f;
    public const float RETURN_DELAY = 1f;

    public string uniqueID = "Skill_01";
    public float speed = 2f;
    public ParticleSystem? powerUpFx;
    public ParticleSystem? idleFx;
    public ParticleSystem? explosionFx;
    public AudioClip? powerUpSound;
    public AudioClip? shotSound;
    public AudioClip? explosionSound;
    public ZorletController? target;
    /// <summary>The flying body of the skill, hidden when it bursts.</summary>
    public GameObject? body;

    private bool _exploded;
    private ZorletController? _attacker;
    private Vector3Tweener? _flight;
    private readonly Action _onFlightEnded;
    // The burst's return is a cached step for the attacker it burst for, so a shot makes no garbage.
    private ZorletController? _returnFor;
    private readonly Action _deactivate;

    public ZorletSpecialSkill()
    {
        _onFlightEnded = OnFlightEnded;
        _deactivate = Deactivate;
    }

    public void ShowFx(Vector3 position, ZorletController target, float scale)
    {
        Effects?.PlaySound(powerUpSound, 1f);
        this.target = target;
        _exploded = false;
        Transform.Position = position;
        Transform.LocalScale = new Vector3(scale);
        GameObject.SetActive(true);
        body?.SetActive(true);
        powerUpFx?.Play();
        idleFx?.Play();
        explosionFx?.Stop();
    }

    public void FireFx(ZorletController attacker)
    {
        Effects?.StopSound();
        Effects?.PlaySound(shotSound, 1f);
        if (target is null || !EngineObject.IsAlive(target))
        {
            ExplosionFx(attacker);
            return;
        }
        var aim = target.hitPoint?.Position ?? target.Transform.Position;
        float height = attacker.firePoint?.Position.Y ?? Transform.Position.Y;
        var destination = new Vector3(aim.X, height, aim.Z);
        if (powerUpFx is not null)
        {
            powerUpFx.Clear();
            powerUpFx.Stop();
        }
        idleFx?.Play();
        explosionFx?.Stop();
        float distance = Vector3.Distance(Transform.Position, target.Transform.Position);
        float duration = speed > 0f ? distance / speed : 0f;
        // The flight is kept and replayed by the next attack that takes this skill, so a shot makes no garbage.
        _attacker = attacker;
        Prepare();
        _flight!.Replay(destination, duration);
    }

    /// <summary>Makes the kept flight ahead (held until a shot), while the battle loads.</summary>
    public void Prepare()
    {
        if (_flight is { IsActive: true }) return;
        _flight = Transform.TweenMove(Transform.Position, 0f);
        _flight.SetEase(Ease.Linear).SetAutoKill(false).OnComplete(_onFlightEnded);
        _flight.Pause();
    }

    private void OnFlightEnded()
    {
        if (_attacker is not null) ExplosionFx(_attacker);
    }

    protected override void OnDestroy() => _flight?.Kill();

    public void ExplosionFx(ZorletController attacker)
    {
        if (_exploded) return;
        _exploded = true;
        Effects?.PlaySound(explosionSound, 1f);
        powerUpFx?.Stop();
        if (idleFx is not null)
        {
            idleFx.Clear();
            idleFx.Stop();
        }
        body?.SetActive(false);
        explosionFx?.Play();
        var gameplay = ZorletGameplay.Instance;
        gameplay?.zorletCamera?.Shake(EXPLOSION_SHAKE);
        if (target is not null && EngineObject.IsAlive(target) && gameplay is not null) target.GetDamage(FightRules.Damage(attacker.attack, gameplay.damageBonus));
        _returnFor = attacker;
        this.CallWithDelayTime(RETURN_DELAY, _deactivate);
    }

    private void Deactivate()
    {
        var attacker = _returnFor;
        _returnFor = null;
        attacker?.SetOriginState();
        var effects = Effects;
        if (effects is not null) effects.SetSkill(this);
        else GameObject.SetActive(false);
    }

    private static ZorletEffectPool? Effects => ZorletGameplay.Instance?.zorletEffectPool;
}
