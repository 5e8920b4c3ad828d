using System.Globalization;
using PetCart.Engine;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.App.Ads;

/// <summary>
/// The mediation back-end of <see cref="AdsController"/>, on the facade's own object: initialises the
/// mediation SDK, keeps one rewarded ad loaded (retrying failed loads after 2, 4, 8 … 64 seconds of real
/// time), shows it, and reports milestones and revenue to attribution. The SDK calls back on its own
/// thread; every handler here runs on the main thread, queued through the <see cref="MainThreadDispatcher"/>.
/// </summary>
public sealed class MediationAds : Component, IDisposable
{
    public const string MEDIATION_REVENUE_CURRENCY = "USD";
    public const int MAX_RETRY_EXPONENT = 6;

    public string mediationSdkKey = "";
    public string RewardedAdUnitId = "";
    public OnMediationCallBackListener? mediationCallback;
    public bool showMediationDebugger;
    public int rewardedRetryAttempt;

    private IMediationSdk? _sdk;
    private QueuedSubscriptions? _subscriptions;
    private bool _rewardedSetUp;

    /// <summary>True once initialisation was asked for (it is asked for at most once).</summary>
    public bool InitStarted { get; private set; }

    /// <summary>Subscribes to the SDK's initialisation and starts it with the key; main thread, once.</summary>
    public void InitMediationSDK()
    {
        if (InitStarted) return;
        InitStarted = true;
        _sdk = Host.Services.Get<IMediationSdk>();
        var dispatcher = MainThreadDispatcher.Instance;
        if (_sdk is null || dispatcher is null)
        {
            Log.Error("Brivan: No mediation SDK is available; rewarded ads are off.");
            return;
        }
        var sdk = _sdk;
        _subscriptions = new QueuedSubscriptions(dispatcher);
        _subscriptions.Add(h => sdk.SdkInitialized += h, h => sdk.SdkInitialized -= h, OnSdkInitialized);
        sdk.SetSdkKey(mediationSdkKey);
        sdk.InitializeSdk();
    }

    /// <summary>Subscribes the rewarded-ad handlers, then loads the first ad.</summary>
    public void InitializeRewardedAds()
    {
        if (_sdk is null || _subscriptions is null || _rewardedSetUp) return;
        _rewardedSetUp = true;
        var sdk = _sdk;
        var s = _subscriptions;
        s.Add<string, AdInfo>(h => sdk.RewardedAdLoaded += h, h => sdk.RewardedAdLoaded -= h, OnRewardedAdLoadedEvent);
        s.Add<string, AdError>(h => sdk.RewardedAdLoadFailed += h, h => sdk.RewardedAdLoadFailed -= h, OnRewardedAdFailedEvent);
        s.Add<string, AdError, AdInfo>(h => sdk.RewardedAdDisplayFailed += h, h => sdk.RewardedAdDisplayFailed -= h, OnRewardedAdFailedToDisplayEvent);
        s.Add<string, AdInfo>(h => sdk.RewardedAdDisplayed += h, h => sdk.RewardedAdDisplayed -= h, OnRewardedAdDisplayedEvent);
        s.Add<string, AdInfo>(h => sdk.RewardedAdClicked += h, h => sdk.RewardedAdClicked -= h, OnRewardedAdClickedEvent);
        s.Add<string, AdInfo>(h => sdk.RewardedAdHidden += h, h => sdk.RewardedAdHidden -= h, OnRewardedAdDismissedEvent);
        s.Add<string, AdReward, AdInfo>(h => sdk.RewardedAdReceivedReward += h, h => sdk.RewardedAdReceivedReward -= h, OnRewardedAdReceivedRewardEvent);
        s.Add<string, AdInfo>(h => sdk.RewardedAdRevenuePaid += h, h => sdk.RewardedAdRevenuePaid -= h, OnRewardedAdRevenuePaidEvent);
        LoadRewardedAd();
    }

