namespace PetCart.Engine;

/// <summary>
/// A slope along the current heading: <c>rise</c> up (or down when negative) over <c>run</c> units of ground.
/// The height eases in and out, so the path stays level where the ramp meets its neighbours.
/// </summary>
internal sealed class RampSegment(float run, float rise) : PathSegment
{
    private const int STEPS = 48;

    public override void Emit(ref PathCursor cursor, List<PathSample> samples)
    {
        if (run <= 0f) return;
        var forward = cursor.Forward;
        var start = cursor.Position;
        var previous = start;
        for (int i = 1; i <= STEPS; i++)
        {
            float t = (float)i / STEPS;
            float height = rise * t * t * (3f - 2f * t);
            var point = start + forward * (run * t) + Vector3.UnitY * height;
            float slope = rise * 6f * t * (1f - t) / run;
            cursor.Distance += Vector3.Distance(previous, point);
            samples.Add(new PathSample(cursor.Distance, point, Vector3.Normalize(forward + Vector3.UnitY * slope)));
            previous = point;
        }
        cursor.Position = previous;
    }
}
