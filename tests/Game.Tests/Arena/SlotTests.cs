/*
 * Covers the arena's player slots: how locks show their price, how coins or ads open them, and how
 * dragging moves monsters between palette and slots. The tests reach the slots through ArenaRig,
 * change prices or the balance, and refresh the displays before looking at them where a change was
 * made by hand. Slot 0 is open from the beginning, while slot 1 is locked unless UnlockAll has
 * stored the flags beforehand. Palette cells and slots are both addressed by index.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Arena;
using PetCart.Game.Data;

namespace PetCart.Game.Tests.Arena;

public sealed class SlotTests
{
    /// <summary>
    /// Levels 1 and 2 on two pets give the palette three items, which the drag test relies on when
    /// it uses cells 0 to 2.
    /// </summary>
    private static void TwoPets(PetSO[] pets)
    {
        pets[3].CurrentLevelPet = 1;
        pets[4].CurrentLevelPet = 2;
    }

    /// <summary>
    /// A balance equal to the price is enough, so 50 shows coins. One coin less switches to the ad
    /// offer, whose text counts watched ads against those needed.
    /// </summary>
    [Theory]
    [InlineData(50, "coin", "<sprite=0> 50$")]
    [InlineData(49, "ads", "<sprite=0> 0/3")]
    public void A_locked_slot_offers_coins_when_the_player_can_pay_and_ads_otherwise(int coins, string shown, string text)
    {
        using var rig = new ArenaRig(() => PrefsManager.Coin = coins, TwoPets);
        var slot = rig.Slots.playerMonsterSlots[1];
        slot.slotSO.coinCosts = 50;
        slot.slotSO.adCosts = 3;
        // The prices are changed after the slot was set up, so its display has to be configured
        // again to show them.
        slot.ConfigDisplay();

        Assert.Equal(SlotStatus.Lock, slot.slotStatus);
        Assert.Equal(shown == "coin", slot.lockCoinDisplay!.ActiveSelf);
        Assert.Equal(shown == "ads", slot.lockAdsDisplay!.ActiveSelf);
        Assert.Equal(text, (shown == "coin" ? slot.coinText : slot.adsText)!.Text);
    }

    [Fact]
    public void A_coin_unlock_takes_the_price_once_and_other_locks_follow_the_new_balance()
    {
        using var rig = new ArenaRig(() => PrefsManager.Coin = 600, TwoPets);
        var slots = rig.Slots.playerMonsterSlots;
        // At 200 this slot is affordable with 600 coins but not with the 100 left after slot 1
        // takes its 500, which makes the switch to ads visible.
        slots[2].slotSO.coinCosts = 200;
        rig.Slots.ConfigDisplayAllSlot();
        Assert.True(slots[2].lockCoinDisplay!.ActiveSelf);

        rig.TapOn("tap the coin price of slot 1", slots[1].coinText!);

        Assert.Equal(100, PrefsManager.Coin);
        Assert.True(slots[1].slotSO.IsSlotUnlock);
        Assert.Equal(SlotStatus.Empty, slots[1].slotStatus);
        Assert.True(slots[2].lockAdsDisplay!.ActiveSelf, "the next lock can no longer be paid in coins");
        Assert.Contains(AudioAutoArenaEvent.Unlock, rig.Events.Sounds);
    }

    [Fact]
    public void Every_lock_takes_a_press_anywhere_on_its_price_tag()
    {
        using var rig = new ArenaRig(() => PrefsManager.Coin = 1000, TwoPets);
        // A price above the 1000 coins forces this slot to the ad offer, so both kinds of price
        // tag are tested in one pass.
        rig.Slots.playerMonsterSlots[2].slotSO.coinCosts = 5000;
        rig.Slots.ConfigDisplayAllSlot();
        // The tags need a step to be laid out before their rectangles are turned into screen
        // points.
        rig.Step("the locks are laid out");
        var router = rig.Host.GetModule<PointerRouter>();
        var locked = rig.Slots.playerMonsterSlots.Where(s => s.slotStatus == SlotStatus.Lock).ToList();
        Assert.Contains(locked, s => s.lockCoinDisplay!.ActiveSelf);
        Assert.Contains(locked, s => s.lockAdsDisplay!.ActiveSelf);

        foreach (var slot in locked)
        {
            var shown = slot.lockCoinDisplay!.ActiveSelf ? slot.lockCoinDisplay : slot.lockAdsDisplay!;
            var button = shown.GetComponentInChildren<Button>()!;
            var tag = button.RectTransform;
            // Nine points per tag, at the middle and at 0.4 of its width and height to each side,
            // so presses near the edges are tried too.
            foreach (float u in new[] { -0.4f, 0f, 0.4f })
            {
                foreach (float v in new[] { -0.4f, 0f, 0.4f })
                {
                    var point = tag.LocalPointToScreen(new Vector2(u * tag.Rect.Width, v * tag.Rect.Height));
                    // The first thing hit must be the button object itself. A label or another tag
                    // that catches the pointer instead fails the test.
                    Assert.True(ReferenceEquals(router.RaycastUi(point), button.GameObject), $"slot {slot.slotSO.slotID}'s tag missed at ({u}, {v})");
                }
            }
        }
    }

    [Fact]
    public void A_coin_unlock_the_player_cannot_afford_takes_nothing_and_says_so()
    {
        using var rig = new ArenaRig(() => PrefsManager.Coin = 600, TwoPets);
        var slot = rig.Slots.playerMonsterSlots[1];
        // Lowers the balance without refreshing the slot, whose display was set up with 600 coins.
        // The unlock must therefore check the coins itself when called.
        PrefsManager.Coin = 100;

        slot.OnUnlockSlotWithCoin();

        Assert.Equal(100, PrefsManager.Coin);
        Assert.False(slot.slotSO.IsSlotUnlock);
        Assert.Equal(SlotStatus.Lock, slot.slotStatus);
        Assert.True(slot.lockAdsDisplay!.ActiveSelf);
        Assert.Equal(PlayerAutoPetFightSlot.NOT_ENOUGH_COINS, slot.messageToast!.message!.Text);
    }

    [Fact]
    public void Each_watched_ad_counts_and_the_last_one_opens_the_slot()
    {
        using var rig = new ArenaRig(pets: TwoPets);
        var slot = rig.Slots.playerMonsterSlots[1];
        // Two ads are needed, so the first leaves the slot at 1/2 and the second completed one
        // opens it.
        Assert.Equal(2, slot.slotSO.adCosts);

        rig.Until("an ad is ready", () => rig.AdReady, 600);
        rig.TapOn("tap the ad offer of slot 1", slot.adsText!);
        rig.WatchAd();
        Assert.Equal("<sprite=0> 1/2", slot.adsText!.Text);
        Assert.Equal(SlotStatus.Lock, slot.slotStatus);

        rig.Until("an ad is ready", () => rig.AdReady, 600);
        rig.TapOn("tap the ad offer again", slot.adsText!);
        // An ad closed early gives no credit: the count stays at 1 and the slot can be tried
        // again.
        rig.CloseAdEarly();
        Assert.Equal(1, slot.slotSO.CurrentAdsHave);

        rig.Until("an ad is ready", () => rig.AdReady, 600);
        rig.TapOn("tap the ad offer once more", slot.adsText!);
        rig.WatchAd();
        Assert.True(slot.slotSO.IsSlotUnlock);
        Assert.Equal(SlotStatus.Empty, slot.slotStatus);
        Assert.True(slot.unlockDisplay!.ActiveSelf);
    }

    /// <summary>
    /// The limit is inclusive, so exactly 3 units still selects the slot, on either axis and in
    /// both directions. At 3.01 on one axis nothing is selected, shown as -1.
    /// </summary>
    [Theory]
    [InlineData(3f, 3f, 0)]
    [InlineData(-3f, -3f, 0)]
    [InlineData(-3.01f, 0f, -1)]
    [InlineData(0f, 3.01f, -1)]
    public void A_drag_selects_the_slot_within_three_units_in_x_and_z(float dx, float dz, int expected)
    {
        using var rig = new ArenaRig(pets: TwoPets);
        var slot0 = rig.Slots.playerMonsterSlots[0].Transform.Position;

        // The height offset of 7 must make no difference, because only x and z are compared.
        rig.Slots.UpdateTargetDragSlot(slot0 + new Vector3(dx, 7f, dz));

        Assert.Equal(expected, rig.Slots.currentTargetDrag);
    }

    [Fact]
    public void Drops_place_swap_and_send_monsters_back_to_the_palette()
    {
        // The unlock flags have to be stored before the arena sets up its slots, so they are
        // written in the setup callback.
        using var rig = new ArenaRig(() => UnlockAll(), TwoPets);
        var slots = rig.Slots.playerMonsterSlots;
        Assert.Equal(3, rig.Palette.GetItemCount());

        rig.DragCellToSlot(0, 0);
        var first = slots[0].currentMonsterOnSlot!;
        rig.DragCellToSlot(1, 1);
        var second = slots[1].currentMonsterOnSlot!;
        Assert.NotSame(first, second);

        // Dropping onto an occupied slot from another slot swaps the two monsters.
        rig.DragSlotTo(0, slots[1].Transform.Position);
        Assert.Same(second, slots[0].currentMonsterOnSlot);
        Assert.Same(first, slots[1].currentMonsterOnSlot);

        // Dropping from the palette onto an occupied slot replaces the monster there. The old one
        // leaves the grid and returns to the holder of its own cell.
        rig.DragCellToSlot(2, 1);
        var third = slots[1].currentMonsterOnSlot!;
        Assert.NotSame(first, third);
        Assert.False(first.IsOnGrid);
        Assert.Same(rig.Cells.Single(c => c.currentPlayerAutoMonsterController == first).threeDHolder, first.Transform.Parent);

        // A drop at a point away from the slots sends the monster back to the palette. The third
        // one is still placed, so the start button stays visible.
        rig.DragSlotTo(0, new Vector3(0f, 0f, 2f));
        Assert.Null(slots[0].currentMonsterOnSlot);
        Assert.False(second.IsOnGrid);
        Assert.Single(rig.Slots.playerAutoControllerAliveList);
        Assert.True(rig.Palette.startButton!.GameObject.ActiveSelf);

        // Removes the last placed monster. With nobody on the grid there is nothing to start, and
        // the button hides.
        rig.DragSlotTo(1, new Vector3(0f, 0f, 2f));
        Assert.Empty(rig.Slots.playerAutoControllerAliveList);
        Assert.False(rig.Palette.startButton.GameObject.ActiveSelf);
        Assert.Empty(rig.Game.Errors);
    }

    [Fact]
    public void A_drop_on_a_locked_slot_puts_the_monster_back_into_its_cell()
    {
        using var rig = new ArenaRig(pets: TwoPets);
        // Slot 1 is still locked here, so the drop is refused and start stays hidden.
        rig.DragCellToSlot(0, 1);

        Assert.Null(rig.Slots.playerMonsterSlots[1].currentMonsterOnSlot);
        var cell = rig.Cells.First();
        Assert.Same(cell.threeDHolder, cell.currentPlayerAutoMonsterController!.Transform.Parent);
        Assert.False(rig.Palette.startButton!.GameObject.ActiveSelf);
    }

    private static void UnlockAll()
    {
        // Each flag is stored under the key prefix followed by the slot id, with 1 meaning
        // unlocked, for ids 0 to 5.
        for (int id = 0; id < 6; id++) StoredSettings.SetInt(SlotSO.IS_SLOT_UNLOCK + id, 1);
    }
}
