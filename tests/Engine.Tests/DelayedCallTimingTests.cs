/*
 * Compares StartDelayedCall with a routine that yields the matching waits. Each case is a delay's
 * name, which DelayOf turns into a CallDelay and Yields into a routine, so the two switches must
 * agree. A Starter component starts a routine, a call and a second routine in its third update,
 * and they write to one log whose order shows frame, phase and turn. A second test covers a call
 * that is stopped and one that throws.
 */
using System.Collections;

namespace PetCart.Engine.Tests;

/// <summary>A delayed call runs exactly when a routine yielding the same waits would go on, in the same turn.</summary>
public sealed class DelayedCallTimingTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private sealed class Starter : Component
    {
        public readonly List<string> Log = new();
        public Action? OnThirdFrame;
        private int _updates;

        protected internal override void Update()
        {
            // Starting from inside an update puts the beginning of the waits within a running
            // frame, at the same point for all three.
            if (++_updates == 3) OnThirdFrame?.Invoke();
        }

        /// <summary>
        /// Marks the late phase of each frame in the log, so entries that fall on different sides
        /// of it are no longer adjacent.
        /// </summary>
        protected internal override void LateUpdate() => Log.Add($"late {Time.FrameCount}");
    }

    private static bool FromFrame10() => Time.FrameCount >= 10;

    private static bool BeforeFrame10() => Time.FrameCount < 10;

    /// <summary>
    /// The two combined delays differ in which half decides. With steps of 1/60 s, 0.1 s is 6
    /// frames and ends before frame 10, so the condition decides; 0.3 s is 18 frames and ends after
    /// it, so the time decides.
    /// </summary>
    public static TheoryData<string> Delays => new()
    {
        "scaled 0.5 s", "real-time 0.5 s", "end of frame", "until frame 10", "while before frame 10", "scaled 0.1 s then until frame 10",
        "scaled 0.3 s then until frame 10",
    };

    private static CallDelay DelayOf(string delay) => delay switch
    {
        "scaled 0.5 s" => CallDelay.ScaledSeconds(0.5f),
        "real-time 0.5 s" => CallDelay.RealSeconds(0.5f),
        "end of frame" => CallDelay.EndOfFrame,
        "until frame 10" => CallDelay.Until(FromFrame10),
        "while before frame 10" => CallDelay.While(BeforeFrame10),
        "scaled 0.1 s then until frame 10" => CallDelay.ScaledSecondsThenUntil(0.1f, FromFrame10),
        "scaled 0.3 s then until frame 10" => CallDelay.ScaledSecondsThenUntil(0.3f, FromFrame10),
        _ => throw new ArgumentException(delay),
    };

    private static IEnumerator Yields(string delay, Action then)
    {
        switch (delay)
        {
            case "scaled 0.5 s": yield return new WaitForSeconds(0.5f); break;
            case "real-time 0.5 s": yield return new WaitForSecondsRealtime(0.5f); break;
            case "end of frame": yield return WaitForEndOfFrame.Instance; break;
            case "until frame 10": yield return new WaitUntil(FromFrame10); break;
            case "while before frame 10": yield return new WaitWhile(BeforeFrame10); break;
            case "scaled 0.1 s then until frame 10":
                yield return new WaitForSeconds(0.1f);
                yield return new WaitUntil(FromFrame10);
                break;
            // Serves the 0.3 s case, but a new name in Delays without its own case would land here
            // too, while DelayOf throws for it.
            default:
                yield return new WaitForSeconds(0.3f);
                yield return new WaitUntil(FromFrame10);
                break;
        }
        then();
    }

    [Theory]
    [MemberData(nameof(Delays))]
    public void A_delayed_call_goes_on_in_the_frame_phase_and_turn_of_the_matching_routine(string delay)
    {
        var starter = new GameObject("starter").AddComponent<Starter>();
        var log = starter.Log;
        starter.OnThirdFrame = () =>
        {
            // The call is started between two routines, so it must also go on between them;
            // running calls in a batch before or after the routines would break the order.
            starter.StartRoutine(Yields(delay, () => log.Add($"routine {Time.FrameCount}")));
            starter.StartDelayedCall(DelayOf(delay), () => log.Add($"call {Time.FrameCount}"));
            starter.StartRoutine(Yields(delay, () => log.Add($"second routine {Time.FrameCount}")));
        };
        _fixture.Host.Step(60);

        int routine = log.FindIndex(e => e.StartsWith("routine", StringComparison.Ordinal));
        Assert.True(routine >= 0, $"the routine never went on: {string.Join(", ", log)}");
        // The frame is read from the routine's own entry, not computed, so one check fits every
        // delay.
        string frame = log[routine]["routine ".Length..];
        // Three adjacent entries with one frame number: a late entry in between would mean another
        // phase.
        Assert.Equal([$"routine {frame}", $"call {frame}", $"second routine {frame}"], log.GetRange(routine, 3));
        // Nothing went on twice in the 60 steps.
        Assert.Equal(3, log.Count(e => !e.StartsWith("late", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_stopped_call_never_runs_and_one_whose_action_throws_is_logged_and_ends()
    {
        var starter = new GameObject("starter").AddComponent<Starter>();
        int runs = 0;
        var stopped = starter.StartDelayedCall(CallDelay.ScaledSeconds(0.1f), () => runs++);
        var throwing = starter.StartDelayedCall(CallDelay.EndOfFrame, () => throw new InvalidOperationException("boom"));
        // Stopped before the first step, so its wait has not begun to run down.
        starter.StopRoutine(stopped);
        _fixture.Host.Step(20);

        Assert.Equal(0, runs);
        Assert.True(stopped!.Value.IsFinished && throwing!.Value.IsFinished);
        Assert.True(_fixture.Host.LogSink.Contains(LogLevel.Error, "boom"));
        // Neither way of ending leaves an entry among the running routines.
        Assert.Equal(0, _fixture.Host.Routines.RunningCount);
    }
}
