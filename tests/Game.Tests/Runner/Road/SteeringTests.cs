/*
 * Drives the cart sideways with a simulated finger on a booted RoadGame and reads the result from
 * the local X of SteeredHolder, which runs from -3 to 3. Each test taps first to start the run,
 * then drags and compares positions before and after. The second test also changes the global
 * Time.TimeScale, and sets it back to 1 before its last drag.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.Tests.Runner.Road;

/// <summary>Dragging on the screen slides the cart across the road, within its edges.</summary>
public sealed class SteeringTests
{
    [Fact]
    public void About_six_hundred_pixels_of_drag_cross_the_road_and_the_cart_stops_at_its_edges()
    {
        using var road = new RoadGame(TestLevels.Only(TestLevels.Straight(8)));
        road.Tap();
        road.Step("the cart settles in the middle", 20);

        // Far more drag than the road is wide, which pins the cart to the left edge and gives the
        // next drag a known start.
        road.Drag(-1500f);
        Assert.Equal(-3f, road.SteeredHolder.LocalPosition.X, 3);

        // At about 100 pixels a unit, 300 pixels lead from -3 to roughly 0.
        road.Drag(300f, frames: 60);
        Assert.InRange(road.SteeredHolder.LocalPosition.X, -0.8f, 0.8f);

        road.Drag(-1500f);
        // From the left edge again, 600 pixels cover about 6 units and end near 3; the range
        // leaves room for smoothing.
        road.Drag(600f, frames: 60);
        float crossed = road.SteeredHolder.LocalPosition.X;
        Assert.InRange(crossed, 2.4f, 3f);

        road.Step("the finger is off the screen", 30);
        Assert.Equal(crossed, road.SteeredHolder.LocalPosition.X, 4);

        road.Drag(2000f, frames: 10);
        Assert.Equal(3f, road.SteeredHolder.LocalPosition.X, 3);
        Assert.Empty(road.Errors);
    }

    [Fact]
    public void A_frame_without_time_neither_moves_nor_breaks_the_steering()
    {
        using var road = new RoadGame(TestLevels.Only(TestLevels.Straight(8)));
        road.Tap();
        road.Host.Input.QueuePointerDown(RoadGame.SCREEN_CENTRE);
        road.Step("the finger goes down", 1);
        road.Host.Input.QueuePointerMove(RoadGame.SCREEN_CENTRE + new Vector2(80f, 0f));
        road.Step("and drags", 3);
        var root = road.Player.Transform.Position;
        float x = road.SteeredHolder.LocalPosition.X;

        // With no time passing, finger movement must not divide by zero, shift the holder or
        // advance the player.
        Time.TimeScale = 0f;
        road.Host.Input.QueuePointerMove(RoadGame.SCREEN_CENTRE + new Vector2(300f, 0f));
        road.Step("a paused frame with the finger moving", 5);

        Assert.True(float.IsFinite(road.SteeredHolder.LocalPosition.X));
        Assert.Equal(x, road.SteeredHolder.LocalPosition.X, 4);
        Assert.Equal(0f, road.Player.playerMovementXAxis!.SignDistanceX);
        Assert.Equal(root, road.Player.Transform.Position);

        Time.TimeScale = 1f;
        road.Host.Input.QueuePointerMove(RoadGame.SCREEN_CENTRE + new Vector2(500f, 0f));
        road.Step("time runs again", 5);
        Assert.True(road.SteeredHolder.LocalPosition.X > x);
    }
}
