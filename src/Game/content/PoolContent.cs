using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.Content;

/// <summary>Pool configs for every key of the runner's pools, with stand-in templates.</summary>
internal static class PoolContent
{
    public static DynamicObjectPoolSO CreateDynamicObjects()
    {
        var pool = new DynamicObjectPoolSO();
        var d = pool.serializableDictionaryPoolData;
        d.Add(DynamicObjectType.Pillar, Entry("Pillar", PrimitiveMesh.Cylinder, new Color(0.6f, 0.6f, 0.65f), 6, PoolMode.Expand, 1.5f));
        d.Add(DynamicObjectType.Magnet, Entry("Magnet", PrimitiveMesh.Cube, new Color(0.85f, 0.2f, 0.2f), 3, PoolMode.Expand, 0.8f));
        d.Add(DynamicObjectType.Barrier, Entry("Barrier", PrimitiveMesh.Cube, new Color(0.95f, 0.55f, 0.1f), 6, PoolMode.Expand, 1.2f));
        d.Add(DynamicObjectType.BarrierSpin, Entry("Barrier Spin", PrimitiveMesh.Cylinder, new Color(0.9f, 0.4f, 0.1f), 4, PoolMode.Expand, 1.2f));
        d.Add(DynamicObjectType.Barrier2, Entry("Barrier 2", PrimitiveMesh.Cube, new Color(0.8f, 0.3f, 0.1f), 4, PoolMode.Expand, 1.2f));
        d.Add(DynamicObjectType.Money, Entry("Money", PrimitiveMesh.Cylinder, new Color(1f, 0.85f, 0.2f), 40, PoolMode.Expand, 0.5f));
        d.Add(DynamicObjectType.Pig, Entry("Pig", PrimitiveMesh.Sphere, new Color(1f, 0.65f, 0.7f), 30, PoolMode.Expand, 0.6f));
        d.Add(DynamicObjectType.Fish, Entry("Fish", PrimitiveMesh.Capsule, new Color(0.35f, 0.6f, 0.95f), 30, PoolMode.Expand, 0.6f));
        d.Add(DynamicObjectType.Meat, Entry("Meat", PrimitiveMesh.Sphere, new Color(0.75f, 0.25f, 0.2f), 30, PoolMode.Expand, 0.6f));
        d.Add(DynamicObjectType.HealthPiece, Entry("Health Piece", PrimitiveMesh.Cube, new Color(0.3f, 0.85f, 0.35f), 20, PoolMode.Expand, 0.5f));
        d.Add(DynamicObjectType.AttackPiece, Entry("Attack Piece", PrimitiveMesh.Cone, new Color(0.9f, 0.2f, 0.25f), 20, PoolMode.Expand, 0.5f));
        return pool;
    }

    public static EffectPoolSO CreateEffects()
    {
        var pool = new EffectPoolSO();
        foreach (var type in Enum.GetValues<EffectType>())
        {
            int amount = type is EffectType.EatMoney or EffectType.EatItem ? 8 : 4;
            pool.serializableDictionaryPoolData.Add(type, Entry($"Effect {type}", PrimitiveMesh.Sphere, new Color(1f, 1f, 1f, 0.6f), amount, PoolMode.Recycle, 0.4f));
        }
        return pool;
    }

    public static MonsterOnRoadPoolSO CreateMonsters()
    {
        var pool = new MonsterOnRoadPoolSO();
        foreach (var type in Enum.GetValues<MonsterOnRoadType>())
        {
            pool.serializableDictionaryPoolData.Add(type, Entry($"Monster {type}", PrimitiveMesh.Sphere, new Color(0.45f, 0.25f, 0.5f), 3, PoolMode.Expand, 1f));
        }
        return pool;
    }

    public static MonsterProjectilePoolSO CreateProjectiles()
    {
        var pool = new MonsterProjectilePoolSO();
        foreach (var type in Enum.GetValues<MonsterProjectileType>())
        {
            pool.serializableDictionaryPoolData.Add(type, Entry($"Projectile {type}", PrimitiveMesh.Sphere, new Color(1f, 0.6f, 0.2f), 8, PoolMode.Expand, 0.3f));
        }
        return pool;
    }

    public static UIEffectPoolSO CreateUIEffects()
    {
        var pool = new UIEffectPoolSO();
        pool.serializableDictionaryPoolData.Add(UIEffectType.Money, Entry("HUD Coin", PrimitiveMesh.Cylinder, new Color(1f, 0.85f, 0.2f), 20, PoolMode.Recycle, 0.3f));
        return pool;
    }

    private static PoolData Entry(string name, PrimitiveMesh mesh, Color color, int amount, PoolMode mode, float size) =>
        new(Placeholders.PoolItem(name, mesh, color, size), amount, mode);
}
