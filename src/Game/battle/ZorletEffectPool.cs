using PetCart.Engine;
using PetCart.Game.Data;

namespace Zorlet.Fight;

/// <summary>
/// Hands out the battle's balls, effects, skills and damage numbers, reusing those returned, and plays the
/// battle's sounds. An effect or skill template's name is its pool key: every copy carries it as its
/// <c>uniqueID</c>, so two templates that look different never hand out each other's copies.
/// </summary>
public class ZorletEffectPool : Component
{
    public AudioSource? bgMusic;
    public AudioSource? audioSource;
    public AudioClip? hitSound;
    public AudioClip? attackSound;
    public AudioClip? explosionSound;
    public AudioClip? winBattleSound;
    public AudioClip? loseBattleSound;
    public Template<ZorletNormalSkill>? zorletDeathFxTemplate;
    public Template<ZorletNormalSkill>? normalHitTemplate;
    public Template<ZorletBall>? zorletBallTemplate;
    public Template<ZorletHealthFx>? healthFxTemplate;

    protected override void Start()
    {
        if (PrefsManager.Sound) bgMusic?.Play();
    }

    public void PlaySound(AudioClip? clip, float volume)
    {
        if (clip is null || !PrefsManager.Sound) return;
        audioSource?.PlayOneShot(clip, volume);
    }

    public void PlayNormalHitSound() => PlaySound(hitSound, 1f);
    public void PlayAttackSound() => PlaySound(attackSound, 1f);
    public void PlayExplosionSound() => PlaySound(explosionSound, 1f);
    public void PlayWinBattleSound() => PlaySound(winBattleSound, 1f);
    public void PlayLoseBattleSound() => PlaySound(loseBattleSound, 1f);

    public void StopSound() => audioSource?.Stop();

    /// <summary>A ball from the pool or a new one (not shown yet).</summary>
    public ZorletBall? GetZorletBall() => BattleShelf.Unpark(ObjectPool.Get<ZorletBall>(), Transform) ?? zorletBallTemplate?.Instantiate(Transform);

    /// <summary>An effect of the template's key from the pool or a new one, shown.</summary>
    public ZorletNormalSkill? GetFx(Template<ZorletNormalSkill>? template)
    {
        if (template is null) return null;
        var fx = BattleShelf.Unpark(ObjectPool.Get<ZorletNormalSkill>(template.Name), Transform);
        if (fx is null)
        {
            fx = template.Instantiate(Transform);
            fx.uniqueID = template.Name;
        }
        fx.GameObject.SetActive(true);
        return fx;
    }

    public ZorletNormalSkill? GetNormalHit() => GetFx(normalHitTemplate);

    public ZorletNormalSkill? GetDeathFx() => GetFx(zorletDeathFxTemplate);

    /// <summary>A skill of the template's key from the pool or a new one; the skill shows itself when it is aimed.</summary>
    public ZorletSpecialSkill? GetSkill(Template<ZorletSpecialSkill>? template)
    {
        if (template is null) return null;
        var skill = BattleShelf.Unpark(ObjectPool.Get<ZorletSpecialSkill>(template.Name), Transform);
        if (skill is not null) return skill;
        skill = template.Instantiate(Transform);
        skill.uniqueID = template.Name;
        return skill;
    }

    /// <summary>Builds a skill of the template's key ahead of the fight when none waits in the store (then stored, hidden).</summary>
    public void WarmSkill(Template<ZorletSpecialSkill>? template)
    {
        if (template is null || ObjectPool.Holds(template.Name)) return;
        var skill = template.Instantiate(Transform);
        skill.uniqueID = template.Name;
        skill.Prepare();
        SetSkill(skill);
    }

    public ZorletHealthFx? GetZorletHealthFx() => BattleShelf.Unpark(ObjectPool.Get<ZorletHealthFx>(), Transform) ?? healthFxTemplate?.Instantiate(Transform);

    public void SetNormalHit(ZorletNormalSkill? hit)
    {
        if (hit is null) return;
        ObjectPool.Set(hit.uniqueID, hit);
        hit.GameObject.SetActive(false);
    }

    public void SetSkill(ZorletSpecialSkill? skill)
    {
        if (skill is null) return;
        ObjectPool.Set(skill.uniqueID, skill);
        skill.GameObject.SetActive(false);
    }
}
