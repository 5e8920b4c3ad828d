namespace PetCart.Engine;

/// <summary>
/// The six planes of a camera's view volume in world space, for telling whether a box or a sphere can show
/// in the camera's picture at all. Each plane keeps the inside on the side its normal points to.
/// </summary>
public readonly struct ViewFrustum
{
    private readonly Vector4 _near;
    private readonly Vector4 _far;
    private readonly Vector4 _left;
    private readonly Vector4 _right;
    private readonly Vector4 _bottom;
    private readonly Vector4 _top;

    private ViewFrustum(Vector4 near, Vector4 far, Vector4 left, Vector4 right, Vector4 bottom, Vector4 top)
    {
        _near = near;
        _far = far;
        _left = left;
        _right = right;
        _bottom = bottom;
        _top = top;
    }

    /// <summary>The view volume of a camera drawing into a picture of the given width-to-height ratio.</summary>
    public static ViewFrustum Of(Camera camera, float aspect)
    {
        var t = camera.Transform;
        var position = t.Position;
        var rotation = t.Rotation;
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        float near = MathF.Max(0.001f, camera.NearClip);
        float far = MathF.Max(near + 0.001f, camera.FarClip);
        aspect = aspect > 0f && float.IsFinite(aspect) ? aspect : 1f;

        var nearPlane = Plane(forward, position + forward * near);
        var farPlane = Plane(-forward, position + forward * far);
        if (camera.Orthographic)
        {
            float halfHeight = camera.OrthographicSize, halfWidth = halfHeight * aspect;
            return new ViewFrustum(nearPlane, farPlane,
                Plane(right, position - right * halfWidth), Plane(-right, position + right * halfWidth),
                Plane(up, position - up * halfHeight), Plane(-up, position + up * halfHeight));
        }
        float tanY = MathF.Tan(camera.FieldOfView * 0.5f * Mathf.DEG_TO_RAD), tanX = tanY * aspect;
        // A side plane holds the eye; its inward normal leans towards the view direction by the half angle.
        return new ViewFrustum(nearPlane, farPlane,
            Plane(right + forward * tanX, position), Plane(-right + forward * tanX, position),
            Plane(up + forward * tanY, position), Plane(-up + forward * tanY, position));
    }

    /// <summary>False only when the box lies wholly outside one of the planes (it may still be hidden).</summary>
    public bool Intersects(Bounds bounds)
    {
        var c = bounds.Center;
        var e = bounds.Extents;
        return Inside(_near, c, e) && Inside(_far, c, e) && Inside(_left, c, e)
            && Inside(_right, c, e) && Inside(_bottom, c, e) && Inside(_top, c, e);
    }

    /// <summary>False only when the sphere lies wholly outside one of the planes.</summary>
    public bool Intersects(Vector3 centre, float radius)
    {
        var point = new Vector4(centre, 1f);
        return Vector4.Dot(_near, point) >= -radius && Vector4.Dot(_far, point) >= -radius
            && Vector4.Dot(_left, point) >= -radius && Vector4.Dot(_right, point) >= -radius
            && Vector4.Dot(_bottom, point) >= -radius && Vector4.Dot(_top, point) >= -radius;
    }

    private static Vector4 Plane(Vector3 inward, Vector3 through)
    {
        var n = Vector3.Normalize(inward);
        return new Vector4(n, -Vector3.Dot(n, through));
    }

    private static bool Inside(Vector4 plane, Vector3 centre, Vector3 extents)
    {
        var n = new Vector3(plane.X, plane.Y, plane.Z);
        float reach = Vector3.Dot(extents, Vector3.Abs(n));
        return Vector3.Dot(n, centre) + plane.W >= -reach;
    }
}
