/*
 * Builds the pool configs that say, for one key type at a time, which template a pool spawns from,
 * how many copies it starts with and what happens when it runs out. Each method makes a new config
 * object, fills its dictionary and returns it, sharing no state with the others. Road items are
 * listed by hand because their templates and amounts differ, while effects, monsters and
 * projectiles loop over their enum.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.Content;

/// <summary>
/// Pool configs of the runner's pools. Road items and monsters grow when a road needs more (Expand): a
/// recycled item or monster would vanish from the module that still shows it. Effects recycle the oldest.
/// </summary>
internal static class PoolContent
{
    public static DynamicObjectPoolSO CreateDynamicObjects()
    {
        var pool = new DynamicObjectPoolSO();
        var d = pool.serializableDictionaryPoolData;
        // A new DynamicObjectType value gets no pool until it has its own line here. The barrier
        // lines name their type twice, as key and as template argument, and the two must agree or
        // the pool hands out another barrier.
        d.Add(DynamicObjectType.Pillar, new PoolData(RunnerTemplates.Pillar(), 4, PoolMode.Expand));
        d.Add(DynamicObjectType.Magnet, new PoolData(RunnerTemplates.Magnet(), 2, PoolMode.Expand));
        d.Add(DynamicObjectType.Barrier, new PoolData(RunnerTemplates.Barrier(DynamicObjectType.Barrier), 4, PoolMode.Expand));
        d.Add(DynamicObjectType.BarrierSpin, new PoolData(RunnerTemplates.Barrier(DynamicObjectType.BarrierSpin), 2, PoolMode.Expand));
        d.Add(DynamicObjectType.Barrier2, new PoolData(RunnerTemplates.Barrier(DynamicObjectType.Barrier2), 2, PoolMode.Expand));
        d.Add(DynamicObjectType.Money, new PoolData(RunnerTemplates.Money(), 30, PoolMode.Expand));
        d.Add(DynamicObjectType.Pig, new PoolData(RunnerTemplates.Item(CartItemType.Pig), 28, PoolMode.Expand));
        d.Add(DynamicObjectType.Fish, new PoolData(RunnerTemplates.Item(CartItemType.Fish), 28, PoolMode.Expand));
        d.Add(DynamicObjectType.Meat, new PoolData(RunnerTemplates.Item(CartItemType.Meat), 28, PoolMode.Expand));
        d.Add(DynamicObjectType.HealthPiece, new PoolData(RunnerTemplates.Item(CartItemType.HealthPiece), 20, PoolMode.Expand));
        d.Add(DynamicObjectType.AttackPiece, new PoolData(RunnerTemplates.Item(CartItemType.AttackPiece), 20, PoolMode.Expand));
        return pool;
    }

    public static EffectPoolSO CreateEffects()
    {
        var pool = new EffectPoolSO();
        foreach (var type in Enum.GetValues<EffectType>())
        {
            // With recycling, the amount limits how many of one effect show at once: a ninth
            // EatItem started while eight still play takes the oldest.
            int amount = type is EffectType.EatMoney or EffectType.EatItem ? 8 : 4;
            var template = type == EffectType.AttributeBonus ? NestContent.AttributeEffectTemplate() : RunnerEffects.Pooled(type);
            pool.serializableDictionaryPoolData.Add(type, new PoolData(template, amount, PoolMode.Recycle));
        }
        return pool;
    }

    public static MonsterOnRoadPoolSO CreateMonsters()
    {
        var pool = new MonsterOnRoadPoolSO();
        foreach (var type in Enum.GetValues<MonsterOnRoadType>())
        {
            // Walking the enum gives a newly added monster type its pool without a change here,
            // provided RunnerTemplates.Monster can build it.
            pool.serializableDictionaryPoolData.Add(type, new PoolData(RunnerTemplates.Monster(type), 2, PoolMode.Expand));
        }
        return pool;
    }

    public static MonsterProjectilePoolSO CreateProjectiles()
    {
        var pool = new MonsterProjectilePoolSO();
        foreach (var type in Enum.GetValues<MonsterProjectileType>())
        {
            pool.serializableDictionaryPoolData.Add(type, new PoolData(RunnerTemplates.Projectile(type), 6, PoolMode.Expand));
        }
        return pool;
    }

    public static UIEffectPoolSO CreateUIEffects()
    {
        var pool = new UIEffectPoolSO();
        // The 0.3 scales the child shape only; the root that carries the pool item keeps its own
        // scale.
        pool.serializableDictionaryPoolData.Add(UIEffectType.Money, new PoolData(Placeholders.PoolItem("HUD Coin", PrimitiveMesh.Cylinder, new Color(1f, 0.85f, 0.2f), 0.3f), 20, PoolMode.Recycle));
        return pool;
    }
}
