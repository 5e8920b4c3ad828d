namespace PetCart.Engine;

/// <summary>
/// What the local ad SDKs answer: load results, readiness, display failures, how the viewer leaves a shown
/// ad, and the revenue each impression pays. Headless tests set it; the window keeps the defaults (every
/// load fills, nothing fails, the overlay decides the outcome). Safe from any thread.
/// </summary>
public sealed class AdScript
{
    public const double DEFAULT_REVENUE = 0.0125;
    public const long DEFAULT_REVENUE_MICROS = 12_500;
    public const string DEFAULT_CURRENCY = "USD";
    public const string DEFAULT_NETWORK = "LocalNetwork";

    private readonly object _gate = new();
    private readonly Queue<AdLoadResult> _loadResults = new();
    private int _displayFailures;
    private AdOutcome _outcome = AdOutcome.Watched;
    private bool _clickDuringAd;
    private bool? _ready;
    private int _rewardEventsPerAd = 1;
    private double _revenue = DEFAULT_REVENUE;
    private long _revenueMicros = DEFAULT_REVENUE_MICROS;
    private bool _holdLoads;

    /// <summary>How the headless presenter ends each ad (default: watched to the end).</summary>
    public AdOutcome Outcome
    {
        get { lock (_gate) return _outcome; }
        set { lock (_gate) _outcome = value; }
    }

    /// <summary>Headless: the viewer taps the ad once while it runs.</summary>
    public bool ClickDuringAd
    {
        get { lock (_gate) return _clickDuringAd; }
        set { lock (_gate) _clickDuringAd = value; }
    }

    /// <summary>Forces the readiness the SDKs report; none (the default) follows the loads.</summary>
    public bool? Ready
    {
        get { lock (_gate) return _ready; }
        set { lock (_gate) _ready = value; }
    }

    /// <summary>How many reward events a watched ad raises (1; more stands for a network that repeats itself).</summary>
    public int RewardEventsPerAd
    {
        get { lock (_gate) return _rewardEventsPerAd; }
        set { lock (_gate) _rewardEventsPerAd = Math.Max(0, value); }
    }

    /// <summary>The mediation SDK's revenue of one impression, in USD.</summary>
    public double Revenue
    {
        get { lock (_gate) return _revenue; }
        set { lock (_gate) _revenue = value; }
    }

    /// <summary>The mobile ads SDK's paid value of one impression, in micro-units of <see cref="DEFAULT_CURRENCY"/>.</summary>
    public long RevenueMicros
    {
        get { lock (_gate) return _revenueMicros; }
        set { lock (_gate) _revenueMicros = value; }
    }

    /// <summary>While set (<see cref="HoldAllLoads"/>), loads stay in flight until <see cref="ReleaseLoads"/>.</summary>
    public bool HoldLoads
    {
        get { lock (_gate) return _holdLoads; }
    }

    /// <summary>Raised when held loads may complete.</summary>
    internal event Action? HeldLoadsReleased;

    /// <summary>The next loads answer these, in order; once used up, loads succeed.</summary>
    public void QueueLoadResults(params AdLoadResult[] results)
    {
        lock (_gate)
        {
            foreach (var r in results) _loadResults.Enqueue(r);
        }
    }

    /// <summary>The next <paramref name="count"/> loads fail with <paramref name="code"/>.</summary>
    public void FailLoads(int count, AdErrorCode code = AdErrorCode.NoFill)
    {
        lock (_gate)
        {
            for (int i = 0; i < count; i++) _loadResults.Enqueue(AdLoadResult.Failure(code));
        }
    }

    /// <summary>The next <paramref name="count"/> shows of a ready ad fail to display.</summary>
    public void FailDisplays(int count)
    {
        lock (_gate) _displayFailures += count;
    }

    /// <summary>Keeps every load in flight from now on, until <see cref="ReleaseLoads"/>.</summary>
    public void HoldAllLoads()
    {
        lock (_gate) _holdLoads = true;
    }

    /// <summary>Lets the held loads and every later one complete.</summary>
    public void ReleaseLoads()
    {
        lock (_gate) _holdLoads = false;
        HeldLoadsReleased?.Invoke();
    }

    internal AdLoadResult TakeLoadResult()
    {
        lock (_gate) return _loadResults.Count > 0 ? _loadResults.Dequeue() : AdLoadResult.Success;
    }

    internal bool TakeDisplayFailure()
    {
        lock (_gate)
        {
            if (_displayFailures == 0) return false;
            _displayFailures--;
            return true;
        }
    }
}
