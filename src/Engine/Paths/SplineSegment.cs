namespace PetCart.Engine;

/// <summary>
/// A smooth curve from the current end through the given points (object-local), as a uniform
/// Catmull-Rom spline. It leaves along the current heading; afterwards the heading is the curve's last ground
/// direction. Distances along it are measured on a dense polyline, so speed along the curve is even.
/// </summary>
internal sealed class SplineSegment(Vector3[] points) : PathSegment
{
    private const int STEPS_PER_SPAN = 24;

    public override void Emit(ref PathCursor cursor, List<PathSample> samples)
    {
        if (points.Length == 0) return;
        int count = points.Length + 1;
        var knots = new Vector3[count + 2];
        knots[1] = cursor.Position;
        for (int i = 0; i < points.Length; i++) knots[i + 2] = points[i];
        float firstSpan = Vector3.Distance(knots[1], knots[2]);
        knots[0] = knots[1] - cursor.Forward * MathF.Max(firstSpan, 1e-3f);
        knots[count + 1] = knots[count] + (knots[count] - knots[count - 1]);

        var previous = cursor.Position;
        var lastTangent = cursor.Forward;
        for (int span = 1; span < count; span++)
        {
            for (int s = 1; s <= STEPS_PER_SPAN; s++)
            {
                float t = (float)s / STEPS_PER_SPAN;
                var point = CatmullRom(knots[span - 1], knots[span], knots[span + 1], knots[span + 2], t);
                float step = Vector3.Distance(previous, point);
                if (step < 1e-6f) continue;
                lastTangent = (point - previous) / step;
                cursor.Distance += step;
                samples.Add(new PathSample(cursor.Distance, point, lastTangent));
                previous = point;
            }
        }
        cursor.Position = previous;
        if (lastTangent.X * lastTangent.X + lastTangent.Z * lastTangent.Z > 1e-8f)
        {
            cursor.Yaw = MathF.Atan2(lastTangent.X, lastTangent.Z) * Mathf.RAD_TO_DEG;
        }
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
