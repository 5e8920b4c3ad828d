/*
 * Checks how a CameraBrain picks one of several virtual cameras and moves the real camera to it.
 * The tests change the activity or settings of virtual cameras, step the host, and read the pose
 * and field of view the brain has put on its own object. The first camera is taken over without a
 * blend, even with a blend time set; a later switch blends. Frames are 1/60 s, so the default
 * half-second blend takes 30 of them.
 */
namespace PetCart.Engine.Tests.Motion;

public sealed class CameraBrainTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private static CameraBrain NewBrain(float blendTime = 0.5f)
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        go.AddComponent<Camera>();
        var brain = go.AddComponent<CameraBrain>();
        brain.DefaultBlendTime = blendTime;
        return brain;
    }

    /// <summary>
    /// The object is inactive while its position, priority and lens are set, so it is complete when
    /// it becomes active, and the final SetActive decides its place in the activation order.
    /// </summary>
    private static VirtualCamera NewVirtual(string name, Vector3 position, int priority = 10, float fov = 60f, bool active = true)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        go.Transform.Position = position;
        var vcam = go.AddComponent<VirtualCamera>();
        vcam.Priority = priority;
        vcam.FieldOfView = fov;
        go.SetActive(active);
        return vcam;
    }

    [Fact]
    public void The_brain_shows_the_highest_priority_then_the_most_recently_activated()
    {
        var brain = NewBrain(blendTime: 0f);
        var a = NewVirtual("a", Vector3.Zero);
        var b = NewVirtual("b", Vector3.UnitX);
        var c = NewVirtual("c", Vector3.UnitY, priority: 20, active: false);
        var host = _fixture.Host;
        // The changes build on each other, so their order matters. At equal priority 10, b wins
        // because it was activated after a; c wins with 20 only while active; switching a off and
        // on makes it the newest, and disabling just its component hands the view back to b.
        var steps = new (Action change, VirtualCamera expected)[]
        {
            (() => { }, b),
            (() => c.GameObject.SetActive(true), c),
            (() => c.GameObject.SetActive(false), b),
            (() => { a.GameObject.SetActive(false); a.GameObject.SetActive(true); }, a),
            (() => a.Enabled = false, b),
        };

        foreach (var (change, expected) in steps)
        {
            change();
            host.Step();
            Assert.Same(expected, brain.ActiveCamera);
            Assert.Equal(expected.Transform.Position, brain.Transform.Position);
        }
    }

    [Fact]
    public void Switching_blends_position_and_lens_over_half_a_second_easing_in_and_out()
    {
        var brain = NewBrain();
        NewVirtual("a", Vector3.Zero, fov: 40f);
        var host = _fixture.Host;
        // This frame makes a the shown camera, so that b has something to blend from.
        host.Step();

        var b = NewVirtual("b", new Vector3(10f, 0f, 0f), fov: 80f);
        // Three of 30 frames: an even blend would be at about 1, and a slow start stays below
        // that.
        host.Step(3);
        Assert.True(brain.IsBlending);
        Assert.InRange(brain.Transform.Position.X, 0.01f, 1f);

        // 15 of 30 frames is the midpoint, halfway from 0 to 10 and from 40 to 80.
        host.Step(12);
        Assert.InRange(brain.Transform.Position.X, 4.5f, 5.5f);
        Assert.InRange(brain.GetComponent<Camera>()!.FieldOfView, 58f, 62f);

        host.Step(15);
        Assert.False(brain.IsBlending);
        Assert.Same(b, brain.ActiveCamera);
        Assert.Equal(10f, brain.Transform.Position.X, 3);
        Assert.Equal(80f, brain.GetComponent<Camera>()!.FieldOfView, 3);
    }

    [Fact]
    public void A_blend_time_of_zero_cuts_at_once()
    {
        var brain = NewBrain(blendTime: 0f);
        NewVirtual("a", Vector3.Zero);
        _fixture.Host.Step();

        NewVirtual("b", new Vector3(10f, 0f, 0f));
        _fixture.Host.Step();

        Assert.False(brain.IsBlending);
        Assert.Equal(10f, brain.Transform.Position.X);
    }

    [Fact]
    public void Noise_moves_the_camera_smoothly_only_while_its_amplitude_is_above_zero()
    {
        var brain = NewBrain();
        var vcam = NewVirtual("shaky", new Vector3(0f, 5f, 0f));
        var noise = vcam.GameObject.AddComponent<CameraNoise>();
        noise.AmplitudeGain = 0f;
        noise.FrequencyGain = 10f;
        var host = _fixture.Host;
        var rest = vcam.Transform.Position;

        host.Step(30);
        Assert.Equal(rest, brain.Transform.Position);

        noise.AmplitudeGain = 10f;
        // One value is the distance from rest, the other the distance between neighbouring frames;
        // smooth noise keeps the second below the first.
        float largest = 0f, largestJump = 0f;
        var last = brain.Transform.Position;
        for (int i = 0; i < 60; i++)
        {
            host.Step();
            var now = brain.Transform.Position;
            largest = MathF.Max(largest, Vector3.Distance(rest, now));
            largestJump = MathF.Max(largestJump, Vector3.Distance(last, now));
            last = now;
        }
        Assert.True(largest > 0.05f, $"shake reached only {largest}");
        Assert.True(largestJump < largest, "the shake wanders rather than jumping about");
        // The brain's rotation differs from the virtual camera's, so the shake is added on the way
        // to the output and turns the view as well.
        Assert.True(Mathf.Angle(vcam.Transform.Rotation, brain.Transform.Rotation) > 0f);

        noise.AmplitudeGain = 0f;
        host.Step();
        Assert.Equal(rest, brain.Transform.Position);
    }

    [Theory]
    [InlineData(FollowOffsetSpace.TargetYaw, -5f, 2f, 0f)]
    [InlineData(FollowOffsetSpace.World, 0f, 2f, -5f)]
    public void Follow_places_the_camera_at_the_offset_from_its_target_and_look_at_aims_it(FollowOffsetSpace space, float x, float y, float z)
    {
        var brain = NewBrain();
        var target = new GameObject("cart");
        target.Transform.Position = new Vector3(100f, 0f, 0f);
        target.Transform.Rotation = Mathf.Euler(0f, 90f, 0f);
        var vcam = NewVirtual("follow", Vector3.Zero);
        vcam.Follow = target.Transform;
        // Under TargetYaw the target's 90 degree yaw turns -5 along Z into -5 along X, so the
        // camera sits at (95, 2, 0). In World space the offset is added as it is, giving (100, 2,
        // -5).
        vcam.FollowOffset = new Vector3(0f, 2f, -5f);
        vcam.FollowOffsetSpace = space;
        vcam.LookAt = target.Transform;

        _fixture.Host.Step();

        var expected = new Vector3(100f + x, y, z);
        Assert.True(Vector3.Distance(expected, brain.Transform.Position) < 1e-3f, $"camera at {brain.Transform.Position}");
        var toTarget = Vector3.Normalize(target.Transform.Position - brain.Transform.Position);
        Assert.True(Vector3.Dot(toTarget, brain.Transform.Forward) > 0.999f);
    }
}
