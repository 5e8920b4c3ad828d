namespace PetCart.Game.Arena;

/// <summary>Whether a player slot is highlighted as the drop target of a drag.</summary>
public enum DragStatus
{
    Default = 0,
    Selected = 1,
}
