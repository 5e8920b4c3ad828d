/*
 * Covers the life of a single tween: starting, delay, looping, pausing, completing, killing and
 * replaying, along with its callbacks and time scaling. Most tests tween a Box value, step the
 * headless host at 60 frames to the second, and compare the value and callback counts with figures
 * worked out by hand. Tweens advance only when the host steps, while calls such as Complete, Kill,
 * From and Rewind take effect at once. A finished tween becomes inactive unless SetAutoKill(false)
 * keeps it.
 */
namespace PetCart.Engine.Tests.Tweening;

public sealed class TweenPlaybackTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private HeadlessHost Host => _fixture.Host;

    [Fact]
    public void A_tween_made_before_a_frame_moves_in_that_frame_and_lands_exactly_after_its_duration()
    {
        var box = new Box();
        int completes = 0;
        var tween = box.To(10f, 1f).SetEase(Ease.Linear).OnComplete(() => completes++);

        Host.Step(1);
        // The first step already moves the value by one frame's share, 10/60, rather than only
        // noting the start.
        Assert.Equal(10f / 60f, box.Value, 4);
        // That makes 59 frames, one short of the end, so the tween must still be playing; the 60th
        // lands on 10 exactly.
        Host.Step(58);
        Assert.True(tween.IsPlaying);
        Host.Step(1);
        Assert.Equal(10f, box.Value);
        Assert.Equal(1, completes);
        Assert.False(tween.IsActive);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Without_an_ease_the_default_is_out_quad()
    {
        var box = new Box();
        var tween = box.To(1f, 1f);
        Host.Step(30);
        Assert.Equal(Ease.OutQuad, tween.Ease);
        // OutQuad at halfway is 1 - (1 - 0.5)^2 = 0.75, where a linear tween would give 0.5.
        Assert.Equal(0.75f, box.Value, 3);
    }

    [Fact]
    public void A_delay_holds_the_start_and_reads_the_start_value_when_it_ends()
    {
        var box = new Box();
        int starts = 0;
        box.To(10f, 0.5f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => starts++);
        Host.Step(15);
        box.Value = 4f; // changed during the delay: the tween must start from here
        // Frame 29 is the last one inside the 30-frame delay, so nothing has started and the
        // changed value is left alone.
        Host.Step(14);
        Assert.Equal(0, starts);
        Assert.Equal(4f, box.Value);
        Host.Step(16);
        Assert.Equal(1, starts);
        // At frame 45 the tween is 15 of 30 frames along from 4 to 10, which is 7. A start value
        // read when the tween was made would give 5.
        Assert.Equal(7f, box.Value, 3);
    }

    // A 0..1 Linear tween of 0.5 s (30 frames) per loop, sampled at a frame.
    [Theory]
    [InlineData(LoopType.Restart, 3, 40, 1f / 3f, 1)]
    [InlineData(LoopType.Yoyo, 3, 40, 2f / 3f, 1)]
    [InlineData(LoopType.Incremental, 3, 40, 4f / 3f, 1)]
    [InlineData(LoopType.Restart, 3, 90, 1f, 3)]
    [InlineData(LoopType.Yoyo, 2, 60, 0f, 2)]
    [InlineData(LoopType.Yoyo, 3, 90, 1f, 3)]
    [InlineData(LoopType.Incremental, 3, 90, 3f, 3)]
    public void Loops_restart_go_back_and_forth_or_add_up(LoopType type, int loops, int frame, float expected, int loopsDone)
    {
        var box = new Box();
        int stepCompletes = 0;
        var tween = box.To(1f, 0.5f).SetEase(Ease.Linear).SetLoops(loops, type).OnStepComplete(() => stepCompletes++);
        // Frame 40 is 10 frames into the second loop: Restart is at 1/3, Yoyo is on its way back
        // at 2/3, and Incremental has added 1/3 to the first loop's 1. Finished yoyos end at 0
        // after an even number of loops and at 1 after an odd one.
        Host.Step(frame);
        Assert.Equal(expected, box.Value, 4);
        Assert.Equal(loopsDone, stepCompletes);
        Assert.Equal(loopsDone, tween.CompletedLoops);
        Assert.Equal(loopsDone == loops, !tween.IsActive);
    }

    [Fact]
    public void An_endless_yoyo_never_completes_and_complete_ends_its_current_loop()
    {
        var box = new Box();
        int completes = 0;
        var tween = box.To(1f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completes++);
        Host.Step(600 + 40); // 21st loop, going back
        Assert.True(tween.IsPlaying);
        Assert.Equal(21, tween.CompletedLoops);
        // 640 frames are 21 whole loops of 30 plus 10 frames of a backward one, so the value is 1
        // - 10/30.
        Assert.Equal(2f / 3f, box.Value, 3);

        tween.Complete();
        // Complete goes to the end of the loop in progress, and for a backward loop that is 0, not
        // the given end of 1.
        Assert.Equal(0f, box.Value);
        Assert.Equal(1, completes);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Unscaled_tweens_run_at_time_scale_zero_while_scaled_ones_freeze()
    {
        var scaled = new Box();
        var unscaled = new Box();
        var frozen = scaled.To(1f, 1f).SetEase(Ease.Linear);
        unscaled.To(1f, 1f).SetEase(Ease.Linear).SetUnscaled();
        Time.TimeScale = 0f;

        Host.Step(30);
        Assert.Equal(0f, scaled.Value);
        // With no scaled time passing, the tween does not even start, so its start value is still
        // unread.
        Assert.False(frozen.HasStarted);
        Assert.Equal(0.5f, unscaled.Value, 3);

        Time.TimeScale = 2f;
        // At scale 2 these 15 frames are 0.5 s for the scaled tween but 0.25 s for the unscaled
        // one, which goes from 0.5 to 0.75.
        Host.Step(15);
        Assert.Equal(0.5f, scaled.Value, 3);
        Assert.Equal(0.75f, unscaled.Value, 3);
    }

    // Box starts at 1; end given 5.
    [Theory]
    [InlineData(false, false, null, 1f, 5f)]
    [InlineData(true, false, null, 1f, 6f)]
    [InlineData(false, true, null, 5f, 1f)]
    [InlineData(true, true, null, 6f, 1f)]
    [InlineData(false, true, 3f, 3f, 5f)]
    [InlineData(true, true, 3f, 4f, 6f)]
    public void From_and_relative_choose_where_the_tween_starts_and_ends(bool relative, bool from, float? fromValue, float valueAtOnce, float end)
    {
        var box = new Box { Value = 1f };
        // Relative adds the starting 1 to the given numbers, so the end 5 becomes 6 and a From
        // value of 3 becomes 4. From without a value swaps the ends: the tween begins at 5, or 6
        // when relative, and returns to 1.
        var tween = box.To(5f, 0.5f).SetRelative(relative);
        if (from && fromValue is { } v) tween.From(v);
        else if (from) tween.From();

        // Read before any frame is stepped, because From must place the value at once; otherwise
        // the old value would show for a moment.
        Assert.Equal(valueAtOnce, box.Value);
        Host.Step(30);
        Assert.Equal(end, box.Value);
    }

    [Theory]
    [InlineData("complete", 10f, 1, 1)]
    [InlineData("kill", 2.5f, 0, 1)]
    [InlineData("kill completing", 10f, 1, 1)]
    public void Complete_and_kill_end_a_tween_at_once(string action, float value, int completes, int kills)
    {
        var box = new Box();
        int completeCalls = 0, killCalls = 0;
        var tween = box.To(10f, 1f).SetEase(Ease.Linear).OnComplete(() => completeCalls++).OnKill(() => killCalls++);
        // 15 of 60 frames bring the value to 2.5, which is where a plain kill must leave it.
        Host.Step(15);
        switch (action)
        {
            case "complete": tween.Complete(); break;
            case "kill": tween.Kill(); break;
            default: tween.Kill(complete: true); break;
        }
        // The tween is already dead in every case here, so the kill count must stay at 1 and the
        // later frames must change nothing.
        tween.Kill(); // again: nothing more happens
        Host.Step(30);

        Assert.Equal(value, box.Value, 4);
        Assert.Equal(completes, completeCalls);
        Assert.Equal(kills, killCalls);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Complete_on_a_tween_still_in_its_delay_starts_it_and_runs_every_callback_once()
    {
        var box = new Box { Value = 2f };
        var calls = new List<string>();
        var tween = box.To(4f, 1f).SetDelay(1f).SetLoops(2, LoopType.Restart)
            .OnStart(() => calls.Add("start")).OnUpdate(() => calls.Add("update"))
            .OnStepComplete(() => calls.Add("loop")).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        // No frame is stepped, so Complete does everything itself. It skips the delay and reports
        // both loops, but updates only once because the value is set once, at the end.
        tween.Complete();
        Assert.Equal(["start", "update", "loop", "loop", "complete", "kill"], calls);
        Assert.Equal(4f, box.Value);
    }

    [Fact]
    public void A_kept_tween_can_be_restarted_rewound_and_played_after_completing()
    {
        var box = new Box();
        int completes = 0;
        var tween = box.To(1f, 0.5f).SetEase(Ease.Linear).SetAutoKill(false).OnComplete(() => completes++);
        Host.Step(30);
        Assert.True(tween.IsActive && tween.IsComplete && !tween.IsPlaying);

        tween.Restart();
        Assert.Equal(0f, box.Value);
        Host.Step(15);
        Assert.Equal(0.5f, box.Value, 3);

        // Rewind goes back to the start and waits there, unlike Restart, which plays on at once.
        // The 10 frames that follow must therefore not move the value.
        tween.Rewind();
        Assert.Equal(0f, box.Value);
        Host.Step(10);
        Assert.Equal(0f, box.Value);

        tween.Play();
        Host.Step(30);
        Assert.Equal(1f, box.Value);
        // The first run and the one after Play completed; the restarted run was rewound halfway
        // and does not count.
        Assert.Equal(2, completes);
        Assert.True(tween.IsActive);
        // A kept tween stays in the active count even when complete, so it has to be killed to
        // leave it.
        tween.Kill();
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Pause_holds_a_tween_where_it_is_until_play()
    {
        var box = new Box();
        var tween = box.To(1f, 1f).SetEase(Ease.Linear);
        Host.Step(30);
        tween.Pause();
        // Paused frames do not count towards the duration: the tween is still at 0.5 and needs 30
        // more frames after Play.
        Host.Step(30);
        Assert.Equal(0.5f, box.Value, 3);
        Assert.False(tween.IsPlaying);
        tween.Play();
        Host.Step(30);
        Assert.Equal(1f, box.Value);
    }

    [Fact]
    public void Throwing_callbacks_and_setters_are_logged_and_the_other_tweens_carry_on()
    {
        var noisy = new Box();
        var broken = new Box();
        var healthy = new Box();
        // An exception from a callback is logged but does not stop the tween, which still reaches
        // 1.
        var noisyTween = noisy.To(1f, 0.5f).OnUpdate(() => throw new InvalidOperationException("update boom"));
        // An exception from the setter ends its tween, so the message is logged once and not on
        // each of the 30 frames.
        var brokenTween = Tweens.To(() => broken.Value, _ => throw new InvalidOperationException("setter boom"), 1f, 0.5f);
        healthy.To(1f, 0.5f);

        Host.Step(30);

        Assert.Equal(1f, noisy.Value);
        Assert.False(brokenTween.IsActive);
        Assert.False(noisyTween.IsActive);
        Assert.Equal(1f, healthy.Value);
        Assert.True(Host.LogSink.Contains(LogLevel.Error, "update boom"));
        Assert.Equal(1, Host.LogSink.Messages(LogLevel.Error).Count(m => m.Contains("setter boom")));
    }

    [Fact]
    public void Callbacks_can_kill_and_start_tweens_safely()
    {
        var a = new Box();
        var b = new Box();
        var c = new Box();
        FloatTweener? started = null;
        // Made before the tween that kills it, so it has already moved in frame 15 when that
        // callback runs, leaving b at 15/60 = 0.25.
        var victim = b.To(1f, 1f).SetEase(Ease.Linear);
        a.To(1f, 0.25f).SetEase(Ease.Linear).OnComplete(() =>
        {
            victim.Kill();
            Tweens.Kill(this); // no tween has this target: nothing happens
            started = c.To(1f, 0.25f).SetEase(Ease.Linear);
        });
        var self = new Box();
        // Declared first so that its own update callback can capture it; that callback then kills
        // the tween while it is being updated.
        FloatTweener? selfKilling = null;
        selfKilling = self.To(1f, 1f).OnUpdate(() => selfKilling!.Kill());

        Host.Step(15);
        Assert.False(victim.IsActive);
        Assert.Equal(0.25f, b.Value, 3);
        Assert.False(selfKilling.IsActive);
        Assert.Equal(0f, c.Value); // made during the pass: moves from the next frame
        // Started during frame 15, the new tween gets its full 15 frames here and ends exactly
        // now.
        Host.Step(15);
        Assert.Equal(1f, c.Value);
        Assert.False(started!.IsActive);
        Assert.DoesNotContain(Host.LogSink.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Int_and_color_tweens_reach_their_ends()
    {
        int coins = 0;
        var color = Color.White;
        // Collects each integer the setter receives, with repeats dropped.
        var seen = new HashSet<int>();
        Tweens.To(() => coins, v => { coins = v; seen.Add(v); }, 20, 1f).SetEase(Ease.Linear);
        Tweens.To(() => color, v => color = v, Color.Clear, 0.5f).SetEase(Ease.Linear);
        Host.Step(30);
        Assert.Equal(10, coins);
        Assert.Equal(Color.Clear, color);
        Host.Step(30);
        Assert.Equal(20, coins);
        // The value rises by 1/3 a frame, so no whole number from 0 to 20 may be skipped. Sorting
        // is needed because a set promises no order.
        Assert.Equal(Enumerable.Range(0, 21), seen.Order());
    }
}
