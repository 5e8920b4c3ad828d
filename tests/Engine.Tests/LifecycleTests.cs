/*
 * Pins down which lifecycle methods run, and in what order, when objects are added, switched off,
 * stepped, destroyed or built from a template. Probe components append each call to the static
 * _calls list, and a test that reads the list clears it first and then compares it whole, so an
 * extra call fails as well as a missing one. The fixture enters a fresh host for each test, and
 * new objects belong to it. The remaining tests cover destroyed objects, reparenting and
 * rotations.
 */
using PetCart.Tests;

namespace PetCart.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HostFixture _fixture = new();
    /// <summary>
    /// Static because the nested components hold no reference to the test. xUnit runs the tests of
    /// one class one after another, so they do not mix their entries.
    /// </summary>
    private static readonly List<string> _calls = new();

    public void Dispose() => _fixture.Dispose();

    private sealed class Probe : Component
    {
        /// <summary>
        /// Prefix of each entry. On an active object Awake runs inside AddComponent, so a value set
        /// afterwards comes too late for the Awake and OnEnable entries.
        /// </summary>
        public string Tag2 = "p";
        protected internal override void Awake() => _calls.Add($"{Tag2}.Awake");
        protected internal override void OnEnable() => _calls.Add($"{Tag2}.OnEnable");
        protected internal override void Start() => _calls.Add($"{Tag2}.Start");
        protected internal override void Update() => _calls.Add($"{Tag2}.Update");
        protected internal override void LateUpdate() => _calls.Add($"{Tag2}.LateUpdate");
        protected internal override void OnDisable() => _calls.Add($"{Tag2}.OnDisable");
        protected internal override void OnDestroy() => _calls.Add($"{Tag2}.OnDestroy");
    }

    /// <summary>
    /// A lower order updates earlier; Probe has no attribute and comes after it.
    /// </summary>
    [ExecutionOrder(-100)]
    private sealed class EarlyProbe : Component
    {
        protected internal override void Update() => _calls.Add("early.Update");
    }

    public static TheoryData<string, string[]> Operations => new()
    {
        { "add to active object", ["p.Awake", "p.OnEnable"] },
        { "add to inactive object", [] },
        { "add then step", ["p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate"] },
        { "deactivate", ["p.Awake", "p.OnEnable", "p.OnDisable"] },
        { "disable component", ["p.Awake", "p.OnEnable", "p.OnDisable"] },
        { "activate inactive", ["p.Awake", "p.OnEnable"] },
        { "destroy defers until frame end", ["p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate", "p.OnDisable", "p.OnDestroy"] },
        { "destroy never-awoken", [] },
        { "deactivate parent", ["p.Awake", "p.OnEnable", "p.OnDisable"] },
        { "template defers awake", ["field=set", "p.Awake", "p.OnEnable"] },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_causes_exactly_these_calls(string operation, string[] expected)
    {
        _calls.Clear();
        var host = _fixture.Host;
        switch (operation)
        {
            case "add to active object":
                new GameObject("a").AddComponent<Probe>();
                break;
            case "add to inactive object":
            {
                var go = new GameObject("a");
                // Switched off before the component is added; the other way round Awake and
                // OnEnable would already have run.
                go.SetActive(false);
                go.AddComponent<Probe>();
                break;
            }
            case "add then step":
                new GameObject("a").AddComponent<Probe>();
                host.Step();
                break;
            case "deactivate":
                new GameObject("a").AddComponent<Probe>().GameObject.SetActive(false);
                break;
            case "disable component":
                new GameObject("a").AddComponent<Probe>().Enabled = false;
                break;
            case "activate inactive":
            {
                var go = new GameObject("a");
                go.SetActive(false);
                go.AddComponent<Probe>();
                // The held-back Awake runs now, followed by OnEnable.
                go.SetActive(true);
                break;
            }
            case "destroy defers until frame end":
            {
                // The probe is destroyed from another component's Update, yet its LateUpdate is
                // still expected: teardown waits for the end of the frame, then gives OnDisable
                // before OnDestroy.
                var p = new GameObject("a").AddComponent<Probe>();
                var killer = new GameObject("k").AddComponent<Killer>();
                killer.Target = p.GameObject;
                host.Step();
                Assert.True(p.IsDestroyed);
                _calls.RemoveAll(c => c.StartsWith("killer"));
                break;
            }
            case "destroy never-awoken":
            {
                var go = new GameObject("a");
                go.SetActive(false);
                go.AddComponent<Probe>();
                // An object whose Awake never ran gets no OnDisable or OnDestroy either.
                EngineObject.Destroy(go);
                break;
            }
            case "deactivate parent":
            {
                var parent = new GameObject("parent");
                var child = new GameObject("child", parent.Transform);
                child.AddComponent<Probe>();
                parent.SetActive(false);
                // The parent's switch reaches the child only through the hierarchy: the child's
                // own flag stays true, though its components get OnDisable.
                Assert.False(child.ActiveInHierarchy);
                Assert.True(child.ActiveSelf);
                break;
            }
            case "template defers awake":
            {
                // The factory adds the probe to an object it never switches off, yet "field=set"
                // is expected before Awake. The template must therefore hold Awake back until the
                // factory has returned, so fields set there are visible to Awake.
                var template = new Template<Probe>("probe", () =>
                {
                    var p = new GameObject("t").AddComponent<Probe>();
                    p.Tag2 = "p";
                    _calls.Add("field=set");
                    return p;
                });
                template.Instantiate();
                break;
            }
        }
        Assert.Equal(expected, _calls);
    }

    /// <summary>
    /// Destroys its target from within a frame, the situation in which destruction is deferred.
    /// </summary>
    private sealed class Killer : Component
    {
        public GameObject? Target;

        protected internal override void Update()
        {
            if (Target is null) return;
            EngineObject.Destroy(Target);
            // Still readable until the end of the frame.
            Assert.False(Target.IsDestroyed);
            // The comparison is the engine's own, which treats a destroyed object as null, so this
            // checks more than the reference.
            Assert.True(Target != null);
            // Cleared so that a later update does not destroy it again.
            Target = null;
        }
    }

    [Fact]
    public void Destroyed_objects_read_as_absent_everywhere()
    {
        var go = new GameObject("gone");
        var probe = go.AddComponent<Probe>();
        EngineObject.Destroy(go);
        // The variable still holds a reference; the engine's comparison makes it read as null. No
        // step runs in between, so Destroy outside a frame shows at once, unlike in Killer.
        Assert.True(go == null);
        Assert.True(probe == null);
        Assert.False(EngineObject.IsAlive(probe));
        Assert.Empty(EngineObject.FindObjectsOfType<Probe>());
    }

    [Fact]
    public void Execution_order_attribute_runs_first_and_update_follows_start()
    {
        _calls.Clear();
        new GameObject("a").AddComponent<Probe>();
        new GameObject("b").AddComponent<EarlyProbe>();
        _fixture.Host.Step();
        // The early probe is added second but updates first, and p.Start comes before both
        // updates, so starting is done for the frame before updating begins.
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "early.Update", "p.Update", "p.LateUpdate"], _calls);
    }

    [Fact]
    public void Reparent_keeps_world_pose_or_local_values()
    {
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        parent.Transform.Rotation = Mathf.Euler(0, 90, 0);

        var kept = new GameObject("kept");
        kept.Transform.Position = new Vector3(1, 2, 3);
        // Keeping the world pose means new local values: under a parent of scale 2 the local scale
        // must become 0.5 for the world scale to stay 1.
        kept.Transform.SetParent(parent.Transform, worldPositionStays: true);
        VectorAssert.Near(new Vector3(1, 2, 3), kept.Transform.Position);
        VectorAssert.Near(Vector3.One, kept.Transform.LossyScale);

        var local = new GameObject("local");
        local.Transform.LocalPosition = new Vector3(0, 0, 1);
        // The local offset is kept instead, so the world position changes with the parent.
        local.Transform.SetParent(parent.Transform, worldPositionStays: false);
        // Forward of a parent turned 90 degrees about Y is +X; scale 2 doubles the offset.
        VectorAssert.Near(new Vector3(12, 0, 0), local.Transform.Position);
        VectorAssert.Near(new Vector3(1, 0, 0), parent.Transform.Forward);
    }

    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(30, 45, 10)]
    [InlineData(-20, 200, 75)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = Mathf.Euler(x, y, z);
        var back = Mathf.Euler(Mathf.ToEuler(q));
        // Compares the rotations, not the angles, because different triples can describe one
        // rotation: a Y of 200 may come back as -160.
        Assert.True(Mathf.Angle(q, back) < 0.01f);
    }

    [Fact]
    public void Look_rotation_points_forward_at_the_target()
    {
        var go = new GameObject("looker");
        // Looking from the origin along -Z is a half turn about Y, so right flips from +X to -X.
        go.Transform.LookAt(new Vector3(0, 0, -5));
        VectorAssert.Near(new Vector3(0, 0, -1), go.Transform.Forward);
        VectorAssert.Near(new Vector3(-1, 0, 0), go.Transform.Right);
    }
}
