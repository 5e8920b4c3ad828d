namespace Zorlet.Fight;

/// <summary>Where a battle stands, as the player sees it.</summary>
public enum FightPhase
{
    /// <summary>The versus screen, with time stood still.</summary>
    Versus,
    /// <summary>The player's side has no pet on the field: the selection panel is up or coming.</summary>
    Selecting,
    /// <summary>The player's pet is on the field and the attack panel is up or coming.</summary>
    PlayerTurn,
    PlayerAttacking,
    /// <summary>The wait panel of the enemy's turn.</summary>
    EnemyWaiting,
    EnemyAttacking,
    /// <summary>The win or lose panel.</summary>
    End,
}
