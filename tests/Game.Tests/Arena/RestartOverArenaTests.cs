/*
 * Drives the home screen, the arena and the runner through one sequence: open the arena, press R
 * during its load, leave again and start a run. The rig is created with the arena closed, so the
 * test controls the moment of loading itself.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Arena;
using PetCart.Game.Runner;

namespace PetCart.Game.Tests.Arena;

/// <summary>R pressed while the arena opens: the arena wins, and the level behind it still starts afterwards.</summary>
public sealed class RestartOverArenaTests
{
    [Fact]
    public void R_while_the_arena_loads_is_ignored_and_the_run_starts_after_leaving_it()
    {
        using var rig = new ArenaRig(pets: p => p[3].CurrentLevelPet = 1, open: false);
        var runner = EngineObject.FindFirstObjectOfType<GameplayController>()!;
        var cover = rig.Home.fakeSceneLoader!;

        rig.TapOn("tap the arena button", rig.Home.arenaButton!);
        // The key press only tests something if the load is still under way, so the state is
        // checked just before R is queued.
        Assert.Equal(ArenaSceneManager.ArenaState.Loading, rig.Manager.State);
        rig.Host.Input.QueueKeyDown(Key.R);
        rig.Step("press R while the arena loads");
        rig.Host.Input.QueueKeyUp(Key.R);
        rig.Until("the arena is open", () => rig.Manager.IsOpen, 30);
        rig.Step("the arena sets itself up", 2);
        rig.TapOn("tap home", rig.Hud.placingHomeButton!.GetComponent<Button>()!);
        rig.Until("the arena is closed", () => rig.Manager.State == ArenaSceneManager.ArenaState.Closed, 30);
        rig.Seconds("the home screen is back", 0.5f);

        // An R that was kept for later would show up here as a rebuild in progress or as a loader
        // cover left active over the home screen.
        Assert.False(runner.IsRebuilding);
        Assert.False(cover.GameObject.ActiveInHierarchy);
        rig.Tap("tap to start the run", new Vector2(540f, 1200f));
        // A live gameplay camera is the sign that the run really began, not just that the tap was
        // accepted.
        rig.Until("the run starts", () => runner.cameraGameplay!.IsLive, 30);
        Assert.Empty(rig.Game.Errors);
    }
}
