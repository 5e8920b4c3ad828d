/*
 * Buys skins and eggs in the shop with coins or watched ads and checks the price taken, the roll,
 * the unlocks and what is saved. Tests share the lazily built PickerStage of their instance; Open
 * sets the coins and taps the shop button, and the shop's handlers or buttons do the rest.
 * Purchases are measured by comparing the config's locked lists before and after, starting from
 * three locked skins. PaidRoll wraps a whole purchase, so that leaving in the middle of a roll can
 * be compared with waiting for its end.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.UI;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Home;

public sealed class ShopScreenTests : IDisposable
{
    private PickerStage? _stage;

    private PickerStage Stage => _stage ??= new PickerStage();

    private MainHUDController Hud => Stage.Screen.Hud;

    private ShopScreen Shop => Hud.shopScreen!;

    public void Dispose() => _stage?.Dispose();

    /// <summary>
    /// The coins are written before the shop opens, so the buy button and texts can be checked
    /// against them straight away. The half second lets the opening finish.
    /// </summary>
    private void Open(int coins)
    {
        _ = Hud;
        PrefsManager.Coin = coins;
        Stage.Screen.TapOn("tap the shop button", Hud.shopButton!);
        Stage.Seconds(0.5f);
        Assert.True(Shop.GameObject.ActiveInHierarchy);
    }

    private static int LockedSkins() => GameConfigsSO.Instance.GetLockedSkins().Count;

    [Fact]
    public void A_coin_purchase_takes_the_price_once_and_one_roll_unlocks_exactly_one_skin()
    {
        _ = Hud;
        var money = new MoneyEvents();
        // Listening begins before Open sets the coins. The count of 1 checked later therefore also
        // shows that setting the balance raised no event and the purchase raised one.
        money.EventStartListening<HUDEvent>();
        Open(1500);
        Assert.Equal("1000 <sprite=0>", Shop.priceText!.Text);
        Assert.Equal(3, LockedSkins());
        int flashes = 0;

        Shop.OnClick_Buy();
        // A second click during the roll must buy nothing: 1500 - 1000 leaves 500, with one money
        // event.
        Shop.OnClick_Buy();
        Assert.Equal(500, PrefsManager.Coin);
        Assert.Equal(1, money.Count);
        Assert.False(Shop.btns!.ActiveInHierarchy);
        // Holds each slot's highlight as it was in the previous frame, so a flash is counted when
        // a slot goes from dark to lit. A highlight that stays on for several frames counts once.
        var lit = new bool[Shop.selections.Count];
        // The limit of 60 frames keeps a roll that never ends from hanging the test; the check
        // after the loop then fails.
        for (int frame = 0; frame < 60 && Shop.IsRolling; frame++)
        {
            for (int i = 0; i < lit.Length; i++)
            {
                bool now = Shop.selections[i].highlight!.ActiveInHierarchy;
                if (now && !lit[i]) flashes++;
                lit[i] = now;
            }
            Stage.Step();
        }
        Assert.False(Shop.IsRolling);
        Assert.Equal(2, flashes);
        Assert.Equal(2, LockedSkins());
        Assert.True(Shop.btns.ActiveInHierarchy);
        // The buttons are back, but the 500 coins left do not cover another 1000.
        Assert.False(Shop.buyBtn!.Interactable);
        Assert.Equal("500", Shop.coinText!.Text);
        money.EventStopListening<HUDEvent>();
    }

    /// <summary>
    /// 999 is one coin short of a skin. 1500 would pay for a skin but not for an egg at 2000, so
    /// the second case fails if the egg tab charges the skin price.
    /// </summary>
    [Theory]
    [InlineData(999, true, 999)]
    [InlineData(1500, false, 1500)]
    public void Too_few_coins_buy_nothing_and_the_egg_tab_asks_its_own_price(int coins, bool onSkinTab, int left)
    {
        Open(coins);
        if (!onSkinTab) Shop.OnSelect_Eggs();
        // The button follows the skin price on both tabs. With 1500 coins on the egg tab it can be
        // pressed, and it is the click that has to turn the purchase down.
        Assert.Equal(coins >= ShopScreen.SKIN_PRICE, Shop.buyBtn!.Interactable);
        Assert.Equal(onSkinTab ? "1000 <sprite=0>" : "2000 <sprite=0>", Shop.priceText!.Text);
        Shop.OnClick_Buy();
        Stage.Seconds(1f);
        Assert.Equal(left, PrefsManager.Coin);
        Assert.False(Shop.IsRolling);
        Assert.Equal(3, LockedSkins());
    }

    [Fact]
    public void The_last_locked_skin_is_unlocked_without_a_roll_and_the_buttons_go()
    {
        _ = Hud;
        // Two of the three locked skins are unlocked up front, which leaves one, and 1000 coins
        // pay for it exactly.
        GameConfigsSO.Instance.skinDatas[1].skinData.IsUnlocked = true;
        GameConfigsSO.Instance.skinDatas[2].skinData.IsUnlocked = true;
        Open(1000);
        Shop.OnClick_Buy();
        // Read right after the click with no frame between, so the unlock has to happen inside the
        // click itself.
        Assert.False(Shop.IsRolling);
        Assert.Equal(0, LockedSkins());
        Assert.False(Shop.btns!.ActiveInHierarchy);
        Assert.Equal(0, PrefsManager.Coin);
        Shop.OnClick_Buy();
        Assert.Equal(0, PrefsManager.Coin);
    }

    [Fact]
    public void An_egg_roll_unlocks_one_pet_from_the_sold_ones_and_saves_it()
    {
        Open(2000);
        Shop.OnSelect_Eggs();
        Stage.Seconds(0.5f);
        var config = GameConfigsSO.Instance;
        var before = config.GetLockedEggs();
        // The config counts pet 1 as locked, while the shop offers ids from EGG_SLOT_OFFSET up.
        // The roll has to draw from the shop's list, which the check on the unlocked pet confirms.
        Assert.Contains(1, before);
        Assert.All(Shop.GetLockedIDs(), id => Assert.True(id >= ShopScreen.EGG_SLOT_OFFSET));

        Shop.OnClick_Buy();
        Stage.Until("the roll ends", () => !Shop.IsRolling, 120);
        // What was locked before and no longer is. Assert.Single then fails for a roll that gave
        // nothing as well as for one that gave two.
        var unlocked = before.Except(config.GetLockedEggs()).ToList();
        var pet = Assert.Single(unlocked);
        Assert.True(pet >= ShopScreen.EGG_SLOT_OFFSET);
        Assert.True(File.Exists(Path.Combine(Stage.Screen.Game.DataDirectory, PetSO.PET_DICTIONARY_NAME, config.petDatas[pet].SaveFileName)));
        Assert.Equal(0, PrefsManager.Coin);
    }

    [Fact]
    public void The_ad_purchase_rolls_once_per_watched_ad_and_not_at_all_once_the_shop_is_closed()
    {
        // With no coins, the ad is the one way to pay.
        Open(0);
        Shop.OnClick_AdsBuy();
        Stage.Step();
        // A second click while the ad is pending. One watched ad takes the locked skins from 3 to
        // 2, not to 1.
        Shop.OnClick_AdsBuy();
        Assert.True(Shop.IsWaitingForAd);
        Stage.EndAd(AdOutcome.Watched);
        Stage.Until("the roll ends", () => !Shop.IsRolling, 120);
        Assert.Equal(2, LockedSkins());

        Stage.Seconds(0.5f);
        Shop.OnClick_AdsBuy();
        Stage.Step();
        Assert.True(Stage.HeldAd.Showing);
        // The shop is left while the ad is showing, so the reward comes too late. The second that
        // follows would give a wrongly started roll time to unlock something.
        Hud.OnShopHomeClick();
        Stage.EndAd(AdOutcome.Watched);
        Stage.Seconds(1f);
        Assert.Equal(2, LockedSkins());
    }

    /// <summary>
    /// How PaidRoll ends its visit. None stays in the shop until the roll is over and serves as the
    /// reference for the other two.
    /// </summary>
    public enum Leave
    {
        None,
        HomeButton,
        RestartKey,
    }

    /// <summary>
    /// Opens the shop on a tab, pays a roll with coins or a watched ad through the screen's buttons, leaves the
    /// way given two flashes in and returns the skins or eggs it unlocked.
    /// </summary>
    private List<int> PaidRoll(bool eggs, bool byAd, Leave leave)
    {
        // 2000 coins pay on either tab and leave 1000 after a skin or 0 after an egg. A run paid
        // by an ad starts with 0 and stays there.
        Open(byAd ? 0 : 2000);
        if (eggs)
        {
            // The tab's button sits on the parent of its selected mark, so it is reached from
            // there.
            Stage.Screen.TapOn("open the egg tab", Stage.Screen.Hud.shopScreen!.eggsSelected!.Transform.Parent!.GetComponent<Engine.UI.Button>()!);
            Stage.Seconds(0.5f);
        }
        var config = GameConfigsSO.Instance;
        // Asks the config again on each call, so the same function gives the state before and
        // after the roll.
        List<int> Locked() => eggs ? config.GetLockedEggs() : config.GetLockedSkins();
        var before = Locked();
        Stage.Screen.TapOn("pay for a roll", byAd ? Shop.adsBuyBtn! : Shop.buyBtn!);
        if (byAd) Stage.EndAd(AdOutcome.Watched);
        Assert.True(Shop.IsRolling);
        Assert.Equal(byAd ? 0 : eggs ? 0 : 1000, PrefsManager.Coin);
        // One and a half steps end between two changes of the highlight, so rounding to whole
        // frames cannot shift the moment of leaving to another flash.
        Stage.Seconds(ShopScreen.ROLL_STEP * 1.5f);

        switch (leave)
        {
            case Leave.HomeButton:
                Stage.Screen.TapOn("press Home", Shop.Transform.Find("Shop Home")!);
                break;
            case Leave.RestartKey:
                Stage.Host.Input.QueueKeyDown(Key.R);
                Stage.Step();
                Stage.Host.Input.QueueKeyUp(Key.R);
                break;
            default:
                Stage.Until("the roll ends", () => !Shop.IsRolling, 120);
                break;
        }
        Stage.Step();
        Assert.Equal(leave == Leave.None, Shop.GameObject.ActiveInHierarchy);
        Assert.False(Shop.IsRolling);
        // After leaving, just one more frame has run, so an unlock that waited for the roll's
        // animation would be missing from this result.
        return before.Except(Locked()).ToList();
    }

    [Theory]
    [InlineData(Leave.HomeButton, false, false)]
    [InlineData(Leave.RestartKey, true, false)]
    [InlineData(Leave.HomeButton, true, true)]
    [InlineData(Leave.RestartKey, false, true)]
    public void Leaving_during_a_paid_roll_unlocks_at_once_and_saves_what_the_roll_would_have_given(Leave leave, bool eggs, bool byAd)
    {
        List<int> rolledToTheEnd;
        // The same purchase is first played to its end on a second instance, which is disposed
        // before this one builds its stage. Comparing the two works because equal starts give
        // equal rolls.
        using (var whole = new ShopScreenTests()) rolledToTheEnd = whole.PaidRoll(eggs, byAd, Leave.None);

        var unlocked = PaidRoll(eggs, byAd, leave);

        Assert.Equal(rolledToTheEnd, unlocked);
        Assert.Single(unlocked);
        if (eggs) Assert.True(NestsSaved(unlocked[0]), "the egg's pet is saved unlocked");
        // Leaves time for anything still running from the abandoned roll to log an error.
        Stage.Seconds(1f);
        Assert.Empty(Stage.Screen.Game.Errors);
    }

    [Fact]
    public void A_purchase_the_moment_the_shop_opens_rolls_over_every_slot_without_an_error()
    {
        _ = Hud;
        PrefsManager.Coin = 1000;
        Stage.Screen.TapOn("tap the shop button", Hud.shopButton!);
        Stage.Step();
        // Confirms the starting point: one frame after the tap some slots are still inactive.
        // Without this the test could pass without meeting the early purchase at all.
        Assert.Contains(Shop.selections, slot => !slot.GameObject.ActiveSelf);

        Stage.Screen.TapOn("buy at once", Shop.buyBtn!);
        Assert.All(Shop.selections, slot => Assert.True(slot.GameObject.ActiveSelf));
        Stage.Until("the roll ends", () => !Shop.IsRolling, 120);

        Assert.Equal(2, LockedSkins());
        Assert.Equal(0, PrefsManager.Coin);
        Assert.Empty(Stage.Screen.Game.Errors);
    }

    [Fact]
    public void On_the_skin_tab_a_tap_picks_an_owned_skin_and_on_the_egg_tab_it_does_nothing()
    {
        _ = Hud;
        GameConfigsSO.Instance.skinDatas[3].skinData.IsUnlocked = true;
        Open(0);
        var slot = Shop.selections[3];
        Stage.Screen.TapOn("tap the owned skin", slot);
        Assert.Equal(3, PrefsManager.CurrentSkin);
        Assert.True(slot.selected!.ActiveInHierarchy);
        Assert.False(Shop.selections[0].selected!.ActiveInHierarchy);

        // Both tabs use the same slots. Slot 0 stood for skin 0 a moment ago, so a tap still
        // handled as a skin would change the choice from 3 to 0.
        Shop.OnSelect_Eggs();
        Stage.Seconds(0.5f);
        Stage.Screen.TapOn("tap an egg", Shop.selections[0]);
        Assert.Equal(3, PrefsManager.CurrentSkin);
    }

    /// <summary>
    /// Reads the saved record back and not the config in memory, so an unlock that was never
    /// written to disk gives false.
    /// </summary>
    private bool NestsSaved(int pet) =>
        SimpleSave.LoadData<CurrentPetData>(GameConfigsSO.Instance.petDatas[pet].SaveFileName, PetSO.PET_DICTIONARY_NAME).isPetUnlock;

    /// <summary>
    /// Counts events without looking at their content. It hears nothing until EventStartListening
    /// is called and has to be taken off again by its user.
    /// </summary>
    private sealed class MoneyEvents : EventListener<HUDEvent>
    {
        public int Count { get; private set; }

        public void OnEvent(HUDEvent e) => Count++;
    }
}
