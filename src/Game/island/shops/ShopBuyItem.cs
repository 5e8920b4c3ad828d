using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;

namespace PetCart.Game.Island;

/// <summary>
/// A buy stand: a pack of <see cref="PACK_SIZE"/> items of one kind for <see cref="PRICE"/> coins, or for a
/// rewarded ad while the player holds fewer coins. It offers the coin zones or the ad zones by the balance,
/// and decides again whenever the money counter is told the balance changed.
/// </summary>
public class ShopBuyItem : ShopStand, EventListener<HUDEvent>
{
    public const int PRICE = 500;
    public const int PACK_SIZE = 10;

    public Transform? shopPosition;
    public BaseInteraction? buyMeatMoneyInteraction;
    public BaseInteraction? buyFishMoneyInteraction;
    public BaseInteraction? buyPigMoneyInteraction;
    public BaseInteraction? buyAttackMoneyInteraction;
    public BaseInteraction? buyHealthMoneyInteraction;
    public BaseInteraction? buyMeatAdsInteraction;
    public BaseInteraction? buyFishAdsInteraction;
    public BaseInteraction? buyPigsAdsInteraction;
    public BaseInteraction? buyAttackAdsInteraction;
    public BaseInteraction? buyHealthAdsInteraction;

    private BaseInteraction? _heldZone;

    /// <summary>Packs sold so far, for coins or ads (the bench reads it).</summary>
    public int PacksSold { get; private set; }

    /// <summary>True while the stand offers its coin zones.</summary>
    public bool OffersCoins { get; private set; }


    /// <summary>Offers the coin zones from <see cref="PRICE"/> coins, the ad zones below it, each bound to its purchase.</summary>
    public void ConfigDisplay()
    {
        bool coins = PrefsManager.Coin >= PRICE;
        if (coins != OffersCoins)
        {
            // The player standing on a zone that turns into its twin has not asked the twin for anything yet.
            int standing = Array.FindIndex(Zones(OffersCoins), z => z is not null && z.GameObject.ActiveInHierarchy && z.CurrentPlayer is not null);
            _heldZone = standing >= 0 ? Zones(coins)[standing] : null;
        }
        OffersCoins = coins;
        SetShown(buyMeatMoneyInteraction, OffersCoins);
        SetShown(buyFishMoneyInteraction, OffersCoins);
        SetShown(buyPigMoneyInteraction, OffersCoins);
        SetShown(buyAttackMoneyInteraction, OffersCoins);
        SetShown(buyHealthMoneyInteraction, OffersCoins);
        SetShown(buyMeatAdsInteraction, !OffersCoins);
        SetShown(buyFishAdsInteraction, !OffersCoins);
        SetShown(buyPigsAdsInteraction, !OffersCoins);
        SetShown(buyAttackAdsInteraction, !OffersCoins);
        SetShown(buyHealthAdsInteraction, !OffersCoins);
        BindZones();
    }

    /// <summary>Money changed: the stand decides again while the island runs.</summary>
    public void OnEvent(HUDEvent eventType)
    {
        if (!IsSelling) return;
        if (eventType.hudEventType is HUDEventType.UpdateMoneyInstantly or HUDEventType.UpdateMoneySlowly) ConfigDisplay();
    }

    public void BuyMeatMoney(PlayerController player) => BuyWithCoins(player, CartItemType.Meat);

    public void BuyFishMoney(PlayerController player) => BuyWithCoins(player, CartItemType.Fish);

    public void BuyPigMoney(PlayerController player) => BuyWithCoins(player, CartItemType.Pig);

    public void BuyAttackPieceMoney(PlayerController player) => BuyWithCoins(player, CartItemType.AttackPiece);

    public void BuyHealthPieceMoney(PlayerController player) => BuyWithCoins(player, CartItemType.HealthPiece);

    public void BuyMeatAds(PlayerController player) => BuyWithAd(player, CartItemType.Meat);

    public void BuyFishAds(PlayerController player) => BuyWithAd(player, CartItemType.Fish);

