/*
 * Checks the game's default content and the lookups GameConfigsSO offers on it. Each test gets its
 * own GameHost, since xUnit builds a new instance of the class per test, and reads the
 * configuration through Instance. The first tests assert rules of the shipped data such as ids,
 * rising costs and complete pools. BrokenRules then breaks one rule at a time to see that it is
 * logged without stopping the game, and the last tests change the live configuration to try the
 * edges of level, battle and inventory lookups.
 */
using PetCart.Engine;
using PetCart.Game.Content;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Content;

public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// Created before the test body and disposed after it, so changes a test makes to the
    /// configuration stay with its own host.
    /// </summary>
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    private static GameConfigsSO Config => GameConfigsSO.Instance;

    [Fact]
    public void The_default_content_passes_validation_when_the_game_loads_it()
    {
        Assert.NotEmpty(Config.petDatas);
        Assert.Empty(Config.Validate());
        // Validate is called directly above; this also requires that loading the content logged no
        // error of its own.
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_pets_give_a_start_pet_follow_pets_and_eggs_for_the_shop()
    {
        var pets = Config.petDatas;
        Assert.True(pets.Length >= 8);
        Assert.True(pets[0].isPetFollow && pets[0].IsPetUnlock);
        Assert.True(pets.Count(p => p.isPetFollow) >= 3);
        Assert.Equal(pets[0].petID, Config.GetStrongestZorlet());
        // The first nest pet is owned too: it waits in the island's starter nest.
        int starter = PetContent.STARTER_NEST_PET;
        Assert.True(!pets[starter].isPetFollow && pets[starter].IsPetUnlock);
        Assert.All(pets.Skip(1).Where(p => p.petID != starter), p => Assert.False(p.IsPetUnlock));
        // The shop sells eggs from the fifth pet on: each is a nest pet with a hatching time.
        Assert.All(pets.Skip(4), p => Assert.True(!p.isPetFollow && p.eggData.TimeSpanOpenEgg > TimeSpan.Zero));
        // Locked eggs are every index from 1 up except the starter nest pet, so locked follow pets
        // are in the list as well.
        Assert.Equal(Enumerable.Range(1, pets.Length - 1).Where(i => i != starter), Config.GetLockedEggs());
    }

    [Fact]
    public void Costs_and_battle_stats_rise_step_by_step()
    {
        foreach (var pet in Config.petDatas)
        {
            var food = pet.petData.levelUpRequired.Select(s => s.itemRequireds.Sum(i => i.itemAmmount)).ToArray();
            // Pairs each step with the next one, so costs of 5, 8, 8 would fail on the last pair:
            // equal is not enough. The pet's name is the failure message.
            Assert.True(food.Zip(food.Skip(1)).All(p => p.First < p.Second), pet.petName);
            // Single requires each armour step to ask for exactly one kind of item, unlike food,
            // whose kinds are added up.
            var pieces = pet.petData.armorUpRequired.Select(s => s.itemRequireds.Single().itemAmmount).ToArray();
            Assert.True(pieces.Zip(pieces.Skip(1)).All(p => p.First < p.Second), pet.petName);
            Assert.True(pet.zorletData.Zip(pet.zorletData.Skip(1)).All(p => p.First.Attack < p.Second.Attack && p.First.Health < p.Second.Health), pet.petName);
        }
        foreach (var trainer in Config.trainerDatas)
        {
            // A trainer's pet may not stand at a level its battle table does not reach: level 3
            // needs at least three entries.
            Assert.All(trainer.zorletConfigs, m => Assert.True(Config.petDatas[m.id].zorletData.Length >= m.level));
        }
    }

    [Fact]
    public void Every_pet_has_an_arena_form_and_the_arena_levels_grow_harder()
    {
        foreach (var pet in Config.petDatas)
        {
            var form = pet.autoPetFightSO;
            Assert.True(form is not null, $"{pet.petName} has no arena form");
            // Instantiated to look at the real component type, because an enemy controller on a
            // player's pet would only show up once it is placed.
            Assert.IsAssignableFrom<PetCart.Game.Arena.PlayerAutoPetFightController>(form!.autoMonsterController!.Instantiate());
        }
        int previous = 0;
        foreach (var level in Config.levelAutoPetFightDatas)
        {
            Assert.InRange(level.autoPetFights.Length, 1, 6);
            // Strength is health times damage summed over the level's monsters: 10 x 2 plus 20 x 3
            // gives 80. Starting from 0 also rules out a first level with no strength.
            int strength = level.autoPetFights.Sum(e => e.monsterData.totalHealth * e.monsterData.attackDamage);
            Assert.True(strength > previous, "each arena level is harder than the one before");
            previous = strength;
            foreach (var enemy in level.autoPetFights) Assert.IsAssignableFrom<PetCart.Game.Arena.EnemyAutoPetFightController>(enemy.autoMonsterController!.Instantiate());
        }
    }

    [Fact]
    public void Skins_arena_and_every_pool_key_are_configured()
    {
        Assert.Equal(4, Config.skinDatas.Length);
        Assert.True(Config.skinDatas[0].skinData.IsUnlocked);
        var catalog = Resources.Load<ContentCatalog>(ContentCatalog.RESOURCE_NAME)!;
        Assert.Equal(6, catalog.arenaSlots.Length);
        Assert.True(catalog.arenaSlots[0].IsSlotUnlock);
        Assert.True(Config.levelAutoPetFightDatas.Length >= 5);
        Assert.Contains(catalog.nests, n => n.trainerSO is not null);

        AssertAllKeys(Resources.Load<DynamicObjectPoolSO>(nameof(DynamicObjectPoolSO))!);
        AssertAllKeys(Resources.Load<EffectPoolSO>(nameof(EffectPoolSO))!);
        AssertAllKeys(Resources.Load<MonsterOnRoadPoolSO>(nameof(MonsterOnRoadPoolSO))!);
        AssertAllKeys(Resources.Load<MonsterProjectilePoolSO>(nameof(MonsterProjectilePoolSO))!);
        AssertAllKeys(Resources.Load<UIEffectPoolSO>(nameof(UIEffectPoolSO))!);
    }

    private static void AssertAllKeys<T>(BaseObjectPoolDataSO<T> pool) where T : struct, Enum
    {
        var entries = pool.serializableDictionaryPoolData;
        // Compares the keys with every value of the enum, so a value added to the enum without a
        // pool entry fails here.
        Assert.Equal(Enum.GetValues<T>(), entries.Keys);
        Assert.All(entries, e => Assert.True(e.Value.poolItem is not null && e.Value.poolAmmount > 0, e.Key.ToString()));
    }

    [Fact]
    public void A_pool_built_from_the_content_hands_out_placeholder_copies()
    {
        var pool = new GameObject("Road Objects").AddComponent<RoadObjectPool>();
        pool.poolDataSO = Resources.Load<DynamicObjectPoolSO>(nameof(DynamicObjectPoolSO));
        // The pool data has to be assigned before InitPool fills the pool from it.
        pool.InitPool();

        var money = pool.TakeItemFromPool(DynamicObjectType.Money, null);

        Assert.NotNull(money);
        Assert.NotNull(money!.GetComponentInChildren<MeshRenderer>());
    }

    /// <summary>
    /// A component needs a concrete type, so this empty class closes the generic pool over
    /// DynamicObjectType.
    /// </summary>
    private sealed class RoadObjectPool : BaseObjectPool<DynamicObjectType>
    {
    }

    /// <summary>
    /// Each row holds a rule's name, a change that breaks it and a piece of the expected message.
    /// Indices in the messages are zero-based: setting the level of trainerDatas[1]'s first pet to
    /// 0 must report "trainer 1 has pet 4 at level 0".
    /// </summary>
    public static TheoryData<string, Action<GameConfigsSO>, string> BrokenRules => new()
    {
        { "no levels", c => c.levelDatas = Array.Empty<LevelSO>(), "levelDatas is empty" },
        { "missing pets", c => c.petDatas = null!, "petDatas is empty" },
        { "pet id", c => c.petDatas[3].petID = 7, "pet 3 ('Mossback') has petID 7" },
        { "egg id", c => c.petDatas[5].eggData.id = 9, "has egg id 9" },
        { "stats", c => c.petDatas[2].zorletData = c.petDatas[2].zorletData[..2], "has 2 zorletData entries; 4 are needed" },
        { "requirements", c => c.petDatas[4].petData.armorUpRequired = new DamageUpRequired[11], "has 11 armorUpRequired entries" },
        { "skin id", c => c.skinDatas[2].skinData.id = 5, "skin 2 has id 5" },
        { "trainer team", c => c.trainerDatas[1].zorletConfigs[0].level = 0, "trainer 1 has pet 4 at level 0" },
    };

    [Theory]
    [MemberData(nameof(BrokenRules))]
    public void Each_broken_rule_is_logged_and_the_game_keeps_running(string rule, Action<GameConfigsSO> breakIt, string message)
    {
        // A fresh configuration is broken and registered before Instance is read, so it is the one
        // that gets loaded and validated.
        var config = GameContent.CreateGameConfig();
        breakIt(config);
        _game.Host.Resources.Register(nameof(GameConfigsSO), config);

        var loaded = GameConfigsSO.Instance;

        Assert.True(_game.Errors.Any(e => e.Contains(message, StringComparison.Ordinal)), rule);
        // Holds for the row that sets petDatas to null too, so loading must leave a usable array.
        // GetLevel must not throw either, even with no levels.
        Assert.NotNull(loaded.petDatas);
        _ = loaded.GetLevel(0);
    }

    [Fact]
    public void Levels_past_the_last_come_from_all_but_the_last_and_an_empty_list_gives_none()
    {
        var config = Config;
        // Index 7 lies past the end and is answered with a random level. That leaves at most six
        // candidates, so 400 even draws miss one only with negligible probability, and the set can
        // be compared exactly.
        var drawn = Enumerable.Range(0, 300).Select(_ => Array.IndexOf(config.levelDatas, config.GetLevel(7))).ToHashSet();
        drawn.UnionWith(Enumerable.Range(0, 100).Select(_ => Array.IndexOf(config.levelDatas, config.GetLevel(-1))));

        Assert.Equal(Enumerable.Range(0, config.levelDatas.Length - 1).ToHashSet(), drawn);
        Assert.Same(config.levelDatas[2], config.GetLevel(2));

        // With a single entry, "all but the last" would leave nothing to draw from, so that entry
        // itself is returned.
        config.levelAutoPetFightDatas = config.levelAutoPetFightDatas[..1];
        Assert.Same(config.levelAutoPetFightDatas[0], config.GetAutoLevelMonsterData(3));
        config.levelDatas = Array.Empty<LevelSO>();
        Assert.Null(config.GetLevel(0));
    }

    [Fact]
    public void Battle_lookups_count_follow_pets_from_level_zero_and_others_from_one()
    {
        var config = Config;
        // Follow pets use their level as the index, others their level minus one: pet 1 at level 0
        // and pet 4 at level 1 both read entry 0.
        Assert.Equal(config.petDatas[1].zorletData[0], config.GetZorletData(1, 0));
        Assert.Equal(config.petDatas[4].zorletData[0], config.GetZorletData(4, 1));
        Assert.Null(config.GetZorlet(4));
        Assert.NotNull(config.GetZorlet(0));

        config.petDatas[4].IsPetUnlock = true;
        // Being unlocked is not enough for a nest pet: at level 0 it has no battle entry, so it
        // can neither fight nor count as strongest until level 1.
        Assert.False(config.petDatas[4].CanUseBattle);
        Assert.Equal(0, config.GetStrongestZorlet());
        config.petDatas[4].CurrentLevelPet = 1;
        Assert.True(config.petDatas[4].CanUseBattle);
        Assert.Equal(4, config.GetStrongestZorlet());
        // Health upgrades count towards strength, enough here for pet 0 to overtake pet 4 again.
        config.petDatas[0].CurrentLevelHealthDragon = 10;
        Assert.Equal(0, config.GetStrongestZorlet());

        foreach (var pet in config.petDatas) pet.IsPetUnlock = true;
        // With nothing left to unlock, the egg lookup answers -1, so callers must check before
        // using it as an index.
        Assert.Equal(-1, config.GetEggIndex());
        Assert.Equal(3, config.AllPetFollowUnlockCount);
    }

    [Fact]
    public void A_default_pet_stays_unlocked_and_empty_inventories_read_as_zero_counts()
    {
        var start = Config.petDatas[0];
        // The write is ignored for pet 0, so the player cannot end up without a pet.
        start.IsPetUnlock = false;
        start.CurrentFoodHave = Array.Empty<ItemTypeAmmount>();

        Assert.True(start.IsPetUnlock);
        // An empty list is filled with a zero row for each food type, in the order Meat, Fish,
        // Pig, so readers can expect every type to be present.
        Assert.Equal(new[] { new ItemTypeAmmount(CartItemType.Meat, 0), new ItemTypeAmmount(CartItemType.Fish, 0), new ItemTypeAmmount(CartItemType.Pig, 0) }, start.currentPetData.currentFoodHave);
        Assert.False(start.HasMaxLevel);
        // The level equals the number of upgrade steps once all are bought, and the pet then takes
        // the last of its follow forms.
        start.CurrentLevelPet = start.petData.levelUpRequired.Length;
        Assert.True(start.HasMaxLevel);
        Assert.Same(start.petFollowSOs[^1], start.CurrentPetFollowSO);
    }
}
