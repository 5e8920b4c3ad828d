namespace PetCart.Engine.UI;

/// <summary>What a prize-wheel piece gives.</summary>
public enum PrizeType
{
    Meat = 0,
    Pig = 1,
    Fish = 2,
}
