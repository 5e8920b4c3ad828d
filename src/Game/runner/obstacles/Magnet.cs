/*
 * Gives the touching cart a timed magnet effect, raises the pickup sound, then hands the item back
 * to its pool.
 */
using PetCart.Engine;
using PetCart.Game.App;
using VexoTemplate.Patterns;

namespace PetCart.Game.Runner;

/// <summary>The magnet pickup: turns the cart magnetic and goes back to its pool.</summary>
public class Magnet : PoolItem, IPlayerCartInteracable
{
    public AudioMainEvent collideMagnet = new(AudioMainEventType.EatItem, false);
    public float magnetTime = 10f;

    public void OnCollideWithPlayerCart(PlayerController cart)
    {
        if (!IsInUsed || cart is null) return;
        VibrationExtension.VibHitObstacle();
        // A new magnet restarts the time: with 10 s each, a second one taken at 4 s ends at 14 s,
        // not 20.
        cart.StartMagnetize(magnetTime);
        AdvancedObserver.TriggerEvent(collideMagnet);
        ReturnItemToPool();
    }

    public void OnLeaveCollideWithPlayerCart(PlayerController cart)
    {
    }
}
