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

        host.Step(120); // warm up: every tween has started and looped
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(90, Tweens.ActiveCount);
        Assert.Equal(0L, allocated);
    }
}
