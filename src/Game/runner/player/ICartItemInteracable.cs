namespace PetCart.Game.Runner;

/// <summary>A collector of road items: the player's cart and the magnet's wide collider.</summary>
public interface ICartItemInteracable
{
    void OnCollideWithFruit(CartItem fruit);
}
