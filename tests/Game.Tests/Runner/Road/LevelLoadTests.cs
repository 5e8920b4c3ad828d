/*
 * Loads a RoadGame from a hand-made level list and checks what loading leaves behind: the levels
 * kept in GameConfigsSO.Instance, the messages gathered in road.Errors, and the pool reached
 * through SingletonMonsterOnRoadPool.Instance. A using declaration ends the game with its test, so
 * these shared instances are read while that game is alive.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.Tests.Runner.Road;

/// <summary>Levels and pools as the road finds them when the scene loads.</summary>
public sealed class LevelLoadTests
{
    [Fact]
    public void Levels_that_cannot_be_played_are_refused_with_an_error_and_the_game_plays_the_others()
    {
        var noShape = new LevelSO { name = "No Shape", moduleSOs = new[] { new ModuleSO { name = "Void", planeType = PlaneType.None } } };
        var empty = new LevelSO { name = "Empty" };
        var good = TestLevels.Straight(2);
        // The good level sits between the two bad ones, so entries on both sides of it have to go,
        // and it becomes the current level although it was listed second.
        using var road = new RoadGame(TestLevels.Only(empty, good, noShape));

        Assert.Equal(new[] { good }, GameConfigsSO.Instance.levelDatas);
        Assert.Same(good, road.Level.CurrentLevelSO);
        Assert.Contains(road.Errors, e => e.Contains("'Empty') is refused: it has no modules", StringComparison.Ordinal));
        Assert.Contains(road.Errors, e => e.Contains("'No Shape') is refused", StringComparison.Ordinal) && e.Contains("None", StringComparison.Ordinal));

        road.Tap();
        road.RunToIsland(600);
        // The two refusals are still the whole list after a run to the island, so playing the
        // remaining level adds no error.
        Assert.Equal(2, road.Errors.Count);
    }

    [Fact]
    public void A_game_without_a_playable_level_says_so_and_keeps_running()
    {
        using var road = new RoadGame(TestLevels.Only(new LevelSO { name = "Empty" }));
        road.Tap();
        road.Step("a second with no road", 60);
        Assert.Contains(road.Errors, e => e.Contains("no level can be built", StringComparison.Ordinal));
        // An unrelated failure during the second without a road would not mention a level and
        // would be caught here.
        Assert.All(road.Errors, e => Assert.Contains("level", e, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_second_pool_of_a_kind_destroys_itself_and_the_first_stays_the_one_everyone_reaches()
    {
        using var road = new RoadGame(TestLevels.Only(TestLevels.Straight(1)));
        var first = SingletonMonsterOnRoadPool.Instance;
        var extra = new GameObject("Extra Pool").AddComponent<SingletonMonsterOnRoadPool>();
        // One frame passes before the check, so a destroy that waits for the end of the frame has
        // taken effect.
        road.Step("end of frame", 1);

        Assert.True(extra.GameObject.IsDestroyed);
        Assert.Same(first, SingletonMonsterOnRoadPool.Instance);
        Assert.True(road.Game.Logged(LogLevel.Info, "An instance of EventDispatcher already exist : <Road Monster Pool>, So destroy this instance : <Extra Pool>!!"));
    }
}
