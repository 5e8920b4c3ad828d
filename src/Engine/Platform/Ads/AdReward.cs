namespace PetCart.Engine;

/// <summary>What a watched rewarded ad says it earned; the game pays its own offer instead.</summary>
public sealed record AdReward(string Label, int Amount);
