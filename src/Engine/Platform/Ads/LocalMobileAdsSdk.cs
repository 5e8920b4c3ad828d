namespace PetCart.Engine;

/// <summary>
/// The mobile ads SDK without a network: loads and display failures come from the <see cref="AdScript"/>,
/// a shown ad goes to the <see cref="IAdPresenter"/>, and every event is raised on the SDK's own thread.
/// Tests wait for that thread with <see cref="WaitIdle"/>.
/// </summary>
public sealed class LocalMobileAdsSdk : IMobileAdsSdk, IDisposable
{
    public const string THREAD_NAME = "Mobile ads SDK";
    public const string TEST_REWARDED_AD_UNIT_ID = "local-test-rewarded";
    public const string NETWORK = "LocalMobileAds";

    private readonly object _gate = new();
    private readonly List<LocalRewardedAd> _created = new();
    private bool _initialized;
    private int _initializations;

    public LocalMobileAdsSdk(AdScript script, Func<IAdPresenter?> presenter) =>
        Core = new LocalAdSdkCore(THREAD_NAME, script, presenter);

    public string TestRewardedAdUnitId => TEST_REWARDED_AD_UNIT_ID;

    public string NetworkName => NETWORK;

    public AdScript Script => Core.Script;

    public bool IsInitialized
    {
        get { lock (_gate) return _initialized; }
    }

    public int Initializations
    {
        get { lock (_gate) return _initializations; }
    }

    /// <summary>Every rewarded ad made, oldest first.</summary>
    public IReadOnlyList<LocalRewardedAd> CreatedAds
    {
        get { lock (_gate) return _created.ToArray(); }
    }

    /// <summary>The units of every load asked for, in order.</summary>
    public IReadOnlyList<string> LoadRequests => Core.LoadRequests;

    /// <summary>The id of the thread the events are raised on.</summary>
    public int EventThreadId => Core.Thread.ManagedThreadId;

    internal LocalAdSdkCore Core { get; }

    /// <summary>Blocks until the SDK's thread has raised everything it owes; false if it did not settle.</summary>
    public bool WaitIdle() => Core.Thread.WaitIdle();

    public void Initialize(Action<MobileAdsInitStatus> onComplete)
    {
        lock (_gate) _initializations++;
        Core.Post(() =>
        {
            lock (_gate) _initialized = true;
            onComplete(new MobileAdsInitStatus(true));
        });
    }

    public IMobileRewardedAd CreateRewardedAd(string adUnitId)
    {
        var ad = new LocalRewardedAd(this, adUnitId);
        lock (_gate) _created.Add(ad);
        return ad;
    }

    public void Dispose() => Core.Dispose();
}
