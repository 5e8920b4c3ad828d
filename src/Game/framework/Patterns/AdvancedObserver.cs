using PetCart.Engine;
using PetCart.Game.Framework;

namespace VexoTemplate.Patterns;

/// <summary>
/// The game's publish/subscribe bus, keyed by the event's own type. A post reaches every listener of that
/// type at once, on the caller's thread, in subscription order. Main thread only. Each host has its own
/// channels, and subscribing, unsubscribing and posting all use the current host's: a component subscribes
/// from its own lifecycle calls, which run with its host current (a debug build fails a scene object that
/// subscribes while another host is current).
/// </summary>
/// <remarks>
/// Delivery walks the live listener list by index. Listeners removed while a delivery of their type is in
/// progress leave an empty slot that is closed up once the outermost delivery ends, so the listeners behind
/// them are still reached; listeners added during a delivery land at the end and are reached in the same pass.
/// </remarks>
public static class AdvancedObserver
{
    private static readonly HostLocal<Dictionary<Type, Channel>> _channels = new(static () => new());

    private static Dictionary<Type, Channel> ChannelsOf(object listener)
    {
        (listener as EngineObject)?.CheckOwnHostIsCurrent();
        return _channels.Value;
    }

    /// <summary>Subscribes a listener to T; a listener already subscribed stays where it is.</summary>
    public static void AddListener<T>(EventListener<T> listener)
    {
        var key = typeof(T);
        var channels = ChannelsOf(listener);
        if (!channels.TryGetValue(key, out var channel))
        {
            channel = new Channel();
            channels[key] = channel;
        }
        if (channel.IndexOf(listener) >= 0) return;
        channel.Listeners.Add(listener);
        channel.LiveCount++;
    }

    /// <summary>Unsubscribes a listener from T; warns when it was not subscribed.</summary>
    public static void RemoveListener<T>(EventListener<T> listener)
    {
        var key = typeof(T);
        var channels = ChannelsOf(listener);
        if (!channels.TryGetValue(key, out var channel))
        {
            Log.Warning($"Removing listener \"{Describe(listener)}\", but the event type \"{TypeName(key)}\" isn't registered.");
            return;
        }
        int index = channel.IndexOf(listener);
        if (index < 0)
        {
            Log.Warning($"Removing listener, but the supplied receiver isn't subscribed to event type \"{TypeName(key)}\".");
            return;
        }
        if (channel.Depth > 0)
        {
            channel.Listeners[index] = null;
            channel.HasHoles = true;
        }
        else
        {
            channel.Listeners.RemoveAt(index);
        }
        channel.LiveCount--;
        if (channel.LiveCount == 0) channels.Remove(key);
    }

    /// <summary>Delivers the event to every listener of T now; an exception in one listener is logged and the rest still receive it.</summary>
    public static void TriggerEvent<T>(T newEvent)
    {
        var key = typeof(T);
        var channels = _channels.Value;
        if (!channels.TryGetValue(key, out var channel))
        {
            string name = TypeName(key);
            Log.Warning($"Attempting to send event of type \"{name}\", but no listener for this type has been found. Make sure this.Subscribe<{name}>(EventRouter) has been called, or that all listeners to this event haven't been unsubscribed.");
            return;
        }
        var listeners = channel.Listeners;
        channel.Depth++;
        try
        {
            for (int i = 0; i < listeners.Count; i++)
            {
                if (listeners[i] is not EventListener<T> listener) continue;
                try
                {
                    listener.OnEvent(newEvent);
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"Listener \"{Describe(listener)}\" failed on event \"{TypeName(key)}\"");
                }
            }
        }
        finally
        {
            channel.Depth--;
            if (channel.Depth == 0 && channel.HasHoles) channel.CloseHoles();
        }
    }

    /// <summary>True when the receiver (by reference) is subscribed to the given event type.</summary>
    public static bool SubscriptionExists(Type type, EventListenerBase receiver) =>
        ChannelsOf(receiver).TryGetValue(type, out var channel) && channel.IndexOf(receiver) >= 0;

    private static string TypeName(Type type) => type.FullName ?? type.Name;

    private static string Describe(object listener) => listener is Component c && c.GameObject is not null
        ? $"{c.GameObject.Name} ({c.GetType().Name})"
        : listener.ToString() ?? listener.GetType().Name;

    private sealed class Channel
    {
        public readonly List<EventListenerBase?> Listeners = new();
        public int LiveCount;
        public int Depth;
        public bool HasHoles;

        public int IndexOf(EventListenerBase listener)
        {
            for (int i = 0; i < Listeners.Count; i++)
            {
                if (ReferenceEquals(Listeners[i], listener)) return i;
            }
            return -1;
        }

        public void CloseHoles()
        {
            Listeners.RemoveAll(static l => l is null);
            HasHoles = false;
        }
    }
}
