using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>The cart's item stack, reduced to the counts the island reads.</summary>
public class PlayerCartController : Component
{
    public int TotalItemCount { get; set; }

    public int CurrentItemCount => TotalItemCount;

    public void ResetItemFromCart() => TotalItemCount = 0;
}
