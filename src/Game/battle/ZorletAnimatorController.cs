using PetCart.Engine;

namespace Zorlet.Fight;

/// <summary>Sits on a battle pet's model and turns its animation's events into the steps of an attack.</summary>
public class ZorletAnimatorController : Component
{
    public const string NORMAL_ATTACK_TRIGGER = "Normal_Atk";
    public const string RANGE_ATTACK_TRIGGER = "Range_Atk";

    public AnimationStateMachine? animator;
    public ZorletController? zorletController;

    public void OnInit(ZorletController controller)
    {
        zorletController = controller;
        animator ??= GetComponent<AnimationStateMachine>();
    }

    public void SetNormalAttack() => animator?.SetTrigger(NORMAL_ATTACK_TRIGGER);

    public void SetRangeAttack() => animator?.SetTrigger(RANGE_ATTACK_TRIGGER);

    /// <summary>Shows the model again (a pet back from the pool).</summary>
    public void OnReset()
    {
        GameObject.SetActive(true);
        animator?.Rebind();
    }

    /// <summary>Hides the model and leaves a puff where it stood.</summary>
    public void SetDie()
    {
        var puff = ZorletGameplay.Instance?.zorletEffectPool?.GetDeathFx();
        if (puff is not null) puff.Transform.Position = Transform.Position;
        GameObject.SetActive(false);
    }

    public void OnNormalAttackEvent() => zorletController?.OnNormalAttackEvent();

    public void OnRangeAttackEvent() => zorletController?.OnFireSkill();

    public void OnDoneAttack() => zorletController?.SetOriginState();
}
