using PetCart.Engine;
using VexoTemplate.Utils.Extensions;

namespace Zorlet.Fight;

/// <summary>The thrown ball: it grows and arcs onto the side's stand point, bursts open and lets the pet out.</summary>
public class ZorletBall : Component
{
    public const float GROW_TIME = 0.5f;
    public const float JUMP_TIME = 0.65f;
    public const float JUMP_POWER = 0.5f;
    public const float LANDING_HEIGHT = 5f;
    public const float RETURN_DELAY = 3f;

    public ParticleSystem? boomFx;
    public GameObject? ball;

    // A ball goes back to its pool and is thrown again: its tweens are kept and replayed, its steps cached,
    // so a throw makes no garbage.
    private Vector3Tweener? _grow;
    private JumpTweener? _jump;
    private readonly Action _boom;
    private readonly Action _return;
    private bool _isPlayer;
    private int _id;
    private int _level;

    public ZorletBall()
    {
        _boom = Boom;
        _return = ReturnToPool;
    }

    public void Throw(Vector3 from, bool isPlayer, int id, int level)
    {
        ball?.SetActive(true);
        GameObject.SetActive(true);
        var pool = ZorletGameplay.Instance?.zorletPool;
        var point = isPlayer ? pool?.playerTransform : pool?.enemyTransform;
        Transform.Position = from;
        Transform.LocalScale = Vector3.Zero;
        var target = point?.Position ?? from;
        _isPlayer = isPlayer;
        _id = id;
        _level = level;
        var landing = target + new Vector3(0f, LANDING_HEIGHT, 0f);
        if (_grow is { IsActive: true }) _grow.Replay(Vector3.One, GROW_TIME);
        else _grow = Transform.TweenScale(1f, GROW_TIME).SetEase(Ease.Linear).SetAutoKill(false);
        if (_jump is { IsActive: true })
        {
            _jump.Replay(landing, JUMP_TIME);
            return;
        }
        _jump = Transform.TweenJump(landing, JUMP_POWER, 1, JUMP_TIME);
        _jump.SetEase(Ease.Linear).SetAutoKill(false).OnComplete(_boom);
    }

    protected override void OnDestroy()
    {
        _grow?.Kill();
        _jump?.Kill();
    }

    private void Boom()
    {
        ball?.SetActive(false);
        boomFx?.Play();
        var gameplay = ZorletGameplay.Instance;
        gameplay?.zorletEffectPool?.PlayExplosionSound();
        gameplay?.SpawnZorlet(_isPlayer, _id, _level);
        this.CallWithDelayTime(RETURN_DELAY, _return);
    }

    private void ReturnToPool()
    {
        ObjectPool.Set(this);
        GameObject.SetActive(false);
    }
}