    public void LoadRewardedAd()
    {
        if (_sdk is null) return;
        Log.Info("Brivan: Loading rewarded ad " + RewardedAdUnitId);
        if (AdsController.instance) AdsController.instance!.rewardedVideoAvailability = false;
        _sdk.LoadRewardedAd(RewardedAdUnitId);
    }

    /// <summary>Shows the loaded rewarded ad; false (nothing shown) when none is ready, also before the SDK is up.</summary>
    public bool ShowRewardedAd()
    {
        if (_sdk is null || !_sdk.IsInitialized || !_sdk.IsRewardedAdReady(RewardedAdUnitId))
        {
            Log.Info("Brivan: No rewarded ad is ready");
            return false;
        }
        Log.Info("Brivan: Showing rewarded ad");
        _sdk.ShowRewardedAd(RewardedAdUnitId);
        return true;
    }

    /// <summary>Sends the ad's revenue, as the SDK reported it (USD, double precision), to primary attribution.</summary>
    public void TrackRevenue(AdInfo adInfo) => AttributionCalls.TrackAdRevenue(new AdRevenue(
        AdRevenueSource.MEDIATION, adInfo.Revenue, MEDIATION_REVENUE_CURRENCY, adInfo.NetworkName, adInfo.Placement ?? ""));

    /// <summary>Seconds before the next load after <paramref name="failures"/> failures in a row: 2, 4, 8 … 64, then 64.</summary>
    public static double RetryDelay(int failures) => Math.Pow(2, Math.Clamp(failures, 1, MAX_RETRY_EXPONENT));

    protected override void OnDestroy() => Dispose();

    /// <summary>Lets go of the SDK's events (done when the object is destroyed): nothing the SDK reports reaches this copy after it.</summary>
    public void Dispose()
    {
        _subscriptions?.Dispose();
        _subscriptions = null;
    }

    private void OnSdkInitialized()
    {
        Log.Info("Brivan: Mediation SDK initialised");
        InitializeRewardedAds();
        if (showMediationDebugger) _sdk?.ShowMediationDebugger();
    }

    private void OnRewardedAdLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Info("Brivan: Rewarded ad loaded");
        rewardedRetryAttempt = 0;
        if (AdsController.instance) AdsController.instance!.rewardedVideoAvailability = true;
        AttributionCalls.TrackEvent(AdsController.REWARDED_CALLED);
    }

    private void OnRewardedAdFailedEvent(string adUnitId, AdError errorInfo)
    {
        rewardedRetryAttempt++;
        double delay = RetryDelay(rewardedRetryAttempt);
        Log.Warning("Brivan: Load failed: " + errorInfo.Code + "\nRetrying in " + delay.ToString(CultureInfo.InvariantCulture) + "s...");
        Log.Warning("Rewarded ad failed to load with error code: " + errorInfo.Code);
        // Real time: a retry must not wait for a battle (time scale 0) to end.
        this.CallWithDelayRealTime((float)delay, LoadRewardedAd);
        if (AdsController.instance) AdsController.instance!.rewardedVideoAvailability = false;
    }

    private void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdError errorInfo, AdInfo adInfo)
    {
        mediationCallback?.OnRewardShowResult(false);
        Log.Warning("Rewarded ad failed to display with error code: " + errorInfo.Code);
        LoadRewardedAd();
    }

    private void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Info("Rewarded ad displayed");
        AttributionCalls.TrackEvent(AdsController.REWARDED_DISPLAYED);
        AttributionCalls.LogSecondaryEvent(AdsController.SECONDARY_REWARDED);
    }

    private void OnRewardedAdClickedEvent(string adUnitId, AdInfo adInfo) => Log.Info("Rewarded ad clicked");

    private void OnRewardedAdDismissedEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Info("Rewarded ad dismissed");
        // The reward, when earned, came before this: whatever is still pending belongs to an unfinished ad.
        mediationCallback?.OnRewardShowResult(false);
        LoadRewardedAd();
    }

    private void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo)
    {
        mediationCallback?.OnRewardShowResult(true);
        Log.Info("Rewarded ad received reward");
    }

    private void OnRewardedAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Info("Rewarded ad revenue paid");
        TrackRevenue(adInfo);
    }
}
