using System.Globalization;
using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>
/// The cart's stack of item layers and the item operations the road and the island use. Layers are never
/// destroyed during play: emptied layers are hidden and used again.
/// </summary>
public class PlayerCartController : Component
{
    public const int OBSTACLE_REMOVE_COUNT = Constants.ITEM_REMOVED_FROM_OBSTACLES;

    public Transform? layerHolderTransform;
    public Template<CartLayer>? cartLayerTemplate;
    public List<CartLayer> cartLayerList = new();

    private int _currentLayer = -1;
    private int _currentItemCount;
    private bool _isEndgame;

    /// <summary>Index of the top active layer; -1 when no layer is active.</summary>
    public int CurrentLayer => _currentLayer;

    public bool IsEndgame => _isEndgame;

    /// <summary>Items in the active layers.</summary>
    public int TotalItemCount
    {
        get
        {
            int total = 0;
            for (int i = 0; i <= _currentLayer && i < cartLayerList.Count; i++) total += cartLayerList[i].ItemCount;
            return total;
        }
    }

    /// <summary>The running count of items added minus items removed.</summary>
    public int CurrentItemCount => _currentItemCount;

    /// <summary>Items of a kind in the active layers.</summary>
    public int CountOf(CartItemType type)
    {
        int total = 0;
        for (int i = 0; i <= _currentLayer && i < cartLayerList.Count; i++) total += cartLayerList[i].CountOf(type);
        return total;
    }

    public void InitCartLayer()
    {
        for (int i = 0; i < cartLayerList.Count; i++) cartLayerList[i].Init(i, null, true, _isEndgame);
    }

    /// <summary>Adds an item that jumps into its slot.</summary>
    public void AddItemToCart(CartItem? item) => AddItem(item, instant: false);

    /// <summary>Adds an item that snaps into its slot.</summary>
    public void AddItemToCartInstant(CartItem? item) => AddItem(item, instant: true);

    /// <summary>One item of the kind from the highest layer holding one, unparented; none when the cart holds none.</summary>
    public CartItem? TakeItemFromCart(CartItemType type)
    {
        for (int i = _currentLayer; i >= 0; i--)
        {
            var layer = cartLayerList[i];
            var item = layer.TakeItemFromLayer(type);
            if (item is null) continue;
            if (layer.ItemCount == 0)
            {
                cartLayerList.RemoveAt(i);
                cartLayerList.Add(layer);
                layer.Transform.SetAsLastSibling();
                layer.GameObject.SetActive(false);
                _currentLayer--;
                for (int j = i; j < cartLayerList.Count; j++) cartLayerList[j].Init(j, j == 0 ? null : cartLayerList[j - 1], false, _isEndgame);
            }
            _currentItemCount--;
            return item;
        }
        return null;
    }

    /// <summary>Replaces the whole load by as many items of the given kind, which jump in from the exchange point.</summary>
    public void ConvertItemToItem(CartItemType itemTye, Vector3 convertPos)
    {
        int count = TotalItemCount;
        Log.Info(count.ToString(CultureInfo.InvariantCulture));
        RemoveAllItemFromCart(convertPos);
        for (int i = 0; i < count; i++)
        {
            var item = CartItemKeys.TakeFromPool(itemTye);
            if (item is null)
            {
                Log.Warning($"PlayerCartController: the pool has no {itemTye} to exchange; {count - i} of {count} are missing.");
                return;
            }
            item.Transform.Position = convertPos;
            AddItemToCart(item);
        }
    }

    /// <summary>One more item of each kind for every item carried, added at once: meat, fish, pig, attack pieces, then health pieces.</summary>
    public void DoubleItem()
    {
        int meat = 0, fish = 0, pig = 0, attack = 0, health = 0;
        foreach (var layer in cartLayerList)
        {
            meat += layer.MeatCount;
            fish += layer.FishCount;
            pig += layer.PigCount;
            attack += layer.AttackPieceCount;
            health += layer.HealthPieceCount;
        }
        AddInstant(CartItemType.Meat, meat);
        AddInstant(CartItemType.Fish, fish);
        AddInstant(CartItemType.Pig, pig);
        AddInstant(CartItemType.AttackPiece, attack);
        AddInstant(CartItemType.HealthPiece, health);
    }

