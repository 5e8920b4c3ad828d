namespace VexoTemplate.Utils.Math;

/// <summary>A Bézier curve through 3D control points, evaluated by de Casteljau's construction.</summary>
public sealed class BezierCurve3D
{
    public const string TOO_FEW_POINTS = "Bézier curves require at least two points";

    private readonly Vector3[] _points;
    private readonly Vector3[] _pointsBuffer;

    /// <summary>Keeps the array; a missing or empty one is refused (a single point is a constant curve, as a line's derivative is).</summary>
    public BezierCurve3D(Vector3[] points)
    {
        if (points is null || points.Length == 0) throw new ArgumentException(TOO_FEW_POINTS, nameof(points));
        _points = points;
        _pointsBuffer = new Vector3[System.Math.Max(points.Length - 1, 1)];
    }

    public int TotalPoint => _points.Length;

    public int Degree => _points.Length - 1;

    public Vector3 FirstPoint => _points[0];

    public Vector3 LastPoint => _points[^1];

    public Vector3 this[int i]
    {
        get => _points[i];
        set => _points[i] = value;
    }

    /// <summary>The point at t (0 is the first control point, 1 the last).</summary>
    public Vector3 GetPoint(float t)
    {
        if (_points.Length == 1) return _points[0];
        int live = Degree;
        for (int i = 0; i < live; i++) _pointsBuffer[i] = Vector3.Lerp(_points[i], _points[i + 1], t);
        while (live > 1)
        {
            for (int j = 0; j < live - 1; j++) _pointsBuffer[j] = Vector3.Lerp(_pointsBuffer[j], _pointsBuffer[j + 1], t);
            live--;
        }
        return _pointsBuffer[0];
    }

    /// <summary>The derivative curve (one point fewer); none for a one-point curve.</summary>
    public BezierCurve3D? GetDerivative()
    {
        if (_points.Length <= 1) return null;
        var derived = new Vector3[Degree];
        for (int i = 0; i < derived.Length; i++) derived[i] = (_points[i + 1] - _points[i]) * Degree;
        return new BezierCurve3D(derived);
    }
}
