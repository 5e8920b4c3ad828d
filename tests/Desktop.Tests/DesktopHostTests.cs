/*
 * Pins the fixed-step mode of DesktopHost: the game clocks advance by a set amount per frame,
 * while wall time is measured separately. The test runs real frames with sleeps between them,
 * using a temporary data folder that is removed afterwards.
 */
using PetCart.Engine;

namespace PetCart.Desktop.Tests;

public sealed class DesktopHostTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "petcart-tests", Guid.NewGuid().ToString("N"));

    public DesktopHostTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void A_fixed_step_frame_advances_the_game_by_a_sixtieth_of_a_second_however_long_it_took()
    {
        using var host = new DesktopHost(new HostOptions { DataDirectory = _folder }) { FixedStep = true };
        for (int i = 0; i < 3; i++)
        {
            host.RunRealFrame();
            host.EndFrame();
            // A slow frame, as on a busy machine.
            Thread.Sleep(60);
        }

        Assert.Equal(3, host.Clock.FrameCount);
        // Three steps give 3 / 60 = 0.05 s on each clock, although the sleeps alone add up to
        // about 0.18 s.
        Assert.Equal(3.0 / 60.0, host.Clock.Time, 5);
        Assert.Equal(3.0 / 60.0, host.Clock.UnscaledTime, 5);
        Assert.Equal(3.0 / 60.0, host.Clock.RealtimeSinceStartup, 5);
        // The wall time is still measured, for the frame time shown on screen.
        Assert.True(host.LastFrameSeconds > 0.05f, $"the last frame took {host.LastFrameSeconds} s of wall time");
    }
}
