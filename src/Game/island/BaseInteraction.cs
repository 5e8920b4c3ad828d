using PetCart.Engine;
using PetCart.Game.Runner;

namespace PetCart.Game.Island;

/// <summary>
/// An island zone that acts while the player stands in it. Entering queues it on the player; only the head of
/// the player's queue counts down; leaving ends its countdown and lets the next queued zone start.
/// </summary>
public class BaseInteraction : Component, IPlayerCartInteracable
{
    public float timeCountdownInteraction = 1f;

    private bool _isCountdown;

    public bool IsCountdown => _isCountdown;

    public virtual void OnCollideWithPlayerCart(PlayerController cart)
    {
        if (cart.AddInteraction(this)) cart.StartInteractingFirst();
    }

    public virtual void OnLeaveCollideWithPlayerCart(PlayerController cart)
    {
        StopCountdown();
        cart.RemoveInteraction(this);
        cart.StartInteractingFirst();
    }

    /// <summary>Starts this zone's countdown (the player calls it on the head of its queue).</summary>
    public virtual void StartCountdown() => _isCountdown = true;

    public virtual void StopCountdown() => _isCountdown = false;
}
