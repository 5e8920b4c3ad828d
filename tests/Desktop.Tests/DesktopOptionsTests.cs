/*
 * Pins the contract of DesktopOptions.Parse: valid arguments give an options object and a null
 * error, a bad one gives null options and an error that says why. The tests cover a full argument
 * list, the defaults of an empty one, the Draws rule that picks the frames to render, and the
 * refusals.
 */
namespace PetCart.Desktop.Tests;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var options = DesktopOptions.Parse(["--frames", "120", "--screenshot", "shot.png", "--data-dir", "saves", "--scene", "GameplayScene", "--debug-menu", "--size", "800x600", "--fixed-step", "--draw-last", "2"], out var error);

        Assert.Null(error);
        Assert.NotNull(options);
        Assert.Equal(120, options.Frames);
        // Relative paths come back absolute, resolved against the current directory.
        Assert.Equal(Path.GetFullPath("shot.png"), options.ScreenshotPath);
        Assert.Equal(Path.GetFullPath("saves"), options.DataDirectory);
        Assert.Equal("GameplayScene", options.Scene);
        Assert.Equal((800, 600), (options.Width, options.Height));
        Assert.True(options.DebugMenu);
        Assert.True(options.FixedStep);
        Assert.Equal(2, options.DrawLast);
    }

    [Fact]
    public void No_options_run_the_game_until_the_window_closes()
    {
        var options = DesktopOptions.Parse([], out _);

        Assert.NotNull(options);
        Assert.Null(options.Frames);
        Assert.Null(options.ScreenshotPath);
        Assert.Equal((540, 960), (options.Width, options.Height));
        Assert.False(options.DebugMenu);
        Assert.False(options.FixedStep);
        // Without a draw limit, drawing begins with the first frame.
        Assert.True(options.Draws(1));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(117, false)]
    [InlineData(118, true)]
    [InlineData(120, true)]
    public void Only_the_last_frames_asked_for_are_drawn(int frame, bool drawn)
    {
        // With 120 frames and the last 3 drawn, drawing starts at 120 - 3 + 1 = 118, so 117 is
        // still skipped.
        var options = DesktopOptions.Parse(["--frames", "120", "--draw-last", "3"], out _);

        Assert.Equal(drawn, options!.Draws(frame));
    }

    /// <summary>
    /// The third value is a fragment the error must contain. A draw-last count runs back from the
    /// final frame, so it is refused without a frame total.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0", "--frames")]
    [InlineData("--frames", "ten", "--frames")]
    [InlineData("--frames", "-5", "--frames")]
    [InlineData("--size", "800", "--size")]
    [InlineData("--size", "10x10", "--size")]
    [InlineData("--resize", "wide", "--resize")]
    [InlineData("--draw-last", "0", "--draw-last")]
    [InlineData("--draw-last", "2", "needs --frames")]
    [InlineData("--scene", null, "needs a value")]
    [InlineData("--fullscreen", "yes", "Unknown option")]
    [InlineData("--autoplay", "200", "Unknown option")]
    public void A_bad_option_is_refused_with_the_reason(string name, string? value, string reason)
    {
        // A null value leaves the option as the final argument, with nothing after it to read.
        string[] args = value is null ? [name] : [name, value];

        var options = DesktopOptions.Parse(args, out var error);

        Assert.Null(options);
        Assert.Contains(reason, error);
    }
}
