/*
 * Plays a rewarded-ad network in-process: initialisation, loads and shows are queued as jobs on
 * the worker of the shared core, and the answers come back as events. A successful load puts the
 * unit's id in a set, a show takes it out and raises the showing flag, and a failed display or the
 * presenter's finish report lowers that flag again. The caller's thread and the worker share this
 * state, so it is touched only under the gate, while events are raised outside it. Initialisation
 * has to have run by the time a load is answered, or that load fails.
 */
using System.Text.RegularExpressions;

namespace PetCart.Engine;

/// <summary>
/// The mediation SDK without a network: loads, readiness and display failures come from the
/// <see cref="AdScript"/>, a shown ad goes to the <see cref="IAdPresenter"/>, and every event is raised on
/// the SDK's own thread. Tests wait for that thread with <see cref="WaitIdle"/>.
/// </summary>
public sealed partial class LocalMediationSdk : IMediationSdk, IDisposable
{
    public const string THREAD_NAME = "Mediation SDK";

    private readonly object _gate = new();
    private readonly LocalAdSdkCore _core;
    private readonly HashSet<string> _loaded = new(StringComparer.Ordinal);
    private bool _initialized;
    private bool _showing;
    private int _initializations;
    private int _shows;
    private int _debuggerOpened;

    public LocalMediationSdk(AdScript script, Func<IAdPresenter?> presenter) =>
        _core = new LocalAdSdkCore(THREAD_NAME, script, presenter);

    public event Action? SdkInitialized;
    public event Action<string, AdInfo>? RewardedAdLoaded;
    public event Action<string, AdError>? RewardedAdLoadFailed;
    public event Action<string, AdInfo>? RewardedAdDisplayed;
    public event Action<string, AdError, AdInfo>? RewardedAdDisplayFailed;
    public event Action<string, AdInfo>? RewardedAdClicked;
    public event Action<string, AdInfo>? RewardedAdHidden;
    public event Action<string, AdReward, AdInfo>? RewardedAdReceivedReward;
    public event Action<string, AdInfo>? RewardedAdRevenuePaid;

    public AdScript Script => _core.Script;

    public string? SdkKey { get; private set; }

    public bool IsInitialized
    {
        get { lock (_gate) return _initialized; }
    }

    /// <summary>How often initialisation was started.</summary>
    public int Initializations
    {
        get { lock (_gate) return _initializations; }
    }

    /// <summary>How many ads were handed to the presenter.</summary>
    public int Shows
    {
        get { lock (_gate) return _shows; }
    }

    public int DebuggerOpened
    {
        get { lock (_gate) return _debuggerOpened; }
    }

    /// <summary>The units of every load asked for, in order.</summary>
    public IReadOnlyList<string> LoadRequests => _core.LoadRequests;

    /// <summary>The id of the thread the events are raised on.</summary>
    public int EventThreadId => _core.Thread.ManagedThreadId;

    /// <summary>Blocks until the SDK's thread has raised everything it owes; false if it did not settle.</summary>
    public bool WaitIdle() => _core.Thread.WaitIdle();

    public void SetSdkKey(string sdkKey)
    {
        SdkKey = sdkKey;
        // A malformed key only causes a warning; it is stored all the same, and a null key is
        // tested as empty text and so warns too.
        if (!SdkKeyShape().IsMatch(sdkKey ?? "")) Log.Warning("Mediation SDK: the SDK key is not 86 letters, digits, '-' or '_'.");
    }

    public void InitializeSdk()
    {
        lock (_gate) _initializations++;
        _core.Post(() =>
        {
            // The flag is set before the event, so a handler that asks for a load straight away is
            // not refused as uninitialised.
            lock (_gate) _initialized = true;
            SdkInitialized?.Invoke();
        });
    }

