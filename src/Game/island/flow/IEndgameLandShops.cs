namespace PetCart.Game.Island;

/// <summary>The shop stands of one land, as the island's flow drives them.</summary>
public interface IEndgameLandShops
{
    /// <summary>The level is built (or the land was just unlocked): stands hidden and bound.</summary>
    void Init();

    /// <summary>The player has reached the island (or the land was just unlocked): stands shown.</summary>
    void StartEndgame();

    /// <summary>The visit is finished: stands hidden, nothing more sold, late rewards void.</summary>
    void FinishEndgame();
}
