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
/// live in their own components, the timed effects and the queue of island zones in plain objects it owns;
/// this one sequences them and dispatches the cart's contacts.
/// </summary>
public class PlayerController : Component, ICartItemInteracable, IMoneyInteracable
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

    private readonly List<IPlayerCartInteracable> _contactBuffer = new();
    private readonly Action _postLoseGame;
    private Routine? _coLose;
    private Tween? _moveToEndgame;
    private bool _isDead;

    public PlayerController()
    {
        Effects = new PlayerEffects(this);
        Zones = new PlayerZoneQueue();
        _postLoseGame = () =>
        {
            _coLose = null;
            AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.LoseGame));
        };
    }

    /// <summary>The stun, the jump and the magnet.</summary>
    public PlayerEffects Effects { get; }

    /// <summary>The island zones the player stands in.</summary>
    public PlayerZoneQueue Zones { get; }

    public bool IsStun => Effects.IsStun;

    public bool IsJumping => Effects.IsJumping;

    public bool IsMagnetize => Effects.IsMagnetize;

    /// <summary>True from a death until the next level build.</summary>
    public bool IsDead => _isDead;

    /// <summary>The island zones the player stands in, in order of entry.</summary>
    public IReadOnlyList<BaseInteraction> Interactions => Zones.Zones;

    /// <summary>Places the player at the start of a level, on the first of the start paths, with an empty cart.</summary>
    public void Init(List<PathCurve> startModuleList, Action? onCompleteModule, Action? onCompleteLevel)
    {
        if (startModuleList is null || startModuleList.Count == 0 || startModuleList[0] is null)
        {
            Log.Error("PlayerController.Init: the level gives no start path; the player stays where it is.");
            return;
        }
        // A new level starts with no zone queued.
        Zones.LeaveAll(this);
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
    public void RemoveAllEffect() => Effects.RemoveAllEffect();

    /// <summary>Slows the run for <paramref name="stunTime"/> seconds, and until the cart is back on the ground; a new stun restarts the time.</summary>
    public void StartStun(float stunTime) => Effects.StartStun(stunTime);

    public void StopStun() => Effects.StopStun();

    /// <summary>Turns on the wide collector for <paramref name="magneticTime"/> seconds; a new magnet restarts the time.</summary>
    public void StartMagnetize(float magneticTime) => Effects.StartMagnetize(magneticTime);

    public void StopMagnetize() => Effects.StopMagnetize();

    /// <summary>Throws the cart model into a jump that spans <paramref name="moduleJumpCount"/> modules at the current speed.</summary>
    public void DoJump(float moduleJumpCount) => Effects.DoJump(moduleJumpCount);

    public void StopJump() => Effects.StopJump();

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

    public void OnCollideWithFruit(CartItem fruit)
    {
        VibrationExtension.VibEatFruits();
        playerCartController?.AddItemToCart(fruit);
    }

    public void OnCollideWithMoney(Money money)
    {
        if (money is null) return;
        VibrationExtension.VibEatMoney();
        var holder = playerCartController?.layerHolderTransform;
        if (!IsMagnetize || holder is null)
        {
            money.CollectMoney();
            return;
        }
        money.Transform.SetParent(holder, true);
        money.MagneticMoneyToCart(Vector3.Zero);
    }

    protected override void OnTriggerEnter(Collider other) => Dispatch(other, entering: true);

    protected override void OnTriggerExit(Collider other) => Dispatch(other, entering: false);

    private void Dispatch(Collider other, bool entering)
    {
        if (other is null || other.GameObject is null) return;
        _contactBuffer.Clear();
        other.GameObject.GetComponents(_contactBuffer);
        for (int i = 0; i < _contactBuffer.Count; i++)
        {
            if (entering) _contactBuffer[i].OnCollideWithPlayerCart(this);
            else _contactBuffer[i].OnLeaveCollideWithPlayerCart(this);
        }
        _contactBuffer.Clear();
    }

    /// <summary>Queues a zone; false when it is queued already.</summary>
    public bool AddInteraction(BaseInteraction interaction) => Zones.Add(interaction);

    public void RemoveInteraction(BaseInteraction interaction) => Zones.Remove(interaction);

    /// <summary>Starts the countdown of the first queued zone unless it is counting already.</summary>
    public void StartInteractingFirst() => Zones.StartFirst();

    /// <summary>Seats a follow pet on the cart, facing the way the cart faces.</summary>
    public void InitMonsterFollowToCart(PlayerPetFollowController controller, PetFollowData petData)
    {
        if (controller is null || !EngineObject.IsAlive(controller))
        {
            Log.Warning("PlayerController: no pet to mount on the cart.");
            return;
        }
        playerPetFollowController = controller;
        controller.Transform.SetParent(playerPetFollowTrans, false);
        controller.Transform.LocalRotation = Quaternion.Identity;
        controller.Transform.LocalPosition = Vector3.Zero;
        controller.petFollowData = petData ?? new PetFollowData();
        controller.DoIdle();
        controller.Transform.LocalScale = controller.petFollowData.followOnRoadScale;
    }

    /// <summary>First step of the island hand-over: effects off, run stopped, road contacts off.</summary>
    public void PreEndgameAction()
    {
        RemoveAllEffect();
        StopRun();
        playerPetFollowController?.DoMove();
        SetEnabled(cartCollider, false);
        SetEnabled(playerCartFollowPath, false);
        playerRotateYFollowXPos?.ResetY();
        SetEnabled(playerRotateYFollowXPos, false);
    }

    /// <summary>Eases the cart back to the road's centre in 0.2 s, then runs the action.</summary>
    public void DoStablelizeXPos(Action? onCompleteAction)
    {
        if (playerMovementXAxis is null)
        {
            onCompleteAction?.Invoke();
            return;
        }
        playerMovementXAxis.DoStablelizeXPos(onCompleteAction);
    }

    /// <summary>Runs the player to the island's entry point over <paramref name="moveTime"/> seconds, then starts the island.</summary>
    public void DoMoveToEndgame(Transform endgamePos, float moveTime, Action? onCompleteAction)
    {
        playerAnimation?.PlayRunFastAnim();
        AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.Run, true));
        _moveToEndgame?.Kill();
        var target = endgamePos is not null && !endgamePos.IsDestroyed ? endgamePos.Position : Transform.Position;
        _moveToEndgame = Transform.TweenMove(target, moveTime).OnComplete(() =>
        {
            _moveToEndgame = null;
            AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.Run, false));
            playerAnimation?.PlayIdleAnim();
            onCompleteAction?.Invoke();
            StartEndgame();
        });
    }

    public void StartEndgame()
    {
        SetEnabled(endgameMovement, true);
        SetEnabled(endgameCollider, true);
        if (cartRigidBody is not null) cartRigidBody.IsKinematic = false;
        playerCartController?.SetEndgamePhysics(true);
    }

    public void FinishEndgame()
    {
        endgameMovement?.CharacterStop();
        if (cartRigidBody is not null) cartRigidBody.IsKinematic = true;
    }

    private static void PostAudio(AudioMainEventType type, bool isPlay) =>
        AdvancedObserver.TriggerEvent(new AudioMainEvent(type, isPlay));

    internal static void SetEnabled(Component? component, bool enabled)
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
