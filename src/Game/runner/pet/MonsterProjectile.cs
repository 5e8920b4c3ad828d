using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>A pooled projectile that flies in a straight line at constant speed and calls back on arrival; the caller returns it to its pool.</summary>
public class MonsterProjectile : PoolItem
{
    private Tween? _fly;

    /// <summary>Flies to a world point over distance / speed seconds (ease Linear), then runs the callback.</summary>
    public void DoFlyToEnemy(Vector3 pos, float speed, Action? onReachDestiny)
    {
        _fly?.Kill();
        float distance = Vector3.Distance(Transform.Position, pos);
        float duration = speed > 0f ? distance / speed : 0f;
        _fly = Transform.TweenMove(pos, duration).SetEase(Ease.Linear).OnComplete(onReachDestiny);
    }

    protected override void OnDisable()
    {
        _fly?.Kill();
        _fly = null;
    }
}
