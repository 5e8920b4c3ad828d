/*
 * Drives LevelController's slot ring in two ways: by letting the player run until modules are
 * finished, or by calling OnCompleteRecyclingModule directly, which FinishEveryModule repeats
 * until the last module is laid. FirstModuleIndex tells where the road begins in the ring and
 * LastModuleID how far it has been laid, so neighbours on the road are found by wrapping the
 * index, not by slot order. Tests that change level store the new index in PrefsManager.Level,
 * post RestartGame and wait for IsRebuilding to clear before they look at the slots again.
 */
using PetCart.Engine;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.Tests.Runner.Road;

/// <summary>The ring of four slots the road is laid on, watched while the player runs a level.</summary>
public sealed class ModuleRingTests
{
    // Slot contents in slot order: a module's name, "-" for a reset slot behind the start, "x" for a hidden slot.
    public static TheoryData<int, string[], int[]> Rings => new()
    {
        { 1, new[] { "- - M0 x" }, new[] { 2 } },
        { 2, new[] { "- - M0 M1", "x - M0 M1" }, new[] { 2, 3 } },
        {
            5,
            new[] { "- - M0 M1", "M2 - M0 M1", "M2 M3 M0 M1", "M2 M3 M4 M1", "M2 M3 M4 x", "x M3 M4 x" },
            new[] { 2, 3, 0, 1, 2, 3 }
        },
    };

    /// <summary>
    /// Entry k of a row is the ring after k finished modules. With five modules, M0 and M1 start in
    /// slots 2 and 3; finishing M0, M1 and M2 puts M2, M3 and M4 in slots 0, 1 and 2. Finishing M3
    /// and M4 leaves nothing to lay, so slots 3 and 0 are hidden instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rings))]
    public void Each_finished_module_moves_the_oldest_slot_to_the_far_end_with_the_next_module(int modules, string[] rings, int[] current)
    {
        using var road = new RoadGame(TestLevels.Only(TestLevels.Straight(modules)));
        var level = road.Level;
        var seen = new List<string> { Describe(level) };
        var seenCurrent = new List<int> { level.CurrentModuleIndex };
        // The follower gets the paths of the modules laid at the start: two, or one when the level
        // has a single module.
        Assert.Equal(Math.Min(modules, 2), road.Player.playerCartFollowPath!.paths.Count);

        road.Tap();
        for (int finished = 1; finished <= modules; finished++)
        {
            int target = finished;
            road.Until($"module {finished - 1} is finished", () => CompletedModules(road) >= target, 400);
            seen.Add(Describe(level));
            seenCurrent.Add(level.CurrentModuleIndex);
            AssertRoadIsContinuous(level);
        }
        road.Until("the road hands over to the island", () => road.Posted(IngameEventType.StartEndgame) == 1, 5);
        road.Step("a while on the island", 120);

        // The run records modules + 1 states, but a row may list fewer. For one module only the
        // starting ring is compared, while the five-module row covers all six states.
        Assert.Equal(rings, seen.Take(rings.Length));
        Assert.Equal(current, seenCurrent.Take(current.Length));
        // Counted again after 120 frames on the island, so a hand-over posted repeatedly would
        // show.
        Assert.Equal(1, road.Posted(IngameEventType.StartEndgame));
        Assert.Empty(road.Errors);
    }

