namespace PetCart.Game.Island;

/// <summary>The zone in front of a nest's trainer that starts the battle for the nest.</summary>
public class FightInteraction : BaseInteraction
{
}
