/*
 * Drives a loaded cart into barriers and checks the items lost, the slowed speed and the length of
 * the stun. The items are collected from the road first, since the counts after a hit depend on
 * what the cart carried. Knocked-off items are followed until they return to their pool.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using static PetCart.Game.Tests.Runner.Cart.RoadRun;

namespace PetCart.Game.Tests.Runner.Cart;

public sealed class StunTests
{
    /// <summary>
    /// Five seconds at 60 frames per second.
    /// </summary>
    private const int STUN_FRAMES = 300;

    /// <summary>
    /// The counts go from 5 to 2 at the first barrier and from 2 to 0 at the second, where fewer
    /// than three items are left to lose.
    /// </summary>
    [Fact]
    public void Each_barrier_knocks_three_items_off_and_a_second_hit_restarts_the_five_second_stun()
    {
        // Five meat in the cart's lane right after the start, then two barriers 20 units apart (2 s at stunned speed).
        using var run = new RoadRun(
            Module("Start", Row(DynamicObjectType.Meat, 0f, 36f, 5)),
            Module("Barriers", new[] { At(DynamicObjectType.Barrier, 0f, 10f), At(DynamicObjectType.Barrier, 0f, 30f) }),
            Module("Run Out"), Module("Run Out"), Module("Run Out"), Module("Run Out"));
        run.Tap();
        run.Until("the five meat are in the cart", () => run.Cart.TotalItemCount == 5, 60);
        Assert.Equal(20f, run.Speed);

        run.Until("the cart hits the first barrier", () => run.Player.IsStun, 120);
        Assert.Equal(2, run.Cart.TotalItemCount);
        Assert.Equal(2, run.Cart.CurrentItemCount);
        Assert.Equal(10f, run.Speed);
        // The list is fixed here so that these same copies can be checked again at the second hit,
        // when they must be back in their pool.
        var knockedOff = EngineObject.FindObjectsOfType<CartItem>().Where(i => i.IsInUsed && !i.isInCart).ToList();
        Assert.Equal(3, knockedOff.Count);
        // Without a parent the items no longer ride along with the cart.
        Assert.All(knockedOff, i => Assert.Null(i.Transform.Parent));

        // The player is still stunned from the first hit, so the emptied cart is what marks the
        // second one. 20 units at speed 10 take 2 seconds, or 120 frames.
        int secondHit = run.Until("the cart hits the second barrier", () => run.Cart.TotalItemCount == 0, 240);
        Assert.InRange(secondHit, 110, 130);
        Assert.True(run.Player.IsStun);
        Assert.All(knockedOff, i => Assert.False(i.IsInUsed));

        // The stun now runs 5 s from the second hit, at stunned speed all along.
        int stunned = run.While(() => run.Player.IsStun && run.Speed == 10f, STUN_FRAMES + 20);
        Assert.InRange(stunned, STUN_FRAMES - 2, STUN_FRAMES + 2);
        Assert.False(run.Player.IsStun);
        Assert.Equal(20f, run.Speed);
        Assert.Equal(0, run.Cart.CurrentItemCount);
    }

    [Fact]
    public void Knocked_off_items_fly_ten_units_back_along_the_world_z_and_return_to_their_pool_after_the_jump()
    {
        using var run = new RoadRun(
            Module("Start", Row(DynamicObjectType.Fish, 0f, 36f, 3)),
            Module("Barrier", new[] { At(DynamicObjectType.Barrier, 0f, 10f) }),
            Module("Run Out"), Module("Run Out"));
        run.Tap();
        run.Until("the fish are in the cart", () => run.Cart.TotalItemCount == 3, 60);
        run.Until("the cart hits the barrier", () => run.Player.IsStun, 120);
        // The barrier knocks off all three fish, and any one of them will do.
        var item = EngineObject.FindObjectsOfType<CartItem>().First(i => i.IsInUsed && !i.isInCart);
        var from = item.Transform.Position;
        run.Step("the 0.5 s jump out", 30);
        Assert.True(item.IsInUsed);
        // Seen one frame into its flight, so it lands a little less than 10 units from here.
        Assert.InRange(from.Z - item.Transform.Position.Z, CartItem.KNOCK_OFF_DISTANCE - 0.8f, CartItem.KNOCK_OFF_DISTANCE);
        Assert.Equal(from.X, item.Transform.Position.X, 2);
        // 0.6 seconds are 36 frames. About 31 have passed since the hit, so the item must leave
        // use within the next 8.
        run.Until("the item is back in its pool, 0.6 s after the hit", () => !item.IsInUsed, 8);
        Assert.False(item.GameObject.ActiveSelf);
    }
}
