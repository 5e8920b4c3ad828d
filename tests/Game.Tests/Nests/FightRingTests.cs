/*
 * Runs an island scene and a battle together, frame by frame, over one shared game. Each test gets
 * both from Island, enters a battle by standing in a trigger and goes through Leave, which returns
 * only once the battle scene is gone. Two of the tests then use StandStill to prove that staying
 * put opens nothing, and step away and back to prove that a new entry does. The closing checks
 * read the game's error or warning log.
 */
using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Island;
using PetCart.Game.Tests.Battle;

namespace PetCart.Game.Tests.Nests;

/// <summary>
/// Battles entered on the island, and left while the player still stands where they started (a nest's fight
/// ring, a wild pet): the island comes back under their feet, and nothing opens again until they have
/// stepped away and back.
/// </summary>
public class FightRingTests
{
    public enum Exit
    {
        NoThanks,
        HomeDuringTheFight,
        LoseThenHome,
    }

    private static NestStage Island(out BattleRig battle)
    {
        var stage = new NestStage(pets => pets[0].CurrentLevelPet = 3);
        stage.ArriveOnIsland();
        // Built from the stage's own game and held ad, so stage and battle rig drive the same run.
        battle = new BattleRig(stage.Stage.Game, stage.Stage.HeldAd);
        return stage;
    }

    private static void Leave(BattleRig battle, Exit exit)
    {
        // The versus screen is awaited only after the scene has loaded, because each exit below
        // starts from that screen.
        battle.Until("the battle loads", () => battle.Manager.State == AdditiveSceneState.Loaded, 300);
        battle.UntilVersus();
        switch (exit)
        {
            case Exit.NoThanks:
                battle.TapOn("no thanks", battle.FindButton(battle.Canvas.versusScreen!, "NoThanks"));
                break;
            case Exit.HomeDuringTheFight:
                battle.Fight();
                battle.TapOn("home", battle.FindButton(battle.Screen, "Home"));
                break;
            case Exit.LoseThenHome:
                battle.Fight();
                battle.Pick(0);
                battle.LoseNow();
                battle.TapOn("home", battle.FindButton(battle.LosePanel, "Home"));
                break;
        }
        // Callers count their quiet time from this return, so it must not happen while the battle
        // scene is still there.
        battle.Until("the island is back", () => battle.Manager.State == AdditiveSceneState.None, 60);
    }

    /// <summary>Steps for a while and fails if a battle is asked for meanwhile.</summary>
    private static void StandStill(NestStage stage, BattleRig battle, float seconds, string what)
    {
        int frames = FrameScript.FramesFor(seconds);
        for (int i = 0; i < frames; i++)
        {
            stage.Step();
            // Checked after every step, so a battle that is there for a single frame also fails.
            // The first step has i = 0 and is reported as frame 1.
            Assert.False(battle.Manager.IsInBattle, $"{what}: a battle opened {i + 1} frames after the island came back.");
        }
    }

    [Theory]
    [InlineData(Exit.NoThanks)]
    [InlineData(Exit.HomeDuringTheFight)]
    [InlineData(Exit.LoseThenHome)]
    public void A_nest_battle_left_in_its_ring_opens_again_only_after_the_player_steps_out_and_back_in(Exit exit)
    {
        using var stage = Island(out var battle);
        var ring = stage.Nest(NestStage.GUARDED).fightInteraction!;
        stage.StandIn(ring);
        Leave(battle, exit);

        StandStill(stage, battle, 3f, "standing in the ring");
        // A fill of zero shows that the ring has not begun to count, so the quiet three seconds
        // were not just a slow fill.
        Assert.Equal(0f, ring.Fill);
        Assert.True(NestStage.IsShown(ring));

        stage.WalkAway();
        StandStill(stage, battle, 0.5f, "out of the ring");
        stage.StandIn(ring);
        stage.Until("the ring fills again and the battle opens", () => battle.Manager.IsInBattle, 120);
        Assert.Empty(stage.Stage.Game.Errors);
    }

    [Fact]
    public void A_wild_pet_battle_lost_against_the_pet_opens_again_only_after_a_new_touch()
    {
        using var stage = Island(out var battle);
        var wild = EngineObject.FindObjectsOfType<PetFollowUnacquire>().First(p => p.GameObject.ActiveInHierarchy);
        stage.StandIn(wild);
        Leave(battle, Exit.LoseThenHome);

        // Waits two seconds beyond the release delay, so the delay running out cannot by itself
        // reopen the battle.
        StandStill(stage, battle, PetFollowUnacquire.RELEASE_DELAY + 2f, "against the pet");
        stage.WalkAway();
        stage.StandIn(wild);
        // The limit is 10 here against 120 for the ring, as a touch has to open the battle almost
        // at once.
        stage.Until("the new touch opens the battle", () => battle.Manager.IsInBattle, 10);
        Assert.Empty(stage.Stage.Game.Errors);
    }

    [Fact]
    public void A_battle_entered_while_walking_posts_no_sound_cue_that_nobody_hears()
    {
        using var stage = Island(out var battle);
        // Only the game's own audio listens, as in play.
        VexoTemplate.Patterns.AdvancedObserver.RemoveListener<AudioMainEvent>(stage.Stage.Events);
        var wild = EngineObject.FindObjectsOfType<PetFollowUnacquire>().First(p => p.GameObject.ActiveInHierarchy);
        stage.Stage.HoldStick(new Vector2(0f, -200f));
        stage.Step(5);
        // Guards the setup: without real movement the battle would not be entered while walking.
        // The stick stays held until the battle has been left.
        Assert.True(stage.Stage.Movement.IsMove);
        stage.StandIn(wild);
        Leave(battle, Exit.NoThanks);
        stage.Stage.ReleaseStick();
        stage.Step(10);

        // Reads Warnings where the other tests read Errors, since an unheard cue is expected to
        // show up there.
        Assert.Empty(stage.Stage.Game.Warnings);
    }
}
