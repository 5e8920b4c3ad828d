/*
 * Penetrate picks a solver by shape kind: round pairs compare their centre segments, a round shape
 * and a box work in the box's axes, and two boxes go through a separating-axis test. PhysicsWorld
 * calls it for each candidate pair that passes its filters and uses the normal and point for the
 * contact it records. The segment helper ClosestPointOnSegment also serves the ray casts in
 * ShapeCast. Nothing is kept between calls, and the out values describe a contact only when the
 * result is true.
 */
namespace PetCart.Engine;

/// <summary>
/// Overlap and penetration between two world shapes. The normal points from the second shape towards the
/// first (the way to push the first shape out), the depth is how far, and the point lies on the contact.
/// </summary>
internal static class ShapeContact
{
    private const float PARALLEL_EPSILON = 1e-6f;
    /// <summary>
    /// Each step keeps about 0.618 of the interval, so 20 steps narrow it to roughly 0.00007 of the
    /// segment's length.
    /// </summary>
    private const int SEGMENT_SEARCH_STEPS = 20;
    private const float GOLDEN = 0.618034f;

    public static bool Overlaps(in WorldShape a, in WorldShape b) => Penetrate(a, b, out _, out float depth, out _) && depth > 0f;

    /// <summary>True when the shapes overlap (depth above zero).</summary>
    public static bool Penetrate(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        if (a.IsRound && b.IsRound) return RoundRound(a, b, out normal, out depth, out point);
        if (a.IsRound) return RoundBox(a, b, out normal, out depth, out point);
        if (b.IsRound)
        {
            // RoundBox takes the round shape first, so the arguments are swapped and the normal is
            // turned back to point from b towards a. Depth and point do not depend on the order.
            bool hit = RoundBox(b, a, out normal, out depth, out point);
            normal = -normal;
            return hit;
        }
        return BoxBox(a, b, out normal, out depth, out point);
    }

    /// <summary>
    /// A capsule is the set of points within a radius of its segment, so the overlap is the sum of
    /// the radii minus the distance between the segments: radii of 0.5 at a distance of 0.8 give a
    /// depth of 0.2. The point lies on b's surface.
    /// </summary>
    private static bool RoundRound(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        ClosestPointsOnSegments(a.P0, a.P1, b.P0, b.P1, out var ca, out var cb);
        var d = ca - cb;
        float dist = d.Length();
        depth = a.Radius + b.Radius - dist;
        if (dist > 1e-6f) normal = d / dist;
        else
        {
            // Segments that meet give no direction, so the line between the centres is used, and
            // straight up when those coincide too.
            var centres = a.Center - b.Center;
            normal = centres.LengthSquared() > 1e-12f ? Vector3.Normalize(centres) : Vector3.UnitY;
        }
        point = cb + normal * b.Radius;
        return depth > 0f;
    }

    private static bool RoundBox(in WorldShape round, in WorldShape box, out Vector3 normal, out float depth, out Vector3 point)
    {
        var p0 = box.ToLocal(round.P0);
        var p1 = box.ToLocal(round.P1);
        var h = box.HalfExtents;
        Vector3 q = p0;
        if (Vector3.DistanceSquared(p0, p1) > 1e-12f)
        {
            // Signed distance to a box is convex along a line, so a golden-section search finds the deepest point.
            float lo = 0f, hi = 1f;
            float m1 = hi - GOLDEN * (hi - lo), m2 = lo + GOLDEN * (hi - lo);
            float f1 = SignedDistance(Vector3.Lerp(p0, p1, m1), h), f2 = SignedDistance(Vector3.Lerp(p0, p1, m2), h);
            for (int i = 0; i < SEGMENT_SEARCH_STEPS; i++)
            {
                // m1 stays below m2, with f1 and f2 as their values. The lower value shows which
                // end part can be cut off, and the golden ratio lets the remaining probe be
                // reused, so each step evaluates the distance once.
                if (f1 <= f2)
                {
                    hi = m2; m2 = m1; f2 = f1;
                    m1 = hi - GOLDEN * (hi - lo);
                    f1 = SignedDistance(Vector3.Lerp(p0, p1, m1), h);
                }
                else
                {
                    lo = m1; m1 = m2; f1 = f2;
                    m2 = lo + GOLDEN * (hi - lo);
                    f2 = SignedDistance(Vector3.Lerp(p0, p1, m2), h);
                }
            }
            float best = f1 <= f2 ? m1 : m2;
            // The ends are candidates too: the search never evaluates them exactly.
            float f0 = SignedDistance(p0, h), fEnd = SignedDistance(p1, h), fBest = MathF.Min(f1, f2);
            // Ties go to p0, then to the searched point.
            if (f0 <= fBest && f0 <= fEnd) best = 0f;
            else if (fEnd < fBest) best = 1f;
            q = Vector3.Lerp(p0, p1, best);
        }
        var clamped = Vector3.Clamp(q, -h, h);
        var diff = q - clamped;
        float dist = diff.Length();
        if (dist > 1e-6f)
        {
            depth = round.Radius - dist;
            normal = Vector3.Transform(diff / dist, box.Rotation);
            point = box.ToWorld(clamped);
            return depth > 0f;
        }
        // The centre line is inside the box: leave through the nearest face.
        var gap = h - Vector3.Abs(q);
        // The face with the smallest gap wins, X before Y before Z on ties. With half extents of
        // 1, radius 0.5 and q = (0.2, 0.9, 0), the gaps are 0.8, 0.1 and 1, so the push is along
        // +Y, the depth 0.6 and the point (0.2, 1, 0).
        int axis = gap.X <= gap.Y && gap.X <= gap.Z ? 0 : gap.Y <= gap.Z ? 1 : 2;
        float sign = Component(q, axis) >= 0f ? 1f : -1f;
        var localNormal = axis == 0 ? Vector3.UnitX : axis == 1 ? Vector3.UnitY : Vector3.UnitZ;
        depth = round.Radius + Component(gap, axis);
        normal = Vector3.Transform(localNormal * sign, box.Rotation);
        var surface = q;
        if (axis == 0) surface.X = sign * h.X;
        else if (axis == 1) surface.Y = sign * h.Y;
        else surface.Z = sign * h.Z;
        point = box.ToWorld(surface);
        return true;
    }

