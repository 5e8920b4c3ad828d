using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.Runner;

/// <summary>A coin on the road: collected at once by the cart, or first pulled into the cart while the magnet is on.</summary>
public class Money : PoolItem
{
    public const float MAGNET_PULL_TIME = 0.3f;

    public AudioMainEvent collideMoney = new(AudioMainEventType.EatCoin, false);
    public GameObject? moneyModel;
    public int money = 1;
    public Collider? moneyCollider;

    private Vector3Tweener? _moveTweener;
    private Action? _collect;

    protected override void OnEnable()
    {
        if (moneyCollider is not null) moneyCollider.Enabled = true;
    }

    // The pull is kept for the coin's next showing (a paused tween moves nothing), so a magnet makes no garbage.
    protected override void OnDisable()
    {
        if (_moveTweener is { IsPlaying: true }) _moveTweener.Pause();
    }

    protected override void OnDestroy() => _moveTweener?.Kill();

    /// <summary>Back to the pool, the value added to the stored coins, the counter told, a pickup burst where the coin was.</summary>
    public void CollectMoney()
    {
        // A coin collected once (or already back in its pool) pays nothing more.
        if (!IsInUsed) return;
        var effectPoint = moneyModel is not null ? moneyModel.Transform.Position : Transform.Position;
        ReturnItemToPool();
        PrefsManager.AddCoins(money);
        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.UpdateMoneySlowly, Vector3.Zero, -1));
        RoadEffects.Spawn(EffectType.EatMoney, effectPoint);
    }

    /// <summary>Flies to a local point of its parent in 0.3 s, then is collected.</summary>
    public void MagneticMoneyToCart(Vector3 position)
    {
        if (moneyCollider is not null) moneyCollider.Enabled = false;
        if (_moveTweener is { IsActive: true })
        {
            _moveTweener.Replay(position, MAGNET_PULL_TIME);
            return;
        }
        _collect ??= CollectMoney;
        _moveTweener = Transform.TweenLocalMove(position, MAGNET_PULL_TIME);
        _moveTweener.OnComplete(_collect).SetAutoKill(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other is null || (moneyCollider is not null && !moneyCollider.Enabled)) return;
        var collector = other.GameObject.GetComponentInParent<IMoneyInteracable>();
        if (collector is null) return;
        collector.OnCollideWithMoney(this);
        AdvancedObserver.TriggerEvent(collideMoney);
    }
}
