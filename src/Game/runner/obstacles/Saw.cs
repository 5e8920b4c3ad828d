using PetCart.Engine;
using PetCart.Game.App;

namespace PetCart.Game.Runner;

/// <summary>A saw sliding across the whole road: hits the cart once per module set-up, which also draws a new slide time.</summary>
public class Saw : Component, IPlayerCartInteracable
{
    public AudioMainEvent collideAudio = new(AudioMainEventType.Hit, false);
    public Vector2 moveDurationInterval = new(1.5f, 3f);
    public float stunTime = 5f;
    public MoveX? moveX;

    private readonly OneHitLatch _hit = new();

    public bool HasCollide => _hit.HasHit;

    /// <summary>Re-arms the saw and draws its slide time from <see cref="moveDurationInterval"/> (both ends included).</summary>
    public void Init()
    {
        if (moveX is not null) moveX.moveDuration = GameRandom.Range(moveDurationInterval.X, moveDurationInterval.Y);
        _hit.Rearm();
    }

    public void OnCollideWithPlayerCart(PlayerController cart) => _hit.TryHit(cart, stunTime, collideAudio);

    public void OnLeaveCollideWithPlayerCart(PlayerController cart)
    {
    }
}
