namespace PetCart.Engine;

/// <summary>
/// The ad-mediation SDK: initialisation with a key, then rewarded ads by unit identifier. Every event is
/// raised on the SDK's own thread. For a shown ad the events come in this order: displayed and revenue
/// paid (or display failed, and nothing more), clicks, then the reward (when earned) before hidden.
/// </summary>
public interface IMediationSdk
{
    bool IsInitialized { get; }

    event Action? SdkInitialized;
    event Action<string, AdInfo>? RewardedAdLoaded;
    event Action<string, AdError>? RewardedAdLoadFailed;
    event Action<string, AdInfo>? RewardedAdDisplayed;
    event Action<string, AdError, AdInfo>? RewardedAdDisplayFailed;
    event Action<string, AdInfo>? RewardedAdClicked;
    event Action<string, AdInfo>? RewardedAdHidden;
    event Action<string, AdReward, AdInfo>? RewardedAdReceivedReward;
    event Action<string, AdInfo>? RewardedAdRevenuePaid;

    void SetSdkKey(string sdkKey);

    /// <summary>Starts initialisation; <see cref="SdkInitialized"/> follows.</summary>
    void InitializeSdk();

    /// <summary>Starts loading a rewarded ad; loaded or load failed follows.</summary>
    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    /// <summary>Shows the loaded ad of the unit; a unit with none ready gets display failed.</summary>
    void ShowRewardedAd(string adUnitId, string? placement = null, string? customData = null);

    void ShowMediationDebugger();
}
