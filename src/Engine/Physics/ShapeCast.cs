/*
 * Capsules and spheres are solved in world space by RayRound, while boxes are solved in their own
 * axes, where the ray meets three pairs of parallel faces. A swept sphere is reduced to a ray by
 * growing the target by the sphere's radius, which gives a fatter capsule or a rounded box.
 * Directions must have unit length, because the quadratics leave out the direction's squared
 * length and distances are read straight from the ray parameter. The class keeps no state, and the
 * out values count only when a method returns true.
 */
namespace PetCart.Engine;

/// <summary>
/// Rays and swept spheres against world shapes. A cast that starts inside a shape does not hit it, so a
/// query from inside a trigger or a wall sees what lies beyond.
/// </summary>
internal static class ShapeCast
{
    private const float EPSILON = 1e-7f;

    public static bool Ray(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        if (shape.IsRound) return RayRound(origin, direction, shape.P0, shape.P1, shape.Radius, maxDistance, out distance, out normal);
        var o = shape.ToLocal(origin);
        // The direction is only turned, so it keeps its length and the distance found in box space
        // also holds in the world.
        var d = Vector3.Transform(direction, Quaternion.Conjugate(shape.Rotation));
        if (!RayLocalBox(o, d, shape.HalfExtents, maxDistance, out distance, out var localNormal))
        {
            normal = default;
            return false;
        }
        normal = Vector3.Transform(localNormal, shape.Rotation);
        return true;
    }

    /// <summary>A sphere of <paramref name="radius"/> moved from <paramref name="origin"/>; the point is where it touches the shape.</summary>
    public static bool Sphere(in WorldShape shape, Vector3 origin, float radius, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal, out Vector3 point)
    {
        if (shape.IsRound)
        {
            if (!RayRound(origin, direction, shape.P0, shape.P1, shape.Radius + radius, maxDistance, out distance, out normal))
            {
                point = default;
                return false;
            }
            // The ray ran against the grown shape, so the position at the hit is the sphere's
            // centre; one radius back along the normal is the touch point.
            point = origin + direction * distance - normal * radius;
            return true;
        }
        var o = shape.ToLocal(origin);
        var d = Vector3.Transform(direction, Quaternion.Conjugate(shape.Rotation));
        if (!RayLocalRoundedBox(o, d, shape.HalfExtents, radius, maxDistance, out distance))
        {
            normal = default;
            point = default;
            return false;
        }
        var centre = o + d * distance;
        // The rounded-box cast yields only a distance, so the normal is rebuilt from the nearest
        // point of the ungrown box. With half extents of 1, radius 0.5 and a start at x = -4
        // moving along +X, the distance is 2.5, the centre -1.5, the touch point -1 and the normal
        // -X. If centre and nearest point coincide, the normal faces back along the path.
        var closest = Vector3.Clamp(centre, -shape.HalfExtents, shape.HalfExtents);
        var n = centre - closest;
        n = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : -d;
        normal = Vector3.Transform(n, shape.Rotation);
        point = shape.ToWorld(closest);
        return true;
    }

    /// <summary>A ray against a capsule (a sphere when both ends coincide).</summary>
    public static bool RayRound(Vector3 origin, Vector3 direction, Vector3 p0, Vector3 p1, float radius, float maxDistance,
        out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        // Starts inside must be turned away here, because RaySphere clamps its result to zero and
        // would report them as hits at distance 0.
        if (Vector3.DistanceSquared(origin, ShapeContact.ClosestPointOnSegment(origin, p0, p1)) < radius * radius) return false;
        float best = float.MaxValue;
        if (RaySphere(origin, direction, p0, radius, out float t) && t < best) best = t;
        if (RaySphere(origin, direction, p1, radius, out t) && t < best) best = t;
        var ba = p1 - p0;
        float baba = ba.LengthSquared();
        if (baba > EPSILON)
        {
            var oa = origin - p0;
            float bard = Vector3.Dot(ba, direction);
            float baoa = Vector3.Dot(ba, oa);
            // Quadratic for the infinite cylinder around the axis, scaled by the squared axis
            // length to avoid a square root. Axis (0,0,0) to (0,2,0), radius 0.5, ray from
            // (-3,1,0) along +X: a = 4, b = -12, c = 35, h = 4, so t = (12 - 2) / 4 = 2.5. When a
            // is near zero the ray runs along the axis, and the end spheres alone decide.
            float a = baba - bard * bard;
            if (a > EPSILON)
            {
                float b = baba * Vector3.Dot(direction, oa) - baoa * bard;
                float c = baba * oa.LengthSquared() - baoa * baoa - radius * radius * baba;
                float h = b * b - a * c;
                if (h >= 0f)
                {
                    t = (-b - MathF.Sqrt(h)) / a;
                    // Position along the axis, scaled so that 0 is p0 and baba is p1. Cylinder
                    // hits beyond either end are dropped, since the end spheres cover those parts.
                    float y = baoa + t * bard;
                    if (t >= 0f && y > 0f && y < baba && t < best) best = t;
                }
            }
        }
        if (best > maxDistance) return false;
        distance = best;
        var hit = origin + direction * best;
        var axisPoint = ShapeContact.ClosestPointOnSegment(hit, p0, p1);
        var n = hit - axisPoint;
        normal = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : -direction;
        return true;
    }

