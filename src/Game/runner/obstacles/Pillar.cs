using PetCart.Engine;
using PetCart.Game.App;

namespace PetCart.Game.Runner;

/// <summary>A pooled road pillar: hits the cart once each time it is laid on the road.</summary>
public class Pillar : PoolItem, IPlayerCartInteracable
{
    public AudioMainEvent collideAudio = new(AudioMainEventType.Hit, false);
    public float stunTime = 5f;

    private readonly OneHitLatch _hit = new();

    public bool HasCollide => _hit.HasHit;

    protected override void OnEnable() => _hit.Rearm();

    public void OnCollideWithPlayerCart(PlayerController cart) => _hit.TryHit(cart, stunTime, collideAudio);

    public void OnLeaveCollideWithPlayerCart(PlayerController cart)
    {
    }
}
