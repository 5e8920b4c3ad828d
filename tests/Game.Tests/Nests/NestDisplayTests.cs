/*
 * Checks what a nest and its zones show right after the player arrives, without feeding or
 * fighting. Both tests build a NestStage, call ArriveOnIsland and only then look nests up by id,
 * since the zones are read in their arrived state. The first uses the content as it stands and
 * covers three kinds of nest; the second writes pet progress in the stage's callback, which runs
 * and saves before the scene loads, so the nest meets it as a returning player's save. LookOf
 * reduces a feeding zone to one Look value for comparison with each data row.
 */
using PetCart.Game.Data;
using PetCart.Game.Island;

namespace PetCart.Game.Tests.Nests;

public sealed class NestDisplayTests
{
    [Fact]
    public void A_first_visit_shows_the_starter_pet_to_feed_a_locked_egg_and_a_guarded_nest()
    {
        using var stage = new NestStage();
        stage.ArriveOnIsland();

        var starter = stage.Nest(NestStage.STARTER);
        Assert.True(NestStage.IsArmed(starter.feedInteraction!));
        Assert.Equal("<sprite=0> 0/22", NestStage.Shown(starter.feedInteraction!.fruitText));
        Assert.Equal("<sprite=0> 0/20", NestStage.Shown(starter.feedInteraction.fishText));
        Assert.Equal("<sprite=0> 0/13", NestStage.Shown(starter.feedInteraction.pigText));
        // The starter pet is at level 0 here and does not follow the player, so food is the one
        // zone on offer, as in the first row of the theory below.
        Assert.False(NestStage.IsShown(starter.armorInteraction));
        Assert.False(NestStage.IsShown(starter.attackInteraction));
        Assert.False(NestStage.IsShown(starter.unlockEggInteraction));
        Assert.False(NestStage.IsShown(starter.fightInteraction));
        Assert.False(starter.trainerGO!.ActiveSelf);
        Assert.IsType<EggController>(starter.CurrentPetModel);
        Assert.True(starter.CurrentPetModel!.GameObject.ActiveInHierarchy);

        var egg = stage.Nest(NestStage.EGG);
        Assert.True(NestStage.IsShown(egg.unlockEggInteraction));
        // Shown gives null for a hidden label, so this equality proves the label is visible as
        // well as what it says.
        Assert.Equal(UnlockEggInteraction.UNLOCK_NOW_TEXT, NestStage.Shown(egg.unlockEggInteraction!.timeLeftText));
        Assert.False(NestStage.IsShown(egg.feedInteraction));
        Assert.False(NestStage.IsShown(egg.armorInteraction));
        Assert.False(NestStage.IsShown(egg.attackInteraction));
        Assert.False(NestStage.IsShown(egg.fightInteraction));
        Assert.False(egg.trainerGO!.ActiveSelf);

        var guarded = stage.Nest(NestStage.GUARDED);
        Assert.True(guarded.trainerGO!.ActiveInHierarchy);
        Assert.True(NestStage.IsShown(guarded.fightInteraction));
        // A guarded nest has no pet until its trainer is beaten; winning the fight is what fills
        // dragonSO.
        Assert.Null(guarded.dragonSO);
        Assert.Null(guarded.dragonEvolutionController);
        Assert.False(NestStage.IsShown(guarded.unlockEggInteraction));
        Assert.False(NestStage.IsShown(guarded.feedInteraction));
        Assert.False(NestStage.IsShown(guarded.armorInteraction));
        Assert.False(NestStage.IsShown(guarded.attackInteraction));
        // The trainer wears the guarding trainer's colours.
        Assert.All(guarded.zorletTrainerOutfit!.cloth1Renderers, r => Assert.Equal(guarded.nestSO!.trainerSO!.clothColor1, r.Material.Color));
    }

    public enum Look
    {
        Hidden,
        Armed,
        Complete,
    }

    /// <summary>
    /// Food is complete when the level equals the step count: level 3 of 3 is Complete, level 5 of
    /// 6 is still Armed. The stage shown stops at 3, so level 5 also shows stage 3. Rows one and
    /// two differ only in the follow flag, which alone opens armour and attack at level 0.
    /// </summary>
    [Theory]
    // level, health, attack, follow pet, evolution steps: food, armour, attack, stage shown
    [InlineData(0, 0, 0, false, 3, Look.Armed, Look.Hidden, Look.Hidden, 0)]
    [InlineData(0, 0, 0, true, 3, Look.Armed, Look.Armed, Look.Armed, 0)]
    [InlineData(1, 0, 0, false, 3, Look.Armed, Look.Armed, Look.Armed, 1)]
    [InlineData(3, 10, 4, false, 3, Look.Complete, Look.Complete, Look.Armed, 3)]
    [InlineData(5, 0, 0, false, 6, Look.Armed, Look.Armed, Look.Armed, 3)]
    public void The_zones_follow_the_pets_levels(int level, int health, int attack, bool follow, int evolutionSteps,
        Look food, Look armor, Look attackZone, int stageShown)
    {
        using var stage = new NestStage(pets =>
        {
            var pet = pets[NestStage.STARTER_PET];
            pet.isPetFollow = follow;
            // Replacing the content's steps makes evolutionSteps the pet's last level, whatever
            // the content holds.
            pet.petData.levelUpRequired = Enumerable.Range(0, evolutionSteps)
                .Select(_ => new LevelUpRequired(NestStage.Needs((CartItemType.Meat, 5)))).ToArray();
            pet.CurrentLevelPet = level;
            pet.CurrentLevelHealthDragon = health;
            pet.CurrentLevelAttackDragon = attack;
        });
        stage.ArriveOnIsland();
        var nest = stage.Nest(NestStage.STARTER);

        Assert.Equal(food, LookOf(nest.feedInteraction!));
        Assert.Equal(armor, LookOf(nest.armorInteraction!));
        Assert.Equal(attackZone, LookOf(nest.attackInteraction!));
        Assert.Equal(stageShown, nest.CurrentLevel);
        var shown = nest.dragonEvolutionController!.petControllers.Where(p => p.GameObject.ActiveSelf).ToList();
        // Exactly one form may be active, and it must be the one at index stageShown; two
        // overlapping models would fail in Assert.Single.
        Assert.Equal(nest.dragonEvolutionController.petControllers[stageShown], Assert.Single(shown));
        // Stage 0 can be an EggController, which is no PetController, so the particle checks are
        // skipped for it.
        if (shown[0] is PetController form)
        {
            Assert.Equal(health > 0, form.healthParticles!.GameObject.ActiveSelf);
            Assert.Equal(attack > 0, form.powerParticles!.GameObject.ActiveSelf);
        }
        if (armor == Look.Complete) Assert.Null(NestStage.Shown(nest.armorInteraction!.armorPieceText));
    }

    /// <summary>
    /// IsComplete and IsArmed need opposite collider states, so at most one holds. Hidden is the
    /// remainder: it also takes in a visible zone that is neither armed nor complete.
    /// </summary>
    private static Look LookOf(FeedInteraction zone)
    {
        if (NestStage.IsComplete(zone)) return Look.Complete;
        return NestStage.IsArmed(zone) ? Look.Armed : Look.Hidden;
    }
}
