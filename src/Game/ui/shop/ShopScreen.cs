using System.Collections;
using System.Globalization;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App.Ads;
using PetCart.Game.Data;
using PetCart.Game.Framework;
using VexoTemplate.Patterns;

namespace PetCart.Game.UI;

/// <summary>
/// Sells a random locked skin (1000 coins) or a random locked pet egg (2000 coins), each also for a rewarded
/// ad. A purchase runs a roll: the locked candidates flash one after another in random order, each flash
/// taking that one out, and the last one left is unlocked. The draw is made when the roll starts, so a roll
/// cut short (the screen left by its home button or a level rebuild) unlocks at once what it would have given:
/// a paid roll always delivers. One roll runs at a time: the purchase buttons hide when it starts and come
/// back when it ends. On the skin tab any unlocked skin can be picked.
/// </summary>
public sealed class ShopScreen : Component
{
    public const int SKIN_PRICE = 1000;
    public const int EGG_PRICE = 2000;
    public const float ROLL_STEP = 0.15f;
    public const float SLOT_POP_TIME = 0.25f;
    public const float SLOT_GAP = 0.025f;
    /// <summary>The first pets are never sold here: egg slot i shows pet i + 4.</summary>
    public const int EGG_SLOT_OFFSET = 4;

    public GameObject? skinSelected;
    public GameObject? eggsSelected;
    public GameObject? btns;
    public Button? buyBtn;
    public Button? adsBuyBtn;
    public Label? coinText;
    public Label? priceText;
    public List<ShopSelection> selections = new();
    public bool IsSkinTab = true;
    public int price = SKIN_PRICE;

    private static readonly HostLocal<Action?> _refresh = new();

    private readonly Action _onRefresh;
    private readonly RewardedOffer _adsOffer = new();
    private readonly List<int> _rollFlashes = new();
    private Routine? _loadRoutine;
    private int _shownSlots;
    private bool _rolling;
    private bool _rollSkinTab;
    private int _rollPrize = -1;

    public ShopScreen() => _onRefresh = OnRefresh;

    /// <summary>Raised to refresh the shop's slots while the screen is shown.</summary>
    public static event Action RefreshAction
    {
        add => _refresh.Value += value;
        remove => _refresh.Value -= value;
    }

    public static void RaiseRefresh() => _refresh.Value?.Invoke();

    /// <summary>True while a roll runs.</summary>
    public bool IsRolling => _rolling;

    /// <summary>True while the ad purchase's ad is on screen or its reward is on its way.</summary>
    public bool IsWaitingForAd => _adsOffer.IsPending;

    /// <summary>Unlocks a skin (its stored key) or a pet (its save file) for good.</summary>
    public static void Unlock(int id, bool isSkin)
    {
        var config = GameConfigsSO.Instance;
        if (isSkin)
        {
            config.skinDatas[id].skinData.IsUnlocked = true;
            return;
        }
        var pet = config.petDatas[id];
        pet.IsPetUnlock = true;
        pet.SaveData();
    }

    public void OnSelect_Skin()
    {
        if (IsRolling) return;
        price = SKIN_PRICE;
        IsSkinTab = true;
        skinSelected?.SetActive(true);
        eggsSelected?.SetActive(false);
        ShowButtons();
        OnScreenLoad();
    }

    public void OnSelect_Eggs()
    {
        if (IsRolling) return;
        price = EGG_PRICE;
        IsSkinTab = false;
        skinSelected?.SetActive(false);
        eggsSelected?.SetActive(true);
        ShowButtons();
        OnScreenLoad();
    }

    public void OnScreenLoad()
    {
        if (_loadRoutine is not null) StopRoutine(_loadRoutine);
        _loadRoutine = StartRoutine(IELoad());
        if (priceText is not null) priceText.Text = price.ToString(CultureInfo.InvariantCulture) + " <sprite=0>";
    }

