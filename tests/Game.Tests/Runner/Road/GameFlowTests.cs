/*
 * Follows levels through their whole cycle: start screen, tap, run, loss or end of the road, and
 * rebuild. The tests drive a RoadGame by taps and posted flow events, then read the cameras, the
 * HUD, the stored level and the analytics log. Several of them act inside a delay, such as the gap
 * of a rebuild or the second before the old road is hidden, because work still pending there must
 * not touch the new level. Reaching the island raises the stored level, while a loss leaves it
 * unchanged.
 */
using PetCart.Engine;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.Tests.Runner.Road;

/// <summary>One level's life as the player sees it: built, started by a tap, lost or finished, rebuilt.</summary>
public sealed class GameFlowTests
{
    private static ModuleAuthor MonsterInTheWay() =>
        new ModuleAuthor("Monster", PlaneType.Straight).Monster(MonsterOnRoadType.Worm1, ModuleAuthor.CENTRE, 20f);

    [Fact]
    public void A_first_launch_plays_level_zero_and_the_end_of_the_road_stores_level_one()
    {
        using var road = new RoadGame();
        // With no stored level the game has to fall back to level 0, which makes this a first
        // launch.
        Assert.False(StoredSettings.HasKey(PrefsManager.LEVEL));
        Assert.Same(GameConfigsSO.Instance.levelDatas[0], road.Level.CurrentLevelSO);
        Assert.True(road.Flow.cameraBegin!.IsLive);
        Assert.True(road.Hud.playerTut!.ActiveSelf);

        road.Tap();
        Assert.True(road.Flow.cameraGameplay!.IsLive);
        Assert.False(road.Flow.cameraBegin.IsLive);
        Assert.False(road.Hud.playerTut.ActiveSelf);
        Assert.Contains(Analytics(road), e => e.Name == "start_level_0");

        road.Until("the road runs out", () => road.Posted(IngameEventType.StartEndgame) > 0, 2000);
        // The level is stored as soon as the island starts, before the road is hidden.
        Assert.Equal(1, PrefsManager.Level);
        Assert.False(road.Hud.fixedInputField!.GameObject.ActiveSelf);
        Assert.False(road.Hud.playerInput!.GameObject.ActiveSelf);
        // The road is hidden one second after the end: still shown at 58 frames, gone at 61.
        road.Step("just under a second", 58);
        Assert.True(road.Level.GameObject.ActiveSelf);
        road.Step("the road is hidden a second later", 3);
        Assert.False(road.Level.GameObject.ActiveSelf);

        road.RunToIsland(300);
        Assert.True(Vector3.Distance(road.Endgame.endgameEntryPoint!.Position, road.Player.Transform.Position) < 0.01f);
        road.Step("two seconds on the island", 120);
        // After two seconds the player must still be near ground height, neither fallen through
        // the island nor lifted off it.
        Assert.InRange(road.Player.Transform.Position.Y, -0.3f, 0.5f);
        Assert.Equal(1, road.Posted(IngameEventType.StartEndgame));
        Assert.Equal(1, PrefsManager.Level);
        Assert.Empty(road.Errors);
    }

