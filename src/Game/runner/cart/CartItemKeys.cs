using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>The road-object pool key of each cart item kind.</summary>
public static class CartItemKeys
{
    public static DynamicObjectType ToDynamicObjectType(CartItemType type) => type switch
    {
        CartItemType.Meat => DynamicObjectType.Meat,
        CartItemType.Pig => DynamicObjectType.Pig,
        CartItemType.Fish => DynamicObjectType.Fish,
        CartItemType.HealthPiece => DynamicObjectType.HealthPiece,
        _ => DynamicObjectType.AttackPiece,
    };

    /// <summary>Takes a road item of that kind from the road-object pool and shows it (kept under the pool); none when the pool has none.</summary>
    public static CartItem? TakeFromPool(CartItemType type)
    {
        var pool = SingletonDynamicObjectPool.Instance;
        if (pool is null) return null;
        if (pool.GetItemFromPool(ToDynamicObjectType(type)) is not CartItem item) return null;
        return item.GetItemFromPool(null) != 0 ? item : null;
    }
}
