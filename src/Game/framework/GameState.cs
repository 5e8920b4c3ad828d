using PetCart.Engine;

namespace PetCart.Game.Framework;

/// <summary>
/// The game's running state, one per host: the bus's channels, the singletons and cached config assets, the
/// pools, the popup order, the pooled copies' hand-out numbers and every other value the game reaches
/// through a static. The statics stay for callers and read and write the current host's copy through a
/// <see cref="HostLocal{T}"/>, so two hosts (two tests side by side) share nothing, and a disposed host
/// takes its state with it.
/// </summary>
public sealed class GameState : EngineModule
{
    public override int Order => ModuleOrder.GAME_STATE;

    // Slot numbers name a static, not a value: handed out once per HostLocal, the same on every host.
    private static int _slotCount;

    private readonly object _gate = new();
    private object?[] _slots = new object?[64];
    private int _lastHandout;

    /// <summary>The current host's state (made on first use).</summary>
    public static GameState Current => Of(Host.Current);

    /// <summary>The state of a given host (made on first use).</summary>
    public static GameState Of(Host host) => host.GetModule<GameState>();

    /// <summary>Numbers a pooled copy's hand-out: 1, 2, 3... in this host, never reused.</summary>
    public int NextHandout() => Interlocked.Increment(ref _lastHandout);

    internal static int NewSlot() => Interlocked.Increment(ref _slotCount) - 1;

    /// <summary>The cell of a slot, made with its first value on first use.</summary>
    internal HostLocal<T>.Cell CellOf<T>(int slot, Func<T>? initial)
    {
        var slots = _slots;
        if (slot < slots.Length && slots[slot] is HostLocal<T>.Cell cell) return cell;
        lock (_gate)
        {
            slots = _slots;
            if (slot < slots.Length && slots[slot] is HostLocal<T>.Cell again) return again;
            if (slot >= slots.Length)
            {
                var grown = new object?[Math.Max(slot + 1, slots.Length * 2)];
                Array.Copy(slots, grown, slots.Length);
                slots = grown;
            }
            var made = new HostLocal<T>.Cell { Value = initial is null ? default! : initial() };
            slots[slot] = made;
            _slots = slots;
            return made;
        }
    }

    public override void Dispose()
    {
        lock (_gate) _slots = Array.Empty<object?>();
        base.Dispose();
    }
}
