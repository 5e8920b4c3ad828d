namespace PetCart.Engine;

/// <summary>A flat circular turn; a positive angle turns right (clockwise seen from above), a negative one left.</summary>
internal sealed class ArcSegment(float signedDegrees, float radius) : PathSegment
{
    private const float DEGREES_PER_SAMPLE = 1.5f;

    public override void Emit(ref PathCursor cursor, List<PathSample> samples)
    {
        float sweep = MathF.Abs(signedDegrees);
        if (sweep < 1e-4f || radius <= 0f) return;
        float side = MathF.Sign(signedDegrees);
        var centre = cursor.Position + cursor.Right * (radius * side);
        var fromCentre = cursor.Position - centre;
        float startYaw = cursor.Yaw;
        float startDistance = cursor.Distance;
        int steps = Math.Max(4, (int)MathF.Ceiling(sweep / DEGREES_PER_SAMPLE));
        for (int i = 1; i <= steps; i++)
        {
            float turned = signedDegrees * i / steps;
            var q = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turned * Mathf.DEG_TO_RAD);
            cursor.Yaw = startYaw + turned;
            cursor.Position = centre + Vector3.Transform(fromCentre, q);
            // Analytic arc length, so a 90-degree arc of radius r measures exactly r * pi / 2.
            cursor.Distance = startDistance + radius * sweep * Mathf.DEG_TO_RAD * i / steps;
            samples.Add(new PathSample(cursor.Distance, cursor.Position, cursor.Forward));
        }
    }
}
