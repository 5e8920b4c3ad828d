using PetCart.Engine;
using VexoTemplate.Utils.Extensions;

namespace Zorlet.Fight;

/// <summary>A trainer figure in the battle: throws balls, cheers or slumps at the end.</summary>
public class ZorletTrainer : Component
{
    // Throws waiting for the hand to let go, oldest first; a kept queue and a cached release make no garbage.
    private readonly Queue<(bool IsPlayer, int Id, int Level)> _pendingThrows = new(4);
    private readonly Action _release;

    public AnimationStateMachine? animator;
    /// <summary>Where a thrown ball leaves the hand; the figure's chest when none.</summary>
    public Transform? rightHand;

    public ZorletTrainer()
    {
        _release = Release;
    }

    public Vector3 HandPosition => rightHand is not null ? rightHand.Position : Transform.Position + new Vector3(0f, 1.2f, 0f);

    protected override void Awake() => animator ??= GetComponentInChildren<AnimationStateMachine>(true);

    public void Throw(bool isPlayer, int id, int level)
    {
        animator?.SetTrigger(ZorletTurnBase.THROW_TRIGGER);
        if (this.CallWithDelayTime(ZorletTurnBase.BALL_RELEASE_DELAY, _release) is null) return;
        _pendingThrows.Enqueue((isPlayer, id, level));
    }

    public void SetEndgame(bool isWin) => animator?.CrossFade(isWin ? ZorletTurnBase.VICTORY_STATE : ZorletTurnBase.DEFEAT_STATE, ZorletTurnBase.END_FADE);

    public void OnRebind() => animator?.Rebind();

    protected override void OnDisable()
    {
        // Deactivating the figure drops its pending releases (disabling only this component does not).
        if (!GameObject.ActiveInHierarchy) _pendingThrows.Clear();
    }

    private void Release()
    {
        if (_pendingThrows.Count == 0) return;
        var (isPlayer, id, level) = _pendingThrows.Dequeue();
        var ball = ZorletGameplay.Instance?.zorletEffectPool?.GetZorletBall();
        if (ball is not null) ball.Throw(HandPosition, isPlayer, id, level);
        else ZorletGameplay.Instance?.SpawnZorlet(isPlayer, id, level);
    }
}
