/*
 * Checks the pet that rides on the cart: it walks to its nest when the island starts, can be fed
 * there and is back on the cart once the next level is built. RidesOnCart is the shared proof of
 * riding, and PlayToNextLevel carries a test through the finish and the claim. The pet is changed
 * in two ways: directly through SelectPetFollow, or by setting PrefsManager.CurrentPetFollow and
 * raising the change notification. The nest obeys the notification only between
 * StartSelectPetFollow and StopSelectPetFollow.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Runner;

namespace PetCart.Game.Tests.Nests;

public sealed class FollowPetNestTests
{
    /// <summary>
    /// A new stage has STARTER selected, while SECOND stays locked until a test sets IsPetUnlock.
    /// NestStage.STARTER_PET is a different thing: a nest pet, which cannot be picked to follow.
    /// </summary>
    private const int STARTER = 0;
    private const int SECOND = 1;

    private static PetFollowNestController FollowNest(NestStage stage) => (PetFollowNestController)stage.Endgame.petFollowNestController!;

    /// <summary>
    /// Riding needs both links: the player refers to this very pet, and the pet hangs under the
    /// cart's mount. A pet with only one of them, or null, does not count.
    /// </summary>
    private static bool RidesOnCart(NestStage stage, PlayerPetFollowController? pet) =>
        pet is not null && ReferenceEquals(stage.Stage.Player.playerPetFollowController, pet)
        && ReferenceEquals(pet.Transform.Parent, stage.Stage.Player.playerPetFollowTrans);

    /// <summary>Finishes the island, takes the plain claim and waits for the next level to be built.</summary>
    private static void PlayToNextLevel(NestStage stage)
    {
        stage.Stage.Tap(stage.Stage.Hud.comepleteButton!);
        stage.Until("the plain claim appears", () => stage.Stage.Panel.claim!.GameObject.ActiveInHierarchy, 400);
        stage.Stage.Tap(stage.Stage.Hud.buttonClaim!);
        // The claim starts the move to the next level, and only the Prepared phase tells that the
        // nests and the riding pet can be checked.
        stage.Until("the next level is built", () => stage.Endgame.Phase == IslandPhase.Prepared, 400);
        stage.Step(2);
    }

    [Fact]
    public void The_riding_pet_walks_home_when_the_island_starts_is_fed_there_and_rides_again_on_the_next_level()
    {
        using var stage = new NestStage();
        var nest = FollowNest(stage);
        var pet = nest.CurrentRidingPet;
        Assert.True(RidesOnCart(stage, pet), "The chosen pet does not ride on the cart at the level's start.");
        Assert.Equal(new[] { STARTER }, nest.PetsWithModels);

        stage.ArriveOnIsland();
        Assert.True(nest.IsWalkingHome);
        Assert.False(nest.particlesReturnToNest!.GameObject.ActiveSelf);
        // At half the walking time the pet must still be more than 0.5 away from the nest. A pet
        // that was moved there in one go would be at distance 0.
        stage.StepSeconds(nest.returnToNestTime * 0.5f);
        var halfway = pet!.Transform.Position;
        Assert.True(Vector3.Distance(halfway, nest.dragonEvolutionController!.Transform.Position) > 0.5f, "The pet jumped home instead of walking.");

        stage.Until("the pet reaches its nest", () => !nest.IsWalkingHome, 120);
        Assert.Same(nest.dragonEvolutionController!.Transform, pet.Transform.Parent);
        Assert.True(Vector3.Distance(pet.Transform.Position, nest.dragonEvolutionController.Transform.Position) < 0.01f);
        Assert.True(nest.particlesReturnToNest.GameObject.ActiveSelf, "No burst when the pet arrived.");
        Assert.Equal(pet.petFollowData.onNestScale, pet.Transform.LocalScale);
        // Arrival also clears the player's reference, so the pet is no longer attached to the cart
        // from either side.
        Assert.Null(stage.Stage.Player.playerPetFollowController);

        // Fed like any nest pet: food, health and attack zones, and the cart's meat goes to it.
        Assert.True(NestStage.IsArmed(nest.feedInteraction!));
        Assert.True(NestStage.IsArmed(nest.armorInteraction!));
        Assert.True(NestStage.IsArmed(nest.attackInteraction!));
        stage.Load((CartItemType.Meat, 3));
        stage.StandIn(nest.feedInteraction!);
        stage.Until("the pet has eaten the meat", () => stage.CartCount(CartItemType.Meat) == 0, 200);
        stage.WalkAway();
        // Reads the saved data, not the live pet, so it shows that the three pieces of meat were
        // stored by the time the player had left the zone.
        Assert.Equal(3, NestStage.Saved(NestStage.Pet(STARTER)).currentFoodHave!.Single(f => f.itemType == CartItemType.Meat).itemAmmount);

        PlayToNextLevel(stage);
        // The same pet object as before is expected, with its scale changed back from the nest
        // size to the road size.
        Assert.True(RidesOnCart(stage, pet), "The pet is not back on the cart on the next level.");
        Assert.Equal(pet.petFollowData.followOnRoadScale, pet.Transform.LocalScale);
    }

    [Fact]
    public void A_pet_won_since_the_level_was_built_and_then_picked_gets_its_models_and_rides_at_once()
    {
        using var stage = new NestStage();
        var nest = FollowNest(stage);
        var starter = nest.CurrentRidingPet!;
        Assert.False(nest.SelectPetFollow(SECOND), "A locked pet was accepted as the follow pet.");
        // A refused pick must also leave the stored choice alone, or the next level would start
        // from a pet that was never accepted.
        Assert.Equal(STARTER, PrefsManager.CurrentPetFollow);
        Assert.False(nest.SelectPetFollow(NestStage.STARTER_PET), "A nest pet was accepted as the follow pet.");

        // Unlocked after the stage was built, when only STARTER has models, so the pick below has
        // to create those of SECOND.
        NestStage.Pet(SECOND).IsPetUnlock = true;
        Assert.True(nest.SelectPetFollow(SECOND));

        Assert.Equal(SECOND, PrefsManager.CurrentPetFollow);
        Assert.Equal(new[] { STARTER, SECOND }, nest.PetsWithModels.OrderBy(k => k));
        var second = nest.CurrentRidingPet;
        Assert.True(RidesOnCart(stage, second), "The newly picked pet does not ride on the cart.");
        Assert.NotSame(starter, second);
        // The earlier pet is hidden but keeps its models, which is why both ids are listed above
        // and the count is still 2 on the next level.
        Assert.False(starter.GameObject.ActiveInHierarchy, "The pet picked before is still shown.");
        Assert.Same(NestStage.Pet(SECOND), nest.dragonSO);

        stage.ArriveOnIsland();
        stage.Until("the new pet reaches the nest", () => !nest.IsWalkingHome, 200);
        PlayToNextLevel(stage);
        Assert.True(RidesOnCart(stage, second), "The picked pet does not ride on the next level.");
        Assert.Equal(2, nest.PetsWithModels.Count);
    }

    [Fact]
    public void The_picker_swaps_the_pet_through_the_notification_only_while_it_is_open()
    {
        using var stage = new NestStage();
        var nest = FollowNest(stage);
        var starter = nest.CurrentRidingPet!;
        NestStage.Pet(SECOND).IsPetUnlock = true;

        PrefsManager.CurrentPetFollow = SECOND;
        GameplayController.RaisePetFollowChanged();
        // The stored choice already names SECOND, so the pet stays only because the nest ignores
        // the notification while the picker is closed.
        Assert.True(RidesOnCart(stage, starter), "The pet changed while the picker was closed.");

        nest.StartSelectPetFollow();
        // Opened twice on purpose. The single stop further down must still end the listening,
        // which a second subscription would outlive.
        nest.StartSelectPetFollow();
        GameplayController.RaisePetFollowChanged();
        var second = nest.CurrentRidingPet!;
        Assert.True(RidesOnCart(stage, second));
        PrefsManager.CurrentPetFollow = STARTER;
        GameplayController.RaisePetFollowChanged();
        Assert.True(RidesOnCart(stage, starter));
        Assert.False(second.GameObject.ActiveInHierarchy);

        nest.StopSelectPetFollow();
        PrefsManager.CurrentPetFollow = SECOND;
        GameplayController.RaisePetFollowChanged();
        Assert.True(RidesOnCart(stage, starter), "The nest still listens after the picker closed.");
    }

    /// <summary>
    /// The moment at which the finish cuts in: on the way to the nest, or in the middle of a
    /// feeding pass.
    /// </summary>
    public enum FinishedDuring { Walk, Feeding }

    [Theory]
    [InlineData(FinishedDuring.Walk)]
    [InlineData(FinishedDuring.Feeding)]
    public void Finishing_the_island_ends_the_pets_walk_or_feeding_pass_there(FinishedDuring during)
    {
        using var stage = new NestStage();
        var nest = FollowNest(stage);
        var pet = nest.CurrentRidingPet!;
        stage.Stage.TapScreen();
        stage.Until("the island starts", () => stage.Endgame.Phase == IslandPhase.Running, 400);
        Assert.True(nest.IsWalkingHome);
        if (during == FinishedDuring.Feeding)
        {
            stage.Until("the pet reaches its nest", () => !nest.IsWalkingHome, 120);
            stage.Load((CartItemType.Meat, 12));
            stage.StandIn(nest.feedInteraction!);
            // Stops waiting as soon as some of the 12 pieces are gone, and the check below
            // confirms that the pass is still running when the island is finished.
            stage.Until("the pet eats", () => stage.CartCount(CartItemType.Meat) < 12, 120);
            Assert.True(nest.IsInteracting);
        }

        // No frame is stepped before the checks that follow, so the finish itself must seat the
        // pet, end the pass and save, without leaving any of it to a later update.
        stage.Endgame.FinishEndgameEvent();

        Assert.False(nest.IsWalkingHome);
        Assert.False(nest.IsInteracting);
        Assert.Same(nest.dragonEvolutionController!.Transform, pet.Transform.Parent);
        Assert.Equal(Vector3.Zero, pet.Transform.LocalPosition);
        Assert.Equal(pet.petFollowData.onNestScale, pet.Transform.LocalScale);
        Assert.False(nest.interacableCanvasHolder!.ActiveSelf);
        int fed = NestStage.Pet(STARTER).CurrentFoodHave.Single(f => f.itemType == CartItemType.Meat).itemAmmount;
        // In the Walk case nothing was fed and the saved list may be missing, so a missing list
        // counts as 0. In the Feeding case the save must equal the live amount.
        Assert.Equal(fed, NestStage.Saved(NestStage.Pet(STARTER)).currentFoodHave?.Single(f => f.itemType == CartItemType.Meat).itemAmmount ?? 0);
        // A walk or feeding pass that was only marked as ended would still move the pet or change
        // its food during this second.
        stage.StepSeconds(1f);
        Assert.Equal(Vector3.Zero, pet.Transform.LocalPosition);
        Assert.Equal(fed, NestStage.Pet(STARTER).CurrentFoodHave.Single(f => f.itemType == CartItemType.Meat).itemAmmount);
    }
}
