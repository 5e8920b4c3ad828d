using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App.Ads;
using PetCart.Game.Arena;
using PetCart.Game.Data;
using PetCart.Game.Tests.Ads;
using PetCart.Game.UI;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Arena;

/// <summary>
/// The game booted on a headless host with the ad facade, the gameplay scene's home screen, and the arena
/// opened over it the way a player opens it. Steps go through the game's <see cref="FrameScript"/>.
/// Records the arena's bus events.
/// </summary>
internal sealed class ArenaRig : IDisposable
{
    /// <param name="pets">Runs once the pets are loaded, before the home screen is built (set pet levels, coins, flags).</param>
    /// <param name="open">Opens the arena at once.</param>
    public ArenaRig(Action? beforeLoad = null, Action<PetSO[]>? pets = null, bool open = true)
    {
        Game = new GameHost();
        Host.Services.Set<IAdPresenter>(HeldAd);
        beforeLoad?.Invoke();
        Game.LoadScene("Boot", () => AdsController.CreateInScene());
        Script.Step("the ads boot");
        SceneManager.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
        if (pets is not null) pets(GameConfigsSO.Instance.petDatas);
        Script.Step("the gameplay scene loads", 2);
        Events = new Recorder();
        Home = EngineObject.FindFirstObjectOfType<MainHUDController>()!;
        if (open) Open();
    }

    public GameHost Game { get; }

    public HeadlessHost Host => Game.Host;

    public FrameScript Script => Game.Script;

    public HeldAdPresenter HeldAd { get; } = new();

    public Recorder Events { get; }

    public MainHUDController Home { get; }

    public ArenaSceneManager Manager => ArenaSceneManager.Instance!;

    public AutoArenaController Arena => Find<AutoArenaController>();

    public SlotController Slots => Find<SlotController>();

    public SelectAutoPetFightPaletteUI Palette => Find<SelectAutoPetFightPaletteUI>();

    public AutoArenaHUDController Hud => Find<AutoArenaHUDController>();

    public Tut5Controller Tutorial => Find<Tut5Controller>();

    public IEnumerable<PlayerSelectAutoMonsterUI> Cells =>
        Palette.recycleScroll!.CachedCells.OfType<PlayerSelectAutoMonsterUI>().Where(c => c.GameObject.ActiveInHierarchy);

    public static T Find<T>() where T : class =>
        EngineObject.FindFirstObjectOfType<T>(includeInactive: true) ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");

    public void Open()
    {
        Assert.True(Manager.LoadArena(), "the arena did not start loading");
        Until("the arena is open", () => Manager.IsOpen, 30);
        Step("the arena sets itself up", 2);
    }

    public void Step(string label, int frames = 1) => Script.Step(label, frames);

    public void Seconds(string label, float seconds) => Script.Seconds(label, seconds);

    public int Until(string label, Func<bool> condition, int maxFrames) => Script.Until(label, condition, maxFrames);

    /// <summary>Where a world point is on the game screen now.</summary>
    public static Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public static Vector2 ScreenOf(Component element)
    {
        return RectTransform.Of(element.GameObject).GetScreenRect().Center;
    }

    public void Tap(string label, Vector2 point) => Script.Tap(label, point);

    public void TapOn(string label, Component element) => Script.TapOn(label, element);

    /// <summary>A press at one point, a drag over a few frames to another, a frame resting there and a release.</summary>
    public void Drag(string label, Vector2 from, Vector2 to, int frames = 6) => Script.DragTo(label, from, to, frames);

    /// <summary>Drags the monster of the first palette cell that shows one onto a player slot.</summary>
    public void DragCellToSlot(int cell, int slot)
    {
        var source = Cells.ElementAt(cell);
        Drag($"drag cell {cell} to slot {slot}", ScreenOf(source), ScreenOf(Slots.playerMonsterSlots[slot].Transform.Position));
    }

    public void DragSlotTo(int slot, Vector3 world) =>
        Drag($"drag slot {slot}'s monster", ScreenOf(Slots.playerMonsterSlots[slot].Transform.Position + new Vector3(0f, 0.5f, 0f)), ScreenOf(world));

    /// <summary>Presses Start and runs the battle until a side has won (or the budget ends).</summary>
    public void Fight(int maxFrames = 60 * 90)
    {
        TapOn("press start", Palette.startButton!);
        Until("the battle ends", () => Slots.HasResult, maxFrames);
    }

    public bool AdReady => ((LocalMediationSdk)Host.Services.Get<IMediationSdk>()!).IsRewardedAdReady(AdsConfigSO.Instance.rewardedAdUnitId);

    public void WaitForSdks() => Script.Settle();

    public void WatchAd()
    {
        Until("the ad is on screen", () => HeldAd.Showing, 60);
        HeldAd.End(AdOutcome.Watched);
        Step("the viewer watches the ad to the end", 2);
    }

    /// <summary>The viewer closes the ad on screen before its end.</summary>
    public void CloseAdEarly()
    {
        Until("the ad is on screen", () => HeldAd.Showing, 60);
        HeldAd.End(AdOutcome.ClosedEarly);
        Step("the ad is closed early", 2);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>The arena's bus events in the order posted.</summary>
    public sealed class Recorder : EventListener<AutoArenaEvent>, EventListener<AudioAutoArenaEvent>, EventListener<BattleCameraEvent>
    {
        public Recorder()
        {
            AdvancedObserver.AddListener<AutoArenaEvent>(this);
            AdvancedObserver.AddListener<AudioAutoArenaEvent>(this);
            AdvancedObserver.AddListener<BattleCameraEvent>(this);
        }

        public List<AutoArenaEventType> Flow { get; } = new();

        public List<AudioAutoArenaEvent> Sounds { get; } = new();

        public List<BattleCameraEvent> Shakes { get; } = new();

        public int Count(AutoArenaEventType type) => Flow.Count(t => t == type);

        public void OnEvent(AutoArenaEvent e) => Flow.Add(e.eventType);

        public void OnEvent(AudioAutoArenaEvent e) => Sounds.Add(e);

        public void OnEvent(BattleCameraEvent e) => Shakes.Add(e);
    }
}
