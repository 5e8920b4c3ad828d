using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.App.Ads;
using PetCart.Game.Runner;

namespace PetCart.Game.Island;

/// <summary>
/// What the island's shop stands share: the canvas with their zones and labels (hidden at set-up, shown
/// when the island starts), whether the visit lets them sell, the rewarded request of their ad offers and
/// the notice that says why a press did nothing. A visit's end, a new set-up and leaving a zone void the
/// stand's pending reward, so a late reward pays nothing.
/// </summary>
public abstract class ShopStand : Component
{
    public GameObject? interacableCanvas;
    public StandNotice? notice;

    private readonly RewardedOffer _offer = new();
    private Action<PlayerController?>? _onLeaveZone;
    private bool _isSelling;

    /// <summary>True from the island's start until the visit ends or the level is set up again.</summary>
    public bool IsSelling => _isSelling;

    /// <summary>True while the stand's ad is on screen or its reward is due.</summary>
    public bool IsAdPending => _offer.IsPending;

    /// <summary>Level set-up (or the land was just unlocked): canvas hidden, zones bound, nothing pending.</summary>
    public virtual void Init()
    {
        _isSelling = false;
        _offer.Void();
        interacableCanvas?.SetActive(false);
        BindZones();
    }

    /// <summary>The player has reached the island: the stand shows and sells.</summary>
    public virtual void StartEndgame()
    {
        _isSelling = true;
        interacableCanvas?.SetActive(true);
    }

    /// <summary>The visit is over: the stand hides, sells no more and a pending reward pays nothing.</summary>
    public virtual void FinishEndgame()
    {
        _isSelling = false;
        _offer.Void();
        interacableCanvas?.SetActive(false);
        CloseOfferPopup();
    }

    /// <summary>A restart was asked for: the pending reward is void and the offer's popup closes, before the rebuild.</summary>
    public void CloseOffers()
    {
        _offer.Void();
        CloseOfferPopup();
    }

    /// <summary>Binds the stand's zones to their handlers (with the stand's leave handler).</summary>
    protected abstract void BindZones();

    /// <summary>The leave action of every zone of the stand: whatever the player was paying for is off.</summary>
    protected Action<PlayerController?> OnLeaveZone => _onLeaveZone ??= _ => LeaveZone();

    /// <summary>The player left one of the stand's zones: the pending reward is void and the offer's popup closes.</summary>
    protected virtual void LeaveZone() => CloseOffers();

    /// <summary>The popup the stand's offer opens, closed when the player leaves or the visit ends; none by default.</summary>
    protected virtual BasePopup? OfferPopup => null;

    private void CloseOfferPopup()
    {
        var popup = OfferPopup;
        if (popup is not null && popup.IsOpen) popup.Close();
    }

    /// <summary>Asks for a rewarded ad paying <paramref name="pay"/>; says so on the stand when none is ready. Ignored while one is pending.</summary>
    protected bool RequestAd(Action pay)
    {
        if (_offer.IsPending) return false;
        if (_offer.Request(pay)) return true;
        notice?.Show(StandNotice.NO_AD_READY);
        return false;
    }

    /// <summary>Binds a zone to a handler that runs only while the stand sells.</summary>
    protected void Bind(BaseInteraction? zone, Action<PlayerController> handler) => Bind(zone, handler, OnLeaveZone);

    /// <summary>The same with a leave action of the zone's own.</summary>
    protected void Bind(BaseInteraction? zone, Action<PlayerController> handler, Action<PlayerController?> onLeave) =>
        zone?.Init(player =>
        {
            if (!_isSelling || player is null || player.IsDestroyed) return;
            handler(player);
        }, onLeave);
}
