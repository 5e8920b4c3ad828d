namespace PetCart.Engine;

/// <summary>The mobile ads SDK: initialisation, then one rewarded-ad object per load.</summary>
public interface IMobileAdsSdk
{
    /// <summary>The SDK's published test rewarded unit, which always fills with a test ad.</summary>
    string TestRewardedAdUnitId { get; }

    /// <summary>The network name the SDK reports its own ads under.</summary>
    string NetworkName { get; }

    bool IsInitialized { get; }

    /// <summary>Starts initialisation; <paramref name="onComplete"/> runs on the SDK's thread when done.</summary>
    void Initialize(Action<MobileAdsInitStatus> onComplete);

    /// <summary>A new, unloaded rewarded ad for the unit.</summary>
    IMobileRewardedAd CreateRewardedAd(string adUnitId);
}
