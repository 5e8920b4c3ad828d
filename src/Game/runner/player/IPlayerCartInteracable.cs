namespace PetCart.Game.Runner;

/// <summary>Something the player's cart touches, on the road or on the island.</summary>
public interface IPlayerCartInteracable
{
    /// <summary>Called when one of the player's colliders starts touching this object's trigger.</summary>
    void OnCollideWithPlayerCart(PlayerController cart);

    /// <summary>Called when that contact ends.</summary>
    void OnLeaveCollideWithPlayerCart(PlayerController cart);
}
