using PetCart.Engine;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Runner;

/// <summary>
/// A pooled one-shot effect: its particles start over each time it is handed out, an optional model pops up
/// and shrinks away, and the effect goes back to its pool when done.
/// </summary>
public class PooledEffect : PoolItem
{
    public float lifeTime = 1f;
    public Transform? popModel;
    public float popScale = 1f;

    private Action? _returnThisHandout;
    private int _handout;

    protected override void OnEnable()
    {
        _handout = Handout;
        if (_handout == 0) return;
        _returnThisHandout ??= () => ReturnItemToPool(_handout);
        this.CallWithDelayTime(lifeTime, _returnThisHandout);
        if (popModel is null) return;
        popModel.LocalScale = new Vector3(popScale * 0.3f);
        Tweens.Sequence()
            .Append(popModel.TweenScale(popScale, lifeTime * 0.35f).SetEase(Ease.OutBack))
            .Append(popModel.TweenScale(0f, lifeTime * 0.6f).SetEase(Ease.InQuad))
            .SetTarget(popModel);
    }

    protected override void OnDisable()
    {
        if (popModel is not null) popModel.KillTweens();
    }
}
