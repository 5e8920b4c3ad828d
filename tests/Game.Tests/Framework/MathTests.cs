/*
 * Checks the maths helpers on small inputs with results that can be worked out by hand: world
 * scale, range remapping, vector and colour copies, circle and facing tests, and Bézier curves.
 * Many rows sit on an edge, such as a zero scale, an empty range or a point exactly on the circle.
 * The host serves the tests that create GameObjects; the others only compute.
 */
using PetCart.Engine;
using VexoTemplate.Utils.Extensions;
using VexoTemplate.Utils.Math;

namespace PetCart.Game.Tests.Framework;

public sealed class MathTests : IDisposable
{
    private readonly GameHost _game = new(withContent: false);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(2f, 2f, 2f, 0.5f, 0.5f, 0.5f)]
    [InlineData(0f, 4f, 1f, 0f, 0.25f, 1f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]
    public void SetWorldScale_divides_by_the_parents_scale_and_gives_zero_under_a_zero_scale(float px, float py, float pz, float lx, float ly, float lz)
    {
        var parent = new GameObject("Nest").Transform;
        parent.LocalScale = new Vector3(px, py, pz);
        var pet = new GameObject("Pet", parent).Transform;

        pet.SetWorldScale(Vector3.One);

        Assert.Equal(new Vector3(lx, ly, lz), pet.LocalScale);
    }

    public static TheoryData<string, float, float> Remaps => new()
    {
        { "Remap(5, 0, 10, 0, 100)", MathExtension.Remap(5f, 0f, 10f, 0f, 100f), 50f },
        { "Remap(15, 0, 10, 0, 1)", 15f.Remap(0f, 10f, 0f, 1f), 1.5f },
        { "RemapClamp(15, 0, 10, 0, 1)", 15f.RemapClamp(0f, 10f, 0f, 1f), 1f },
        { "RemapClamp(-5, 0, 10, 0, 1)", (-5f).RemapClamp(0f, 10f, 0f, 1f), 0f },
        { "InverseRemap(2.5, 0, 10, 0, 1)", 2.5f.InverseRemap(0f, 10f, 0f, 1f), 0.75f },
        { "InverseRemapClamp(20, 0, 10, 0, 1)", 20f.InverseRemapClamp(0f, 10f, 0f, 1f), 0f },
        { "Remap over an empty range", 3f.Remap(2f, 2f, 0f, 1f), 0f },
        { "RemapClamp over an empty range", 3f.RemapClamp(2f, 2f, 0f, 1f), 0f },
        { "InverseRemap over an empty range", 3f.InverseRemap(2f, 2f, 0f, 1f), 1f },
    };

    [Theory]
    [MemberData(nameof(Remaps))]
    public void Remaps_give_the_expected_value_and_never_NaN(string call, float actual, float expected)
    {
        Assert.True(float.IsFinite(actual), call);
        Assert.Equal(expected, actual, 5);
    }

    [Fact]
    public void Vector_and_colour_copies_replace_one_part()
    {
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.5f), new Color(0.1f, 0.2f, 0.3f, 1f).SetA(0.5f));
        Assert.Equal(new Vector3(1f, 9f, 3f), new Vector3(1f, 2f, 3f).SetY(9f));
        Assert.Equal(new Vector3(0f, 5f, 10f), new Vector3(-1f, 5f, 20f).Clamp(Vector3.Zero, new Vector3(10f)));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_point_on_the_circle_is_inside_only_when_the_edge_counts(bool allowOnRadial, bool inside)
    {
        Assert.Equal(inside, Physic2DExtension.IsInsideRadial2D(Vector2.Zero, 2f, new Vector2(0f, 2f), allowOnRadial));
    }

    [Theory]
    [InlineData(0f, 5f, 2f, true)]
    [InlineData(0.1f, 5f, 2f, false)]
    [InlineData(3f, 3f, 0.7f, true)]
    [InlineData(0f, -5f, -1f, true)]
    public void Facing_compares_the_cosine_with_a_threshold_clamped_to_one(float x, float z, float threshold, bool facing)
    {
        var viewer = new GameObject("Viewer").Transform;
        var target = new GameObject("Target").Transform;
        target.Position = new Vector3(x, 0f, z);

        Assert.Equal(facing, Physic2DExtension.IsFacingOtherPoint(viewer, target, threshold));
    }

    [Fact]
    public void A_quadratic_curve_evaluates_by_de_casteljau_and_its_derivative_is_a_line()
    {
        var p = new[] { new Vector3(0f, 0f, 0f), new Vector3(2f, 4f, 0f), new Vector3(4f, 0f, 2f) };
        var curve = new BezierCurve3D(p);

        Assert.Equal(0.25f * p[0] + 0.5f * p[1] + 0.25f * p[2], curve.GetPoint(0.5f));
        Assert.Equal(p[2], curve.GetPoint(1f));
        var derivative = curve.GetDerivative()!;
        Assert.Equal(2, derivative.TotalPoint);
        Assert.Equal((p[1] - p[0]) * 2f, derivative.FirstPoint);
        // The line's derivative is constant: a one-point curve, the end of the chain.
        var second = derivative.GetDerivative()!;
        Assert.Equal(1, second.TotalPoint);
        Assert.Equal((p[2] - 2f * p[1] + p[0]) * 2f, second.GetPoint(0.3f));
        Assert.Null(second.GetDerivative());
        Assert.Equal(Vector2.One, new BezierCurve2D(new[] { Vector2.Zero, Vector2.One }).GetDerivative()!.GetPoint(0.7f));
        Assert.Equal(new Vector2(1f, 1f), new BezierCurve2D(new[] { Vector2.Zero, new Vector2(2f, 2f) }).GetPoint(0.5f));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void A_curve_without_points_is_refused(int count)
    {
        var points = count < 0 ? null! : new Vector3[count];

        var refused = Assert.Throws<ArgumentException>(() => new BezierCurve3D(points));

        Assert.StartsWith("Bézier curves require at least two points", refused.Message, StringComparison.Ordinal);
    }
}
