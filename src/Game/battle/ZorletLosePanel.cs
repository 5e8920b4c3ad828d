using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.App.Ads;
using PetCart.Game.Data;
using PetCart.Game.UI;

namespace Zorlet.Fight;

/// <summary>
/// The lose panel: once per battle and for 5 s, revive the strongest pet for a rewarded ad; otherwise home
/// or replay. Each button acts once; with no pet to revive with, no revive is offered. While the revive's ad
/// is on screen it is not asked for again; an ad that ends without a reward leaves the revive on offer for
/// the rest of its countdown.
/// </summary>
public class ZorletLosePanel : Component
{
    public const float REVIVE_TIME = 5f;

    public RectTransform? title;
    public Image? countdownIcon;
    public Image? reviceIcon;
    public GameObject? reviveObj;
    public int reviveID = -1;

    private readonly RewardedOffer _reviveOffer = new();
    private readonly Action _hideRevive;
    private bool _acted;
    private Vector3Tweener? _pop;
    private FloatTweener? _countdown;

    public ZorletLosePanel()
    {
        _hideRevive = HideRevive;
    }

    protected override void OnEnable()
    {
        _acted = false;
        _reviveOffer.Void();
        AnalyticsManager.Send(SingletonSceneManager.Instance?.currentNestSO is not null ? "Lose_Battle_Trainer" : "Lose_Battle_Pet");
        ZorletWinPanel.PopIn(title, ref _pop);
        var gameplay = ZorletGameplay.Instance;
        reviveID = gameplay is not null && gameplay.canRevive ? FightRoster.StrongestUsablePet() : -1;
        if (reviveID < 0)
        {
            reviveObj?.SetActive(false);
            return;
        }
        reviveObj?.SetActive(true);
        var pet = FightRoster.Pet(reviveID);
        if (pet is not null) TextureSprites.Show(reviceIcon, GameConfigsSO.Instance?.GetZorletIcon(reviveID, pet.CurrentLevelPet));
        if (countdownIcon is null) return;
        Prepare();
        _countdown!.Pause();
        countdownIcon.FillAmount = 1f;
        _countdown.Replay(0f, REVIVE_TIME);
    }

    /// <summary>Makes the title's pop and the revive's countdown ahead (held until shown), while the battle loads.</summary>
    public void Prepare()
    {
        ZorletWinPanel.PreparePop(title, ref _pop);
        if (countdownIcon is null || _countdown is { IsActive: true }) return;
        _countdown = Tweens.To(countdownIcon, static i => ((Image)i).FillAmount, static (i, v) => ((Image)i).FillAmount = v, 0f, REVIVE_TIME)
            .SetEase(Ease.Linear).SetAutoKill(false).OnComplete(_hideRevive);
        _countdown.Pause();
    }

    protected override void OnDestroy()
    {
        _pop?.Kill();
        _countdown?.Kill();
    }

    private void HideRevive() => reviveObj?.SetActive(false);

    public bool IsReviveOffered => reviveObj is not null && reviveObj.ActiveInHierarchy;

    /// <summary>True while the revive's ad is on screen or its reward is still due.</summary>
    public bool IsAdPending => _reviveOffer.IsPending;

    public void OnClick_Revive()
    {
        if (_acted || reviveID < 0 || !FightExit.CanAct) return;
        _reviveOffer.Request(OnReviveRewarded);
    }

    public void OnClick_Home()
    {
        if (_acted || !FightExit.CanAct) return;
        _acted = true;
        Continue(() => FightExit.Leave(SingletonSceneManager.BATTLE_LOSE));
    }

    public void OnClick_Replay()
    {
        if (_acted || !FightExit.CanAct) return;
        _acted = true;
        Continue(() => FightExit.Replay());
    }

    private void OnReviveRewarded()
    {
        // Late rewards (the player went home or replayed meanwhile) revive nothing.
        if (IsDestroyed || !IsActiveAndEnabled || _acted) return;
        _acted = true;
        AnalyticsManager.Send("Revive_Battle");
        ZorletGameplay.Instance?.Revive(reviveID);
    }

    private static void Continue(Action action)
    {
        var ads = AdsController.instance;
        if (ads is not null) ads.ShowInter(action, false);
        else action();
    }
}
