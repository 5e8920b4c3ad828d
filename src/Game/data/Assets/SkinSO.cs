namespace PetCart.Game.Data;

/// <summary>One player skin (its id equals its index in the skin list).</summary>
public sealed class SkinSO
{
    public SkinData skinData = new();
}
