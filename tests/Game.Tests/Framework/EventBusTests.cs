/*
 * Checks how AdvancedObserver delivers events to listeners subscribed per event type: the order,
 * the warnings for unmatched calls, and what happens when listeners join, leave, post or throw
 * during delivery. Listeners write "name:event" lines into the shared _received list, so one
 * comparison covers both who heard an event and in which order. Warnings and errors are read from
 * the GameHost, which is created for each test and disposed after it.
 */
using PetCart.Engine;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Framework;

public sealed class EventBusTests : IDisposable
{
    private readonly GameHost _game = new(withContent: false);
    private readonly List<string> _received = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Hears both event types and logs under its own name. OnIngame runs after the line is added,
    /// so a listener that unsubscribes or throws in it has already left its entry in the log.
    /// </summary>
    private sealed class Listener(string name, List<string> log) : EventListener<IngameEvent>, EventListener<HUDEvent>
    {
        public Action<Listener>? OnIngame;

        public void OnEvent(IngameEvent e)
        {
            log.Add($"{name}:{e.gameEventType}");
            OnIngame?.Invoke(this);
        }

        public void OnEvent(HUDEvent e) => log.Add($"{name}:hud{e.moneyCount}");

        /// <summary>
        /// The bus puts this text into its warnings and errors, which is why the tests look for "a"
        /// in quotes.
        /// </summary>
        public override string ToString() => name;
    }

    private sealed class ListeningComponent : Component, EventListener<IngameEvent>
    {
        public void OnEvent(IngameEvent e) { }
    }

    private Listener Make(string name) => new(name, _received);

    private static void Post(IngameEventType type) => AdvancedObserver.TriggerEvent(new IngameEvent(type));

    [Fact]
    public void Delivery_follows_subscription_order_and_a_resubscribed_listener_moves_to_the_end()
    {
        var a = Make("a");
        var b = Make("b");
        var c = Make("c");
        a.EventStartListening<IngameEvent>();
        b.EventStartListening<IngameEvent>();
        c.EventStartListening<IngameEvent>();
        // Leaving and joining again gives up the first place: a, b, c becomes b, c and then b, c,
        // a.
        a.EventStopListening<IngameEvent>();
        a.EventStartListening<IngameEvent>();

        Post(IngameEventType.StartGame);

        Assert.Equal(new[] { "b:StartGame", "c:StartGame", "a:StartGame" }, _received);
    }

    [Fact]
    public void A_duplicate_subscription_is_one_entry_and_the_second_unsubscribe_warns_the_type_is_not_registered()
    {
        var a = Make("a");
        a.EventStartListening<IngameEvent>();
        a.EventStartListening<IngameEvent>();

        Post(IngameEventType.StartGame);
        // The first stop removes the only entry and the event type along with it. The second
        // therefore warns about an unregistered type, not about a receiver that isn't subscribed.
        a.EventStopListening<IngameEvent>();
        a.EventStopListening<IngameEvent>();

        Assert.Single(_received);
        Assert.Contains("Removing listener \"a\", but the event type \"IngameEvent\" isn't registered.", _game.Warnings);
        Assert.False(AdvancedObserver.SubscriptionExists(typeof(IngameEvent), a));
    }

