using System.Globalization;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.App.Ads;
using PetCart.Game.Data;
using PetCart.Game.UI;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Island;

// Instant level-ups for a rewarded ad: offered once per nest set-up on every second level, a moment after a
// pass ended without a level-up; leaving the zone, finishing the visit or a new set-up closes them, and a
// reward that arrives after that (or after the offer was closed on screen) pays nothing.
public partial class PetNestController
{
    /// <summary>Seconds of game time between the end of a pass and its offer.</summary>
    public const float INSTANT_OFFER_DELAY = 0.2f;

    // The nest's rewarded requests: the instant upgrades and the egg's opening.
    private readonly RewardedOffer _adOffer = new();
    private Routine? _pendingOffer;
    private Action? _payEvolution;
    private Action? _payArmor;
    private Action? _payAttack;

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

    /// <summary>Cancels an offer about to open, closes this nest's offers on screen and voids their pending rewards.</summary>
    public void CloseOffers()
    {
        _adOffer.Void();
        if (_pendingOffer is not null) StopRoutine(_pendingOffer);
        _pendingOffer = null;
        if (IsInstantOfferShown) instantUpgradePopup!.ClosePopup();
        if (eggUnlockPopup is not null && eggUnlockPopup.IsOpen && ReferenceEquals(eggUnlockPopup.Owner, this)) eggUnlockPopup.Close();
    }

    private bool IsInstantOfferShown => instantUpgradePopup is not null && instantUpgradePopup.IsOpen && ReferenceEquals(instantUpgradePopup.Owner, this);

    private void PayInstantUpgrade(FeedKind kind)
    {
        // The offer was closed on screen while its ad played (Esc): nothing is owed.
        if (!EngineObject.IsAlive(this) || !IsInstantOfferShown) return;
        if (dragonSO is not null && !IsAtLastLevel(kind))
        {
            switch (kind)
            {
                case FeedKind.Food:
                    AnalyticsManager.PushEventUpgradeMonster(dragonSO.petID);
                    UpgradeDragon();
                    break;
                case FeedKind.Armor:
                    AnalyticsManager.PushEventUpgradeMonsterHealth(dragonSO.petID);
                    UpgradeArmorDragon();
                    break;
                default:
                    AnalyticsManager.PushEventUpgradeMonsterAttack(dragonSO.petID);
                    UpgradeAttackDragon();
                    break;
            }
            dragonSO.SaveData();
        }
        CloseOffers();
    }

    /// <summary>Once per set-up, on an even stored level, for a pet not at the kind's last level.</summary>
    private bool CanOffer(FeedKind kind) =>
        !_hasShowInstantUpgrade.Value && PrefsManager.Level % 2 == 0 && dragonSO is not null && !IsAtLastLevel(kind);

    private void ScheduleOffer(Action open)
    {
        _hasShowInstantUpgrade.Value = true;
        if (_pendingOffer is not null) StopRoutine(_pendingOffer);
        _pendingOffer = this.CallWithDelayTime(INSTANT_OFFER_DELAY, () =>
        {
            _pendingOffer = null;
            open();
        });
    }

    private void OpenEvolutionOffer()
    {
        if (instantUpgradePopup is null || dragonSO is null || IsAtLastLevel(FeedKind.Food)) return;
        instantUpgradePopup.ActivePopupUpgrade(Picture(dragonSO.petData.petSpriteFulls, FormIndex()), InstantUpgradeDragon);
        instantUpgradePopup.Owner = this;
    }

    private void OpenArmorOffer()
    {
        if (instantUpgradePopup is null || dragonSO is null || IsAtLastLevel(FeedKind.Armor)) return;
        int bonus = BonusOfLevel(Constants.HEALTH_STATS, dragonSO.CurrentLevelHealthDragon + 1);
        instantUpgradePopup.ActivePopupUpgradeArmor(Picture(dragonSO.petData.petSpriteFulls, FormIndex() - 1), BonusText(bonus), InstantUpgradeDragonArmor);
        instantUpgradePopup.Owner = this;
    }

    private void OpenAttackOffer()
    {
        if (instantUpgradePopup is null || dragonSO is null || IsAtLastLevel(FeedKind.Attack)) return;
        int bonus = BonusOfLevel(Constants.ATTACK_STATS, dragonSO.CurrentLevelAttackDragon + 1);
        instantUpgradePopup.ActivePopupUpgradeAttack(Picture(dragonSO.petData.petSprites, FormIndex() - 1), BonusText(bonus), InstantUpgradeDragonAttack);
        instantUpgradePopup.Owner = this;
    }

    /// <summary>The picture index of the pet's next form (its current one is one less): a nest pet's pictures start after the egg.</summary>
    private int FormIndex() => dragonSO is null ? 0 : dragonSO.CurrentLevelPet + (dragonSO.isPetFollow ? 1 : 0);

    private static Sprite? Picture(Texture?[] pictures, int index) =>
        index >= 0 && index < pictures.Length ? TextureSprites.Of(pictures[index]) : null;

    private static string BonusText(int bonus) => "+" + bonus.ToString(CultureInfo.InvariantCulture) + " <sprite=0>";
}
