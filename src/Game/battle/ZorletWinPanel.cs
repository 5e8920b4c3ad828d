using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.App.Ads;
using PetCart.Game.Data;
using PetCart.Game.Framework;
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
    public const string COIN_PREFIX = " <sprite=0>";
    public const string COIN_FORMAT = COIN_PREFIX + "{0}";
    public const float CLAIM_DELAY = 3f;
    public const int FREE_SPINS = 2;
    public const float POP_SCALE = 1.3f;
    public const float POP_TIME = 0.4f;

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
    private Vector3Tweener? _pop;
    private readonly Action _showClaim;
    private readonly Action _payBase;
    // The reward texts the swinging pointer shows, by amount: made once each, so the swing makes no garbage.
    private static readonly PrefixedNumberTexts _coinTexts = new(COIN_PREFIX);

    public ZorletWinPanel()
    {
        _showClaim = ShowClaim;
        _payBase = PayBase;
    }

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
        if (totalCoinText is not null) totalCoinText.Text = NumberTexts.Text(totalCoin);
        PopIn(title, ref _pop);
        claimBtn?.SetActive(false);
        this.CallWithDelayTime(CLAIM_DELAY, _showClaim);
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
        string text = _coinTexts.Text(totalCoin * xn);
        if (coinText is not null) coinText.Text = text;
        if (coinText2 is not null) coinText2.Text = text;
    }

    public void OnClick_Claim()
    {
        if (_paid || !FightExit.CanAct) return;
        _paid = true;
        var ads = AdsController.instance;
        if (ads is not null) ads.ShowInter(_payBase, false);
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

    private void ShowClaim() => claimBtn?.SetActive(true);

    private void PayBase() => Pay(totalCoin);

    private static void Pay(int coins)
    {
        PrefsManager.Coin = (int)Math.Clamp((long)PrefsManager.Coin + coins, 0, int.MaxValue);
        FightExit.Leave(SingletonSceneManager.BATTLE_WIN);
    }

    /// <summary>Makes the title's kept pop ahead, while the battle loads.</summary>
    public void Prepare() => PreparePop(title, ref _pop);

    protected override void OnDestroy() => _pop?.Kill();

    internal static void PreparePop(RectTransform? title, ref Vector3Tweener? pop)
    {
        if (title is null || pop is { IsActive: true }) return;
        pop = title.Transform.TweenScale(1f, POP_TIME).SetEase(Ease.OutBounce).SetAutoKill(false);
        pop.Pause();
    }

    /// <summary>The title pops in from larger, through its kept tween.</summary>
    internal static void PopIn(RectTransform? title, ref Vector3Tweener? pop)
    {
        if (title is null) return;
        PreparePop(title, ref pop);
        pop!.Pause();
        title.Transform.LocalScale = new Vector3(POP_SCALE);
        pop.Replay(Vector3.One, POP_TIME);
    }
}
