/*
 * Lasting states (run, stun, magnet, boost) take an on/off flag, while hit, collect and death
 * restart their object so that a repeat plays from the beginning. Both ways go through
 * EffectSwitch, which skips a missing or destroyed object.
 */
using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>The cart's particle effects, each switched by activating or deactivating its object.</summary>
public class PlayerCartEffect : Component
{
    public GameObject? stunEffect;
    public GameObject? magnetizeEffect;
    public GameObject? boostedSmokeEffect;
    public GameObject? normalRunEffect;
    public GameObject? hitEffect;
    public GameObject? collectItemEffect;
    public GameObject? deathEffect;

    public void SetNormalRunEffect(bool isActive) => EffectSwitch.Set(normalRunEffect, isActive);

    public void SetStunEffect(bool isActive) => EffectSwitch.Set(stunEffect, isActive);

    public void SetMagnetizeEffect(bool isActive) => EffectSwitch.Set(magnetizeEffect, isActive);

    public void SetBoostedSmoke(bool isActive) => EffectSwitch.Set(boostedSmokeEffect, isActive);

    public void ActiveHitEffect() => EffectSwitch.Restart(hitEffect);

    public void ActiveCollectEffect() => EffectSwitch.Restart(collectItemEffect);

    public void ActiveDeathEffect() => EffectSwitch.Restart(deathEffect);

    /// <summary>
    /// Nothing here times the death effect out; PlayerController.Init calls this when it places the
    /// player for a level.
    /// </summary>
    public void DisableDeathEffect() => EffectSwitch.Set(deathEffect, false);
}
