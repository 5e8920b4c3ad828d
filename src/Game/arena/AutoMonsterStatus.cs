namespace PetCart.Game.Arena;

/// <summary>Where an arena monster stands in a battle. Idle, Attack and Move are in the fight.</summary>
public enum AutoMonsterStatus
{
    Waiting = 0,
    Idle = 1,
    Attack = 2,
    Move = 3,
    Death = 4,
}