    [Fact]
    public void Unsubscribing_a_stranger_and_posting_to_nobody_warn_with_the_type_name()
    {
        // With a subscribed the type stays registered, so stopping b reaches the other warning,
        // the one about the receiver. HUDEvent has no listener at all, which gives the warning on
        // sending.
        Make("a").EventStartListening<IngameEvent>();
        Make("b").EventStopListening<IngameEvent>();
        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.UpdateMoneySlowly, Vector3.Zero, -1));

        Assert.Contains("Removing listener, but the supplied receiver isn't subscribed to event type \"IngameEvent\".", _game.Warnings);
        Assert.Contains("Attempting to send event of type \"HUDEvent\", but no listener for this type has been found. Make sure this.Subscribe<HUDEvent>(EventRouter) has been called, or that all listeners to this event haven't been unsubscribed.", _game.Warnings);
    }

    [Fact]
    public void A_component_listener_is_named_by_its_object_and_class_in_the_warning()
    {
        var listener = new GameObject("Main HUD").AddComponent<ListeningComponent>();

        // Nothing has subscribed, so this stop is bound to warn. For a component the name is made
        // of the GameObject's name and the class in brackets.
        listener.EventStopListening<IngameEvent>();

        Assert.Contains(_game.Warnings, w => w.StartsWith("Removing listener \"Main HUD (ListeningComponent)\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_event_type_is_its_own_subscription()
    {
        var a = Make("a");
        a.EventStartListening<IngameEvent>();
        a.EventStartListening<HUDEvent>();
        // Stopping one type must leave the same listener's other subscription in place, so the HUD
        // event with moneyCount 9 still arrives as "a:hud9".
        a.EventStopListening<IngameEvent>();

        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.ClaimUpdateMoneyUI, Vector3.Zero, 9));

        Assert.Equal(new[] { "a:hud9" }, _received);
        Assert.True(AdvancedObserver.SubscriptionExists(typeof(HUDEvent), a));
        Assert.False(AdvancedObserver.SubscriptionExists(typeof(IngameEvent), a));
    }

    [Fact]
    public void A_listener_leaving_during_delivery_does_not_make_the_next_one_miss_the_event()
    {
        var a = Make("a");
        var b = Make("b");
        var c = Make("c");
        // When a removes itself, b and c move up one place. A delivery that simply went on to the
        // next index would then skip b, so b:LoseGame is the entry to watch.
        a.OnIngame = self => self.EventStopListening<IngameEvent>();
        a.EventStartListening<IngameEvent>();
        b.EventStartListening<IngameEvent>();
        c.EventStartListening<IngameEvent>();

        Post(IngameEventType.LoseGame);
        Post(IngameEventType.RestartGame);

        Assert.Equal(new[] { "a:LoseGame", "b:LoseGame", "c:LoseGame", "b:RestartGame", "c:RestartGame" }, _received);
        // Leaving in the middle of a delivery is a normal removal and must not warn.
        Assert.Empty(_game.Warnings);
    }

    [Fact]
    public void The_last_listener_leaving_during_delivery_removes_the_type()
    {
        var a = Make("a");
        a.OnIngame = self => self.EventStopListening<IngameEvent>();
        a.EventStartListening<IngameEvent>();

        // The first post reaches a, which leaves and takes the type with it. The second finds no
        // listener, hence one received line and exactly one warning.
        Post(IngameEventType.StartGame);
        Post(IngameEventType.StartGame);

        Assert.Single(_received);
        Assert.Single(_game.Warnings, w => w.StartsWith("Attempting to send event of type \"IngameEvent\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_listener_added_during_delivery_receives_the_same_event_and_nested_posts_complete_first()
    {
        var a = Make("a");
        var late = Make("late");
        a.OnIngame = _ =>
        {
            // The line for this delivery is already in the list, so the count is 1 the first time
            // and the rest runs. Any later call would see more and return, which keeps late from
            // being subscribed again.
            if (_received.Count > 1) return;
            late.EventStartListening<IngameEvent>();
            AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.UpdateMoneyInstantly, Vector3.Zero, 1));
        };
        a.EventStartListening<IngameEvent>();
        // Subscribed to HUDEvent beforehand, so the nested post has a receiver. Its line
        // "late:hud1" comes before "late:StartEndgame" because TriggerEvent returns only after its
        // own listeners have run, and the outer delivery then goes on to the newly added entry.
        late.EventStartListening<HUDEvent>();

        Post(IngameEventType.StartEndgame);

        Assert.Equal(new[] { "a:StartEndgame", "late:hud1", "late:StartEndgame" }, _received);
    }

    [Fact]
    public void An_exception_in_one_listener_is_logged_and_the_rest_still_receive_the_event()
    {
        var a = Make("a");
        var b = Make("b");
        a.OnIngame = _ => throw new InvalidOperationException("boom");
        a.EventStartListening<IngameEvent>();
        b.EventStartListening<IngameEvent>();

        Post(IngameEventType.StartGame);

        // The line for a is present because it is logged before the throw; the line for b shows
        // that delivery went on. The error must carry both the listener's name and the exception's
        // message.
        Assert.Equal(new[] { "a:StartGame", "b:StartGame" }, _received);
        Assert.Contains(_game.Errors, e => e.Contains("\"a\"", StringComparison.Ordinal) && e.Contains("boom", StringComparison.Ordinal));
    }

    [Fact]
    public void Posting_to_listeners_allocates_nothing()
    {
        // Listener would allocate a string for each event, so a listener that only counts is used
        // instead.
        var a = new CountingListener();
        a.EventStartListening<IngameEvent>();
        // One post before the measurement takes the first-use costs, which is why the count ends
        // at 1001 and not 1000.
        Post(IngameEventType.StartGame);

        // This counter covers the calling thread only, which is enough because listeners run
        // inside the post. The event that Post builds is measured too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) Post(IngameEventType.StartGame);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(1001, a.Count);
        Assert.Equal(0, allocated);
    }

    private sealed class CountingListener : EventListener<IngameEvent>
    {
        public int Count;

        public void OnEvent(IngameEvent e) => Count++;
    }
}
