/*
 * Keys the pool of flying HUD coins, its single entry.
 */
namespace PetCart.Game.Data;

public enum UIEffectType
{
    Money = 0,
}
