/*
 * Drives the player around the island with a held stick and checks direction, speed, turning,
 * stopping and the bridge to land 2. Except for the facing theory, which calls
 * CharacterMovementHelper directly, the tests first arrive on the island, then hold the stick,
 * advance frames and compare positions or yaw sampled before and after. The stage is loaded with
 * the wild pets already won, so that no battle interrupts a walk. Tests that cross the bridge
 * replace that stage, because land 2 has to be unlocked before the scene loads.
 */
using PetCart.Engine;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.Island;

namespace PetCart.Game.Tests.Island;

public sealed class IslandMovementTests : IDisposable
{
    /// <summary>
    /// Drag length in screen pixels, multiplied by the direction under test; a diagonal (1, 1)
    /// therefore drags about 283 pixels.
    /// </summary>
    private const float STICK = 200f;
    /// <summary>
    /// Not readonly, because the bridge tests dispose this stage and build another with different
    /// stored settings.
    /// </summary>
    private IslandStage _stage = new(beforeLoad: WildPetsWon);

    /// <summary>The wild pets standing about the lands start a battle when touched: here they are won already, so walking is only walking.</summary>
    private static void WildPetsWon()
    {
        foreach (var pet in GameConfigsSO.Instance.petDatas.Where(p => p.isPetFollow))
        {
            // Loads the stored state first, so that saving changes just the unlock flag.
            pet.LoadData();
            pet.IsPetUnlock = true;
            pet.SaveData();
        }
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Holding_the_stick_walks_the_player_away_from_the_camera_and_releasing_it_stops_at_once()
    {
        _stage.ArriveOnIsland();
        Assert.Same(_stage.Endgame.endgameCamera, _stage.Camera.GetComponent<CameraBrain>()!.ActiveCamera);
        // Drops the sounds recorded on the way here, so the Run sound found below belongs to this
        // walk.
        _stage.Events.Sounds.Clear();

        _stage.HoldStick(new Vector2(0f, STICK));
        // Half a second lets the player finish turning and reach walking pace before the measured
        // second begins.
        _stage.StepSeconds(0.5f);
        Assert.Equal(PlayerAnimationState.Walk, _stage.Movement.AnimationState);
        Assert.Contains(_stage.Events.Sounds, s => s is { audioEventType: AudioMainEventType.Run, isPlay: true });
        var from = _stage.Player.Transform.Position;
        _stage.StepSeconds(1f);
        var walked = _stage.Player.Transform.Position - from;
        // One second of walking covers about 8 units along Z, with almost no sideways drift.
        Assert.InRange(walked.Z, 7.5f, 8.5f);
        Assert.InRange(MathF.Abs(walked.X), 0f, 0.1f);

        _stage.Events.Sounds.Clear();
        _stage.ReleaseStick();
        // A single frame after release must already show zero velocity and the idle animation;
        // there is no gliding to a halt.
        _stage.Step();
        Assert.Equal(Vector3.Zero, _stage.Player.cartRigidBody!.Velocity);
        Assert.Equal(PlayerAnimationState.Idle, _stage.Movement.AnimationState);
        Assert.Contains(_stage.Events.Sounds, s => s is { audioEventType: AudioMainEventType.Run, isPlay: false });
        var stopped = _stage.Player.Transform.Position;
        _stage.StepSeconds(0.5f);
        Assert.InRange(Vector3.Distance(stopped, _stage.Player.Transform.Position), 0f, 0.05f);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, -1f)]
    public void A_short_drag_from_standing_walks_where_the_finger_points_and_stops_where_it_lifts(float x, float y)
    {
        _stage.ArriveOnIsland();
        // Starts from a fixed point in the island root's space, leaving room to walk in each
        // tested direction.
        _stage.PlacePlayer(new Vector3(0f, 0f, 12f));
        var camera = _stage.Camera.Transform;
        // The camera looks down at an angle, so its axes are flattened onto the ground and
        // normalised before the stick's x and y are mapped onto them.
        var flatForward = Vector3.Normalize(camera.Forward with { Y = 0f });
        var flatRight = Vector3.Normalize(camera.Right with { Y = 0f });
        var pointed = Vector3.Normalize(flatRight * x + flatForward * y);
        var from = _stage.Player.Transform.Position;

        _stage.HoldStick(new Vector2(x, y) * STICK);
        _stage.StepSeconds(0.3f);
        _stage.ReleaseStick();
        _stage.Step();
        var walked = (_stage.Player.Transform.Position - from) with { Y = 0f };
        Assert.True(walked.Length() > 0.8f, $"a short drag walked only {walked.Length():0.00}");
        // A dot product above 0.85 allows roughly 32 degrees off the pointed direction, which
        // leaves room for the curve walked while the player is still turning.
        Assert.True(Vector3.Dot(Vector3.Normalize(walked), pointed) > 0.85f, $"walked {walked} for a drag towards {pointed}");

        var stopped = _stage.Player.Transform.Position;
        _stage.StepSeconds(0.3f);
        Assert.InRange(Vector3.Distance(stopped, _stage.Player.Transform.Position), 0f, 0.05f);
    }

