namespace PetCart.Engine;

/// <summary>
/// Handle of a started routine or delayed call; stop it through its host component. The routine's running
/// state is reused once it ends, so a handle kept after that stays finished for good: it never stops or
/// reports whatever routine runs on that state next. A default handle is finished.
/// </summary>
public readonly struct Routine : IEquatable<Routine>
{
    private readonly RoutineState? _state;
    private readonly int _generation;

    internal Routine(RoutineState state)
    {
        _state = state;
        _generation = state.Generation;
    }

    /// <summary>True once the routine ran to its end or was stopped.</summary>
    public bool IsFinished => _state is null || _state.Generation != _generation;

    /// <summary>The running state while this handle's routine runs; null once it ended.</summary>
    internal RoutineState? Running => IsFinished ? null : _state;

    public bool Equals(Routine other) => ReferenceEquals(_state, other._state) && _generation == other._generation;

    public override bool Equals(object? obj) => obj is Routine other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(_state, _generation);

    public static bool operator ==(Routine left, Routine right) => left.Equals(right);

    public static bool operator !=(Routine left, Routine right) => !left.Equals(right);
}
