/*
 * Moves the cursor along its heading and appends one end sample, because the sample before it
 * already marks the start.
 */
namespace PetCart.Engine;

/// <summary>A straight run along the current heading.</summary>
internal sealed class StraightSegment(float length) : PathSegment
{
    public override void Emit(ref PathCursor cursor, List<PathSample> samples)
    {
        var forward = cursor.Forward;
        cursor.Position += forward * length;
        cursor.Distance += length;
        samples.Add(new PathSample(cursor.Distance, cursor.Position, forward));
    }
}
