/*
 * Keys the road object pool and names the object in DynamicObjectData.
 */
namespace PetCart.Game.Data;

public enum DynamicObjectType
{
    Pillar = 0,
    Magnet = 1,
    Barrier = 2,
    BarrierSpin = 3,
    Barrier2 = 4,
    Money = 5,
    Pig = 6,
    Fish = 7,
    Meat = 8,
    HealthPiece = 9,
    AttackPiece = 10,
}
