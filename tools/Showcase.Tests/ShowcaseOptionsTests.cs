/*
 * Checks that ShowcaseOptions.Parse reads the autoplay frame and the game window's options from
 * one argument list, and that a bad value yields null options plus an error.
 */
namespace PetCart.Showcase.Tests;

public sealed class ShowcaseOptionsTests
{
    [Fact]
    public void The_scripted_finger_is_read_beside_the_game_windows_options()
    {
        var options = ShowcaseOptions.Parse(["--scene", "ModelGallery", "--autoplay", "200", "--frames", "120"], out var error);

        Assert.Null(error);
        Assert.NotNull(options);
        Assert.Equal(200, options.AutoplayFrom);
        Assert.Equal("ModelGallery", options.Window.Scene);
        Assert.Equal(120, options.Window.Frames);
    }

    /// <summary>
    /// The last row pairs a valid --autoplay with a refused --frames, so a window option's error
    /// must fail the whole parse.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--autoplay", "soon" }, "--autoplay")]
    [InlineData(new[] { "--autoplay" }, "needs a value")]
    [InlineData(new[] { "--autoplay", "10", "--frames", "0" }, "--frames")]
    public void A_bad_option_is_refused_with_the_reason(string[] args, string reason)
    {
        var options = ShowcaseOptions.Parse(args, out var error);

        Assert.Null(options);
        Assert.Contains(reason, error);
    }
}
