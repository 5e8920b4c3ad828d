namespace PetCart.Desktop.Tests;

/// <summary>The home screen as the window draws it: each main element in its colour where the layout puts it.</summary>
public sealed class HomeScreenTests(ITestOutputHelper output)
{
    private const string HOME = Constants.MAIN_GAME_SCENE_NAME;
    private const int WIDTH = 540;
    private const int HEIGHT = 960;
    // Long enough for the first level marker to fill.
    private const int FRAMES = 75;

    [SkippableFact]
    public void The_home_screen_shows_coins_level_markers_and_menu_buttons()
    {
        var shot = WindowHarness.Run(HOME, FRAMES).RequireScreenshot(output);
        using var probe = new SceneProbe(HOME, WIDTH, HEIGHT);

        var coin = shot.Average(probe.UiPoint("Coin Icon", 0.25f, 0.5f));
        Assert.True(coin.HueWithin(35f, 55f) && coin.Saturation > 0.6f, $"the coin icon looks {coin}");

        var counterText = shot.BrightestAlong(probe.UiPoint("Coin Text", 0f, 0.5f), probe.UiPoint("Coin Text", 0.3f, 0.5f));
        Assert.True(counterText > 0.9f, $"no white coin count (brightest {counterText:0.00})");

        var title = shot.BrightestAlong(probe.UiPoint("Level Text", 0.3f, 0.5f), probe.UiPoint("Level Text", 0.7f, 0.5f));
        Assert.True(title > 0.9f, $"no white level title (brightest {title:0.00})");

        var current = shot.Average(probe.UiPoint("Level Marker 1", 0.5f, 0.2f));
        Assert.True(current.HueWithin(35f, 55f) && current.Saturation > 0.6f, $"the current level marker looks {current}");
        var next = shot.Average(probe.UiPoint("Level Marker 2", 0.5f, 0.2f));
        Assert.True(next.HueWithin(200f, 250f) && next.Value < 0.7f, $"the next level marker looks {next}");

        foreach (var button in new[] { "Setting Button", "Pet Button", "Skin Button" })
        {
            var edge = shot.Average(probe.UiPoint(button, 0.1f, 0.5f));
            Assert.True(edge.HueWithin(200f, 225f) && edge.Saturation > 0.6f, $"the {button} looks {edge}");
            var icon = shot.Average(probe.UiPoint(button, 0.5f, 0.62f), radius: 1);
            Assert.True(icon.Brightness > 0.85f, $"the {button}'s white icon looks {icon}");
        }

        // The road runs up the middle of the screen now; beside it the sea and the sky show through.
        var sky = shot.Average(probe.UiPoint("Main HUD", 0.03f, 0.62f), radius: 4);
        Assert.True(sky.HueWithin(195f, 225f) && sky.Value > 0.75f, $"the backdrop looks {sky}");
    }
}
