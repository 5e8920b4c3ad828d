/*
 * Checks the tween methods on transforms and the camera: moves, scales, rotations, jumps, shakes
 * and punches. Each test makes objects on a headless host, starts a tween, steps frames at 60 to
 * the second and compares the transform with a hand-worked pose. Linear easing is set where a
 * halfway pose is checked, so that the share of frames gone equals the share of the path covered.
 * Rotations are mostly compared by the angle between them, because different numbers can describe
 * the same orientation.
 */
using PetCart.Tests;

namespace PetCart.Engine.Tests.Tweening;

public sealed class TransformTweenTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private HeadlessHost Host => _fixture.Host;

    [Fact]
    public void A_one_axis_move_leaves_the_other_axes_to_whoever_moves_them()
    {
        var holder = new GameObject("holder").Transform;
        holder.TweenLocalMoveX(5f, 0.5f);
        for (int frame = 1; frame <= 30; frame++)
        {
            // Z is written before every step, so a tween that wrote the whole vector back from its
            // start would undo it. The final Z of 30 shows that only X is touched.
            holder.LocalPosition = holder.LocalPosition with { Z = frame }; // a path follower running meanwhile
            Host.Step();
        }
        Assert.Equal(new Vector3(5f, 0f, 30f), holder.LocalPosition);
    }

    [Fact]
    public void Moves_and_scales_reach_their_ends_in_world_or_local_space()
    {
        var parent = new GameObject("parent").Transform;
        // The offset parent tells the two spaces apart: the same end (1, 2, 3) puts the
        // world-space child at X 1 and the local-space one at X 11.
        parent.Position = new Vector3(10f, 0f, 0f);
        var child = new GameObject("child", parent).Transform;
        var other = new GameObject("other", parent).Transform;
        child.TweenMove(new Vector3(1f, 2f, 3f), 0.5f);
        other.TweenLocalMove(new Vector3(1f, 2f, 3f), 0.5f);
        other.TweenScale(2f, 0.5f);
        Host.Step(30);
        VectorAssert.Near(new Vector3(1f, 2f, 3f), child.Position);
        VectorAssert.Near(new Vector3(11f, 2f, 3f), other.Position);
        Assert.Equal(new Vector3(2f), other.LocalScale);
    }

    // From yaw 0 to yaw 270: the short way is a quarter turn back, beyond 360 is three quarters forward.
    [Theory]
    [InlineData(RotateMode.Shortest, 315f)]
    [InlineData(RotateMode.Beyond360, 135f)]
    public void Rotations_go_the_short_way_or_the_full_way(RotateMode mode, float yawHalfway)
    {
        var model = new GameObject("model").Transform;
        // Shortest goes from 0 to -90, so halfway is -45, read back as 315. Beyond360 goes from 0
        // to 270 and is at 135 halfway.
        model.TweenLocalRotate(new Vector3(0f, 270f, 0f), 1f, mode).SetEase(Ease.Linear);
        Host.Step(30);
        Assert.Equal(yawHalfway, model.LocalEulerAngles.Y, 2);
        Host.Step(30);
        Assert.True(Mathf.Angle(Mathf.Euler(0f, 270f, 0f), model.LocalRotation) < 0.01f);
    }

    [Fact]
    public void An_incremental_spin_keeps_turning_every_loop()
    {
        var spinner = new GameObject("spinner").Transform;
        // Each 30-frame loop adds a full turn to where the last one ended, so 10 frames are 120
        // degrees and the samples run 120, 240, 0 and round again.
        spinner.TweenLocalRotate(new Vector3(0f, 360f, 0f), 0.5f, RotateMode.Beyond360)
            .SetRelative().SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        var yaws = new List<float>();
        for (int i = 0; i < 12; i++)
        {
            Host.Step(10); // a third of a turn
            yaws.Add(spinner.LocalEulerAngles.Y);
        }
        var expected = Enumerable.Range(1, 12).Select(k => k * 120f % 360f).ToArray();
        // The difference is taken around the circle, because a yaw read as 359.99 is right where 0
        // is expected.
        for (int i = 0; i < expected.Length; i++) Assert.Equal(0f, Mathf.DeltaAngle(expected[i], yaws[i]), 1);
    }

    [Fact]
    public void A_quaternion_rotation_tween_lands_on_that_rotation()
    {
        var t = new GameObject("t").Transform;
        var end = Mathf.LookRotation(new Vector3(1f, 0.5f, -1f));
        t.TweenRotate(end, 0.25f);
        Host.Step(15);
        Assert.True(Mathf.Angle(end, t.Rotation) < 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jump_arcs_above_the_straight_move_and_lands_on_the_end_point(bool local)
    {
        var parent = new GameObject("parent").Transform;
        // Raising the parent makes the start depend on the space: (0, 5, 0) in world space but (0,
        // 0, 0) in local space.
        parent.Position = new Vector3(0f, 5f, 0f);
        var item = new GameObject("item", parent).Transform;
        var end = new Vector3(12f, 3f, 0f);
        var jump = local ? item.TweenLocalJump(end, 2f, 2, 1f) : item.TweenJump(end, 2f, 2, 1f);
        jump.SetEase(Ease.Linear);
        Vector3 Read() => local ? item.LocalPosition : item.Position;
        var start = Read();

        // Two arcs in 60 frames take 30 each, so the first peaks at frame 15, a quarter of the way
        // along. In world space the line is then at (3, 4.5, 0) and the item 2 above it, at Y 6.5.
        Host.Step(15); // top of the first arc
        VectorAssert.Near(Vector3.Lerp(start, end, 0.25f) + new Vector3(0f, 2f, 0f), Read());
        Host.Step(15); // between the arcs, on the straight line
        VectorAssert.Near(Vector3.Lerp(start, end, 0.5f), Read());
        Host.Step(30);
        Assert.Equal(end, Read());
    }

    [Theory]
    [InlineData("position", true)]
    [InlineData("rotation", true)]
    [InlineData("scale", false)]
    public void A_shake_stays_within_its_strength_and_ends_where_it_started(string what, bool fadeOut)
    {
        var t = new GameObject("t").Transform;
        t.LocalPosition = new Vector3(1f, 2f, 3f);
        t.LocalRotation = Mathf.Euler(0f, 40f, 0f);
        t.LocalScale = new Vector3(2f);
        var startPosition = t.LocalPosition;
        var startRotation = t.LocalRotation;
        var startScale = t.LocalScale;
        // Zero strength on Y means that axis must not move at all, which CheckOffset verifies.
        var strength = new Vector3(0.5f, 0f, 0.25f);
        float strengthAngle = 30f;
        // The cast gives the switch one common type for its differently typed tweens; the result
        // is discarded because only the transform is inspected.
        _ = what switch
        {
            "position" => t.TweenShakePosition(1f, strength, 20, 90f, fadeOut),
            "rotation" => t.TweenShakeRotation(1f, new Vector3(0f, 0f, strengthAngle), 20, 90f, fadeOut),
            _ => (Tween)t.TweenShakeScale(1f, strength, 20, 90f, fadeOut),
        };

        float largest = 0f;
        // Only 59 of the 60 frames are sampled here, leaving the last step to be checked for an
        // exact return.
        for (int i = 0; i < 59; i++)
        {
            Host.Step();
            switch (what)
            {
                case "position": largest = Math.Max(largest, CheckOffset(t.LocalPosition - startPosition, strength)); break;
                case "scale": largest = Math.Max(largest, CheckOffset(t.LocalScale - startScale, strength)); break;
                default:
                    float angle = Mathf.Angle(startRotation, t.LocalRotation);
                    Assert.True(angle <= strengthAngle + 1e-3f, $"turned {angle} degrees");
                    largest = Math.Max(largest, angle / strengthAngle);
                    break;
            }
        }
        // The bounds alone would pass for a shake that did nothing, so some frame must reach over
        // 0.3 of the strength.
        Assert.True(largest > 0.3f, "the shake barely moved");
        Host.Step();
        // All three properties are compared, so this also shows that the two the shake was not
        // aimed at were left alone.
        VectorAssert.Near(startPosition, t.LocalPosition, 1e-5f);
        Assert.True(Mathf.Angle(startRotation, t.LocalRotation) < 1e-3f);
        VectorAssert.Near(startScale, t.LocalScale, 1e-5f);
    }

    /// <summary>
    /// Returns the larger of the X and Z shares of the strength: offsets 0.2 and 0.05 against 0.5
    /// and 0.25 give max(0.4, 0.2) = 0.4. X and Z strengths must not be zero; Y is left out of the
    /// division because its strength is 0 here.
    /// </summary>
    private static float CheckOffset(Vector3 offset, Vector3 strength)
    {
        Assert.True(MathF.Abs(offset.X) <= strength.X + 1e-4f && MathF.Abs(offset.Y) <= 1e-4f && MathF.Abs(offset.Z) <= strength.Z + 1e-4f, $"offset {offset}");
        return MathF.Max(MathF.Abs(offset.X) / strength.X, MathF.Abs(offset.Z) / strength.Z);
    }

    [Fact]
    public void A_punch_kicks_out_and_springs_back_to_the_start()
    {
        var button = new GameObject("button").Transform;
        button.TweenPunchScale(new Vector3(0.5f), 0.5f, 6, 0.5f).SetEase(Ease.Linear);
        // Both extremes start at the resting scale of 1, so they record only real movement away
        // from it.
        float largest = 1f, smallest = 1f;
        for (int i = 0; i < 29; i++)
        {
            Host.Step();
            largest = Math.Max(largest, button.LocalScale.X);
            smallest = Math.Min(smallest, button.LocalScale.X);
        }
        // The kick adds at most 0.5 to a scale of 1, hence the upper limit of 1.5; the swing back
        // is limited to half of that, 0.25, hence 0.75 below.
        Assert.InRange(largest, 1.3f, 1.5f);
        Assert.InRange(smallest, 0.75f, 0.99f); // elasticity 0.5: swings back less than it kicked out
        Host.Step();
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void The_camera_field_of_view_tweens_and_the_camera_is_its_target()
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        var zoom = camera.TweenFieldOfView(40f, 0.5f);
        // The target is the camera component itself, not its game object or transform.
        Assert.Same(camera, zoom.Target);
        Host.Step(30);
        Assert.Equal(40f, camera.FieldOfView);
    }
}
