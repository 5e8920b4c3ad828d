/*
 * Checks that a host updates its modules by Order and refuses two modules with the same Order.
 * GetModule makes a module on first use, so the tests steer the order of creation by the order of
 * those calls. Early and Late write into the list that Calls holds, and the test reads that list
 * after stepping.
 */
namespace PetCart.Engine.Tests;

/// <summary>Host modules run in the order they state, whichever the game happened to use first.</summary>
public sealed class ModuleOrderTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private sealed class Calls : EngineModule
    {
        public readonly List<string> Seen = new();
        public override int Order => 7_000;
    }

    private sealed class Early : EngineModule
    {
        public override int Order => 7_001;
        public override void OnAfterUpdate() => Host.GetModule<Calls>().Seen.Add("early");
    }

    private sealed class Late : EngineModule
    {
        public override int Order => 7_002;
        public override void OnAfterUpdate() => Host.GetModule<Calls>().Seen.Add("late");
    }

    private sealed class SameAsLate : EngineModule
    {
        public override int Order => 7_002;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Modules_run_by_their_stated_order_whatever_was_used_first(bool earlyFirst)
    {
        var host = _fixture.Host;
        if (earlyFirst)
        {
            host.GetModule<Early>();
            host.GetModule<Late>();
        }
        else
        {
            host.GetModule<Late>();
            host.GetModule<Early>();
        }

        // Two frames, so the pair has to repeat: Early at 7001 comes before Late at 7002 in both.
        host.Step(2);

        Assert.Equal(new[] { "early", "late", "early", "late" }, host.GetModule<Calls>().Seen);
    }

    [Fact]
    public void A_module_that_claims_another_ones_place_fails_naming_both()
    {
        _fixture.Host.GetModule<Late>();

        // Late already holds 7002, so the clash shows up in GetModule itself, before a frame has
        // run.
        var e = Assert.Throws<InvalidOperationException>(() => _fixture.Host.GetModule<SameAsLate>());

        Assert.Contains("Late", e.Message, StringComparison.Ordinal);
        Assert.Contains("SameAsLate", e.Message, StringComparison.Ordinal);
    }
}