    /// <summary>Knocks up to that many items off the top of the stack.</summary>
    public void RemoveItemFromCart(int numberFruit)
    {
        if (numberFruit <= 0) return;
        int left = numberFruit;
        while (left > 0 && _currentLayer >= 0)
        {
            var top = cartLayerList[_currentLayer];
            left = top.RemoveItemFromLayer(left);
            if (top.ItemCount == 0)
            {
                top.GameObject.SetActive(false);
                _currentLayer--;
            }
        }
        _currentItemCount -= numberFruit - left;
    }

    /// <summary>Every item jumps out to the point and goes back to its pool; the stack is left with one empty layer.</summary>
    public void RemoveAllItemFromCart(Vector3 removePos)
    {
        foreach (var layer in cartLayerList) layer.RemoveAllItemFromLayer(removePos);
        KeepOnlyBottomLayer();
    }

    /// <summary>Every item jumps backwards out of the cart and goes back to its pool.</summary>
    public void RemoveAllItemFromCart()
    {
        foreach (var layer in cartLayerList) layer.RemoveAllItemFromLayer();
        KeepOnlyBottomLayer();
    }

    /// <summary>Every item goes straight back to its pool; the stack is left with one empty layer.</summary>
    public void ResetItemFromCart()
    {
        foreach (var layer in cartLayerList) layer.ResetAllItemFromLayer();
        KeepOnlyBottomLayer();
    }

    public void SetEndgamePhysics(bool isEndgame)
    {
        _isEndgame = isEndgame;
        foreach (var layer in cartLayerList) layer.SetEndgamePhysics(isEndgame);
    }

    private void AddInstant(CartItemType type, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var item = CartItemKeys.TakeFromPool(type);
            if (item is null)
            {
                Log.Warning($"PlayerCartController: the pool has no {type} to double; {count - i} of {count} are missing.");
                return;
            }
            AddItemToCartInstant(item);
        }
    }

    private void AddItem(CartItem? item, bool instant)
    {
        if (item is null || !EngineObject.IsAlive(item))
        {
            Log.Warning("PlayerCartController: no item to add.");
            return;
        }
        if (_currentLayer < 0)
        {
            // A stack emptied by hits or takes starts again on its bottom layer rather than on new layer objects.
            if (cartLayerList.Count > 0) ActivateLayer(0);
            else if (AddLayerToCart() is null) return;
        }
        var top = cartLayerList[_currentLayer];
        if (!Offer(top, item, instant))
        {
            if (_currentLayer + 1 < cartLayerList.Count) ActivateLayer(_currentLayer + 1);
            else if (AddLayerToCart() is null) return;
            if (!Offer(cartLayerList[_currentLayer], item, instant))
            {
                Log.Error("PlayerCartController: a cart layer has no item slot; the item stays where it is.");
                return;
            }
        }
        _currentItemCount++;
    }

    private static bool Offer(CartLayer layer, CartItem item, bool instant) =>
        instant ? layer.AddItemToLayerInstant(item) : layer.AddItemToLayer(item);

    private void ActivateLayer(int index)
    {
        _currentLayer = index;
        var layer = cartLayerList[index];
        layer.GameObject.SetActive(true);
        layer.Init(index, index == 0 ? null : cartLayerList[index - 1], index == 0, _isEndgame);
    }

    private CartLayer? AddLayerToCart()
    {
        if (cartLayerTemplate is null || layerHolderTransform is null)
        {
            Log.Error("PlayerCartController: no layer template or holder; the item cannot be stacked.");
            return null;
        }
        var layer = cartLayerTemplate.Instantiate(layerHolderTransform);
        cartLayerList.Add(layer);
        _currentLayer++;
        layer.Init(_currentLayer, _currentLayer > 0 ? cartLayerList[_currentLayer - 1] : null, true, _isEndgame);
        return layer;
    }

    private void KeepOnlyBottomLayer()
    {
        foreach (var layer in cartLayerList) layer.GameObject.SetActive(false);
        if (cartLayerList.Count > 0)
        {
            cartLayerList[0].GameObject.SetActive(true);
            _currentLayer = 0;
        }
        else
        {
            _currentLayer = -1;
        }
        _currentItemCount = 0;
    }
}
