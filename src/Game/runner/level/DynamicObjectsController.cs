using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>
/// Lays a module's pooled road objects (items, coins, magnets, pooled obstacles) under its holder, switches the
/// items that are still on the road when a gate changes the road's item mode, and gives the objects back when
/// the slot is reused. Coins, magnets and items go back to their pools on their own when collected or knocked
/// off and may be handed to another module meanwhile, so every copy is kept with the hand-out number it was
/// laid under and only a copy still out under that number is touched.
/// </summary>
public sealed class DynamicObjectsController : Component
{
    public Transform? dynamicObjectHolder;
    // Room for a busy module up front, so laying one on the road does not grow the lists.
    private const int CAPACITY = 48;

    public readonly List<PoolItem> poolItemList = new(CAPACITY);
    public readonly List<CartItem> cartItemList = new(CAPACITY);

    private readonly List<int> _poolItemHandouts = new(CAPACITY);
    private readonly List<int> _cartItemHandouts = new(CAPACITY);
    private readonly List<DynamicObjectType> _cartItemTypes = new(CAPACITY);
    private readonly List<CartItem> _switchItems = new(CAPACITY);
    private readonly List<int> _switchHandouts = new(CAPACITY);
    private readonly List<DynamicObjectType> _switchTypes = new(CAPACITY);
    private DynamicObjectData[]? _dynamicObjectDatas;

    /// <summary>The module's entries as last laid.</summary>
    public DynamicObjectData[]? DynamicObjectDatas => _dynamicObjectDatas;

    /// <summary>The module type each listed road item was laid for, by list index.</summary>
    public DynamicObjectType CartItemEntryType(int index) => _cartItemTypes[index];

    /// <summary>Whether the listed road item at that index is still out for this module.</summary>
    public bool IsCartItemStillLaid(int index) => cartItemList[index].IsHandout(_cartItemHandouts[index]);

    public void SetupDynamicObjects(DynamicObjectData[]? datas)
    {
        ClearAllDynamicObject();
        _dynamicObjectDatas = datas;
        if (datas is null) return;
        var pool = SingletonDynamicObjectPool.Instance;
        if (pool is null) return;
        var mode = LevelController.DynamicObjectMode;
        for (int i = 0; i < datas.Length; i++)
        {
            ref readonly var data = ref datas[i];
            var item = pool.GetItemFromPool(data.dynamicObjectType);
            if (item is CartItem && mode != DynamicObjectItemMode.Food) item = pool.GetItemFromPool(ItemTypeFor(mode, data.dynamicObjectType));
            if (item is null) continue;
            int handout = Lay(item, data.objectLocalPos, data.objectLocalRotation, data.objectLocalScale);
            if (handout == 0) continue;
            if (item is CartItem cartItem)
            {
                cartItem.InitOnRoad();
                cartItemList.Add(cartItem);
                _cartItemHandouts.Add(handout);
                _cartItemTypes.Add(data.dynamicObjectType);
            }
            else
            {
                poolItemList.Add(item);
                _poolItemHandouts.Add(handout);
            }
        }
    }

    /// <summary>Gives back every laid object this module still holds; items in the cart stay with the cart.</summary>
    public void ClearAllDynamicObject()
    {
        for (int i = 0; i < poolItemList.Count; i++) poolItemList[i].ReturnItemToPool(_poolItemHandouts[i]);
        for (int i = 0; i < cartItemList.Count; i++)
        {
            var item = cartItemList[i];
            if (item.IsHandout(_cartItemHandouts[i]) && !item.isInCart) item.ReturnItemToPool(_cartItemHandouts[i]);
        }
        poolItemList.Clear();
        _poolItemHandouts.Clear();
        cartItemList.Clear();
        _cartItemHandouts.Clear();
        _cartItemTypes.Clear();
    }

    /// <summary>Replaces every item still on the road by one of the road's current item mode, at the same place.</summary>
    public void SwitchToItemMode()
    {
        var pool = SingletonDynamicObjectPool.Instance;
        var mode = LevelController.DynamicObjectMode;
        _switchItems.Clear();
        _switchHandouts.Clear();
        _switchTypes.Clear();
        for (int i = 0; i < cartItemList.Count; i++)
        {
            var item = cartItemList[i];
            int handout = _cartItemHandouts[i];
            var entryType = _cartItemTypes[i];
            // Collected, knocked off or handed to another module since: no longer this module's.
            if (!item.IsHandout(handout) || item.isInCart) continue;
            var replacement = pool?.GetItemFromPool(ItemTypeFor(mode, entryType)) as CartItem;
            int replacementHandout = replacement is null
                ? 0
                : Lay(replacement, item.Transform.LocalPosition, item.Transform.LocalRotation, item.Transform.LocalScale);
            if (replacementHandout == 0)
            {
                Keep(item, handout, entryType);
                continue;
            }
            replacement!.InitOnRoad();
            Keep(replacement, replacementHandout, entryType);
            item.ReturnItemToPool(handout);
        }
        cartItemList.Clear();
        _cartItemHandouts.Clear();
        _cartItemTypes.Clear();
        cartItemList.AddRange(_switchItems);
        _cartItemHandouts.AddRange(_switchHandouts);
        _cartItemTypes.AddRange(_switchTypes);
        _switchItems.Clear();
    }

    /// <summary>The pool key an item entry is laid as in a mode: the stat piece of the mode, or the entry's own food.</summary>
    public static DynamicObjectType ItemTypeFor(DynamicObjectItemMode mode, DynamicObjectType entryType) => mode switch
    {
        DynamicObjectItemMode.Health => DynamicObjectType.HealthPiece,
        DynamicObjectItemMode.Attack => DynamicObjectType.AttackPiece,
        _ => entryType,
    };

    private void Keep(CartItem item, int handout, DynamicObjectType entryType)
    {
        _switchItems.Add(item);
        _switchHandouts.Add(handout);
        _switchTypes.Add(entryType);
    }

    private int Lay(PoolItem item, Vector3 localPosition, Quaternion localRotation, Vector3 localScale)
    {
        int handout = item.GetItemFromPool(dynamicObjectHolder ?? Transform);
        if (handout == 0) return 0;
        var t = item.Transform;
        t.LocalPosition = localPosition;
        t.LocalRotation = localRotation;
        t.LocalScale = localScale;
        return handout;
    }
}
