using PetCart.Engine;
using PetCart.Game.App;

namespace PetCart.Game.Runner;

/// <summary>Throws the cart into a jump over <see cref="moduleDistanceJump"/> modules, once per module set-up.</summary>
public class JumpPad : Component, IPlayerCartInteracable
{
    public float moduleDistanceJump = 2f;
    public bool hasCollide;

    public void Init(float moduleJump)
    {
        hasCollide = false;
        moduleDistanceJump = moduleJump;
    }

    public void OnCollideWithPlayerCart(PlayerController cart)
    {
        if (hasCollide || cart is null) return;
        VibrationExtension.VibHitObstacle();
        cart.DoJump(moduleDistanceJump);
        hasCollide = true;
    }

    public void OnLeaveCollideWithPlayerCart(PlayerController cart)
    {
    }
}
