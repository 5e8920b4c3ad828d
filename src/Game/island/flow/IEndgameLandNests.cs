namespace PetCart.Game.Island;

/// <summary>The nests of one land, as the island's flow drives them.</summary>
public interface IEndgameLandNests
{
    /// <summary>The level is built (or the land was just unlocked).</summary>
    void Init();

    /// <summary>The player has reached the island (or the land was just unlocked).</summary>
    void StartEndgame();

    /// <summary>The visit is over.</summary>
    void FinishEndgame();
}
