/*
 * Covers a wild pet on the island that starts a battle when the player's cart touches it. Place
 * puts one under the rig's gameplay root, hands it the list's Add as its win action and calls
 * OnStartEndgame, which decides whether it is shown. The tests then touch it, go through or leave
 * the battle and check the manager, the pet's saved state and the list of pets won.
 */
using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;
using PetCart.Game.Island;

namespace PetCart.Game.Tests.Battle;

public class WildPetTests
{
    private const int WILD = 1;

    private static PetFollowUnacquire Place(BattleRig rig, List<PetSO> won)
    {
        var wild = new GameObject("Wild Pet", rig.Root.Transform).AddComponent<PetFollowUnacquire>();
        wild.petSO = BattleRig.Pet(WILD);
        // Init comes before OnStartEndgame, so the win action is in place by the time the pet can
        // be touched.
        wild.Init(won.Add);
        wild.OnStartEndgame();
        return wild;
    }

    private static void UntilIsland(BattleRig rig) => rig.Until("the island is back", () => rig.Manager.State == AdditiveSceneState.None, 40);

    [Fact]
    public void Touches_during_its_battle_and_for_a_second_after_leaving_start_nothing()
    {
        using var rig = new BattleRig(pets => pets[0].CurrentLevelPet = 2);
        var won = new List<PetSO>();
        var wild = Place(rig, won);
        Assert.True(wild.GameObject.ActiveSelf);

        // The cart argument is null throughout, so the touch path must not depend on it. The
        // second touch arrives while the first battle is still starting.
        wild.OnCollideWithPlayerCart(null!);
        wild.OnCollideWithPlayerCart(null!);
        rig.UntilVersus();
        Assert.Same(wild.petSO, rig.Manager.currentPetSO);
        wild.OnCollideWithPlayerCart(null!);
        rig.TapOn("no thanks", rig.FindButton(rig.Canvas.versusScreen!, "NoThanks"));
        UntilIsland(rig);

        // The cart may still overlap the pet on return, so a touch right away must not throw the
        // player back into battle. Only after RELEASE_DELAY has passed does a touch count again.
        wild.OnCollideWithPlayerCart(null!);
        Assert.False(rig.Manager.IsInBattle);
        rig.StepSeconds(PetFollowUnacquire.RELEASE_DELAY + 0.05f);
        wild.OnCollideWithPlayerCart(null!);
        Assert.True(rig.Manager.IsInBattle);
        Assert.Empty(won);
    }

    [Fact]
    public void Winning_unlocks_saves_and_hides_the_pet_and_hands_it_to_the_win_action_once()
    {
        using var rig = new BattleRig(pets => pets[0].CurrentLevelPet = 3);
        var won = new List<PetSO>();
        var wild = Place(rig, won);
        wild.OnCollideWithPlayerCart(null!);
        rig.UntilVersus();
        rig.Fight();
        rig.Pick(0);
        rig.WinNow();
        rig.Until("the plain claim appears", () => rig.WinPanel.claimBtn!.ActiveInHierarchy, 200);
        rig.TapOn("claim", rig.WinPanel.claimBtn!.GetComponent<PetCart.Engine.UI.Button>()!);
        UntilIsland(rig);

        var pet = BattleRig.Pet(WILD);
        Assert.True(pet.IsPetUnlock);
        // Read back from the saved data, not from the pet in memory, so an unlock that was never
        // written out fails here.
        Assert.True(PetCart.Game.Tests.Nests.NestStage.Saved(pet).isPetUnlock);
        Assert.False(wild.GameObject.ActiveSelf);
        Assert.Equal(new[] { pet }, won);
        // Starting the endgame again must not bring back a pet that is already owned.
        wild.OnStartEndgame();
        Assert.False(wild.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_pet_unlocked_before_the_visit_is_never_shown_and_has_no_win_action()
    {
        // Unlocked before Place runs, so OnStartEndgame already finds it owned. Touching it and
        // even calling OnWinPet directly must then have no effect.
        using var rig = new BattleRig(pets => pets[WILD].IsPetUnlock = true);
        var won = new List<PetSO>();
        var wild = Place(rig, won);
        Assert.False(wild.GameObject.ActiveSelf);
        wild.OnCollideWithPlayerCart(null!);
        Assert.False(rig.Manager.IsInBattle);
        wild.OnWinPet();
        Assert.Empty(won);
    }
}
