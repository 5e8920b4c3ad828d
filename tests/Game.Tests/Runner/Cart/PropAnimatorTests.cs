/*
 * Checks the looping prop animations on a bare host without game content. A prop's tween must stop
 * while the prop is hidden and run as a single loop once it is shown again, so the tests compare
 * the pose and the number of active tweens around SetActive calls.
 */
using PetCart.Engine;
using PetCart.Game.Runner;

namespace PetCart.Game.Tests.Runner.Cart;

public sealed class PropAnimatorTests : IDisposable
{
    private readonly GameHost _game = new(withContent: false);

    public void Dispose() => _game.Dispose();

    public static TheoryData<string> Animators => new() { nameof(SpinX), nameof(SpinY), nameof(SpinZ), nameof(Pendulum), nameof(HammerSwing), nameof(MoveX) };

    /// <summary>
    /// A kind added to Animators needs its own arm here, since a name that matches none becomes a
    /// MoveX.
    /// </summary>
    private static Component Add(GameObject go, string kind) => kind switch
    {
        nameof(SpinX) => go.AddComponent<SpinX>(),
        nameof(SpinY) => go.AddComponent<SpinY>(),
        nameof(SpinZ) => go.AddComponent<SpinZ>(),
        nameof(Pendulum) => go.AddComponent<Pendulum>(),
        nameof(HammerSwing) => go.AddComponent<HammerSwing>(),
        _ => go.AddComponent<MoveX>(),
    };

    /// <summary>
    /// Rounds to one decimal to absorb small rotation errors. Adding 0f turns a negative zero into
    /// plain zero, so -0.04 ends up as 0.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 1) + 0f, MathF.Round(v.Y, 1) + 0f, MathF.Round(v.Z, 1) + 0f);

    [Theory]
    [MemberData(nameof(Animators))]
    public void A_hidden_prop_stands_still_and_shown_again_runs_one_loop_not_two(string kind)
    {
        var prop = new GameObject(kind);
        Add(prop, kind);
        _game.Host.Step(20);
        Assert.Equal(1, Tweens.ActiveCount);

        prop.SetActive(false);
        // The pose is read after hiding and must be exactly the same 15 frames later.
        var pose = (prop.Transform.LocalPosition, prop.Transform.LocalRotation);
        _game.Host.Step(15);
        Assert.Equal(pose, (prop.Transform.LocalPosition, prop.Transform.LocalRotation));
        prop.SetActive(true);
        _game.Host.Step(5);
        // A loop left over from the first showing would make this two.
        Assert.Equal(1, Tweens.ActiveCount);
        Assert.NotEqual(pose, (prop.Transform.LocalPosition, prop.Transform.LocalRotation));
    }

    [Fact]
    public void An_inverted_spin_turns_once_about_minus_x_every_rotate_duration()
    {
        var prop = new GameObject("Fan");
        // The prop is hidden before the component is added, so invert and rotateDuration are set
        // by the time it is first shown and the spin starts.
        prop.SetActive(false);
        var spin = prop.AddComponent<SpinX>();
        spin.invert = true;
        spin.rotateDuration = 2f;
        prop.SetActive(true);
        Assert.Equal(new Vector3(-1f, 0f, 0f), spin.RotateDirection);
        _game.Host.Step(30);
        // A quarter turn about -X after half a second tips the fan's top back toward -Z; a full turn later it is there again.
        Assert.Equal(new Vector3(0f, 0f, -1f), Round(prop.Transform.Up));
        _game.Host.Step(120);
        Assert.Equal(new Vector3(0f, 0f, -1f), Round(prop.Transform.Up));
        Assert.Equal(1, Tweens.ActiveCount);
    }
}
