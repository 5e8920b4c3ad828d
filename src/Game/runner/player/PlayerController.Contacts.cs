using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;
using PetCart.Game.Island;
using VexoTemplate.Patterns;

namespace PetCart.Game.Runner;

// The player's contacts: what the cart touches, what it collects, the island zones it stands in and the pet it carries.
public partial class PlayerController
{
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
        if (!_isMagnetize || holder is null)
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
    public bool AddInteraction(BaseInteraction interaction)
    {
        if (interaction is null || _interactionList.Contains(interaction)) return false;
        _interactionList.Add(interaction);
        return true;
    }

    public void RemoveInteraction(BaseInteraction interaction) => _interactionList.Remove(interaction);

    // A new level starts with no zone queued: each queued zone gets its leave, so none stays stuck counting.
    private void LeaveAllInteractions()
    {
        if (_interactionList.Count == 0) return;
        var queued = _interactionList.ToArray();
        _interactionList.Clear();
        foreach (var zone in queued)
        {
            if (EngineObject.IsAlive(zone)) zone.OnLeaveCollideWithPlayerCart(this);
        }
    }

    /// <summary>Starts the countdown of the first queued zone unless it is counting already.</summary>
    public void StartInteractingFirst()
    {
        while (_interactionList.Count > 0 && !EngineObject.IsAlive(_interactionList[0])) _interactionList.RemoveAt(0);
        if (_interactionList.Count == 0) return;
        var first = _interactionList[0];
        if (!first.IsCountdown) first.StartCountdown();
    }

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
}
