using PetCart.Engine;
using PetCart.Game.App;

namespace PetCart.Game.Runner;

/// <summary>The magnet power-up's wide collector: items in its reach jump into the cart, coins are pulled in as the cart pulls them.</summary>
public class CartMagnet : Component, ICartItemInteracable, IMoneyInteracable
{
    public PlayerController? playerCart;

    public void OnCollideWithFruit(CartItem fruit)
    {
        if (playerCart is null || playerCart.playerCartController is null) return;
        VibrationExtension.VibEatFruits();
        playerCart.playerCartController.AddItemToCart(fruit);
    }

    public void OnCollideWithMoney(Money money)
    {
        if (playerCart is not null) playerCart.OnCollideWithMoney(money);
    }
}
