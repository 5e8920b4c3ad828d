using System.Collections;
using PetCart.Engine;
using PetCart.Game.Framework;

namespace PetCart.Game.App.Ads;

/// <summary>
/// The one place the game asks for a rewarded ad: <see cref="ShowReward"/> shows one and, once the viewer
/// has earned it, runs the callback on the main thread. Two back-ends sit behind it, chosen by
/// <see cref="useMediation"/>: the mediation SDK (through <see cref="MediationAds"/> on the same object) and
/// the mobile ads SDK (driven here). The ad SDKs call back on their own threads; their handlers run on the
/// main thread through the <see cref="MainThreadDispatcher"/>. Lives from the first scene to the end of the
/// process (made by <see cref="CreateInScene"/>).
/// </summary>
public sealed class AdsController : Component, OnMediationCallBackListener
{
    public const string REWARDED_ELIGIBLE = "aj_rewarded_ad_eligible";
    public const string REWARDED_CALLED = "aj_rewarded_api_called";
    public const string REWARDED_DISPLAYED = "aj_rewarded_displayed";
    public const string SECONDARY_REWARDED = "af_rewarded";
    public const string MOBILE_ADS_PLACEMENT = "rewarded-ad";

    private static readonly HostLocal<AdsController?> _instance = new();

    /// <summary>The facade every caller uses; none until the first one has woken up.</summary>
#pragma warning disable IDE1006 // the name every caller uses
    public static AdsController? instance
    {
        get => _instance.Value;
        set => _instance.Value = value;
    }
#pragma warning restore IDE1006

    public bool useMediation = true;
    public bool testAds;
    public bool dontShowForTest;
    public string[] rewardIDs = Array.Empty<string>();
    public int reward_tier;
    public IMobileRewardedAd? rewardedAd;
    public bool rewardedVideoAvailability;
    public MediationAds? mediationAds;

    private readonly object _rewardLock = new();
    // The offer of the ad on screen: set when an ad is shown, taken (once) by its reward, dropped when it ends.
    private Action? _rewardCallback;
    private MainThreadDispatcher? _dispatcher;
    private IMobileAdsSdk? _mobileSdk;
    private readonly List<QueuedSubscriptions> _mobileSubscriptions = new();
    private bool _initStarted;
    private bool _mobileAdsReady;

    /// <summary>True while a shown ad's reward may still come.</summary>
    public bool HasPendingReward
    {
        get { lock (_rewardLock) return _rewardCallback is not null; }
    }

    /// <summary>
    /// Makes the facade with its mediation back-end from the "AdsConfigSO" settings, unless one is already
    /// alive (then returns that one). Call once from the first scene's builder; the object survives loads.
    /// </summary>
    public static AdsController CreateInScene()
    {
        if (EngineObject.IsAlive(instance)) return instance!;
        var config = AdsConfigSO.Instance;
        AdsController facade;
        using (Host.Current.Objects.BeginBuild())
        {
            var owner = new GameObject(nameof(AdsController));
            var mediation = owner.AddComponent<MediationAds>();
            mediation.mediationSdkKey = config.mediationSdkKey;
            mediation.RewardedAdUnitId = config.rewardedAdUnitId;
            mediation.showMediationDebugger = config.showMediationDebugger;
            facade = owner.AddComponent<AdsController>();
            facade.useMediation = config.useMediation;
            facade.testAds = config.testAds;
            facade.dontShowForTest = config.dontShowForTest;
            facade.rewardIDs = (string[])config.rewardIDs.Clone();
        }
        return facade;
    }

    /// <summary>
    /// Shows a rewarded ad: true when one is on its way to the screen (or the developer switch paid at
    /// once), false when none is ready. The callback runs later, on the main thread, only when the viewer
    /// earns that ad's reward; an offer that found no ad is never paid.
    /// </summary>
    public bool ShowReward(Action? callback)
    {
        if (dontShowForTest)
        {
            callback?.Invoke();
            return true;
        }
        AttributionCalls.TrackEvent(REWARDED_ELIGIBLE);
        bool shown = useMediation ? mediationAds is not null && mediationAds.ShowRewardedAd() : ShowMobileReward();
        if (shown)
        {
            lock (_rewardLock) _rewardCallback = callback;
        }
        return shown;
    }

    /// <summary>Interstitials are never shown: runs the callback at once and returns true.</summary>
    public bool ShowInter(Action? callback, bool isClickBtn)
    {
        callback?.Invoke();
        return true;
    }

    public void OnInterShowResult(bool complete)
    {
    }

    /// <summary>
    /// True: takes the pending offer (under the lock, so it pays once) and queues it for the main thread.
    /// False: the ad ended without a reward and its offer is dropped.
    /// </summary>
    public void OnRewardShowResult(bool complete)
    {
        Action? reward;
        lock (_rewardLock)
        {
            reward = _rewardCallback;
            _rewardCallback = null;
        }
        if (!complete || reward is null) return;
        if (_dispatcher is null) Log.Error("Brivan: No main-thread dispatcher; the reward is lost.");
        else _dispatcher.Enqueue(reward);
    }

