using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;

namespace PetCart.Game.Island;

/// <summary>
/// Island walking. On every physics step the player either walks a path (a passage between lands, at
/// <see cref="PATH_SPEED"/> units per second, the stick ignored), or walks by the stick (turning toward the
/// stick's direction and moving the body forward), or stands still. The walking step is a step size: the
/// body's velocity is the step times the physics step's length. The player controller switches this on when
/// the player reaches the island and off at each level's set-up.
/// </summary>
public class EndgamePlayerMovement : Component
{
    public const float PATH_SPEED = 6f;
    public const float PATH_ENTER_TIME = 0.45f;
    public const float PATH_TURN_TIME = 0.2f;

    public OnScreenStick? joystick;
    public Camera? gameCamera;
    public PlayerAnimation? playerAnimation;
    public Rigidbody? playerRigidBody;
    public float movementStep = 10f;
    public float buffMovementStep = 30f;
    public float rotationStep = 180f;

    private PlayerAnimationState _playerAnimationState = PlayerAnimationState.Idle;
    private float _currentMovementStep = 10f;
    private bool _canMove = true;
    private bool _isMovePath;
    private float _distancePathTravelled;
    private PathCurve? _pathMove;
    private Tween? _enterPathMove;
    private Tween? _enterPathTurn;

    /// <summary>The step in use (the speed stand sets the buffed one for the rest of the level).</summary>
    public float CurrentMovementStep
    {
        get => _currentMovementStep;
        set => _currentMovementStep = value;
    }

    public PlayerAnimationState AnimationState => _playerAnimationState;

    /// <summary>The stick is held out of its dead zone.</summary>
    public bool IsMove => joystick is not null && joystick.Held && joystick.Direction != Vector2.Zero;

    public bool IsMovingPath => _isMovePath;

    /// <summary>True from the start of a path walk's approach until its end.</summary>
    public bool IsOnPath => _isMovePath || _pathMove is not null;

    /// <summary>The stick's direction as a facing relative to the game camera.</summary>
    public Quaternion CharacterMoveDirection =>
        CharacterMovementHelper.ConvertDirToQuatByCam(joystick is not null ? joystick.Direction : Vector2.Zero, gameCamera);

    public void SetStep(bool buff) => _currentMovementStep = buff ? buffMovementStep : movementStep;

    /// <summary>Starts a path walk: a short approach to the path's start (the player stands still meanwhile), then the walk.</summary>
    public void CharacterMoveFollowPath(PathCurve path)
    {
        _distancePathTravelled = 0f;
        _canMove = false;
        _pathMove = path;
        KillApproach();
        _enterPathTurn = Transform.TweenRotate(path.GetRotationAtDistance(0f, EndOfPathInstruction.Stop), PATH_TURN_TIME);
        _enterPathMove = Transform.TweenMove(path.GetPointAtDistance(0f, EndOfPathInstruction.Stop), PATH_ENTER_TIME)
            .OnComplete(() =>
            {
                _enterPathMove = null;
                _isMovePath = true;
            });
    }

    /// <summary>Stands the player still: run cue off, idle, no velocity.</summary>
    public void CharacterStop()
    {
        AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.Run, false));
        StandIdle();
    }

    private void StandIdle()
    {
        _playerAnimationState = PlayerAnimationState.Idle;
        playerAnimation?.PlayIdleAnim();
        if (playerRigidBody is not null) playerRigidBody.Velocity = Vector3.Zero;
    }

    protected override void OnEnable()
    {
        _pathMove = null;
        _canMove = true;
        _isMovePath = false;
        _distancePathTravelled = 0f;
    }

    protected override void OnDisable()
    {
        KillApproach();
        // A battle or the arena hides the whole gameplay scene, its sound with it: no cue, no one would hear it.
        if (AdditiveSceneSession.IsAnyUnderWay) StandIdle();
        else CharacterStop();
    }

    protected override void FixedUpdate()
    {
        float dt = Time.DeltaTime;
        if (_isMovePath && _pathMove is not null)
        {
            WalkPath(dt);
            return;
        }
        if (IsMove && _canMove)
        {
            if (_playerAnimationState != PlayerAnimationState.Walk)
            {
                _playerAnimationState = PlayerAnimationState.Walk;
                playerAnimation?.PlayWalkAnim();
                AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.Run, true));
            }
            Transform.Rotation = Mathf.RotateTowards(Transform.Rotation, CharacterMoveDirection, rotationStep * dt);
            if (playerRigidBody is not null) playerRigidBody.Velocity = Transform.Forward * (_currentMovementStep * dt);
            return;
        }
        if (_playerAnimationState != PlayerAnimationState.Idle) CharacterStop();
    }

    private void WalkPath(float dt)
    {
        var path = _pathMove!;
        _distancePathTravelled += dt * PATH_SPEED;
        Transform.SetPositionAndRotation(
            path.GetPointAtDistance(_distancePathTravelled, EndOfPathInstruction.Stop),
            path.GetRotationAtDistance(_distancePathTravelled, EndOfPathInstruction.Stop));
        // The path carries the player; gravity must not build up a fall while it does.
        if (playerRigidBody is not null) playerRigidBody.Velocity = Vector3.Zero;
        if (_distancePathTravelled >= path.Length)
        {
            _canMove = true;
            _isMovePath = false;
            _pathMove = null;
        }
    }

    private void KillApproach()
    {
        _enterPathMove?.Kill();
        _enterPathTurn?.Kill();
        _enterPathMove = null;
        _enterPathTurn = null;
    }
}
