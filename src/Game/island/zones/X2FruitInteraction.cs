namespace PetCart.Game.Island;

/// <summary>The zone of the island shop stand that doubles the cart's load.</summary>
public class X2FruitInteraction : BaseInteraction
{
}