    /// <summary>Makes and loads a new rewarded ad of the mobile ads back-end (the next configured unit).</summary>
    public void InitReward()
    {
        if (_mobileSdk is null || _dispatcher is null) return;
        string? unit = testAds ? _mobileSdk.TestRewardedAdUnitId : rewardIDs.Length > 0 ? rewardIDs[Math.Clamp(reward_tier, 0, rewardIDs.Length - 1)] : null;
        if (unit is null)
        {
            Log.Error("Brivan: No rewarded ad unit is configured.");
            return;
        }
        var ad = _mobileSdk.CreateRewardedAd(unit);
        rewardedAd = ad;
        var s = new QueuedSubscriptions(_dispatcher);
        _mobileSubscriptions.Add(s);
        s.Add<EventArgs>(h => ad.OnAdLoaded += h, h => ad.OnAdLoaded -= h, HandleRewardedAdLoaded);
        s.Add<AdError>(h => ad.OnAdFailedToLoad += h, h => ad.OnAdFailedToLoad -= h, HandleRewardedAdFailedToLoad);
        s.Add(h => ad.OnAdOpening += h, h => ad.OnAdOpening -= h, HandleRewardedAdOpening);
        s.Add<AdError>(h => ad.OnAdFailedToShow += h, h => ad.OnAdFailedToShow -= h, HandleRewardedAdFailedToShow);
        s.Add<AdReward>(h => ad.OnUserEarnedReward += h, h => ad.OnUserEarnedReward -= h, HandleUserEarnedReward);
        s.Add(h => ad.OnAdClosed += h, h => ad.OnAdClosed -= h, HandleRewardedAdClosed);
        s.Add<AdValue>(h => ad.OnPaidEvent += h, h => ad.OnPaidEvent -= h, HandleAdPaidEvent);
        ad.LoadAd(AdRequest.Empty);
    }

    protected override void Awake()
    {
        var current = _instance[Host];
        if (EngineObject.IsAlive(current) && !ReferenceEquals(current, this))
        {
            Log.Info("Brivan: An AdsController already exists on <" + current!.GameObject.Name + ">; destroying the copy on <" + GameObject.Name + ">.");
            Destroy(GameObject);
            return;
        }
        _instance[Host] = this;
        DontDestroyOnLoad(GameObject);
        // Made here, on the main thread, before any SDK can call back.
        _dispatcher = MainThreadDispatcher.Instance;
        StartRoutine(InitAfterFirstFrame());
    }

    protected override void OnDestroy()
    {
        foreach (var s in _mobileSubscriptions) s.Dispose();
        _mobileSubscriptions.Clear();
        if (ReferenceEquals(_instance[Host], this)) _instance[Host] = null;
    }

    private IEnumerator InitAfterFirstFrame()
    {
        yield return null;
        if (_initStarted) yield break;
        _initStarted = true;
        if (useMediation)
        {
            mediationAds = GetComponent<MediationAds>();
            if (mediationAds is null)
            {
                Log.Error("Brivan: The ads object has no MediationAds; rewarded ads are off.");
                yield break;
            }
            mediationAds.mediationCallback = this;
            mediationAds.InitMediationSDK();
        }
        else
        {
            _mobileSdk = Host.Services.Get<IMobileAdsSdk>();
            if (_mobileSdk is null || _dispatcher is null)
            {
                Log.Error("Brivan: No mobile ads SDK is available; rewarded ads are off.");
                yield break;
            }
            var dispatcher = _dispatcher;
            _mobileSdk.Initialize(_ => dispatcher.Enqueue(OnMobileAdsInitialized));
        }
    }

    private void OnMobileAdsInitialized()
    {
        Log.Info("Brivan: Mobile ads SDK initialised");
        _mobileAdsReady = true;
        InitReward();
    }

    // A missing ad (the SDK not up yet) counts as not ready, like one still loading; the first ad is made
    // when the SDK's start-up has reached the game.
    private bool ShowMobileReward()
    {
        if (rewardedAd is null || !rewardedAd.IsLoaded())
        {
            if (_mobileAdsReady) InitReward();
            return false;
        }
        rewardedAd.Show();
        return true;
    }

    private void HandleRewardedAdLoaded(EventArgs args)
    {
        Log.Info("Brivan: HandleRewardedAdLoaded: " + args);
        reward_tier = 0;
        AttributionCalls.TrackEvent(REWARDED_CALLED);
    }

    private void HandleRewardedAdFailedToLoad(AdError error)
    {
        Log.Warning("Brivan: HandleRewardedAdFailedToLoad: " + error.Message);
        reward_tier++;
        if (reward_tier >= rewardIDs.Length) reward_tier = 0;
    }

    private void HandleRewardedAdOpening()
    {
        Log.Info("Brivan: HandleRewardedAdOpening: ");
        AttributionCalls.TrackEvent(REWARDED_DISPLAYED);
    }

    private void HandleRewardedAdFailedToShow(AdError error)
    {
        Log.Warning("Brivan: " + error.Message);
        OnRewardShowResult(false);
    }

    private void HandleUserEarnedReward(AdReward reward)
    {
        Log.Info("Brivan: HandleUserEarnedReward: ");
        OnRewardShowResult(true);
    }

    private void HandleRewardedAdClosed()
    {
        Log.Info("Brivan: HandleRewardedAdClosed: ");
        // The reward, when earned, came before this: whatever is still pending belongs to an unfinished ad.
        OnRewardShowResult(false);
        InitReward();
    }

    // Micro-units to currency in double precision: a single-precision amount loses cents on large values.
    private void HandleAdPaidEvent(AdValue value) => AttributionCalls.TrackAdRevenue(new AdRevenue(
        AdRevenueSource.MOBILE_ADS, value.ValueMicros / 1_000_000d, value.CurrencyCode, _mobileSdk?.NetworkName ?? "", MOBILE_ADS_PLACEMENT));
}
