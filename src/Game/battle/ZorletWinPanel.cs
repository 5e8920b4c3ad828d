using System.Globalization;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.App.Ads;
using PetCart.Game.Data;
using VexoTemplate.Utils.Extensions;

namespace Zorlet.Fight;

/// <summary>
/// The win panel: the plain claim pays the base reward; the multiplied claim pays it times the multiplier
/// under the swinging pointer (free twice per installation, then for a rewarded ad). The panel pays once:
/// after the first claim every press is ignored, and an ad's reward that comes once the panel is gone pays
/// nothing. A rewarded claim pays the multiplier shown when it was tapped; while its ad is on screen it is not
/// asked for again (the plain claim still takes the base reward, and the ad then pays nothing), and an ad
/// that ends without a reward leaves both claims usable with the pointer swinging again.
/// </summary>
public class ZorletWinPanel : Component
{
    public const string COIN_FORMAT = " <sprite=0>{0}";
    public const float CLAIM_DELAY = 3f;
    public const int FREE_SPINS = 2;

    public RectTransform? title;
    public Label? coinText;
    public Label? coinText2;
    public Label? totalCoinText;
    public GameObject? claimBtn;
    public AnimationStateMachine? spinAnim;
    public GameObject? adsBtn;
    public GameObject? freeBtn;
    public GameObject? zorletReward;
    public Image? zorletRewardIcon;
    public int totalCoin = 200;
    public int xN = 1;

    private readonly RewardedOffer _offer = new();
    private bool _paid;
    // The pointer was stopped for an ad: it swings again if that ad ends without a reward.
    private bool _spinHeldForAd;
    private int _tappedMultiplier = 1;

    /// <summary>True once this panel has paid.</summary>
    public bool HasPaid => _paid;

    protected override void OnEnable()
    {
        _paid = false;
        _offer.Void();
        _spinHeldForAd = false;
        AnalyticsManager.Send(SingletonSceneManager.Instance?.currentNestSO is not null ? "Win_Battle_Trainer" : "Win_Battle_Pet");
        CheckFreeSpinStatus();
        if (spinAnim is not null) spinAnim.Speed = 1f;
        OnSpin_Event(1);
        if (totalCoinText is not null) totalCoinText.Text = totalCoin.ToString(CultureInfo.InvariantCulture);
        PopIn(title);
        claimBtn?.SetActive(false);
        this.CallWithDelayTime(CLAIM_DELAY, () => claimBtn?.SetActive(true));
    }

    /// <summary>True while the rewarded claim's ad is on screen or its reward is still due.</summary>
    public bool IsAdPending => _offer.IsPending;

    public void CheckFreeSpinStatus()
    {
        int spins = PrefsManager.FreeSpinCount;
        freeBtn?.SetActive(spins < FREE_SPINS);
        adsBtn?.SetActive(spins > FREE_SPINS - 1);
    }

    /// <summary>The multiplier animation's event: the multiplier under its pointer.</summary>
    public void OnSpin_Event(int xn)
    {
        if (_spinHeldForAd || _paid) return;
        xN = xn;
        string text = string.Format(CultureInfo.InvariantCulture, COIN_FORMAT, totalCoin * xn);
        if (coinText is not null) coinText.Text = text;
        if (coinText2 is not null) coinText2.Text = text;
    }

    public void OnClick_Claim()
    {
        if (_paid || !FightExit.CanAct) return;
        _paid = true;
        var ads = AdsController.instance;
        if (ads is not null) ads.ShowInter(() => Pay(totalCoin), false);
        else Pay(totalCoin);
    }

    public void OnClick_AdsClaim()
    {
        if (_paid || _offer.IsPending || !FightExit.CanAct) return;
        if (PrefsManager.FreeSpinCount > FREE_SPINS - 1)
        {
            _tappedMultiplier = xN;
            StopSpin();
            _spinHeldForAd = true;
            if (!_offer.Request(OnAdsClaimRewarded)) ResumeSpin();
            return;
        }
        _paid = true;
        PrefsManager.FreeSpinCount = PrefsManager.FreeSpinCount + 1;
        StopSpin();
        Pay(totalCoin * xN);
    }

    protected override void Update()
    {
        // The ad ended without a reward (closed early, failed to show): the panel is as it was before the tap.
        if (_spinHeldForAd && !_paid && !_offer.IsPending) ResumeSpin();
    }

    private void OnAdsClaimRewarded()
    {
        if (IsDestroyed || !IsActiveAndEnabled || _paid) return;
        _paid = true;
        AnalyticsManager.Send("XX_Battle");
        StopSpin();
        Pay(totalCoin * _tappedMultiplier);
    }

    private void StopSpin()
    {
        if (spinAnim is not null) spinAnim.Speed = 0f;
    }

    private void ResumeSpin()
    {
        _spinHeldForAd = false;
        if (spinAnim is not null) spinAnim.Speed = 1f;
    }

    private static void Pay(int coins)
    {
        PrefsManager.Coin = (int)Math.Clamp((long)PrefsManager.Coin + coins, 0, int.MaxValue);
        FightExit.Leave(SingletonSceneManager.BATTLE_WIN);
    }

    internal static void PopIn(RectTransform? title)
    {
        if (title is null) return;
        Tweens.Kill(title.Transform);
        title.Transform.LocalScale = new Vector3(1.3f);
        title.Transform.TweenScale(1f, 0.4f).SetEase(Ease.OutBounce);
    }
}
