using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.Island;
using PetCart.Game.Runner;
using PetCart.Scripting;
using Zorlet.Fight;

namespace PetCart.Bench;

/// <summary>Plays the island's other stations: the riding pet's nest, one stand of each kind on land 1 and the prize wheel.</summary>
internal sealed class SimStationsBot(FrameScript script)
{
    private const int AD_FRAMES = 600;
    private const int ZONE_FRAMES = 150;
    private const int POPUP_FRAMES = 60;
    private const int SPIN_FRAMES = 600;

    private readonly IslandWalker _walker = new(script);

    /// <summary>Paid stand uses (packs, exchanges, speed-ups, doublings) over every visit.</summary>
    public int ShopBuys { get; private set; }

    public int WheelSpins { get; private set; }

    /// <summary>Items the riding pet ate at its nest over every visit.</summary>
    public int FollowPetFeeds { get; private set; }

    /// <summary>Waits for the riding pet to reach its nest, then stands in its food zone while it eats.</summary>
    public void FeedFollowPet(EndgameController endgame)
    {
        if (endgame.petFollowNestController is not PetFollowNestController nest || endgame.Player?.playerCartController is not { } cart) return;
        script.TryUntil("the riding pet is home", () => !nest.IsWalkingHome, 240);
        if (nest.feedInteraction is not { } zone || !zone.GameObject.ActiveInHierarchy) return;
        int before = cart.TotalItemCount;
        _walker.WalkTo(endgame.Player, zone.Transform.Position);
        _walker.StayWhileFed(cart, () => nest.IsUpgrading);
        FollowPetFeeds += Math.Max(0, before - cart.TotalItemCount);
    }

    /// <summary>
    /// On land 1, where the player walks in: one purchase at a buy stand (coins when there are enough, else an
    /// ad), one exchange, one speed-up and one doubling where the land has them; then a spin of the wheel.
    /// The other lands lie beyond bridges and wild pets that a straight walk would blunder into.
    /// </summary>
    public void UseStations(EndgameController endgame)
    {
        var player = endgame.Player;
        if (player is null) return;
        foreach (var land in new[] { endgame.land1 })
        {
            if (land.landsTransform is not { ActiveInHierarchy: true } || land.endgameShopController is not EndgameShopController shops) continue;
            foreach (var buy in shops.shopBuyItems.Take(1))
            {
                int sold = buy.PacksSold;
                var zone = buy.OffersCoins ? buy.buyMeatMoneyInteraction : buy.buyMeatAdsInteraction;
                if (UseZone(player, zone)) script.TryUntil("the pack is sold", () => buy.PacksSold > sold, AD_FRAMES);
                ShopBuys += buy.PacksSold - sold;
            }
            foreach (var exchange in shops.shopExchangeItem.Take(1))
            {
                int made = exchange.ExchangesMade;
                if (UseZone(player, exchange.exchangeToFishInteraction)) Claim(exchange.exchangeFoodPopup, () => exchange.ExchangesMade > made);
                ShopBuys += exchange.ExchangesMade - made;
            }
            foreach (var speed in shops.shopSpeeds.Take(1))
            {
                int given = speed.BuffsGiven;
                if (UseZone(player, speed.speedInteraction)) Claim(speed.speedx3Popup, () => speed.BuffsGiven > given);
                ShopBuys += speed.BuffsGiven - given;
            }
            foreach (var doubling in shops.shopx2Fruits.Take(1))
            {
                int given = doubling.DoublingsGiven;
                if (player.playerCartController is { TotalItemCount: > 0 } && UseZone(player, doubling.x3FruitInteraction)) Claim(doubling.foodX2Popup, () => doubling.DoublingsGiven > given);
                ShopBuys += doubling.DoublingsGiven - given;
            }
            if (shops.luckySpin is { } wheel) Spin(player, wheel);
        }
    }

    private void Spin(PlayerController player, ZorletLuckySpin wheel)
    {
        int spins = wheel.SpinsMade;
        if (!UseZone(player, wheel.wheelInteraction)) return;
        if (!script.TryUntil("the wheel spins", () => wheel.SpinsMade > spins, AD_FRAMES)) return;
        WheelSpins += wheel.SpinsMade - spins;
        script.TryUntil("the wheel stops", () => !wheel.isSpining, SPIN_FRAMES);
        Claim(wheel.prizeRecivedPopup, () => !wheel.IsBusy);
    }

    /// <summary>Walks onto a shown zone and waits for its ring to fill; false when the zone is not there.</summary>
    private bool UseZone(PlayerController player, BaseInteraction? zone)
    {
        if (zone is null || !zone.GameObject.ActiveInHierarchy) return false;
        _walker.WalkTo(player, zone.Transform.Position);
        script.TryUntil("the zone's ring fills", () => zone.Fill >= 1f || !zone.IsCountdown, ZONE_FRAMES);
        script.Step("the zone opens what it offers", 2);
        return true;
    }

    /// <summary>Presses the claim button of a popup once it has opened, and waits for what it pays.</summary>
    private void Claim(BasePopup? popup, Func<bool> paid)
    {
        if (popup is null || !script.TryUntil("the popup opens", () => popup.IsOpen, POPUP_FRAMES)) return;
        script.Step("the popup settles", 40);
        var button = popup.GetComponentsInChildren<Button>(includeInactive: true).FirstOrDefault(b => b.Name == "ClaimButton");
        _walker.Tap("claim", button);
        script.TryUntil("the popup pays", paid, AD_FRAMES);
        script.TryUntil("the popup closes", () => !popup.GameObject.ActiveInHierarchy, POPUP_FRAMES);
    }
}
