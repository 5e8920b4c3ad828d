using PetCart.Game.Runner;

namespace PetCart.Game.Island;

/// <summary>The nest of the pet that rides on the cart, as the island's flow drives it.</summary>
public interface IPetFollowNest
{
    /// <summary>The level is built.</summary>
    void Init();

    /// <summary>Right after <see cref="Init"/>: the current pet is put onto the player's cart.</summary>
    void InitPlayerCart(PlayerController playerCart);

    /// <summary>The road has ended: the nest's display is refreshed.</summary>
    void ConfigDisplay();

    /// <summary>The island has started: the riding pet walks back to its nest.</summary>
    void ReturnPetToNest();

    /// <summary>The visit is finished: the pet's walk and any feeding pass end here.</summary>
    void FinishEndgame();
}
