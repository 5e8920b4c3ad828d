using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;
using PetCart.Game.Island;
using VexoTemplate.Patterns;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Runner;

/// <summary>
/// The player with its cart, on the road and on the island: placed at each level, runs, is stunned, jumps,
/// turns magnetic, dies on a monster, is handed over to the island. Movement, stack, looks and island walking
/// live in their own components; this one sequences them and dispatches the cart's contacts.
/// </summary>
public partial class PlayerController : Component, ICartItemInteracable, IMoneyInteracable
{
    public const float LOSE_DELAY = 1f;

    public PlayerCartController? playerCartController;
    public PlayerAnimation? playerAnimation;
    public PlayerFollowPath? playerCartFollowPath;
    public PlayerMovementXAxis? playerMovementXAxis;
    public PlayerModelRotateYFollowXPos? playerRotateYFollowXPos;
    public EndgamePlayerMovement? endgameMovement;
    public PlayerSkins? playerSkins;
    public PlayerTweenAnimation? playerTweenAnimation;
    public PlayerCartEffect? playerCartEffect;
    public PlayerPetFollowController? playerPetFollowController;
    public Transform? playerModelTrans;
    public Transform? playerPetFollowTrans;
    public Collider? cartCollider;
    public Collider? endgameCollider;
    public Collider? magneticCartCollider;
    public Rigidbody? cartRigidBody;

    private readonly List<BaseInteraction> _interactionList = new();
    private readonly List<IPlayerCartInteracable> _contactBuffer = new();
    private Routine? _coStun;
    private Routine? _coMagnetize;
    private Routine? _coLose;
    private Tween? _moveToEndgame;
    private bool _isStun;
    private bool _isJumping;
    private bool _isMagnetize;
    private bool _isDead;

    private Action? _onJumpStart;
    private Action? _onJumpStop;
    private Action? _clearJumping;
    private Func<bool>? _isOnGround;
    private Action? _stunTimeOver;
    private Action? _magnetTimeOver;
    private Action? _postLoseGame;

    public bool IsStun => _isStun;

    public bool IsJumping => _isJumping;

    public bool IsMagnetize => _isMagnetize;

    /// <summary>True from a death until the next level build.</summary>
    public bool IsDead => _isDead;

    /// <summary>The island zones the player stands in, in order of entry.</summary>
    public IReadOnlyList<BaseInteraction> Interactions => _interactionList;

