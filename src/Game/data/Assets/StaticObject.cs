/*
 * Chooses the fixed object on a module's left or right; None leaves it empty.
 */
namespace PetCart.Game.Data;

public enum StaticObject
{
    None = 0,
    Barrier = 1,
    SpinBarrier = 2,
    Pillar = 3,
    Booster = 4,
    Barrier2 = 5,
    Hammer = 6,
    PunchGlove = 7,
    GateFood = 8,
    GateDamage = 9,
    GateHealth = 10,
}
