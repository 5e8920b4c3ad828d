/*
 * Runs one player slot through a round: Init clears it, an unlock by coins or ads opens it, drops
 * fill, move or swap its monster, and PreStartBattle hands the occupant to the fight and hides the
 * slot. slotStatus gates drops, drags and unlocks, and ConfigDisplay rebuilds it from the stored
 * unlock flag and the occupant. Slot and monster point at each other through currentMonsterOnSlot
 * and currentRootSlot, so the two links must change together. Init has to run first, because its
 * callbacks keep SlotController's alive list and the start button in step with the slots.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.Data;
using PetCart.Game.UI;
using VexoTemplate.Patterns;

namespace PetCart.Game.Arena;

/// <summary>
/// A player slot: locked (opened for coins, or after a number of rewarded ads, and stored), free, or holding
/// a monster. A monster standing here can be pressed and dragged to another slot or back to the palette.
/// </summary>
public sealed class PlayerAutoPetFightSlot : Component, IPointerDownHandler, IPointerUpHandler
{
    public const string ADS_TEXT_FORMAT = "<sprite=0> {0}/{1}";
    public const string COIN_TEXT_FORMAT = "<sprite=0> {0}$";
    public const string NOT_ENOUGH_COINS = "Not enough coins!";

    public DragAndDropController? dragAndDropController;
    public AudioAutoArenaEvent unlockSoundEvent = AudioAutoArenaEvent.Unlock;
    public SlotSO slotSO = new();
    public SlotStatus slotStatus;
    public DragStatus dragStatus;
    public PlayerAutoPetFightController? currentMonsterOnSlot;
    public GameObject? unlockDisplay;
    public GameObject? lockAdsDisplay;
    public GameObject? lockCoinDisplay;
    public Label? adsText;
    public Label? coinText;
    public Tween? outlineTweenAnim;
    public Tween? centerTweenAnim;
    /// <summary>Says why a coin unlock did nothing.</summary>
    public HudToast? messageToast;

    /// <summary>
    /// True from a press on this slot's monster until the release or the slot's disabling; it marks
    /// this slot as the one that drives the drag each frame.
    /// </summary>
    private bool _isDraging;
    private Action<AutoPetFightController>? _onAddMonsterToGame;
    private Action<AutoPetFightController>? _onRemoveMonsterToGame;
    private Action? _onUnlockSlot;
    private Action? _onAdsReward;

    public bool IsDraging => _isDraging;

    public void Init(Action<AutoPetFightController>? onAddMonsterToGame, Action<AutoPetFightController>? onRemoveMonsterToGame, Action? onUnlockSlot)
    {
        _onAddMonsterToGame = onAddMonsterToGame;
        _onRemoveMonsterToGame = onRemoveMonsterToGame;
        _onUnlockSlot = onUnlockSlot;
        GameObject.SetActive(true);
        _isDraging = false;
        if (currentMonsterOnSlot is not null)
        {
            var monster = currentMonsterOnSlot;
            // The remove callback is not called here: SlotController.Init has already swapped in a
            // new alive list, so there is nothing to take the monster off.
            currentMonsterOnSlot = null;
            monster.ResetMonster();
            monster.ReturnToPool();
        }
        ConfigDisplay();
        dragStatus = DragStatus.Default;
    }

    /// <summary>
    /// SlotController runs this on all player slots after a coin unlock, because the lower balance
    /// can turn another locked slot's coin offer into its ad offer.
    /// </summary>
    public void ConfigDisplay()
    {
        if (!slotSO.IsSlotUnlock) SetLock();
        else if (currentMonsterOnSlot is null) SetEmpty();
        else
        {
            slotStatus = SlotStatus.ContainMonster;
            unlockDisplay?.SetActive(false);
        }
    }

    public void SetLock()
    {
        slotStatus = SlotStatus.Lock;
        // One offer shows at a time, and a balance equal to the price is enough: at a price of
        // 100, 100 coins show the coin offer and 99 show the ad offer.
        bool affordable = PrefsManager.Coin >= slotSO.coinCosts;
        lockAdsDisplay?.SetActive(!affordable);
        lockCoinDisplay?.SetActive(affordable);
        unlockDisplay?.SetActive(false);
        if (affordable) UpdateCoinText();
        else UpdateAdsText();
    }

    public void SetEmpty()
    {
        slotStatus = SlotStatus.Empty;
        lockAdsDisplay?.SetActive(false);
        lockCoinDisplay?.SetActive(false);
        unlockDisplay?.SetActive(true);
    }

    public void SetContainMonster()
    {
        slotStatus = SlotStatus.ContainMonster;
        unlockDisplay?.SetActive(false);
    }

    /// <summary>
    /// Changes the status alone: the occupant stays linked and the remove callback is not called,
    /// so the monster stays on the alive list.
    /// </summary>
    public void SetTempEmpty() => slotStatus = SlotStatus.Empty;

    /// <summary>
    /// Unlinks the occupant without the remove callback or a display change; a swap uses it so that
    /// the former slot accepts the resident through the empty branch.
    /// </summary>
    public void TempRemoveMonsterFromSlot()
    {
        currentMonsterOnSlot = null;
        slotStatus = SlotStatus.Empty;
    }

    public void UpdateAdsText()
    {
        if (adsText is not null) adsText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, ADS_TEXT_FORMAT, slotSO.CurrentAdsHave, slotSO.adCosts);
    }

    public void UpdateCoinText()
    {
        if (coinText is not null) coinText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, COIN_TEXT_FORMAT, slotSO.coinCosts);
    }

    /// <summary>Pays the slot's coin price and opens it; with too few coins nothing is taken, the player is told and the lock shows its ad offer.</summary>
    public void OnUnlockSlotWithCoin()
    {
        if (slotStatus != SlotStatus.Lock) return;
        if (PrefsManager.Coin < slotSO.coinCosts)
        {
            Log.Info($"Arena: slot {slotSO.slotID} costs {slotSO.coinCosts} coins, the player has {PrefsManager.Coin}; it stays locked.");
            messageToast?.Show(NOT_ENOUGH_COINS);
            SetLock();
            return;
        }
        PrefsManager.Coin -= slotSO.coinCosts;
        AdvancedObserver.TriggerEvent(unlockSoundEvent);
        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.UpdateMoneySlowly, Vector3.Zero, -1));
        // Must be set before the callback, which runs ConfigDisplay on this slot too and would
        // otherwise show it as locked.
        slotSO.IsSlotUnlock = true;
        _onUnlockSlot?.Invoke();
        SetEmpty();
    }

    /// <summary>Asks for a rewarded ad; each granted one counts toward the slot's ad price, the last opens it.</summary>
    public void OnUnlockSlotsWithAds()
    {
        if (slotStatus != SlotStatus.Lock) return;
        var ads = App.Ads.AdsController.instance;
        if (!EngineObject.IsAlive(ads)) return;
        ads!.ShowReward(_onAdsReward ??= OnAdsRewarded);
    }

    private void OnAdsRewarded()
    {
        // A reward that arrives after the arena was left, or for a slot opened meanwhile, counts for nothing.
        if (!EngineObject.IsAlive(this) || slotSO.IsSlotUnlock) return;
        slotSO.CurrentAdsHave += 1;
        // With adCosts at 3 and a count starting from 0, the first two rewards show 1/3 and 2/3
        // and the slot stays locked; the third opens it. No coins are spent on this path, so the
        // other slots' offers stay valid without a refresh.
        if (slotSO.CurrentAdsHave < slotSO.adCosts)
        {
            slotSO.IsSlotUnlock = false;
            UpdateAdsText();
            return;
        }
        slotSO.IsSlotUnlock = true;
        AdvancedObserver.TriggerEvent(unlockSoundEvent);
        SetEmpty();
    }

    /// <summary>Places a dropped monster here (moving or swapping as needed); false when the slot is locked.</summary>
    public bool SetMonsterToSlot(PlayerAutoPetFightController incoming)
    {
        if (slotStatus == SlotStatus.Lock) return false;
        if (slotStatus == SlotStatus.Empty)
        {
            // Leaving the former slot also takes the monster off the alive list; Place then puts
            // it back through the add callback.
            if (incoming.currentRootSlot is not null && !ReferenceEquals(incoming.currentRootSlot, this)) incoming.currentRootSlot.RemoveMonsterFromSlot();
            Place(incoming);
            return true;
        }
        var resident = currentMonsterOnSlot;
        if (resident is not null && !ReferenceEquals(resident, incoming))
        {
            var formerSlot = incoming.currentRootSlot;
            formerSlot?.TempRemoveMonsterFromSlot();
            // Say A comes from slot 1 onto B in slot 2. B must point at slot 1 before slot 1
            // receives it: if it still pointed at slot 2, the empty branch would call
            // RemoveMonsterFromSlot there and evict A, which slot 2 already holds. B leaves the
            // alive list here and rejoins it when slot 1 places it. If A came from the palette
            // there is no former slot, so B goes back to the UI.
            resident.currentRootSlot = formerSlot;
            _onRemoveMonsterToGame?.Invoke(resident);
            currentMonsterOnSlot = incoming;
            if (formerSlot is not null) formerSlot.SetMonsterToSlot(resident);
            else resident.ReturnToUI();
        }
        // Also reached when a monster is dropped on the slot it already holds: it snaps back into
        // position, and AddPlayerOnSlot ignores a monster that is already listed.
        Place(incoming);
        return true;
    }

    /// <summary>
    /// Call it only on an unlocked slot, since it ends in SetEmpty whatever the status was, even
    /// with no occupant.
    /// </summary>
    public void RemoveMonsterFromSlot()
    {
        if (currentMonsterOnSlot is not null)
        {
            var monster = currentMonsterOnSlot;
            currentMonsterOnSlot = null;
            _onRemoveMonsterToGame?.Invoke(monster);
            // The link is cleared only while it still points here, so a monster already assigned
            // to another slot keeps its new one.
            if (ReferenceEquals(monster.currentRootSlot, this)) monster.currentRootSlot = null;
        }
        SetEmpty();
    }

    /// <summary>
    /// The list is SlotController's own enemy alive list, not a snapshot, so it shrinks as enemies
    /// die.
    /// </summary>
    public void PreStartBattle(Action<AutoPetFightController>? onDeathAction, List<AutoPetFightController> listAttackMonster)
    {
        currentMonsterOnSlot?.PreStartBattle(onDeathAction, listAttackMonster);
        GameObject.SetActive(false);
    }

    public void StartBattle() => currentMonsterOnSlot?.StartBattle();

    /// <summary>
    /// A locked slot can be the current drop target but is never highlighted, and the dragStatus
    /// check keeps repeated calls from touching the tweens again.
    /// </summary>
    public void SetSelectedDrag()
    {
        if (slotStatus == SlotStatus.Lock || dragStatus == DragStatus.Selected) return;
        dragStatus = DragStatus.Selected;
        outlineTweenAnim?.Play();
        centerTweenAnim?.Play();
    }

    public void SetDefaultDrag()
    {
        if (slotStatus == SlotStatus.Lock || dragStatus == DragStatus.Default) return;
        dragStatus = DragStatus.Default;
        Rewind(outlineTweenAnim);
        Rewind(centerTweenAnim);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        var drag = dragAndDropController;
        if (drag is null || drag.IsDraging || slotStatus != SlotStatus.ContainMonster || currentMonsterOnSlot is null) return;
        _isDraging = true;
        drag.OnStartSlotDragMonster(currentMonsterOnSlot);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (slotStatus != SlotStatus.ContainMonster || !_isDraging) return;
        // Cleared before the drop is handled, so that a later OnDisable does not end the same drag
        // twice.
        _isDraging = false;
        if (currentMonsterOnSlot is not null) dragAndDropController?.OnStopSlotDragMonster(currentMonsterOnSlot);
    }

    protected override void Update()
    {
        if (!_isDraging || currentMonsterOnSlot is null || dragAndDropController is null) return;
        dragAndDropController.UpdateMouseOnGrid();
        dragAndDropController.UpdateUIDragMonster(currentMonsterOnSlot);
    }

    protected override void OnDisable()
    {
        // A drag cut short (the battle hid the slot, or the arena closed) ends as a drop where the monster is.
        if (!_isDraging) return;
        _isDraging = false;
        if (currentMonsterOnSlot is not null && dragAndDropController is not null && dragAndDropController.IsDraging)
            dragAndDropController.OnStopSlotDragMonster(currentMonsterOnSlot);
    }

    /// <summary>
    /// The last step of every successful drop. Both links and the status are set before the
    /// callback, so the listener sees a finished placement.
    /// </summary>
    private void Place(PlayerAutoPetFightController incoming)
    {
        currentMonsterOnSlot = incoming;
        incoming.Transform.Position = Transform.Position;
        incoming.targetSlot = null;
        incoming.currentRootSlot = this;
        SetContainMonster();
        _onAddMonsterToGame?.Invoke(incoming);
    }

    /// <summary>
    /// Restart takes the tween back to its beginning and Pause holds it there, which leaves the
    /// slot looking unselected.
    /// </summary>
    private static void Rewind(Tween? tween)
    {
        if (tween is null) return;
        tween.Restart();
        tween.Pause();
    }
}
