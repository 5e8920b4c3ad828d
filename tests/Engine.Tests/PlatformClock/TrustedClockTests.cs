/*
 * Tests a clock that takes one wall-clock reading and is then carried on by an elapsed-time
 * source, and a headless clock that follows host frames and can be set or moved by hand. The first
 * test drives its clock through captured local variables, the second by stepping a host.
 */
namespace PetCart.Engine.Tests.PlatformClock;

public sealed class TrustedClockTests
{
    private static readonly DateTime _start = new(2025, 3, 14, 18, 30, 0, DateTimeKind.Local);

    [Theory]
    [InlineData(-36)]
    [InlineData(48)]
    public void Moving_the_device_clock_after_start_up_moves_no_countdown(int hoursMoved)
    {
        var wall = _start;
        int wallReads = 0;
        var elapsed = TimeSpan.Zero;
        // Both lambdas capture the locals, so the assignments below change what the clock would
        // see on its next read. A count of one after two uses of Now shows that wall time is not
        // asked for again.
        var clock = new MonotonicTrustedClock(() => { wallReads++; return wall; }, () => elapsed);

        wall = _start.AddHours(hoursMoved);
        elapsed = TimeSpan.FromSeconds(90);

        Assert.Equal(_start.AddSeconds(90), clock.Now);
        Assert.Equal(DateTimeKind.Local, clock.Now.Kind);
        Assert.Equal(1, wallReads);
    }

    [Fact]
    public void The_headless_clock_moves_with_the_frames_and_when_a_test_sets_or_moves_it()
    {
        using var fixture = new HostFixture();
        var host = fixture.Host;
        PlatformServiceDefaults.Install(host);
        var clock = Assert.IsType<ManualTrustedClock>(host.Services.Get<ITrustedClock>());
        Assert.Equal(ManualTrustedClock.DefaultStart, clock.Now);

        host.Step(60);
        AssertNear(ManualTrustedClock.DefaultStart.AddSeconds(1), clock.Now);

        clock.Set(_start);
        AssertNear(_start, clock.Now);
        host.Step(120);
        clock.Advance(TimeSpan.FromHours(-1));
        // The 120 frames add two seconds and the advance takes an hour off, so 18:30:00 becomes
        // 17:30:02.
        AssertNear(_start.AddSeconds(2).AddHours(-1), clock.Now);
        Assert.Equal(DateTimeKind.Local, clock.Now.Kind);
    }

    // Frame times add up in floating point; a millisecond is far below anything a timer shows.
    private static void AssertNear(DateTime expected, DateTime actual) =>
        Assert.InRange((actual - expected).Duration().TotalMilliseconds, 0, 1);
}