    /// <summary>
    /// Half-b form of the quadratic, valid for a unit direction. From 5 units away, aimed at the
    /// centre of a sphere of radius 1: b = -5, c = 24, discriminant 1, distance 4. A start outside
    /// that moves away is rejected before the root is taken.
    /// </summary>
    private static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 centre, float radius, out float distance)
    {
        distance = 0f;
        var m = origin - centre;
        float b = Vector3.Dot(m, direction);
        float c = m.LengthSquared() - radius * radius;
        if (c > 0f && b > 0f) return false;
        float discriminant = b * b - c;
        if (discriminant < 0f) return false;
        distance = MathF.Max(0f, -b - MathF.Sqrt(discriminant));
        return true;
    }

    /// <summary>
    /// Slab test: the ray is inside the box from the latest entry to the earliest exit over the
    /// three axes, and misses if the entry comes after the exit. From x = -3 along +X at half
    /// extents of 1, the X slab gives 2 and 4, so the distance is 2 and the normal -X.
    /// </summary>
    private static bool RayLocalBox(Vector3 o, Vector3 d, Vector3 half, float maxDistance, out float distance, out Vector3 normal)
    {
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        int enterAxis = -1;
        float enterSign = 0f;
        for (int i = 0; i < 3; i++)
        {
            float oi = i == 0 ? o.X : i == 1 ? o.Y : o.Z;
            float di = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            float hi = i == 0 ? half.X : i == 1 ? half.Y : half.Z;
            if (MathF.Abs(di) < EPSILON)
            {
                // A ray parallel to these faces never crosses them, so it either misses outright
                // or the axis sets no limit; this also avoids dividing by zero.
                if (MathF.Abs(oi) > hi) { distance = 0f; normal = default; return false; }
                continue;
            }
            float t1 = (-hi - oi) / di;
            float t2 = (hi - oi) / di;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > tMin)
            {
                tMin = t1;
                enterAxis = i;
                enterSign = di > 0f ? -1f : 1f;
            }
            if (t2 < tMax) tMax = t2;
            if (tMin > tMax) { distance = 0f; normal = default; return false; }
        }
        distance = tMin;
        normal = enterAxis switch
        {
            0 => new Vector3(enterSign, 0f, 0f),
            1 => new Vector3(0f, enterSign, 0f),
            _ => new Vector3(0f, 0f, enterSign),
        };
        // Starting inside (or with the box behind) is no hit.
        return enterAxis >= 0 && tMin >= 0f && tMin <= maxDistance;
    }

    private static bool RayLocalRoundedBox(Vector3 o, Vector3 d, Vector3 half, float radius, float maxDistance, out float distance)
    {
        distance = 0f;
        var outside = Vector3.Max(Vector3.Abs(o) - half, Vector3.Zero);
        // Tests the true distance to the box, so the rounded corners count as outside: with half
        // extents of 1 and radius 1, a start at (2,2,0) is about 1.41 away and goes on.
        if (outside.LengthSquared() < radius * radius) return false;
        // The rounded box is three boxes grown along one axis each plus a capsule along every edge.
        float best = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            var grown = half;
            if (axis == 0) grown.X += radius;
            else if (axis == 1) grown.Y += radius;
            else grown.Z += radius;
            if (RayLocalBox(o, d, grown, maxDistance, out float t, out _) && t < best) best = t;
        }
        for (int axis = 0; axis < 3; axis++)
        {
            for (int corner = 0; corner < 4; corner++)
            {
                // The two bits of the corner number pick the signs on the other two axes, giving
                // the four edges parallel to this one. The capsules' round ends also cover the
                // box's corners.
                float s1 = (corner & 1) == 0 ? -1f : 1f;
                float s2 = (corner & 2) == 0 ? -1f : 1f;
                Vector3 a, b;
                if (axis == 0)
                {
                    a = new Vector3(-half.X, s1 * half.Y, s2 * half.Z);
                    b = new Vector3(half.X, s1 * half.Y, s2 * half.Z);
                }
                else if (axis == 1)
                {
                    a = new Vector3(s1 * half.X, -half.Y, s2 * half.Z);
                    b = new Vector3(s1 * half.X, half.Y, s2 * half.Z);
                }
                else
                {
                    a = new Vector3(s1 * half.X, s2 * half.Y, -half.Z);
                    b = new Vector3(s1 * half.X, s2 * half.Y, half.Z);
                }
                if (RayRound(o, d, a, b, radius, maxDistance, out float t, out _) && t < best) best = t;
            }
        }
        if (best > maxDistance) return false;
        distance = best;
        return true;
    }
}
