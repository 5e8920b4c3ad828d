/*
 * Checks single arena monsters in a MonsterLab: target choice, damage and health levels, death,
 * shots and reset. Most tests place a player and an enemy, start them with Fight, let a chosen
 * number of seconds pass and read the controllers' public state. The times and distances are
 * matched to the lab's one-second attack span and to the reach given in the data, so a change to
 * either can alter how many hits fall inside a window.
 */
using PetCart.Engine;
using PetCart.Game.Arena;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.Tests.Arena;

public sealed class MonsterTests
{
    [Fact]
    public void A_monster_goes_for_the_nearest_opponent_in_the_fight_and_turns_to_the_next_one_when_it_dies()
    {
        using var lab = new MonsterLab();
        var player = lab.Player(Vector3.Zero, MonsterLab.Data(damage: 1, health: 1000, reach: 1f));
        // The enemies stand 12, 6, 6 and 1 units from the player. The two at 6 tie, and the one
        // earlier in the list is expected to win.
        var far = lab.Enemy(new Vector3(0f, 0f, 12f), MonsterLab.Data(health: 500));
        var tieFirst = lab.Enemy(new Vector3(-6f, 0f, 0f), MonsterLab.Data(health: 500));
        var tieSecond = lab.Enemy(new Vector3(6f, 0f, 0f), MonsterLab.Data(health: 500));
        var waiting = lab.Enemy(new Vector3(0f, 0f, 1f), MonsterLab.Data(health: 500));
        var enemies = new List<AutoPetFightController> { far, tieFirst, tieSecond };
        lab.Fight(new List<AutoPetFightController> { player }, enemies);
        // Added only after Fight, so this enemy was never prepared or started. At 1 unit it would
        // be the nearest, and it must still be passed over because it is not in the fight.
        enemies.Add(waiting);

        Assert.Same(tieFirst, player.CurrentTarget);

        tieFirst.TakeDamage(10_000);
        // No slot manager runs in the lab, so the test takes the dead monster out of the list
        // itself before giving the player 0.6 s to pick again.
        enemies.Remove(tieFirst);
        lab.Seconds(0.6f);
        Assert.Same(tieSecond, player.CurrentTarget);
        Assert.Equal(AutoMonsterStatus.Waiting, waiting.autoMonsterStatus);
    }

    /// <summary>
    /// Attack levels 0 and 1 add nothing, level 3 adds 3 and level 11 adds 11 to the shown damage.
    /// The ranged rows show the raised number too, yet the target loses only the base 10.
    /// </summary>
    [Theory]
    [InlineData(MonsterAttackRageType.Melee, 0, 10, 10)]
    [InlineData(MonsterAttackRageType.Melee, 1, 10, 10)]
    [InlineData(MonsterAttackRageType.Melee, 3, 13, 13)]
    [InlineData(MonsterAttackRageType.Range, 3, 13, 10)]
    [InlineData(MonsterAttackRageType.Range, 11, 21, 10)]
    public void A_melee_hit_deals_the_damage_with_the_attack_level_and_a_projectile_the_base_damage(MonsterAttackRageType range, int attackLevel, int shown, int dealt)
    {
        using var lab = new MonsterLab();
        // Both reaches, 2 and 7, exceed the 1.5 units to the target, so the attacker need not walk
        // first.
        var player = lab.Player(Vector3.Zero, MonsterLab.Data(range, damage: 10, reach: range == MonsterAttackRageType.Melee ? 2f : 7f), attackLevel: attackLevel);
        var target = lab.Enemy(new Vector3(0f, 0f, 1.5f), MonsterLab.Data(damage: 0, health: 1000));
        lab.Fight(new List<AutoPetFightController> { player }, new List<AutoPetFightController> { target });

        // The window has to hold exactly one hit: a second one would double the measured loss and
        // fail the test.
        lab.Seconds(1.5f);
        Assert.Equal(shown, player.currentDamage);
        Assert.Equal(dealt, 1000 - target.currentHealth);
        Assert.Empty(lab.Game.Errors);
    }

    /// <summary>
    /// Levels 0 and 1 leave the base of 100 alone, level 2 adds 6 and level 11 adds 112.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 100)]
    [InlineData(2, 106)]
    [InlineData(11, 212)]
    public void The_health_level_adds_the_table_entry_below_it(int healthLevel, int expected)
    {
        using var lab = new MonsterLab(withPools: false);
        var player = lab.Player(Vector3.Zero, MonsterLab.Data(health: 100), healthLevel: healthLevel);

        Assert.Equal(expected, player.maxHealth);
        // The health effect already shows at level 1, although that level adds no health. The
        // power effect stays off because the attack level is left at 0.
        Assert.Equal(healthLevel >= 1, player.healthEffect!.ActiveSelf);
        Assert.False(player.powerEffect!.ActiveSelf);
    }

