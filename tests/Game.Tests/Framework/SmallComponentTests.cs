/*
 * Covers small framework components and the observer, each in a bare host without game content.
 * Most tests build objects in a scene or by hand, let the components act, then read the host's log
 * or the objects that are left.
 */
using PetCart.Engine;
using PetCart.Game.Framework;
using VexoTemplate.Patterns;
using VexoTemplate.Patterns.Example;
using VexoTemplate.Utils.Others;

namespace PetCart.Game.Tests.Framework;

public sealed class SmallComponentTests : IDisposable
{
    private readonly GameHost _game = new(withContent: false);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void With_logging_switched_off_the_framework_warnings_are_dropped()
    {
        // The component acts while the scene loads, so logging is already off when the two
        // messages below are raised.
        _game.LoadScene("Splash", () => new GameObject("Prod").AddComponent<DontLogIfProd>());

        AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.StartGame));
        Log.Error("anything");

        Assert.False(Log.Enabled);
        Assert.Empty(_game.Host.LogSink.Entries);
    }

    [Fact]
    public void Trigger_relays_make_their_collider_a_trigger_and_call_the_wired_handlers()
    {
        var gate = new GameObject("Gate");
        var collider = gate.AddComponent<BoxCollider>();
        var relay = gate.AddComponent<ColliderTriggerCallback>();
        int calls = 0;
        relay.onTriggerEvent = new SceneEvent();
        relay.onTriggerEvent.AddListener(() => calls++);
        // The throwing handler sits between two counting ones: a count of 2 shows that the last
        // still runs, and the exception ends up in the error log.
        relay.onTriggerEvent.AddListener(() => throw new InvalidOperationException("handler"));
        relay.onTriggerEvent.AddListener(() => calls++);
        _game.Host.Step();

        ((Component)relay).OnTriggerEnter(new GameObject("Cart").AddComponent<BoxCollider>());

        Assert.True(collider.IsTrigger);
        Assert.Equal(2, calls);
        Assert.Contains(_game.Errors, e => e.Contains("handler", StringComparison.Ordinal));
    }

    [Fact]
    public void Development_objects_are_stripped_and_marked_objects_survive_a_scene_load()
    {
        _game.LoadScene("First", () =>
        {
            new GameObject("Debug Menu").AddComponent<DestroyIfProd>();
            new GameObject("Services").AddComponent<DontDestroyOnLoad>();
        });
        _game.Host.Scenes.Register("Second", _ => { });
        SceneManager.LoadScene("Second");

        // The whole list of objects is compared, so a leftover debug menu or any stray object
        // fails the test.
        Assert.Equal(new[] { "Services" }, EngineObject.FindObjectsOfType<GameObject>().Select(g => g.Name));
    }

    [Fact]
    public void An_observer_key_emptied_of_callbacks_warns_once_then_reads_as_unknown()
    {
        var observer = new GameObject("Cube").AddComponent<CubeObserver>();
        object? received = null;
        // Held in a variable so that the same delegate is passed to both register and remove.
        Action<object?> paint = p => received = p;
        observer.RegisterListener(CubeEventID.ChangeCubeColor, paint);
        observer.PostEvent(CubeEventID.ChangeCubeColor, "blue");
        observer.RemoveListener(CubeEventID.ChangeCubeColor, paint);

        // The first post after the removal finds a key without callbacks, warns and drops the key;
        // the second finds no key and logs the other message. Neither reaches the callback, so the
        // value stays "blue".
        observer.PostEvent(CubeEventID.ChangeCubeColor, "red");
        observer.PostEvent(CubeEventID.ChangeCubeColor, "white");

        Assert.Equal("blue", received);
        Assert.Equal(new[] { "PostEvent ChangeCubeColor, but no listener remain, Remove this key", "No listeners for this event : ChangeCubeColor" }, _game.Warnings);
    }
}
