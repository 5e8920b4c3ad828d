namespace PetCart.Engine;

/// <summary>The mobile ads SDK's paid value of one impression, in millionths of the currency.</summary>
public sealed record AdValue(long ValueMicros, string CurrencyCode);
