namespace PetCart.Showcase.Tests;

/// <summary>The window draws the UI where the engine's layout puts it: a panel, a label, a filled bar and a button.</summary>
public sealed class UiShowcaseWindowTests(ITestOutputHelper output)
{
    private const string SCENE = "UiShowcase";
    private const int WIDTH = 540;
    private const int HEIGHT = 960;

    [SkippableFact]
    public void Panel_label_bar_and_button_show_where_the_layout_says()
    {
        var shot = WindowHarness.Run(SCENE).RequireScreenshot(output);
        using var probe = new SceneProbe(SCENE, WIDTH, HEIGHT);

        // The panel is dark navy between its elements.
        var panel = shot.Average(probe.UiPoint("Panel", 0.08f, 0.55f));
        Assert.True(panel.HueWithin(200f, 250f) && panel.Value < 0.45f, $"the panel looks {panel}");

        // The bar is filled to 65 %: gold at a third of its width, dark track near its end.
        var filled = shot.Average(probe.UiPoint("Bar", 0.3f, 0.5f));
        Assert.True(filled.HueWithin(35f, 55f) && filled.Saturation > 0.6f, $"the bar's fill looks {filled}");
        var empty = shot.Average(probe.UiPoint("Bar", 0.9f, 0.5f));
        Assert.True(empty.Value < 0.25f, $"the bar's empty part looks {empty}");

        // The button is green around its label.
        var button = shot.Average(probe.UiPoint("Claim", 0.12f, 0.5f));
        Assert.True(button.HueWithin(110f, 150f) && button.Saturation > 0.35f, $"the button looks {button}");

        // The title's white letters stand out over the panel.
        var brightest = BrightestAlong(shot, probe.UiPoint("Title", 0.3f, 0.5f), probe.UiPoint("Title", 0.7f, 0.5f));
        Assert.True(brightest > 0.9f, $"no white title text found (brightest {brightest:0.00})");
    }

    private static float BrightestAlong(Screenshot shot, Vector2 from, Vector2 to)
    {
        float best = 0f;
        for (int i = 0; i <= 100; i++)
        {
            var p = Vector2.Lerp(from, to, i / 100f);
            best = Math.Max(best, shot.Pixel((int)p.X, (int)p.Y).Brightness);
        }
        return best;
    }
}
