/*
 * Checks how a singleton component is found, created, deduplicated and refused, and how a config
 * asset is loaded through the same kind of Instance property. TestManager counts its creation and
 * destruction hooks, and LateCaller asks for the manager from inside the quit and destroy
 * callbacks, where making a new one would leave a stray object. Each test has its own host, so an
 * instance from one test is not seen by the next.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Framework;

public sealed class TestManager : Singleton<TestManager>
{
    /// <summary>
    /// Counts hook calls, so a test can tell one creation from a repeated one.
    /// </summary>
    public int CreatedCalls;
    public int DestroyedCalls;

    protected override void OnCreatedSingleton() => CreatedCalls++;

    protected override void OnDestroySingleton() => DestroyedCalls++;
}

/// <summary>Asks for the manager while it is being torn down or the game quits.</summary>
public sealed class LateCaller : Component
{
    /// <summary>
    /// Both fields start non-null, so a null afterwards proves that the callback ran and was given
    /// no instance.
    /// </summary>
    public TestManager? SeenOnQuit = new();
    public TestManager? SeenOnDestroy = new();

    protected internal override void OnApplicationQuit() => SeenOnQuit = TestManager.Instance;

    protected internal override void OnDestroy() => SeenOnDestroy = TestManager.Instance;
}

public sealed class SingletonTests : IDisposable
{
    private readonly GameHost _game = new(withContent: false);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Instance_finds_the_scene_copy_without_making_another()
    {
        var placed = new GameObject("Manager").AddComponent<TestManager>();

        Assert.Same(placed, TestManager.Instance);
        Assert.Equal(1, EngineObject.CountObjectsOfType<TestManager>());
        // Adding the component already ran the creation hook, and reading Instance must not run it
        // again.
        Assert.Equal(1, placed.CreatedCalls);
    }

    [Fact]
    public void Instance_makes_one_named_after_the_type_when_none_is_loaded_and_again_after_it_is_destroyed()
    {
        var made = TestManager.Instance!;

        // FullName includes the namespace, so the object is called
        // PetCart.Game.Tests.Framework.TestManager.
        Assert.Equal(typeof(TestManager).FullName, made.GameObject.Name);
        Assert.Equal(1, made.CreatedCalls);
        Assert.Same(made, TestManager.Instance);

        EngineObject.DestroyImmediate(made.GameObject);
        var again = TestManager.Instance!;

        // The destroyed manager can still be read as a plain object, so its counter shows the hook
        // ran once.
        Assert.Equal(1, made.DestroyedCalls);
        Assert.NotSame(made, again);
        Assert.Equal(1, EngineObject.CountObjectsOfType<TestManager>());
    }

    [Fact]
    public void A_second_copy_destroys_itself_with_the_duplicate_message()
    {
        var first = new GameObject("First").AddComponent<TestManager>();
        var second = new GameObject("Second").AddComponent<TestManager>();
        // The duplicate is checked after a frame has run, which gives its destruction time to take
        // effect.
        _game.Host.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, TestManager.Instance);
        Assert.Contains("An instance of EventDispatcher already exist : <First>, So destroy this instance : <Second>!!", _game.Host.LogSink.Messages(LogLevel.Info));
    }

    [Fact]
    public void Outside_play_there_is_no_instance()
    {
        // Ending the host early is allowed: GameHost.Dispose checks IsDisposed and does not
        // dispose it again.
        _game.Host.Dispose();

        Assert.Null(TestManager.Instance);
    }

    [Fact]
    public void Asking_while_the_game_quits_leaves_no_stray_object()
    {
        var caller = new GameObject("Caller").AddComponent<LateCaller>();

        // No manager exists yet, so this request would normally create one; during a quit it must
        // give null.
        _game.Host.NotifyQuit();

        Assert.Null(caller.SeenOnQuit);
        Assert.Equal(0, EngineObject.CountObjectsOfType<TestManager>());
    }

    [Fact]
    public void Asking_while_the_scene_unloads_leaves_no_stray_object()
    {
        LateCaller? caller = null;
        _game.LoadScene("Level", () =>
        {
            new GameObject("Manager").AddComponent<TestManager>();
            // The build action runs inside LoadScene, so the captured variable is set before the
            // next scene is loaded.
            caller = new GameObject("Caller").AddComponent<LateCaller>();
        });
        _game.Host.Scenes.Register("Next", _ => { });

        SceneManager.LoadScene("Next");

        // Inactive objects are counted too, so a hidden stray would also fail the test.
        Assert.Equal(0, EngineObject.CountObjectsOfType<TestManager>(includeInactive: true));
        Assert.Null(caller!.SeenOnDestroy);
        // The refusal ends with the unload: once the next scene is in, a manager can be made
        // again.
        Assert.NotNull(TestManager.Instance);
    }

    [Fact]
    public void A_config_asset_loads_once_from_its_resource_and_a_missing_one_is_an_error()
    {
        Assert.Equal("GameConfigsSO", GameConfigsSO.FileName);
        var blank = GameConfigsSO.Instance;
        Assert.Contains(_game.Errors, e => e.Contains("\"GameConfigsSO\" is missing", StringComparison.Ordinal));
        // A missing resource gives an empty asset along with the error, so callers do not get
        // null.
        Assert.Empty(blank.petDatas);

        // The blank one stays for this host; a host that has the resource loads it, once.
        using var next = new GameHost(withContent: false);
        var registered = global::PetCart.Game.Content.GameContent.CreateGameConfig();
        next.Host.Resources.Register("GameConfigsSO", registered);

        Assert.Same(registered, GameConfigsSO.Instance);
        Assert.Same(registered, GameConfigsSO.Instance);
        Assert.Empty(next.Errors);
    }
}
