namespace PetCart.Showcase.Tests;

/// <summary>The nests' offer popup is drawn with its rewarded button and the pet's picture painted from its model.</summary>
public sealed class NestWindowTests(ITestOutputHelper output)
{
    private const string SCENE = "NestOfferShowcase";
    private const int WIDTH = 540;
    private const int HEIGHT = 960;

    [SkippableFact]
    public void The_instant_offer_shows_the_pets_picture_and_an_orange_rewarded_button()
    {
        var shot = WindowHarness.Run(SCENE, frames: 240).RequireScreenshot(output);
        using var probe = new SceneProbe(SCENE, WIDTH, HEIGHT);

        var button = shot.Average(probe.UiPoint("UpgradeButton", 0.8f, 0.5f));
        Assert.True(button.HueWithin(25f, 45f) && button.Saturation > 0.6f, $"the upgrade button looks {button}");

        // The frame's own colour at its edge; the picture in its middle is the pet, painted by the studio camera.
        var frame = shot.Average(probe.UiPoint("PictureFrame", 0.04f, 0.5f));
        var picture = shot.Average(probe.UiPoint("PictureFrame", 0.5f, 0.45f), radius: 6);
        float difference = Math.Abs(picture.R - frame.R) + Math.Abs(picture.G - frame.G) + Math.Abs(picture.B - frame.B);
        Assert.True(difference > 60f && picture.Saturation > 0.25f, $"the picture looks {picture}, the frame {frame}");
    }
}
