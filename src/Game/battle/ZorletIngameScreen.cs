using System.Collections;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.App.Ads;
using PetCart.Game.Data;

namespace Zorlet.Fight;

/// <summary>
/// The in-battle screen: the pet selection panel, the attack panel with the timing bar and the x3 special,
/// the wait panel of the enemy's turn and the enemy queue. The attack panel's buttons take one press per
/// showing: from the press until the panel is gone again they do nothing, and a special paid by an ad that
/// arrives once the panel has gone does nothing either.
/// </summary>
public class ZorletIngameScreen : Component
{
    public const float SELECTION_DELAY = 5f;
    public const float ATTACK_PANEL_DELAY = 1f;
    public const float ATTACK_PANEL_HIDE_TIME = 0.7f;
    public const float PANEL_START_Y = -300f;
    public const float PANEL_END_Y = 400f;
    public const float PANEL_RISE_TIME = 0.75f;

    // Waits are kept: a routine that yields them at every hit or turn makes no garbage for them.
    private static readonly WaitForSeconds _selectionWait = new(SELECTION_DELAY);
    private static readonly WaitForSeconds _attackPanelWait = new(ATTACK_PANEL_DELAY);

    public RectTransform? selectionPanel;
    public RectTransform? attackPanel;
    public GameObject? waitPanel;
    public Template<ZorletSelectionGUI>? zorletSelectionTemplate;
    public Transform? selectionTransform;
    public ZorletTickFrame? zorletTickFrame;
    public ZorletEnemyPanel? zorletEnemyPanel;
    public GameObject? adsBtn;
    public GameObject? freeBtn;
    public List<ZorletSelectionGUI> selections = new();

    private Routine? _showAttack;
    private Routine? _hideAttack;
    private bool _attackPanelReady;
    private bool _leaving;

    /// <summary>The attack panel is up and takes a press.</summary>
    public bool IsAttackPanelReady => _attackPanelReady && attackPanel is not null && attackPanel.GameObject.ActiveSelf;

    public bool IsSelectionPanelShown => selectionPanel is not null && selectionPanel.GameObject.ActiveSelf;

    public bool IsWaitPanelShown => waitPanel is not null && waitPanel.ActiveSelf;

    protected override void Start()
    {
        SpawnSelections();
        StartRoutine(IEFirstSelection());
    }

    public void ShowWaitPanel() => waitPanel?.SetActive(true);

    public void HideWaitPanel() => waitPanel?.SetActive(false);

    /// <summary>
    /// Picks the special's button, then raises the attack panel a second later (when the turn is still the player's).
    /// A hidden screen raises nothing: the end screen may have covered the battle while the pet was landing, and
    /// whatever shows this screen again brings its own attack panel.
    /// </summary>
    public void ShowAttackPanel()
    {
        if (IsDestroyed || !GameObject.ActiveInHierarchy) return;
        bool free = PrefsManager.HasTutX3Damage;
        freeBtn?.SetActive(free);
        adsBtn?.SetActive(!free);
        if (_showAttack is not null) StopRoutine(_showAttack);
        _showAttack = StartRoutine(IEShowAttack());
    }

    public void HideAttackPanel()
    {
        if (_showAttack is not null)
        {
            StopRoutine(_showAttack);
            _showAttack = null;
        }
        if (attackPanel is null || !attackPanel.GameObject.ActiveSelf || !_attackPanelReady) return;
        _attackPanelReady = false;
        zorletTickFrame?.OnPauseAndHide();
        _hideAttack = StartRoutine(IEHideAttack());
    }

    public void ForceHideAttackPanel()
    {
        if (_showAttack is not null) StopRoutine(_showAttack);
        if (_hideAttack is not null) StopRoutine(_hideAttack);
        _showAttack = _hideAttack = null;
        _attackPanelReady = false;
        if (attackPanel is not null) Tweens.Kill(attackPanel);
        attackPanel?.GameObject.SetActive(false);
    }

    public void ShowSelectionPanel()
    {
        if (selectionPanel is null) return;
        Tweens.Kill(selectionPanel);
        selectionPanel.AnchoredPosition = new Vector2(0f, PANEL_START_Y);
        selectionPanel.GameObject.SetActive(true);
        selectionPanel.TweenAnchorPosY(PANEL_END_Y, PANEL_RISE_TIME).SetEase(Ease.OutBounce);
    }

    public void HideSelectionPanel()
    {
        if (selectionPanel is not null) Tweens.Kill(selectionPanel);
        selectionPanel?.GameObject.SetActive(false);
    }