    protected override void Awake()
    {
        _onJumpStart = OnJumpStart;
        _onJumpStop = OnJumpStop;
        _clearJumping = () => _isJumping = false;
        _isOnGround = () => !_isJumping;
        _stunTimeOver = () =>
        {
            _coStun = null;
            StopStun();
        };
        _magnetTimeOver = () =>
        {
            _coMagnetize = null;
            StopMagnetize();
        };
        _postLoseGame = () =>
        {
            _coLose = null;
            AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.LoseGame));
        };
    }

    /// <summary>Places the player at the start of a level, on the first of the start paths, with an empty cart.</summary>
    public void Init(List<PathCurve> startModuleList, Action? onCompleteModule, Action? onCompleteLevel)
    {
        if (startModuleList is null || startModuleList.Count == 0 || startModuleList[0] is null)
        {
            Log.Error("PlayerController.Init: the level gives no start path; the player stays where it is.");
            return;
        }
        LeaveAllInteractions();
        // A death on the previous level must not end this one.
        if (_coLose is not null) StopRoutine(_coLose);
        _coLose = null;
        _isDead = false;
        // The knocked-out figure of that death goes with its run.
        playerCartEffect?.DisableDeathEffect();
        _moveToEndgame?.Kill();
        _moveToEndgame = null;

        var backwards = Mathf.Euler(0f, 180f, 0f);
        SetNode(playerModelTrans, backwards, true);
        SetNode(playerPetFollowTrans, backwards, true);

        var path = startModuleList[0];
        float spawn = path.Length * Constants.PLAYER_SPAWN_LOCATION;
        Transform.Position = path.GetPointAtDistance(spawn, EndOfPathInstruction.Stop);
        Transform.Rotation = path.GetRotationAtDistance(spawn, EndOfPathInstruction.Stop);
        playerCartFollowPath?.Init(startModuleList, onCompleteModule, onCompleteLevel);

        SetEnabled(cartCollider, true);
        SetEnabled(endgameCollider, false);
        SetEnabled(playerMovementXAxis, false);
        SetEnabled(playerCartFollowPath, true);
        SetEnabled(playerRotateYFollowXPos, false);
        SetEnabled(endgameMovement, false);
        if (cartRigidBody is not null) cartRigidBody.IsKinematic = true;

        playerMovementXAxis?.DoStablelizeXPos(null);
        endgameMovement?.SetStep(false);
        if (playerCartController is not null)
        {
            playerCartController.ResetItemFromCart();
            playerCartController.InitCartLayer();
            playerCartController.SetEndgamePhysics(false);
        }
        RemoveAllEffect();
        StopRun();
    }

    public void StartRun()
    {
        // Facing along the path whatever the road's direction: the nodes turn with the player.
        SetNode(playerModelTrans, Quaternion.Identity, null);
        SetNode(playerPetFollowTrans, Quaternion.Identity, null);
        SetEnabled(playerRotateYFollowXPos, true);
        SetEnabled(playerMovementXAxis, true);
        if (playerCartFollowPath is not null)
        {
            playerCartFollowPath.IsMoving = true;
            playerCartFollowPath.SetRunNormal();
        }
        PostAudio(AudioMainEventType.Run, true);
        playerAnimation?.PlayJogAnim();
        playerCartEffect?.SetNormalRunEffect(true);
    }

    public void StopRun()
    {
        SetEnabled(playerRotateYFollowXPos, false);
        SetEnabled(playerMovementXAxis, false);
        if (playerCartFollowPath is not null) playerCartFollowPath.IsMoving = false;
        PostAudio(AudioMainEventType.Run, false);
        playerAnimation?.PlayIdleAnim();
        playerPetFollowController?.DoIdle();
        playerCartEffect?.SetNormalRunEffect(false);
    }

    /// <summary>Ends the stun, the jump (the cart model lands at once) and the magnet.</summary>
    public void RemoveAllEffect()
    {
        if (_isStun)
        {
            if (_coStun is not null) StopRoutine(_coStun);
            _coStun = null;
            _isStun = false;
            playerCartEffect?.SetStunEffect(false);
        }
        if (_isJumping)
        {
            // Completing the jump puts the cart model back on its base height, on a ramp as on the flat.
            playerTweenAnimation?.StopJump();
            _isJumping = false;
        }
        if (_isMagnetize)
        {
            if (_coMagnetize is not null) StopRoutine(_coMagnetize);
            _coMagnetize = null;
            StopMagnetize();
        }
    }

    /// <summary>Slows the run for <paramref name="stunTime"/> seconds, and until the cart is back on the ground; a new stun restarts the time.</summary>
    public void StartStun(float stunTime)
    {
        if (_isStun && _coStun is not null) StopRoutine(_coStun);
        _isStun = true;
        playerCartEffect?.SetStunEffect(true);
        playerCartEffect?.ActiveHitEffect();
        playerCartFollowPath?.SetRunStun();
        _coStun = this.CallWithDelayCondition(stunTime, _isOnGround!, _stunTimeOver);
    }

    public void StopStun()
    {
        if (_coStun is not null && _isStun) StopRoutine(_coStun);
        _coStun = null;
        _isStun = false;
        playerCartEffect?.SetStunEffect(false);
        playerCartFollowPath?.SetRunNormal();
    }

    /// <summary>Turns on the wide collector for <paramref name="magneticTime"/> seconds; a new magnet restarts the time.</summary>
    public void StartMagnetize(float magneticTime)
    {
        if (_isMagnetize && _coMagnetize is not null) StopRoutine(_coMagnetize);
        _isMagnetize = true;
        playerCartEffect?.ActiveCollectEffect();
        playerCartEffect?.SetMagnetizeEffect(true);
        SetEnabled(magneticCartCollider, true);
        _coMagnetize = this.CallWithDelayTime(magneticTime, _magnetTimeOver);
    }

    public void StopMagnetize()
    {
        if (_coMagnetize is not null) StopRoutine(_coMagnetize);
        _coMagnetize = null;
        _isMagnetize = false;
        playerCartEffect?.SetMagnetizeEffect(false);
        SetEnabled(magneticCartCollider, false);
    }

    /// <summary>Throws the cart model into a jump that spans <paramref name="moduleJumpCount"/> modules at the current speed.</summary>
    public void DoJump(float moduleJumpCount)
    {
        if (playerTweenAnimation is null) return;
        float speed = playerCartFollowPath?.CurrentStep ?? 0f;
        playerTweenAnimation.DoJump(speed, moduleJumpCount, _onJumpStart!, _onJumpStop!);
    }

    public void StopJump()
    {
        playerTweenAnimation?.StopJump();
        _isJumping = false;
    }

    /// <summary>The player dies: the run stops, character and pet vanish, and LoseGame follows 1 s later. Later calls in the same run do nothing.</summary>
    public void DoDeath()
    {
        if (_isDead) return;
        _isDead = true;
        VibrationExtension.VibHitObstacle();
        StopRun();
        playerPetFollowController?.DoIdle();
        SetActive(playerModelTrans, false);
        SetActive(playerPetFollowTrans, false);
        StopMagnetize();
        playerCartEffect?.ActiveDeathEffect();
        _coLose = this.CallWithDelayTime(LOSE_DELAY, _postLoseGame);
    }

    private void OnJumpStart()
    {
        _isJumping = true;
        playerAnimation?.PlayFlyAnim();
        PostAudio(AudioMainEventType.StartFly, false);
        PostAudio(AudioMainEventType.Run, false);
    }

    private void OnJumpStop()
    {
        playerAnimation?.PlayJogAnim();
        this.CallAtEndOfFrame(_clearJumping);
        PostAudio(AudioMainEventType.GroundLand, false);
        PostAudio(AudioMainEventType.Run, true);
    }

    private static void PostAudio(AudioMainEventType type, bool isPlay) =>
        AdvancedObserver.TriggerEvent(new AudioMainEvent(type, isPlay));

    private static void SetEnabled(Component? component, bool enabled)
    {
        if (component is not null && !component.IsDestroyed) component.Enabled = enabled;
    }

    private static void SetActive(Transform? node, bool active)
    {
        if (node is not null && !node.IsDestroyed) node.GameObject.SetActive(active);
    }

    private static void SetNode(Transform? node, Quaternion localRotation, bool? active)
    {
        if (node is null || node.IsDestroyed) return;
        node.LocalRotation = localRotation;
        if (active is bool show) node.GameObject.SetActive(show);
    }
}