    [Theory]
    [InlineData(1f, 0f, 90f)]
    [InlineData(-1f, 0f, -90f)]
    [InlineData(0f, -1f, 180f)]
    [InlineData(1f, 1f, 45f)]
    public void The_player_turns_toward_the_stick_at_its_turning_rate(float x, float y, float yaw)
    {
        _stage.ArriveOnIsland();
        _stage.HoldStick(new Vector2(0f, STICK));
        _stage.StepSeconds(0.5f);
        // Walking straight ahead first lines the player up with the camera, so the theory's yaw is
        // exactly the turn that remains.
        Assert.InRange(MathF.Abs(Mathf.DeltaAngle(CameraYaw(), Yaw())), 0f, 0.5f);

        float start = Yaw();
        _stage.HoldStick(new Vector2(x, y) * STICK);
        float turned = MathF.Abs(Mathf.DeltaAngle(start, Yaw()));
        // The turn must have begun but not finished once the stick is held: for 90 degrees,
        // between 1 and 89. A snap to the new facing would fail here.
        Assert.InRange(turned, 1f, MathF.Abs(yaw) - 1f);
        // Degrees divided by the turning rate give the seconds needed; the extra 0.1 absorbs frame
        // rounding.
        _stage.StepSeconds(MathF.Abs(yaw) / IslandContent.ROTATION_STEP + 0.1f);
        Assert.InRange(MathF.Abs(Mathf.DeltaAngle(CameraYaw() + yaw, Yaw())), 0f, 0.5f);
    }

