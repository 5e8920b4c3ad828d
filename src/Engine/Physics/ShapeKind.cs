namespace PetCart.Engine;

internal enum ShapeKind
{
    Sphere,
    Box,
    Capsule,
}