    /// <summary>
    /// Two starts take 4 to 6. From one below int.MaxValue the first start reaches the maximum and
    /// the second must stay there, because another increment would wrap to a negative level.
    /// </summary>
    [Theory]
    [InlineData(4, 6)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    public void Every_start_of_the_island_raises_the_stored_level_by_one_and_the_last_level_stays_the_last(int stored, int after)
    {
        using var road = new RoadGame(storedLevel: stored);
        road.Post(IngameEventType.StartEndgame);
        road.Post(IngameEventType.StartEndgame);
        Assert.Equal(after, PrefsManager.Level);
    }

    [Fact]
    public void A_restart_after_a_loss_rebuilds_the_same_level_and_a_tap_in_the_rebuild_gap_starts_nothing()
    {
        var monsterLevel = TestLevels.Of(new ModuleAuthor("Start", PlaneType.Straight), MonsterInTheWay(), new ModuleAuthor("End", PlaneType.Straight));
        // The monster level stands at index 1 and the stored level is 1, so a restart that fell
        // back to level 0 would load the five straight modules instead.
        using var road = new RoadGame(TestLevels.Only(TestLevels.Straight(5), monsterLevel), storedLevel: 1);
        var start = road.Player.Transform.Position;
        // This has to happen after the level is built and before the tap, while the monsters stand
        // on the road unharmed.
        Toughen(road);
        road.Tap();
        road.Until("the monster ends the run", () => road.Player.IsDead, 600);
        road.Until("the loss is reported", () => road.Posted(IngameEventType.LoseGame) == 1, 90);
        Assert.Equal(1, PrefsManager.Level);

        road.Post(IngameEventType.RestartGame);
        // The press lands right after the restart is posted, before the rebuild is done, and must
        // be ignored.
        road.PressTouchField();
        road.WaitForRebuild();
        Assert.Same(monsterLevel, road.Level.CurrentLevelSO);
        Assert.False(road.Player.IsDead);
        Assert.True(Vector3.Distance(start, road.Player.Transform.Position) < 1e-3f);
        Assert.True(road.Flow.cameraBegin!.IsLive);
        Assert.True(road.Hud.playerTut!.ActiveSelf);

        road.Tap();
        road.Step("running again", 30);
        Assert.True(road.Player.playerCartFollowPath!.IsMoving);
        // One start event comes from each of the two taps. The press in the gap would have added a
        // third.
        Assert.Equal(2, Analytics(road).Count(e => e.Name == "start_level_1"));
        Assert.Equal(1, road.Posted(IngameEventType.LoseGame));
    }

    [Fact]
    public void A_tap_while_a_restart_from_the_start_screen_rebuilds_does_not_start_the_old_level()
    {
        using var road = new RoadGame(TestLevels.Only(TestLevels.Straight(3)));
        road.Post(IngameEventType.RestartGame);
        road.PressTouchField();
        Assert.False(road.Player.playerCartFollowPath!.IsMoving);
        road.WaitForRebuild();
        Assert.False(road.Player.playerCartFollowPath.IsMoving);

        road.Tap();
        Assert.True(road.Player.playerCartFollowPath.IsMoving);
        // The single start event belongs to the last tap, so the early press was not logged as a
        // start either.
        Assert.Single(Analytics(road), e => e.Name.StartsWith("start_level_", StringComparison.Ordinal));
    }

    [Fact]
    public void A_restart_right_after_the_road_ends_keeps_the_new_road_shown()
    {
        using var road = new RoadGame(TestLevels.Only(TestLevels.Straight(1), TestLevels.Straight(2)));
        road.Tap();
        road.Until("the road runs out", () => road.Posted(IngameEventType.StartEndgame) == 1, 300);
        road.Step("half a second", 30);
        // The restart comes about 30 frames into the 60-frame wait before the old road is hidden.
        // If that hide stayed pending, it would switch off the rebuilt road during the next 120
        // frames.
        road.Post(IngameEventType.RestartGame);
        road.Step("well past the hide of the old road", 120);

        Assert.True(road.Level.GameObject.ActiveSelf);
        // The end of the road had already raised the stored level, so the restart builds the
        // second level, the one with two modules.
        Assert.Equal(2, road.Level.CurrentLevelSO!.moduleSOs.Length);
        Assert.True(road.Hud.fixedInputField!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_static_hooks_reach_their_handlers_in_order_until_they_remove_themselves()
    {
        using var road = new RoadGame(TestLevels.Only(TestLevels.Straight(1)));
        var calls = new List<string>();
        Action first = () => calls.Add("first");
        Action second = () => calls.Add("second");
        Action<PetSO> tapped = pet => calls.Add(pet.petName);
        // Neither handler is attached yet, so this raise must add nothing to the list.
        GameplayController.RaiseSkinChanged();
        GameplayController.SkinChangedAction += first;
        GameplayController.SkinChangedAction += second;
        GameplayController.DragonClickAction += tapped;
        GameplayController.RaiseSkinChanged();
        GameplayController.SkinChangedAction -= first;
        GameplayController.RaiseSkinChanged();
        GameplayController.RaisePetFollowChanged();
        GameplayController.RaiseDragonClick(GameConfigsSO.Instance.petDatas[3]);

        // The second raise gives "first" and "second", and the third gives "second" alone. The
        // pet-follow event has no handler here and adds nothing, and the dragon click passes on
        // the pet it was raised with.
        Assert.Equal(new[] { "first", "second", "second", GameConfigsSO.Instance.petDatas[3].petName }, calls);
    }

    /// <summary>The road's monsters outlast the riding pet's shots, so the cart meets them.</summary>
    private static void Toughen(RoadGame road)
    {
        // Reaches the monsters of the modules in the list at the time of the call. The new health
        // is set before InitOnRoad so that the monster is set up again with it.
        foreach (var slot in road.Level.ModuleList)
        {
            foreach (var monster in slot.monsterOnRoadController!.monsterOnRoadList)
            {
                monster.health = 1000;
                monster.InitOnRoad();
            }
        }
    }

    /// <summary>
    /// The cast relies on the host having registered an AnalyticsLog and throws for any other
    /// service type.
    /// </summary>
    private static IReadOnlyList<AnalyticsEvent> Analytics(RoadGame road) =>
        ((AnalyticsLog)road.Host.Services.Get<IAnalyticsService>()!).Events;
}
