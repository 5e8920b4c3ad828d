namespace PetCart.Desktop.Rendering;

/// <summary>
/// The engine is left-handed (+Z forward), Raylib right-handed. Mirroring Z maps one onto the other; every
/// primitive is symmetric under that mirror, so meshes need no change, only poses do.
/// </summary>
internal static class Handedness
{
    public static Vector3 ToRaylib(Vector3 v) => new(v.X, v.Y, -v.Z);

    public static Quaternion ToRaylib(Quaternion q) => new(-q.X, -q.Y, q.Z, q.W);

    /// <summary>The model matrix of a pose, in Raylib's memory layout (transposed from System.Numerics).</summary>
    public static Matrix4x4 ModelMatrix(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var m = Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(ToRaylib(rotation))
            * Matrix4x4.CreateTranslation(ToRaylib(position));
        return Matrix4x4.Transpose(m);
    }
}
