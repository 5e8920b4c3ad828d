/*
 * Plays the fight at a guarded nest from the ring on the island to the battle scene and back, and
 * checks what the nest keeps afterwards. Island builds the stage and a BattleRig over the same
 * game, EnterFight brings the player to the versus screen, and each test then wins or declines. A
 * return to the island is awaited through the battle manager's state going from Loaded to None.
 * After a win the egg is placed at once, but the zones stay hidden until the island's quake is
 * over, so those tests step time before reading them.
 */
using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Tests.Battle;
using Zorlet.Fight;

namespace PetCart.Game.Tests.Nests;

/// <summary>A guarded nest's fight zone played through the real battle scene, on the island of the gameplay scene.</summary>
public class NestFightTests
{
    /// <summary>
    /// The caller owns the returned stage and must dispose it; the battle rig comes back through
    /// the out parameter. The rig is built after the arrival, from the game the stage already runs.
    /// The pet at index 0 is saved at level 3 before the scene loads.
    /// </summary>
    private static NestStage Island(out BattleRig battle, string? savesFrom = null, Action? beforeLoad = null)
    {
        var stage = new NestStage(pets => pets[0].CurrentLevelPet = 3, beforeLoad, savesFrom);
        stage.ArriveOnIsland();
        battle = new BattleRig(stage.Stage.Game, stage.Stage.HeldAd);
        return stage;
    }

    /// <summary>
    /// The ring fills over time while the player stands in it, hence the limit of 300 frames.
    /// Returns once the versus screen is up, so callers can press its buttons straight away.
    /// </summary>
    private static void EnterFight(NestStage stage, BattleRig battle, PetNestController nest)
    {
        stage.StandIn(nest.fightInteraction!);
        stage.Until("the fight ring fills and the battle loads", () => battle.Manager.State == AdditiveSceneState.Loaded, 300);
        battle.UntilVersus();
    }

    [Fact]
    public void Winning_the_trainer_battle_unlocks_the_nest_raises_land_2_and_saves_the_egg_with_its_time()
    {
        // Declared outside the block because both values must outlive the first game and be
        // compared in the second.
        string saves;
        DateTime eggTime;
        using (var stage = Island(out var battle))
        {
            var nest = stage.Nest(NestStage.GUARDED);
            EnterFight(stage, battle, nest);

            // The island's root is switched off while the battle is up, which also takes the
            // player out of the active hierarchy; it must be on again after the return.
            Assert.False(battle.Root.ActiveSelf);
            Assert.False(stage.Stage.Player.GameObject.ActiveInHierarchy);
            Assert.Same(nest, PetNestController.CurrentChallengeFight);
            Assert.Same(nest.nestSO, battle.Manager.currentNestSO);
            battle.Fight();
            battle.Pick(0);
            battle.WinNow();
            battle.Until("the plain claim appears", () => battle.WinPanel.claimBtn!.ActiveInHierarchy, 200);
            battle.TapOn("claim", battle.WinPanel.claimBtn!.GetComponent<PetCart.Engine.UI.Button>()!);
            stage.Until("the island is back", () => battle.Manager.State == AdditiveSceneState.None, 40);

            Assert.Equal(1f, Time.TimeScale);
            Assert.True(battle.Root.ActiveSelf);
            Assert.True(nest.nestSO!.HasUnlockNest);
            Assert.True(PrefsManager.Land2Unlock);
            Assert.Same(NestStage.Pet(nest.nestSO.petOnNest), nest.dragonSO);
            eggTime = nest.dragonSO!.eggOpenTime;
            // The file holds the time in packed form, so the expected time is packed before
            // comparing. Reading the file shows that the win itself saved the egg.
            Assert.Equal(EggTime.Pack(eggTime), NestStage.Saved(nest.dragonSO).eggOpenTime);
            Assert.False(nest.interacableCanvasHolder!.ActiveSelf);
            // The holder was still off just above. The extra 0.1 second steps past the end of the
            // quake, when the zones come back.
            stage.StepSeconds(PetNestController.ISLAND_QUAKE_TIME + 0.1f);
            Assert.True(NestStage.IsShown(nest.unlockEggInteraction));
            Assert.False(NestStage.IsShown(nest.fightInteraction));
            Assert.Empty(stage.Stage.Game.Errors);
            // Copied aside while the first game is still running, before the block disposes it.
            saves = NestStage.KeepSaves();
        }

        // The next game: the won nest (its key is a stored setting) holds the egg with the same time.
        using var next = new NestStage(savesFrom: saves, beforeLoad: () => PetCart.Game.Content.NestContent.Nest(NestStage.GUARDED)!.HasUnlockNest = true);
        next.ArriveOnIsland();
        var again = next.Nest(NestStage.GUARDED);
        Assert.Same(NestStage.Pet(again.nestSO!.petOnNest), again.dragonSO);
        // The time must survive packing, saving and loading exactly; a lost fraction of a second
        // would fail here.
        Assert.Equal(eggTime, again.dragonSO!.eggOpenTime);
        Assert.False(again.dragonSO.IsPetUnlock);
        Assert.True(NestStage.IsShown(again.unlockEggInteraction));
    }

