namespace PetCart.Game.Island;

/// <summary>Where one island visit stands.</summary>
public enum IslandPhase
{
    /// <summary>No level has prepared the island yet.</summary>
    None = 0,
    /// <summary>Prepared for the level; the player is still on the road.</summary>
    Prepared = 1,
    /// <summary>The road has ended and the player is on the way to the island.</summary>
    Arriving = 2,
    /// <summary>The player walks on the island.</summary>
    Running = 3,
    /// <summary>The cart has been paid out; the complete panel opens or is open.</summary>
    Finished = 4,
    /// <summary>A claim has been paid; the next level follows.</summary>
    Claimed = 5,
}
