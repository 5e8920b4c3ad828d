using PetCart.Game.Data;

namespace PetCart.Game.Tests.Runner.Road;

/// <summary>Random fingers on the real levels: whatever is pressed, dragged or restarted, nothing breaks or sticks.</summary>
public sealed class MonkeyTests
{
    private const int LEVELS = 10;
    private const int MAX_FRAMES_PER_LEVEL = 4000;

    [Theory]
    [InlineData(11)]
    [InlineData(2024)]
    public void Ten_levels_of_random_drags_taps_and_restarts_log_no_error_and_always_come_back_to_the_start(int seed)
    {
        var random = new Random(seed);
        using var road = new RoadGame();
        for (int played = 0; played < LEVELS; played++)
        {
            AssertReadyToStart(road, played);
            int storedBefore = PrefsManager.Level;
            bool restartedEarly = PlayRandomly(road, random);

            if (road.Endgame.IsOnIsland) Assert.Equal(storedBefore + 1, PrefsManager.Level);
            else if (!restartedEarly) Assert.Equal(storedBefore, PrefsManager.Level);
            road.Post(IngameEventType.RestartGame);
            // Presses during the rebuild go nowhere.
            if (random.Next(2) == 0) road.Tap();
            road.Until($"level {played + 1} is rebuilt", () => !road.Flow.IsRebuilding, 60);
            road.Step("the overlay settles", 2);
        }
        AssertReadyToStart(road, LEVELS);
        Assert.Empty(road.Errors);
    }

    /// <summary>Plays until the island, the loss being reported, or a random restart; true for a restart mid-run.</summary>
    private static bool PlayRandomly(RoadGame road, Random random)
    {
        bool restarted = false;
        var finger = new RandomFinger(road.Script, random, 40) { Reach = new Vector2(60f, 20f) };
        finger.Or(() => finger.Frame > 200 && random.Next(8) == 0, () =>
        {
            finger.Lift();
            restarted = true;
            finger.Stop();
        });
        int played = finger.Play("a random finger", MAX_FRAMES_PER_LEVEL, until: () => road.Endgame.IsOnIsland || road.Posted(IngameEventType.LoseGame) > 0 && road.Player.IsDead);
        // A run that reached its end keeps the finger where it was; one that ran out of frames lets go.
        if (played == MAX_FRAMES_PER_LEVEL) finger.Lift();
        return restarted;
    }

    private static void AssertReadyToStart(RoadGame road, int played)
    {
        string when = $"before level {played + 1}";
        var player = road.Player;
        Assert.True(road.Level.GameObject.ActiveSelf, when);
        Assert.False(player.IsDead, when);
        Assert.False(player.playerCartFollowPath!.IsMoving, when);
        Assert.True(player.playerCartFollowPath.Enabled, when);
        Assert.NotEmpty(player.playerCartFollowPath.paths);
        Assert.Equal(0, player.playerCartController!.TotalItemCount);
        Assert.True(road.Hud.playerInput!.IsWaitingForStartTap, when);
        Assert.True(road.Hud.fixedInputField!.GameObject.ActiveInHierarchy, when);
        Assert.True(road.Flow.cameraBegin!.IsLive, when);
        Assert.False(road.Flow.cameraGameplay!.IsLive, when);
        Assert.Equal(DynamicObjectItemMode.Food, PetCart.Game.Runner.LevelController.DynamicObjectMode);
    }
}
