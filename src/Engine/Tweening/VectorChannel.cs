namespace PetCart.Engine;

/// <summary>Which vector a <see cref="VectorAccess"/> reads and writes.</summary>
internal enum VectorChannel
{
    Position,
    LocalPosition,
    LocalScale,
    LocalRotation,
    Vector3Value,
    Vector3State,
    Vector2Value,
}
