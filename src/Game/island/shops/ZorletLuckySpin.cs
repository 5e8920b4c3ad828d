using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.App.Ads;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Runner;
using PetCart.Game.UI;

namespace Zorlet.Fight;

/// <summary>
/// The prize wheel stand. Its zone offers a spin for a rewarded ad; the spin hides the player and turns the
/// wheel on its own screen (<see cref="blockPanel"/>, which swallows touches) under its own camera; the
/// prize popup then shows the winning piece, and its claim puts that many items of the piece's kind
/// straight into the cart and brings the player back. One spin at a time, one claim per spin.
/// </summary>
public class ZorletLuckySpin : Component
{
    public PrizeWheel? prizeWheel;
    public VirtualCamera? wheelCamp;
    public GameObject? blockPanel;
    public PrizeRecivedPopup? prizeRecivedPopup;
    public PlayerController? playerController;
    public GameObject? interactionCanvas;
    public BaseInteraction? wheelInteraction;
    public bool isSpining;
    public StandNotice? notice;

    private readonly RewardedOffer _offer = new();
    private PrizePiece? _unclaimed;
    private bool _isOpen;
    // After a claim the player stands in the zone again: a new offer waits until they step out and back in.
    private bool _needsFreshEntry;

    /// <summary>Spins started so far.</summary>
    public int SpinsMade { get; private set; }

    /// <summary>True from a spin's start until its prize is claimed.</summary>
    public bool IsBusy => isSpining || _unclaimed is not null;

    public bool IsAdPending => _offer.IsPending;

    /// <summary>Level set-up: canvas hidden, the zone bound to the spin offer, nothing pending.</summary>
    public void Init()
    {
        _isOpen = false;
        _offer.Void();
        _needsFreshEntry = false;
        interactionCanvas?.SetActive(false);
        wheelInteraction?.Init(OfferSpin, _ => LeaveZone());
    }

    public void StartEndgame()
    {
        _isOpen = true;
        interactionCanvas?.SetActive(true);
    }

    /// <summary>The visit is over: canvas hidden and a pending reward pays nothing; a prize on screen can still be claimed.</summary>
    /// <summary>A restart was asked for: a spin's reward still due pays nothing.</summary>
    public void CloseOffers() => _offer.Void();

    public void FinishEndgame()
    {
        _isOpen = false;
        _offer.Void();
        interactionCanvas?.SetActive(false);
    }

    /// <summary>One spin for the player; nothing while a spin runs or its prize waits to be claimed.</summary>
    public void Spin(PlayerController player)
    {
        if (IsBusy || prizeWheel is null || player is null || player.IsDestroyed) return;
        if (prizeWheel.Pieces.Count == 0)
        {
            Log.Warning($"{GameObject.Name}: the wheel has no pieces; no spin.");
            return;
        }
        isSpining = true;
        SpinsMade++;
        prizeWheel.OnSpinStart(() =>
        {
            player.GameObject.SetActive(false);
            interactionCanvas?.SetActive(false);
            blockPanel?.SetActive(true);
            wheelCamp?.GameObject.SetActive(true);
        });
        prizeWheel.OnSpinEnd(piece =>
        {
            isSpining = false;
            _unclaimed = piece;
            var popup = prizeRecivedPopup;
            if (popup is null)
            {
                Claim(player, piece);
                return;
            }
            popup.Init(piece.Icon, piece.Amount, () => Claim(player, piece));
            popup.Show();
        });
        prizeWheel.Spin();
        if (!prizeWheel.IsSpinning) isSpining = false;
    }

    private void OfferSpin(PlayerController? player)
    {
        if (!_isOpen || IsBusy || _needsFreshEntry || player is null) return;
        if (_offer.IsPending) return;
        if (_offer.Request(() =>
        {
            if (!_isOpen || !EngineObject.IsAlive(player)) return;
            AnalyticsManager.PushEventWheelAds();
            Spin(player);
        })) return;
        notice?.Show(StandNotice.NO_AD_READY);
    }

    private void LeaveZone()
    {
        _needsFreshEntry = false;
        if (!IsBusy) _offer.Void();
    }

    private void Claim(PlayerController player, PrizePiece piece)
    {
        if (!ReferenceEquals(_unclaimed, piece)) return;
        _unclaimed = null;
        bool alive = EngineObject.IsAlive(player);
        if (alive) player.GameObject.SetActive(true);
        if (_isOpen) interactionCanvas?.SetActive(true);
        blockPanel?.SetActive(false);
        if (prizeRecivedPopup is not null && prizeRecivedPopup.IsOpen) prizeRecivedPopup.Close();
        _needsFreshEntry = true;
        var cart = alive ? player.playerCartController : null;
        if (cart is not null && KindOf((PrizeType)piece.Kind) is { } kind)
        {
            for (int i = 0; i < piece.Amount; i++)
            {
                var item = CartItemKeys.TakeFromPool(kind);
                if (item is null)
                {
                    Log.Warning($"{GameObject.Name}: the item pool has no {kind} left; {piece.Amount - i} of the prize are missing.");
                    break;
                }
                cart.AddItemToCartInstant(item);
            }
        }
        wheelCamp?.GameObject.SetActive(false);
    }

    private static CartItemType? KindOf(PrizeType type) => type switch
    {
        PrizeType.Meat => CartItemType.Meat,
        PrizeType.Pig => CartItemType.Pig,
        PrizeType.Fish => CartItemType.Fish,
        _ => null,
    };
}
