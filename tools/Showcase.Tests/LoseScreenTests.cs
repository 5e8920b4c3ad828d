namespace PetCart.Showcase.Tests;

/// <summary>The lose screen as the window draws it (a scene that starts a run and loses it at once).</summary>
public sealed class LoseScreenTests(ITestOutputHelper output)
{
    private const string LOSE = "LoseScreenShowcase";
    private const int WIDTH = 540;
    private const int HEIGHT = 960;
    // Long enough for the HUD to settle.
    private const int FRAMES = 75;

    [SkippableFact]
    public void The_lose_screen_dims_the_road_and_offers_a_green_retry()
    {
        var shot = WindowHarness.Run(LOSE, FRAMES).RequireScreenshot(output);
        using var probe = new SceneProbe(LOSE, WIDTH, HEIGHT);

        var retry = shot.Average(probe.UiPoint("Retry", 0.1f, 0.5f));
        Assert.True(retry.HueWithin(110f, 150f) && retry.Saturation > 0.35f, $"the retry button looks {retry}");

        var title = shot.BrightestAlong(probe.UiPoint("Title", 0.2f, 0.5f), probe.UiPoint("Title", 0.8f, 0.5f));
        Assert.True(title > 0.9f, $"no white title on the lose screen (brightest {title:0.00})");

        var dimmed = shot.Average(new Vector2(WIDTH * 0.5f, HEIGHT * 0.9f), radius: 4);
        Assert.True(dimmed.Value < 0.5f, $"the road behind the lose screen looks {dimmed}");
    }
}
