using PetCart.Engine;

namespace PetCart.Game.Island;

/// <summary>One stage model of a pet (the egg or an evolved form) and how it reacts when its nest feeds or upgrades it.</summary>
public abstract class BasePetController : Component
{
    /// <summary>Where fed items arrive (the mouth).</summary>
    public Transform? eatTransform;

    public virtual void DoUpgradeAnimationComplete()
    {
    }

    public virtual void DoReadyUpgradeAnimation()
    {
    }

    public virtual void DoEat()
    {
    }

    public virtual void DoPocked()
    {
    }

    public virtual void DoHungry()
    {
    }

    public virtual void SetHealth(bool isActive)
    {
    }

    public virtual void SetPower(bool isActive)
    {
    }
}
