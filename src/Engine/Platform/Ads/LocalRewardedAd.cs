/*
 * Takes one ad object through load, show and close using two flags that only ever go from false to
 * true. LoadAd and Show queue their work on the worker thread that the ads of the owning SDK
 * share, and the gate guards the flags between threads. Once Show has claimed the ad, another show
 * needs a new object.
 */
namespace PetCart.Engine;

/// <summary>A rewarded ad of the <see cref="LocalMobileAdsSdk"/>; single use, like the real SDK's.</summary>
public sealed class LocalRewardedAd : IMobileRewardedAd
{
    private readonly object _gate = new();
    private readonly LocalMobileAdsSdk _sdk;
    private bool _loaded;
    private bool _shown;

    internal LocalRewardedAd(LocalMobileAdsSdk sdk, string adUnitId)
    {
        _sdk = sdk;
        AdUnitId = adUnitId;
    }

    public event Action<EventArgs>? OnAdLoaded;
    public event Action<AdError>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action<AdError>? OnAdFailedToShow;
    public event Action<AdReward>? OnUserEarnedReward;
    public event Action? OnAdClosed;
    public event Action<AdValue>? OnPaidEvent;

    public string AdUnitId { get; }

    private LocalAdSdkCore Core => _sdk.Core;

    public void LoadAd(AdRequest request) => Core.Load(AdUnitId, result =>
    {
        if (!_sdk.IsInitialized)
        {
            OnAdFailedToLoad?.Invoke(new AdError(AdErrorCode.SdkNotInitialized, "The SDK is not initialised."));
            return;
        }
        if (!result.Succeeded)
        {
            OnAdFailedToLoad?.Invoke(new AdError(result.ErrorCode, "No ad was loaded."));
            return;
        }
        lock (_gate) _loaded = true;
        OnAdLoaded?.Invoke(EventArgs.Empty);
    });

    public bool IsLoaded()
    {
        // The script can override the loaded flag but not the shown one: with Ready true, this is
        // true before Show and false after it.
        var forced = Core.Script.Ready;
        lock (_gate) return !_shown && (forced ?? _loaded);
    }

    public void Show()
    {
        bool ready;
        var forced = Core.Script.Ready;
        lock (_gate)
        {
            // Testing and setting the flag under one lock lets only one of two competing Show
            // calls through.
            ready = !_shown && (forced ?? _loaded);
            if (ready) _shown = true;
        }
        if (!ready)
        {
            Core.Post(() => OnAdFailedToShow?.Invoke(new AdError(AdErrorCode.AdNotReady, "The ad is not loaded.")));
            return;
        }
        var presenter = Core.ResolvePresenter();
        var script = Core.Script;
        Core.Post(() =>
        {
            // The ad stays marked as shown after a display failure, so it cannot be tried again.
            if (script.TakeDisplayFailure())
            {
                OnAdFailedToShow?.Invoke(new AdError(AdErrorCode.DisplayFailed, "The ad could not be shown."));
                return;
            }
            OnAdOpening?.Invoke();
            OnPaidEvent?.Invoke(new AdValue(script.RevenueMicros, AdScript.DEFAULT_CURRENCY));
            // The click callback is empty because this ad type has no click event to raise.
            Core.Present(presenter, new AdPresentation(AdUnitId), () => { }, outcome =>
            {
                if (outcome == AdOutcome.Watched)
                {
                    int rewards = script.RewardEventsPerAd;
                    for (int i = 0; i < rewards; i++) OnUserEarnedReward?.Invoke(new AdReward("reward", 1));
                }
                OnAdClosed?.Invoke();
            });
        });
    }
}
