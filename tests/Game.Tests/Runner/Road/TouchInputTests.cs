/*
 * Tests the touch field from two sides: the press that starts a run, counted through the StartGame
 * events RoadGame records, and the per-frame distance that the player input smooths into
 * DistanceX. Both go through the host's pointer queue, so a queued move takes effect when the next
 * frame is stepped.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.Tests.Runner.Road;

/// <summary>The full-screen touch field: the start tap, and the drag it measures.</summary>
public sealed class TouchInputTests
{
    public enum LevelEnd { Lost, Island }

    [Theory]
    [InlineData(LevelEnd.Lost)]
    [InlineData(LevelEnd.Island)]
    public void The_first_press_of_every_level_starts_the_run_exactly_once(LevelEnd end)
    {
        // A single module keeps the run short enough to reach the island within 600 frames.
        using var road = new RoadGame(TestLevels.Only(TestLevels.Straight(1)));
        road.Tap();
        road.Tap();
        Assert.Equal(1, road.Posted(IngameEventType.StartGame));

        if (end == LevelEnd.Lost)
        {
            road.Player.DoDeath();
            road.Until("the loss is reported", () => road.Posted(IngameEventType.LoseGame) == 1, 90);
        }
        else
        {
            road.RunToIsland(600);
        }
        // Both endings meet here. The tap has to wait for the rebuild and the fading cover, or it
        // would not reach the road.
        road.Post(IngameEventType.RestartGame);
        road.WaitForRebuild();

        road.Tap();
        road.Tap();
        // The count runs over both levels, so 2 means one start for each pair of taps.
        Assert.Equal(2, road.Posted(IngameEventType.StartGame));
        Assert.True(road.Player.playerCartFollowPath!.IsMoving);
    }

    [Fact]
    public void The_field_measures_each_frame_of_a_drag_and_the_steering_value_follows_it_smoothly()
    {
        using var road = new RoadGame(TestLevels.Only(TestLevels.Straight(3)));
        var field = road.Hud.fixedInputField!;
        var input = road.Hud.playerInput!;
        var p = RoadGame.SCREEN_CENTRE;

        // The first press also starts the run, so the steering reads the field every frame from here on.
        road.Host.Input.QueuePointerDown(p);
        road.Step("press", 1);
        road.Host.Input.QueuePointerMove(p + new Vector2(100f, 0f));
        road.Step("a 100-pixel move in one frame", 1);
        Assert.Equal(10f, field.TouchDist.X, 3);
        // The value moves 5/60 of the way to its target per frame: from 0 towards 10 gives about
        // 0.833, and the resting frame then leaves about 0.764.
        Assert.Equal(10f * 5f / 60f, input.DistanceX, 3);

        road.Step("the finger rests", 1);
        Assert.Equal(Vector2.Zero, field.TouchDist);
        Assert.Equal(10f * 5f / 60f * (1f - 5f / 60f), input.DistanceX, 3);

        road.Host.Input.QueuePointerUp(p + new Vector2(100f, 0f));
        road.Step("the finger lifts", 1);
        // Lifting the finger drops the value to zero at once, without easing out.
        Assert.Equal(0f, input.DistanceX);
        Assert.Equal(Vector2.Zero, field.TouchDist);
    }
}
