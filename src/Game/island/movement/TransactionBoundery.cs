using PetCart.Engine;
using PetCart.Game.Runner;

namespace PetCart.Game.Island;

/// <summary>A trigger at the edge of a land: touching it walks the player along its path to the next land.</summary>
public class TransactionBoundery : Component, IPlayerCartInteracable
{
    public PathCurve? path;

    public void OnCollideWithPlayerCart(PlayerController cart)
    {
        var movement = cart.endgameMovement;
        if (path is null || movement is null || !movement.IsActiveAndEnabled || movement.IsOnPath) return;
        movement.CharacterMoveFollowPath(path);
    }

    public void OnLeaveCollideWithPlayerCart(PlayerController cart)
    {
    }
}
