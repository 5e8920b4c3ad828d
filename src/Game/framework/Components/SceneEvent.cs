using PetCart.Engine;

namespace PetCart.Game.Framework;

/// <summary>
/// A list of handlers wired to an object in the scene (what an editor binds to a button or a trigger).
/// Handlers run in the order they were added; one that throws is logged and the rest still run.
/// </summary>
public sealed class SceneEvent
{
    private readonly List<Action> _handlers = new();

    public int Count => _handlers.Count;

    public void AddListener(Action handler) => _handlers.Add(handler);

    public void RemoveListener(Action handler) => _handlers.Remove(handler);

    public void RemoveAllListeners() => _handlers.Clear();

    public void Invoke()
    {
        for (int i = 0; i < _handlers.Count; i++)
        {
            try { _handlers[i](); }
            catch (Exception e) { Log.Exception(e, "Scene event handler"); }
        }
    }
}