    public void OnRevived()
    {
        ForceHideAttackPanel();
        HideSelectionPanel();
        HideWaitPanel();
    }

    public void SpawnSelections()
    {
        var roster = ZorletGameplay.Instance?.zorletTurnBase;
        if (roster is null) return;
        foreach (var entry in roster.playerIds)
        {
            var gui = GetSelectionGUI();
            if (gui is null) continue;
            gui.Show(entry.id);
            selections.Add(gui);
        }
    }

    public ZorletSelectionGUI? GetSelectionGUI()
    {
        var gui = ObjectPool.Get<ZorletSelectionGUI>() ?? zorletSelectionTemplate?.Instantiate(selectionTransform);
        gui?.GameObject.SetActive(true);
        return gui;
    }

    public ZorletSelectionGUI? GetSelection(int id) => selections.Find(s => s.id == id);

    public void SetZorletToFail(int id) => GetSelection(id)?.SetFail(true);

    public bool HasZorlet()
    {
        foreach (var selection in selections)
        {
            if (selection.Alive) return true;
        }
        return false;
    }

    public void OnClick_Attack()
    {
        var gameplay = ZorletGameplay.Instance;
        if (gameplay is null || !IsAttackPanelReady || !gameplay.CanPlayerAttack) return;
        gameplay.zorletEffectPool?.PlayAttackSound();
        int zone = zorletTickFrame?.ZoneUnderPointer ?? 0;
        gameplay.PlayerAttack(FightRules.ZoneBonus(zone));
    }

    public void OnClick_SpecialAttack()
    {
        var gameplay = ZorletGameplay.Instance;
        if (gameplay is null || !IsAttackPanelReady || !gameplay.CanPlayerAttack) return;
        if (PrefsManager.HasTutX3Damage)
        {
            PrefsManager.HasTutX3Damage = false;
            SpecialAttack();
            return;
        }
        AdsController.instance?.ShowReward(OnSpecialRewarded);
    }

    public void SpecialAttack() => ZorletGameplay.Instance?.PlayerSpecial();

    public void OnClick_Home()
    {
        if (_leaving || !FightExit.CanAct) return;
        _leaving = true;
        var ads = AdsController.instance;
        if (ads is not null) ads.ShowInter(LeaveHome, false);
        else LeaveHome();
    }

    private void LeaveHome()
    {
        if (!FightExit.Leave(SingletonSceneManager.BATTLE_NONE)) _leaving = false;
    }

    private void OnSpecialRewarded()
    {
        // The reward can come after the turn or the battle is over: then it buys nothing.
        if (IsDestroyed || !IsActiveAndEnabled || !IsAttackPanelReady) return;
        var gameplay = ZorletGameplay.Instance;
        if (gameplay is null || !gameplay.CanPlayerAttack) return;
        AnalyticsManager.Send("X3_Damage");
        SpecialAttack();
    }

    private IEnumerator IEFirstSelection()
    {
        yield return _selectionWait;
        var gameplay = ZorletGameplay.Instance;
        // A pet already on the field (picked up by a revive) needs no selection.
        if (gameplay is not null && gameplay.currentZorletPlayer is null && gameplay.Phase == FightPhase.Selecting) ShowSelectionPanel();
    }

    private IEnumerator IEShowAttack()
    {
        yield return _attackPanelWait;
        _showAttack = null;
        var gameplay = ZorletGameplay.Instance;
        if (gameplay is null || !gameplay.isPlayerTurn || gameplay.IsAttackRunning || gameplay.Phase != FightPhase.PlayerTurn) yield break;
        if (_hideAttack is not null)
        {
            StopRoutine(_hideAttack);
            _hideAttack = null;
        }
        zorletTickFrame?.OnPlayAndShow();
        if (attackPanel is null) yield break;
        Tweens.Kill(attackPanel);
        attackPanel.AnchoredPosition = new Vector2(0f, PANEL_START_Y);
        attackPanel.GameObject.SetActive(true);
        attackPanel.TweenAnchorPosY(PANEL_END_Y, PANEL_RISE_TIME).SetEase(Ease.OutBounce);
        _attackPanelReady = true;
    }

    private IEnumerator IEHideAttack()
    {
        yield return new WaitForSeconds(ATTACK_PANEL_HIDE_TIME);
        _hideAttack = null;
        attackPanel?.GameObject.SetActive(false);
    }
}
