namespace PetCart.Engine;

/// <summary>
/// A piece of a path as authored: where it goes relative to the end of the piece before it. The pieces are
/// turned into a table of samples when the path is first queried after a change.
/// </summary>
internal abstract class PathSegment
{
    /// <summary>Appends samples for this piece, starting from the cursor, and moves the cursor to its end.</summary>
    public abstract void Emit(ref PathCursor cursor, List<PathSample> samples);
}

/// <summary>The running end of a path while it is sampled: position, heading on the ground and distance so far.</summary>
internal struct PathCursor
{
    public Vector3 Position;
    /// <summary>Heading in degrees about +Y; 0 is local +Z, 90 is local +X (a right turn).</summary>
    public float Yaw;
    public float Distance;

    public readonly Vector3 Forward => new(MathF.Sin(Yaw * Mathf.DEG_TO_RAD), 0f, MathF.Cos(Yaw * Mathf.DEG_TO_RAD));

    public readonly Vector3 Right => new(MathF.Cos(Yaw * Mathf.DEG_TO_RAD), 0f, -MathF.Sin(Yaw * Mathf.DEG_TO_RAD));
}
