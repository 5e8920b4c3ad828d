namespace PetCart.Engine;

/// <summary>A failed load or show, as an ad SDK reports it.</summary>
public sealed record AdError(AdErrorCode Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}
