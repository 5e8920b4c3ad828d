/*
 * Checks what the debug-drawing helpers send to an IGizmoDrawer, without drawing anything. Each
 * test places objects with At, sets the component's fields, calls OnDrawGizmos directly with the
 * Recorder and then reads the recorded shapes. The host is there so that GameObjects can be
 * created.
 */
using PetCart.Engine;

namespace PetCart.Game.Tests.Framework;

public sealed class GizmoTests : IDisposable
{
    private readonly GameHost _game = new(withContent: false);
    private readonly Recorder _drawn = new();

    public void Dispose() => _game.Dispose();

    private static Transform At(string name, Vector3 position)
    {
        var t = new GameObject(name).Transform;
        t.Position = position;
        return t;
    }

    [Theory]
    [InlineData(0f, 5f, true)]
    [InlineData(0f, -5f, false)]
    public void The_facing_helper_draws_its_forward_line_green_only_when_it_faces_the_target(float x, float z, bool facing)
    {
        // The viewer keeps its default rotation and looks along +Z, so a target at z = 5 is ahead
        // and one at z = -5 is behind. Only the colour changes; the line ends at the same point in
        // both cases.
        var viewer = At("Viewer", Vector3.Zero).GameObject.AddComponent<FacingPoint>();
        viewer.target = At("Target", new Vector3(x, 0f, z));

        viewer.OnDrawGizmos(_drawn);

        var line = Assert.Single(_drawn.Lines);
        Assert.Equal(facing ? Color.Green : Color.Red, line.Color);
        Assert.Equal(Vector3.UnitZ * FacingPoint.LINE_LENGTH, line.To);
    }

    [Theory]
    [InlineData(1f, false, true)]
    [InlineData(2f, false, false)]
    [InlineData(2f, true, true)]
    public void The_radius_helper_turns_red_when_its_point_is_inside(float distance, bool allowOnRadial, bool inside)
    {
        var trigger = At("Trigger", Vector3.Zero).GameObject.AddComponent<RadialTrigger2D>();
        trigger.radius = 2f;
        trigger.allowOnRadial = allowOnRadial;
        // The z of 9 must not matter: at distance 1 the point is inside the radius of 2 although
        // it is over 9 away in 3D. At distance 2 it lies on the edge, where allowOnRadial decides.
        trigger.point = At("Point", new Vector3(distance, 0f, 9f));

        trigger.OnDrawGizmos(_drawn);

        Assert.Equal((2f, inside ? Color.Red : Color.Green), Assert.Single(_drawn.WireSpheres));
    }

    [Theory]
    [InlineData(BezierMode.ThreeDimension, 3f)]
    [InlineData(BezierMode.TwoDimension, 0f)]
    public void The_curve_helper_draws_its_polygon_dots_along_the_curve_and_unit_slopes(BezierMode mode, float dotZ)
    {
        var draw = new GameObject("Curve").AddComponent<BezierDraw>();
        draw.bezierMode = mode;
        draw.pointNumber = 3;
        draw.points = new List<GameObject> { At("A", Vector3.Zero).GameObject, At("B", new Vector3(2f, 2f, 3f)).GameObject, At("C", new Vector3(4f, 0f, 6f)).GameObject };

        draw.OnDrawGizmos(_drawn);

        // Three control points make a polygon of two edges, and pointNumber = 3 puts dots at t =
        // 0, 0.5 and 1.
        Assert.Equal(2, _drawn.Lines.Count(l => l.Color == Color.White));
        Assert.Equal(3, _drawn.Spheres.Count);
        // The middle dot sits at t = 0.5, the curve's top, where the slope runs along x (and z in 3D).
        var middle = _drawn.Spheres[1];
        // The weights at t = 0.5 are 0.25, 0.5 and 0.25: x = 1 + 1 = 2, y = 1 and z = 1.5 + 1.5 =
        // 3. The 2D mode leaves z at 0.
        Assert.Equal(new Vector3(2f, 1f, dotZ), middle);
        var slopes = _drawn.Lines.Where(l => l.Color == Color.Blue).ToList();
        Assert.Equal(3, slopes.Count);
        // The slopes are normalised: at the middle the 3D derivative is (4, 0, 6), about 7.2 long,
        // yet its line must measure 1.
        Assert.All(slopes, s => Assert.Equal(1f, Vector3.Distance(s.From, s.To), 3));
    }

    /// <summary>
    /// Keeps only what the tests compare: a sphere's radius and colour and a wire sphere's centre
    /// are dropped.
    /// </summary>
    private sealed class Recorder : IGizmoDrawer
    {
        public List<(Vector3 From, Vector3 To, Color Color)> Lines { get; } = new();
        public List<Vector3> Spheres { get; } = new();
        public List<(float Radius, Color Color)> WireSpheres { get; } = new();

        public void Line(Vector3 from, Vector3 to, Color color) => Lines.Add((from, to, color));

        public void Sphere(Vector3 center, float radius, Color color) => Spheres.Add(center);

        public void WireSphere(Vector3 center, float radius, Color color) => WireSpheres.Add((radius, color));
    }
}