    /// <summary>
    /// Two boxes are apart exactly when their projections are apart on one of 15 axes: three face
    /// directions of each box and the nine cross products of their edges. If none separates them,
    /// the axis of least overlap gives the push.
    /// </summary>
    private static bool BoxBox(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        var delta = b.Center - a.Center;
        float best = float.MaxValue;
        var bestAxis = Vector3.UnitY;
        Span<Vector3> axesA = stackalloc Vector3[3];
        Span<Vector3> axesB = stackalloc Vector3[3];
        for (int i = 0; i < 3; i++)
        {
            axesA[i] = a.Axis(i);
            axesB[i] = b.Axis(i);
        }
        normal = Vector3.UnitY;
        depth = 0f;
        point = b.Center;
        for (int i = 0; i < 15; i++)
        {
            Vector3 axis;
            if (i < 3) axis = axesA[i];
            else if (i < 6) axis = axesB[i - 3];
            else
            {
                axis = Vector3.Cross(axesA[(i - 6) / 3], axesB[(i - 6) % 3]);
                float len = axis.Length();
                // Parallel edges have a cross product near zero that cannot be normalized; the
                // face axes already cover that case.
                if (len < PARALLEL_EPSILON) continue;
                axis /= len;
            }
            float ra = Project(a.HalfExtents, axesA, axis);
            float rb = Project(b.HalfExtents, axesB, axis);
            float dist = Vector3.Dot(delta, axis);
            float overlap = ra + rb - MathF.Abs(dist);
            // One gap proves the boxes apart. Depth may already hold the overlap of an earlier
            // axis here, so callers must check the result first.
            if (overlap <= 0f) return false;
            // Prefer face axes over edge axes of nearly the same depth: resting boxes stay flat.
            float score = i < 6 ? overlap : overlap * 1.05f + 1e-4f;
            if (score < best)
            {
                best = score;
                depth = overlap;
                // Delta runs from a to b, so an axis pointing along it is reversed to push a away
                // from b.
                bestAxis = dist > 0f ? -axis : axis;
            }
        }
        normal = bestAxis;
        point = ClosestPointOnBox(b, a.Center);
        return true;
    }

    /// <summary>
    /// Half the length of the box's shadow on a unit axis. A box with half extents of 1, turned 45
    /// degrees about Z, reaches 0.707 + 0.707 = 1.414 along world X.
    /// </summary>
    private static float Project(Vector3 half, ReadOnlySpan<Vector3> axes, Vector3 axis) =>
        half.X * MathF.Abs(Vector3.Dot(axes[0], axis)) +
        half.Y * MathF.Abs(Vector3.Dot(axes[1], axis)) +
        half.Z * MathF.Abs(Vector3.Dot(axes[2], axis));

    /// <summary>
    /// Positive outside, negative inside, where it is the distance to the nearest face: for half
    /// extents of 1, x = 2 gives 1 and x = 0.9 gives -0.1.
    /// </summary>
    private static float SignedDistance(Vector3 local, Vector3 half)
    {
        var d = Vector3.Abs(local) - half;
        float outside = Vector3.Max(d, Vector3.Zero).Length();
        float inside = MathF.Min(MathF.Max(d.X, MathF.Max(d.Y, d.Z)), 0f);
        return outside + inside;
    }

    private static float Component(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    /// <summary>
    /// A point inside the box is left where it is, not moved to the surface.
    /// </summary>
    public static Vector3 ClosestPointOnBox(in WorldShape box, Vector3 world)
    {
        var local = Vector3.Clamp(box.ToLocal(world), -box.HalfExtents, box.HalfExtents);
        return box.ToWorld(local);
    }

    public static Vector3 ClosestPointOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float lengthSquared = ab.LengthSquared();
        // A segment of almost no length counts as a point, which avoids dividing by zero.
        if (lengthSquared < 1e-12f) return a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>The closest points between segments p1-q1 and p2-q2.</summary>
    public static void ClosestPointsOnSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        float a = d1.LengthSquared();
        float e = d2.LengthSquared();
        float f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= 1e-12f && e <= 1e-12f)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a <= 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denominator = a * e - b * b;
                // Parallel segments have many closest pairs, so s starts at 0 and t is solved from
                // it.
                s = denominator > 1e-12f ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // When t leaves the second segment it is fixed at that end, and s must be solved
                // again for that end point, or the pair would no longer be the closest.
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }
}
