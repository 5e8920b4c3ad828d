using PetCart.Engine;
using VexoTemplate.Utils.Math;

/// <summary>
/// Shows a Bézier curve through scene points in the debug overlay: white lines between the control points,
/// <see cref="pointNumber"/> red dots along the curve and a blue unit line along its derivative at each.
/// The game itself never uses it.
/// </summary>
public sealed class BezierDraw : Component, IDrawsGizmos
{
    public const float DOT_RADIUS = 0.2f;

    public List<GameObject> points = new();
    public int pointNumber = 10;
    public BezierMode bezierMode = BezierMode.ThreeDimension;

    // Built from the points each time the overlay draws: the curves and their derivatives.
    public BezierCurve2D? curve2D;
    public BezierCurve2D? derivative2D;
    public BezierCurve3D? curve3D;
    public BezierCurve3D? derivative3D;

    public void OnDrawGizmos(IGizmoDrawer gizmos)
    {
        var live = points.Where(p => p is not null && !p.IsDestroyed).Select(p => p.Transform.Position).ToArray();
        if (live.Length < 2) return;
        bool flat = bezierMode == BezierMode.TwoDimension;
        if (flat) for (int i = 0; i < live.Length; i++) live[i] = new Vector3(live[i].X, live[i].Y, 0f);
        for (int i = 0; i < live.Length - 1; i++) gizmos.Line(live[i], live[i + 1], Color.White);

        if (flat)
        {
            curve2D = new BezierCurve2D(live.Select(p => new Vector2(p.X, p.Y)).ToArray());
            derivative2D = curve2D.GetDerivative();
        }
        else
        {
            curve3D = new BezierCurve3D(live);
            derivative3D = curve3D.GetDerivative();
        }
        for (int k = 1; k <= pointNumber; k++)
        {
            float t = k / (float)(pointNumber + 1);
            var (at, slope) = flat ? Flat(t) : (curve3D!.GetPoint(t), derivative3D!.GetPoint(t));
            gizmos.Sphere(at, DOT_RADIUS, Color.Red);
            if (slope.LengthSquared() > 1e-10f) gizmos.Line(at, at + Vector3.Normalize(slope), Color.Blue);
        }
    }

    private (Vector3 At, Vector3 Slope) Flat(float t)
    {
        var at = curve2D!.GetPoint(t);
        var slope = derivative2D!.GetPoint(t);
        return (new Vector3(at.X, at.Y, 0f), new Vector3(slope.X, slope.Y, 0f));
    }
}
