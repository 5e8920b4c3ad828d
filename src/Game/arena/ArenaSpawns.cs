using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;

namespace PetCart.Game.Arena;

/// <summary>
/// Takes the arena's effects and projectiles from the game's pools. The copies are handed out under the
/// arena's own holder, since the pools' objects sit in the gameplay scene, which is hidden while the arena
/// is open. A pool that gives nothing is reported and the caller carries on without the copy.
/// </summary>
public static class ArenaSpawns
{
    /// <summary>Shows a pooled effect at a point with a uniform scale; false (with a warning) when the pool gave none.</summary>
    public static bool Effect(EffectType type, Vector3 position, float scale, Transform? holder)
    {
        var pool = SingletonEffectPool.Instance;
        var item = pool is null ? null : pool.GetItemFromPool(type);
        if (item is null)
        {
            Log.Warning(MissingEffect(type));
            return false;
        }
        item.Transform.Position = position;
        item.Transform.LocalScale = new Vector3(scale);
        item.GetItemFromPool(holder);
        item.Transform.Position = position;
        return true;
    }

    /// <summary>A pooled projectile shown at a point with a uniform scale, or none (with a warning).</summary>
    public static MonsterProjectile? Projectile(MonsterProjectileType type, Vector3 position, float scale, Transform? holder)
    {
        var pool = SingletonMonsterProjectilePool.Instance;
        var item = pool is null ? null : pool.GetItemFromPool(type) as MonsterProjectile;
        if (item is null)
        {
            Log.Warning(MissingProjectile(type));
            return null;
        }
        item.GetItemFromPool(holder);
        item.Transform.LocalScale = new Vector3(scale);
        item.Transform.Position = position;
        return item;
    }

    /// <summary>
    /// Hands out and takes back every free copy of the effect and projectile kinds a monster uses, so their
    /// timelines and flights are made at set-up rather than in the middle of a fight.
    /// </summary>
    public static void Warm(AutoMonsterData data, Transform holder)
    {
        if (SingletonEffectPool.Instance is { } effects)
        {
            WarmKind(effects.GetSubPool(data.hitType), holder);
            WarmKind(effects.GetSubPool(data.deathEffect), holder);
            WarmKind(effects.GetSubPool(data.explosionType), holder);
        }
        if (data.rangeType == MonsterAttackRageType.Range && SingletonMonsterProjectilePool.Instance is { } shots)
        {
            var kind = shots.GetSubPool(data.projectileType);
            if (kind is null) return;
            foreach (var item in kind.Items)
            {
                if (item is not MonsterProjectile shot || shot.IsInUsed || shot.IsRetired) continue;
                shot.GetItemFromPool(holder);
                shot.DoFlyToEnemy(shot.Transform.Position, PROJECTILE_WARM_SPEED, (Action<MonsterProjectile>?)null);
                shot.ReturnItemToPool();
            }
        }
    }

    private const float PROJECTILE_WARM_SPEED = 1f;

    /// <summary>
    /// Room under a holder of monsters (their effects and shots are shown under it) for every pooled
    /// copy at once, so a fight with more monsters than before grows nothing mid-fight.
    /// </summary>
    public static void ReserveHolder(Transform holder) =>
        holder.EnsureChildCapacity(holder.ChildCount + (SingletonEffectPool.Instance?.ItemCount ?? 0) + (SingletonMonsterProjectilePool.Instance?.ItemCount ?? 0));

    private static void WarmKind(SubObjectPool? kind, Transform holder)
    {
        if (kind is null) return;
        foreach (var item in kind.Items)
        {
            if (item.IsInUsed || item.IsRetired) continue;
            item.GetItemFromPool(holder);
            item.ReturnItemToPool();
        }
    }

    private static string MissingEffect(EffectType type) => $"Arena: the effect pool has no free {type} effect; it is skipped.";

    private static string MissingProjectile(MonsterProjectileType type) =>
        $"Arena: the projectile pool has no free {type} projectile; the hit lands at once.";
}
