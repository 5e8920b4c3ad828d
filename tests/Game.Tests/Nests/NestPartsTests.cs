using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Island;

namespace PetCart.Game.Tests.Nests;

/// <summary>
/// The parts a nest owns, each on its own: the fed lists and their rules as plain data, and the level-ups
/// and the trainer battle on a bare nest that has none of its scene parts (no camera, zones or popups).
/// </summary>
public sealed class NestPartsTests : IDisposable
{
    private const CartItemType MEAT = CartItemType.Meat;
    private const CartItemType FISH = CartItemType.Fish;

    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    private static ItemTypeAmmount[] Items(params (CartItemType Type, int Count)[] items) =>
        items.Select(i => new ItemTypeAmmount(i.Type, i.Count)).ToArray();

    /// <summary>A pet with one evolution step and as many health and attack steps as asked.</summary>
    private static PetSO Pet(int healthSteps, int attackSteps) => new()
    {
        petID = 900,
        petData = new PetData
        {
            levelUpRequired = new[] { new LevelUpRequired(Items((MEAT, 1))) },
            armorUpRequired = Enumerable.Range(0, healthSteps).Select(_ => new DamageUpRequired(Items((CartItemType.HealthPiece, 1)))).ToArray(),
            attackUpRequired = Enumerable.Range(0, attackSteps).Select(_ => new HealthUpRequired(Items((CartItemType.AttackPiece, 1)))).ToArray(),
        },
    };

    public static TheoryData<string, int, int, bool> LastLevels => new()
    {
        // kind, steps, level reached, at the last level
        { "food", 1, 0, false },
        { "food", 1, 1, true },
        { "health", 3, 2, false },
        { "health", 3, 3, true },
        // More steps than the bonus table has entries: the table's end is the last level.
        { "health", 14, Constants.MaxStatLevel, true },
        { "attack", 14, Constants.MaxStatLevel - 1, false },
        { "attack", 14, Constants.MaxStatLevel, true },
    };

    [Theory]
    [MemberData(nameof(LastLevels))]
    public void A_kind_is_at_its_last_level_at_its_step_count_or_at_the_end_of_the_bonus_table(string kind, int steps, int level, bool last)
    {
        var pet = Pet(steps, steps);
        var feed = kind switch { "food" => FeedKind.Food, "health" => FeedKind.Armor, _ => FeedKind.Attack };
        if (feed == FeedKind.Food) pet.CurrentLevelPet = level;
        else if (feed == FeedKind.Armor) pet.CurrentLevelHealthDragon = level;
        else pet.CurrentLevelAttackDragon = level;

        Assert.Equal(last, NestProgress.IsAtLastLevel(pet, feed));
        // Past the last level there is nothing left to feed, so nothing reads a step that is not there.
        Assert.Equal(last, NestProgress.Required(pet, feed).Length == 0);
    }

    [Fact]
    public void The_fed_lists_are_the_pets_own_so_feeding_reaches_its_record_and_a_level_up_restarts_both()
    {
        var pet = Pet(2, 2);
        var progress = new NestProgress();
        progress.TakeFrom(pet);

        progress.Food[0].itemAmmount = 2;
        Assert.Equal(2, pet.CurrentFoodHave[0].itemAmmount);
        Assert.Same(pet.CurrentHeatlthPieceHave, progress.Armor);

        progress.Restart(FeedKind.Food, pet);
        Assert.Same(pet.CurrentFoodHave, progress.Food);
        Assert.All(progress.Food, h => Assert.Equal(0, h.itemAmmount));
        Assert.Equal(new[] { MEAT, FISH, CartItemType.Pig }.Order(), progress.Food.Select(h => h.itemType).Order());
    }

