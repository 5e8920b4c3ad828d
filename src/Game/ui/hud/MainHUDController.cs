using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.App.Ads;
using PetCart.Game.Arena;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.UI;

/// <summary>
/// The gameplay scene's home screen and run overlay. Before the tap it shows the level panel and the menu
/// buttons; the run keeps only the restart button; a death shows the lose screen; the island hides the menu;
/// a restart brings the home screen back behind the loading cover. Money events go on to the counter.
/// </summary>
public sealed class MainHUDController : Component, EventListener<IngameEvent>, EventListener<HUDEvent>
{
    public const string COMING_SOON = "Coming soon!";
    /// <summary>What the toast says when no browser opened the privacy policy; {0} is its address.</summary>
    public const string NO_BROWSER_FORMAT = "No browser could be opened.\nThe privacy policy is at\n{0}";

    public CanvasGroup? mainHUDGroup;
    public CanvasGroup? gameplayGroup;
    public CanvasGroup? endgameGroup;

    public Button? restartButton;
    public Button? settingButton;
    public Button? petSelectButton;
    public Button? arenaButton;
    public Button? skinSelectButton;
    public Button? cheatsButton;
    public Button? hideUIButton;

    public GameObject? losePopup;
    public NoInternetPopup? noInternetPopup;
    /// <summary>The debug menu; hidden by every <see cref="Init"/>.</summary>
    public BasePopup? cheatPopup;
    public RatePopup? ratePopup;
    /// <summary>The hint shown until the pet button is first pressed.</summary>
    public GameObject? tutorial5;
    public LevelPanel? levelPanel;
    public FakeSceneLoader? fakeSceneLoader;
    public MoneyPanel? moneyPanel;
    /// <summary>Tells the player that a picker is not there yet.</summary>
    public HudToast? toast;
    /// <summary>The home screen's invitation to drag; gone once the run starts.</summary>
    public GameObject? dragHint;

    private bool _isFirstLoad = true;
    private bool _isHideUI;

    public bool IsHideUI => _isHideUI;

    protected override void OnEnable()
    {
        this.EventStartListening<IngameEvent>();
        this.EventStartListening<HUDEvent>();
    }

    protected override void OnDisable()
    {
        this.EventStopListening<IngameEvent>();
        this.EventStopListening<HUDEvent>();
    }

    protected override void Start() => Init();

    /// <summary>Builds the home screen; every time but the first it does so behind the loading cover.</summary>
    public void Init()
    {
        if (_isFirstLoad)
        {
            _isFirstLoad = false;
        }
        else if (fakeSceneLoader is not null)
        {
            fakeSceneLoader.GameObject.SetActive(true);
            fakeSceneLoader.FakeLoad();
        }

        int level = PrefsManager.Level;
        if ((level == 2 || level == 9) && !PrefsManager.HasRateGame) ratePopup?.Show();

        if (levelPanel is not null)
        {
            levelPanel.GameObject.SetActive(true);
            levelPanel.Init();
        }
        moneyPanel?.Init();

        SetShown(restartButton, false);
        SetShown(settingButton, true);
        SetShown(petSelectButton, true);
        SetShown(skinSelectButton, true);
        losePopup?.SetActive(false);
        cheatPopup?.GameObject.SetActive(false);
        SetShown(cheatsButton, false);
        SetShown(hideUIButton, false);

        tutorial5?.SetActive(!PrefsManager.IsCompleteTut5 && GameConfigsSO.Instance.AllPetFollowUnlockCount >= 2);
        ShowArenaButton();
        dragHint?.SetActive(true);
    }

