using PetCart.Engine;
using PetCart.Game.App;

namespace PetCart.Game.Runner;

/// <summary>A pooled road pillar: hits the cart once each time it is laid on the road.</summary>
public class Pillar : PoolItem, IPlayerCartInteracable
{
    public AudioMainEvent collideAudio = new(AudioMainEventType.Hit, false);
    public float stunTime = 5f;

    private bool _hasCollide;

    public bool HasCollide => _hasCollide;

    protected override void OnEnable() => _hasCollide = false;

    public void OnCollideWithPlayerCart(PlayerController cart)
    {
        if (_hasCollide || cart is null) return;
        VibrationExtension.VibHitObstacle();
        _hasCollide = true;
        ObstacleHit.Apply(cart, stunTime, collideAudio);
    }

    public void OnLeaveCollideWithPlayerCart(PlayerController cart)
    {
    }
}
