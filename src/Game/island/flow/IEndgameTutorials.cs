namespace PetCart.Game.Island;

/// <summary>The island's tutorial hints, as the island's flow drives them.</summary>
public interface IEndgameTutorials
{
    /// <summary>The level is built: hints hidden.</summary>
    void Init();

    /// <summary>The player has reached the island.</summary>
    void StartTut2();

    /// <summary>The visit is finished.</summary>
    void CompleteTut2();
}
