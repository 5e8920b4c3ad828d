using System.Globalization;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.App.Ads;
using PetCart.Game.Data;
using PetCart.Game.Framework;
using PetCart.Game.UI;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Island;

/// <summary>
/// A nest's rewarded offers: the instant level-ups, offered once per nest set-up on every second level a
/// moment after a pass ended without a level-up, and the egg's opening. Leaving the zone, finishing the visit
/// or a new set-up closes them, and a reward that arrives after that (or after the offer was closed on
/// screen) pays nothing.
/// </summary>
public sealed class NestOffers
{
    // Shared by every nest of the host: one instant offer from the last nest set-up on.
    private static readonly HostLocal<bool> _hasShowInstantUpgrade = new();

    private readonly PetNestController _nest;
    // The nest's rewarded requests: the instant upgrades and the egg's opening.
    private readonly RewardedOffer _adOffer = new();
    private Routine? _pendingOffer;
    private Action? _payEvolution;
    private Action? _payArmor;
    private Action? _payAttack;

    public NestOffers(PetNestController nest)
    {
        _nest = nest ?? throw new ArgumentNullException(nameof(nest));
    }

    /// <summary>True once an instant offer was shown since the last nest set-up (shared by all nests).</summary>
    public static bool HasShowInstantUpgrade => _hasShowInstantUpgrade.Value;

    private PetSO? Pet => _nest.dragonSO;

    private InstantUpgradePopup? Popup => _nest.instantUpgradePopup;

    /// <summary>A nest was set up: one more instant offer may open.</summary>
    public static void AllowOneOffer() => _hasShowInstantUpgrade.Value = false;

    /// <summary>The evolution offer; nothing in the game starts it, it is there for a scene binding.</summary>
    public void StartInstantUpgrade()
    {
        if (!CanOffer(FeedKind.Food)) return;
        ScheduleOffer(OpenEvolutionOffer);
    }

    public void StartInstantArmorUpgrade()
    {
        if (!CanOffer(FeedKind.Armor)) return;
        ScheduleOffer(OpenArmorOffer);
    }

    public void StartInstantAttackUpgrade()
    {
        if (!CanOffer(FeedKind.Attack)) return;
        ScheduleOffer(OpenAttackOffer);
    }

    /// <summary>The evolution offer's button: a rewarded ad, then the level-up, saved at once. Ignored while its ad is pending.</summary>
    public void InstantUpgradeDragon() => _adOffer.Request(_payEvolution ??= () => PayInstantUpgrade(FeedKind.Food));

    public void InstantUpgradeDragonArmor() => _adOffer.Request(_payArmor ??= () => PayInstantUpgrade(FeedKind.Armor));

    public void InstantUpgradeDragonAttack() => _adOffer.Request(_payAttack ??= () => PayInstantUpgrade(FeedKind.Attack));

    /// <summary>Asks for the rewarded ad of another of the nest's offers (the egg's), voided with the rest; false when none is shown.</summary>
    public bool RequestReward(Action pay) => _adOffer.Request(pay);

    /// <summary>Cancels an offer about to open, closes this nest's offers on screen and voids their pending rewards.</summary>
    public void CloseOffers()
    {
        _adOffer.Void();
        if (_pendingOffer is not null) _nest.StopRoutine(_pendingOffer);
        _pendingOffer = null;
        if (IsInstantOfferShown) Popup!.ClosePopup();
        var egg = _nest.eggUnlockPopup;
        if (egg is not null && egg.IsOpen && ReferenceEquals(egg.Owner, _nest)) egg.Close();
    }

    private bool IsInstantOfferShown => Popup is not null && Popup.IsOpen && ReferenceEquals(Popup.Owner, _nest);

    private void PayInstantUpgrade(FeedKind kind)
    {
        // The offer was closed on screen while its ad played (Esc): nothing is owed.
        if (!EngineObject.IsAlive(_nest) || !IsInstantOfferShown) return;
        var pet = Pet;
        if (pet is not null && !_nest.IsAtLastLevel(kind))
        {
            switch (kind)
            {
                case FeedKind.Food:
                    AnalyticsManager.PushEventUpgradeMonster(pet.petID);
                    _nest.Upgrades.UpgradeDragon();
                    break;
                case FeedKind.Armor:
                    AnalyticsManager.PushEventUpgradeMonsterHealth(pet.petID);
                    _nest.Upgrades.UpgradeArmorDragon();
                    break;
                default:
                    AnalyticsManager.PushEventUpgradeMonsterAttack(pet.petID);
                    _nest.Upgrades.UpgradeAttackDragon();
                    break;
            }
            pet.SaveData();
        }
        CloseOffers();
    }

    /// <summary>Once per set-up, on an even stored level, for a pet not at the kind's last level.</summary>
    private bool CanOffer(FeedKind kind) =>
        !_hasShowInstantUpgrade.Value && PrefsManager.Level % 2 == 0 && Pet is not null && !_nest.IsAtLastLevel(kind);

    private void ScheduleOffer(Action open)
    {
        _hasShowInstantUpgrade.Value = true;
        if (_pendingOffer is not null) _nest.StopRoutine(_pendingOffer);
        _pendingOffer = _nest.CallWithDelayTime(PetNestController.INSTANT_OFFER_DELAY, () =>
        {
            _pendingOffer = null;
            open();
        });
    }

    private void OpenEvolutionOffer()
    {
        var pet = Pet;
        if (Popup is null || pet is null || _nest.IsAtLastLevel(FeedKind.Food)) return;
        Popup.ActivePopupUpgrade(Picture(pet.petData.petSpriteFulls, FormIndex(pet)), InstantUpgradeDragon);
        Popup.Owner = _nest;
    }

    private void OpenArmorOffer()
    {
        var pet = Pet;
        if (Popup is null || pet is null || _nest.IsAtLastLevel(FeedKind.Armor)) return;
        int bonus = NestUpgrades.BonusOfLevel(Constants.HEALTH_STATS, pet.CurrentLevelHealthDragon + 1);
        Popup.ActivePopupUpgradeArmor(Picture(pet.petData.petSpriteFulls, FormIndex(pet) - 1), BonusText(bonus), InstantUpgradeDragonArmor);
        Popup.Owner = _nest;
    }

    private void OpenAttackOffer()
    {
        var pet = Pet;
        if (Popup is null || pet is null || _nest.IsAtLastLevel(FeedKind.Attack)) return;
        int bonus = NestUpgrades.BonusOfLevel(Constants.ATTACK_STATS, pet.CurrentLevelAttackDragon + 1);
        Popup.ActivePopupUpgradeAttack(Picture(pet.petData.petSprites, FormIndex(pet) - 1), BonusText(bonus), InstantUpgradeDragonAttack);
        Popup.Owner = _nest;
    }

    /// <summary>The picture index of the pet's next form (its current one is one less): a nest pet's pictures start after the egg.</summary>
    private static int FormIndex(PetSO pet) => pet.CurrentLevelPet + (pet.isPetFollow ? 1 : 0);

    private static Sprite? Picture(Texture?[] pictures, int index) =>
        index >= 0 && index < pictures.Length ? TextureSprites.Of(pictures[index]) : null;

    private static string BonusText(int bonus) => "+" + bonus.ToString(CultureInfo.InvariantCulture) + " <sprite=0>";
}
