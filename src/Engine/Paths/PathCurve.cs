namespace PetCart.Engine;

/// <summary>
/// A curve laid out in its object's local space, starting at the local origin along local +Z, built from
/// straight runs, flat arcs, ramps and smooth curves through points. Queries answer in world space through the
/// object's transform (distances are in local units) and work whether or not the object is active. The pieces
/// are sampled into a table the first time the path is read after a change, so queries are a binary search and
/// never allocate.
/// </summary>
public sealed class PathCurve : Component
{
    private readonly List<PathSegment> _segments = new();
    private readonly List<PathSample> _buildBuffer = new();
    private PathSample[] _samples = [new PathSample(0f, Vector3.Zero, Vector3.UnitZ)];
    private bool _dirty;

    /// <summary>Total length in local units (rebuilds the sample table first if the path changed).</summary>
    public float Length
    {
        get
        {
            EnsureBuilt();
            return _samples[^1].Distance;
        }
    }

    /// <summary>How many pieces have been added.</summary>
    public int SegmentCount => _segments.Count;

    /// <summary>Removes every piece; the path becomes a single point at the local origin.</summary>
    public PathCurve Clear()
    {
        _segments.Clear();
        _dirty = true;
        return this;
    }

    /// <summary>Adds a straight run of <paramref name="length"/> along the current heading.</summary>
    public PathCurve AddStraight(float length) => Add(new StraightSegment(MathF.Max(0f, length)));

    /// <summary>Adds a flat turn to the left (towards local -X when heading +Z) of the given angle and radius.</summary>
    public PathCurve AddArcLeft(float degrees, float radius) => Add(new ArcSegment(-MathF.Abs(degrees), radius));

    /// <summary>Adds a flat turn to the right (towards local +X when heading +Z) of the given angle and radius.</summary>
    public PathCurve AddArcRight(float degrees, float radius) => Add(new ArcSegment(MathF.Abs(degrees), radius));

    /// <summary>Adds a flat turn; positive degrees turn right, negative turn left.</summary>
    public PathCurve AddArc(float signedDegrees, float radius) => Add(new ArcSegment(signedDegrees, radius));

    /// <summary>Adds a slope rising <paramref name="rise"/> (negative: falling) over <paramref name="run"/> units of ground.</summary>
    public PathCurve AddRamp(float run, float rise) => Add(new RampSegment(run, rise));

    /// <summary>Adds a smooth curve from the current end through the given object-local points.</summary>
    public PathCurve AddCurveThrough(params Vector3[] points) => Add(new SplineSegment((Vector3[])points.Clone()));

    /// <summary>The world point at a distance along the path, read with the given end behaviour.</summary>
    public Vector3 GetPointAtDistance(float distance, EndOfPathInstruction endBehaviour = EndOfPathInstruction.Loop)
    {
        Sample(distance, endBehaviour, out var position, out _);
        return Transform.TransformPoint(position);
    }

    /// <summary>The world direction of travel at a distance (for Reverse, the direction the curve runs, not the bounce).</summary>
    public Vector3 GetDirectionAtDistance(float distance, EndOfPathInstruction endBehaviour = EndOfPathInstruction.Loop)
    {
        Sample(distance, endBehaviour, out _, out var tangent);
        return Mathf.Normalized(Transform.TransformDirection(tangent));
    }

    /// <summary>The world rotation at a distance: forward along the path, up as close to the path object's up as possible.</summary>
    public Quaternion GetRotationAtDistance(float distance, EndOfPathInstruction endBehaviour = EndOfPathInstruction.Loop)
    {
        Sample(distance, endBehaviour, out _, out var tangent);
        return Transform.Rotation * Mathf.LookRotation(tangent, Vector3.UnitY);
    }

    /// <summary>The point in the path object's local space at a distance.</summary>
    public Vector3 GetLocalPointAtDistance(float distance, EndOfPathInstruction endBehaviour = EndOfPathInstruction.Loop)
    {
        Sample(distance, endBehaviour, out var position, out _);
        return position;
    }

    /// <summary>Maps any distance into 0..Length with the given end behaviour.</summary>
    public float WrapDistance(float distance, EndOfPathInstruction endBehaviour)
    {
        float length = Length;
        if (length <= 0f || float.IsNaN(distance)) return 0f;
        return endBehaviour switch
        {
            EndOfPathInstruction.Loop => Mathf.Repeat(distance, length),
            EndOfPathInstruction.Reverse => Mathf.PingPong(distance, length),
            _ => Mathf.Clamp(distance, 0f, length),
        };
    }

    private PathCurve Add(PathSegment segment)
    {
        _segments.Add(segment);
        _dirty = true;
        return this;
    }

    private void Sample(float distance, EndOfPathInstruction endBehaviour, out Vector3 position, out Vector3 tangent)
    {
        EnsureBuilt();
        float d = WrapDistance(distance, endBehaviour);
        var samples = _samples;
        int lo = 0, hi = samples.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (samples[mid].Distance <= d) lo = mid;
            else hi = mid;
        }
        ref readonly var a = ref samples[lo];
        ref readonly var b = ref samples[hi];
        float span = b.Distance - a.Distance;
        float t = span > 1e-9f ? Mathf.Clamp01((d - a.Distance) / span) : 0f;
        position = Vector3.Lerp(a.Position, b.Position, t);
        var blended = Vector3.Lerp(a.Tangent, b.Tangent, t);
        tangent = blended.LengthSquared() > 1e-12f ? Vector3.Normalize(blended) : b.Tangent;
    }

    private void EnsureBuilt()
    {
        if (!_dirty) return;
        _dirty = false;
        _buildBuffer.Clear();
        var cursor = new PathCursor();
        // Every piece leaves along the heading it starts with, so the path starts along +Z.
        _buildBuffer.Add(new PathSample(0f, Vector3.Zero, Vector3.UnitZ));
        foreach (var segment in _segments) segment.Emit(ref cursor, _buildBuffer);
        if (_buildBuffer.Count == 1) _buildBuffer.Add(_buildBuffer[0]);
        _samples = _buildBuffer.ToArray();
    }
}
