/*
 * Measures flat-coloured shapes in the window against the positions and colours that RenderChecks
 * declares. Most tests run twice, on the full-scale and the half-scale scene, and go through Frame
 * for the picture and the probe, then through AssertClose for the verdict. The last test sets the
 * two pictures side by side without a probe.
 */
using PetCart.Showcase.Rendering;

namespace PetCart.Showcase.Tests;

/// <summary>
/// How the renderer's grouping, ordering and depth show in a frame of flat-coloured shapes, at full and at
/// half render scale (the half-scale frame must have the same layout).
/// </summary>
public sealed class RenderChecksWindowTests(ITestOutputHelper output)
{
    private const int WIDTH = 540;
    private const int HEIGHT = 960;

    /// <summary>
    /// The probe is built from the full-scale scene even when the picture is the half-scale one, so
    /// both are measured at the same pixels. The caller owns the probe and has to dispose it.
    /// </summary>
    private (Screenshot Shot, SceneProbe Probe) Frame(string scene) =>
        (WindowHarness.Run(scene).RequireScreenshot(output), new SceneProbe(RenderChecks.NAME, WIDTH, HEIGHT));

    /// <summary>
    /// The differences of the three channels are added up, so the limit of 30 is shared: 5, 8 and 7
    /// pass as 20, while 31 in one channel fails.
    /// </summary>
    private static void AssertClose(Rgb expected, Rgb actual, string what)
    {
        int distance = Math.Abs(expected.R - actual.R) + Math.Abs(expected.G - actual.G) + Math.Abs(expected.B - actual.B);
        Assert.True(distance <= 30, $"{what}: expected about {expected}, saw {actual}");
    }

    /// <summary>
    /// Scales channels from 0..1 to bytes and cuts off the fraction, so 0.5 becomes 127; the
    /// tolerance in AssertClose absorbs that step.
    /// </summary>
    private static Rgb Expected(PetCart.Engine.Color c) => new((byte)(c.R * 255f), (byte)(c.G * 255f), (byte)(c.B * 255f));

    [SkippableTheory]
    [InlineData(RenderChecks.NAME)]
    [InlineData(RenderChecks.HALF_SCALE_NAME)]
    public void Cubes_drawn_together_each_keep_their_own_colour_place_turn_and_size(string scene)
    {
        var (shot, probe) = Frame(scene);
        using var _ = probe;
        var white = Expected(RenderChecks.Wall);
        foreach (var (position, color, _, _) in RenderChecks.Row) AssertClose(Expected(color), shot.Average(probe.WindowPixel(position)), $"the centre of the {color} cube");

        // Beside the centre, past the half size of an unturned 0.8 cube: only the turned and the big one reach there.
        var turned = RenderChecks.Row[2];
        AssertClose(Expected(turned.Color), shot.Average(probe.WindowPixel(turned.Position + new Vector3(0.5f, 0f, -0.4f)), 1), "the turned cube's corner");
        // An upright cube large enough to cover the previous point would cover this one too, so
        // seeing the wall here shows that the cube is turned and not just bigger.
        AssertClose(white, shot.Average(probe.WindowPixel(turned.Position + new Vector3(0.45f, 0.45f, -0.4f)), 1), "beside the turned cube's corner");
        var big = RenderChecks.Row[3];
        AssertClose(Expected(big.Color), shot.Average(probe.WindowPixel(big.Position + new Vector3(-0.55f, 0f, -0.7f)), 1), "the big cube's side");
        var small = RenderChecks.Row[1];
        AssertClose(white, shot.Average(probe.WindowPixel(small.Position + new Vector3(0.55f, 0f, -0.4f)), 1), "beside a small cube");
    }

