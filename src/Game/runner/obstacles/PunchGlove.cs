using PetCart.Engine;
using PetCart.Game.App;

namespace PetCart.Game.Runner;

/// <summary>A spring-loaded punch glove at a lane's edge: hits the cart once each time it is shown.</summary>
public class PunchGlove : Component, IPlayerCartInteracable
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
