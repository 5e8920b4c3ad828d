/*
 * Keeps one multicast callback per enum key, in a dictionary owned by the component and emptied on
 * its destruction. Registering appends to the key's callback, removing subtracts from it, and
 * posting runs the result synchronously in registration order.
 */
using PetCart.Engine;

namespace VexoTemplate.Patterns;

/// <summary>A per-component event hub keyed by an enum value; each key holds one combined callback.</summary>
public abstract class Observer<T> : Component where T : struct, Enum
{
    private readonly Dictionary<T, Action<object?>?> _listeners = new();

    public void RegisterListener(T eventID, Action<object?>? callback)
    {
        if (callback is null) Log.Warning($"AddListener, event {eventID}, callback = null !!");
        _listeners.TryGetValue(eventID, out var existing);
        // Adding the same callback twice makes it run twice per post.
        _listeners[eventID] = existing + callback;
    }

    public void PostEvent(T eventID, object? param = null)
    {
        if (!_listeners.TryGetValue(eventID, out var callbacks))
        {
            Log.Warning($"No listeners for this event : {eventID}");
            return;
        }
        // Subtracting the last callback leaves null under the key, so the key is dropped here, on
        // the next post.
        if (callbacks is null)
        {
            Log.Warning($"PostEvent {eventID}, but no listener remain, Remove this key");
            _listeners.Remove(eventID);
            return;
        }
        // Delegates are immutable, so callbacks registered or removed during this call affect only
        // later posts.
        callbacks(param);
    }

    public void RemoveListener(T eventID, Action<object?>? callback)
    {
        if (callback is null) Log.Warning($"RemoveListener, event {eventID}, callback = null !!");
        if (!_listeners.TryGetValue(eventID, out var existing))
        {
            Log.Warning($"RemoveListener, not found key : {eventID}");
            return;
        }
        _listeners[eventID] = existing - callback;
    }

    public void ClearAllListener() => _listeners.Clear();

    protected override void OnDestroy() => ClearAllListener();
}
