using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App.Ads;
using PetCart.Game.Content;
using PetCart.Game.Island;
using PetCart.Game.Runner;
using PetCart.Game.Data;
using PetCart.Game.Tests.Ads;
using PetCart.Game.Tests.Runner.Cart;
using PetCart.Game.UI;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Island;

/// <summary>
/// The island on a headless host with a player standing at its entry, a main camera, the ad facade and a
/// recorder of the bus events a player would notice (coins flying, sounds, the next level). Steps go
/// through the game's <see cref="FrameScript"/>.
/// </summary>
internal sealed class IslandStage : IDisposable
{
    private readonly GameHost _game;

    /// <param name="beforeLoad">Runs before the gameplay scene loads (stored settings, content changes).</param>
    /// <param name="beforeInit">Runs once the scene is built, before the level is prepared again with it.</param>
    public IslandStage(Action? beforeLoad = null, Action<EndgameController>? beforeInit = null)
    {
        _game = new GameHost();
        Host.Services.Set<IAdPresenter>(HeldAd);
        beforeLoad?.Invoke();
        GameConfigsSO.Instance.levelDatas = new[]
        {
            new LevelSO { name = "Island Test", moduleSOs = new[] { RoadRun.Module("Short Road") }, endgamePosition = new Vector3(0f, 0f, 2f * Constants.MODULE_LENGTH) },
        };
        PrefsManager.Level = 0;
        _game.LoadScene("Boot", () => AdsController.CreateInScene());
        Script.Step("the ads boot");
        Events = new EventRecorder();
        SceneManager.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
        Script.Step("the gameplay scene loads", 2);
        Endgame = EngineObject.FindFirstObjectOfType<EndgameController>() ?? throw new InvalidOperationException("The gameplay scene has no island.");
        Player = EngineObject.FindFirstObjectOfType<PlayerController>() ?? throw new InvalidOperationException("The gameplay scene has no player.");
        Level = EngineObject.FindFirstObjectOfType<LevelController>()!;
        Camera = Camera.Main!;
        if (beforeInit is not null)
        {
            beforeInit(Endgame);
            Level.InitMap();
        }
        Step();
    }

    public LevelController Level { get; }

    public HeadlessHost Host => _game.Host;

    public GameHost Game => _game;

    public FrameScript Script => _game.Script;

    public EndgameController Endgame { get; }

    public PlayerController Player { get; }

    public Camera Camera { get; }

    public EventRecorder Events { get; }

    public EndgameHUDController Hud => Endgame.endgameHUD!;

    public CompletePanel Panel => Hud.completePanel!;

    public EndgamePlayerMovement Movement => Player.endgameMovement!;

    public PlayerCartController Cart => Player.playerCartController!;

    public static AdsController Ads => AdsController.instance!;

    /// <summary>The ad on screen stays there until the test ends it.</summary>
    public HeldAdPresenter HeldAd { get; } = new();

    private LocalMediationSdk Mediation => (LocalMediationSdk)Host.Services.Get<IMediationSdk>()!;

    public bool AdReady => Mediation.IsRewardedAdReady(AdsConfigSO.Instance.rewardedAdUnitId);

    /// <summary>Lets the ad SDK's thread finish what it was asked, so each frame sees the same thing every run.</summary>
    public void WaitForSdks() => Script.Settle();

    public void WaitForAd() => Until("a rewarded ad is ready", () => AdReady, 60);

    /// <summary>The viewer watches the ad on screen to the end; its reward reaches the game on the next frame.</summary>
    public void WatchAd()
    {
        Assert.True(HeldAd.Showing, "No ad is on screen.");
        HeldAd.End(AdOutcome.Watched);
        Script.Step("the viewer watches the ad to the end");
    }

    public int Until(string label, Func<bool> condition, int maxFrames) => Script.Until(label, condition, maxFrames);

    public void Step(int frames = 1) => Script.Step(frames == 1 ? "a frame" : $"{frames} frames", frames);

    public void StepSeconds(float seconds) => Script.Seconds($"{seconds} s", seconds);

    /// <summary>Taps to start and runs the short road to its end, until the player walks on the island.</summary>
    public void ArriveOnIsland()
    {
        TapScreen();
        Until("the player walks on the island", () => Endgame.Phase == IslandPhase.Running && Movement.IsActiveAndEnabled, 400);
        Step(5);
    }

    /// <summary>Taps the middle of the screen once the loading cover of a rebuilt level has gone.</summary>
    public void TapScreen()
    {
        var cover = EngineObject.FindFirstObjectOfType<MainHUDController>()?.fakeSceneLoader;
        if (cover is not null) Until("the loading cover fades out", () => !cover.GameObject.ActiveInHierarchy, 240);
        Script.Tap("tap the middle of the screen", new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));
    }

    /// <summary>Puts items of the given kind straight into the cart.</summary>
    public void Load(int items, CartItemType type = CartItemType.Meat)
    {
        for (int i = 0; i < items; i++) Cart.AddItemToCartInstant(CartItemKeys.TakeFromPool(type));
        Assert.Equal(items, Cart.TotalItemCount);
    }

    /// <summary>Finishes the island with a cart of <paramref name="items"/> and waits for the claim buttons.</summary>
    public void FinishWithClaimsShown(int items)
    {
        ArriveOnIsland();
        Load(items);
        Tap(Hud.comepleteButton!);
        Until("the complete panel opens", () => Hud.IsCompletePanelShown, 120);
        Until("the plain claim appears", () => Panel.claim!.GameObject.ActiveInHierarchy, 240);
    }

    /// <summary>The screen point at the centre of a UI element.</summary>
    public static Vector2 ScreenPoint(Component element)
    {
        var rect = RectTransform.Of(element.GameObject).Rect;
        var p = element.Transform.TransformPoint(new Vector3(rect.Center, 0f));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A press and release on an element, one frame each.</summary>
    public void Tap(Component element) => Script.Tap($"tap '{element.GameObject.Name}'", ScreenPoint(element));

    /// <summary>Presses the stick's area and drags by <paramref name="drag"/> screen pixels, holding it there.</summary>
    public void HoldStick(Vector2 drag)
    {
        var start = new Vector2(540f, 700f);
        Script.Press("press the stick", start);
        Script.Move($"hold the stick at {drag}", start + drag);
    }

    public void ReleaseStick() => Script.Release("let go of the stick", new Vector2(540f, 700f));

    /// <summary>Puts the standing player at a point of the island root's space and lets physics see it.</summary>
    public void PlacePlayer(Vector3 islandPoint)
    {
        Player.Transform.Position = Endgame.Transform.TransformPoint(islandPoint);
        Step(2);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Bus events in the order posted.</summary>
    public sealed class EventRecorder : EventListener<HUDEvent>, EventListener<IngameEvent>, EventListener<AudioMainEvent>
    {
        public EventRecorder()
        {
            AdvancedObserver.AddListener<HUDEvent>(this);
            AdvancedObserver.AddListener<IngameEvent>(this);
            AdvancedObserver.AddListener<AudioMainEvent>(this);
        }

        public List<HUDEvent> Money { get; } = new();

        public List<IngameEventType> Flow { get; } = new();

        public List<AudioMainEvent> Sounds { get; } = new();

        public int Count(IngameEventType type) => Flow.Count(t => t == type);

        public void OnEvent(HUDEvent eventType) => Money.Add(eventType);

        public void OnEvent(IngameEvent eventType) => Flow.Add(eventType.gameEventType);

        public void OnEvent(AudioMainEvent eventType) => Sounds.Add(eventType);
    }
}
