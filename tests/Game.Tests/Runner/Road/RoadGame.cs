using PetCart.Engine;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Runner.Road;

/// <summary>
/// The gameplay scene booted on a headless host, driven the way a player drives it: presses and drags on the
/// screen, frames stepped, and what the player would see read back. Steps go through the game's
/// <see cref="FrameScript"/>.
/// </summary>
public sealed class RoadGame : IDisposable
{
    public static readonly Vector2 SCREEN_CENTRE = new(540f, 700f);

    private readonly GameHost _game;
    private readonly FlowRecorder _flow = new();

    /// <summary>Boots the scene; <paramref name="configure"/> may change the game config (levels) before it loads.</summary>
    /// <param name="seed">The seed of the host's random source.</param>
    public RoadGame(Action<GameConfigsSO>? configure = null, int storedLevel = -1, int seed = 12345)
    {
        _game = new GameHost(seed: seed);
        if (storedLevel >= 0) PrefsManager.Level = storedLevel;
        configure?.Invoke(GameConfigsSO.Instance);
        SceneManager.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
        Step("the gameplay scene loads", 2);
        AdvancedObserver.AddListener(_flow);
    }

    public HeadlessHost Host => _game.Host;
    public GameHost Game => _game;
    public FrameScript Script => _game.Script;

    // The scene's controllers outlive level rebuilds; each is looked up again only once it is gone.
    private GameplayController? _flowController;
    private LevelController? _level;
    private PlayerController? _player;
    private IngameHUDController? _hud;
    private EndgameController? _endgame;

    public GameplayController Flow => Kept(ref _flowController);
    public LevelController Level => Kept(ref _level, includeInactive: true);
    public PlayerController Player => Kept(ref _player);
    public IngameHUDController Hud => Kept(ref _hud);
    public EndgameController Endgame => Kept(ref _endgame);
    public Transform SteeredHolder => Player.playerMovementXAxis!.modelHolder!;

    /// <summary>How many of each game-flow event were posted since the scene loaded.</summary>
    public int Posted(IngameEventType type) => _flow.Count(type);

    public IReadOnlyList<string> Errors => _game.Errors.ToList();

    public void Dispose()
    {
        _game.Dispose();
    }

    public void Step(string label, int frames = 1) => Script.Step(label, frames);

    public int Until(string label, Func<bool> condition, int maxFrames) => Script.Until(label, condition, maxFrames);

    /// <summary>A press and release on the screen (one frame each).</summary>
    public void Tap(Vector2? at = null) => Script.Tap("tap the screen", at ?? SCREEN_CENTRE);

    /// <summary>
    /// A press and release that reach the touch field even while the home screen's loading cover is up (as
    /// on a screen without the cover), for what a tap in the rebuild gap could do.
    /// </summary>
    public void PressTouchField()
    {
        var field = Hud.fixedInputField!;
        var press = new PetCart.Engine.UI.PointerEventData();
        field.OnPointerDown(press);
        field.OnPointerUp(press);
        Step("press the touch field");
    }

    /// <summary>Presses, moves the finger sideways by <paramref name="pixels"/> over <paramref name="frames"/> frames, optionally lifts it.</summary>
    public void Drag(float pixels, int frames = 20, bool release = true, Vector2? from = null) =>
        Script.Drag($"drag {pixels} pixels sideways", from ?? SCREEN_CENTRE, new Vector2(pixels, 0f), frames, release);

    public void Post(IngameEventType type) => AdvancedObserver.TriggerEvent(new IngameEvent(type));

    /// <summary>After a RestartGame: the level is rebuilt and the home screen's loading cover has faded, so a tap reaches the road.</summary>
    public void WaitForRebuild()
    {
        Until("the level is rebuilt", () => !Flow.IsRebuilding, 60);
        Until("the loading cover fades", () => !EngineObject.FindObjectsOfType<PetCart.Game.App.FakeSceneLoader>(false).Any(), 300);
        Step("the road is ready");
    }

    /// <summary>Runs the player through every module that is left, without steering.</summary>
    public void RunToIsland(int maxFrames = 20000) =>
        Until("the player reaches the island", () => Endgame.IsOnIsland, maxFrames);

    private static T Kept<T>(ref T? kept, bool includeInactive = false) where T : Component
    {
        if (!EngineObject.IsAlive(kept) || !includeInactive && !kept!.GameObject.ActiveInHierarchy) kept = Find<T>(includeInactive);
        return kept!;
    }

    public static T Find<T>(bool includeInactive = false) where T : EngineObject =>
        EngineObject.FindObjectsOfType<T>(includeInactive).FirstOrDefault()
        ?? throw new Xunit.Sdk.XunitException($"No {typeof(T).Name} in the scene");

    private sealed class FlowRecorder : EventListener<IngameEvent>
    {
        private readonly Dictionary<IngameEventType, int> _counts = new();

        public int Count(IngameEventType type) => _counts.TryGetValue(type, out int n) ? n : 0;

        public void OnEvent(IngameEvent eventType) =>
            _counts[eventType.gameEventType] = Count(eventType.gameEventType) + 1;
    }
}
