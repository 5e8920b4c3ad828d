/*
 * Pins down on which frame a waiting routine resumes and what ends it early: a stop by handle,
 * deactivation of its object, or an exception. The tests start a small enumerator on a Runner,
 * step a headless host, and look at the frame numbers noted after the wait. StartRoutine runs the
 * body to its first yield, so the wait is already under way when stepping begins.
 */
using System.Collections;

namespace PetCart.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private sealed class Runner : Component
    {
    }

    private static Runner NewRunner() => new GameObject("runner").AddComponent<Runner>();

    /// <summary>
    /// Notes the frame on which the wait ended, so an empty list means that the routine never
    /// resumed.
    /// </summary>
    private static IEnumerator Mark(object? wait, List<int> frames)
    {
        yield return wait;
        frames.Add(Time.FrameCount);
    }

    public static TheoryData<string, int> Waits => new()
    {
        // Started between frames 0 and 1; each wait resumes on the frame shown.
        { "one frame", 1 },
        { "scaled 0.5 s", 30 },
        { "real-time 0.5 s", 30 },
        { "until frame 10", 10 },
        { "while before frame 10", 10 },
        { "end of frame", 1 },
        { "nested routine of 3 frames", 3 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Each_wait_resumes_on_the_expected_frame(string wait, int expectedFrame)
    {
        var frames = new List<int>();
        var runner = NewRunner();
        // Turns the row's name into a fresh instruction. A row added to Waits without an arm here
        // fails with an exception instead of testing nothing.
        object? instruction = wait switch
        {
            "one frame" => null,
            "scaled 0.5 s" => new WaitForSeconds(0.5f),
            "real-time 0.5 s" => new WaitForSecondsRealtime(0.5f),
            "until frame 10" => new WaitUntil(() => Time.FrameCount >= 10),
            "while before frame 10" => new WaitWhile(() => Time.FrameCount < 10),
            "end of frame" => WaitForEndOfFrame.Instance,
            "nested routine of 3 frames" => Frames(3),
            _ => throw new ArgumentException(wait),
        };
        runner.StartRoutine(Mark(instruction, frames));
        _fixture.Host.Step(40);
        Assert.Equal([expectedFrame], frames);
    }

    private static IEnumerator Frames(int n)
    {
        // The first yield is reached at the start, so three yields end on frame 3. The outer
        // routine resumes on that same frame, not one later.
        for (int i = 0; i < n; i++) yield return null;
    }

    [Fact]
    public void Scaled_waits_freeze_at_time_scale_zero_while_real_time_waits_run()
    {
        var scaled = new List<int>();
        var real = new List<int>();
        var runner = NewRunner();
        runner.StartRoutine(Mark(new WaitForSeconds(1f), scaled));
        runner.StartRoutine(Mark(new WaitForSecondsRealtime(1f), real));
        _fixture.Host.Step(30);
        // Half of the scaled second has passed. The 120 frozen frames add two real seconds, which
        // ends the real-time wait but not the scaled one; the last 31 steps cover the remaining 30
        // frames and one more for rounding.
        Time.TimeScale = 0f;
        _fixture.Host.Step(120);
        Assert.Empty(scaled);
        Assert.Single(real);
        Time.TimeScale = 1f;
        _fixture.Host.Step(31);
        Assert.Single(scaled);
    }

    [Fact]
    public void Stopped_by_handle_never_resumes()
    {
        var frames = new List<int>();
        var runner = NewRunner();
        var handle = runner.StartRoutine(Mark(new WaitForSeconds(0.1f), frames));
        runner.StopRoutine(handle);
        // The wait would have ended after about 6 frames, so 20 are enough to show that it does
        // not.
        _fixture.Host.Step(20);
        Assert.Empty(frames);
        Assert.True(handle!.Value.IsFinished);
    }

    [Fact]
    public void Deactivating_the_host_kills_the_routine_for_good_but_disabling_does_not()
    {
        var killed = new List<int>();
        var kept = new List<int>();
        var a = NewRunner();
        var b = NewRunner();
        a.StartRoutine(Mark(new WaitForSeconds(0.1f), killed));
        b.StartRoutine(Mark(new WaitForSeconds(0.1f), kept));
        a.GameObject.SetActive(false);
        b.Enabled = false;
        _fixture.Host.Step(3);
        // Only 3 of the roughly 6 frames have gone by, so the wait had not yet run out. A routine
        // that was merely paused would resume in the steps that follow and fill the list.
        a.GameObject.SetActive(true);
        _fixture.Host.Step(20);
        Assert.Empty(killed);
        Assert.Single(kept);
    }

    [Fact]
    public void Starting_on_an_inactive_object_logs_and_returns_null()
    {
        var runner = NewRunner();
        runner.GameObject.SetActive(false);
        // This null is why the handle is nullable and the other tests unwrap it with Value.
        Assert.Null(runner.StartRoutine(Frames(1)));
        Assert.True(_fixture.Host.LogSink.Contains(LogLevel.Error, "inactive"));
    }

    [Fact]
    public void A_throwing_routine_is_logged_and_ends()
    {
        var runner = NewRunner();
        var handle = runner.StartRoutine(Throws());
        // The first step resumes the body and makes it throw. Step must return normally, so the
        // exception has to be caught and logged inside the engine.
        _fixture.Host.Step(2);
        Assert.True(handle!.Value.IsFinished);
        Assert.True(_fixture.Host.LogSink.Contains(LogLevel.Error, "boom"));
    }

    private static IEnumerator Throws()
    {
        yield return null;
        throw new InvalidOperationException("boom");
    }
}
