using PetCart.Engine;

namespace PetCart.Game.App.Ads;

/// <summary>
/// One rewarded offer of a button or a panel: it asks the ad facade for one ad at a time and pays at most once
/// per watched ad. A second press while that ad is on screen or its reward is on its way asks for nothing, and
/// <see cref="Cancel"/> (the panel closed, the visit ended) makes a reward that is still to come pay nothing.
/// </summary>
public sealed class RewardedOffer
{
    private int _issued;
    private int _cancelledUpTo;
    private bool _waiting;

    /// <summary>True from a request that found an ad until its reward is paid, the ad ends unpaid or the offer is cancelled.</summary>
    public bool IsWaiting
    {
        get
        {
            if (!_waiting) return false;
            var ads = AdsController.instance;
            // An ad closed early never pays; the offer is free again once the facade holds no reward for it.
            if (!EngineObject.IsAlive(ads) || !ads!.HasPendingReward) _waiting = false;
            return _waiting;
        }
    }

    /// <summary>
    /// Shows a rewarded ad whose reward runs <paramref name="onReward"/> once, on the main thread. False when
    /// the offer is already waiting or no ad is ready (then nothing is ever paid for this press).
    /// </summary>
    public bool Request(Action onReward)
    {
        if (IsWaiting) return false;
        var ads = AdsController.instance;
        if (!EngineObject.IsAlive(ads)) return false;
        int ticket = ++_issued;
        bool paid = false;
        _waiting = true;
        bool shown = ads!.ShowReward(() =>
        {
            if (paid || ticket <= _cancelledUpTo) return;
            paid = true;
            if (ticket == _issued) _waiting = false;
            onReward();
        });
        if (!shown && ticket == _issued) _waiting = false;
        return shown;
    }

    /// <summary>Forgets the ad on its way: its reward, if it still comes, pays nothing.</summary>
    public void Cancel()
    {
        _cancelledUpTo = _issued;
        _waiting = false;
    }
}