    public static TheoryData<ItemTypeAmmount[], ItemTypeAmmount[], bool, bool> Requirements => new()
    {
        // required, have, met (no kind below), fully fed (every kind reached)
        { Items((MEAT, 2), (FISH, 1)), Items((MEAT, 2), (FISH, 1)), true, true },
        { Items((MEAT, 2), (FISH, 1)), Items((MEAT, 2), (FISH, 0)), false, false },
        { Items((MEAT, 2)), Items((MEAT, 5)), true, true },
        // A required kind the have list lacks is neither fed nor tested, but it is not fed in full either.
        { Items((MEAT, 2), (CartItemType.Pig, 1)), Items((MEAT, 2)), true, false },
        // An empty requirement never counts as fed, or a pass would level up with nothing fed.
        { Items(), Items((MEAT, 0)), true, false },
    };

    [Theory]
    [MemberData(nameof(Requirements))]
    public void A_requirement_is_met_when_no_kind_falls_short_and_fully_fed_when_every_kind_is_reached(
        ItemTypeAmmount[] required, ItemTypeAmmount[] have, bool met, bool fullyFed)
    {
        Assert.Equal(met, NestFeeding.IsMet(required, have));
        Assert.Equal(fullyFed, NestFeeding.IsFullyFed(required, have));
    }

    /// <summary>A nest with its pet set up and a zone holder, but none of its other scene parts.</summary>
    private PetNestController BareNest(PetSO? pet, bool opensLand = false)
    {
        var nest = new GameObject("Nest").AddComponent<PetNestController>();
        nest.nestSO = new NestSO { id = "bare", petOnNest = 0, trainerSO = new TrainerSO() };
        nest.hasUnlockIsland = opensLand;
        nest.interacableCanvasHolder = new GameObject("Zones");
        nest.dragonSO = pet;
        nest.Init();
        return nest;
    }

    [Fact]
    public void Without_a_camera_a_level_up_waits_the_zooms_length_and_the_zones_come_back_only_while_the_visit_is_on()
    {
        var pet = Pet(2, 2);
        pet.IsPetUnlock = true;
        var nest = BareNest(pet);
        var zones = nest.interacableCanvasHolder!;
        int animationFrames = (int)MathF.Ceiling((nest.reachClimaxTime + nest.climaxTime) / HeadlessHost.FRAME_TIME);

        nest.Upgrades.UpgradeArmorDragon();
        Assert.Equal(1, pet.CurrentLevelHealthDragon);
        Assert.True(nest.Upgrades.IsUpgrading);
        Assert.False(zones.ActiveSelf);
        _game.Host.Step(animationFrames - 5);
        Assert.True(nest.Upgrades.IsUpgrading);
        _game.Host.Step(10);
        Assert.False(nest.Upgrades.IsUpgrading);
        Assert.True(zones.ActiveSelf);

        nest.Upgrades.UpgradeAttackDragon();
        nest.FinishEndgame();
        _game.Host.Step(animationFrames + 5);
        Assert.False(nest.Upgrades.IsUpgrading);
        Assert.Equal(1, pet.CurrentLevelAttackDragon);
        Assert.False(zones.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_won_battle_at_a_nest_that_opens_a_land_places_the_egg_at_once_and_gives_the_zones_back_after_the_quake(bool hiddenMidQuake)
    {
        var nest = BareNest(pet: null, opensLand: true);
        var zones = nest.interacableCanvasHolder!;
        Assert.False(nest.nestSO!.HasUnlockNest);

        nest.Fight.OnWinFighting();

        Assert.True(nest.nestSO.HasUnlockNest);
        Assert.Same(GameConfigsSO.Instance.petDatas[0], nest.dragonSO);
        Assert.True(nest.dragonSO!.eggOpenTime > EndgameTimeCounter.TrustedNow - TimeSpan.FromSeconds(1));
        Assert.False(zones.ActiveSelf);
        if (hiddenMidQuake)
        {
            _game.Host.Step(10);
            nest.GameObject.SetActive(false);
            Assert.True(zones.ActiveSelf);
            return;
        }
        _game.Host.Step((int)((PetNestController.ISLAND_QUAKE_TIME - 0.2f) / HeadlessHost.FRAME_TIME));
        Assert.False(zones.ActiveSelf);
        _game.Host.Step((int)(0.4f / HeadlessHost.FRAME_TIME));
        Assert.True(zones.ActiveSelf);
    }
}
