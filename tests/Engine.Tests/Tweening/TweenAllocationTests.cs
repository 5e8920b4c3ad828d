/*
 * Measures that running and replaying tweens allocates no managed memory once they are warmed up.
 * Each test sets up its objects and delegates, steps the host until the first-use work is over,
 * then compares the current thread's allocation counter before and after more frames. Anything the
 * test itself allocates, asserts included, has to stay outside that window.
 */
namespace PetCart.Engine.Tests.Tweening;

public sealed class TweenAllocationTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private sealed class Gauge : Component
    {
        public float Fill;
        public int Ticks;
    }

    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        var host = _fixture.Host;
        // Each item starts nine top-level tweens, counting its sequence as one, so ten items give
        // the 90 checked below. All loop endlessly so that none drops out while measuring.
        for (int i = 0; i < 10; i++)
        {
            var go = new GameObject($"item {i}");
            var t = go.Transform;
            var gauge = go.AddComponent<Gauge>();
            var camera = go.AddComponent<Camera>();
            t.TweenMove(new Vector3(i, 1f, 2f), 0.7f).SetLoops(-1, LoopType.Yoyo);
            t.TweenLocalMoveZ(3f, 0.4f).SetLoops(-1, LoopType.Restart).SetUnscaled();
            t.TweenLocalRotate(new Vector3(0f, 360f, 0f), 0.5f, RotateMode.Beyond360).SetRelative().SetLoops(-1, LoopType.Incremental);
            t.TweenScale(1.2f, 0.3f).SetEase(Ease.OutElastic).SetLoops(-1, LoopType.Yoyo).OnStepComplete(() => gauge.Ticks++);
            t.TweenShakeRotation(0.6f, 20f).SetLoops(-1);
            t.TweenPunchScale(new Vector3(0.2f), 0.5f).SetLoops(-1);
            camera.TweenFieldOfView(40f, 0.8f).SetLoops(-1, LoopType.Yoyo);
            // The static lambdas capture nothing; the gauge reaches them as the target argument
            // and is cast back.
            Tweens.To(gauge, static g => ((Gauge)g).Fill, static (g, v) => ((Gauge)g).Fill = v, 1f, 0.9f)
                .SetLoops(-1, LoopType.Yoyo).OnUpdate(() => gauge.Ticks++);
            var jump = Tweens.Sequence()
                .Append(t.TweenLocalJump(new Vector3(0f, 0f, 4f), 2f, 1, 0.3f))
                .Join(t.TweenShakePosition(0.3f, 0.1f))
                .AppendInterval(0.1f)
                .AppendCallback(() => gauge.Ticks++)
                .Append(Tweens.Sequence().Append(t.TweenLocalMoveY(0f, 0.2f)))
                .SetLoops(-1, LoopType.Restart);
            Assert.True(jump.IsActive);
        }

        // The longest loop is 0.9 s, or 54 frames, so 120 frames take even that yoyo both forward
        // and back.
        host.Step(120); // warm up: every tween has started and looped
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(90, Tweens.ActiveCount);
        Assert.Equal(0L, allocated);
    }

    [Fact]
    public void A_kept_jump_replays_from_where_the_value_is_to_each_new_end_without_garbage()
    {
        var host = _fixture.Host;
        var t = new GameObject("item").Transform;
        int landings = 0;
        var jump = t.TweenLocalJump(new Vector3(1f, 0f, 0f), 2f, 1, 0.2f).SetAutoKill(false).OnComplete(() => landings++);
        // The jump lasts 12 frames, so 20 finish it with room to spare. This play and the next
        // Replay are the warm-up.
        host.Step(20);
        jump.Replay(new Vector3(1f, 0f, 0f));
        host.Step(20);
        var start = t.LocalPosition;

        // Made before the counter is read, so the array is not charged to the replays.
        var ends = new[] { new Vector3(0f, 0f, 5f), new Vector3(-2f, 1f, 0f) };
        long before = GC.GetAllocatedBytesForCurrentThread();
        jump.Replay(ends[0]);
        // Positions are kept in locals and asserted later, because asserting inside the window
        // could allocate.
        var replayed = t.LocalPosition;
        host.Step(6);
        var midway = t.LocalPosition;
        host.Step(14);
        var first = t.LocalPosition;
        t.LocalPosition = new Vector3(3f, 0f, 0f);
        jump.Replay(ends[1]);
        host.Step(20);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(new Vector3(1f, 0f, 0f), start);
        Assert.Equal(start, replayed);
        Assert.True(midway.Y > 1f && midway.Z is > 0f and < 5f, $"mid-jump at {midway}");
        Assert.Equal(ends[0], first);
        Assert.Equal(ends[1], t.LocalPosition);
        // Two warm-up plays and two measured ones each land once.
        Assert.Equal(4, landings);
        Assert.Equal(0L, allocated);

        jump.Kill();
        // Replay on a killed tween must do nothing: it stays inactive and the item stays at the
        // last end.
        jump.Replay(Vector3.Zero);
        host.Step(20);
        Assert.False(jump.IsActive);
        Assert.Equal(ends[1], t.LocalPosition);
    }
}
