using PetCart.Engine;
using PetCart.Game.App.Ads;
using PetCart.Game.Data;
using PetCart.Game.Framework;
using PetCart.Game.Island;
using VexoTemplate.Patterns;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Arena;

/// <summary>
/// The arena's result screens: 2 s after a win the win panel (the swinging multiplier, a plain claim of 100
/// coins and a multiplied claim paid after a rewarded ad), 2 s after a loss the lose panel with Retry; a
/// claim or Retry sets the arena up again. Each win pays once: the first claim closes the offer, and a
/// reward that arrives after the panel closed, after another claim or after the arena was left pays nothing.
/// </summary>
public sealed class AutoArenaHUDController : Component, EventListener<AutoArenaEvent>
{
    public const int CLAIM_COINS = 100;

    public CompletePanel? winPanel;
    public GameObject? losePanel;
    public AutoArenaEvent onButtonStartEvent;
    public AutoArenaEvent onReInitEvent;
    public AudioAutoArenaEvent soundWin = AudioAutoArenaEvent.Win;
    public AudioAutoArenaEvent soundLose = AudioAutoArenaEvent.Lose;
    /// <summary>The home button shown while monsters are placed (the panels carry their own).</summary>
    public GameObject? placingHomeButton;
    public ArenaCoinLabel? coinLabel;
    /// <summary>Names the arena level being fought (the stored level, counted from 1).</summary>
    public PetCart.Engine.UI.Label? levelLabel;

    private Action? _showWin;
    private Action? _showLose;
    private Action? _plainClaim;
    private Action? _rewardedClaim;
    private Routine? _panelRoutine;
    private int _battle;
    private int _openClaim = -1;

    /// <summary>True from a win until that win is claimed, the arena is set up again or left.</summary>
    public bool IsClaimOpen => _openClaim == _battle && _openClaim >= 0;

    protected override void OnEnable() => this.EventStartListening<AutoArenaEvent>();

    protected override void OnDisable()
    {
        this.EventStopListening<AutoArenaEvent>();
        _openClaim = -1;
    }

    protected override void Start() => Init();

    public void Init()
    {
        if (_panelRoutine is not null) StopRoutine(_panelRoutine);
        _panelRoutine = null;
        winPanel?.GameObject.SetActive(false);
        losePanel?.SetActive(false);
        placingHomeButton?.SetActive(true);
        onButtonStartEvent = new AutoArenaEvent(AutoArenaEventType.Start);
        onReInitEvent = new AutoArenaEvent(AutoArenaEventType.ReInit);
        _battle++;
        _openClaim = -1;
        coinLabel?.Refresh();
        if (levelLabel is not null) levelLabel.Text = "Arena " + NumberTexts.Text(PrefsManager.AutoFightLevel.AddSaturated(1));
    }

    public void OnEvent(AutoArenaEvent e)
    {
        switch (e.eventType)
        {
            case AutoArenaEventType.Start: OnStartGame(); break;
            case AutoArenaEventType.Win: OnPlayerWin(); break;
            case AutoArenaEventType.Lose: OnPlayerLose(); break;
            case AutoArenaEventType.ReInit: Init(); break;
        }
    }

    public void OnStartGame() => placingHomeButton?.SetActive(false);

    public void OnPlayerWin()
    {
        losePanel?.SetActive(false);
        _openClaim = _battle;
        _showWin ??= () => winPanel?.GameObject.SetActive(true);
        Delay(_showWin);
        AdvancedObserver.TriggerEvent(soundWin);
    }

    public void OnPlayerLose()
    {
        winPanel?.GameObject.SetActive(false);
        _showLose ??= () => losePanel?.SetActive(true);
        Delay(_showLose);
        AdvancedObserver.TriggerEvent(soundLose);
    }

    public void OnButtonStart() => AdvancedObserver.TriggerEvent(onButtonStartEvent);

    /// <summary>The plain claim: 100 coins, once, then the arena is set up again.</summary>
    public void OnButtonWinClaim()
    {
        if (!IsClaimOpen) return;
        _plainClaim ??= () => Claim(_battle, 1);
        var ads = AdsController.instance;
        if (EngineObject.IsAlive(ads)) ads!.ShowInter(_plainClaim, true);
        else _plainClaim();
    }

    /// <summary>
    /// The multiplied claim: the multiplier under the pointer at the tap times 100, paid once the rewarded ad's
    /// reward arrives. The pointer stops at the tap while the ad plays, so the panel shows what will be paid.
    /// </summary>
    public void OnButtonWinClaimX3()
    {
        if (!IsClaimOpen) return;
        var ads = AdsController.instance;
        if (!EngineObject.IsAlive(ads)) return;
        int battle = _battle;
        int multiplier = winPanel is null ? 1 : winPanel.CurrentWheelMulValue;
        _rewardedClaim = () => Claim(battle, multiplier);
        if (ads!.ShowReward(_rewardedClaim)) winPanel?.StopPointer();
    }

    public void OnButtonRetry() => AdvancedObserver.TriggerEvent(onReInitEvent);

    private void Claim(int battle, int multiplier)
    {
        if (!EngineObject.IsAlive(this) || !IsActiveAndEnabled || battle != _battle || !IsClaimOpen) return;
        _openClaim = -1;
        PrefsManager.AddCoins(CLAIM_COINS.MultiplySaturated(Math.Max(0, multiplier)));
        AdvancedObserver.TriggerEvent(onReInitEvent);
    }

    private void Delay(Action show)
    {
        if (_panelRoutine is not null) StopRoutine(_panelRoutine);
        _panelRoutine = this.CallWithDelayTime(Constants.ARENA_ENDGAME_DELAY_PANEL, show);
    }
}
