namespace PetCart.Game.Runner;

/// <summary>A collector of road coins: the player's cart and the magnet's wide collider.</summary>
public interface IMoneyInteracable
{
    void OnCollideWithMoney(Money money);
}
