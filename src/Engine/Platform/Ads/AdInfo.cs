namespace PetCart.Engine;

/// <summary>The mediation SDK's record of one ad: its unit, the network that filled it, placement and revenue (USD).</summary>
public sealed record AdInfo(string AdUnitIdentifier, string NetworkName, string? Placement, double Revenue);
