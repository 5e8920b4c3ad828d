using PetCart.Engine;
using PetCart.Game.App;

namespace PetCart.Game.Runner;

/// <summary>A swinging hammer over one lane: hits the cart once each time it is shown.</summary>
public class Hammer : Component, IPlayerCartInteracable
{
    public AudioMainEvent collideSound = new(AudioMainEventType.Hit, false);
    public float stunTime = 5f;

    private readonly OneHitLatch _hit = new();

    public bool HasCollide => _hit.HasHit;

    protected override void OnEnable() => _hit.Rearm();

    public void OnCollideWithPlayerCart(PlayerController cart) => _hit.TryHit(cart, stunTime, collideSound);

    public void OnLeaveCollideWithPlayerCart(PlayerController cart)
    {
    }
}