    /// <summary>
    /// The expected yaw is the stick's angle, atan2(x, y), plus the camera's yaw: (1, 0) is 90
    /// degrees, and with the camera at 30 that makes 120. Likewise (-1, -1) gives -135.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 90f)]
    [InlineData(0f, 1f, 30f, 30f)]
    [InlineData(1f, 0f, 30f, 120f)]
    [InlineData(-1f, -1f, 0f, -135f)]
    public void A_stick_direction_becomes_a_facing_relative_to_the_camera(float x, float y, float cameraYaw, float yaw)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Rotation = Mathf.Euler(40f, cameraYaw, 0f);
        var facing = CharacterMovementHelper.ConvertDirToQuatByCam(new Vector2(x, y), camera);
        Assert.Equal(0f, Mathf.DeltaAngle(yaw, Mathf.ToEuler(facing).Y), 2);
        // The camera is pitched by 40 degrees, yet the facing must stay level, or the player would
        // lean into the ground.
        Assert.Equal(0f, Vector3.Transform(Vector3.UnitZ, facing).Y, 4);
        // Without a camera the stick's angle alone decides the facing. DeltaAngle compares around
        // the circle, so -135 and 225 count as equal.
        Assert.Equal(0f, Mathf.DeltaAngle(MathF.Atan2(x, y) * Mathf.RAD_TO_DEG, Mathf.ToEuler(CharacterMovementHelper.ConvertDirToQuatByCam(new Vector2(x, y), null)).Y), 2);
    }

    [Fact]
    public void A_bridge_walks_the_player_to_the_next_land_at_six_units_a_second_and_its_far_end_does_not_send_it_back()
    {
        // The first stage goes before the second is built, so that the unlock is stored before the
        // new scene loads and two hosts never run at once.
        _stage.Dispose();
        _stage = new IslandStage(beforeLoad: () =>
        {
            WildPetsWon();
            PrefsManager.Land2Unlock = true;
        });
        _stage.ArriveOnIsland();
        var land2 = _stage.Endgame.land2.landsTransform!.Transform;

        _stage.HoldStick(new Vector2(-STICK, 0f));
        _stage.Until("the player steps onto the bridge", () => _stage.Movement.IsMovingPath, 300);
        var from = _stage.Player.Transform.Position;
        _stage.StepSeconds(1f);
        float covered = Vector3.Distance(from, _stage.Player.Transform.Position);
        // Six units a second, with 0.2 either way for frame steps.
        Assert.InRange(covered, 5.8f, 6.2f);

        _stage.Until("the walk across ends", () => !_stage.Movement.IsOnPath, 200);
        float fromLand2 = Vector3.Distance(_stage.Player.Transform.Position, land2.Position);
        // The walk must end at least one unit inside land 2's rim, not on its edge beside the
        // bridge's far end.
        Assert.InRange(fromLand2, 0f, IslandLayout.SIDE_LAND_RADIUS - 1f);

        // Still holding the stick, the player walks on across land 2 instead of being carried back.
        _stage.StepSeconds(0.5f);
        Assert.False(_stage.Movement.IsOnPath);
        Assert.Equal(PlayerAnimationState.Walk, _stage.Movement.AnimationState);
        // Coming closer to land 2's centre shows that the player goes on inward under the stick.
        Assert.True(Vector3.Distance(_stage.Player.Transform.Position, land2.Position) < fromLand2);
    }

    [Fact]
    public void A_bridge_touched_during_a_walk_across_does_not_restart_it()
    {
        _stage.Dispose();
        _stage = new IslandStage(beforeLoad: () =>
        {
            WildPetsWon();
            PrefsManager.Land2Unlock = true;
        });
        _stage.ArriveOnIsland();
        var toLand2 = _stage.Endgame.land2.landsTransform!.Transform.Find("ToLand")!.GameObject.GetComponent<TransactionBoundery>()!;
        _stage.HoldStick(new Vector2(-STICK, 0f));
        _stage.Until("the player steps onto the bridge", () => _stage.Movement.IsMovingPath, 300);
        _stage.StepSeconds(0.5f);
        var before = _stage.Player.Transform.Position;

        // Calls the collision handler directly, to touch the bridge at a known moment halfway
        // through the walk.
        toLand2.OnCollideWithPlayerCart(_stage.Player);
        _stage.Step();

        Assert.True(_stage.Movement.IsMovingPath);
        // Land 2 lies towards negative X, so a smaller X means the crossing continued; being put
        // back at the start would raise it.
        Assert.True(_stage.Player.Transform.Position.X < before.X);
    }

    [Fact]
    public void A_locked_land_keeps_its_bridge_closed()
    {
        _stage.ArriveOnIsland();
        _stage.HoldStick(new Vector2(-STICK, 0f));
        _stage.StepSeconds(3f);

        Assert.False(_stage.Movement.IsOnPath);
        // Measured from land 1's centre in the island root's space, so the left rim sits at X =
        // -LAND1_RADIUS. The player may end from half a unit beyond it to two units inside.
        var local = _stage.Endgame.Transform.InverseTransformPoint(_stage.Player.Transform.Position) - IslandLayout.LAND1_CENTRE;
        Assert.InRange(local.X, -IslandLayout.LAND1_RADIUS - 0.5f, -IslandLayout.LAND1_RADIUS + 2f);
        // Pushing against the closed bridge for three seconds must not drop the player off the
        // rim.
        Assert.InRange(_stage.Player.Transform.Position.Y, -0.05f, 0.05f);
    }

    private float Yaw() => Mathf.ToEuler(_stage.Player.Transform.Rotation).Y;

    private float CameraYaw() => _stage.Camera.Transform.EulerAngles.Y;
}
