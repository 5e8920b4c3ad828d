/*
 * Drives an AnimationStateMachine through a headless host and checks its states, triggers, events,
 * fades and poses. A test makes a change with calls such as Play, CrossFade or SetTrigger, steps
 * some frames, then reads the state name, the state time or the part transforms. Frames last 1/60
 * s, so the frame counts are picked to land just before or after a known time. xUnit builds a new
 * instance of the class for each case, which gives each one its own fixture.
 */
namespace PetCart.Engine.Tests.Motion;

public sealed class AnimationStateMachineTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    // A strike: the right arm swings forward and back over the pass.
    private static readonly PoseFunction _strike = (role, u, _, amplitude) =>
        role == PoseRole.RightArm ? PoseOffset.Turn(-95f * amplitude * MathF.Sin(MathF.PI * u), 0f, 0f) : PoseOffset.Identity;

    /// <summary>
    /// Idle is added first and so is the state the machine starts in. Transitions from null are
    /// heard whichever state is playing, while Attack also leads back to Idle through Next once its
    /// 0.5 s is over.
    /// </summary>
    private static AnimationStateMachine NewMachine(out GameObject model)
    {
        model = new GameObject("model");
        var machine = model.AddComponent<AnimationStateMachine>();
        // Parts made after the component are still found by name.
        var body = new GameObject("Body", model.Transform);
        new GameObject("RightArm", body.Transform);
        machine.AddState("Idle", 1f, loop: true);
        machine.AddState("Attack", 0.5f, loop: false, _strike).Next = "Idle";
        machine.AddTransition(null, "attack", "Attack", fade: 0.1f);
        machine.AddTransition(null, "idle", "Idle", fade: 0.1f);
        return machine;
    }

    /// <summary>
    /// At 1/60 s a frame, 0.51 s is passed on frame 31 (0.517 s), and again on frame 91 when
    /// looping. At speed 90 a frame covers 1.5 s: the first crosses 0.51, the second runs from 1.5
    /// to 3 and crosses both 1.51 and 2.51, hence 1, 2, 2.
    /// </summary>
    public static TheoryData<bool, float, float, int, int[]> EventCases => new()
    {
        // loop, speed, event at (fraction of a 1 s state), frames run, frames on which it fired
        { false, 1f, 0.51f, 120, [31] },
        { true, 1f, 0.51f, 120, [31, 91] },
        { true, 1f, 0.02f, 120, [2, 62] },
        { false, 1f, 0f, 120, [1] },
        { false, 30f, 0.7f, 10, [2] },
        { true, 90f, 0.51f, 2, [1, 2, 2] },
    };

    [Theory]
    [MemberData(nameof(EventCases))]
    public void An_event_fires_once_per_pass_on_the_frame_that_reaches_its_time(bool loop, float speed, float at, int frames, int[] expected)
    {
        var machine = new GameObject("model").AddComponent<AnimationStateMachine>();
        machine.AddState("Rest", 1f, loop: true);
        var fired = new List<int>();
        // Frame and argument are packed into one number, so frame 31 with argument 7 is recorded
        // as 31007 and one comparison checks both.
        machine.AddState("Clip", 1f, loop).AddEvent(at, arg => fired.Add(Time.FrameCount * 1000 + arg), argument: 7);
        machine.Speed = speed;
        machine.Play("Clip");

        _fixture.Host.Step(frames);

        Assert.Equal(expected.Select(f => f * 1000 + 7), fired);
    }

    [Fact]
    public void A_trigger_moves_to_its_state_once_and_a_one_shot_state_returns_when_it_ends()
    {
        var machine = NewMachine(out _);
        var host = _fixture.Host;
        host.Step();
        Assert.True(machine.IsName("Idle"));

        machine.SetTrigger("attack");
        host.Step();
        Assert.True(machine.IsName("Attack"));
        Assert.False(machine.Parameters.IsTriggerSet("attack"));

        // 25 frames are 0.42 s, still inside the 0.5 s attack; ten more make 0.58 s, past its end.
        host.Step(25);
        Assert.True(machine.IsName("Attack"), "still attacking before 0.5 s");
        host.Step(10);
        Assert.True(machine.IsName("Idle"), "back to idle after the attack ends");
    }

    [Fact]
    public void A_trigger_for_the_playing_state_is_used_up_without_restarting_it_and_an_unheard_one_waits()
    {
        var machine = NewMachine(out _);
        machine.AddTransition("Idle", "jump", "Attack", fade: 0f);
        var host = _fixture.Host;
        host.Step(20);
        float before = machine.StateTime;

        // The transition to Idle matches while Idle is already playing: the trigger is spent, but
        // the state time keeps growing.
        machine.SetTrigger("idle");
        host.Step();
        Assert.True(machine.StateTime > before, "idle did not restart");
        Assert.False(machine.Parameters.IsTriggerSet("idle"));

        machine.Play("Attack");
        machine.SetTrigger("jump");
        host.Step(5);
        Assert.True(machine.Parameters.IsTriggerSet("jump"), "nothing listens to jump while attacking");
        Assert.True(host.StepUntil(() => machine.IsName("Idle"), 60));
        host.Step();
        Assert.True(machine.IsName("Attack"), "the waiting trigger is taken once idle listens to it");
        Assert.False(machine.Parameters.IsTriggerSet("jump"));
    }

    [Fact]
    public void Speed_zero_pauses_time_events_and_the_end_of_a_one_shot_state()
    {
        var machine = NewMachine(out _);
        int fired = 0;
        machine.GetState("Attack")!.AddEvent(0.5f, _ => fired++);
        var host = _fixture.Host;
        machine.Play("Attack");
        // Three frames are 0.05 s, short of the event halfway through the pass at 0.25 s, so it is
        // still to come when time stops.
        host.Step(3);
        float before = machine.StateTime;

        machine.Speed = 0f;
        host.Step(120);
        Assert.Equal(before, machine.StateTime);
        Assert.True(machine.IsName("Attack"));
        Assert.Equal(0, fired);

        machine.Speed = 1f;
        host.Step(40);
        Assert.Equal(1, fired);
        Assert.True(machine.IsName("Idle"));
    }

    [Fact]
    public void A_cross_fade_blends_the_pose_and_completes_and_rebind_returns_to_rest()
    {
        var machine = NewMachine(out var model);
        machine.AddState("Raised", 1f, loop: true).Pose = (role, _, _, _) =>
            role == PoseRole.Body ? PoseOffset.Move(0f, 1f, 0f) : PoseOffset.Identity;
        var body = model.Transform.Find("Body")!;
        var host = _fixture.Host;
        host.Step();

        machine.CrossFade("Raised", 0.5f);
        // Half of the 0.5 s fade, so the body stands about midway between rest at 0 and the raised
        // height of 1.
        host.Step(15);
        Assert.True(machine.IsInTransition);
        Assert.InRange(body.LocalPosition.Y, 0.35f, 0.65f);

        host.Step(16);
        Assert.False(machine.IsInTransition);
        Assert.Equal(1f, body.LocalPosition.Y, 3);

        machine.SetTrigger("attack");
        // The trigger is still pending here. If Rebind kept it, the next frame would go to Attack
        // rather than Idle.
        machine.Rebind();
        host.Step();
        Assert.True(machine.IsName("Idle"));
        Assert.False(machine.Parameters.IsTriggerSet("attack"));
        Assert.InRange(body.LocalPosition.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void Parts_move_away_from_rest_while_posed_and_return_to_rest_when_disabled()
    {
        var machine = NewMachine(out var model);
        var arm = model.Transform.Find("Body/RightArm")!;
        var rest = arm.LocalRotation;
        var host = _fixture.Host;

        machine.Play("Attack");
        // Nine frames are 0.15 s, or u = 0.3 of the strike, where the swing is about 95 ×
        // sin(0.3π) = 77 degrees at full amplitude.
        host.Step(9);
        Assert.True(Mathf.Angle(rest, arm.LocalRotation) > 20f, "the lunge swings the right arm");
        Assert.Same(arm, machine.GetBone("RightArm"));
        Assert.Null(machine.GetBone("Tail"));

        // No frame runs before the next check, so the disabling itself has to put the rest pose
        // back.
        model.SetActive(false);
        Assert.True(Mathf.Angle(rest, arm.LocalRotation) < 0.01f);
        model.SetActive(true);
        host.Step();
        Assert.True(machine.IsName("Idle"), "enabling starts over in the default state");
    }

    [Fact]
    public void An_unknown_state_is_logged_and_ignored()
    {
        var machine = NewMachine(out _);
        _fixture.Host.Step();

        machine.Play("Dance");

        Assert.True(machine.IsName("Idle"));
        Assert.True(_fixture.Host.LogSink.Contains(LogLevel.Warning, "Dance"));
    }
}
