using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>
/// Makes, as a level is built, the road items its modules can put out, so the pools never grow in the middle
/// of the run. A collectible the level lays may end up in the cart and stay out until the level ends, so the
/// whole count of each kind is made up front; after a health or damage gate every collectible is laid as that
/// gate's piece, so a level with such a gate gets that piece for all of its collectibles.
/// </summary>
public static class LevelPools
{
    public static void Prepare(LevelSO level, DynamicObjectItemMode mode)
    {
        var pool = SingletonDynamicObjectPool.Instance;
        if (pool is null) return;
        var need = new Dictionary<DynamicObjectType, int>();
        int collectibles = 0;
        bool healthGate = false, damageGate = false;
        foreach (var module in level.moduleSOs)
        {
            if (module is null) continue;
            healthGate |= module.staticObjectLeft1 == StaticObject.GateHealth || module.staticObjectRight1 == StaticObject.GateHealth
                || module.staticFullRoad1 == StaticObjectFullRoad.GateHealth;
            damageGate |= module.staticObjectLeft1 == StaticObject.GateDamage || module.staticObjectRight1 == StaticObject.GateDamage
                || module.staticFullRoad1 == StaticObjectFullRoad.GateDamage;
            foreach (var data in module.dynamicObjectDatas)
            {
                var type = data.dynamicObjectType;
                if (IsCollectible(type))
                {
                    collectibles++;
                    if (mode != DynamicObjectItemMode.Food) type = DynamicObjectsController.ItemTypeFor(mode, type);
                }
                need[type] = need.GetValueOrDefault(type) + 1;
            }
        }
        if (healthGate) need[DynamicObjectType.HealthPiece] = Math.Max(need.GetValueOrDefault(DynamicObjectType.HealthPiece), collectibles);
        if (damageGate) need[DynamicObjectType.AttackPiece] = Math.Max(need.GetValueOrDefault(DynamicObjectType.AttackPiece), collectibles);
        foreach (var (type, count) in need) pool.EnsureFree(type, count);
    }

    private static bool IsCollectible(DynamicObjectType type) => type is DynamicObjectType.Pig or DynamicObjectType.Fish or DynamicObjectType.Meat
        or DynamicObjectType.HealthPiece or DynamicObjectType.AttackPiece;
}
