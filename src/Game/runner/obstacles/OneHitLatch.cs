using PetCart.Game.App;

namespace PetCart.Game.Runner;

/// <summary>
/// The one hit an obstacle gives the cart until it is re-armed (shown again, laid on the road again, set
/// up again): the first touch buzzes, hits (<see cref="ObstacleHit"/>) and closes the latch; later
/// touches do nothing.
/// </summary>
public sealed class OneHitLatch
{
    /// <summary>True once the obstacle has hit since it was last re-armed.</summary>
    public bool HasHit { get; private set; }

    public void Rearm() => HasHit = false;

    /// <summary>Hits the cart unless this obstacle already did; true when it hit now.</summary>
    public bool TryHit(PlayerController? cart, float stunTime, AudioMainEvent sound)
    {
        if (HasHit || cart is null) return false;
        VibrationExtension.VibHitObstacle();
        HasHit = true;
        ObstacleHit.Apply(cart, stunTime, sound);
        return true;
    }
}
