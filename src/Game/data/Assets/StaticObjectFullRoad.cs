/*
 * Numbered apart from StaticObject: GateFood is 4 here, 8 there.
 */
namespace PetCart.Game.Data;

public enum StaticObjectFullRoad
{
    None = 0,
    Saw = 1,
    BarrierChop = 2,
    BarrierSpin = 3,
    GateFood = 4,
    GateDamage = 5,
    GateHealth = 6,
}
