using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.App.Ads;
using PetCart.Game.Data;
using VexoTemplate.Utils.Extensions;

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

    // Entries made while the battle loads, so showing the panel builds nothing mid-battle.
    private readonly List<ZorletSelectionGUI> _spareSelections = new();
    private Routine? _showAttack;
    private Routine? _hideAttack;
    // The panels' rises are kept and replayed and the delayed steps cached, so a turn makes no garbage.
    private FloatTweener? _selectionRise;
    private FloatTweener? _attackRise;
    private readonly Action _firstSelection;
    private readonly Action _raiseAttackPanel;
    private readonly Action _dropAttackPanel;
    private bool _attackPanelReady;
    private bool _leaving;

    public ZorletIngameScreen()
    {
        _firstSelection = FirstSelection;
        _raiseAttackPanel = RaiseAttackPanel;
        _dropAttackPanel = DropAttackPanel;
    }

    /// <summary>The attack panel is up and takes a press.</summary>
    public bool IsAttackPanelReady => _attackPanelReady && attackPanel is not null && attackPanel.GameObject.ActiveSelf;

    public bool IsSelectionPanelShown => selectionPanel is not null && selectionPanel.GameObject.ActiveSelf;

    public bool IsWaitPanelShown => waitPanel is not null && waitPanel.ActiveSelf;

    protected override void Start()
    {
        SpawnSelections();
        this.CallWithDelayTime(SELECTION_DELAY, _firstSelection);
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
        _showAttack = this.CallWithDelayTime(ATTACK_PANEL_DELAY, _raiseAttackPanel);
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
        _hideAttack = this.CallWithDelayTime(ATTACK_PANEL_HIDE_TIME, _dropAttackPanel);
    }

    public void ForceHideAttackPanel()
    {
        if (_showAttack is not null) StopRoutine(_showAttack);
        if (_hideAttack is not null) StopRoutine(_hideAttack);
        _showAttack = _hideAttack = null;
        _attackPanelReady = false;
        _attackRise?.Pause();
        attackPanel?.GameObject.SetActive(false);
    }

    public void ShowSelectionPanel()
    {
        if (selectionPanel is null) return;
        Rise(selectionPanel, ref _selectionRise);
    }

    public void HideSelectionPanel()
    {
        _selectionRise?.Pause();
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
        ZorletSelectionGUI? gui = null;
        while (gui is null && _spareSelections.Count > 0)
        {
            var spare = _spareSelections[^1];
            _spareSelections.RemoveAt(_spareSelections.Count - 1);
            if (EngineObject.IsAlive(spare)) gui = spare;
        }
        gui ??= zorletSelectionTemplate?.Instantiate(selectionTransform);
        gui?.GameObject.SetActive(true);
        return gui;
    }

    /// <summary>Builds the entries of <paramref name="count"/> pets ahead, hidden, while the battle loads.</summary>
    public void WarmSelections(int count)
    {
        if (zorletSelectionTemplate is null) return;
        selections.EnsureCapacity(count);
        while (_spareSelections.Count < count)
        {
            var gui = zorletSelectionTemplate.Instantiate(selectionTransform);
            gui.GameObject.SetActive(false);
            // Handed out from the end: the first made goes first, so the panel keeps the roster's order.
            _spareSelections.Insert(0, gui);
        }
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

    private void FirstSelection()
    {
        var gameplay = ZorletGameplay.Instance;
        // A pet already on the field (picked up by a revive) needs no selection.
        if (gameplay is not null && gameplay.currentZorletPlayer is null && gameplay.Phase == FightPhase.Selecting) ShowSelectionPanel();
    }

    private void RaiseAttackPanel()
    {
        _showAttack = null;
        var gameplay = ZorletGameplay.Instance;
        if (gameplay is null || !gameplay.isPlayerTurn || gameplay.IsAttackRunning || gameplay.Phase != FightPhase.PlayerTurn) return;
        if (_hideAttack is not null)
        {
            StopRoutine(_hideAttack);
            _hideAttack = null;
        }
        zorletTickFrame?.OnPlayAndShow();
        if (attackPanel is null) return;
        Rise(attackPanel, ref _attackRise);
        _attackPanelReady = true;
    }

    private void DropAttackPanel()
    {
        _hideAttack = null;
        attackPanel?.GameObject.SetActive(false);
    }

    /// <summary>Makes the panels' kept rises and the bar's tweens ahead, while the battle loads.</summary>
    public void Prepare()
    {
        if (selectionPanel is not null) _selectionRise ??= HeldRise(selectionPanel);
        if (attackPanel is not null) _attackRise ??= HeldRise(attackPanel);
        zorletTickFrame?.Prepare();
        zorletEnemyPanel?.Prepare();
    }

    private static FloatTweener HeldRise(RectTransform panel)
    {
        var rise = panel.TweenAnchorPosY(PANEL_END_Y, PANEL_RISE_TIME).SetEase(Ease.OutBounce).SetAutoKill(false);
        rise.Pause();
        return rise;
    }

    /// <summary>Shows a panel from below and bounces it up to its place, replaying its kept rise.</summary>
    private static void Rise(RectTransform panel, ref FloatTweener? kept)
    {
        kept?.Pause();
        panel.AnchoredPosition = new Vector2(0f, PANEL_START_Y);
        panel.GameObject.SetActive(true);
        if (kept is { IsActive: true })
        {
            kept.Replay(PANEL_END_Y, PANEL_RISE_TIME);
            return;
        }
        kept = HeldRise(panel);
        kept.Play();
    }

    protected override void OnDestroy()
    {
        _selectionRise?.Kill();
        _attackRise?.Kill();
    }
}
