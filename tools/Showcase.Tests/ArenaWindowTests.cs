namespace PetCart.Showcase.Tests;

/// <summary>
/// The arena drawn in the window: while placing, the palette's cells with a live preview of a monster, and
/// the health bars over the monsters of both sides, also a few seconds into a fight.
/// </summary>
public sealed class ArenaWindowTests(ITestOutputHelper output)
{
    private const int WIDTH = 540;
    private const int HEIGHT = 960;
    // The bar fills are drawn unlit in the configured colours.
    private static readonly Rgb _playerBar = new(77, 217, 89);
    private static readonly Rgb _enemyBar = new(230, 64, 51);
    private static readonly Rgb _cell = new(66, 87, 158);
    private static readonly Rgb _preview = new(140, 184, 242);

    [SkippableFact]
    public void Placing_shows_the_palettes_cells_with_a_live_preview_and_both_sides_health_bars()
    {
        var shot = WindowHarness.Run("ArenaShowcase", frames: 60).RequireScreenshot(output);
        using var probe = new SceneProbe("ArenaShowcase", WIDTH, HEIGHT, frames: 32);
        var left = probe.UiPoint("Palette List", 0f, 0.5f);
        float scale = WIDTH / 1080f;

        for (int cell = 0; cell < 3; cell++)
        {
            var edge = shot.Average(left + new Vector2((10f + cell * 320f + 10f) * scale, 0f), radius: 1);
            Assert.True(Near(edge, _cell, 30), $"cell {cell}'s panel looks {edge}");
        }
        // Cell 0 keeps its monster (the others stand on slots): its preview is painted, not the bare backdrop.
        var cellCentre = left + new Vector2((10f + 150f) * scale, 0f);
        var previewCentre = cellCentre + new Vector2(0f, -50f * scale);
        var backdrop = shot.Average(previewCentre + new Vector2(-55f, -50f), radius: 2);
        Assert.True(Near(backdrop, _preview, 25), $"the preview's backdrop looks {backdrop}");
        float bare = CountNear(shot, _preview, 40, previewCentre, 40);
        Assert.True(bare < 0.8f, $"the preview shows a monster over its backdrop ({bare:P0} of it is bare)");

        Assert.True(Count(shot, _playerBar) >= 30, "player health bars are drawn");
        Assert.True(Count(shot, _enemyBar) >= 30, "enemy health bars are drawn");
    }

    [SkippableFact]
    public void A_fight_mid_way_shows_health_bars_on_both_sides()
    {
        var shot = WindowHarness.Run("ArenaFightShowcase", frames: 150).RequireScreenshot(output);

        Assert.True(Count(shot, _playerBar) >= 20, "player health bars are drawn");
        Assert.True(Count(shot, _enemyBar) >= 20, "enemy health bars are drawn");
    }

    [SkippableFact]
    public void A_press_on_a_locked_slots_coin_price_opens_the_slot()
    {
        string scene = "ArenaUnlockShowcase";
        var shot = WindowHarness.Run(scene, frames: 60).RequireScreenshot(output);
        using var probe = new SceneProbe(scene, WIDTH, HEIGHT, frames: 32);
        // Beside the price's text on the tag (the camera looks down the arena, so its right is the world's x).
        var tagOffset = new Vector3(-1f, 1.9f, 0f);

        // The next slot, too dear for what is left, still shows its (ad) price tag where the pressed one was.
        var stillLocked = shot.Average(probe.WindowPixel(probe.PositionOf("Player Slot 2") + tagOffset), radius: 2);
        Assert.True(stillLocked.HueWithin(25f, 55f) && stillLocked.Saturation > 0.6f, $"the locked slot's price tag looks {stillLocked}");
        var pressed = shot.Average(probe.WindowPixel(probe.PositionOf("Player Slot 1") + tagOffset), radius: 2);
        Assert.False(pressed.HueWithin(25f, 55f) && pressed.Saturation > 0.6f, $"the pressed price tag is still there ({pressed})");
        // The opened slot shows the free-slot marker's white plus instead of the padlock.
        var centre = probe.WindowPixel(probe.PositionOf("Player Slot 1"));
        var plus = shot.BrightestAlong(centre + new Vector2(-12f, 0f), centre + new Vector2(12f, 0f));
        Assert.True(plus > 0.9f, $"no white plus on the opened slot (brightest {plus:0.00})");
    }

    private static bool Near(Rgb a, Rgb b, int tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;

    private static int Count(Screenshot shot, Rgb colour)
    {
        int count = 0;
        for (int y = 0; y < shot.Height; y++)
        {
            for (int x = 0; x < shot.Width; x++)
            {
                if (Near(shot.Pixel(x, y), colour, 12)) count++;
            }
        }
        return count;
    }

    /// <summary>The share of pixels in a square around a point that are near a colour.</summary>
    private static float CountNear(Screenshot shot, Rgb colour, int tolerance, Vector2 centre, int half)
    {
        int near = 0, all = 0;
        for (int y = (int)centre.Y - half; y <= (int)centre.Y + half; y++)
        {
            for (int x = (int)centre.X - half; x <= (int)centre.X + half; x++)
            {
                if (x < 0 || y < 0 || x >= shot.Width || y >= shot.Height) continue;
                all++;
                if (Near(shot.Pixel(x, y), colour, tolerance)) near++;
            }
        }
        return all == 0 ? 1f : near / (float)all;
    }
}
