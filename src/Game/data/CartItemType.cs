/// <summary>What the road, the cart, the nests, the shops and the pet saves count: three foods and two stat pieces.</summary>
public enum CartItemType
{
    Meat = 0,
    Pig = 1,
    Fish = 2,
    HealthPiece = 3,
    AttackPiece = 4,
}
