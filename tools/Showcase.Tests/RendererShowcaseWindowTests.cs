/*
 * Checks one renderer feature per test: unlit colour, camera layers, drawing into a texture,
 * shadow and texture repainting. Each test gets the showcase scene's screenshot and a probe from
 * Frame, projects a position that RendererShowcase publishes, and compares the colour found there.
 * AssertClose serves where the exact colour is known; the shadow and the hidden cube are judged by
 * looser conditions.
 */
using PetCart.Showcase.Rendering;

namespace PetCart.Showcase.Tests;

/// <summary>The renderer's features as they show in a frame of the showcase scene.</summary>
public sealed class RendererShowcaseWindowTests(ITestOutputHelper output)
{
    private const int WIDTH = 540;
    private const int HEIGHT = 960;

    /// <summary>
    /// The probe passes to the caller, which disposes it at the end of its test through the
    /// discard-like variable.
    /// </summary>
    private (Screenshot Shot, SceneProbe Probe) Frame() =>
        (WindowHarness.Run(RendererShowcase.NAME).RequireScreenshot(output), new SceneProbe(RendererShowcase.NAME, WIDTH, HEIGHT));

    /// <summary>
    /// The limit of 24 applies to the sum over the three channels, not to each one.
    /// </summary>
    private static void AssertClose(Rgb expected, Rgb actual, string what)
    {
        int distance = Math.Abs(expected.R - actual.R) + Math.Abs(expected.G - actual.G) + Math.Abs(expected.B - actual.B);
        Assert.True(distance <= 24, $"{what}: expected about {expected}, saw {actual}");
    }

    [SkippableFact]
    public void An_unlit_material_keeps_its_exact_colour()
    {
        var (shot, probe) = Frame();
        using var _ = probe;
        AssertClose(new Rgb(255, 0, 255), shot.Average(probe.WindowPixel(RendererShowcase.UnlitCubePosition)), "the unlit cube");
    }

    [SkippableFact]
    public void A_layer_the_camera_leaves_out_is_not_drawn()
    {
        var (shot, probe) = Frame();
        using var _ = probe;
        var seen = shot.Average(probe.WindowPixel(RendererShowcase.HiddenCubePosition));
        // Only a saturated hue around 180 counts as the cube showing through, so whatever stands
        // behind it may have any other colour.
        Assert.False(seen.HueWithin(170f, 190f) && seen.Saturation > 0.5f, $"the culled cyan cube shows: {seen}");
    }

    [SkippableFact]
    public void A_camera_drawing_into_a_texture_shows_upright_on_the_monitor()
    {
        var (shot, probe) = Frame();
        using var _ = probe;
        // A quarter of the side leads from the centre to the middle of each quadrant: with a side
        // of 2, the upper left sample is at (-0.5, 0.5).
        float quarter = RendererShowcase.MONITOR_SIZE / 4f;
        var centre = RendererShowcase.MonitorPosition;
        // The monitor faces the main camera: its upper left quarter holds the cube, the rest the orange background.
        var upperLeft = shot.Average(probe.WindowPixel(centre + new Vector3(-quarter, quarter, 0f)));
        var lowerRight = shot.Average(probe.WindowPixel(centre + new Vector3(quarter, -quarter, 0f)));
        var upperRight = shot.Average(probe.WindowPixel(centre + new Vector3(quarter, quarter, 0f)));
        // Together the three samples catch a wrong orientation: a picture flipped, mirrored or
        // turned upside down would no longer have the cyan cube in the upper left.
        AssertClose(new Rgb(0, 255, 255), upperLeft, "the monitor's upper left");
        AssertClose(new Rgb(255, 128, 0), lowerRight, "the monitor's lower right");
        AssertClose(new Rgb(255, 128, 0), upperRight, "the monitor's upper right");
    }

    [SkippableFact]
    public void A_floating_ball_darkens_the_ground_under_it()
    {
        var (shot, probe) = Frame();
        using var _ = probe;
        var ball = RendererShowcase.BallPosition;
        // The ball's position is dropped to height 0 to find the ground directly below it; the
        // comparison point lies 1.5 units to the side at the same depth, so both see similar
        // ground.
        var under = shot.Average(probe.WindowPixel(new Vector3(ball.X, 0f, ball.Z)));
        var beside = shot.Average(probe.WindowPixel(new Vector3(ball.X + 1.5f, 0f, ball.Z)));
        Assert.True(under.Brightness < beside.Brightness - 0.08f, $"under the ball {under}, beside it {beside}");
    }

    [SkippableFact]
    public void A_texture_repainted_while_running_shows_its_new_pixels()
    {
        var (shot, probe) = Frame();
        using var _ = probe;
        // Green is the colour after repainting, so a texture uploaded once and not refreshed would
        // fail here.
        AssertClose(new Rgb(0, 255, 0), shot.Average(probe.WindowPixel(RendererShowcase.PaintedTilePosition)), "the repainted tile");
    }
}
