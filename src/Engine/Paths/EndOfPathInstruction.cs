namespace PetCart.Engine;

/// <summary>How a path reads a distance before its start or past its end.</summary>
public enum EndOfPathInstruction
{
    /// <summary>Wraps around: the distance is taken modulo the length.</summary>
    Loop,
    /// <summary>Ping-pong: past the end the distance runs back towards the start.</summary>
    Reverse,
    /// <summary>Clamps to the nearest end.</summary>
    Stop,
}
