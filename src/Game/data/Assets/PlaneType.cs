/*
 * Chooses a module's shape; ModuleSO starts and resets to Straight.
 */
namespace PetCart.Game.Data;

public enum PlaneType
{
    None = 0,
    Straight = 1,
    Left90 = 2,
    Right90 = 3,
    Left45 = 4,
    Right45 = 5,
    Up = 6,
    Down = 7,
}
