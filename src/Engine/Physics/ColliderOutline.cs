namespace PetCart.Engine;

/// <summary>
/// A collider's world shape, read-only, for drawing and debug overlays: a sphere or capsule is a segment
/// (<see cref="P0"/> to <see cref="P1"/>, no length for a sphere) with a radius; a box is oriented, with its
/// half extents along its own axes. Read it from <see cref="Collider.Outline"/>.
/// </summary>
public readonly struct ColliderOutline
{
    private readonly WorldShape _shape;

    internal ColliderOutline(in WorldShape shape, bool isTrigger, bool isOnDynamicBody)
    {
        _shape = shape;
        IsTrigger = isTrigger;
        IsOnDynamicBody = isOnDynamicBody;
    }

    public ShapeKind Kind => _shape.Kind;

    public Vector3 Center => _shape.Center;

    /// <summary>A box's rotation; identity for spheres and capsules.</summary>
    public Quaternion Rotation => _shape.Rotation;

    public Vector3 HalfExtents => _shape.HalfExtents;

    public float Radius => _shape.Radius;

    public Vector3 P0 => _shape.P0;

    public Vector3 P1 => _shape.P1;

    public bool IsTrigger { get; }

    /// <summary>The collider moves with a rigid body that physics pushes (not a kinematic one).</summary>
    public bool IsOnDynamicBody { get; }

    /// <summary>A point given in the box's own frame, in world space.</summary>
    public Vector3 ToWorld(Vector3 local) => _shape.ToWorld(local);
}
