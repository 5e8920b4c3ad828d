/*
 * Keys the road monster pool and names the monster in MonsterOnRoadData.
 */
namespace PetCart.Game.Data;

public enum MonsterOnRoadType
{
    Bat1 = 0,
    Bat2 = 1,
    Bat3 = 2,
    Worm1 = 3,
    Worm2 = 4,
    Worm3 = 5,
    Spider1 = 6,
    Spider2 = 7,
    Spider3 = 8,
}
