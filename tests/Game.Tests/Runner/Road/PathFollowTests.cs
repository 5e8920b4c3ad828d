/*
 * Steps a bare PlayerFollowPath over two 45-unit paths, without a level or a cart, and counts its
 * two callbacks: one for a finished path, one for the end of the road. The second path lies 100
 * units aside, so the runner's position shows which path it is on.
 */
using PetCart.Engine;
using PetCart.Game.Runner;
using PetCart.Tests;

namespace PetCart.Game.Tests.Runner.Road;

/// <summary>The player's root running along the module paths, one after another.</summary>
public sealed class PathFollowTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_run_past_a_path_end_is_dropped_and_the_end_of_the_road_is_told_once_on_the_next_frame()
    {
        var first = StraightPath("first", Vector3.Zero);
        var second = StraightPath("second", new Vector3(100f, 0f, 0f));
        var follower = new GameObject("Runner").AddComponent<PlayerFollowPath>();
        int modules = 0, levels = 0;
        follower.Init(new List<PathCurve> { first, second }, () => modules++, () => levels++);
        // 33.75 in; one frame carries it 14.25 further, 3 past the end.
        follower.normalStep = 14.25f * 60f;
        follower.StartMoving();

        _game.Host.Step(1);
        // 33.75 + 14.25 is 48, but the runner stops at 45 and the extra 3 units are not carried
        // over.
        VectorAssert.Near(new Vector3(0f, 0f, 45f), follower.Transform.Position);
        Assert.Equal(1, modules);
        Assert.Equal(0f, follower.DistanceTravelled);

        _game.Host.Step(1);
        // The second path is entered at its beginning, not three quarters in, so one frame gives
        // the full 14.25.
        VectorAssert.Near(new Vector3(100f, 0f, 14.25f), follower.Transform.Position);

        // The distance goes 28.5, 42.75 and then 45, which finishes the second path; the end of
        // the road follows one frame later.
        _game.Host.Step(3);
        Assert.Equal(2, modules);
        Assert.Equal(0, levels);
        _game.Host.Step(1);
        Assert.Equal(1, levels);
        _game.Host.Step(30);
        Assert.Equal(1, levels);

        // Init alone re-arms the end-of-road callback: the runner is still moving without another
        // StartMoving, and a null module callback is accepted.
        follower.Init(new List<PathCurve> { second }, null, () => levels++);
        _game.Host.Step(10);
        Assert.Equal(2, levels);
    }

    private static PathCurve StraightPath(string name, Vector3 at)
    {
        var path = new GameObject(name).AddComponent<PathCurve>();
        path.AddStraight(45f);
        path.Transform.Position = at;
        return path;
    }
}