    public void LoadRewardedAd(string adUnitId) => _core.Load(adUnitId, result =>
    {
        // Checked when the load is answered, not when it is asked for. The core has already taken
        // the scripted result by then, so a load refused here still uses one up.
        if (!IsInitialized)
        {
            RewardedAdLoadFailed?.Invoke(adUnitId, new AdError(AdErrorCode.SdkNotInitialized, "The SDK is not initialised."));
            return;
        }
        if (!result.Succeeded)
        {
            RewardedAdLoadFailed?.Invoke(adUnitId, new AdError(result.ErrorCode, "No ad was loaded."));
            return;
        }
        // The set holds a unit once, so two loads of the same unit still allow only one show.
        lock (_gate) _loaded.Add(adUnitId);
        RewardedAdLoaded?.Invoke(adUnitId, NewInfo(adUnitId, null));
    });

    public bool IsRewardedAdReady(string adUnitId)
    {
        // A non-null script value replaces the loaded check but not the showing check: with Ready
        // true and nothing loaded this returns true, until a show starts.
        var forced = Script.Ready;
        lock (_gate) return !_showing && (forced ?? _loaded.Contains(adUnitId));
    }

    public void ShowRewardedAd(string adUnitId, string? placement = null, string? customData = null)
    {
        // Built once per show, so its events all carry the placement and revenue as they stood at
        // this call.
        var info = NewInfo(adUnitId, placement);
        AdError? refused = null;
        bool ready = IsRewardedAdReady(adUnitId);
        lock (_gate)
        {
            // Tested before readiness, because a unit is also not ready while an ad is showing and
            // would otherwise get the wrong error code.
            if (_showing) refused = new AdError(AdErrorCode.FullscreenAdAlreadyShowing, "Another ad is on screen.");
            else if (!ready) refused = new AdError(AdErrorCode.AdNotReady, "No ad is ready for this unit.");
            else
            {
                // The ad is claimed here on the caller's thread, so a second call made before the
                // job below has run is already refused.
                _loaded.Remove(adUnitId);
                _showing = true;
            }
        }
        if (refused is not null)
        {
            _core.Post(() => RewardedAdDisplayFailed?.Invoke(adUnitId, refused, info));
            return;
        }
        var presenter = _core.ResolvePresenter();
        _core.Post(() =>
        {
            if (Script.TakeDisplayFailure())
            {
                // The unit left the set when it was claimed, so a failed display uses up the load.
                // Clearing the flag before the event lets a handler show another ad.
                lock (_gate) _showing = false;
                RewardedAdDisplayFailed?.Invoke(adUnitId, new AdError(AdErrorCode.DisplayFailed, "The ad could not be shown."), info);
                return;
            }
            lock (_gate) _shows++;
            RewardedAdDisplayed?.Invoke(adUnitId, info);
            RewardedAdRevenuePaid?.Invoke(adUnitId, info);
            _core.Present(presenter, new AdPresentation(adUnitId),
                () => RewardedAdClicked?.Invoke(adUnitId, info),
                outcome => Finish(adUnitId, info, outcome));
        });
    }

    public void ShowMediationDebugger()
    {
        lock (_gate) _debuggerOpened++;
        Log.Info("Mediation debugger: one local network, nothing to check.");
    }

    public void Dispose() => _core.Dispose();

    private void Finish(string adUnitId, AdInfo info, AdOutcome outcome)
    {
        // Only a watched ad pays. The script sets how often: 0 gives no reward event, 2 gives the
        // same reward twice.
        if (outcome == AdOutcome.Watched)
        {
            int rewards = Script.RewardEventsPerAd;
            for (int i = 0; i < rewards; i++) RewardedAdReceivedReward?.Invoke(adUnitId, new AdReward("reward", 1), info);
        }
        // Cleared after the rewards and before the hidden event, so a hidden handler can already
        // show the next ad.
        lock (_gate) _showing = false;
        RewardedAdHidden?.Invoke(adUnitId, info);
    }

    private AdInfo NewInfo(string adUnitId, string? placement) => new(adUnitId, AdScript.DEFAULT_NETWORK, placement, Script.Revenue);

    [GeneratedRegex("^[A-Za-z0-9_-]{86}$")]
    private static partial Regex SdkKeyShape();
}
