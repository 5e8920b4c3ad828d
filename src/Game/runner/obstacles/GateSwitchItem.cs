using PetCart.Engine;
using PetCart.Game.App;

namespace PetCart.Game.Runner;

/// <summary>A gate that turns the road's items into food, health pieces or attack pieces; its glowing wall goes out once passed.</summary>
public class GateSwitchItem : Component, IPlayerCartInteracable
{
    public DynamicObjectItemMode itemSwitch;
    public bool hasCollide;
    public ParticleSystem? wallEffect;

    protected override void OnEnable()
    {
        hasCollide = false;
        if (wallEffect is not null) wallEffect.GameObject.SetActive(true);
    }

    public void OnCollideWithPlayerCart(PlayerController cart)
    {
        if (hasCollide) return;
        VibrationExtension.VibLastHit();
        LevelController.ChangeDynamicItemMode(itemSwitch);
        if (wallEffect is not null) wallEffect.GameObject.SetActive(false);
        hasCollide = true;
    }

    public void OnLeaveCollideWithPlayerCart(PlayerController cart)
    {
    }
}
