namespace PetCart.Engine;

/// <summary>
/// One rewarded ad of the mobile ads SDK, loaded once and shown at most once. Its events are raised on the
/// SDK's own thread; for a shown ad: opening and paid (or failed to show, and nothing more), then the
/// earned reward (when earned) before closed.
/// </summary>
public interface IMobileRewardedAd
{
    string AdUnitId { get; }

    event Action<EventArgs>? OnAdLoaded;
    event Action<AdError>? OnAdFailedToLoad;
    event Action? OnAdOpening;
    event Action<AdError>? OnAdFailedToShow;
    event Action<AdReward>? OnUserEarnedReward;
    event Action? OnAdClosed;
    event Action<AdValue>? OnPaidEvent;

    void LoadAd(AdRequest request);

    bool IsLoaded();

    void Show();
}
