/*
 * Checks how tweens end when something cuts them short: the destruction of their target, or a kill
 * by target, by id or of them all. Each test starts one-second tweens on new objects, steps the
 * host part of the way, stops them, then reads their flags, callback counts and end values. xUnit
 * makes a new instance, and so a new fixture and host, for each case and disposes it afterwards;
 * the exact counts read from Tweens need a start with no tweens left running.
 */
namespace PetCart.Engine.Tests.Tweening;

public sealed class TweenTargetTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private HeadlessHost Host => _fixture.Host;

    private sealed class Gauge : Component
    {
        public float Fill;
    }

    [Theory]
    [InlineData("transform move")]
    [InlineData("transform shake")]
    [InlineData("camera zoom")]
    [InlineData("value with a component target")]
    [InlineData("step of a sequence")]
    [InlineData("paused and kept")]
    public void A_tween_whose_target_is_destroyed_is_killed_quietly(string kind)
    {
        var go = new GameObject("doomed");
        var gauge = go.AddComponent<Gauge>();
        var camera = go.AddComponent<Camera>();
        int completes = 0, kills = 0;
        var survivor = new Box();
        Sequence? sequence = null;
        // The default arm serves "step of a sequence", and a misspelt kind would land there too.
        Tween tween = kind switch
        {
            "transform move" => go.Transform.TweenMove(Vector3.One, 1f),
            "transform shake" => go.Transform.TweenShakeRotation(1f),
            "camera zoom" => camera.TweenFieldOfView(30f, 1f),
            "value with a component target" =>
                Tweens.To(gauge, static g => ((Gauge)g).Fill, static (g, v) => ((Gauge)g).Fill = v, 1f, 1f),
            "paused and kept" => go.Transform.TweenScale(2f, 1f).SetAutoKill(false),
            _ => go.Transform.TweenLocalMoveY(3f, 1f),
        };
        if (kind == "paused and kept") tween.Pause();
        tween.OnComplete(() => completes++).OnKill(() => kills++);
        if (kind == "step of a sequence")
        {
            sequence = Tweens.Sequence().Append(tween).Join(survivor.To(1f, 1f));
        }

        // The destroy has to come while the tween is unfinished, or the completion count would not
        // stay at 0.
        Host.Step(10);
        EngineObject.Destroy(go);
        Host.Step(60);

        Assert.False(tween.IsActive);
        Assert.Equal(0, completes);
        Assert.Equal(1, kills);
        Assert.DoesNotContain(Host.LogSink.Entries, e => e.Level >= LogLevel.Warning);
        // Losing one step must not stop the rest: the joined survivor still reaches 1 and the
        // sequence then ends.
        if (sequence is not null)
        {
            Assert.Equal(1f, survivor.Value);
            Assert.False(sequence.IsActive);
        }
    }

    [Fact]
    public void Kill_by_target_and_by_id_stop_only_the_matching_tweens()
    {
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        var aMove = a.TweenMoveX(5f, 1f);
        var aScale = a.TweenScale(2f, 1f);
        var bMove = b.TweenMoveX(5f, 1f).SetId("pulse");
        var bScale = b.TweenScale(2f, 1f);
        Host.Step(10);

        Assert.True(Tweens.IsTweening(a));
        Assert.Equal(2, a.KillTweens());
        Assert.False(Tweens.IsTweening(a));
        Assert.Equal(1, Tweens.KillById("pulse"));
        Assert.False(aMove.IsActive || aScale.IsActive || bMove.IsActive);
        Assert.True(bScale.IsActive);
        // Four tweens less two killed by target and one by id leaves b's scale.
        Assert.Equal(1, Tweens.ActiveCount);

        // Completing jumps to the end value, so the scale reads 2 after only ten steps.
        Assert.Equal(1, b.KillTweens(complete: true));
        Assert.Equal(new Vector3(2f), b.LocalScale);
        Assert.Equal(0, Tweens.KillAll());
        Assert.Equal(0, Tweens.ActiveCount);
    }
}
