namespace PetCart.Game.Runner;

/// <summary>Something the player's cart touches, on the road or on the island.</summary>
public interface IPlayerCartInteracable
{
    void OnCollideWithPlayerCart(PlayerController cart);

    void OnLeaveCollideWithPlayerCart(PlayerController cart);
}
