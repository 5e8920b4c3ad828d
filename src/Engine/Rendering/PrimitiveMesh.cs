namespace PetCart.Engine;

/// <summary>
/// The shapes the window can draw. Every shape fits a unit box centred on the origin: a cube of side 1, a
/// sphere of diameter 1, a cylinder and a capsule of diameter 1 and height 1 (capsule caps included; Y up),
/// a cone of base diameter 1 and height 1 (base at y = -0.5, tip up), a plane of 1 x 1 facing up.
/// </summary>
public enum PrimitiveMesh
{
    Cube,
    Sphere,
    Cylinder,
    Capsule,
    Cone,
    Plane,
}
