/*
 * Keys the effect pool and fills AutoMonsterData's explosion, hit and death fields.
 */
namespace PetCart.Game.Data;

public enum EffectType
{
    Death = 0,
    EvilDeath = 1,
    HitFire = 2,
    HitFrost = 3,
    HitLiquid = 4,
    HitLightning = 5,
    HitMagic = 6,
    HitShadow = 7,
    EatMoney = 8,
    EatItem = 9,
    AttributeBonus = 10,
}
