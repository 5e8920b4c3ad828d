using System.Collections;
using PetCart.Engine;

namespace Zorlet.Fight;

/// <summary>The thrown ball: it grows and arcs onto the side's stand point, bursts open and lets the pet out.</summary>
public class ZorletBall : Component
{
    public const float GROW_TIME = 0.5f;
    public const float JUMP_TIME = 0.65f;
    public const float JUMP_POWER = 0.5f;
    public const float LANDING_HEIGHT = 5f;
    public const float RETURN_DELAY = 3f;

    // Waits are kept: a routine that yields them at every hit or turn makes no garbage for them.
    private static readonly WaitForSeconds _returnWait = new(RETURN_DELAY);

    public ParticleSystem? boomFx;
    public GameObject? ball;

    public void Throw(Vector3 from, bool isPlayer, int id, int level)
    {
        ball?.SetActive(true);
        GameObject.SetActive(true);
        var pool = ZorletGameplay.Instance?.zorletPool;
        var point = isPlayer ? pool?.playerTransform : pool?.enemyTransform;
        Transform.Position = from;
        Transform.LocalScale = Vector3.Zero;
        var target = point?.Position ?? from;
        Transform.TweenScale(1f, GROW_TIME).SetEase(Ease.Linear);
        Transform.TweenJump(target + new Vector3(0f, LANDING_HEIGHT, 0f), JUMP_POWER, 1, JUMP_TIME).SetEase(Ease.Linear)
            .OnComplete(() => StartRoutine(IEBoom(isPlayer, id, level)));
    }

    private IEnumerator IEBoom(bool isPlayer, int id, int level)
    {
        ball?.SetActive(false);
        boomFx?.Play();
        var gameplay = ZorletGameplay.Instance;
        gameplay?.zorletEffectPool?.PlayExplosionSound();
        gameplay?.SpawnZorlet(isPlayer, id, level);
        yield return _returnWait;
        ObjectPool.Set(this);
        GameObject.SetActive(false);
    }
}
