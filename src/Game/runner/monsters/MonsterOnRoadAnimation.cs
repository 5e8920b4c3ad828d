/*
 * Turns a road monster's idle, attack and hit calls into triggers on one animator, and passes the
 * attack animation's event on to the listeners of onAttackAnim.
 */
using PetCart.Engine;
using PetCart.Game.Framework;

namespace PetCart.Game.Runner;

/// <summary>A road monster's animation triggers.</summary>
public class MonsterOnRoadAnimation : Component
{
    public AnimationStateMachine? monsterAnimator;
    /// <summary>
    /// These names go to the animator as they stand, so renaming a trigger there means changing it
    /// here too.
    /// </summary>
    public string idleParam = "Idle";
    public string attackParam = "Attack";
    public string takeDamageParam = "TakeDamage";
    public SceneEvent onAttackAnim = new();

    public void PlayIdleAnim() => SetTrigger(idleParam);

    public void PlayAttackAnim() => SetTrigger(attackParam);

    public void PlayTakeDamageAnim() => SetTrigger(takeDamageParam);

    /// <summary>Raised by the attack animation's event.</summary>
    public void OnAttackAnim() => onAttackAnim.Invoke();

    private void SetTrigger(string trigger)
    {
        if (monsterAnimator is not null) monsterAnimator.SetTrigger(trigger);
    }
}
