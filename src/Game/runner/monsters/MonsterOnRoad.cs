using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>A road monster: kills the player on contact; each projectile hit takes one point of health, and at none it bursts and goes back to its pool.</summary>
public class MonsterOnRoad : PoolItem, IPlayerCartInteracable
{
    public int health = 3;
    public Vector3 deathEffectScale = Vector3.One;
    public Vector3 deathEffectOffset = new(0f, 1f, 0f);
    public Collider? monsterCollider;
    public MonsterOnRoadAnimation? monsterOnRoadAnimation;
    public MonsterOnRoadUIWorldSpace? monsterOnRoadUI;

    private int _currentHealth;
    private PlayerController? _currentPlayerCart;

    public int CurrentHealth => _currentHealth;

    /// <summary>The player that last touched it.</summary>
    public PlayerController? CurrentPlayerCart => _currentPlayerCart;

    /// <summary>Full health and idle, ready on the road.</summary>
    public void InitOnRoad()
    {
        if (monsterCollider is not null) monsterCollider.Enabled = true;
        _currentHealth = health;
        monsterOnRoadAnimation?.PlayIdleAnim();
        monsterOnRoadUI?.Init(_currentHealth, health);
    }

    public void OnCollideWithPlayerCart(PlayerController cart)
    {
        if (cart is null) return;
        _currentPlayerCart = cart;
        monsterOnRoadAnimation?.PlayAttackAnim();
        cart.DoDeath();
    }

    public void OnLeaveCollideWithPlayerCart(PlayerController cart)
    {
    }

    /// <summary>One point of damage; the last point kills it.</summary>
    public void TakeDamage()
    {
        // A monster already dead (or back in its pool) takes no more hits.
        if (_currentHealth <= 0 || !IsInUsed) return;
        _currentHealth--;
        monsterOnRoadUI?.Init(_currentHealth, health);
        if (_currentHealth <= 0) Death();
        else monsterOnRoadAnimation?.PlayTakeDamageAnim();
    }

    public void Death()
    {
        if (monsterCollider is not null) monsterCollider.Enabled = false;
        RoadEffects.Spawn(EffectType.EvilDeath, Transform.Position + deathEffectOffset, deathEffectScale);
        ReturnItemToPool();
    }

    public void PlayDeathAnim() => ReturnItemToPool();
}
