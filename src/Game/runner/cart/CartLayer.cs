using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>
/// One layer of the cart's stack: a set of item slots one unit above the layer below, which it chases with a
/// short lag so the stack sways. On the road it follows every frame along X; on the island on each physics
/// step along X and Z.
/// </summary>
public class CartLayer : Component
{
    public int index;
    public Transform[] itemPositions = Array.Empty<Transform>();

    private readonly List<CartItem> _itemList = new();
    private readonly List<CartItem> _meatList = new();
    private readonly List<CartItem> _pigList = new();
    private readonly List<CartItem> _fishList = new();
    private readonly List<CartItem> _attackPieceList = new();
    private readonly List<CartItem> _healthPieceList = new();
    private CartLayer? _preLayer;
    private Vector3 _offsetStep;
    private Vector3 _lastPos;
    private Vector3 _velocity;
    private bool _usingPhysicUpdate = true;
    private bool _usingPhysicZ;

    public int ItemCount => _itemList.Count;
    public int MeatCount => _meatList.Count;
    public int PigCount => _pigList.Count;
    public int FishCount => _fishList.Count;
    public int AttackPieceCount => _attackPieceList.Count;
    public int HealthPieceCount => _healthPieceList.Count;

    /// <summary>The layer this one follows; none for the bottom layer.</summary>
    public CartLayer? PreLayer => _preLayer;

    public bool UsingPhysicUpdate => _usingPhysicUpdate;

    public bool UsingPhysicZ => _usingPhysicZ;

    /// <summary>The items in the order they were added.</summary>
    public IReadOnlyList<CartItem> Items => _itemList;

    protected override void Awake()
    {
        // Room for a full layer up front: the first pickups into a new layer need not grow the lists.
        int slots = itemPositions.Length;
        _itemList.EnsureCapacity(slots);
        _meatList.EnsureCapacity(slots);
        _pigList.EnsureCapacity(slots);
        _fishList.EnsureCapacity(slots);
        _attackPieceList.EnsureCapacity(slots);
        _healthPieceList.EnsureCapacity(slots);
    }

    public int CountOf(CartItemType type) => ListOf(type).Count;

    public void Init(int index, CartLayer? cartLayer, bool reset, bool isEndgame)
    {
        this.index = index;
        Transform.LocalPosition = new Vector3(0f, index * Constants.CART_LAYER_OFFSET_Y, 0f);
        _preLayer = cartLayer;
        if (reset)
        {
            _itemList.Clear();
            _meatList.Clear();
            _pigList.Clear();
            _fishList.Clear();
            _attackPieceList.Clear();
            _healthPieceList.Clear();
        }
        SetEndgamePhysics(isEndgame);
        // A re-placed layer starts its follow from where it now is, not from a step across the stack.
        _lastPos = Transform.Position;
        _offsetStep = Vector3.Zero;
    }

    public bool AddItemToLayer(CartItem item) => AddItem(item, instant: false);

    public bool AddItemToLayerInstant(CartItem item) => AddItem(item, instant: true);

    /// <summary>The last item of that kind, out of the layer and unparented; none when the layer holds none.</summary>
    public CartItem? TakeItemFromLayer(CartItemType type)
    {
        var list = ListOf(type);
        if (list.Count == 0) return null;
        var item = list[^1];
        list.RemoveAt(list.Count - 1);
        _itemList.Remove(item);
        if (EngineObject.IsAlive(item)) item.TakenFromCart();
        return item;
    }

    /// <summary>Knocks up to that many items off, last added first; returns how many are left to knock off.</summary>
    public int RemoveItemFromLayer(int removeNumber)
    {
        while (removeNumber >= 1 && _itemList.Count > 0)
        {
            var item = _itemList[^1];
            _itemList.RemoveAt(_itemList.Count - 1);
            ListOf(item.CurrentItemType).Remove(item);
            if (EngineObject.IsAlive(item)) item.RemoveFromCart();
            removeNumber--;
        }
        return removeNumber;
    }

    public void RemoveAllItemFromLayer(Vector3 removePos)
    {
        foreach (var item in _itemList)
        {
            if (!EngineObject.IsAlive(item)) continue;
            ListOf(item.CurrentItemType).Remove(item);
            item.RemoveFromCart(removePos);
        }
        _itemList.Clear();
    }

    public void RemoveAllItemFromLayer()
    {
        foreach (var item in _itemList)
        {
            if (!EngineObject.IsAlive(item)) continue;
            ListOf(item.CurrentItemType).Remove(item);
            item.RemoveFromCart();
        }
        _itemList.Clear();
    }

    public void ResetAllItemFromLayer()
    {
        foreach (var item in _itemList)
        {
            if (!EngineObject.IsAlive(item)) continue;
            ListOf(item.CurrentItemType).Remove(item);
            item.ResetFromCart();
        }
        _itemList.Clear();
        // Items that no longer exist leave nothing behind in the kind lists either.
        _meatList.Clear();
        _pigList.Clear();
        _fishList.Clear();
        _attackPieceList.Clear();
        _healthPieceList.Clear();
    }

    public void SetEndgamePhysics(bool isEndgame)
    {
        _usingPhysicZ = isEndgame;
        _usingPhysicUpdate = !isEndgame;
    }

    public void SetPhysicUpdate(bool usingPhysicUpdate) => _usingPhysicUpdate = usingPhysicUpdate;

    public void SetPhysicZ(bool usingPhysicZ) => _usingPhysicZ = usingPhysicZ;

    protected override void Update()
    {
        if (_usingPhysicUpdate) Move(Time.DeltaTime);
    }

    protected override void FixedUpdate()
    {
        if (!_usingPhysicUpdate) Move(Time.FixedDeltaTime);
    }

    /// <summary>One follow step of <paramref name="dt"/> seconds toward the layer below.</summary>
    public void Move(float dt)
    {
        var position = Transform.Position;
        if (_preLayer is not null && EngineObject.IsAlive(_preLayer))
        {
            float t = Mathf.Clamp01((MathF.Max(7 - index, 1) + 20f) * dt);
            var below = _preLayer.Transform.Position;
            var lead = _preLayer._offsetStep * 4f;
            lead.Y = 0f;
            if (!_usingPhysicZ) lead.Z = 0f;
            _velocity = lead;
            var target = new Vector3(below.X, position.Y, below.Z) - _velocity * 0.1f;
            position += (target - position) * t;
            if (MathF.Abs(position.X - below.X) < 0.025f) position.X = below.X;
            if (_usingPhysicZ && MathF.Abs(position.Z - below.Z) < 0.075f) position.Z = below.Z;
            Transform.Position = position;
        }
        _offsetStep = position - _lastPos;
        _lastPos = position;
    }

    private bool AddItem(CartItem item, bool instant)
    {
        if (_itemList.Count >= itemPositions.Length) return false;
        _itemList.Add(item);
        ListOf(item.CurrentItemType).Add(item);
        var slot = itemPositions[_itemList.Count - 1];
        if (instant) item.AddToCartInstant(Transform, slot);
        else item.AddToCart(Transform, slot);
        return true;
    }

    private List<CartItem> ListOf(CartItemType type) => type switch
    {
        CartItemType.Meat => _meatList,
        CartItemType.Pig => _pigList,
        CartItemType.Fish => _fishList,
        CartItemType.HealthPiece => _healthPieceList,
        _ => _attackPieceList,
    };
}
