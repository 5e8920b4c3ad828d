using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.App.Ads;
using PetCart.Game.Arena;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;

namespace PetCart.Game.UI;

/// <summary>
/// The gameplay scene's home screen and run overlay. Before the tap it shows the level panel and the menu
/// buttons; the run keeps only the restart button; a death shows the lose screen; the island hides the menu;
/// a restart brings the home screen back behind the loading cover. Money events go on to the counter.
/// </summary>
public sealed class MainHUDController : Component, EventListener<IngameEvent>, EventListener<HUDEvent>
{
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
    public Button? shopButton;
    public Button? watchLandButton;
    /// <summary>The look at the island from the home screen, and the layer with its back button.</summary>
    public LandWatchView? landWatchView;
    public GameObject? landWatchOverlay;

    public PetSelectPanel? petSelectPanel;
    public SkinSelectPanel? skinSelectPanel;
    public ShopScreen? shopScreen;
    /// <summary>Switches the close-up cameras while a picker is open.</summary>
    public GameplayController? gameplayController;
    /// <summary>The drags that turn the character's and the riding pet's close-ups.</summary>
    public CameraRotateDrag? characterInspectDrag;
    public CameraRotateDrag? petFollowInspectDrag;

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
    /// <summary>Short messages over the HUD.</summary>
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

        ClosePickers();
        StopWatchingLand();
        shopScreen?.GameObject.SetActive(false);
        SetShown(restartButton, false);
        SetShown(settingButton, true);
        SetShown(petSelectButton, true);
        SetShown(skinSelectButton, true);
        SetShown(shopButton, true);
        SetShown(watchLandButton, true);
        losePopup?.SetActive(false);
        cheatPopup?.GameObject.SetActive(false);
        // Hidden in play; a developer build's option shows it.
        SetShown(cheatsButton, DebugOptionsSO.Instance.showDebugMenu);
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
                SetShown(shopButton, false);
                SetShown(watchLandButton, false);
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
                SetShown(shopButton, false);
                SetShown(watchLandButton, false);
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

    /// <summary>The pet button: the pet hint goes for good; the pet picker slides in over the riding pet's close-up.</summary>
    public void OnPetButtonClick()
    {
        PrefsManager.IsCompleteTut5 = true;
        tutorial5?.SetActive(false);
        if (petSelectPanel is null || IsPickerOpen) return;
        HideHomeForPicker();
        petSelectPanel.Show();
        gameplayController?.StartInspectPetFollow();
        SetDrag(petFollowInspectDrag, true);
    }

    /// <summary>The skin button: the skin picker slides in over the character's close-up.</summary>
    public void OnCharacterButtonClick()
    {
        if (skinSelectPanel is null || IsPickerOpen) return;
        HideHomeForPicker();
        skinSelectPanel.Show();
        gameplayController?.StartInspectCharacter();
        SetDrag(characterInspectDrag, true);
    }

    /// <summary>True while a picker is open (or sliding in).</summary>
    public bool IsPickerOpen => (petSelectPanel?.IsOpen ?? false) || (skinSelectPanel?.IsOpen ?? false) || (landWatchView?.IsWatching ?? false);

    /// <summary>The pet picker's back button.</summary>
    public void OnPetPickerBack()
    {
        if (petSelectPanel is null || !petSelectPanel.IsOpen) return;
        petSelectPanel.Hide();
        gameplayController?.StopInspectPetFollow();
        SetDrag(petFollowInspectDrag, false);
        OnBackButtonClick();
    }

    /// <summary>The skin picker's back button.</summary>
    public void OnSkinPickerBack()
    {
        if (skinSelectPanel is null || !skinSelectPanel.IsOpen) return;
        skinSelectPanel.Hide();
        gameplayController?.StopInspectCharacter();
        SetDrag(characterInspectDrag, false);
        OnBackButtonClick();
    }

    /// <summary>The island button: a look at this level's island from above, panned and zoomed, until its back button.</summary>
    public void OnWatchLandClick()
    {
        if (landWatchView is null || landWatchView.IsWatching || IsPickerOpen) return;
        HideHomeForPicker();
        landWatchView.StartWatching();
        landWatchOverlay?.SetActive(true);
    }

    /// <summary>The island view's back button.</summary>
    public void OnWatchLandBack()
    {
        if (landWatchView is null || !landWatchView.IsWatching) return;
        StopWatchingLand();
        OnBackButtonClick();
    }

    /// <summary>The shop button: the shop screen covers the home screen until its home button.</summary>
    public void OnShopButtonClick()
    {
        if (shopScreen is null || IsPickerOpen) return;
        shopScreen.GameObject.SetActive(true);
    }

    /// <summary>The shop screen's home button.</summary>
    public void OnShopHomeClick()
    {
        shopScreen?.OnClick_HomeScreen();
        moneyPanel?.UpdateMoneyInstantly();
    }

    /// <summary>A picker's back button: the home screen's level panel and buttons come back.</summary>
    public void OnBackButtonClick()
    {
        levelPanel?.GameObject.SetActive(true);
        SetShown(petSelectButton, true);
        SetShown(skinSelectButton, true);
        SetShown(settingButton, true);
        SetShown(shopButton, true);
        SetShown(watchLandButton, true);
        ShowArenaButton();
        dragHint?.SetActive(true);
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

    private void StopWatchingLand()
    {
        landWatchView?.StopWatching();
        landWatchOverlay?.SetActive(false);
    }

    private void HideHomeForPicker()
    {
        SetShown(watchLandButton, false);
        levelPanel?.GameObject.SetActive(false);
        SetShown(petSelectButton, false);
        SetShown(skinSelectButton, false);
        SetShown(settingButton, false);
        SetShown(shopButton, false);
        SetShown(arenaButton, false);
        tutorial5?.SetActive(false);
        dragHint?.SetActive(false);
    }

    // A rebuild closes any open picker at once, with its close-up.
    private void ClosePickers()
    {
        if (petSelectPanel is not null && petSelectPanel.IsOpen)
        {
            petSelectPanel.Hide();
            gameplayController?.StopInspectPetFollow();
        }
        if (skinSelectPanel is not null && skinSelectPanel.IsOpen)
        {
            skinSelectPanel.Hide();
            gameplayController?.StopInspectCharacter();
        }
        SetDrag(petFollowInspectDrag, false);
        SetDrag(characterInspectDrag, false);
    }

    private static void SetDrag(CameraRotateDrag? drag, bool on)
    {
        if (drag is not null) drag.Enabled = on;
    }

    private static void PostRestart() => GameplayController.RequestRestart();

    private static void SetShown(Component? component, bool shown) => component?.GameObject.SetActive(shown);
}
