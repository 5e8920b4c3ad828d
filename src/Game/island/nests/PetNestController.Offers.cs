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
// pass ended without a level-up; leaving the zone, finishing the visit or a new set-up closes them.
public partial class PetNestController
{
    /// <summary>Seconds of game time between the end of a pass and its offer.</summary>
    public const float INSTANT_OFFER_DELAY = 0.2f;

    private Routine? _pendingOffer;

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

    /// <summary>The evolution offer's button: a rewarded ad, then the level-up, saved at once.</summary>
    public void InstantUpgradeDragon() => AdsController.instance?.ShowReward(() =>
    {
        if (dragonSO is not null && !IsAtLastLevel(FeedKind.Food))
        {
            AnalyticsManager.PushEventUpgradeMonster(dragonSO.petID);
            UpgradeDragon();
            dragonSO.SaveData();
        }
        CloseOffers();
    });

    public void InstantUpgradeDragonArmor() => AdsController.instance?.ShowReward(() =>
    {
        if (dragonSO is not null && !IsAtLastLevel(FeedKind.Armor))
        {
            AnalyticsManager.PushEventUpgradeMonsterHealth(dragonSO.petID);
            UpgradeArmorDragon();
            dragonSO.SaveData();
        }
        CloseOffers();
    });

    public void InstantUpgradeDragonAttack() => AdsController.instance?.ShowReward(() =>
    {
        if (dragonSO is not null && !IsAtLastLevel(FeedKind.Attack))
        {
            AnalyticsManager.PushEventUpgradeMonsterAttack(dragonSO.petID);
            UpgradeAttackDragon();
            dragonSO.SaveData();
        }
        CloseOffers();
    });

    /// <summary>Cancels an offer about to open and closes this nest's offer on screen.</summary>
    public void CloseOffers()
    {
        if (_pendingOffer is not null) StopRoutine(_pendingOffer);
        _pendingOffer = null;
        if (instantUpgradePopup is not null && ReferenceEquals(instantUpgradePopup.Owner, this)) instantUpgradePopup.ClosePopup();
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
