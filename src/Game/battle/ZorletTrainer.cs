using System.Collections;
using PetCart.Engine;

namespace Zorlet.Fight;

/// <summary>A trainer figure in the battle: throws balls, cheers or slumps at the end.</summary>
public class ZorletTrainer : Component
{
    // Waits are kept: a routine that yields them at every hit or turn makes no garbage for them.
    private static readonly WaitForSeconds _releaseWait = new(ZorletTurnBase.BALL_RELEASE_DELAY);

    public AnimationStateMachine? animator;
    /// <summary>Where a thrown ball leaves the hand; the figure's chest when none.</summary>
    public Transform? rightHand;

    public Vector3 HandPosition => rightHand is not null ? rightHand.Position : Transform.Position + new Vector3(0f, 1.2f, 0f);

    protected override void Awake() => animator ??= GetComponentInChildren<AnimationStateMachine>(true);

    public void Throw(bool isPlayer, int id, int level) => StartRoutine(IEThrow(isPlayer, id, level));

    public void SetEndgame(bool isWin) => animator?.CrossFade(isWin ? ZorletTurnBase.VICTORY_STATE : ZorletTurnBase.DEFEAT_STATE, ZorletTurnBase.END_FADE);

    public void OnRebind() => animator?.Rebind();

    private IEnumerator IEThrow(bool isPlayer, int id, int level)
    {
        animator?.SetTrigger(ZorletTurnBase.THROW_TRIGGER);
        yield return _releaseWait;
        var ball = ZorletGameplay.Instance?.zorletEffectPool?.GetZorletBall();
        if (ball is not null) ball.Throw(HandPosition, isPlayer, id, level);
        else ZorletGameplay.Instance?.SpawnZorlet(isPlayer, id, level);
    }
}
