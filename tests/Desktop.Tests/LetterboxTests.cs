using PetCart.Desktop.Rendering;
using PetCart.Game.Content;

namespace PetCart.Desktop.Tests;

/// <summary>The game keeps 9:16 in any window: black bars fill the rest, and clicks map into the game area.</summary>
public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(800, 600, 231, 0, 338, 600)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void The_game_area_is_the_largest_centred_portrait_rectangle(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        Assert.Equal(new GameArea(x, y, width, height), GameArea.Fit(windowWidth, windowHeight));
    }

    [Fact]
    public void Window_points_become_game_points_from_the_bottom_left()
    {
        var area = GameArea.Fit(800, 600);

        Assert.Equal(new Vector2(0f, 600f), area.WindowToGame(new Vector2(231f, 0f)));
        Assert.Equal(new Vector2(338f, 0f), area.WindowToGame(new Vector2(569f, 600f)));
        Assert.Equal(new Vector2(100f, 450f), area.WindowToGame(area.GameToWindow(new Vector2(100f, 450f))));
        Assert.True(area.Contains(new Vector2(400f, 300f)));
        Assert.False(area.Contains(new Vector2(100f, 300f)));
    }

    [SkippableFact]
    public void A_wide_window_shows_the_game_between_black_bars()
    {
        var shot = WindowHarness.Run(DemoScene.NAME, size: "800x600").RequireScreenshot();
        var area = GameArea.Fit(800, 600);
        using var probe = new SceneProbe(DemoScene.NAME, area.Width, area.Height, area.X, area.Y);

        foreach (var bar in new[] { new Vector2(100f, 100f), new Vector2(100f, 500f), new Vector2(700f, 300f) })
        {
            Assert.Equal(new Rgb(0, 0, 0), shot.Pixel((int)bar.X, (int)bar.Y));
        }
        var sphere = shot.Average(probe.WindowPixel(probe.PositionOf("Blue Sphere")));
        Assert.True(sphere.HueWithin(205f, 235f) && sphere.Saturation > 0.35f, $"the sphere inside the game area looks {sphere}");
    }
}
