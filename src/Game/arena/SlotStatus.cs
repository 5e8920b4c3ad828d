/*
 * Names the slot states that decide which unlocks, drops and drags are accepted.
 */
namespace PetCart.Game.Arena;

public enum SlotStatus
{
    Lock = 0,
    Empty = 1,
    ContainMonster = 2,
}
