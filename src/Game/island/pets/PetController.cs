/*
 * Plays a pet form's reactions by pairing triggers sent through PetAnimation with particle effects
 * handed to EffectSwitch as game objects. Each part is optional: an unset one is skipped or passed
 * on as null. The caller orders the upgrade, since the shake does not lead into the completion
 * burst by itself.
 */
using PetCart.Engine;
using PetCart.Game.Runner;

namespace PetCart.Game.Island;

/// <summary>An evolved pet form: eats, shakes before an upgrade, bursts when it completes, shows its health and power auras.</summary>
public class PetController : BasePetController
{
    public PetAnimation? petAnimation;
    public float upgradeTime = 1.5f;
    public ParticleSystem? readyUpgradeParticle;
    public ParticleSystem? upgradeCompleteParticle;
    public ParticleSystem? eatParticle;
    public ParticleSystem? powerParticles;
    public ParticleSystem? healthParticles;
    public Transform? modelTransform;

    public override void DoEat()
    {
        petAnimation?.PlayEatAnim();
        EffectSwitch.Restart(eatParticle?.GameObject);
    }

    public override void DoPocked() => petAnimation?.PlayPockedAnim();

    public override void DoHungry() => petAnimation?.PlayHungryAnim();

    public override void DoReadyUpgradeAnimation()
    {
        // Lasts upgradeTime, 1.5 by default, and fadeOut false keeps the shake from dying away;
        // with no model the whole chain, SetEase included, is skipped.
        modelTransform?.TweenShakeScale(upgradeTime, 0.2f, 10, 10f, fadeOut: false).SetEase(Ease.OutQuint);
        EffectSwitch.Restart(readyUpgradeParticle?.GameObject);
    }

    public override void DoUpgradeAnimationComplete()
    {
        EffectSwitch.Restart(upgradeCompleteParticle?.GameObject);
        petAnimation?.PlayCompleteUpgradeAnim();
    }

    public override void SetHealth(bool isActive) => EffectSwitch.Set(healthParticles?.GameObject, isActive);

    public override void SetPower(bool isActive) => EffectSwitch.Set(powerParticles?.GameObject, isActive);
}
