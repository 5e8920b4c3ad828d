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
/// nothing. A rewarded claim pays the multiplier shown when it was tapped.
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

    private bool _paid;
    private bool _adPending;
    private int _tappedMultiplier = 1;

    /// <summary>True once this panel has paid.</summary>
    public bool HasPaid => _paid;

    protected override void OnEnable()
    {
        _paid = false;
        _adPending = false;
        AnalyticsManager.Send(SingletonSceneManager.Instance?.currentNestSO is not null ? "Win_Battle_Trainer" : "Win_Battle_Pet");
        CheckFreeSpinStatus();
        if (spinAnim is not null) spinAnim.Speed = 1f;
        OnSpin_Event(1);
        if (totalCoinText is not null) totalCoinText.Text = totalCoin.ToString(CultureInfo.InvariantCulture);
        PopIn(title);
        claimBtn?.SetActive(false);
        this.CallWithDelayTime(CLAIM_DELAY, () => claimBtn?.SetActive(true));
    }

    public void CheckFreeSpinStatus()
    {
        int spins = PrefsManager.FreeSpinCount;
        freeBtn?.SetActive(spins < FREE_SPINS);
        adsBtn?.SetActive(spins > FREE_SPINS - 1);
    }

    /// <summary>The multiplier animation's event: the multiplier under its pointer.</summary>
    public void OnSpin_Event(int xn)
    {
        if (_adPending || _paid) return;
        xN = xn;
        string text = string.Format(CultureInfo.InvariantCulture, COIN_FORMAT, totalCoin * xn);
        if (coinText is not null) coinText.Text = text;
        if (coinText2 is not null) coinText2.Text = text;
    }

    public void OnClick_Claim()
    {
        if (_paid || _adPending || !FightExit.CanAct) return;
        _paid = true;
        var ads = AdsController.instance;
        if (ads is not null) ads.ShowInter(() => Pay(totalCoin), false);
        else Pay(totalCoin);
    }

    public void OnClick_AdsClaim()
    {
        if (_paid || _adPending || !FightExit.CanAct) return;
        if (PrefsManager.FreeSpinCount > FREE_SPINS - 1)
        {
            _tappedMultiplier = xN;
            StopSpin();
            _adPending = true;
            if (AdsController.instance?.ShowReward(OnAdsClaimRewarded) != true)
            {
                _adPending = false;
                if (spinAnim is not null) spinAnim.Speed = 1f;
            }
            return;
        }
        _paid = true;
        PrefsManager.FreeSpinCount = PrefsManager.FreeSpinCount + 1;
        StopSpin();
        Pay(totalCoin * xN);
    }

    private void OnAdsClaimRewarded()
    {
        if (IsDestroyed || !IsActiveAndEnabled || _paid) return;
        _paid = true;
        _adPending = false;
        AnalyticsManager.Send("XX_Battle");
        StopSpin();
        Pay(totalCoin * _tappedMultiplier);
    }

    private void StopSpin()
    {
        if (spinAnim is not null) spinAnim.Speed = 0f;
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
