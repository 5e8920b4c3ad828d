/*
 * Keys the projectile pool; AutoMonsterData picks one, Fire when unset.
 */
namespace PetCart.Game.Data;

public enum MonsterProjectileType
{
    Fire = 0,
    Frost = 1,
    Lightning = 2,
    Liquid = 3,
    Magic = 4,
    Shadow = 5,
}
