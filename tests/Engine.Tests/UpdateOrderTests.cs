/*
 * Pins down the order in which components get their per-frame Update, also when they are switched
 * on, off or added between frames or during a pass. Recorders write their object's name into the
 * shared _calls list when updated, and Frame clears it, runs one frame and returns the names.
 * Director and Meddler make a change from inside the pass and write nothing, so they do not show
 * up in the expected strings. Add creates a recorder and connects it to the list.
 */
namespace PetCart.Engine.Tests;

/// <summary>
/// Per-frame calls run by execution order, then in the order the components were last enabled; a pass sees
/// the components as they stood when it began, whatever the components do to each other during it.
/// </summary>
public sealed class UpdateOrderTests : IDisposable
{
    private readonly HostFixture _fixture = new();
    private readonly List<string> _calls = new();

    public void Dispose() => _fixture.Dispose();

    private sealed class Recorder : Component
    {
        /// <summary>
        /// Add fills this in right after the component is created, which is in time because Update
        /// first runs in a later step or pass.
        /// </summary>
        public List<string> Calls = null!;

        protected internal override void Update() => Calls.Add(GameObject.Name);
    }

    [ExecutionOrder(10)]
    private sealed class LaterRecorder : Component
    {
        public List<string> Calls = null!;

        protected internal override void Update() => Calls.Add(GameObject.Name);
    }

    [ExecutionOrder(20)]
    private sealed class LastRecorder : Component
    {
        public List<string> Calls = null!;

        protected internal override void Update() => Calls.Add(GameObject.Name);
    }

    /// <summary>Runs before everyone else and does what the case says, once.</summary>
    [ExecutionOrder(-50)]
    private sealed class Director : Component
    {
        public Action? Once;

        protected internal override void Update()
        {
            // Cleared before the call, so the action cannot run again in the next frame, even if
            // it throws.
            var once = Once;
            Once = null;
            once?.Invoke();
        }
    }

    /// <summary>Runs after A and does what the case says to A, once.</summary>
    private sealed class Meddler : Component
    {
        public Action? Once;

        protected internal override void Update()
        {
            var once = Once;
            Once = null;
            once?.Invoke();
        }
    }

    public static TheoryData<string, string, string> Cases => new()
    {
        // case, the updates of the frame the case acts in, those of the frame after
        { "nothing", "A B C Z", "A B C Z" },
        { "B disabled and enabled again between frames", "A C B Z", "A C B Z" },
        { "B disabled and enabled again during the pass", "A B C Z", "A C B Z" },
        { "B disabled during the pass", "A C Z", "A C Z" },
        { "a started D enabled during the pass", "A B C Z", "A B C D Z" },
        { "an N of a new execution order added during the pass", "A B C Z", "A B C Z N" },
        { "A disabled and enabled again after its turn", "A B C Z", "B C A Z" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_frame_runs_the_updates_in_this_order(string change, string frame, string next)
    {
        var director = new GameObject("director").AddComponent<Director>();
        var a = Add<Recorder>("A");
        // Created between A and B at the same execution order, so its turn comes right after A's
        // and before B's.
        var meddler = new GameObject("meddler").AddComponent<Meddler>();
        var b = Add<Recorder>("B");
        Add<Recorder>("C");
        Add<LaterRecorder>("Z");
        var d = Add<Recorder>("D");
        // This frame starts all components, D included; D is then switched off so that its case
        // enables one that has already started.
        _fixture.Host.Step();
        d.Enabled = false;
        switch (change)
        {
            case "B disabled and enabled again between frames":
                b.Enabled = false;
                b.Enabled = true;
                break;
            case "B disabled and enabled again during the pass":
                // The running pass keeps B in its old place; from the next frame B comes after C,
                // as the last one enabled.
                director.Once = () => { b.Enabled = false; b.Enabled = true; };
                break;
            case "B disabled during the pass":
                // Although the order is fixed when the pass begins, a component that is off when
                // its turn comes is skipped.
                director.Once = () => b.Enabled = false;
                break;
            case "a started D enabled during the pass":
                // D misses the running pass. Next frame it follows C, but stays ahead of Z, whose
                // execution order of 10 outranks the time of enabling.
                director.Once = () => d.Enabled = true;
                break;
            case "an N of a new execution order added during the pass":
                director.Once = () => Add<LastRecorder>("N");
                break;
            case "A disabled and enabled again after its turn":
                // A has already had its turn, so it must not run twice in this frame; in the next
                // it goes behind B and C.
                meddler.Once = () => { a.Enabled = false; a.Enabled = true; };
                break;
        }

        // The first call covers the frame in which the change acts, the second shows what order
        // remains.
        Assert.Equal(frame, Frame());
        Assert.Equal(next, Frame());
    }

    [Fact]
    public void Order_survives_heavy_switching_on_and_off()
    {
        var recorders = new List<Recorder>();
        for (int i = 0; i < 60; i++) recorders.Add(Add<Recorder>("r" + i));
        _fixture.Host.Step();
        // This list models the rule: a component switched back on leaves its place and goes to the
        // end.
        var expected = recorders.Select(r => r.GameObject.Name).ToList();
        var random = new Random(5);
        // Forty rounds of 25 make 1000 switches with no frame in between, so a single step has to
        // get the final order right.
        for (int round = 0; round < 40; round++)
        {
            // Switch a handful off, then back on in another order: they move to the end, in the order they came back.
            var picked = Enumerable.Range(0, 60).OrderBy(_ => random.Next()).Take(25).ToList();
            foreach (int i in picked) recorders[i].Enabled = false;
            picked.Reverse();
            foreach (int i in picked)
            {
                recorders[i].Enabled = true;
                expected.Remove("r" + i);
                expected.Add("r" + i);
            }
        }

        // Drops the names recorded by the starting frame above.
        _calls.Clear();
        _fixture.Host.Step();

        Assert.Equal(expected, _calls);
    }

    private T Add<T>(string name) where T : Component, new()
    {
        var component = new GameObject(name).AddComponent<T>();
        // The recorder classes share no base that holds the list, so each type is matched on its
        // own; a new one needs a line here or its Calls stays null.
        if (component is Recorder r) r.Calls = _calls;
        if (component is LaterRecorder l) l.Calls = _calls;
        if (component is LastRecorder last) last.Calls = _calls;
        return component;
    }

    private string Frame()
    {
        _calls.Clear();
        _fixture.Host.Step();
        return string.Join(' ', _calls);
    }
}
