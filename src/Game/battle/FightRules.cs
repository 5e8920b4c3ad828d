namespace Zorlet.Fight;

/// <summary>The battle's arithmetic: damage, the timing bar's zones and the enemy's choice of attack.</summary>
public static class FightRules
{
    public const int ZONE_COUNT = 5;
    public const float SPECIAL_BONUS = 3f;
    /// <summary>Out of 100: below it the enemy attacks in melee, else at range for x2.</summary>
    public const int ENEMY_MELEE_CHANCE = 70;
    /// <summary>Out of 100, for a melee attack: below it x1, else x1.5.</summary>
    public const int ENEMY_X1_CHANCE = 60;

    /// <summary>Attack times bonus, rounded to the nearest whole number with halves to the even one (4.5 gives 4, 7.5 gives 8).</summary>
    public static int Damage(int attack, float bonus) => (int)Math.Round(attack * bonus);

    /// <summary>The bonus of a bar zone: the ends x1, their neighbours x1.5, the centre (and anything past it) x2; below the bar x1.</summary>
    public static float ZoneBonus(int zone) => zone switch
    {
        < 1 or 4 => 1f,
        1 or 3 => 1.5f,
        _ => 2f,
    };

    /// <summary>
    /// The enemy's attack for two draws from 0 to 99: melee at x1 or x1.5 when <paramref name="r1"/> is below
    /// 70 (by <paramref name="r2"/>), else a ranged x2 attack.
    /// </summary>
    public static (float Bonus, bool Ranged) EnemyChoice(int r1, int r2)
    {
        if (r1 >= ENEMY_MELEE_CHANCE) return (2f, true);
        return (r2 < ENEMY_X1_CHANCE ? 1f : 1.5f, false);
    }
}
