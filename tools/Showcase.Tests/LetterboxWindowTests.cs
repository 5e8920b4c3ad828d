/*
 * Renders the demo scene in an 800x600 window and checks both the bars and the picture between
 * them. GameArea.Fit supplies the rectangle the game should fill, and the probe takes its size and
 * offset so that world positions map into that rectangle.
 */
using PetCart.Desktop.Rendering;
using PetCart.Showcase.Rendering;

namespace PetCart.Showcase.Tests;

/// <summary>In a wide window the game keeps 9:16 between black bars.</summary>
public sealed class LetterboxWindowTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void A_wide_window_shows_the_game_between_black_bars()
    {
        var shot = WindowHarness.Run(DemoScene.NAME, size: "800x600").RequireScreenshot(output);
        var area = GameArea.Fit(800, 600);
        using var probe = new SceneProbe(DemoScene.NAME, area.Width, area.Height, area.X, area.Y);

        // At 9:16 a height of 600 gives a width of about 337, leaving some 462 pixels for the
        // bars; x = 100 and x = 700 lie well inside them.
        foreach (var bar in new[] { new Vector2(100f, 100f), new Vector2(100f, 500f), new Vector2(700f, 300f) })
        {
            Assert.Equal(new Rgb(0, 0, 0), shot.Pixel((int)bar.X, (int)bar.Y));
        }
        var sphere = shot.Average(probe.WindowPixel(probe.PositionOf("Blue Sphere")));
        Assert.True(sphere.HueWithin(205f, 235f) && sphere.Saturation > 0.35f, $"the sphere inside the game area looks {sphere}");
    }
}
