/*
 * Lets the island scene run until its complete panel is up, then samples three of the panel's
 * elements at points given as fractions of their size. The points lie near the left or right
 * edges, away from the middle.
 */
namespace PetCart.Showcase.Tests;

/// <summary>The island's complete panel is drawn over the island where its layout puts it.</summary>
public sealed class IslandWindowTests(ITestOutputHelper output)
{
    private const string SCENE = "IslandCompleteShowcase";
    private const int WIDTH = 540;
    private const int HEIGHT = 960;

    [SkippableFact]
    public void The_complete_panel_shows_its_title_and_both_claims()
    {
        var shot = WindowHarness.Run(SCENE, frames: 400).RequireScreenshot(output);
        using var probe = new SceneProbe(SCENE, WIDTH, HEIGHT);

        var title = shot.Average(probe.UiPoint("Title", 0.04f, 0.5f));
        // This range overlaps the rewarded claim's between 35 and 45, so the two are told apart by
        // position and not by colour alone.
        Assert.True(title.HueWithin(35f, 55f) && title.Saturation > 0.6f, $"the title banner looks {title}");

        var offer = shot.Average(probe.UiPoint("ClaimMultiplied", 0.9f, 0.5f));
        Assert.True(offer.HueWithin(25f, 45f) && offer.Saturation > 0.6f, $"the rewarded claim looks {offer}");

        var plain = shot.Average(probe.UiPoint("ClaimPlain", 0.1f, 0.5f));
        Assert.True(plain.HueWithin(110f, 150f) && plain.Saturation > 0.35f, $"the plain claim looks {plain}");
    }
}
