/*
 * Checks the clamping of an image's fill amount, the polygon built for a fill, and the progress
 * bar that eases the amount. The geometry tests call FillGeometry.Build directly and measure the
 * list it fills by area and by its extent in x. The others go through elements on a canvas, and
 * the bar needs host steps for its easing to advance.
 */
using PetCart.Engine.UI;

namespace PetCart.Engine.Tests.UI;

public sealed class ImageFillTests : UiTestBase
{
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_is_clamped(float set, float expected)
    {
        var image = Ui.CreateImage("Bar", NewCanvas().Transform, Color.Green);
        image.FillAmount = set;
        Assert.Equal(expected, image.FillAmount);
    }

    // A 100 x 50 rectangle from (0, 0): what part a fill covers (area, and the covered box).
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Default, 0.25f, 1250f, 0f, 25f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, 1250f, 75f, 100f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.5f, 2500f, 0f, 100f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 0.25f, 1250f, 50f, 100f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 0.125f, 625f, 50f, 100f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 0.5f, 2500f, 50f, 100f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 1f, 5000f, 0f, 100f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 0f, 0f, 0f, 0f)]
    public void Fills_cover_the_expected_part(FillMethod method, FillOrigin origin, float amount, float area, float minX, float maxX)
    {
        var points = new List<Vector2>();
        FillGeometry.Build(new Rect(0f, 0f, 100f, 50f), method, origin, clockwise: true, amount, points);

        // Radial fills follow the rectangle's proportions, not true angles: an eighth from the top
        // reaches the corner (100, 50), a triangle of 50 x 25 / 2 = 625, where a true 45 degrees
        // would stop at x = 75.
        Assert.Equal(area, Area(points), 1);
        // A zero fill gives no points, and Min and Max throw on an empty list.
        if (points.Count == 0) return;
        Assert.Equal(minX, points.Min(p => p.X), 2);
        Assert.Equal(maxX, points.Max(p => p.X), 2);
    }

    [Fact]
    public void A_counter_clockwise_radial_fill_grows_to_the_left()
    {
        var points = new List<Vector2>();
        FillGeometry.Build(new Rect(0f, 0f, 100f, 100f), FillMethod.Radial360, FillOrigin.Top, clockwise: false, 0.25f, points);
        Assert.Equal(2500f, Area(points), 1);
        Assert.Equal(50f, points.Max(p => p.X), 2);
    }

    [Fact]
    public void A_bar_eases_to_its_value_and_clamps_it()
    {
        var bar = Ui.CreateProgressBar("Bar", NewCanvas().Transform, Color.Grey, Color.Green);
        bar.SetValue(0.5f);
        Host.StepSeconds(0.2f);
        // Both ends are left out of the range, so the bar must be caught in motion.
        Assert.InRange(bar.FillImage!.FillAmount, 0.05f, 0.49f);
        Host.StepSeconds(0.4f);
        Assert.Equal(0.5f, bar.FillImage.FillAmount, 4);

        bar.SetValue(3f, animate: false);
        Assert.Equal(1f, bar.FillImage.FillAmount);
        bar.SetValue(-2f, 10f);
        Host.StepSeconds(1f);
        Assert.Equal(0f, bar.FillImage.FillAmount);
        // The maximum of 10 given earlier still holds, so 4 becomes 0.4.
        bar.SetValue(4f, animate: false);
        Assert.Equal(0.4f, bar.FillImage.FillAmount, 4);
    }

    /// <summary>
    /// Shoelace formula: the modulo closes the polygon, and the absolute value makes either winding
    /// give the same area.
    /// </summary>
    private static float Area(List<Vector2> polygon)
    {
        float sum = 0f;
        for (int i = 0; i < polygon.Count; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Count];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return MathF.Abs(sum) * 0.5f;
    }
}