    [Fact]
    public void The_last_hit_kills_with_a_heavy_shake_and_later_damage_is_ignored()
    {
        using var lab = new MonsterLab();
        var enemy = lab.Enemy(Vector3.Zero, MonsterLab.Data(health: 30));
        var player = lab.Player(new Vector3(0f, 0f, -10f), MonsterLab.Data(health: 30));
        var deaths = 0;
        // This overload also takes a callback that runs on death, counted here to prove that it
        // fires once. StartBattle is not called, so the only damage is what the test deals.
        enemy.PreStartBattle(_ => deaths++, new List<AutoPetFightController> { player });
        player.PreStartBattle(new List<AutoPetFightController> { enemy });

        // Health goes from 30 to 20 with a mini shake, then the 50 stops at 0 with the heavy one.
        // The third call must add neither a shake nor a death.
        enemy.TakeDamage(10);
        enemy.TakeDamage(50);
        enemy.TakeDamage(50);

        Assert.Equal(new[] { BattleCameraEvent.MiniShake, BattleCameraEvent.HeaveSake }, lab.Shakes);
        Assert.Equal(0, enemy.currentHealth);
        Assert.Equal(AutoMonsterStatus.Death, enemy.autoMonsterStatus);
        Assert.False(enemy.GameObject.ActiveSelf);
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void Without_pooled_shots_or_effects_a_ranged_hit_still_lands_and_says_why()
    {
        using var lab = new MonsterLab(withPools: false);
        var player = lab.Player(Vector3.Zero, MonsterLab.Data(MonsterAttackRageType.Range, damage: 10, reach: 7f));
        var target = lab.Enemy(new Vector3(0f, 0f, 5f), MonsterLab.Data(damage: 0, health: 1000));
        lab.Fight(new List<AutoPetFightController> { player }, new List<AutoPetFightController> { target });

        lab.Seconds(3.5f);
        // At most 980 means at least two hits of 10 within 3.5 s, so one lucky hit is not enough.
        Assert.True(target.currentHealth <= 980, "the shooter keeps hitting");
        Assert.Contains(lab.Game.Warnings, w => w.Contains("projectile pool has no free Fire projectile"));
    }

    [Fact]
    public void Shots_and_hit_effects_go_back_to_their_pools()
    {
        using var lab = new MonsterLab();
        var player = lab.Player(Vector3.Zero, MonsterLab.Data(MonsterAttackRageType.Range, damage: 10, reach: 7f));
        var target = lab.Enemy(new Vector3(0f, 0f, 5f), MonsterLab.Data(damage: 0, health: 1000));
        lab.Fight(new List<AutoPetFightController> { player }, new List<AutoPetFightController> { target });
        lab.Seconds(1.5f);
        Assert.True(target.currentHealth < 1000);

        // Stops the shooter first, since a fresh shot could otherwise be in use when the pools are
        // checked. The 3 s then let shots and effects under way finish.
        player.StartWaitingAction();
        lab.Seconds(3f);
        // Inactive items are searched as well, so one that is hidden but still marked as used is
        // caught.
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<PoolItem>(includeInactive: true), item => item.IsInUsed);
        Assert.DoesNotContain(lab.Game.Warnings, w => w.Contains("Arena"));
    }

    [Fact]
    public void A_reset_monster_forgets_its_target_and_its_health_loss()
    {
        using var lab = new MonsterLab();
        var player = lab.Player(Vector3.Zero, MonsterLab.Data(health: 100));
        var enemy = lab.Enemy(new Vector3(0f, 0f, 1.5f), MonsterLab.Data(damage: 20, health: 1000));
        lab.Fight(new List<AutoPetFightController> { player }, new List<AutoPetFightController> { enemy });
        // Long enough for the enemy to land a hit of 20, so the reset has both a target and a
        // health loss to clear.
        lab.Seconds(1.5f);
        Assert.NotNull(player.CurrentTarget);
        Assert.True(player.currentHealth < 100);

        player.ResetMonster();

        Assert.Null(player.CurrentTarget);
        Assert.Equal(100, player.currentHealth);
        Assert.Equal(AutoMonsterStatus.Waiting, player.autoMonsterStatus);
        Assert.False(player.uiWorldSpace!.GameObject.ActiveSelf);
    }
}
