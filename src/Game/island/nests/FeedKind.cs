namespace PetCart.Game.Island;

/// <summary>The three things a nest pet is fed towards: its evolution, its health level and its attack level.</summary>
internal enum FeedKind
{
    Food,
    Armor,
    Attack,
}
