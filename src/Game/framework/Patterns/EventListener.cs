namespace VexoTemplate.Patterns;

/// <summary>Receives bus events of type T. A class may listen to several types; each is its own subscription.</summary>
public interface EventListener<T> : EventListenerBase
{
    /// <summary>Called at once, on the posting thread, for every post of a T while subscribed.</summary>
    void OnEvent(T eventType);
}
