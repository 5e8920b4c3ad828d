using PetCart.Game.Framework;
using PetCart.Game.Island;

namespace PetCart.Game.Runner;

/// <summary>The riding pet's animation front: idle, run and attack, whose animation event fires a shot.</summary>
public class PlayerPetFollowAnimation : PetAnimation
{
    public string idleParam = "Idle";
    public string runParam = "Run";
    public string attackParam = "Attack";
    public string attackSpeedParam = "AttackSpeed";
    public SceneEvent onAttack = new();

    private bool _isAttack;

    /// <summary>True from the attack trigger until the next idle or run trigger.</summary>
    public bool IsAttack => _isAttack;

    public void PlayIdleAnim()
    {
        _isAttack = false;
        SetTrigger(idleParam);
    }

    public void PlayRunAnim()
    {
        _isAttack = false;
        SetTrigger(runParam);
    }

    public void PlayAttackAnim()
    {
        if (_isAttack) return;
        _isAttack = true;
        SetTrigger(attackParam);
    }

    /// <summary>Raised by the attack animation's event.</summary>
    public void OnAttackAnim() => onAttack.Invoke();
}
