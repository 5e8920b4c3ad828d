/*
 * Tries the restart key at every frame offset from stepping into a fight ring until the battle is
 * up, and requires one clean outcome each time. Each turn of the loop puts the player in the ring,
 * waits its number of frames, presses R, and lets either the rebuild or the battle run to its end
 * before returning to the island. The stage, nest and battle rig are shared by all turns, so each
 * branch must leave the island ready for the next. The recorded outcomes are then checked as a
 * sequence.
 */
using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using PetCart.Game.Tests.Battle;
using PetCart.Game.UI;

namespace PetCart.Game.Tests.Nests;

/// <summary>R pressed while a nest's fight ring fills and its battle loads: one of the two wins, cleanly.</summary>
public class RestartIntoBattleTests
{
    /// <summary>
    /// Upper limit on the wait for a rebuild. Running out does not fail by itself; the asserts
    /// after the wait report what is still unfinished.
    /// </summary>
    private const int SETTLE_FRAMES = 240;

    [Fact]
    public void R_at_any_frame_from_the_rings_fill_to_the_battles_first_frame_ends_in_the_battle_or_the_rebuilt_level()
    {
        // Each rebuild is a new level; the rate popup of the second would take the start tap.
        using var stage = new NestStage(pets => pets[0].CurrentLevelPet = 3, () => PrefsManager.HasRateGame = true);
        stage.ArriveOnIsland();
        var battle = new BattleRig(stage.Stage.Game, stage.Stage.HeldAd);
        var nest = stage.Nest(NestStage.GUARDED);
        var ring = nest.fightInteraction!;
        // Looked up once and used on every turn, as are the nest and its ring, so the test relies
        // on these objects surviving a rebuild.
        var flow = EngineObject.FindFirstObjectOfType<GameplayController>()!;
        var cover = EngineObject.FindFirstObjectOfType<MainHUDController>()!.fakeSceneLoader!;
        int battlesEnded = 0;
        nest.onPlayerLoseFighting.AddListener(() => battlesEnded++);
        var outcomes = new List<string>();

        // Has no end condition of its own: it stops after the first turn in which the battle was
        // loaded before the key press.
        for (int frame = 0; ; frame++)
        {
            string when = $"R {frame} frames after stepping into the ring";
            // Sets the position directly because StandIn would step two frames of its own and
            // shift the count.
            stage.Stage.Player.Transform.Position = ring.Transform.Position;
            stage.Step(frame);
            // Read before the press, so the last turn is one where R meets a loaded battle. If
            // loading takes n frames, offsets 0 to n are tried.
            bool battleWasUp = battle.Manager.State == AdditiveSceneState.Loaded;
            int restartsBefore = stage.Stage.Events.Count(IngameEventType.RestartGame);
            stage.Host.Input.QueueKeyDown(Key.R);
            stage.Step();
            stage.Host.Input.QueueKeyUp(Key.R);
            // Events add up over the turns, so a restart shows as a rise in the count and not as a
            // count above zero.
            bool restarted = stage.Stage.Events.Count(IngameEventType.RestartGame) > restartsBefore;

            if (restarted)
            {
                // The level is rebuilt behind the cover, and no battle is asked for meanwhile.
                for (int i = 0; i < SETTLE_FRAMES && (flow.IsRebuilding || cover.GameObject.ActiveInHierarchy); i++)
                {
                    stage.Step();
                    Assert.False(battle.Manager.IsInBattle, $"{when}: a battle opened during the rebuild.");
                }
                Assert.False(flow.IsRebuilding, $"{when}: the level was never rebuilt.");
                Assert.False(cover.GameObject.ActiveInHierarchy, $"{when}: the loading cover stayed up.");
                Assert.True(battle.Root.ActiveSelf, when);
                Assert.Equal(1f, Time.TimeScale);
                Assert.True(flow.cameraBegin!.IsLive, when);
                outcomes.Add("rebuilt");
                // A rebuilt level begins away from the island, so the player is brought back for
                // the next turn.
                stage.ArriveOnIsland();
            }
            else
            {
                battle.Until($"{when}: the battle loads", () => battle.Manager.State == AdditiveSceneState.Loaded, 120);
                battle.UntilVersus();
                // An ignored press must not leave a rebuild pending that would run once the battle
                // closes.
                Assert.False(flow.IsRebuilding, $"{when}: a rebuild waits under the battle.");
                Assert.False(cover.GameObject.ActiveInHierarchy, $"{when}: the loading cover is up behind the battle.");
                outcomes.Add("battle");
                battle.TapOn("no thanks", battle.FindButton(battle.Canvas.versusScreen!, "NoThanks"));
                battle.Until("the island is back", () => battle.Manager.State == AdditiveSceneState.None, 60);
                // Leaves the ring so that the next turn enters it afresh and its frame count
                // starts from there.
                stage.WalkAway();
            }
            if (battleWasUp) break;
        }

        // Early presses rebuild the level, late ones are ignored by the battle under way: one switch, no mix.
        int firstBattle = outcomes.IndexOf("battle");
        // Rejects both -1, when no battle was reached, and 0, when no press ever rebuilt the
        // level.
        Assert.True(firstBattle > 0, string.Join(", ", outcomes));
        Assert.All(outcomes.Take(firstBattle), o => Assert.Equal("rebuilt", o));
        Assert.All(outcomes.Skip(firstBattle), o => Assert.Equal("battle", o));
        // Each declined battle must notify the nest once, and a rebuild must not. With rebuilt,
        // rebuilt, battle the first battle is at index 2, so 3 - 2 = 1 call is expected.
        Assert.Equal(outcomes.Count - firstBattle, battlesEnded);
        Assert.Empty(stage.Stage.Game.Errors);
    }
}
