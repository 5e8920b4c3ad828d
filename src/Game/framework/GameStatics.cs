namespace PetCart.Game.Framework;

/// <summary>
/// The game keeps a few process-wide statics (the event bus, singleton instances, cached config assets, pool
/// lookups). Each registers how to forget its state here, so a new host (a test, a restart of the window)
/// starts from nothing.
/// </summary>
public static class GameStatics
{
    private static readonly object _gate = new();
    private static readonly List<Action> _resets = new();

    /// <summary>Adds a reset; called once per static holder, usually from its static constructor.</summary>
    public static void Register(Action reset)
    {
        lock (_gate) _resets.Add(reset);
    }

    /// <summary>Runs every registered reset, in registration order.</summary>
    public static void ResetAll()
    {
        Action[] resets;
        lock (_gate) resets = _resets.ToArray();
        foreach (var reset in resets) reset();
    }
}
