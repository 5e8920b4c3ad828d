namespace PetCart.Engine;

/// <summary>
/// Reads and writes a value for a tween through a getter and setter: either closures, or static lambdas
/// handed the tween's target (no closure allocated at all).
/// </summary>
internal readonly struct ValueAccess<T>
{
    private readonly Func<T>? _getter;
    private readonly Action<T>? _setter;
    private readonly object? _state;
    private readonly Func<object, T>? _stateGetter;
    private readonly Action<object, T>? _stateSetter;

    public ValueAccess(Func<T> getter, Action<T> setter)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        _getter = getter;
        _setter = setter;
        _state = null;
        _stateGetter = null;
        _stateSetter = null;
    }

    public ValueAccess(object state, Func<object, T> getter, Action<object, T> setter)
    {
        ArgumentNullException.ThrowIfNull(state);
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        _getter = null;
        _setter = null;
        _state = state;
        _stateGetter = getter;
        _stateSetter = setter;
    }

    public T Read() => _getter is not null ? _getter() : _stateGetter!(_state!);

    public void Write(T value)
    {
        if (_setter is not null) _setter(value);
        else _stateSetter!(_state!, value);
    }
}
