/*
 * Holds the player's road and island states and the queue of interaction zones it stands in. Init
 * restores the road state, PreEndgameAction drops the road collider, and DoMoveToEndgame tweens to
 * the island and ends in StartEndgame, which hands control to endgameMovement. FinishEndgame stops
 * the character but leaves that movement and the island collider enabled until Init. Trigger
 * events are passed on to the touched object's components.
 */
using PetCart.Engine;
using PetCart.Game.Island;

namespace PetCart.Game.Runner;

/// <summary>The player with the island hooks the road's player will have.</summary>
public class PlayerController : Component
{
    private readonly List<BaseInteraction> _interactionList = new();

    public PlayerCartController? playerCartController;
    public PlayerAnimation? playerAnimation;
    public EndgamePlayerMovement? endgameMovement;
    public Collider? cartCollider;
    public Collider? endgameCollider;
    public Rigidbody? cartRigidBody;

    public IReadOnlyList<BaseInteraction> Interactions => _interactionList;

    public void Init()
    {
        // Copied and cleared before the callbacks, so a zone that calls RemoveInteraction while
        // leaving cannot disturb this loop.
        var queued = _interactionList.ToArray();
        _interactionList.Clear();
        foreach (var zone in queued) if (zone != null) zone.OnLeaveCollideWithPlayerCart(this);
        if (cartCollider is not null) cartCollider.Enabled = true;
        if (endgameCollider is not null) endgameCollider.Enabled = false;
        if (endgameMovement is not null)
        {
            endgameMovement.Enabled = false;
            endgameMovement.SetStep(false);
        }
        if (cartRigidBody is not null) cartRigidBody.IsKinematic = true;
    }

    public void PreEndgameAction()
    {
        if (cartCollider is not null) cartCollider.Enabled = false;
    }

    public void DoStablelizeXPos(Action? onCompleteAction) =>
        VexoTemplate.Utils.Extensions.ComponentExtension.CallWithDelayTime(this, 0.2f, onCompleteAction);

    /// <summary>
    /// The target position is read once, at the call. On arrival the callback runs before
    /// StartEndgame, so it still sees the state from before island control.
    /// </summary>
    public void DoMoveToEndgame(Transform endgamePos, float moveTime, Action? onCompleteAction) =>
        Transform.TweenMove(endgamePos.Position, moveTime).OnComplete(() =>
        {
            onCompleteAction?.Invoke();
            StartEndgame();
        });

    public void StartEndgame()
    {
        if (endgameMovement is not null) endgameMovement.Enabled = true;
        if (endgameCollider is not null) endgameCollider.Enabled = true;
        if (cartRigidBody is not null) cartRigidBody.IsKinematic = false;
    }

    public void FinishEndgame()
    {
        endgameMovement?.CharacterStop();
        if (cartRigidBody is not null) cartRigidBody.IsKinematic = true;
    }

    /// <summary>
    /// Returns false for a zone already queued, so one RemoveInteraction is enough to take it out.
    /// </summary>
    public bool AddInteraction(BaseInteraction zone)
    {
        if (_interactionList.Contains(zone)) return false;
        _interactionList.Add(zone);
        return true;
    }

    public void RemoveInteraction(BaseInteraction zone) => _interactionList.Remove(zone);

    /// <summary>
    /// Looks only at the longest-queued zone; while that one counts down, later zones are not
    /// started.
    /// </summary>
    public void StartInteractingFirst()
    {
        if (_interactionList.Count > 0 && !_interactionList[0].IsCountdown) _interactionList[0].StartCountdown();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        foreach (var c in other.GameObject.GetComponents<Component>()) if (c is IPlayerCartInteracable i) i.OnCollideWithPlayerCart(this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        foreach (var c in other.GameObject.GetComponents<Component>()) if (c is IPlayerCartInteracable i) i.OnLeaveCollideWithPlayerCart(this);
    }
}
