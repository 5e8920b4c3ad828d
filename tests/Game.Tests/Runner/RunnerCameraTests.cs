/*
 * Checks the camera's drag rotation and its pan and zoom on a bare host without game content. The
 * rotation tests call CameraRotateDrag directly or step one frame, while the pan and zoom test
 * queues pointer and scroll input and steps the host after each change, so the controller sees it
 * frame by frame. xUnit builds a new instance for each test case, so each has its own host,
 * disposed afterwards.
 */
using PetCart.Engine;
using PetCart.Game.Runner;

namespace PetCart.Game.Tests.Runner;

public sealed class RunnerCameraTests : IDisposable
{
    private readonly GameHost _game = new(withContent: false);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The result is the part of the step that may be applied, ending just inside the limit: from
    /// 15, a step of 30 is cut to 4.99 (yaw 19.99), and -50 to -34.99 (yaw -19.99). A step of 3
    /// from 0 passes whole.
    /// </summary>
    [Theory]
    [InlineData(15f, 30f, 4.99f)]
    [InlineData(15f, -50f, -34.99f)]
    [InlineData(0f, 3f, 3f)]
    [InlineData(-19f, -5f, -0.99f)]
    public void A_turned_holder_takes_only_what_keeps_it_within_twenty_degrees(float yaw, float step, float allowed)
    {
        var holder = new GameObject("Holder").Transform;
        holder.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var drag = holder.GameObject.AddComponent<CameraRotateDrag>();
        drag.cameraHolder = holder;
        Assert.Equal(allowed, drag.RestrictHorizontalRotation(step), 3);
    }

    /// <summary>
    /// The range excludes -180 and includes 180: 190 becomes -170, while -180 and 540 both become
    /// 180.
    /// </summary>
    [Theory]
    [InlineData(190f, -170f)]
    [InlineData(-180f, 180f)]
    [InlineData(540f, 180f)]
    [InlineData(-45f, -45f)]
    public void Angles_are_read_in_the_half_open_turn(float angle, float normal) =>
        Assert.Equal(normal, CameraRotateDrag.NormalizeAngle(angle), 3);

    [Fact]
    public void Switching_the_drag_off_snaps_its_node_back_to_where_it_began()
    {
        var holder = new GameObject("Holder").Transform;
        holder.LocalEulerAngles = new Vector3(5f, 10f, 0f);
        var drag = holder.GameObject.AddComponent<CameraRotateDrag>();
        drag.cameraHolder = holder;
        // One frame must run before the holder is turned, so that the drag has its starting
        // rotation to return to.
        _game.Host.Step();
        holder.LocalEulerAngles = new Vector3(20f, -15f, 0f);
        drag.Enabled = false;
        // Compares rotations by the angle between them, since different Euler numbers can describe
        // the same rotation.
        Assert.True(Mathf.Angle(Mathf.Euler(5f, 10f, 0f), holder.LocalRotation) < 0.01f);
    }

    [Fact]
    public void A_pan_stops_at_its_bound_and_the_wheel_zooms_within_the_limits()
    {
        var cameraObject = new GameObject("Camera");
        var camera = cameraObject.AddComponent<Camera>();
        cameraObject.Transform.Position = new Vector3(0f, 10f, -10f);
        cameraObject.Transform.LocalEulerAngles = new Vector3(45f, 0f, 0f);
        var holder = new GameObject("Holder").Transform;
        var virtualCamera = new GameObject("CM").AddComponent<VirtualCamera>();
        virtualCamera.FieldOfView = 50f;
        var pan = new GameObject("Pan").AddComponent<TouchCameraController>();
        pan.cameraHolder = holder;
        pan.cam = camera;
        pan.cmCam = virtualCamera;
        pan.minBound = new Vector2(-2f, -2f);
        pan.maxBound = new Vector2(2f, 2f);
        pan.zoomInterval = new Vector2(35f, 60f);
        var input = _game.Host.Input;
        var start = new Vector2(100f, 100f);
        input.QueuePointerDown(start);
        _game.Host.Step();
        for (int i = 1; i <= 20; i++)
        {
            // The finger travels 1200 pixels left and down in total, which pushes the holder right
            // and forward into maxBound. Its height stays 0 although the camera is pitched by 45
            // degrees.
            input.QueuePointerMove(start + new Vector2(-i * 60f, -i * 60f));
            _game.Host.Step();
        }
        Assert.Equal(2f, holder.Position.X, 3);
        Assert.Equal(2f, holder.Position.Z, 3);
        Assert.Equal(0f, holder.Position.Y, 3);
        input.QueuePointerUp(start);
        _game.Host.Step();

        // Ten notches ask for more zoom than the interval allows, so the view stops at 35.
        // Scrolling by -2 then widens it by 8, to 43.
        for (int i = 0; i < 10; i++)
        {
            input.QueueScroll(1f);
            _game.Host.Step();
        }
        Assert.Equal(35f, virtualCamera.FieldOfView, 3);
        input.QueueScroll(-2f);
        _game.Host.Step();
        Assert.Equal(43f, virtualCamera.FieldOfView, 3);
    }
}
