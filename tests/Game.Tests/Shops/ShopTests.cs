/*
 * Exercises the island's buy, doubling, exchange and speed stands by putting a simulated player on
 * their zones. Each test builds its own ShopStage, and coins or unlocked land that the scene must
 * see at load are set in the callback passed to it. A typical run then arrives on the island,
 * stands in a zone, claims or watches an ad, and checks the cart, the balance and the stand's own
 * counter. Items take time to fly into the cart, so Settle comes before counts that depend on
 * delivery. Several steps repeat a claim or request on purpose, to show that one offer pays once.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Framework;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Shops;

public sealed class ShopTests
{
    private const CartItemType MEAT = CartItemType.Meat;

    /// <summary>
    /// Two purchases from 1000 coins cover both sides of the switch: the first leaves 500, still
    /// enough for another pack, so coins stay on offer; the second leaves 0 and the ad zones
    /// replace the coin zones.
    /// </summary>
    [Fact]
    public void A_coin_purchase_charges_500_and_gives_ten_and_the_stand_turns_to_ads_when_coins_run_short()
    {
        using var shop = new ShopStage(() => PrefsManager.Coin = 1000);
        shop.ArriveOnIsland();
        var buy = shop.Buy;
        Assert.True(buy.OffersCoins);
        Assert.False(buy.buyMeatAdsInteraction!.GameObject.ActiveInHierarchy);

        shop.StandIn(buy.buyMeatMoneyInteraction!);
        Assert.Equal(500, PrefsManager.Coin);
        Assert.Contains(shop.Stage.Events.Money, m => m.hudEventType == HUDEventType.UpdateMoneySlowly && m.moneyCount == -1);
        Assert.True(buy.OffersCoins);
        // The coins are gone as soon as the ring fills, but the pack is still in flight, so it is
        // counted only after this wait.
        shop.Settle();
        Assert.Equal(ShopBuyItem.PACK_SIZE, shop.Count(MEAT));

        shop.WalkAway();
        shop.StandIn(buy.buyFishMoneyInteraction!);
        Assert.Equal(0, PrefsManager.Coin);
        Assert.False(buy.OffersCoins);
        Assert.False(buy.buyFishMoneyInteraction!.GameObject.ActiveInHierarchy);
        Assert.True(buy.buyFishAdsInteraction!.GameObject.ActiveInHierarchy);
        shop.Settle();
        Assert.Equal(ShopBuyItem.PACK_SIZE, shop.Count(CartItemType.Fish));
        Assert.False(shop.Stage.HeldAd.Showing, "Switching to the ad zones asked for an ad by itself.");

        shop.Stage.WaitForAd();
        shop.WalkAway();
        shop.StandIn(buy.buyFishAdsInteraction!);
        Assert.True(shop.Stage.HeldAd.Showing, "Stepping onto the ad zone anew asked for no ad.");
    }

    [Fact]
    public void A_coin_zone_used_after_the_balance_dropped_unannounced_refuses_and_says_why()
    {
        using var shop = new ShopStage(() => PrefsManager.Coin = 600);
        shop.ArriveOnIsland();
        // Only the stored balance changes here and no HUDEvent is raised, so the stand still shows
        // the coin zone it chose at 600. The purchase itself must therefore check again and
        // refuse, since 120 is less than the price of 500.
        PrefsManager.Coin = 120;

        shop.StandIn(shop.Buy.buyPigMoneyInteraction!);

        Assert.Equal(120, PrefsManager.Coin);
        Assert.Equal(StandNotice.NOT_ENOUGH_COINS, shop.Buy.notice!.Shown);
        Assert.False(shop.Buy.OffersCoins);
        shop.Settle();
        Assert.Equal(0, shop.Stage.Cart.TotalItemCount);
        Assert.Equal(0, shop.Buy.PacksSold);
    }

    [Fact]
    public void An_ad_purchase_pays_one_pack_per_watched_ad_however_often_the_stand_is_asked_meanwhile()
    {
        using var shop = new ShopStage();
        shop.ArriveOnIsland();
        shop.Stage.WaitForAd();
        var zone = shop.Buy.buyMeatAdsInteraction!;

        shop.StandIn(zone);
        Assert.True(shop.Stage.HeldAd.Showing);
        Assert.True(shop.Buy.IsAdPending);
        // Another of the stand's ad zones fills while the ad is on screen: no second request.
        shop.Buy.BuyFishAds(shop.Stage.Player);
        shop.Buy.BuyMeatAds(shop.Stage.Player);
        // A repeated request is ignored silently, without a notice to the player. Shown may be
        // null, which Assert.Empty does not accept, hence the fallback.
        Assert.Empty(shop.Buy.notice!.Shown ?? "");
        shop.Stage.WatchAd();
        shop.Settle();

        Assert.Equal(ShopBuyItem.PACK_SIZE, shop.Count(MEAT));
        Assert.Equal(0, shop.Count(CartItemType.Fish));
        Assert.Equal(0, PrefsManager.Coin);
        Assert.Equal(1, shop.Buy.PacksSold);
    }

    /// <summary>
    /// Ways an offer can end while its ad is still on screen. It is public because a public theory
    /// method takes it as a parameter.
    /// </summary>
    public enum LateBecause { LeftTheZone, FinishedTheIsland, LevelRebuilt, RestartPressed }

    [Theory]
    [InlineData(LateBecause.LeftTheZone)]
    [InlineData(LateBecause.FinishedTheIsland)]
    [InlineData(LateBecause.LevelRebuilt)]
    [InlineData(LateBecause.RestartPressed)]
    public void A_reward_that_arrives_once_the_offer_is_over_pays_nothing(LateBecause why)
    {
        using var shop = new ShopStage();
        shop.ArriveOnIsland();
        shop.Stage.WaitForAd();
        shop.StandIn(shop.Buy.buyMeatAdsInteraction!);
        Assert.True(shop.Stage.HeldAd.Showing);

        // The ad is already showing at this point, so each case ends the offer between the request
        // and the reward. WatchAd below then delivers the reward too late.
        switch (why)
        {
            case LateBecause.LeftTheZone: shop.WalkAway(); break;
            case LateBecause.FinishedTheIsland: shop.Stage.Endgame.FinishEndgameEvent(); break;
            case LateBecause.LevelRebuilt: shop.Stage.Level.InitMap(); break;
            case LateBecause.RestartPressed:
                // The reward lands within the moment between R and the rebuild.
                shop.Stage.Host.Input.QueueKeyDown(Key.R);
                shop.Stage.Step();
                shop.Stage.Host.Input.QueueKeyUp(Key.R);
                break;
        }
        shop.Stage.WatchAd();
        // Gives wrongly paid items time to land; without the wait, an empty cart could just mean
        // they were still flying.
        shop.Settle();

        Assert.Equal(0, shop.Stage.Cart.TotalItemCount);
        Assert.Equal(0, shop.Buy.PacksSold);
        Assert.Empty(shop.Stage.Game.Errors);
    }

    /// <summary>
    /// The first visit finds the cart empty and must end in a notice, with neither popup nor ad.
    /// The second brings 4 items and must leave 8: the factor is two, whatever the member names
    /// say.
    /// </summary>
    [Fact]
    public void The_doubling_stand_refuses_an_empty_cart_visibly_and_doubles_a_loaded_one_once_per_visit()
    {
        using var shop = new ShopStage();
        shop.ArriveOnIsland();
        shop.Stage.WaitForAd();
        var stand = shop.Doubling;
        var popup = stand.foodX2Popup!;

        shop.StandIn(stand.x3FruitInteraction!);
        Assert.False(popup.IsOpen);
        Assert.Equal(StandNotice.CART_EMPTY, stand.notice!.Shown);
        Assert.False(shop.Stage.HeldAd.Showing);

        shop.WalkAway();
        shop.Stage.Load(4);
        shop.StandIn(stand.x3FruitInteraction!);
        Assert.True(popup.IsOpen);
        var claim = ShopStage.ClaimButton(popup);
        shop.TapWhenOpen(claim);
        Assert.True(shop.Stage.HeldAd.Showing);
        // Claiming again while the ad is on screen must not queue a second doubling, which would
        // turn 4 into 16.
        shop.Stage.Tap(claim);
        shop.Stage.WatchAd();

        Assert.Equal(8, shop.Count(MEAT));
        Assert.False(popup.IsOpen);
        Assert.False(stand.interacableCanvas!.ActiveSelf);
        shop.Stage.StepSeconds(1f);
        Assert.Equal(8, shop.Count(MEAT));
        Assert.Equal(1, stand.DoublingsGiven);
    }

    [Fact]
    public void The_exchange_turns_the_whole_cart_into_the_zones_kind_once_per_claim()
    {
        using var shop = new ShopStage(() => PrefsManager.Land2Unlock = true);
        shop.ArriveOnIsland();
        shop.Stage.Load(6);
        var stand = shop.Exchange;
        var popup = stand.exchangeFoodPopup!;

        shop.StandIn(stand.exchangeToFishInteraction!);
        Assert.True(popup.IsOpen);
        Assert.Equal("+ 6", popup.exchangeNumberText!.Text);
        var claim = ShopStage.ClaimButton(popup);
        shop.TapWhenOpen(claim);
        // This second press comes after the exchange was claimed. The cart must still hold 6 fish,
        // with no meat left over and one exchange counted.
        shop.Stage.Tap(claim);
        shop.Settle();

        Assert.Equal(6, shop.Count(CartItemType.Fish));
        Assert.Equal(0, shop.Count(MEAT));
        Assert.Equal(1, stand.ExchangesMade);
    }

    [Fact]
    public void The_speed_stand_buffs_walking_for_one_ad_and_hides_until_the_next_visit()
    {
        using var shop = new ShopStage(() => PrefsManager.Land2Unlock = true);
        shop.ArriveOnIsland();
        shop.Stage.WaitForAd();
        var stand = shop.Speed;
        var movement = shop.Stage.Movement;
        // Read before the stand is used, as the baseline for two checks: the claim alone must not
        // change the speed, and the buffed step must be larger.
        float normal = movement.CurrentMovementStep;

        shop.StandIn(stand.speedInteraction!);
        var claim = ShopStage.ClaimButton(stand.speedx3Popup!);
        shop.TapWhenOpen(claim);
        Assert.Equal(normal, movement.CurrentMovementStep);
        // Pressed again while the first claim is still waiting for its ad; BuffsGiven must still
        // end at 1.
        shop.Stage.Tap(claim);
        shop.Stage.WatchAd();

        Assert.Equal(movement.buffMovementStep, movement.CurrentMovementStep);
        // Without this, the check on the current step would also pass if the buff were no faster
        // than normal walking.
        Assert.True(movement.buffMovementStep > normal);
        Assert.False(stand.interacableCanvas!.ActiveSelf);
        Assert.False(stand.speedx3Popup!.IsOpen);
        Assert.Equal(1, stand.BuffsGiven);
    }

    [Fact]
    public void A_buy_stand_keeps_one_subscription_however_often_the_level_is_built_and_redecides_on_money_changes()
    {
        using var shop = new ShopStage();
        // Rebuilding the level repeatedly would expose a stand that subscribes again on each build
        // or loses its subscription along the way.
        for (int i = 0; i < 3; i++) shop.Stage.Level.InitMap();
        shop.Stage.Step();
        Assert.True(AdvancedObserver.SubscriptionExists(typeof(HUDEvent), shop.Buy));
        shop.ArriveOnIsland();
        Assert.False(shop.Buy.OffersCoins);

        // Setting the balance does not notify the stand; the event on the next line makes it
        // decide again, and 700 covers the price of 500.
        PrefsManager.Coin = 700;
        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.UpdateMoneyInstantly, Vector3.Zero, -1));
        Assert.True(shop.Buy.OffersCoins);
        Assert.True(shop.Buy.buyMeatMoneyInteraction!.GameObject.ActiveInHierarchy);
        // Another kind of money event leaves the choice alone.
        PrefsManager.Coin = 10;
        // With 10 coins a new decision would switch to ads, so the offer staying on coins shows
        // that this event type is not acted on.
        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.ClaimUpdateMoneyUI, Vector3.Zero, 3));
        Assert.True(shop.Buy.OffersCoins);
        Assert.DoesNotContain(shop.Stage.Game.Warnings, w => w.Contains("not subscribed", StringComparison.OrdinalIgnoreCase));
    }
}