    /// <summary>The coin purchase: takes the price once and rolls; refused with too few coins, during a roll or with nothing to sell.</summary>
    public void OnClick_Buy()
    {
        if (IsRolling || GetLockedIDs().Count == 0) return;
        int coins = PrefsManager.Coin;
        if (coins < price) return;
        PrefsManager.Coin = Math.Max(coins - price, 0);
        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.UpdateMoneySlowly, Vector3.Zero, -1));
        StartRoll();
        UpdateCoin();
    }

    /// <summary>The ad purchase: one ad at a time; its reward rolls once, and not at all once the screen is gone.</summary>
    public void OnClick_AdsBuy()
    {
        if (IsRolling || GetLockedIDs().Count == 0) return;
        _adsOffer.Request(StartRollIfShown);
    }

    public void OnClick_HomeScreen() => GameObject.SetActive(false);

    public void OnClick_Back()
    {
    }

    public void OnRefresh()
    {
        foreach (var slot in selections)
        {
            if (slot.ID >= 0) slot.OnRefresh();
        }
    }

    /// <summary>The current tab's candidates that have a slot here.</summary>
    public List<int> GetLockedIDs()
    {
        var config = GameConfigsSO.Instance;
        var ids = IsSkinTab ? config.GetLockedSkins() : config.GetLockedEggs();
        // Pets before the egg slots are never sold here; ids past the slots have nowhere to flash.
        if (!IsSkinTab) ids.RemoveAll(static id => id < EGG_SLOT_OFFSET);
        int first = IsSkinTab ? 0 : EGG_SLOT_OFFSET;
        int removed = ids.RemoveAll(id => id - first >= selections.Count);
        if (removed > 0) Log.Warning($"ShopScreen: {removed} locked {(IsSkinTab ? "skins" : "eggs")} have no slot on the screen and are not sold.");
        return ids;
    }

    public void UpdateCoin()
    {
        if (coinText is not null) coinText.Text = PrefsManager.Coin.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable()
    {
        OnSelect_Skin();
        if (buyBtn is not null) buyBtn.Interactable = PrefsManager.Coin >= price;
        RefreshAction += _onRefresh;
        UpdateCoin();
    }

    protected override void OnDisable()
    {
        RefreshAction -= _onRefresh;
        _adsOffer.Void();
        // Routines end with the screen; the roll it was paid for is not lost with them.
        if (_rolling) GivePrize(animate: false);
        _loadRoutine = null;
    }

    private void StartRollIfShown()
    {
        if (!GameObject.ActiveInHierarchy || IsRolling) return;
        StartRoll();
    }

    private void StartRoll()
    {
        // The slots still popping in are shown now: the roll flashes them from its first step.
        FinishLoad();
        _rollSkinTab = IsSkinTab;
        var candidates = GetLockedIDs();
        _rollFlashes.Clear();
        while (candidates.Count >= 2)
        {
            int index = GameRandom.Range(0, candidates.Count);
            _rollFlashes.Add(candidates[index]);
            candidates.RemoveAt(index);
        }
        _rollPrize = candidates.Count == 1 ? candidates[0] : -1;
        // Set before the roll's first step, which runs at once (and is the whole roll with one candidate).
        _rolling = true;
        StartRoutine(IERoll());
    }

    /// <summary>Ends the roll with its prize: the slot's unlock on screen, or the unlock alone once the screen is gone.</summary>
    private void GivePrize(bool animate)
    {
        _rolling = false;
        int prize = _rollPrize;
        _rollPrize = -1;
        if (prize < 0) return;
        int first = _rollSkinTab ? 0 : EGG_SLOT_OFFSET;
        var slot = prize - first < selections.Count ? selections[prize - first] : null;
        // The tab may have been switched mid-roll: the slot is pointed back at what was rolled for.
        if (animate && slot is not null && slot.IsSkinTab == _rollSkinTab && slot.ID == prize) slot.OnUnlock();
        else Unlock(prize, _rollSkinTab);
        RaiseRefresh();
    }

    private void RefreshButtons()
    {
        if (buyBtn is not null) buyBtn.Interactable = PrefsManager.Coin >= price;
        ShowButtons();
    }

    // A tab switch leaves the coin button as it is: the purchase itself checks the price.
    private void ShowButtons() => btns?.SetActive(!IsRolling && GetLockedIDs().Count > 0);

    private IEnumerator IELoad()
    {
        foreach (var slot in selections)
        {
            slot.Transform.KillTweens();
            slot.GameObject.SetActive(false);
        }
        _shownSlots = 0;
        var gap = new WaitForSeconds(SLOT_GAP);
        while (_shownSlots < selections.Count)
        {
            ShowSlot(_shownSlots++);
            yield return gap;
        }
        _loadRoutine = null;
    }

    /// <summary>Shows at once every slot the load routine has not popped in yet.</summary>
    private void FinishLoad()
    {
        if (_loadRoutine is null) return;
        StopRoutine(_loadRoutine);
        _loadRoutine = null;
        while (_shownSlots < selections.Count) ShowSlot(_shownSlots++);
    }

    private void ShowSlot(int index)
    {
        var slot = selections[index];
        slot.GameObject.SetActive(true);
        slot.OnInit(IsSkinTab ? index : index + EGG_SLOT_OFFSET, IsSkinTab);
        slot.Transform.LocalScale = Vector3.Zero;
        slot.Transform.TweenScale(1f, SLOT_POP_TIME).SetEase(Ease.OutQuad);
    }

    private IEnumerator IERoll()
    {
        btns?.SetActive(false);
        int first = _rollSkinTab ? 0 : EGG_SLOT_OFFSET;
        var step = new WaitForSeconds(ROLL_STEP);
        foreach (int flash in _rollFlashes)
        {
            selections[flash - first].OnHighLight();
            yield return step;
        }
        GivePrize(animate: true);
        RefreshButtons();
    }
}
