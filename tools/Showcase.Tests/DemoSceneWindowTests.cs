/*
 * Compares the demo scene's screenshot with the places where the scene's own objects should
 * appear. WindowHarness renders the picture, while SceneProbe projects world positions to window
 * pixels, so moving a shape needs no change here. Colours are tested as ranges of hue, saturation
 * and value, which leaves room for lighting.
 */
using PetCart.Showcase.Rendering;

namespace PetCart.Showcase.Tests;

/// <summary>The window draws the demo scene: each shape in its colour where it stands, on green ground under sky.</summary>
public sealed class DemoSceneWindowTests(ITestOutputHelper output)
{
    private const int WIDTH = 540;
    private const int HEIGHT = 960;

    /// <summary>
    /// Each row is a name to look up in the scene, then the hue range in degrees. Red wraps through
    /// 0, and its range shares 340 to 350 with pink, so a hue of 345 would satisfy both.
    /// </summary>
    public static TheoryData<string, float, float> Shapes => new()
    {
        { "Red Cube", 340f, 15f },
        { "Blue Sphere", 205f, 235f },
        { "Yellow Cylinder", 42f, 62f },
        { "Pink Capsule", 315f, 350f },
        { "Orange Cone", 18f, 40f },
    };

    [SkippableTheory]
    [MemberData(nameof(Shapes))]
    public void Each_shape_shows_its_colour_where_it_stands(string name, float hueFrom, float hueTo)
    {
        var shot = WindowHarness.Run(DemoScene.NAME).RequireScreenshot(output);
        using var probe = new SceneProbe(DemoScene.NAME, WIDTH, HEIGHT);

        var pixel = probe.WindowPixel(probe.PositionOf(name));
        var colour = shot.Average(pixel);

        Assert.True(colour.HueWithin(hueFrom, hueTo) && colour.Saturation > 0.35f && colour.Value > 0.35f,
            $"{name} at {pixel} looks {colour}");
    }

    [SkippableFact]
    public void The_ground_is_green_and_the_sky_light_blue_above_the_horizon()
    {
        var shot = WindowHarness.Run(DemoScene.NAME).RequireScreenshot(output);
        using var probe = new SceneProbe(DemoScene.NAME, WIDTH, HEIGHT);
        // Checked before sampling, as the probe's pixels only fit a picture of this size.
        Assert.Equal((WIDTH, HEIGHT), (shot.Width, shot.Height));

        var ground = shot.Average(probe.WindowPixel(new Vector3(0f, 0f, -4f)));
        Assert.True(ground.HueWithin(80f, 140f) && ground.Saturation > 0.3f, $"the ground looks {ground}");

        var sky = shot.Average(new Vector2(WIDTH / 2f, 6f));
        // The saturation limits rule out both a white sky and a deep blue one.
        Assert.True(sky.HueWithin(195f, 225f) && sky.Value > 0.8f && sky.Saturation is > 0.1f and < 0.7f, $"the sky looks {sky}");

        // Far ground fades into the sky colour instead of ending at a hard edge.
        var far = shot.Average(probe.WindowPixel(new Vector3(0f, 0f, 150f)));
        // Unfogged ground would keep a hue between 80 and 140 and fall outside this range.
        Assert.True(far.HueWithin(190f, 225f), $"the far ground looks {far}, not fogged");
    }
}
