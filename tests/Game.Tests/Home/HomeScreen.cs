using PetCart.Engine;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.UI;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Home;

/// <summary>
/// The gameplay scene booted on a headless host, with the steps a player takes: wait, tap a point or an
/// element, and the game-flow and money events the runner would post. Steps go through the game's
/// <see cref="FrameScript"/>.
/// </summary>
public sealed class HomeScreen : IDisposable
{
    /// <param name="game">The host to boot on (a test's own disk or data directory); null makes a fresh one.</param>
    public HomeScreen(Action<HeadlessHost>? beforeLoad = null, GameHost? game = null)
    {
        Game = game ?? new GameHost();
        beforeLoad?.Invoke(Host);
        SceneManager.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
        Hud = EngineObject.FindFirstObjectOfType<MainHUDController>(includeInactive: true)
              ?? throw new InvalidOperationException("The gameplay scene has no main HUD.");
        Step("the home screen loads");
        var errors = Game.Errors.ToList();
        if (errors.Count > 0) throw new InvalidOperationException("The gameplay scene logged errors: " + string.Join(" | ", errors));
    }

    public GameHost Game { get; }

    public HeadlessHost Host => Game.Host;

    public MainHUDController Hud { get; }

    public HeadlessAudioOutput Audio => (HeadlessAudioOutput)Host.GetModule<AudioModule>().Output;

    public T Find<T>() where T : class => EngineObject.FindFirstObjectOfType<T>(includeInactive: true)
                                         ?? throw new InvalidOperationException($"No {typeof(T).Name} in the scene.");

    public FrameScript Script => Game.Script;

    public void Step(string label, int frames = 1) => Script.Step(label, frames);

    public void Seconds(string label, float seconds) => Script.Seconds(label, seconds);

    public int Until(string label, Func<bool> condition, int maxFrames = 600) => Script.Until(label, condition, maxFrames);

    /// <summary>A press and release at a game-screen point, over two frames.</summary>
    public void Tap(string label, Vector2 point) => Script.Tap(label, point);

    /// <summary>A tap on the middle of an element as it is laid out now.</summary>
    public void TapOn(string label, Component element) => Script.TapOn(label, element);

    public void Post(IngameEventType type) => AdvancedObserver.TriggerEvent(new IngameEvent(type));

    public void PostMoney(HUDEventType type, int moneyCount = -1, Vector3 position = default) =>
        AdvancedObserver.TriggerEvent(new HUDEvent(type, position, moneyCount));

    /// <summary>Shown to the player: active and not faded out by a group.</summary>
    public static bool Shown(Component? element) => element is not null && element.GameObject.ActiveInHierarchy;

    public void Dispose() => Game.Dispose();
}
