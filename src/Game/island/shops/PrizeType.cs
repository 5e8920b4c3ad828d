namespace Zorlet.Fight;

/// <summary>What a lucky-wheel piece gives; a piece carries it as its <see cref="PetCart.Engine.UI.PrizePiece.Kind"/>.</summary>
public enum PrizeType
{
    Meat = 0,
    Pig = 1,
    Fish = 2,
}
