using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Runner.Cart;

/// <summary>
/// The gameplay scene on a headless host, playing a level made of the given modules: tap to start, step
/// frames with sentence labels (through the game's <see cref="FrameScript"/>), and read what the player
/// would see. Game-flow and sound events posted on the bus are recorded.
/// </summary>
internal sealed class RoadRun : IDisposable, EventListener<IngameEvent>, EventListener<AudioMainEvent>
{
    public const float START_Z = Constants.MODULE_LENGTH * Constants.PLAYER_SPAWN_LOCATION;

    private readonly GameHost _game;

    public RoadRun(params ModuleSO[] modules) : this(null, modules)
    {
    }

    /// <summary>As above, with a change to the registered content made before the scene loads.</summary>
    public RoadRun(Action? beforeLoad, params ModuleSO[] modules)
    {
        _game = new GameHost();
        beforeLoad?.Invoke();
        var config = GameConfigsSO.Instance;
        config.levelDatas = new[]
        {
            new LevelSO { name = "Test Road", moduleSOs = modules, endgamePosition = new Vector3(0f, 0f, (modules.Length + 1) * Constants.MODULE_LENGTH) },
        };
        PrefsManager.Level = 0;
        SceneManager.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
        Step("the gameplay scene loads", 2);
        Player = EngineObject.FindFirstObjectOfType<PlayerController>() ?? throw new InvalidOperationException("The gameplay scene has no player.");
        Level = EngineObject.FindFirstObjectOfType<LevelController>() ?? throw new InvalidOperationException("The gameplay scene has no level.");
        AdvancedObserver.AddListener<IngameEvent>(this);
        AdvancedObserver.AddListener<AudioMainEvent>(this);
    }

    public HeadlessHost Host => _game.Host;

    public GameHost Game => _game;

    public FrameScript Script => _game.Script;

    public PlayerController Player { get; }

    public LevelController Level { get; }

    public PlayerCartController Cart => Player.playerCartController!;

    public List<IngameEventType> FlowEvents { get; } = new();

    public List<AudioMainEvent> Sounds { get; } = new();

    public float Speed => Player.playerCartFollowPath!.CurrentStep;

    public int Frame => Time.FrameCount;

    /// <summary>A straight module with these road objects and monsters (positions local to the module: z from 0 to 45).</summary>
    public static ModuleSO Module(string name, DynamicObjectData[]? objects = null, MonsterOnRoadData[]? monsters = null) => new()
    {
        name = name,
        dynamicObjectDatas = objects ?? Array.Empty<DynamicObjectData>(),
        monsterOnRoadDatas = monsters ?? Array.Empty<MonsterOnRoadData>(),
    };

    public static DynamicObjectData At(DynamicObjectType type, float x, float z) => new(type, new Vector3(x, 0f, z));

    public static DynamicObjectData[] Row(DynamicObjectType type, float x, float fromZ, int count, float gap = 2f) =>
        Enumerable.Range(0, count).Select(i => At(type, x, fromZ + i * gap)).ToArray();

    /// <summary>Steps until the loading cover of a level rebuild has faded out, so the next tap reaches the road.</summary>
    public void WaitForLoadingCover() =>
        Until("the loading cover fades out", () => !EngineObject.FindObjectsOfType<FakeSceneLoader>().Any(c => c.GameObject.ActiveInHierarchy), 300);

    /// <summary>A press and release on the middle of the screen: the first one starts the run.</summary>
    public void Tap() => Script.Tap("tap the middle of the screen", new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));

    public void Step(string label, int frames) => Script.Step(label, frames);

    /// <summary>Steps until the condition holds; returns the frames it took.</summary>
    public int Until(string label, Func<bool> condition, int maxFrames) => Script.Until(label, condition, maxFrames);

    /// <summary>Steps while the condition holds, for at most the budget; returns the frames it held.</summary>
    public int While(Func<bool> condition, int maxFrames) => Script.While("while it holds", condition, maxFrames);

    /// <summary>The road items in use that lie on the road (not in the cart and not flying out).</summary>
    public List<CartItem> ItemsOnRoad() => EngineObject.FindObjectsOfType<CartItem>()
        .Where(i => i.IsInUsed && !i.isInCart && i.fruitCollider is { Enabled: true }).ToList();

    public void OnEvent(IngameEvent eventType) => FlowEvents.Add(eventType.gameEventType);

    public void OnEvent(AudioMainEvent eventType) => Sounds.Add(eventType);

    public void Dispose()
    {
        AdvancedObserver.RemoveListener<IngameEvent>(this);
        AdvancedObserver.RemoveListener<AudioMainEvent>(this);
        _game.Dispose();
    }
}
