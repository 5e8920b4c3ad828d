namespace PetCart.Engine;

/// <summary>The primary attribution service's names for where an ad-revenue record comes from.</summary>
public static class AdRevenueSource
{
    public const string MEDIATION = "mediation_sdk";
    public const string MOBILE_ADS = "mobile_ads_sdk";
}
