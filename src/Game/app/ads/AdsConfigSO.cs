using VexoTemplate.SO;

namespace PetCart.Game.App.Ads;

/// <summary>
/// The ad set-up, loaded from the resource "AdsConfigSO": which back-end runs, the developer switches, the
/// mediation SDK key and the ad unit identifiers. The defaults are local placeholders that no real ad
/// network accepts; a release build puts its own values in the resource.
/// </summary>
public sealed class AdsConfigSO : SingletonAsset<AdsConfigSO>
{
    public const string DEFAULT_MEDIATION_SDK_KEY = "petcart-local-mediation-key-0000000000000000000000000000000000000000000000000000000000";
    public const string DEFAULT_REWARDED_AD_UNIT_ID = "0000000000000001";

    public bool useMediation = true;
    public bool testAds;
    public bool dontShowForTest;
    public bool showMediationDebugger;
    public string mediationSdkKey = DEFAULT_MEDIATION_SDK_KEY;
    public string rewardedAdUnitId = DEFAULT_REWARDED_AD_UNIT_ID;
    public string[] rewardIDs = { "local-rewarded-1", "local-rewarded-2", "local-rewarded-3" };
}
