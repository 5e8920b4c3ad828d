/*
 * Tests feeding at the starter nest: what leaves the cart, when the pet evolves or gains a stat
 * level, and what is saved. A test first writes its own requirements into the pet data before the
 * level loads, then arrives on the island, loads the cart and stands the player in a zone. From
 * there the game runs by frames, and the results are read from the cart, the pet, the zone's
 * labels and the save. Standing in a zone starts a pass, and a pass that is left or cut short by
 * the visit's end must be saved.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Island;

namespace PetCart.Game.Tests.Nests;

public sealed class FeedingTests
{
    private const CartItemType MEAT = CartItemType.Meat;
    private const CartItemType FISH = CartItemType.Fish;
    private const CartItemType PIG = CartItemType.Pig;

    /// <summary>The starter pet with these evolution steps.</summary>
    private static NestStage WithFood(params ItemTypeAmmount[][] steps) => new(pets =>
        pets[NestStage.STARTER_PET].petData.levelUpRequired = steps.Select(s => new LevelUpRequired(s)).ToArray());

    [Fact]
    public void A_pass_feeds_one_item_per_step_in_requirement_order_and_the_evolution_brings_the_next_requirement()
    {
        using var stage = WithFood(NestStage.Needs((MEAT, 2), (FISH, 1)), NestStage.Needs((MEAT, 3), (PIG, 2)));
        stage.ArriveOnIsland();
        var nest = stage.Nest(NestStage.STARTER);
        var pet = NestStage.Pet(NestStage.STARTER_PET);
        var food = nest.feedInteraction!;
        int evolutions = 0;
        nest.onUpgradeDragon.AddListener(() => evolutions++);
        // The pig and the fish are loaded before the meat, so an order that starts with meat must
        // come from the requirement and not from the cart.
        stage.Load((PIG, 1), (FISH, 1), (MEAT, 2));

        stage.StandIn(food);
        var taken = new List<(int Frame, CartItemType Type)>();
        // The cart's counts as last seen. A drop against them is how the loop below notices that
        // an item was taken.
        var before = new Dictionary<CartItemType, int> { [MEAT] = 2, [FISH] = 1, [PIG] = 1 };
        for (int frame = 0; frame < 200 && evolutions == 0; frame++)
        {
            stage.Step();
            // Items of different types that leave in the same frame are recorded in this order.
            foreach (var type in new[] { MEAT, FISH, PIG })
            {
                int now = stage.CartCount(type);
                // Adds one entry for each missing item and brings the old count down to the new
                // one, so two items gone in one frame give two entries.
                for (; before[type] > now; before[type]--) taken.Add((frame, type));
            }
            if (taken.Count == 1) Assert.Equal("<sprite=0> 1/2", NestStage.Shown(food.fruitText));
        }

        Assert.Equal(new[] { MEAT, MEAT, FISH }, taken.Select(t => t.Type));
        // Frames times FRAME_TIME gives seconds. The gap between the two meats must match the
        // nest's feeding delay, with a margin for whole frames.
        int pause = taken[1].Frame - taken[0].Frame;
        Assert.InRange(pause * HeadlessHost.FRAME_TIME, nest.feedingDelayTime - 0.02f, nest.feedingDelayTime + 0.05f);
        // The second meat and the fish leave together, so only the first two items are a feeding
        // delay apart.
        Assert.Equal(taken[1].Frame, taken[2].Frame);
        Assert.Equal(1, evolutions);
        Assert.Equal(1, pet.CurrentLevelPet);
        // The first step doesn't ask for pig, and the pass ends with the evolution, so the pig
        // stays in the cart although the second step needs it.
        Assert.Equal(1, stage.CartCount(PIG));
        Assert.Equal(3, stage.Stage.Events.Sounds.Count(s => s.audioEventType == AudioMainEventType.FeedFruit));
        Assert.All(pet.CurrentFoodHave, h => Assert.Equal(0, h.itemAmmount));

        stage.Until("the upgrade animation ends", () => !nest.IsUpgrading, 200);
        // The labels now show the second step from zero. Fish isn't part of it, so its label is
        // gone.
        Assert.Equal("<sprite=0> 0/3", NestStage.Shown(food.fruitText));
        Assert.Equal("<sprite=0> 0/2", NestStage.Shown(food.pigText));
        Assert.Null(NestStage.Shown(food.fishText));
        Assert.Equal(1, nest.CurrentLevel);
        Assert.IsType<PetController>(nest.CurrentPetModel);
        // An evolved nest pet takes armour and attack pieces too.
        Assert.True(NestStage.IsArmed(nest.armorInteraction!));
        Assert.True(NestStage.IsArmed(nest.attackInteraction!));
    }

    [Fact]
    public void A_pet_saved_with_its_requirement_already_fed_evolves_on_its_next_pass_without_taking_items()
    {
        using var stage = new NestStage(pets =>
        {
            var pet = pets[NestStage.STARTER_PET];
            pet.petData.levelUpRequired = new[] { new LevelUpRequired(NestStage.Needs((MEAT, 2), (FISH, 1))), new LevelUpRequired(NestStage.Needs((MEAT, 3))) };
            // Five meats where two are needed and the one fish: the step is more than met before
            // anything is fed.
            pet.CurrentFoodHave = new[] { new ItemTypeAmmount(MEAT, 5), new ItemTypeAmmount(FISH, 1), new ItemTypeAmmount(PIG, 0) };
        });
        stage.ArriveOnIsland();
        var nest = stage.Nest(NestStage.STARTER);
        stage.Load((MEAT, 1));

        stage.StandIn(nest.feedInteraction!);
        stage.Until("the overfed pet evolves", () => NestStage.Pet(NestStage.STARTER_PET).CurrentLevelPet == 1, 120);
        stage.Until("the upgrade animation ends", () => !nest.IsUpgrading, 200);
        stage.WalkAway();

        // The three surplus meats are not carried over to the next level: all saved amounts are
        // zero.
        Assert.Equal(1, NestStage.Saved(NestStage.Pet(NestStage.STARTER_PET)).currentLevelPet);        Assert.All(NestStage.Saved(NestStage.Pet(NestStage.STARTER_PET)).currentFoodHave!, h => Assert.Equal(0, h.itemAmmount));
    }

    [Fact]
    public void A_pass_with_nothing_the_pet_needs_takes_nothing_and_ends_at_once_out_of_items()
    {
        using var stage = WithFood(NestStage.Needs((MEAT, 3)));
        stage.ArriveOnIsland();
        var nest = stage.Nest(NestStage.STARTER);
        int started = 0, outOfItems = 0;
        nest.onPlayerStartInteracting.AddListener(() => started++);
        nest.onPlayerOutOfItem.AddListener(() => outOfItems++);
        stage.Load((FISH, 2));

        stage.StandIn(nest.feedInteraction!);
        stage.Until("the food pass starts", () => started == 1, 90);

        // The call has already come by the time the start is noticed. The two seconds that follow
        // check that it isn't repeated while the player stays in the zone.
        Assert.Equal(1, outOfItems);
        Assert.Equal(2, stage.CartCount(FISH));
        Assert.Equal(0, NestStage.Pet(NestStage.STARTER_PET).CurrentLevelPet);
        stage.StepSeconds(2f);
        Assert.Equal(1, outOfItems);
    }

    [Fact]
    public void The_last_evolution_ends_the_pass_without_an_out_of_items_call_and_completes_the_food_zone()
    {
        using var stage = WithFood(NestStage.Needs((MEAT, 1)), NestStage.Needs((FISH, 1)));
        stage.ArriveOnIsland();
        var nest = stage.Nest(NestStage.STARTER);
        int outOfItems = 0;
        nest.onPlayerOutOfItem.AddListener(() => outOfItems++);
        stage.Load((MEAT, 1), (FISH, 3));

        stage.StandIn(nest.feedInteraction!);
        // Waits for both conditions, because the level goes up before the animation has ended.
        stage.Until("the first evolution's animation ends", () => NestStage.Pet(NestStage.STARTER_PET).CurrentLevelPet == 1 && !nest.IsUpgrading, 300);
        // The zones came back after the animation; the player still stands in the food zone, which fills again.
        stage.Until("the last evolution", () => NestStage.Pet(NestStage.STARTER_PET).HasMaxLevel, 300);
        stage.Until("its animation ends", () => !nest.IsUpgrading, 300);
        stage.StepSeconds(1.5f);

        // The pass ended by reaching the last level, not by a lack of food: one of the three fish
        // was eaten and two are left.
        Assert.Equal(0, outOfItems);
        Assert.Equal(2, stage.CartCount(FISH));
        Assert.True(NestStage.IsComplete(nest.feedInteraction!));
        Assert.Null(NestStage.Shown(nest.feedInteraction!.fruitText));
        Assert.Equal(2, nest.CurrentLevel);
    }

    [Theory]
    [InlineData(true, "+6")]
    [InlineData(false, "+2")]
    public void A_health_or_attack_level_up_shows_its_bonus_from_the_stat_table(bool health, string bonus)
    {
        var piece = health ? CartItemType.HealthPiece : CartItemType.AttackPiece;
        using var stage = new NestStage(pets =>
        {
            var pet = pets[NestStage.STARTER_PET];
            // The pet starts evolved, since the armour and attack zones are meant for a pet that
            // has left level 0.
            pet.CurrentLevelPet = 1;
            // The type names run crosswise: armour steps are DamageUpRequired and attack steps
            // HealthUpRequired. What counts is the item in each, two pieces of the kind its zone
            // takes.
            pet.petData.armorUpRequired[0] = new DamageUpRequired(NestStage.Needs((CartItemType.HealthPiece, 2)));
            pet.petData.attackUpRequired[0] = new HealthUpRequired(NestStage.Needs((CartItemType.AttackPiece, 2)));
        });
        stage.ArriveOnIsland();
        var nest = stage.Nest(NestStage.STARTER);
        var zone = health ? (FeedInteraction)nest.armorInteraction! : nest.attackInteraction!;
        // One piece more than the level needs, so the cart must end with exactly one.
        stage.Load((piece, 3));

        stage.StandIn(zone);
        stage.Until("the bonus rises over the nest", () => Bonus() is not null, 300);

        var effect = Bonus()!;
        Assert.Equal(bonus, effect.attributeText!.Text);
        // The effect rises from the nest's attribute point, so at any moment it is at most
        // RISE_HEIGHT away; the 0.01 allows for rounding.
        Assert.True(Vector3.Distance(nest.attributeTransform!.Position, effect.Transform.Position) < AttributeEffect.RISE_HEIGHT + 0.01f);
        var pet = NestStage.Pet(NestStage.STARTER_PET);
        // Only the stat that was fed goes up, and likewise only its particles are switched on
        // below.
        Assert.Equal(health ? 1 : 0, pet.CurrentLevelHealthDragon);
        Assert.Equal(health ? 0 : 1, pet.CurrentLevelAttackDragon);
        Assert.Equal(1, stage.CartCount(piece));
        var form = (PetController)nest.CurrentPetModel!;
        Assert.Equal(health, form.healthParticles!.GameObject.ActiveSelf);
        Assert.Equal(!health, form.powerParticles!.GameObject.ActiveSelf);
        stage.StepSeconds(effect.lifeTime + 0.1f);
        Assert.False(effect.IsInUsed);
    }

    [Fact]
    public void Leaving_saves_what_a_pass_fed_also_after_it_ended_by_itself_and_the_next_game_shows_the_same_pet()
    {
        // Of the five meats, two complete the first step and three go to the second. That one asks
        // for 20 of each food, so it can't be completed here.
        var steps = new[] { NestStage.Needs((MEAT, 2)), NestStage.Needs((MEAT, 20), (FISH, 20)) };
        string saves;
        using (var stage = WithFood(steps))
        {
            stage.ArriveOnIsland();
            var nest = stage.Nest(NestStage.STARTER);
            var pet = NestStage.Pet(NestStage.STARTER_PET);
            stage.Load((MEAT, 5));

            stage.StandIn(nest.feedInteraction!);
            stage.Until("the cart has no meat left", () => stage.CartCount(MEAT) == 0 && !nest.IsUpgrading, 400);
            stage.StepSeconds(1f);
            // The evolution's animation hid the zones, which counts as leaving: that pass was saved with the new level.
            Assert.Equal(1, NestStage.Saved(pet).currentLevelPet);
            // The three meats eaten since the evolution are not in the save yet, even though that
            // pass has run out of food. They are written when the player leaves the zone, which
            // WalkAway does next.
            Assert.Equal(0, NestStage.Saved(pet).currentFoodHave!.Single(h => h.itemType == MEAT).itemAmmount);

            stage.WalkAway();

            var saved = NestStage.Saved(pet);
            Assert.Equal(1, saved.currentLevelPet);
            Assert.Equal(3, saved.currentFoodHave!.Single(h => h.itemType == MEAT).itemAmmount);
            // Taken after leaving has saved and while this stage still exists, then handed to the
            // next stage as its starting files.
            saves = NestStage.KeepSaves();
        }

        // The game ends without a clean quit; the next one starts from the files.
        using var next = new NestStage(pets => pets[NestStage.STARTER_PET].petData.levelUpRequired = steps.Select(s => new LevelUpRequired(s)).ToArray(), savesFrom: saves);
        next.ArriveOnIsland();
        var again = next.Nest(NestStage.STARTER);
        // Level and food come from the kept files, while the requirement is set anew from the same
        // steps, which gives 3 of 20 meats and 0 of 20 fish.
        Assert.Equal(1, NestStage.Pet(NestStage.STARTER_PET).CurrentLevelPet);
        Assert.Equal("<sprite=0> 3/20", NestStage.Shown(again.feedInteraction!.fruitText));
        Assert.Equal("<sprite=0> 0/20", NestStage.Shown(again.feedInteraction.fishText));
        Assert.Equal(1, again.CurrentLevel);
    }

    [Fact]
    public void Finishing_the_visit_while_feeding_saves_the_pet()
    {
        // The pet needs 30 meats and the cart holds 20, so no evolution can end the pass before
        // the visit is finished.
        using var stage = WithFood(NestStage.Needs((MEAT, 30)));
        stage.ArriveOnIsland();
        var nest = stage.Nest(NestStage.STARTER);
        var pet = NestStage.Pet(NestStage.STARTER_PET);
        stage.Load((MEAT, 20));
        stage.StandIn(nest.feedInteraction!);
        stage.Until("a few meats are fed", () => stage.CartCount(MEAT) <= 17, 200);

        stage.Stage.Tap(stage.Stage.Hud.comepleteButton!);

        Assert.False(nest.IsInteracting);
        int fed = pet.CurrentFoodHave.Single(h => h.itemType == MEAT).itemAmmount;
        // At least three were fed before the tap, and fewer than 20 means that the cart wasn't
        // empty: the visit's end really did cut the pass short.
        Assert.InRange(fed, 3, 19);
        Assert.Equal(fed, NestStage.Saved(pet).currentFoodHave!.Single(h => h.itemType == MEAT).itemAmmount);
    }

    /// <summary>
    /// Returns the first effect in use, or null while none is showing, so that a test can poll it
    /// frame by frame.
    /// </summary>
    private static AttributeEffect? Bonus() =>
        EngineObject.FindObjectsOfType<AttributeEffect>().FirstOrDefault(e => e.IsInUsed);
}
