/*
 * Checks that a routine state can be taken over by a new routine without old handles reaching it,
 * and that this reuse lets steady running go on without allocating. The tests start enumerators on
 * a component, step a headless host, and compare a shared log or counters. For the allocation
 * test, Beats gives bodies that can be run again and Churn starts them every frame with cached
 * delegates, so the test code itself adds no garbage.
 */
using System.Collections;
using PetCart.Tests;

namespace PetCart.Engine.Tests;

/// <summary>Routine states are reused once a routine ends; handles kept from before must not reach the new one.</summary>
public sealed class RoutineRecyclingTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private sealed class Runner : Component
    {
        /// <summary>
        /// Filled in after StartRoutine returns. The body has by then run to its first yield, so it
        /// may read this only after that yield.
        /// </summary>
        public Routine? Self;
    }

    private static Runner NewRunner() => new GameObject("runner").AddComponent<Runner>();

    private static IEnumerator Steps(string name, int count, List<string> log)
    {
        for (int i = 0; i < count; i++)
        {
            log.Add($"{name} {i}");
            yield return null;
        }
    }

    private static IEnumerator Throws()
    {
        yield return null;
        throw new InvalidOperationException("boom");
    }

    private static IEnumerator WaitFor(Routine? other, List<string> log)
    {
        yield return other;
        log.Add($"waited {Time.FrameCount}");
    }

    [Theory]
    [InlineData("ran to its end")]
    [InlineData("was stopped")]
    [InlineData("threw")]
    [InlineData("was a delayed call")]
    public void A_stale_handle_neither_stops_nor_reports_the_routine_now_on_its_state(string ending)
    {
        var runner = NewRunner();
        var log = new List<string>();
        var old = ending switch
        {
            "ran to its end" => runner.StartRoutine(Steps("old", 1, log)),
            "was stopped" => runner.StartRoutine(Steps("old", 100, log)),
            "threw" => runner.StartRoutine(Throws()),
            _ => runner.StartDelayedCall(CallDelay.ScaledSeconds(0f), () => log.Add("old call")),
        };
        // The other three cases end by themselves within the three steps below; the hundred-step
        // body would still be running, so it is stopped by hand.
        if (ending == "was stopped") runner.StopRoutine(old);
        _fixture.Host.Step(3);
        Assert.True(old!.Value.IsFinished);
        log.Clear();

        var current = runner.StartRoutine(Steps("current", 5, log));
        // The stale handle is tried in two ways: stopping it must leave the current routine
        // running, and waiting on it must count as waiting on something already finished.
        runner.StopRoutine(old);
        runner.StartRoutine(WaitFor(old, log));
        _fixture.Host.Step(10);

        Assert.True(old.Value.IsFinished);
        Assert.NotEqual(old, current);
        // "current 0" is logged inside StartRoutine, before any step. On the first of the ten
        // frames the current routine logs 1 and then the waiter resumes, hence the final frame
        // count minus 9. A waiter tied to the new routine would come after "current 4" instead.
        Assert.Equal(["current 0", "current 1", $"waited {_fixture.Host.Clock.FrameCount - 9}", "current 2", "current 3", "current 4"], log);
        Assert.True(current!.Value.IsFinished);
    }

    private static IEnumerator StopsItselfAndStartsAnother(Runner runner, List<string> log)
    {
        yield return null;
        // Stopping does not break off the enumerator call in progress, so the lines below still
        // run up to the next yield. "next 0" comes first in the log because StartRoutine runs the
        // new body at once.
        runner.StopRoutine(runner.Self);
        runner.StartRoutine(Steps("next", 3, log));
        log.Add("first goes on to its next yield");
        // Were this wait laid on the state the next routine took, that routine would stall here.
        yield return new WaitForSeconds(100f);
        log.Add("first resumed");
    }

    [Fact]
    public void A_routine_that_stops_itself_and_starts_another_leaves_the_new_one_alone()
    {
        var runner = NewRunner();
        var log = new List<string>();
        runner.Self = runner.StartRoutine(StopsItselfAndStartsAnother(runner, log));
        _fixture.Host.Step(10);

        Assert.Equal(["next 0", "first goes on to its next yield", "next 1", "next 2"], log);
        Assert.Equal(0, _fixture.Host.Routines.RunningCount);
    }

    /// <summary>A routine body that can be run again, so that starting it costs the caller nothing.</summary>
    private sealed class Beats : IEnumerator
    {
        /// <summary>
        /// One shared instance, so that yielding the wait creates no object.
        /// </summary>
        private static readonly WaitForSeconds _wait = new(0.05f);
        private readonly Beats? _nested;
        private int _step;

        public Beats(Beats? nested) => _nested = nested;

        public object? Current { get; private set; }

        public int Ends { get; private set; }

        /// <summary>
        /// Winds the same object back for another run, so the earlier run must be over or stopped.
        /// Churn returns to a body after 16 frames, by which time its single-frame waits and two
        /// waits of 0.05 s have passed.
        /// </summary>
        public Beats Rearm()
        {
            _step = 0;
            return this;
        }

        public bool MoveNext()
        {
            switch (_step++)
            {
                case 0:
                    Current = null;
                    return true;
                case 1:
                    // Without a nested body this yields null, which is simply a wait of one more
                    // frame.
                    Current = _nested?.Rearm();
                    return true;
                case 2:
                    Current = _wait;
                    return true;
                default:
                    Ends++;
                    return false;
            }
        }

        public void Reset() => _step = 0;
    }

    private sealed class Churn : Component
    {
        private readonly Beats[] _bodies = new Beats[16];
        private Action? _tick;
        private Func<bool>? _evenFrame;
        /// <summary>
        /// The routine started on the previous frame, or null on the first update, when StopRoutine
        /// is called with nothing to stop.
        /// </summary>
        private Routine? _last;
        private int _next;

        public int Calls { get; private set; }

        /// <summary>
        /// Counts the outer bodies alone; the ends of their nested bodies are left out.
        /// </summary>
        public int Ends => _bodies.Sum(b => b.Ends);

        protected internal override void Awake()
        {
            for (int i = 0; i < _bodies.Length; i++) _bodies[i] = new Beats(new Beats(null));
            // Both delegates are built once here, because a lambda that captures this would
            // allocate if it were created in each Update.
            _tick = () => Calls++;
            _evenFrame = () => Time.FrameCount % 2 == 0;
        }

        protected internal override void Update()
        {
            // Every fourth routine is stopped halfway; the others run to their end.
            if (_next % 4 == 0) StopRoutine(_last);
            _last = StartRoutine(_bodies[_next].Rearm());
            _next = (_next + 1) % _bodies.Length;
            StartDelayedCall(CallDelay.ScaledSeconds(0.05f), _tick);
            StartDelayedCall(CallDelay.RealSeconds(0.02f), _tick);
            StartDelayedCall(CallDelay.EndOfFrame, _tick);
            StartDelayedCall(CallDelay.Until(_evenFrame!), _tick);
            StartDelayedCall(CallDelay.ScaledSecondsThenUntil(0.03f, _evenFrame!), _tick);
        }
    }

    [Fact]
    public void Starting_running_and_ending_routines_and_delayed_calls_allocates_nothing()
    {
        var churn = new GameObject("churn").AddComponent<Churn>();
        // Warms up first, so that growth to the working size is not measured; the counts are taken
        // afterwards for the same reason.
        _fixture.Host.Step(120);
        int calls = churn.Calls;
        int ends = churn.Ends;

        long allocated = SteadyAllocation.Least(() => _fixture.Host.Step(300));

        Assert.Equal(0L, allocated);
        Assert.True(churn.Calls - calls >= 300 * 5, $"only {churn.Calls - calls} calls ran");
        // One routine starts per frame and three in four run to their end, about 225 in 300
        // frames. The bound of 200 leaves room for those still under way.
        Assert.True(churn.Ends - ends >= 200, $"only {churn.Ends - ends} routines ran to their end");
        Assert.True(_fixture.Host.Routines.RunningCount < 50, "finished routines should leave the list");
    }
}
