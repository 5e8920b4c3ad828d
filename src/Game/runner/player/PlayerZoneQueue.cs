using PetCart.Engine;
using PetCart.Game.Island;

namespace PetCart.Game.Runner;

/// <summary>
/// The island zones the player stands in, in order of entry. Only the first one counts down; when it is
/// left, the next one starts from an empty ring.
/// </summary>
public sealed class PlayerZoneQueue
{
    private readonly List<BaseInteraction> _interactionList = new();

    /// <summary>The queued zones, the counting one first.</summary>
    public IReadOnlyList<BaseInteraction> Zones => _interactionList;

    /// <summary>Queues a zone; false when it is queued already.</summary>
    public bool Add(BaseInteraction interaction)
    {
        if (interaction is null || _interactionList.Contains(interaction)) return false;
        _interactionList.Add(interaction);
        return true;
    }

    public void Remove(BaseInteraction interaction) => _interactionList.Remove(interaction);

    /// <summary>Starts the countdown of the first queued zone unless it is counting already; zones destroyed meanwhile drop out.</summary>
    public void StartFirst()
    {
        while (_interactionList.Count > 0 && !EngineObject.IsAlive(_interactionList[0])) _interactionList.RemoveAt(0);
        if (_interactionList.Count == 0) return;
        var first = _interactionList[0];
        if (!first.IsCountdown) first.StartCountdown();
    }

    /// <summary>Empties the queue, giving each zone still there its leave, so none stays stuck counting.</summary>
    public void LeaveAll(PlayerController player)
    {
        if (_interactionList.Count == 0) return;
        var queued = _interactionList.ToArray();
        _interactionList.Clear();
        foreach (var zone in queued)
        {
            if (EngineObject.IsAlive(zone)) zone.OnLeaveCollideWithPlayerCart(player);
        }
    }
}
