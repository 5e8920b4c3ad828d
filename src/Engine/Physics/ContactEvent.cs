namespace PetCart.Engine;

internal enum ContactEventKind
{
    Enter,
    Stay,
    Exit,
}

/// <summary>A contact callback waiting to be delivered to both sides.</summary>
internal readonly record struct ContactEvent(
    ContactEventKind Kind,
    ContactPair? Pair,
    int Generation,
    Collider A,
    Collider B,
    bool IsTrigger,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity);
