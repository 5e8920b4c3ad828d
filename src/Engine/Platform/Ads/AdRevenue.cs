namespace PetCart.Engine;

/// <summary>One ad-revenue record for the primary attribution service; the amount is in <see cref="Currency"/>.</summary>
public sealed record AdRevenue(string Source, double Amount, string Currency, string Network, string Placement);
