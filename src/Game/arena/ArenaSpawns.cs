using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;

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

    private static string MissingEffect(EffectType type) => $"Arena: the effect pool has no free {type} effect; it is skipped.";

    private static string MissingProjectile(MonsterProjectileType type) =>
        $"Arena: the projectile pool has no free {type} projectile; the hit lands at once.";
}
