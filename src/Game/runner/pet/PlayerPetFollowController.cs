using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Island;

namespace PetCart.Game.Runner;

/// <summary>
/// A follow pet's stage model: rides the cart and shoots the monsters ahead while the level says there is
/// something to shoot; sits on its nest on the island at another scale.
/// </summary>
public class PlayerPetFollowController : PetController
{
    public const float PROJECTILE_SPEED = 40f;
    public const float ATTACK_RANGE = 80f;
    public const float ATTACK_RADIUS = 1f;

    public PetFollowData petFollowData = new();
    public int attackLayer = RunnerLayers.MONSTER_MASK;
    public Transform? attackPointTransform;
    public PlayerPetFollowAnimation? playerPetFollowAnimation;

    /// <summary>Shots fired so far (each attack animation event fires one).</summary>
    public int ShotCount { get; private set; }

    public void Init(PetFollowData data)
    {
        petFollowData = data ?? new PetFollowData();
        DoIdle();
    }

    public void SetMonsterFollow() => Transform.LocalScale = petFollowData.followOnRoadScale;

    public void SetMonsterOnNest() => Transform.LocalScale = petFollowData.onNestScale;

    public void DoIdle() => playerPetFollowAnimation?.PlayIdleAnim();

    public void DoMove() => playerPetFollowAnimation?.PlayRunAnim();

    public void DoAttack() => playerPetFollowAnimation?.PlayAttackAnim();

    /// <summary>Fires one projectile straight ahead at whatever the aiming cast finds, or 80 units out.</summary>
    public void OnAttack()
    {
        var muzzle = attackPointTransform is not null ? attackPointTransform.Position : Transform.Position;
        var forward = Transform.Forward;
        MonsterOnRoad? target = null;
        int targetHandout = 0;
        Vector3 aim;
        if (Physics.SphereCast(muzzle, ATTACK_RADIUS, forward, out var hit, ATTACK_RANGE, attackLayer, QueryTriggerInteraction.Collide))
        {
            aim = hit.Point;
            target = hit.GameObject.GetComponentInParent<MonsterOnRoad>();
            if (target is not null) targetHandout = target.Handout;
        }
        else
        {
            aim = muzzle + forward * ATTACK_RANGE;
        }

        var pool = SingletonMonsterProjectilePool.Instance;
        if (pool?.GetItemFromPool(petFollowData.projectileType) is not MonsterProjectile projectile) return;
        int shotHandout = projectile.GetItemFromPool(null);
        if (shotHandout == 0) return;
        projectile.Transform.Position = muzzle;
        projectile.Transform.LocalScale = new Vector3(petFollowData.projectileScale);
        ShotCount++;
        var explosion = petFollowData.explosionType;
        var explosionScale = new Vector3(petFollowData.explosionScale);
        projectile.DoFlyToEnemy(aim, PROJECTILE_SPEED, () =>
        {
            RoadEffects.Spawn(explosion, aim, explosionScale);
            // The monster aimed at may have died or moved on to another module while the shot flew.
            if (target is not null && target.IsHandout(targetHandout)) target.TakeDamage();
            projectile.ReturnItemToPool(shotHandout);
        });
    }
}
