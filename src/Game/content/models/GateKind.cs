namespace PetCart.Game.Content.Models;

/// <summary>What a road gate turns the road's items into.</summary>
public enum GateKind
{
    Food,
    Health,
    Attack,
}
