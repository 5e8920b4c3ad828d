using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>
/// A pooled projectile that flies in a straight line at constant speed and calls back on arrival; the caller
/// returns it to its pool. Its flight tween is made once and replayed on every flight.
/// </summary>
public class MonsterProjectile : PoolItem
{
    private Vector3Tweener? _fly;
    private Action? _arrive;
    private Action? _onReach;
    private Action<MonsterProjectile>? _onReachWithShot;

    /// <summary>Flies to a world point over distance / speed seconds (ease Linear), then runs the callback.</summary>
    public void DoFlyToEnemy(Vector3 pos, float speed, Action? onReachDestiny)
    {
        _onReach = onReachDestiny;
        _onReachWithShot = null;
        Fly(pos, speed);
    }

    /// <summary>As the other form, handing the arrived projectile to the callback (one callback can serve many shots).</summary>
    public void DoFlyToEnemy(Vector3 pos, float speed, Action<MonsterProjectile>? onReachDestiny)
    {
        _onReach = null;
        _onReachWithShot = onReachDestiny;
        Fly(pos, speed);
    }

    protected override void OnDisable() => _fly?.Pause();

    protected override void OnDestroy() => _fly?.Kill();

    private void Fly(Vector3 pos, float speed)
    {
        float distance = Vector3.Distance(Transform.Position, pos);
        float duration = speed > 0f ? distance / speed : 0f;
        if (_fly is { IsActive: true })
        {
            _fly.Replay(pos, duration);
            return;
        }
        _arrive ??= Arrive;
        _fly = Transform.TweenMove(pos, duration);
        _fly.SetEase(Ease.Linear).SetAutoKill(false).OnComplete(_arrive);
    }

    private void Arrive()
    {
        var reach = _onReach;
        var reachWithShot = _onReachWithShot;
        _onReach = null;
        _onReachWithShot = null;
        reach?.Invoke();
        reachWithShot?.Invoke(this);
    }
}
