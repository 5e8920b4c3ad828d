/*
 * Overrides three of the base reactions with rotation shakes that differ in length, fading and
 * target; feeding and getting ready to hatch also restart a particle effect.
 */
using PetCart.Engine;
using PetCart.Game.Runner;

namespace PetCart.Game.Island;

/// <summary>A nest pet's egg: wobbles when fed, poked or about to hatch.</summary>
public class EggController : BasePetController
{
    public Transform? modelTransform;
    public float pockedShakeTime = 0.5f;
    public float readyUpgradeTime = 1.5f;
    public ParticleSystem? readyUpgradeParticles;
    public ParticleSystem? eatParticle;

    public override void DoEat()
    {
        modelTransform?.TweenShakeRotation(0.3f, 30f, 20, 10f, fadeOut: true).SetEase(Ease.OutQuint);
        EffectSwitch.Restart(eatParticle?.GameObject);
    }

    /// <summary>
    /// Shakes the component's own transform rather than modelTransform, so it works without a model
    /// assigned, and keeps full strength for the whole pockedShakeTime.
    /// </summary>
    public override void DoPocked() => Transform.TweenShakeRotation(pockedShakeTime, 30f, 20, 10f, fadeOut: false);

    public override void DoReadyUpgradeAnimation()
    {
        modelTransform?.TweenShakeRotation(readyUpgradeTime, 30f, 20, 10f, fadeOut: false).SetEase(Ease.OutQuint);
        EffectSwitch.Restart(readyUpgradeParticles?.GameObject);
    }
}