    [SkippableTheory]
    [InlineData(RenderChecks.NAME)]
    [InlineData(RenderChecks.HALF_SCALE_NAME)]
    public void Translucent_cubes_blend_the_farther_one_first(string scene)
    {
        var (shot, probe) = Frame(scene);
        using var _ = probe;
        // Red over white, then blue over that: bluish purple. The other way round it would lean red.
        var overlap = shot.Average(probe.WindowPixel(RenderChecks.NearGlassPosition));
        // With half-opaque glass, red over white gives (255, 128, 128), and blue over that about
        // (128, 64, 192), so blue leads by 64. In the reverse order red would lead by 64.
        Assert.True(overlap.B > overlap.R + 40, $"where the glasses overlap: {overlap}");
        AssertClose(new Rgb(255, 128, 128), shot.Average(probe.WindowPixel(RenderChecks.FarGlassPosition + new Vector3(1.2f, 1.2f, -1.5f))), "the far glass alone");
    }

    [SkippableTheory]
    [InlineData(RenderChecks.NAME)]
    [InlineData(RenderChecks.HALF_SCALE_NAME)]
    public void A_world_board_behind_a_wall_is_hidden_where_the_wall_covers_it(string scene)
    {
        var (shot, probe) = Frame(scene);
        using var _ = probe;
        var board = RenderChecks.BoardPosition;
        // The two samples lie one unit either side of the board's centre: the right one must show
        // the board, the left one the grey wall in front of it.
        AssertClose(Expected(RenderChecks.Board), shot.Average(probe.WindowPixel(board + new Vector3(1f, 0f, 0f))), "the board clear of the wall");
        AssertClose(Expected(RenderChecks.Grey), shot.Average(probe.WindowPixel(board + new Vector3(-1f, 0f, 0f))), "the board behind the wall");
    }

    [SkippableTheory]
    [InlineData(RenderChecks.NAME)]
    [InlineData(RenderChecks.HALF_SCALE_NAME)]
    public void Boards_drawn_together_each_keep_their_own_depth(string scene)
    {
        var (shot, probe) = Frame(scene);
        using var _ = probe;
        // The wall stands between the two boards: the near one must cover it and the far one must
        // stay behind it. One depth shared by both boards could not meet all three checks.
        AssertClose(Expected(RenderChecks.FrontBoard), shot.Average(probe.WindowPixel(RenderChecks.FrontBoardOverWall)), "the near board over the wall");
        AssertClose(Expected(RenderChecks.FrontBoard), shot.Average(probe.WindowPixel(RenderChecks.FrontBoardOverBoard)), "the near board over the far one");
        AssertClose(Expected(RenderChecks.Grey), shot.Average(probe.WindowPixel(RenderChecks.BoardPosition + new Vector3(-1f, 0f, 0f))), "the far board behind the wall");
    }

    [SkippableFact]
    public void Half_the_render_scale_gives_the_same_picture_only_softer()
    {
        var full = WindowHarness.Run(RenderChecks.NAME).RequireScreenshot(output);
        var half = WindowHarness.Run(RenderChecks.HALF_SCALE_NAME).RequireScreenshot(output);
        // Half scale shrinks only the internal picture, not the window. Equal sizes also let the
        // loop below read both screenshots at the same coordinates.
        Assert.Equal((full.Width, full.Height), (half.Width, half.Height));
        long difference = 0;
        int differing = 0;
        for (int y = 0; y < full.Height; y += 2)
        {
            for (int x = 0; x < full.Width; x += 2)
            {
                var a = full.Pixel(x, y);
                var b = half.Pixel(x, y);
                int d = Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
                difference += d;
                if (d > 60) differing++;
            }
        }
        // Every second pixel in both directions gives 270 x 480 = 129600 samples, of which fewer
        // than 2592 may differ by more than 60. The mean only appears in the message.
        int samples = (full.Width / 2) * (full.Height / 2);
        // Only the edges of shapes may differ, where the smaller picture is smoothed.
        Assert.True(differing < samples / 50, $"{differing} of {samples} samples differ clearly (mean difference {difference / (double)samples:0.0})");
    }
}
