using System.Collections;

namespace PetCart.Engine;

/// <summary>Handle of a running routine; stop it through its host component.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();

    internal Routine(Component host, IEnumerator body)
    {
        Host = host;
        Stack.Push(body);
    }

    public Component Host { get; }

    /// <summary>True once the routine ran to its end or was stopped.</summary>
    public bool IsFinished { get; internal set; }

    internal object? Current { get; set; }
    internal double WaitUntilTime { get; set; }
    internal bool WaitsOnEndOfFrame { get; set; }
    internal int YieldFrame { get; set; }
    internal bool YieldInEndPhase { get; set; }
}
