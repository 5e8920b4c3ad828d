
namespace PetCart.Showcase.Tests;

/// <summary>The island's stations drawn in the window: a land's stands with their labels, and the prize wheel turning on its screen.</summary>
public sealed class StationWindowTests(ITestOutputHelper output)
{
    private const int WIDTH = 540;
    private const int HEIGHT = 960;
    private const int FRAMES = 300;
    private const string STANDS = "StandsShowcase";
    private const string WHEEL = "WheelShowcase";

    [SkippableFact]
    public void The_buy_stand_shows_its_striped_stall_and_readable_price_boards()
    {
        var shot = WindowHarness.Run(STANDS, frames: FRAMES).RequireScreenshot(output);
        using var probe = new SceneProbe(STANDS, WIDTH, HEIGHT, frames: FRAMES + 1);

        var stall = probe.PositionOf("BuyStand");
        // The awning's stripes: red ones among the white.
        var stripes = Enumerable.Range(-4, 9).Select(i => shot.Average(probe.WindowPixel(stall + new Vector3(i * 0.3f, 2.5f, 0f)), radius: 1)).ToList();
        Assert.Contains(stripes, c => c.HueWithin(330f, 20f) && c.Saturation > 0.45f);
        Assert.Contains(stripes, c => c.Saturation < 0.2f && c.Value > 0.8f);

        // A price board: dark behind white text, where the island's layout put the meat zone's board.
        var board = probe.PositionOf("BuyMeatMoney/Board");
        float brightest = new[] { -0.35f, -0.2f, 0.2f, 0.35f }.Max(y =>
            shot.BrightestAlong(probe.WindowPixel(board + new Vector3(-0.9f, y, 0f)), probe.WindowPixel(board + new Vector3(0.9f, y, 0f))));
        Assert.True(brightest > 0.85f, "no bright label text on the meat board");
        var back = shot.Average(probe.WindowPixel(board), radius: 1);
        Assert.True(back.Brightness < 0.6f, $"the board behind the labels looks {back}");
    }

    [SkippableFact]
    public void The_prize_wheel_turns_on_its_own_screen_under_a_gold_title()
    {
        var shot = WindowHarness.Run(WHEEL, frames: FRAMES).RequireScreenshot(output);
        using var probe = new SceneProbe(WHEEL, WIDTH, HEIGHT, frames: FRAMES + 1);

        var title = shot.Average(probe.UiPoint("WheelScreen/Title", 0.5f, 0.5f), radius: 1);
        Assert.True(title.HueWithin(35f, 60f) && title.Saturation > 0.5f, $"the title looks {title}");

        int saturated = 0;
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f + 0.2f;
            var point = probe.UiPoint("WheelScreen/Wheel", 0.5f + 0.38f * MathF.Cos(a), 0.5f + 0.38f * MathF.Sin(a));
            if (shot.Average(point, radius: 2).Saturation > 0.35f) saturated++;
        }
        Assert.True(saturated >= 6, $"only {saturated} of 8 points on the wheel show a coloured slice");
        // The prize is not in yet: its popup stays closed while the wheel turns.
        var centre = shot.Average(probe.UiPoint("WheelScreen/Hub", 0.5f, 0.5f), radius: 2);
        Assert.True(centre.HueWithin(35f, 60f) && centre.Saturation > 0.5f, $"the wheel's hub looks {centre}");
    }
}