    [Fact]
    public void Leaving_the_trainer_battle_keeps_the_nest_guarded_and_tells_the_nest_once()
    {
        using var stage = Island(out var battle);
        var nest = stage.Nest(NestStage.GUARDED);
        int lost = 0;
        nest.onPlayerLoseFighting.AddListener(() => lost++);
        EnterFight(stage, battle, nest);
        battle.TapOn("no thanks", battle.FindButton(battle.Canvas.versusScreen!, "NoThanks"));
        stage.Until("the island is back", () => battle.Manager.State == AdditiveSceneState.None, 40);
        // Three more frames give a repeated call time to arrive, so the count of 1 below means
        // once and not merely once so far.
        stage.Step(3);

        Assert.Equal(1, lost);
        Assert.False(nest.nestSO!.HasUnlockNest);
        Assert.Null(nest.dragonSO);
        Assert.True(nest.trainerGO!.ActiveSelf);
        Assert.True(NestStage.IsShown(nest.fightInteraction));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_battle_entered_during_the_quake_of_a_won_nest_gives_the_nest_its_zones_back()
    {
        using var stage = Island(out var battle);
        var nest = stage.Nest(NestStage.GUARDED);
        EnterFight(stage, battle, nest);
        battle.Fight();
        battle.Pick(0);
        battle.WinNow();
        battle.Until("the plain claim appears", () => battle.WinPanel.claimBtn!.ActiveInHierarchy, 200);
        battle.TapOn("claim", battle.WinPanel.claimBtn!.GetComponent<PetCart.Engine.UI.Button>()!);
        stage.Until("the island is back", () => battle.Manager.State == AdditiveSceneState.None, 40);
        // Confirms that the quake is still hiding the zones; without this the second battle might
        // start too late to test anything.
        Assert.False(nest.interacableCanvasHolder!.ActiveSelf);

        // A wild pet touched while the island still shakes.
        var wild = EngineObject.FindObjectsOfType<PetFollowUnacquire>().First(p => p.GameObject.ActiveInHierarchy);
        // Goes to the entry first, so the wild pet's area is entered from outside every nest zone.
        stage.WalkAway();
        stage.StandIn(wild);
        stage.Until("the wild pet's battle loads", () => battle.Manager.State == AdditiveSceneState.Loaded, 60);
        battle.UntilVersus();
        battle.TapOn("no thanks", battle.FindButton(battle.Canvas.versusScreen!, "NoThanks"));
        stage.Until("the island is back", () => battle.Manager.State == AdditiveSceneState.None, 40);
        // Waits a whole quake counted from the return, so the check holds whether the zones came
        // back when the battle hid the island or only when a quake ran out.
        stage.StepSeconds(PetNestController.ISLAND_QUAKE_TIME);

        Assert.True(NestStage.IsShown(nest.unlockEggInteraction));
        Assert.Empty(stage.Stage.Game.Errors);
    }
}
