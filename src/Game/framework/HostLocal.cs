using PetCart.Engine;

namespace PetCart.Game.Framework;

/// <summary>
/// A static value that each host keeps apart, the way a <see cref="ThreadLocal{T}"/> keeps one per thread:
/// declare it <c>static readonly</c> where the static used to be, and read or write <see cref="Value"/> (the
/// current host's copy) or <see cref="this[Host]"/> (a given host's copy, for objects that know their host).
/// Each host starts from the initial value.
/// </summary>
public sealed class HostLocal<T>
{
    private readonly int _slot = GameState.NewSlot();
    private readonly Func<T>? _initial;

    /// <param name="initial">Makes a host's first value; none means default(T).</param>
    public HostLocal(Func<T>? initial = null) => _initial = initial;

    /// <summary>The current host's value. With no host current, reads and writes both throw.</summary>
    public T Value
    {
        get => CellOf(Host.Current).Value;
        set => CellOf(Host.Current).Value = value;
    }

    /// <summary>A given host's value.</summary>
    public T this[Host host]
    {
        get => CellOf(host).Value;
        set => CellOf(host).Value = value;
    }

    /// <summary>The current host's value, by reference (for collections and counters kept in place).</summary>
    public ref T Ref => ref CellOf(Host.Current).Value;

    private Cell CellOf(Host host) => GameState.Of(host).CellOf(_slot, _initial);

    internal sealed class Cell
    {
        public T Value = default!;
    }
}
