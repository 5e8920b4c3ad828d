using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>
/// A pooled one-shot effect: its particles start over each time it is handed out, an optional model pops up
/// and shrinks away, and the effect goes back to its pool after <see cref="lifeTime"/>. Its timeline is made
/// once and replayed at every hand-out.
/// </summary>
public class PooledEffect : PoolItem
{
    public float lifeTime = 1f;
    public Transform? popModel;
    public float popScale = 1f;

    private Sequence? _play;
    private Action? _returnThisHandout;
    private int _handout;

    protected override void OnEnable()
    {
        _handout = Handout;
        if (_handout == 0) return;
        if (_play is { IsActive: true })
        {
            _play.Restart();
            return;
        }
        _returnThisHandout ??= () => ReturnItemToPool(_handout);
        _play = Tweens.Sequence();
        if (popModel is not null)
        {
            popModel.LocalScale = new Vector3(popScale * 0.3f);
            _play.Append(popModel.TweenScale(popScale, lifeTime * 0.35f).SetEase(Ease.OutBack))
                .Append(popModel.TweenScale(0f, lifeTime * 0.6f).SetEase(Ease.InQuad))
                .AppendInterval(lifeTime * 0.05f);
        }
        else
        {
            _play.AppendInterval(lifeTime);
        }
        _play.OnComplete(_returnThisHandout).SetAutoKill(false);
    }

    protected override void OnDisable() => _play?.Pause();

    protected override void OnDestroy() => _play?.Kill();
}
