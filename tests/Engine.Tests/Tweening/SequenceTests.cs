/*
 * Runs tween sequences on a headless host and checks when their steps and callbacks happen and
 * what values they leave. Each test builds a sequence, steps the host by whole frames and then
 * reads boxes, transforms or the event list. The expected numbers rest on 60 frames to a second,
 * so 0.25 s is 15 frames. Sequences advance only inside Host.Step, apart from direct calls such as
 * Complete and Kill.
 */
namespace PetCart.Engine.Tests.Tweening;

public sealed class SequenceTests : IDisposable
{
    private readonly HostFixture _fixture = new();
    private readonly List<string> _events = new();

    public void Dispose() => _fixture.Dispose();

    private HeadlessHost Host => _fixture.Host;

    /// <summary>
    /// The frame number is read when the returned action runs, not when it is made, so an entry
    /// such as "15:B done" tells when the callback fired.
    /// </summary>
    private Action Note(string what) => () => _events.Add($"{Time.FrameCount}:{what}");

    /// <summary>
    /// In seconds: A runs 0 to 0.5 and B, joined to it, 0 to 0.25; D is inserted at 0.25; the
    /// callback falls at 0.5; the interval lasts until 0.75; C runs to 1 and the inner sequence to
    /// 1.25.
    /// </summary>
    [Fact]
    public void Append_join_insert_intervals_and_callbacks_happen_on_their_frames_in_order()
    {
        var a = new Box();
        var c = new Box();
        var inner = Tweens.Sequence().AppendInterval(0.25f).AppendCallback(Note("inner"));
        var sequence = Tweens.Sequence()
            .Append(a.To(1f, 0.5f).SetEase(Ease.Linear).OnStart(Note("A start")).OnComplete(Note("A done")))
            .Join(new Box().To(1f, 0.25f).OnComplete(Note("B done")))
            .AppendCallback(Note("cb"))
            .AppendInterval(0.25f)
            .Append(c.To(1f, 0.25f).SetEase(Ease.Linear).OnStart(Note("C start")).OnComplete(Note("C done")))
            .Insert(0.25f, new Box().To(1f, 0.25f).OnStart(Note("D start")))
            .Append(inner)
            .OnComplete(Note("sequence done"));

        Assert.Equal(1.25f, sequence.Duration, 5);
        // Tweens placed in a sequence are run by it and no longer count on their own, so only the
        // outer sequence is active.
        Assert.Equal(1, Tweens.ActiveCount);
        Host.Step(30);
        Assert.Equal(1f, a.Value);
        Host.Step(15);
        Assert.Equal(0f, c.Value, 4);
        // C starts at frame 45, so 8 more frames put it 8/15 of the way along its 15.
        Host.Step(8);
        Assert.Equal(8f / 15f, c.Value, 3);
        Host.Step(30);

        // Entries that share a frame must keep timeline order: A's completion comes before the
        // callback appended after it, and the inner callback before the outer completion.
        Assert.Equal(["1:A start", "15:B done", "15:D start", "30:A done", "30:cb", "45:C start", "60:C done", "75:inner", "75:sequence done"], _events);
        Assert.False(sequence.IsActive);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    /// <summary>
    /// The callback starts at 0, the prepended tween pushes it to 0.25 s, and the prepended
    /// interval pushes both on by another 0.25 s. The tween then ends at 0.5 s, frame 30, just
    /// ahead of the callback.
    /// </summary>
    [Fact]
    public void Prepend_pushes_everything_later()
    {
        Tweens.Sequence()
            .AppendCallback(Note("was at 0"))
            .Prepend(new Box().To(1f, 0.25f).OnComplete(Note("prepended")))
            .PrependInterval(0.25f);
        Host.Step(30);
        Assert.Equal(["30:prepended", "30:was at 0"], _events);
    }

    [Fact]
    public void Each_step_starts_from_where_the_previous_step_left_the_value()
    {
        // The cart's jump: up, then back down to the start height, in one kept sequence.
        var cart = new GameObject("cart").Transform;
        cart.LocalPosition = new Vector3(0f, 2f, 0f);
        int landed = 0;
        var jump = Tweens.Sequence()
            .Append(cart.TweenLocalMoveY(32f, 0.5f).SetEase(Ease.OutCubic))
            .Append(cart.TweenLocalMoveY(2f, 0.5f).SetEase(Ease.InCubic))
            .OnComplete(() => landed++)
            .SetAutoKill(false);

        Host.Step(30);
        Assert.Equal(32f, cart.LocalPosition.Y, 4);
        Host.Step(10);
        // Ten frames into the descent, InCubic has covered only (1/3)^3 of the 30 units, so the
        // cart is still near the top.
        Assert.InRange(cart.LocalPosition.Y, 2f, 32f);

        jump.Complete();
        Assert.Equal(2f, cart.LocalPosition.Y, 4);
        Assert.Equal(1, landed);
        Assert.True(jump.IsActive);
        // SetAutoKill(false) keeps the completed sequence active, so stepping on must not move the
        // cart again.
        Host.Step(5);
        Assert.Equal(2f, cart.LocalPosition.Y, 4);
    }

    [Fact]
    public void A_finished_step_leaves_its_value_to_others_while_the_sequence_goes_on()
    {
        var box = new Box();
        int updates = 0;
        Tweens.Sequence().Append(box.To(1f, 0.25f).OnUpdate(() => updates++)).AppendInterval(1f);
        // These 15 frames finish the 0.25 s tween but leave the sequence inside its interval. The
        // update count must then stay at 15, one per frame the step ran.
        Host.Step(15);
        box.Value = 7f; // the game takes the value over
        Host.Step(30);
        Assert.Equal(7f, box.Value);
        Assert.Equal(15, updates);
    }

    [Theory]
    [InlineData("complete")]
    [InlineData("kill")]
    [InlineData("restart")]
    public void A_callback_may_complete_kill_or_restart_its_own_sequence(string action)
    {
        var box = new Box();
        int calls = 0, completes = 0;
        // Declared before it is assigned because the callback captures the variable; it holds the
        // sequence by the time a frame runs.
        Sequence sequence = null!;
        sequence = Tweens.Sequence()
            .AppendInterval(0.25f)
            .AppendCallback(() =>
            {
                calls++;
                // Restart happens on the first call only, since restarting each time would bring
                // the callback round without end.
                if (action == "complete") sequence.Complete();
                else if (action == "kill") sequence.Kill();
                else if (calls == 1) sequence.Restart();
            })
            .Append(box.To(1f, 0.25f))
            .OnComplete(() => completes++);
        Host.Step(60);
        // Kill stops at the callback, before the box tween starts, so the value stays 0. Restart
        // passes the callback at frames 15 and 30 and completes at 45, within the 60 stepped.
        var expected = action switch
        {
            "complete" => (calls: 1, value: 1f, completes: 1),
            "kill" => (calls: 1, value: 0f, completes: 0),
            _ => (calls: 2, value: 1f, completes: 1),
        };
        Assert.Equal(expected, (calls, box.Value, completes));
        Assert.False(sequence.IsActive);
    }

    /// <summary>
    /// One loop is 15 frames. At frame 20 Restart is 5/15 into its second pass, while Yoyo is 5
    /// frames into its way back, at 2/3. The callback at time 0 runs once per forward pass and not
    /// on the way back.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 20, 1f / 3f, 2)]
    [InlineData(LoopType.Restart, 3, 45, 1f, 3)]
    [InlineData(LoopType.Yoyo, 2, 20, 2f / 3f, 1)]
    [InlineData(LoopType.Yoyo, 2, 30, 0f, 1)]
    public void A_looping_sequence_replays_its_steps_and_callbacks(LoopType type, int loops, int frame, float expected, int callbacks)
    {
        var box = new Box();
        int loopsDone = 0;
        var sequence = Tweens.Sequence()
            .AppendCallback(Note("start"))
            .Append(box.To(1f, 0.25f).SetEase(Ease.Linear))
            .SetLoops(loops, type)
            .OnStepComplete(() => loopsDone++);
        Host.Step(frame);
        Assert.Equal(expected, box.Value, 4);
        Assert.Equal(callbacks, _events.Count);
        // Integer division gives the whole loops finished: 20 / 15 is 1.
        Assert.Equal(frame / 15, loopsDone);
        Assert.Equal(frame >= 15 * loops, !sequence.IsActive);
    }

    [Fact]
    public void Each_restart_of_a_looping_sequence_puts_every_step_back_to_its_start()
    {
        var first = new Box();
        var second = new Box();
        Tweens.Sequence()
            .Append(first.To(1f, 0.25f).SetEase(Ease.Linear))
            .Append(second.To(1f, 0.25f).SetEase(Ease.Linear))
            .SetLoops(2);
        // Frame 35 is 5 frames into the second 30-frame loop. The second box ended the first loop
        // at 1, so reading 0 shows it was put back before its own turn came.
        Host.Step(35);
        Assert.Equal(1f / 3f, first.Value, 4);
        Assert.Equal(0f, second.Value);
        Host.Step(25);
        Assert.Equal((1f, 1f), (first.Value, second.Value));
    }

    [Fact]
    public void Killing_a_sequence_stops_its_steps_and_kill_by_target_reaches_inside_it()
    {
        var mover = new GameObject("mover").Transform;
        var other = new Box();
        var move = mover.TweenMoveX(10f, 1f);
        var value = other.To(1f, 1f);
        var sequence = Tweens.Sequence().Append(move).Join(value);
        Host.Step(10);

        // The returned count is 1 because the search by target finds the move nested in the
        // sequence. The sequence and its other step carry on.
        Assert.Equal(1, Tweens.Kill(mover));
        Assert.False(move.IsActive);
        Assert.True(sequence.IsActive);
        float x = mover.Position.X;
        Host.Step(10);
        Assert.Equal(x, mover.Position.X);
        Assert.True(other.Value > 0f);

        sequence.Kill();
        Assert.False(value.IsActive);
    }

    [Fact]
    public void Tweens_that_cannot_join_a_sequence_are_refused_with_a_log_line()
    {
        var running = new Box().To(1f, 1f);
        Host.Step(1);
        var sequence = Tweens.Sequence();
        // Each refused Append still returns the sequence, so the chain goes on. A started tween,
        // the sequence itself and a killed tween are each refused with one log line.
        sequence.Append(running).Append(sequence);
        var killed = new Box().To(1f, 1f);
        killed.Kill();
        sequence.Append(killed);

        Assert.Equal(0f, sequence.Duration);
        Assert.True(running.IsPlaying);
        Assert.Equal(3, Host.LogSink.Messages(LogLevel.Error).Count(m => m.Contains("not added to a sequence")));
    }
}
