/*
 * Follows the player from the home screen into the arena and back. ArenaRig is built with the
 * arena closed, so the tests open it themselves, by the home button or through LoadArena, and wait
 * for the manager to report it open. The arena scene is loaded over the home scene, which is
 * hidden meanwhile and not unloaded. Leaving must therefore restore the same home objects and the
 * time scale, and remove everything of the arena so that it can be opened again.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Arena;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using PetCart.Game.Tests.Home;

namespace PetCart.Game.Tests.Arena;

public sealed class EnterLeaveTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_home_screen_offers_the_arena_once_a_pet_has_evolved(int level, bool shown)
    {
        // The button appears from pet level 1 on; at level 0 it stays hidden.
        using var rig = new ArenaRig(pets: p => p[3].CurrentLevelPet = level, open: false);

        Assert.Equal(shown, HomeScreen.Shown(rig.Home.arenaButton));
    }

    /// <summary>
    /// The three places from which the player can go home; the test below reaches each by its own
    /// route.
    /// </summary>
    public enum Leave
    {
        WhilePlacing,
        FromTheWinPanel,
        FromTheLosePanel,
    }

    [Theory]
    [InlineData(Leave.WhilePlacing)]
    [InlineData(Leave.FromTheWinPanel)]
    [InlineData(Leave.FromTheLosePanel)]
    public void The_arena_button_opens_the_arena_over_the_paused_home_screen_and_home_brings_it_back(Leave when)
    {
        using var rig = new ArenaRig(pets: p => p[3].CurrentLevelPet = 1, open: false);
        var homeGroup = rig.Home.mainHUDGroup!.GameObject;
        // The home group and runner are fetched while they are active, so the same two objects can
        // be checked when hidden and again after the return.
        var runner = EngineObject.FindFirstObjectOfType<GameplayController>()!;

        rig.TapOn("tap the arena button", rig.Home.arenaButton!);
        // Time stands still only while the arena loads; it must run again once the arena is open,
        // or no fight could proceed.
        Assert.Equal(0f, Time.TimeScale);
        rig.Until("the arena is open", () => rig.Manager.IsOpen, 30);
        rig.Step("the arena sets itself up", 2);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(homeGroup.ActiveInHierarchy);
        Assert.False(runner.GameObject.ActiveInHierarchy);
        // With the runner's objects inactive, the main camera must be the arena's own, which also
        // turns screen points into drags.
        Assert.Same(EngineObject.FindFirstObjectOfType<AutoArenaController>()!.GetComponentInChildren<Camera>(), Camera.Main);

        Button home;
        if (when == Leave.WhilePlacing)
        {
            home = rig.Hud.placingHomeButton!.GetComponent<Button>()!;
        }
        else
        {
            rig.DragCellToSlot(0, 0);
            rig.TapOn("press start", rig.Palette.startButton!);
            rig.Seconds("the fight starts", 1.1f);
            Assert.False(rig.Hud.placingHomeButton!.ActiveSelf, "no way out in mid-fight");
            // The losing side is chosen here and struck down directly, so the result does not
            // depend on how the monsters would have fought.
            var loser = when == Leave.FromTheWinPanel ? rig.Slots.enemyAutoControllerAliveList : rig.Slots.playerAutoControllerAliveList;
            // The loop runs over a copy, because a monster that dies can leave the alive list, and
            // changing a list during its enumeration throws.
            foreach (var monster in loser.ToList()) monster.TakeDamage(100_000);
            rig.Seconds("the result panel shows", 2.2f);
            var panel = when == Leave.FromTheWinPanel ? rig.Hud.winPanel!.GameObject : rig.Hud.losePanel!;
            // Single throws unless the panel has exactly one active button of this name.
            home = panel.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == "Home Button");
        }
        rig.TapOn("tap home", home);
        rig.Until("the arena is closed", () => rig.Manager.State == ArenaSceneManager.ArenaState.Closed, 30);
        rig.Step("the home screen is back");

        Assert.Null(SceneManager.GetSceneByName(Constants.ARENA_SCENE_NAME));
        // Inactive objects are searched too, so an arena that was merely hidden would fail here.
        Assert.Null(EngineObject.FindFirstObjectOfType<AutoArenaController>(includeInactive: true));
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(homeGroup.ActiveInHierarchy);
        Assert.True(runner.GameObject.ActiveInHierarchy);
        Assert.True(HomeScreen.Shown(rig.Home.arenaButton));
        Assert.True(HomeScreen.Shown(rig.Home.levelPanel));
        // Only the win raises the arena level; leaving while placing or after a defeat keeps it at
        // 0.
        Assert.Equal(when == Leave.FromTheWinPanel ? 1 : 0, PrefsManager.AutoFightLevel);
        Assert.Empty(rig.Game.Errors);

        // Opening a second time shows that nothing was left behind: one controller, and one
        // palette cell for the level 1 pet.
        rig.TapOn("open the arena again", rig.Home.arenaButton!);
        rig.Until("the arena is open again", () => rig.Manager.IsOpen, 30);
        rig.Step("it sets itself up", 2);
        Assert.Single(EngineObject.FindObjectsOfType<AutoArenaController>());
        Assert.Equal(1, rig.Palette.GetItemCount());
    }

    [Fact]
    public void A_second_press_while_the_arena_loads_opens_it_once()
    {
        using var rig = new ArenaRig(pets: p => p[3].CurrentLevelPet = 1, open: false);
        Assert.True(rig.Manager.LoadArena());
        // LoadArena returns true only when it starts a load, so it refuses both while loading and,
        // as checked at the end, once the arena is open.
        Assert.False(rig.Manager.LoadArena());
        rig.Until("the arena is open", () => rig.Manager.IsOpen, 30);
        rig.Step("set up", 2);

        Assert.Single(EngineObject.FindObjectsOfType<AutoArenaController>());
        Assert.False(rig.Manager.LoadArena());
    }
}
