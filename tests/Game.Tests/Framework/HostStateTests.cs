using PetCart.Engine;
using PetCart.Game.Framework;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Framework;

/// <summary>Counts the starts it hears and the frames it was updated in.</summary>
public sealed class StartCounter : Component, EventListener<IngameEvent>
{
    public int Starts;
    public int Frames;

    protected internal override void OnEnable() => this.EventStartListening<IngameEvent>();

    protected internal override void OnDisable() => this.EventStopListening<IngameEvent>();

    protected internal override void Update()
    {
        Frames++;
        AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.StartGame));
    }

    public void OnEvent(IngameEvent e) => Starts++;
}

public sealed class StateManager : Singleton<StateManager>
{
}

public sealed class HostStateTests
{
    [Fact]
    public void Two_hosts_stepped_side_by_side_on_two_threads_share_no_listener_singleton_or_log()
    {
        const int FRAMES = 200;
        using var barrier = new Barrier(2);
        var results = new (int Starts, int Frames, StateManager? Manager, string[] Warnings)[2];

        void Run(int index)
        {
            using var game = new GameHost(withContent: false);
            var counter = new GameObject("Counter " + index).AddComponent<StartCounter>();
            // The second host has two listeners: had the hosts shared a channel, each would hear the other's posts.
            if (index == 1) new GameObject("Extra").AddComponent<StartCounter>();
            var manager = StateManager.Instance;
            for (int frame = 0; frame < FRAMES; frame++)
            {
                barrier.SignalAndWait();
                game.Host.Step();
                Log.Warning($"host {index} frame {frame}");
            }
            Assert.Same(manager, StateManager.Instance);
            results[index] = (counter.Starts, counter.Frames, manager, game.Warnings.ToArray());
        }

        var other = new Thread(() => Run(1));
        other.Start();
        Run(0);
        other.Join();

        Assert.Equal((FRAMES, FRAMES), (results[0].Starts, results[0].Frames));
        Assert.Equal((2 * FRAMES, FRAMES), (results[1].Starts, results[1].Frames));
        Assert.NotSame(results[0].Manager, results[1].Manager);
        for (int index = 0; index < 2; index++)
        {
            Assert.Equal(FRAMES, results[index].Warnings.Length);
            Assert.All(results[index].Warnings, w => Assert.StartsWith($"host {index} ", w, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void An_object_works_on_its_own_host_while_another_one_is_current()
    {
        using var first = new GameHost(withContent: false);
        var counter = new GameObject("Counter").AddComponent<StartCounter>();
        var manager = StateManager.Instance;
        using var second = new GameHost(withContent: false);

        counter.GameObject.SetActive(false);
        counter.GameObject.SetActive(true);
        EngineObject.Destroy(manager!.GameObject);

        Assert.Same(first.Host, counter.Host);
        Assert.Empty(second.Host.Scenes.FindAll<StartCounter>(includeInactive: true));
        AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.StartGame));
        Assert.Equal(0, counter.Starts);
        Assert.Contains(second.Warnings, w => w.Contains("no listener", StringComparison.Ordinal));

        first.Host.Step();

        Assert.Equal(1, counter.Starts);
        Assert.False(EngineObject.IsAlive(manager));
        Assert.Empty(first.Warnings);
    }

#if DEBUG
    [Fact]
    public void A_debug_build_fails_a_scene_object_that_subscribes_while_another_host_is_current()
    {
        using var first = new GameHost(withContent: false);
        var counter = new GameObject("Counter").AddComponent<StartCounter>();
        using var second = new GameHost(withContent: false);

        var e = Assert.Throws<InvalidOperationException>(() => counter.EventStopListening<IngameEvent>());
        Assert.Contains("another host than its own", e.Message, StringComparison.Ordinal);
        using (first.Host.Enter()) Assert.True(AdvancedObserver.SubscriptionExists(typeof(IngameEvent), counter));
    }
#endif

    [Fact]
    public void A_host_local_value_read_or_written_with_no_host_current_fails_with_a_clear_message()
    {
        var local = new HostLocal<int>(() => 7);
        Exception? read = null, written = null;
        using (ExecutionContext.SuppressFlow())
        {
            var stray = new Thread(() =>
            {
                read = Record.Exception(() => local.Value);
                written = Record.Exception(() => local.Value = 3);
            });
            stray.Start();
            stray.Join();
        }

        Assert.All(new[] { read, written }, e => Assert.Contains("No engine host is current", Assert.IsType<InvalidOperationException>(e).Message, StringComparison.Ordinal));
        using var game = new GameHost(withContent: false);
        Assert.Equal(7, local.Value);
    }

    [Fact]
    public void Threads_started_under_a_host_log_to_it_and_code_under_no_host_sees_none()
    {
        using var game = new GameHost(withContent: false);
        bool playingElsewhere = true;

        var sdk = new Thread(() => Log.Warning("from the sdk thread"));
        sdk.Start();
        sdk.Join();
        using (ExecutionContext.SuppressFlow())
        {
            var stray = new Thread(() => playingElsewhere = Application.IsPlaying);
            stray.Start();
            stray.Join();
        }

        Assert.Contains("from the sdk thread", game.Warnings);
        Assert.False(playingElsewhere);
    }
}