    public void OnEvent(IngameEvent e)
    {
        switch (e.gameEventType)
        {
            case IngameEventType.NoInternetConnect:
                noInternetPopup?.Show();
                break;
            case IngameEventType.StartGame:
                levelPanel?.GameObject.SetActive(false);
                SetShown(settingButton, false);
                SetShown(petSelectButton, false);
                SetShown(arenaButton, false);
                SetShown(skinSelectButton, false);
                SetShown(cheatsButton, false);
                SetShown(restartButton, true);
                dragHint?.SetActive(false);
                break;
            case IngameEventType.LoseGame:
                losePopup?.SetActive(true);
                break;
            case IngameEventType.StartEndgame:
                levelPanel?.GameObject.SetActive(false);
                SetShown(restartButton, false);
                SetShown(settingButton, false);
                SetShown(petSelectButton, false);
                SetShown(arenaButton, false);
                SetShown(cheatsButton, false);
                dragHint?.SetActive(false);
                break;
            case IngameEventType.RestartGame:
                Init();
                break;
        }
    }

    public void OnEvent(HUDEvent e)
    {
        if (moneyPanel is null) return;
        switch (e.hudEventType)
        {
            case HUDEventType.UpdateMoneyInstantly: moneyPanel.UpdateMoneyInstantly(); break;
            case HUDEventType.UpdateMoneySlowly: moneyPanel.UpdateMoneySlowly(); break;
            case HUDEventType.ClaimUpdateMoneyUI: moneyPanel.ClaimMoneyFromUI(e.moneyCount, e.UI3DPos); break;
            case HUDEventType.ClaimUpdateMoney3D: moneyPanel.ClaimMoneyFromField(e.moneyCount, e.UI3DPos); break;
        }
    }

    /// <summary>The restart button and the lose screen's retry: rebuilds the level (through the ad facade, which shows no interstitial).</summary>
    public void RestartGameButton()
    {
        var ads = AdsController.instance;
        if (EngineObject.IsAlive(ads)) ads!.ShowInter(PostRestart, true);
        else PostRestart();
    }

    /// <summary>Opens the privacy policy configured for the build; when no browser opens it, a toast says so and gives the address.</summary>
    public void PrivacyButton()
    {
        if (WebLinks.OpenPrivacyPolicy()) return;
        toast?.Show(string.Format(System.Globalization.CultureInfo.InvariantCulture, NO_BROWSER_FORMAT, LinksConfigSO.Instance.privacyPolicyUrl));
    }

    /// <summary>The pet button: the pet hint goes for good; the picker is not built yet, so a toast says so.</summary>
    public void OnPetButtonClick()
    {
        PrefsManager.IsCompleteTut5 = true;
        tutorial5?.SetActive(false);
        toast?.Show(COMING_SOON);
    }

    /// <summary>The skin button: the picker is not built yet, so a toast says so.</summary>
    public void OnCharacterButtonClick() => toast?.Show(COMING_SOON);

    /// <summary>A picker's back button: the home screen's level panel and buttons come back.</summary>
    public void OnBackButtonClick()
    {
        levelPanel?.GameObject.SetActive(true);
        SetShown(petSelectButton, true);
        SetShown(skinSelectButton, true);
        ShowArenaButton();
    }

    /// <summary>The arena button: opens the arena over the home screen, which comes back as it was on leaving.</summary>
    public void OnArenaButtonClick()
    {
        if (!GameConfigsSO.Instance.CanUseArenaFight()) return;
        ArenaSceneManager.Instance?.LoadArena();
    }

    /// <summary>The arena is open to a player with at least one pet evolved once.</summary>
    private void ShowArenaButton() => SetShown(arenaButton, GameConfigsSO.Instance.CanUseArenaFight());

    /// <summary>Fades the three HUD groups out, or back in on the next press.</summary>
    public void OnClickShowOrHideUI()
    {
        _isHideUI = !_isHideUI;
        float alpha = _isHideUI ? 0f : 1f;
        if (mainHUDGroup is not null) mainHUDGroup.Alpha = alpha;
        if (gameplayGroup is not null) gameplayGroup.Alpha = alpha;
        if (endgameGroup is not null) endgameGroup.Alpha = alpha;
    }

    public void OnFinishEndgame()
    {
    }

    private static void PostRestart() => AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.RestartGame));

    private static void SetShown(Component? component, bool shown) => component?.GameObject.SetActive(shown);
}