    public void BuyPigAds(PlayerController player) => BuyWithAd(player, CartItemType.Pig);

    public void BuyAttackPieceAds(PlayerController player) => BuyWithAd(player, CartItemType.AttackPiece);

    public void BuyHealthPieceAds(PlayerController player) => BuyWithAd(player, CartItemType.HealthPiece);

    // One subscription per stand for its whole life, however often the level is built; Init and the island's
    // start only decide whether a money change is acted on.
    protected override void OnEnable() => this.EventStartListening<HUDEvent>();

    protected override void OnDisable() => this.EventStopListening<HUDEvent>();

    protected override void BindZones()
    {
        if (OffersCoins)
        {
            BindHeld(buyMeatMoneyInteraction, BuyMeatMoney);
            BindHeld(buyFishMoneyInteraction, BuyFishMoney);
            BindHeld(buyPigMoneyInteraction, BuyPigMoney);
            BindHeld(buyAttackMoneyInteraction, BuyAttackPieceMoney);
            BindHeld(buyHealthMoneyInteraction, BuyHealthPieceMoney);
        }
        else
        {
            BindHeld(buyMeatAdsInteraction, BuyMeatAds);
            BindHeld(buyFishAdsInteraction, BuyFishAds);
            BindHeld(buyPigsAdsInteraction, BuyPigAds);
            BindHeld(buyAttackAdsInteraction, BuyAttackPieceAds);
            BindHeld(buyHealthAdsInteraction, BuyHealthPieceAds);
        }
    }

    /// <summary>Level set-up: canvas hidden and the zones chosen by the balance.</summary>
    public override void Init()
    {
        _heldZone = null;
        base.Init();
        ConfigDisplay();
    }

    // A zone that appeared under the player acts only after they stepped off it and on again.
    private void BindHeld(BaseInteraction? zone, Action<PlayerController> handler) => Bind(zone, player =>
    {
        if (ReferenceEquals(zone, _heldZone)) return;
        handler(player);
    }, player =>
    {
        if (ReferenceEquals(zone, _heldZone)) _heldZone = null;
        OnLeaveZone(player);
    });

    private BaseInteraction?[] Zones(bool coins) => coins
        ? new[] { buyMeatMoneyInteraction, buyFishMoneyInteraction, buyPigMoneyInteraction, buyAttackMoneyInteraction, buyHealthMoneyInteraction }
        : new[] { buyMeatAdsInteraction, buyFishAdsInteraction, buyPigsAdsInteraction, buyAttackAdsInteraction, buyHealthAdsInteraction };

    private void BuyWithCoins(PlayerController player, CartItemType type)
    {
        // The balance may have dropped since the zones were chosen: refuse rather than charge what is not there.
        if (PrefsManager.Coin < PRICE)
        {
            notice?.Show(StandNotice.NOT_ENOUGH_COINS);
            ConfigDisplay();
            return;
        }
        PrefsManager.Coin -= PRICE;
        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.UpdateMoneySlowly, Vector3.Zero, -1));
        ConfigDisplay();
        GivePack(player, type);
    }

    private void BuyWithAd(PlayerController player, CartItemType type) => RequestAd(() =>
    {
        if (EngineObject.IsAlive(player)) GivePack(player, type);
    });

    private void GivePack(PlayerController player, CartItemType type)
    {
        var cart = player.playerCartController;
        if (cart is null) return;
        PacksSold++;
        var from = (shopPosition ?? Transform).Position;
        for (int i = 0; i < PACK_SIZE; i++)
        {
            var item = CartItemKeys.TakeFromPool(type);
            if (item is null)
            {
                Log.Warning($"{GameObject.Name}: the item pool has no {type} left; {PACK_SIZE - i} of the pack are missing.");
                return;
            }
            item.Transform.Position = from;
            cart.AddItemToCart(item);
        }
    }

    private static void SetShown(BaseInteraction? zone, bool shown)
    {
        if (zone is not null && zone.GameObject.ActiveSelf != shown) zone.GameObject.SetActive(shown);
    }
}
