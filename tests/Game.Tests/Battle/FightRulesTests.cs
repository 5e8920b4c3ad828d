/*
 * Pins down the pure arithmetic of a fight: damage rounding, the bonus of each bar zone and the
 * odds of the enemy's choice. A last test ties the bar's timed events to the pointer's position,
 * two separate calculations in SweepTrack that must name the same zone at any moment sampled.
 */
using Zorlet.Fight;

namespace PetCart.Game.Tests.Battle;

public class FightRulesTests
{
    /// <summary>
    /// The halves show the rounding rule: 7.5 goes up to 8 and 13.5 to 14, but 4.5 goes down to 4,
    /// because ties go to the even neighbour.
    /// </summary>
    [Theory]
    [InlineData(5, 1.5f, 8)]
    [InlineData(3, 1.5f, 4)]
    [InlineData(9, 1.5f, 14)]
    [InlineData(7, 2f, 14)]
    [InlineData(10, 3f, 30)]
    [InlineData(11, 1f, 11)]
    public void Damage_is_attack_times_bonus_rounded_half_to_even(int attack, float bonus, int damage) =>
        Assert.Equal(damage, FightRules.Damage(attack, bonus));

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 1.5f)]
    [InlineData(2, 2f)]
    [InlineData(3, 1.5f)]
    [InlineData(4, 1f)]
    [InlineData(7, 2f)]
    [InlineData(-1, 1f)]
    public void Each_bar_zone_gives_its_bonus(int zone, float bonus) => Assert.Equal(bonus, FightRules.ZoneBonus(zone));

    [Fact]
    public void The_enemy_picks_melee_x1_melee_x1_5_and_ranged_x2_at_42_28_and_30_percent()
    {
        // Goes through all 10,000 pairs of two rolls from 0 to 99 instead of sampling, so 4,200
        // hits are exactly 42 percent and the test cannot fail by chance.
        var counts = new Dictionary<(float, bool), int>();
        for (int r1 = 0; r1 < 100; r1++)
        {
            for (int r2 = 0; r2 < 100; r2++)
            {
                var choice = FightRules.EnemyChoice(r1, r2);
                counts[choice] = counts.GetValueOrDefault(choice) + 1;
            }
        }
        // Three distinct keys rule out any other mix, such as a ranged attack at x1.
        Assert.Equal(3, counts.Count);
        Assert.Equal(4200, counts[(1f, false)]);
        Assert.Equal(2800, counts[(1.5f, false)]);
        Assert.Equal(3000, counts[(2f, true)]);
    }

    [Fact]
    public void The_zone_under_a_sweeping_pointer_is_the_zone_its_last_event_named()
    {
        // The bar's events and the pointer must agree, or a tap could pay another zone's bonus than the one lit.
        using var game = new GameHost(withContent: false);
        var machine = new PetCart.Engine.GameObject("Bar").AddComponent<PetCart.Engine.AnimationStateMachine>();
        var sweep = machine.AddState("Sweep", 1f, loop: true);
        SweepTrack.AddZoneEvents(sweep, ZorletTickFrame.ZONE_ENDS, _ => { });
        var events = sweep.Events.Select(e => (e.Time, Zone: e.Argument)).ToList();
        // The sweep goes out and back, and the zone where it turns is entered once, so n zones
        // give 2n - 1 events: five zones would give 9.
        Assert.Equal(2 * ZorletTickFrame.ZONE_ENDS.Length - 1, events.Count);
        // Starts just after zero so that an event at time 0 already counts; with no event yet,
        // Last would throw.
        for (float t = 0.001f; t < 1f; t += 0.01f)
        {
            // Last goes by list order, so this relies on the events being stored in order of time.
            int named = events.Where(e => e.Time <= t).Last().Zone;
            Assert.Equal(named, SweepTrack.ZoneAt(ZorletTickFrame.ZONE_ENDS, SweepTrack.PointerAt(t)));
        }
    }
}
