/*
 * Checks the helpers that run an action later on a component: after a scaled or real-time delay,
 * at the end of the frame, or once a polled condition allows it. xUnit builds a new instance of
 * the class per test, so the host, the Recorder component and the _fired count start fresh. A test
 * registers calls on a component, moves the clock with StepSeconds, Step or the RunFrame and
 * EndFrame pair, then compares how often the actions ran.
 */
using PetCart.Engine;
using PetCart.Tests;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Tests.Framework;

public sealed class DelayedCallTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so a host exists by the time the
    /// constructor creates its GameObject.
    /// </summary>
    private readonly GameHost _game = new(withContent: false);
    private readonly Recorder _host;

    public DelayedCallTests() => _host = new GameObject("Host").AddComponent<Recorder>();

    public void Dispose() => _game.Dispose();

    public sealed class Recorder : Component
    {
        public readonly List<string> Steps = new();

        protected internal override void LateUpdate() => Steps.Add("late");
    }

    private int _fired;

    private void Fire() => _fired++;

    [Fact]
    public void A_timed_call_freezes_while_the_time_scale_is_zero()
    {
        // The spans around the freeze add up: 1 + 0.9 = 1.9 s falls short of the 2 s delay and 0.2
        // s more passes it. The 5 s at scale zero count for nothing, and the last 3 s show that
        // the call does not repeat.
        _host.CallWithDelayTime(2f, Fire);
        _game.Host.StepSeconds(1f);
        Time.TimeScale = 0f;
        _game.Host.StepSeconds(5f);
        Assert.Equal(0, _fired);

        Time.TimeScale = 1f;
        _game.Host.StepSeconds(0.9f);
        Assert.Equal(0, _fired);
        _game.Host.StepSeconds(0.2f);
        Assert.Equal(1, _fired);
        _game.Host.StepSeconds(3f);
        Assert.Equal(1, _fired);
    }

    [Fact]
    public void Real_time_calls_and_polled_conditions_go_on_at_time_scale_zero()
    {
        bool open = false;
        int untilRuns = 0, whileRuns = 0;
        Time.TimeScale = 0f;
        _host.CallWithDelayRealTime(1f, Fire);
        _host.CallWithDelayUntil(() => open, () => untilRuns++);
        _host.CallWithDelayWhile(() => !open, () => whileRuns++);

        // Only the real-time call is due by now. With open still false, the until call waits for
        // true and the while call waits for its !open to turn false.
        _game.Host.StepSeconds(1.1f);
        Assert.Equal((1, 0, 0), (_fired, untilRuns, whileRuns));

        open = true;
        _game.Host.Step(10);
        Assert.Equal((1, 1, 1), (_fired, untilRuns, whileRuns));
    }

    [Fact]
    public void A_conditional_call_waits_its_scaled_delay_before_watching_the_condition()
    {
        // The condition holds from the start, so only the 1 s delay can keep the call back at 0.9
        // s.
        _host.CallWithDelayCondition(1f, () => true, Fire);
        _game.Host.StepSeconds(0.9f);
        Assert.Equal(0, _fired);
        _game.Host.StepSeconds(0.2f);
        Assert.Equal(1, _fired);
    }

    [Fact]
    public void An_end_of_frame_call_runs_in_the_same_frame_after_the_late_updates()
    {
        // One whole frame and a clear, so that Steps holds just the marks of the frame under test.
        _game.Host.Step();
        _host.Steps.Clear();
        int frame = -1;
        _game.Host.RunFrame(HeadlessHost.FRAME_TIME, 1.0);
        // Registered after RunFrame has done the late updates and before EndFrame, which must run
        // the action. If it never ran, frame would still be -1.
        _host.CallAtEndOfFrame(() => { frame = Time.FrameCount; _host.Steps.Add("end"); });
        _game.Host.EndFrame();

        Assert.Equal(_game.Host.Clock.FrameCount, frame);
        Assert.Equal(new[] { "late", "end" }, _host.Steps);
    }

    [Fact]
    public void Deactivating_the_host_cancels_for_good_but_disabling_it_does_not()
    {
        _host.CallWithDelayTime(1f, Fire);
        _host.GameObject.SetActive(false);
        // 0.5 s inactive and 2 s active again exceed the 1 s delay, so a call that was merely
        // paused would fire here.
        _game.Host.StepSeconds(0.5f);
        _host.GameObject.SetActive(true);
        _game.Host.StepSeconds(2f);
        Assert.Equal(0, _fired);

        _host.CallWithDelayTime(1f, Fire);
        _host.Enabled = false;
        _game.Host.StepSeconds(1.1f);
        Assert.Equal(1, _fired);
    }

    [Fact]
    public void The_handle_stops_the_call_and_a_missing_action_just_waits()
    {
        var handle = _host.CallWithDelayTime(1f, Fire);
        // A null action still gives a routine, which waits its 0.5 s and ends without an error in
        // the log. The stopped routine counts as finished as well.
        var empty = _host.CallWithDelayTime(0.5f, null);
        _host.StopRoutine(handle);
        _game.Host.StepSeconds(2f);

        Assert.Equal(0, _fired);
        Assert.True(handle!.Value.IsFinished && empty!.Value.IsFinished);
        Assert.Empty(_game.Errors);
    }

    private static bool Never() => false;

    private static bool Always() => true;

    public static TheoryData<string> Helpers => new() { "time", "real time", "end of frame", "until", "while", "condition" };

    /// <summary>
    /// The last arm takes any string not named above it, so a new name in Helpers needs its own arm
    /// or it would test the conditional call again.
    /// </summary>
    private static Routine? Call(Component host, string helper, Action action) => helper switch
    {
        "time" => host.CallWithDelayTime(0.2f, action),
        "real time" => host.CallWithDelayRealTime(0.2f, action),
        "end of frame" => host.CallAtEndOfFrame(action),
        "until" => host.CallWithDelayUntil(Always, action),
        "while" => host.CallWithDelayWhile(Never, action),
        _ => host.CallWithDelayCondition(0.2f, Always, action),
    };

    [Theory]
    [MemberData(nameof(Helpers))]
    public void Every_helper_runs_once_and_never_after_its_host_is_deactivated_or_destroyed(string helper)
    {
        var deactivated = new GameObject("Deactivated").AddComponent<Recorder>();
        var destroyed = new GameObject("Destroyed").AddComponent<Recorder>();
        int kept = 0, lost = 0;
        // The calls are made between the two halves of a frame, so that even the end-of-frame call
        // is still pending when its host is deactivated or destroyed. The delays are 0.2 s and the
        // conditions are met at once, so 0.5 s is enough for each helper.
        _game.Host.RunFrame(HeadlessHost.FRAME_TIME, 1.0);
        Call(_host, helper, () => kept++);
        Call(deactivated, helper, () => lost++);
        Call(destroyed, helper, () => lost++);
        deactivated.GameObject.SetActive(false);
        EngineObject.DestroyImmediate(destroyed.GameObject);
        _game.Host.EndFrame();
        _game.Host.StepSeconds(0.5f);
        deactivated.GameObject.SetActive(true);
        _game.Host.StepSeconds(0.5f);

        Assert.Equal((1, 0), (kept, lost));
        Assert.Equal(0, _game.Host.Routines.RunningCount);
    }

    private sealed class Caller : Component
    {
        private Action? _fire;
        private Func<bool>? _evenFrame;

        public int Fired { get; private set; }

        protected internal override void Awake()
        {
            // Both delegates capture this, so writing the lambdas in Update would allocate on each
            // frame and hide what the helpers themselves allocate.
            _fire = () => Fired++;
            _evenFrame = () => Time.FrameCount % 2 == 0;
        }

        protected internal override void Update()
        {
            this.CallWithDelayTime(0.05f, _fire);
            this.CallWithDelayRealTime(0.02f, _fire);
            this.CallAtEndOfFrame(_fire);
            this.CallWithDelayUntil(_evenFrame!, _fire);
            this.CallWithDelayWhile(_evenFrame!, _fire);
            this.CallWithDelayCondition(0.03f, _evenFrame!, _fire);
        }
    }

    [Fact]
    public void Calls_with_kept_actions_allocate_nothing()
    {
        var caller = _host.GameObject.AddComponent<Caller>();
        // Frames run before the measurement, so that first-use costs and the build-up of
        // overlapping calls are not counted.
        _game.Host.Step(120);
        int fired = caller.Fired;

        long allocated = SteadyAllocation.Least(() => _game.Host.Step(300));

        Assert.Equal(0L, allocated);
        // Update starts six calls per frame, so 300 frames give at least 1800. Without this check,
        // zero bytes could just mean that nothing ran.
        Assert.True(caller.Fired - fired >= 300 * 6, $"only {caller.Fired - fired} calls ran");
    }
}
