/*
 * Checks the length, points, directions and rotations a PathCurve gives for distances along it,
 * and what happens past its ends. A path starts at its object's origin heading along local +Z and
 * is built from straights, arcs, ramps or a curve through points, with a chained piece beginning
 * where the last one ended. No host frames are run: queries are answered straight after building.
 */
using PetCart.Tests;

namespace PetCart.Engine.Tests.Motion;

public sealed class PathCurveTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private static PathCurve NewPath(Action<PathCurve> build)
    {
        var path = new GameObject("path").AddComponent<PathCurve>();
        build(path);
        return path;
    }

    [Fact]
    public void A_straight_line_has_its_length_and_points_along_local_forward_in_world_space()
    {
        var path = NewPath(p => p.AddStraight(45f));
        path.Transform.Position = new Vector3(10f, 0f, 5f);
        // A yaw of 90 degrees turns +Z into world +X, so 20 along the path is (10 + 20, 0, 5).
        path.Transform.Rotation = Mathf.Euler(0f, 90f, 0f);

        Assert.Equal(45f, path.Length, 3);
        VectorAssert.Near(new Vector3(10f, 0f, 5f), path.GetPointAtDistance(0f), 0.02f);
        VectorAssert.Near(new Vector3(30f, 0f, 5f), path.GetPointAtDistance(20f), 0.02f);
        VectorAssert.Near(Vector3.UnitX, path.GetDirectionAtDistance(20f), 1e-3f);
        Assert.True(Mathf.Angle(path.Transform.Rotation, path.GetRotationAtDistance(20f)) < 0.1f);
    }

    [Theory]
    [InlineData(false, -28.65f)]
    [InlineData(true, 28.65f)]
    public void A_quarter_arc_of_radius_28_65_is_45_long_and_ends_turned_a_right_angle(bool right, float endX)
    {
        var path = NewPath(p => { if (right) p.AddArcRight(90f, 28.65f); else p.AddArcLeft(90f, 28.65f); });

        // A quarter circle is π/2 × 28.65, or about 45.0.
        Assert.Equal(45f, path.Length, 1);
        VectorAssert.Near(new Vector3(endX, 0f, 28.65f), path.GetPointAtDistance(path.Length, EndOfPathInstruction.Stop), 0.02f);
        // A left turn ends at -90 degrees, which is read as 270.
        float expectedYaw = right ? 90f : 270f;
        Assert.Equal(expectedYaw, path.GetRotationAtDistance(path.Length, EndOfPathInstruction.Stop).ToEulerY(), 0);
        // Halfway round, the point lies on the circle at 45 degrees.
        float c = 28.65f * (1f - MathF.Cos(MathF.PI / 4f));
        VectorAssert.Near(new Vector3(MathF.Sign(endX) * c, 0f, 28.65f * MathF.Sin(MathF.PI / 4f)), path.GetPointAtDistance(22.5f), 0.02f);
    }

    /// <summary>
    /// On a path 45 long, Stop clamps, Loop wraps (48 - 45 = 3, -3 + 45 = 42) and Reverse runs back
    /// and forth with a period of 90 (90 - 48 = 42, 93 - 90 = 3).
    /// </summary>
    [Theory]
    [InlineData(EndOfPathInstruction.Stop, 48f, 45f)]
    [InlineData(EndOfPathInstruction.Stop, -3f, 0f)]
    [InlineData(EndOfPathInstruction.Loop, 48f, 3f)]
    [InlineData(EndOfPathInstruction.Loop, -3f, 42f)]
    [InlineData(EndOfPathInstruction.Reverse, 48f, 42f)]
    [InlineData(EndOfPathInstruction.Reverse, 93f, 3f)]
    public void Distances_past_the_ends_follow_the_end_behaviour(EndOfPathInstruction end, float distance, float expectedZ)
    {
        var path = NewPath(p => p.AddStraight(45f));

        VectorAssert.Near(new Vector3(0f, 0f, expectedZ), path.GetPointAtDistance(distance, end), 0.02f);
    }

    [Fact]
    public void Pieces_chain_end_to_end_and_a_ramp_rises_and_ends_level()
    {
        var path = NewPath(p => p.AddStraight(10f).AddArcRight(90f, 10f).AddRamp(20f, 4f));

        // The straight ends at (0, 0, 10) and the arc, 5π long, at (10, 0, 20) facing +X; the ramp
        // then runs 20 along X while climbing 4.
        VectorAssert.Near(new Vector3(10f, 0f, 20f), path.GetPointAtDistance(10f + 5f * MathF.PI, EndOfPathInstruction.Stop), 0.02f);
        var end = path.GetPointAtDistance(path.Length, EndOfPathInstruction.Stop);
        VectorAssert.Near(new Vector3(30f, 4f, 20f), end, 0.02f);
        // The ramp's 20 is its horizontal run, so the distance along its slope is longer.
        Assert.True(path.Length > 10f + 5f * MathF.PI + 20f);
        VectorAssert.Near(Vector3.UnitX, path.GetDirectionAtDistance(path.Length, EndOfPathInstruction.Stop), 1e-3f);
        var midRamp = path.GetDirectionAtDistance(10f + 5f * MathF.PI + 10f, EndOfPathInstruction.Stop);
        // An even slope of 4 over 20 would give a Y of only 0.196; starting and ending level makes
        // the middle steeper.
        Assert.True(midRamp.Y > 0.2f, $"ramp direction {midRamp} should climb");
    }

    [Fact]
    public void A_smooth_curve_passes_through_its_points_at_even_speed()
    {
        var points = new[] { new Vector3(5f, 0f, 10f), new Vector3(0f, 0f, 20f), new Vector3(-5f, 0f, 30f) };
        var path = NewPath(p => p.AddCurveThrough(points));

        foreach (var point in points)
        {
            float best = float.MaxValue;
            for (float d = 0f; d <= path.Length; d += 0.05f) best = MathF.Min(best, Vector3.Distance(point, path.GetPointAtDistance(d, EndOfPathInstruction.Stop)));
            Assert.True(best < 0.05f, $"curve misses {point} by {best}");
        }
        float step = path.Length / 20f;
        for (int i = 0; i < 20; i++)
        {
            // A chord cannot be longer than the stretch of curve it spans, so 1.0001 is only
            // rounding room, and uneven speed would push some chords out of the range. Stop pins
            // the last read to the end of the path.
            float chord = Vector3.Distance(path.GetPointAtDistance(i * step), path.GetPointAtDistance((i + 1) * step, EndOfPathInstruction.Stop));
            Assert.InRange(chord, step * 0.97f, step * 1.0001f);
        }
    }

    [Fact]
    public void An_inactive_path_object_still_answers_queries()
    {
        var path = NewPath(p => p.AddStraight(45f));
        path.GameObject.SetActive(false);

        VectorAssert.Near(new Vector3(0f, 0f, 45f), path.GetPointAtDistance(45f, EndOfPathInstruction.Stop), 0.02f);
    }
}

internal static class RotationTestExtensions
{
    /// <summary>
    /// The remainder turns a rounded 360 into 0. C# keeps the sign of a remainder, so a negative
    /// angle would stay negative; the left arc's 270 relies on ToEuler giving that form.
    /// </summary>
    public static float ToEulerY(this Quaternion q) => MathF.Round(Mathf.ToEuler(q).Y) % 360f;
}
