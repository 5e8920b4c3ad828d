/*
 * Follows one run past two magnets and checks what the pull takes, how long it lasts and what it
 * leaves alone. The road is laid so that each stage needs the one before: the first magnet reaches
 * the far lane, the second is picked up while the first still works, and the fish come after both
 * have run out.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using static PetCart.Game.Tests.Runner.Cart.RoadRun;

namespace PetCart.Game.Tests.Runner.Cart;

public sealed class MagnetTests
{
    /// <summary>
    /// Out of the cart's own reach, so what arrives from here was pulled. The coin uses the negated
    /// value to test the other side.
    /// </summary>
    private const float FAR_LANE = -3.5f;
    /// <summary>
    /// Ten seconds at 60 frames a second.
    /// </summary>
    private const int MAGNET_FRAMES = 600;

    [Fact]
    public void The_magnet_pulls_far_items_and_coins_for_ten_seconds_from_the_last_pickup_and_sets_off_nothing_else()
    {
        using var run = new RoadRun(
            Module("Magnet", new[] { At(DynamicObjectType.Magnet, 0f, 38f) }),
            Module("Far lane", Row(DynamicObjectType.Meat, FAR_LANE, 5f, 4)
                .Append(At(DynamicObjectType.Money, -FAR_LANE, 20f))
                .Append(At(DynamicObjectType.Barrier, FAR_LANE, 30f)).ToArray()),
            Module("Second magnet", new[] { At(DynamicObjectType.Magnet, 0f, 20f) }),
            Module("Run"), Module("Run"), Module("Run"), Module("Run"),
            Module("Far lane, magnet over", Row(DynamicObjectType.Fish, FAR_LANE, 20f, 3)),
            Module("Run Out"));
        var player = run.Player;
        run.Tap();
        run.Until("the cart picks up the magnet", () => player.IsMagnetize, 120);
        Assert.True(player.magneticCartCollider!.Enabled);
        Assert.True(player.playerCartEffect!.collectItemEffect!.ActiveSelf);
        Assert.True(player.playerCartEffect.magnetizeEffect!.ActiveSelf);

        run.Until("the far-lane meat jumps into the cart", () => run.Cart.CountOf(CartItemType.Meat) == 4, 90);
        var coin = EngineObject.FindObjectsOfType<Money>().Single(m => m.IsInUsed);
        int coins = PrefsManager.Coin;
        // A pulled coin hangs under the cart's layer holder while it flies, and counts only on
        // arrival, so the total must not have changed yet.
        run.Until("the far-lane coin is pulled toward the cart", () => coin.Transform.Parent == run.Cart.layerHolderTransform, 60);
        Assert.Equal(coins, PrefsManager.Coin);
        int pull = run.Until("the coin reaches the cart and is counted", () => !coin.IsInUsed, 30);
        Assert.InRange(pull, 16, 20);
        Assert.Equal(coins + coin.money, PrefsManager.Coin);

        run.Until("the second magnet is picked up", () => EngineObject.FindObjectsOfType<Magnet>().All(m => !m.IsInUsed), 240);
        // The far-lane barrier has been passed with the magnet on, so a stun here would mean that
        // the magnet's collider had set it off.
        Assert.False(player.IsStun);
        int secondPickup = run.Frame;

        int held = run.While(() => player.IsMagnetize, MAGNET_FRAMES + 30);
        // Measured from the second pickup: it starts the ten seconds afresh and does not add to
        // what was left of the first.
        Assert.InRange(run.Frame - secondPickup, MAGNET_FRAMES - 2, MAGNET_FRAMES + 2);
        Assert.True(held > 0);
        Assert.False(player.magneticCartCollider.Enabled);
        Assert.False(player.playerCartEffect.magnetizeEffect.ActiveSelf);

        // The fish lie in the eighth module, behind seven of 45 units, so the limit works out at
        // 90 + 315 + 30 = 435.
        run.Until("the cart passes the far lane after the magnet", () => player.Transform.Position.Z > 90f + 7 * 45f + 30f, 400);
        Assert.Equal(0, run.Cart.CountOf(CartItemType.Fish));
    }
}
