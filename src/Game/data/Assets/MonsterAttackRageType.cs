/*
 * Sets AutoMonsterData.rangeType, where an unset field reads as Melee.
 */
namespace PetCart.Game.Data;

public enum MonsterAttackRageType
{
    Melee = 0,
    Range = 1,
}
