using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.App.Ads;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.UI;

/// <summary>
/// A skin's slot in the skin picker. Changing to another unlocked skin is paid by a rewarded ad (the ads
/// badge says so); the reward pays once, and not at all when the picker closed before it came.
/// </summary>
public sealed class SkinSelection : PickerSelection
{
    public GameObject? ads;

    private readonly RewardedOffer _offer = new();

    /// <summary>True while this slot's ad is on screen or its reward is on its way.</summary>
    public bool IsWaitingForAd => _offer.IsPending;

    protected override int ItemCount => GameConfigsSO.Instance.skinDatas.Length;

    public override void OnRefresh()
    {
        if (ID < 0)
        {
            ShowComingSoon();
            return;
        }
        var skin = GameConfigsSO.Instance.skinDatas[ID].skinData;
        int current = PrefsManager.CurrentSkin;
        SetShown(ads, ID != current);
        ShowItem(!skin.IsUnlocked, ID == current, skin.icon);
    }

    public override void OnClickSelect()
    {
        if (!_canClick) return;
        int id = ID;
        _offer.Request(() =>
        {
            PrefsManager.CurrentSkin = Math.Max(id, 0);
            GameplayController.RaiseSkinChanged();
            SkinSelectPanel.RaiseRefresh();
            AnalyticsManager.PushEventSelectCharacterAds();
        });
    }

    /// <summary>The picker closed: an ad still on its way pays nothing.</summary>
    public void CancelOffer() => _offer.Void();

    protected override void OnDisable() => _offer.Void();
}
