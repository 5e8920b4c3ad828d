/*
 * Pins down GameArea's arithmetic with whole-pixel examples: how Fit sizes and centres the area,
 * and how window points convert to game points and back.
 */
using PetCart.Desktop.Rendering;

namespace PetCart.Desktop.Tests;

/// <summary>The game keeps 9:16 in any window: black bars fill the rest, and clicks map into the game area.</summary>
public sealed class LetterboxTests
{
    /// <summary>
    /// At 800x600 the height limits: 600 * 9 / 16 = 337.5, rounded to 338, leaving (800 - 338) / 2
    /// = 231 on the left. A 1x1 window still gets a one-pixel area.
    /// </summary>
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

        // The y axis flips: window y 0 is the top, which is game y 600.
        Assert.Equal(new Vector2(0f, 600f), area.WindowToGame(new Vector2(231f, 0f)));
        Assert.Equal(new Vector2(338f, 0f), area.WindowToGame(new Vector2(569f, 600f)));
        Assert.Equal(new Vector2(100f, 450f), area.WindowToGame(area.GameToWindow(new Vector2(100f, 450f))));
        Assert.True(area.Contains(new Vector2(400f, 300f)));
        Assert.False(area.Contains(new Vector2(100f, 300f)));
    }
}
