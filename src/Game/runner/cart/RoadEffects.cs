using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>Takes one-shot effects from the effect pool and shows them at a world point.</summary>
public static class RoadEffects
{
    /// <summary>An effect of that kind shown at the point (kept under its pool); none when the pool has none.</summary>
    public static PoolItem? Spawn(EffectType type, Vector3 position)
    {
        var pool = SingletonEffectPool.Instance;
        if (pool is null) return null;
        var effect = pool.GetItemFromPool(type);
        if (effect is null || effect.GetItemFromPool(null) == 0) return null;
        effect.Transform.Position = position;
        return effect;
    }

    /// <summary>As <see cref="Spawn(EffectType, Vector3)"/>, with a local scale.</summary>
    public static PoolItem? Spawn(EffectType type, Vector3 position, Vector3 localScale)
    {
        var effect = Spawn(type, position);
        if (effect is not null) effect.Transform.LocalScale = localScale;
        return effect;
    }
}
