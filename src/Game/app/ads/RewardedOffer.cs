namespace PetCart.Game.App.Ads;

/// <summary>
/// One rewarded offer's ad requests (a stand's, a picker slot's, the shop's). While its ad is on screen or its
/// reward still due, a second request is refused; a reward pays only if nothing voided the request meanwhile
/// (the player left the zone or closed the screen, the visit ended, the level was rebuilt), and each request
/// pays at most once.
/// </summary>
public sealed class RewardedOffer
{
    private int _lastRequest;
    private int _waitingRequest;
    private int _voidedUpTo;

    /// <summary>True while the ad of the last request is on screen or its reward has not been handled yet.</summary>
    public bool IsPending
    {
        get
        {
            if (_waitingRequest == 0) return false;
            var ads = AdsController.instance;
            return ads is not null && !ads.IsDestroyed && ads.HasPendingReward;
        }
    }

    /// <summary>
    /// Asks for a rewarded ad whose reward runs <paramref name="pay"/>. False when a request is pending or no
    /// ad is ready (then nothing will be paid for this request).
    /// </summary>
    public bool Request(Action pay)
    {
        ArgumentNullException.ThrowIfNull(pay);
        if (IsPending) return false;
        var ads = AdsController.instance;
        if (ads is null || ads.IsDestroyed) return false;
        int request = ++_lastRequest;
        _waitingRequest = request;
        bool shown = ads.ShowReward(() => Deliver(request, pay));
        if (!shown && _waitingRequest == request) _waitingRequest = 0;
        return shown;
    }

    /// <summary>Every request made so far pays nothing any more.</summary>
    public void Void()
    {
        _voidedUpTo = _lastRequest;
        _waitingRequest = 0;
    }

    private void Deliver(int request, Action pay)
    {
        if (_waitingRequest == request) _waitingRequest = 0;
        if (request <= _voidedUpTo) return;
        _voidedUpTo = request;
        pay();
    }
}
