namespace PetCart.Engine;

/// <summary>
/// A stretch of code during which one host is current, made by <see cref="Host.Enter"/>. Leaving it (at the
/// end of its <c>using</c>) makes the host that was current before it current again. Entering the host that
/// is already current changes nothing and costs a read. A scope left out of turn, while a later one is still
/// open, leaves that later one current.
/// </summary>
public readonly struct HostScope : IDisposable
{
    private readonly Host? _entered;
    private readonly Host? _previous;

    internal HostScope(Host entered, Host? previous)
    {
        _entered = entered;
        _previous = previous;
    }

    /// <summary>Makes the host that was current before this scope current again.</summary>
    public void Dispose()
    {
        if (_entered is not null) Host.Leave(_entered, _previous);
    }
}
