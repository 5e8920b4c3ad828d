namespace PetCart.Engine;

/// <summary>A displacement of a part from its rest pose: added position, rotation after the rest rotation, scale factor.</summary>
public readonly record struct PoseOffset(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>The rest pose (no displacement).</summary>
    public static readonly PoseOffset Identity = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>A pure displacement in the part's parent space.</summary>
    public static PoseOffset Move(float x, float y, float z) => new(new Vector3(x, y, z), Quaternion.Identity, Vector3.One);

    /// <summary>A pure rotation by Euler degrees about the part's own axes.</summary>
    public static PoseOffset Turn(float x, float y, float z) => new(Vector3.Zero, Mathf.Euler(x, y, z), Vector3.One);

    /// <summary>Blends two offsets; used while a cross-fade runs.</summary>
    public static PoseOffset Lerp(in PoseOffset a, in PoseOffset b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Quaternion.Slerp(a.Rotation, b.Rotation, t), Vector3.Lerp(a.Scale, b.Scale, t));
}
