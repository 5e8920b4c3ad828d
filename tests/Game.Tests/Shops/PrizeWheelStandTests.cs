/*
 * Plays the prize wheel stand from start to finish on the test island: the player stands in the
 * wheel's zone, watches an ad, sees the wheel turn and claims the prize. The wheel is first loaded
 * with one known piece, so each theory row can state exactly what must land in the cart. Checks
 * follow every stage because the order matters: no spin before the ad is watched, no payment
 * before the claim, and the player back in view after it.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Data;
using Zorlet.Fight;

namespace PetCart.Game.Tests.Shops;

public sealed class PrizeWheelStandTests
{
    /// <summary>Makes the wheel hold a single piece, so the draw is known.</summary>
    private static PrizePiece OnlyPiece(ShopStage shop, PrizeType type, int amount)
    {
        var piece = new PrizePiece { Kind = (int)type, Amount = amount, Chance = 1f };
        // The wheel's own list is changed in place, so this has to run before a spin draws from
        // it. With one piece left, at chance 1, no other prize can come up.
        shop.Wheel.prizeWheel!.Pieces.Clear();
        shop.Wheel.prizeWheel.Pieces.Add(piece);
        return piece;
    }

    [Theory]
    [InlineData(PrizeType.Meat, 10, CartItemType.Meat, false)]
    [InlineData(PrizeType.Pig, 5, CartItemType.Pig, false)]
    [InlineData(PrizeType.Fish, 25, CartItemType.Fish, true)]
    [InlineData(PrizeType.Fish, 0, CartItemType.Fish, false)]
    public void A_spin_for_an_ad_hides_the_player_behind_the_wheel_and_the_claim_pays_the_piece_into_the_cart(PrizeType type, int amount, CartItemType kind, bool byEscape)
    {
        using var shop = new ShopStage();
        shop.ArriveOnIsland();
        shop.Stage.WaitForAd();
        OnlyPiece(shop, type, amount);
        var wheel = shop.Wheel;
        var popup = wheel.prizeRecivedPopup!;

        shop.StandIn(wheel.wheelInteraction!);
        Assert.True(shop.Stage.HeldAd.Showing);
        Assert.False(wheel.isSpining);
        shop.Stage.WatchAd();

        Assert.True(wheel.isSpining);
        Assert.False(shop.Stage.Player.GameObject.ActiveSelf);
        Assert.True(wheel.blockPanel!.ActiveInHierarchy);
        Assert.True(wheel.wheelCamp!.IsLive || wheel.wheelCamp.GameObject.ActiveSelf);
        Assert.False(wheel.interactionCanvas!.ActiveSelf);
        // A second spin while the wheel turns is refused.
        wheel.Spin(shop.Stage.Player);
        Assert.Equal(1, wheel.SpinsMade);

        shop.Stage.Until("the wheel stops", () => !wheel.isSpining, 400);
        Assert.True(popup.IsOpen);
        Assert.Equal("+ " + amount, popup.prizeNumberText!.Text);
        // Stopping only opens the popup. The cart stays empty until the claim, and another spin
        // asked for in between is refused as well.
        Assert.Equal(0, shop.Stage.Cart.TotalItemCount);
        wheel.Spin(shop.Stage.Player);
        Assert.Equal(1, wheel.SpinsMade);

        var claim = ShopStage.ClaimButton(popup);
        if (byEscape)
        {
            // Esc takes the prize too, rather than leaving the player hidden behind the wheel's screen.
            shop.Stage.Host.Input.QueueKeyDown(Key.Escape);
            shop.Stage.Step();
            shop.Stage.Host.Input.QueueKeyUp(Key.Escape);
            shop.Stage.Step();
        }
        else
        {
            shop.TapWhenOpen(claim);
        }
        // Both paths press the claim once more after the prize was taken, so the row of 10 must
        // end at 10 and not 20. The total also rules out items of another kind.
        shop.Stage.Tap(claim);

        Assert.Equal(amount, shop.Count(kind));
        Assert.Equal(amount, shop.Stage.Cart.TotalItemCount);
        Assert.True(shop.Stage.Player.GameObject.ActiveSelf);
        Assert.False(wheel.blockPanel.ActiveInHierarchy);
        Assert.False(wheel.wheelCamp.GameObject.ActiveSelf);
        Assert.True(wheel.interactionCanvas.ActiveSelf);
        Assert.False(popup.IsOpen);

        // Standing on in the zone asks for no new ad; stepping off and on again does.
        shop.Stage.WaitForAd();
        shop.Stage.StepSeconds(2f);
        Assert.False(shop.Stage.HeldAd.Showing);
        shop.WalkAway();
        shop.StandIn(wheel.wheelInteraction!);
        Assert.True(shop.Stage.HeldAd.Showing);
    }
}
