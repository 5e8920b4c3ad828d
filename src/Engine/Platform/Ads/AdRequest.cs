namespace PetCart.Engine;

/// <summary>What the mobile ads SDK is asked to load with; the game sends an empty one.</summary>
public sealed class AdRequest
{
    public static AdRequest Empty { get; } = new();
}
