using System.Buffers;

namespace PetCart.Engine.UI;

/// <summary>
/// A list of handlers a widget runs (a button's click, a touch field's press). Handlers run in the order
/// they were added; one may add or remove handlers (itself included) while the list runs, which takes effect
/// from the next run. A handler that throws is logged and the others still run.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Entry> _entries = new();

    public int ListenerCount => _entries.Count;

    public void AddListener(Action listener) => _entries.Add(new Entry(listener, null, 0));

    /// <summary>Adds a handler that receives a fixed integer each time the event runs.</summary>
    public void AddListener(Action<int> listener, int argument) => _entries.Add(new Entry(null, listener, argument));

    /// <summary>Removes the last registration of the handler; unknown handlers are ignored.</summary>
    public void RemoveListener(Action listener)
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Plain == listener) { _entries.RemoveAt(i); return; }
        }
    }

    /// <summary>Removes every registration of an integer handler, whatever its argument.</summary>
    public void RemoveListener(Action<int> listener) => _entries.RemoveAll(e => e.WithArgument == listener);

    public void RemoveAllListeners() => _entries.Clear();

    public bool Contains(Action listener) => _entries.Exists(e => e.Plain == listener);

    /// <summary>Runs every handler now, on the caller's thread.</summary>
    public void Invoke()
    {
        int count = _entries.Count;
        if (count == 0) return;
        var snapshot = ArrayPool<Entry>.Shared.Rent(count);
        _entries.CopyTo(snapshot);
        try
        {
            for (int i = 0; i < count; i++)
            {
                var e = snapshot[i];
                try
                {
                    if (e.Plain is not null) e.Plain();
                    else e.WithArgument?.Invoke(e.Argument);
                }
                catch (Exception ex)
                {
                    Log.Exception(ex, "A UI event handler failed");
                }
            }
        }
        finally
        {
            Array.Clear(snapshot, 0, count);
            ArrayPool<Entry>.Shared.Return(snapshot);
        }
    }

    private readonly record struct Entry(Action? Plain, Action<int>? WithArgument, int Argument);
}