    [Fact]
    public void The_player_starts_three_quarters_into_the_first_module_and_runs_at_twenty_units_a_second()
    {
        using var road = new RoadGame(TestLevels.Only(TestLevels.Straight(3)));
        // Slots 0 and 1 lie behind the start, so slot 2 holds the first module. Three quarters of
        // its 45 units is 33.75.
        var firstPath = road.Level.ModuleList[2].CurrentPath!;
        var start = firstPath.GetPointAtDistance(firstPath.Length * 0.75f, EndOfPathInstruction.Stop);
        Assert.True(Vector3.Distance(start, road.Player.Transform.Position) < 1e-3f);

        road.Step("nothing moves before the tap", 30);
        Assert.True(Vector3.Distance(start, road.Player.Transform.Position) < 1e-3f);

        road.Tap();
        var before = road.Player.Transform.Position;
        // From 33.75 there are 11.25 units left on the first path, so running twenty units crosses
        // one module boundary.
        road.Step("one second of running", 60);
        // Crossing into the next module drops what was run past the end in that frame (a third of a unit at most).
        Assert.InRange(Vector3.Distance(before, road.Player.Transform.Position), 20f - 20f / 60f, 20.001f);
    }

    private static readonly int _levelCount = GameContent.CreateGameConfig().levelDatas.Length;

    public static TheoryData<int> LevelIndices() => new(Enumerable.Range(0, _levelCount));

