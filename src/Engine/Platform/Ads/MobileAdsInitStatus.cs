namespace PetCart.Engine;

/// <summary>What the mobile ads SDK reports when its initialisation completes.</summary>
public sealed record MobileAdsInitStatus(bool Ready);
