/*
 * Plays one trainer battle through BattleRig, from the versus screen to the claimed win. Begin
 * loads the battle scene over the gameplay root, Fight and Pick bring the player's pet in, and
 * PlayToEnd attacks until the end panel opens. The checks then cover what must be restored once
 * the claim unloads the scene.
 */
using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;
using Zorlet.Fight;

namespace PetCart.Game.Tests.Battle;

public class BattleFlowTests
{
    [Fact]
    public void A_trainer_battle_loads_over_the_hidden_root_and_a_won_claim_runs_the_win_callback_once()
    {
        using var rig = new BattleRig(pets => pets[0].CurrentLevelPet = 3);
        rig.Begin();

        Assert.False(rig.Root.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        Assert.NotNull(SceneManager.GetSceneByName(Constants.FIGHT_GAME_SCENE_NAME));
        Assert.Equal(BattleRig.TrainerNest().trainerSO!.trainerName, rig.Canvas.versusScreen!.enemyName!.Text);

        rig.Fight();
        Assert.Equal(1f, Time.TimeScale);
        rig.Pick(0);
        rig.PlayToEnd();
        Assert.True(rig.Gameplay.Result);
        // Read before the claim is tapped, so the later difference is the 200 coins of the claim.
        int coins = PrefsManager.Coin;
        rig.Until("the plain claim appears", () => rig.WinPanel.claimBtn!.ActiveInHierarchy, 200);
        rig.TapOn("claim", rig.WinPanel.claimBtn!.GetComponent<PetCart.Engine.UI.Button>()!);
        rig.Until("the battle scene is gone", () => rig.Manager.State == AdditiveSceneState.None, 30);

        Assert.Equal((1, 0, 0), (rig.Wins, rig.Losses, rig.Nones));
        // The rig records this pair inside the callback, so time must already run and the root be
        // shown when the win is reported, not just afterwards.
        Assert.Equal((1f, true), rig.AtCallback);
        Assert.Equal(coins + 200, PrefsManager.Coin);
        Assert.Null(SceneManager.GetSceneByName(Constants.FIGHT_GAME_SCENE_NAME));
        Assert.Empty(rig.Game.Errors);
    }
}
