using System.Diagnostics;

namespace PetCart.Desktop.Tests;

/// <summary>The frame-rate cap holds on average: frames are due by deadline, so a long frame is made up by the next wait.</summary>
public sealed class FramePacerTests
{
    private static readonly long _period = Stopwatch.Frequency / 60;

    /// <summary>Runs frames whose work takes the given share of a period each (cycled) and returns the clock after them.</summary>
    private static long Run(FramePacer pacer, ref long clock, int frames, params double[] work)
    {
        for (int i = 0; i < frames; i++)
        {
            clock += (long)(work[i % work.Length] * _period);
            pacer.WaitForFrame(60);
        }
        return clock;
    }

    private static (FramePacer Pacer, Func<long> Clock) Make(Ref time) =>
        (new FramePacer(() => time.Value, due => time.Value = Math.Max(time.Value, due)), () => time.Value);

    private sealed class Ref
    {
        public long Value;
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(0.95)]
    // Frames that alternate short and long, as a software rasteriser's do: the long ones must not lower the rate.
    [InlineData(0.6, 1.3)]
    [InlineData(0.2, 0.9, 1.6)]
    public void Frames_that_fit_on_average_run_at_the_cap(params double[] work)
    {
        var time = new Ref();
        var (pacer, clock) = Make(time);
        long start = time.Value;
        Run(pacer, ref time.Value, 600, work);

        double seconds = (double)(clock() - start) / Stopwatch.Frequency;
        Assert.InRange(600 / seconds, 59.5, 60.5);
    }

    [Fact]
    public void Far_behind_it_starts_afresh_instead_of_rushing_frames()
    {
        var time = new Ref();
        var (pacer, clock) = Make(time);
        Run(pacer, ref time.Value, 10, 0.5);
        // A stall of ten frames (a load, a window drag), then light frames again.
        time.Value += 10 * _period;
        pacer.WaitForFrame(60);
        long afterStall = clock();
        Run(pacer, ref time.Value, 60, 0.1);

        double seconds = (double)(clock() - afterStall) / Stopwatch.Frequency;
        Assert.InRange(seconds, 0.99, 1.01);
    }

    [Fact]
    public void No_cap_never_waits()
    {
        var time = new Ref();
        var waits = 0;
        var pacer = new FramePacer(() => time.Value, _ => waits++);
        for (int i = 0; i < 100; i++)
        {
            time.Value += _period / 10;
            pacer.WaitForFrame(i % 2 == 0 ? 0 : -1);
        }
        Assert.Equal(0, waits);
    }
}