    [Theory]
    [MemberData(nameof(LevelIndices))]
    public void Every_level_ends_at_its_island_whatever_the_level_before_it_left_behind(int levelIndex)
    {
        // Starts from another level, so its leftovers can get in the way: with eight levels, index
        // 6 would be built after index 1.
        int previous = (levelIndex + 3) % _levelCount;
        using var road = new RoadGame(storedLevel: previous);
        var level = road.Level;
        // Turns the ring before the restart, so the rebuild begins from moved slots and not from a
        // fresh scene.
        FinishEveryModule(level);

        PrefsManager.Level = levelIndex;
        road.Post(IngameEventType.RestartGame);
        road.Until("the next level is built", () => !road.Flow.IsRebuilding, 60);
        Assert.Same(GameConfigsSO.Instance.levelDatas[levelIndex], level.CurrentLevelSO);
        // The ring has to return to its starting layout, with the first module's slot two module
        // lengths of 45 along Z.
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 90f), level.ModuleList[2].Transform.Position) < 1e-3f);

        var lastPath = FinishEveryModule(level);
        var end = lastPath.GetPointAtDistance(lastPath.Length, EndOfPathInstruction.Stop);
        var direction = lastPath.GetDirectionAtDistance(lastPath.Length, EndOfPathInstruction.Stop);
        var island = road.Endgame.Transform;
        Assert.True(Vector3.Distance(end, island.Position) < 0.05f, $"road ends at {end}, island at {island.Position}");
        // A dot product above 0.999 allows a heading error of roughly two and a half degrees.
        Assert.True(Vector3.Dot(direction, island.Forward) > 0.999f);
    }

    [Fact]
    public void Slots_left_empty_by_a_short_level_give_back_what_the_last_level_laid_in_them()
    {
        var monsters = new ModuleAuthor("Monsters", PlaneType.Straight)
            .Monster(MonsterOnRoadType.Worm1, ModuleAuthor.LEFT, 30f).Row(DynamicObjectType.Money, ModuleAuthor.RIGHT, 10f, 5);
        using var road = new RoadGame(TestLevels.Only(TestLevels.Of(monsters, monsters, monsters, monsters), TestLevels.Straight(1)));
        var level = road.Level;
        FinishEveryModule(level);
        // Copied into a separate list before the restart, because the rebuild empties the slots'
        // own lists and the monsters must still be checked afterwards.
        var laid = level.ModuleList.SelectMany(s => s.monsterOnRoadController!.monsterOnRoadList).ToList();
        Assert.NotEmpty(laid);

        PrefsManager.Level = 1;
        road.Post(IngameEventType.RestartGame);
        road.Until("the one-module level is built", () => !road.Flow.IsRebuilding, 60);

        Assert.All(level.ModuleList, slot => Assert.Empty(slot.monsterOnRoadController!.monsterOnRoadList));
        Assert.All(level.ModuleList, slot => Assert.Empty(slot.dynamicObjectsController!.poolItemList));
        Assert.All(laid, monster => Assert.False(monster.IsInUsed));
        Assert.False(level.CanPlayerPetShoot);
        // A one-module level fills slot 2 only, so slot 3 is hidden.
        Assert.False(level.ModuleList[3].GameObject.ActiveSelf);
    }

    [Fact]
    public void The_slots_behind_the_start_keep_their_active_state_when_the_next_level_is_built()
    {
        using var road = new RoadGame(TestLevels.Only(TestLevels.Straight(1), TestLevels.Straight(5)));
        var level = road.Level;
        // The level has no second module to lay, so this call hides a slot behind the start and
        // gives the test an inactive state to preserve.
        level.OnCompleteRecyclingModule();
        var before = level.ModuleList.Take(level.playerSpawnOffsetPlatform).Select(slot => slot.GameObject.ActiveSelf).ToList();
        Assert.Contains(false, before);

        PrefsManager.Level = 1;
        road.Post(IngameEventType.RestartGame);
        road.Until("the next level is built", () => !road.Flow.IsRebuilding, 60);

        Assert.Equal(before, level.ModuleList.Take(level.playerSpawnOffsetPlatform).Select(slot => slot.GameObject.ActiveSelf));
        // Five modules fill both slots from the start onward, so a slot hidden by the one-module
        // level has to be switched on again.
        Assert.All(level.ModuleList.Skip(level.playerSpawnOffsetPlatform), slot => Assert.True(slot.GameObject.ActiveSelf));
    }

    // Every finished module advances the far-end module count by one, from 1 once the first two are laid.
    private static int CompletedModules(RoadGame road) => road.Level.LastModuleID - 1;

    /// <summary>Lays the rest of the level as the player finishing each module would; returns the last module's path.</summary>
    private static PathCurve FinishEveryModule(LevelController level)
    {
        // Stops when the last module is laid, not when it is finished. With five modules
        // LastModuleID goes from 1 to 4 in three calls; a level of one or two modules needs none.
        int modules = level.CurrentLevelSO!.moduleSOs.Length;
        while (level.LastModuleID < modules - 1) level.OnCompleteRecyclingModule();
        // Single throws unless exactly one slot matches. The first two conditions keep out hidden
        // and reset slots, whatever planeID they still hold.
        var slot = level.ModuleList.Single(s => s.GameObject.ActiveSelf && s.moduleSO is not null && s.planeID == modules - 1);
        return slot.CurrentPath!;
    }

    /// <summary>
    /// Visibility is tested first, so a hidden slot reads "x" even if it still refers to a module.
    /// </summary>
    private static string Describe(LevelController level) => string.Join(" ", level.ModuleList.Select(slot =>
        !slot.GameObject.ActiveSelf ? "x" : slot.moduleSO is null ? "-" : slot.moduleSO.name));

    /// <summary>Each active slot holding a module starts where the slot before it on the road ends.</summary>
    private static void AssertRoadIsContinuous(LevelController level)
    {
        int count = level.ModuleList.Count;
        // Stops one short of the count, since the farthest slot must not be joined to the oldest.
        // With FirstModuleIndex 2 the pairs are 2-3, 3-0 and 0-1.
        for (int step = 0; step < count - 1; step++)
        {
            var slot = level.ModuleList[(level.FirstModuleIndex + step) % count];
            var next = level.ModuleList[(level.FirstModuleIndex + step + 1) % count];
            // Only the following slot must hold a module; a reset slot before it still has a path
            // whose end has to meet the first module.
            if (!slot.GameObject.ActiveSelf || !next.GameObject.ActiveSelf || next.moduleSO is null) continue;
            var path = slot.CurrentPath!;
            var end = path.GetPointAtDistance(path.Length, EndOfPathInstruction.Stop);
            Assert.True(Vector3.Distance(end, next.Transform.Position) < 1e-3f, $"slot {next.GameObject.Name} is not at the end of {slot.GameObject.Name}");
        }
    }
}
