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
/// taking that one out, and the last one left is unlocked. One roll runs at a time: the purchase buttons hide
/// when it starts and come back when it ends. On the skin tab any unlocked skin can be picked.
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
    private Routine? _loadRoutine;
    private bool _rolling;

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
        // Routines end with the screen; a roll cut short unlocks nothing and takes nothing more.
        _rolling = false;
        _loadRoutine = null;
    }

    private void StartRollIfShown()
    {
        if (!GameObject.ActiveInHierarchy || IsRolling) return;
        StartRoll();
    }

    private void StartRoll()
    {
        // Set before the roll's first step, which runs at once (and is the whole roll with one candidate).
        _rolling = true;
        StartRoutine(IERoll());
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
        var gap = new WaitForSeconds(SLOT_GAP);
        for (int i = 0; i < selections.Count; i++)
        {
            var slot = selections[i];
            slot.GameObject.SetActive(true);
            slot.OnInit(IsSkinTab ? i : i + EGG_SLOT_OFFSET, IsSkinTab);
            slot.Transform.LocalScale = Vector3.Zero;
            slot.Transform.TweenScale(1f, SLOT_POP_TIME).SetEase(Ease.OutQuad);
            yield return gap;
        }
        _loadRoutine = null;
    }

    private IEnumerator IERoll()
    {
        btns?.SetActive(false);
        bool skinTab = IsSkinTab;
        int first = skinTab ? 0 : EGG_SLOT_OFFSET;
        var candidates = GetLockedIDs();
        var step = new WaitForSeconds(ROLL_STEP);
        while (candidates.Count >= 2)
        {
            int index = GameRandom.Range(0, candidates.Count);
            selections[candidates[index] - first].OnHighLight();
            candidates.RemoveAt(index);
            yield return step;
        }
        if (candidates.Count == 1)
        {
            var slot = selections[candidates[0] - first];
            // The tab may have been switched mid-roll: the slot is pointed back at what was rolled for.
            if (slot.IsSkinTab != skinTab || slot.ID != candidates[0]) Unlock(candidates[0], skinTab);
            else slot.OnUnlock();
            RaiseRefresh();
        }
        _rolling = false;
        RefreshButtons();
    }
}
