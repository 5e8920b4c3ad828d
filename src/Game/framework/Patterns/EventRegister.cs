/*
 * Lets a listener subscribe or unsubscribe itself through extension calls that forward to
 * AdvancedObserver, where T selects the channel and so must match in both calls.
 */
namespace VexoTemplate.Patterns;

/// <summary>Subscribe on enable, unsubscribe on disable: <c>this.EventStartListening&lt;IngameEvent&gt;()</c>.</summary>
public static class EventRegister
{
    public delegate void Delegate<T>(T eventType);

    public static void EventStartListening<T>(this EventListener<T> caller) => AdvancedObserver.AddListener(caller);

    public static void EventStopListening<T>(this EventListener<T> caller) => AdvancedObserver.RemoveListener(caller);
}
