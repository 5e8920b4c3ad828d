/*
 * Raises events on a second thread through a QueuedSubscriptions and checks that the handler runs
 * only once the main thread steps a frame.
 */
using PetCart.Game.App.Ads;

namespace PetCart.Game.Tests.Ads;

public sealed class QueuedSubscriptionsTests
{
    private event Action<string, int>? Loaded;

    [Fact]
    public void Sdk_events_from_another_thread_reach_the_handler_on_the_main_thread_in_order_with_their_arguments_until_disposed()
    {
        using var rig = new AdsRig(useMediation: true);
        var dispatcher = MainThreadDispatcher.Instance!;
        var seen = new List<(string Unit, int Code, int Thread)>();
        var subscriptions = new QueuedSubscriptions(dispatcher);
        subscriptions.Add<string, int>(h => Loaded += h, h => Loaded -= h, (unit, code) => seen.Add((unit, code, Environment.CurrentManagedThreadId)));

        var sdk = new Thread(() =>
        {
            for (int i = 0; i < 3; i++) Loaded?.Invoke("unit" + i, i);
        });
        sdk.Start();
        sdk.Join();
        // Join has returned, so all three raises are over; an empty list means they are queued,
        // not late.
        Assert.Empty(seen);

        rig.Frames(1);
        Assert.Equal(new[] { ("unit0", 0), ("unit1", 1), ("unit2", 2) }, seen.Select(s => (s.Unit, s.Code)));
        Assert.All(seen, s => Assert.Equal(Environment.CurrentManagedThreadId, s.Thread));

        // A field-like event without handlers is null, so the next check shows that Dispose ran
        // the remove delegate.
        subscriptions.Dispose();
        Assert.Null(Loaded);
    }
}
