using PetCart.Desktop.Rendering;

namespace PetCart.Desktop.Tests;

/// <summary>
/// The home screen's icons in windows of every shape: each icon is drawn whole (its far left, far right, top
/// and bottom parts all in the icon's colour) where the layout puts it inside the letterboxed game area.
/// </summary>
public sealed class HudIconWindowTests(ITestOutputHelper output)
{
    private const string HOME = Constants.MAIN_GAME_SCENE_NAME;
    private const int FRAMES = 75;

    // Points inside each icon's drawing, as fractions of the icon's box (0, 0 bottom left), and what colour they are.
    private static readonly (string Element, float X, float Y, Look Look)[] _iconPoints =
    {
        ("Coin Icon", 0.2f, 0.5f, Look.Gold), ("Coin Icon", 0.8f, 0.5f, Look.Gold), ("Coin Icon", 0.5f, 0.85f, Look.Gold), ("Coin Icon", 0.5f, 0.15f, Look.Gold),
        ("Setting Button/Icon", 0.25f, 0.5f, Look.White), ("Setting Button/Icon", 0.75f, 0.5f, Look.White), ("Setting Button/Icon", 0.5f, 0.75f, Look.White), ("Setting Button/Icon", 0.5f, 0.25f, Look.White),
        ("Pet Button/Icon", 0.5f, 0.34f, Look.White), ("Pet Button/Icon", 0.2f, 0.62f, Look.White), ("Pet Button/Icon", 0.8f, 0.62f, Look.White), ("Pet Button/Icon", 0.4f, 0.8f, Look.White),
        ("Skin Button/Icon", 0.4f, 0.3f, Look.White), ("Skin Button/Icon", 0.6f, 0.3f, Look.White), ("Skin Button/Icon", 0.2f, 0.6f, Look.White), ("Skin Button/Icon", 0.8f, 0.6f, Look.White),
        ("Drag Hint/Arrows", 0.1f, 0.5f, Look.White), ("Drag Hint/Arrows", 0.9f, 0.5f, Look.White), ("Drag Hint/Arrows", 0.5f, 0.5f, Look.Blue),
        ("Level Marker 1", 0.5f, 0.2f, Look.Gold), ("Level Marker 1", 0.5f, 0.8f, Look.Gold), ("Level Marker 5", 0.5f, 0.2f, Look.Navy),
    };

    private enum Look
    {
        Gold,
        White,
        Blue,
        Navy,
    }

    [SkippableTheory]
    [InlineData(null)]
    [InlineData("1280x720")]
    [InlineData("720x1000")]
    public void Every_home_icon_is_drawn_whole_in_a_window_of_any_shape(string? size)
    {
        var shot = WindowHarness.Run(HOME, FRAMES, size).RequireScreenshot(output);
        AssertIconsWhole(shot);
    }

    [SkippableFact]
    public void The_home_icons_are_drawn_whole_after_the_window_is_resized()
    {
        // Icons first drawn in a landscape window stay whole, and move with the layout, in a portrait one.
        var shot = WindowHarness.Run(HOME, FRAMES, size: "1280x720", resize: "720x1000").RequireScreenshot(output);
        Assert.Equal((720, 1000), (shot.Width, shot.Height));
        AssertIconsWhole(shot);
    }

    private static void AssertIconsWhole(Screenshot shot)
    {
        var area = GameArea.Fit(shot.Width, shot.Height);
        using var probe = new SceneProbe(HOME, area.Width, area.Height, area.X, area.Y);
        var wrong = new List<string>();
        foreach (var (element, x, y, look) in _iconPoints)
        {
            var colour = shot.Average(probe.UiPoint(element, x, y), radius: 1);
            if (!Matches(colour, look)) wrong.Add($"{element} at ({x}, {y}) looks {colour}, not {look}");
        }
        Assert.True(wrong.Count == 0, $"In a {shot.Width} x {shot.Height} window:\n" + string.Join("\n", wrong));
    }

    private static bool Matches(Rgb colour, Look look) => look switch
    {
        Look.Gold => colour.HueWithin(30f, 58f) && colour.Saturation > 0.5f,
        Look.White => colour.Brightness > 0.85f,
        Look.Blue => colour.HueWithin(200f, 235f) && colour.Saturation > 0.5f,
        _ => colour.HueWithin(200f, 250f) && colour.Value < 0.7f,
    };
}
