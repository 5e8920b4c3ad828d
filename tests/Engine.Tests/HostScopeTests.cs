using System.Collections;

namespace PetCart.Engine.Tests;

/// <summary>Which host is current: a scope entered and left, never switched as a side effect of making, stepping or disposing one.</summary>
public sealed class HostScopeTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "petcart-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    private HeadlessHost NewHost() => new(new HostOptions { DataDirectory = _folder });

    /// <summary>Records the host that was current in each of its lifecycle calls.</summary>
    private sealed class CurrentProbe : Component
    {
        public readonly List<(string Call, Host? Current)> Seen = new();
        protected internal override void OnEnable() => Seen.Add(("OnEnable", Host.CurrentOrNull));
        protected internal override void Update() => Seen.Add(("Update", Host.CurrentOrNull));
        protected internal override void OnDisable() => Seen.Add(("OnDisable", Host.CurrentOrNull));
        protected internal override void OnApplicationQuit() => Seen.Add(("OnApplicationQuit", Host.CurrentOrNull));
        protected internal override void OnDestroy() => Seen.Add(("OnDestroy", Host.CurrentOrNull));
    }

    private static IEnumerator Idle()
    {
        yield return null;
    }

    [Fact]
    public void Making_stepping_quitting_and_disposing_a_host_leave_the_callers_current_host_as_it_was()
    {
        var before = Host.CurrentOrNull;
        using var first = NewHost();
        Assert.Same(before, Host.CurrentOrNull);

        using (first.Enter())
        {
            var second = NewHost();
            Assert.Same(first, Host.CurrentOrNull);
            CurrentProbe probe;
            using (second.Enter()) probe = new GameObject("Probe").AddComponent<CurrentProbe>();
            Assert.Same(first, Host.CurrentOrNull);

            second.Step();
            Assert.Same(first, Host.CurrentOrNull);
            second.NotifyQuit();
            Assert.Same(first, Host.CurrentOrNull);
            EngineObject.Destroy(probe.GameObject);
            second.Dispose();
            Assert.Same(first, Host.CurrentOrNull);

            Assert.Equal(new[] { "OnEnable", "Update", "OnApplicationQuit", "OnDisable", "OnDestroy" }, probe.Seen.Select(s => s.Call));
            Assert.All(probe.Seen, s => Assert.Same(second, s.Current));
        }
        Assert.Same(before, Host.CurrentOrNull);
    }

    [Fact]
    public void Scopes_nest_and_one_left_out_of_turn_keeps_the_later_one_current()
    {
        using var first = NewHost();
        using var second = NewHost();

        var outer = first.Enter();
        var inner = second.Enter();
        using (first.Enter()) Assert.Same(first, Host.CurrentOrNull);
        Assert.Same(second, Host.CurrentOrNull);

        outer.Dispose();
        Assert.Same(second, Host.CurrentOrNull);
        inner.Dispose();
        Assert.Same(first, Host.CurrentOrNull);
    }

    [Fact]
    public void Work_on_an_object_runs_its_lifecycle_on_its_own_host_while_another_is_current()
    {
        using var first = NewHost();
        using var second = NewHost();
        CurrentProbe probe;
        using (first.Enter()) probe = new GameObject("Probe").AddComponent<CurrentProbe>();

        using (second.Enter())
        {
            probe.GameObject.SetActive(false);
            probe.GameObject.SetActive(true);
            probe.Enabled = false;
            EngineObject.DestroyImmediate(probe.GameObject);
            Assert.Same(second, Host.CurrentOrNull);
        }

        Assert.Equal(new[] { "OnEnable", "OnDisable", "OnEnable", "OnDisable", "OnDestroy" }, probe.Seen.Select(s => s.Call));
        Assert.All(probe.Seen, s => Assert.Same(first, s.Current));
    }

#if DEBUG
    [Fact]
    public void A_debug_build_fails_a_component_that_acts_while_another_host_is_current()
    {
        using var first = NewHost();
        using var second = NewHost();
        CurrentProbe probe;
        using (first.Enter()) probe = new GameObject("Probe").AddComponent<CurrentProbe>();

        using (second.Enter())
        {
            var e = Assert.Throws<InvalidOperationException>(() => probe.StartRoutine(Idle()));
            Assert.Contains("another host than its own", e.Message, StringComparison.Ordinal);
        }
        using (first.Enter()) Assert.NotNull(probe.StartRoutine(Idle()));
    }
#endif
}
