/*
 * Checks how the cart stacks its load in layers of six, and how hits, takes, doubling and
 * exchanges change the counts, the layer order and the items' parents. CartStackTests works on a
 * run that is not tapped to start, so its items come from Load and not from the road. Most checks
 * read the state straight after the call; where items jump or wait for their return, the run is
 * stepped first. CartPoolShortageTests builds its own run because it has to change the pool's
 * configuration during construction.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;
using static PetCart.Game.Tests.Runner.Cart.RoadRun;

namespace PetCart.Game.Tests.Runner.Cart;

public sealed class CartStackTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own run
    /// and cart, and Dispose ends it.
    /// </summary>
    private readonly RoadRun _run = new(Module("Parked"), Module("Parked"));

    public void Dispose() => _run.Dispose();

    private PlayerCartController Cart => _run.Cart;

    private void Load(params CartItemType[] items)
    {
        // Items are added one by one in argument order, so the first six fill the bottom layer and
        // the seventh opens the next.
        foreach (var type in items) Cart.AddItemToCartInstant(CartItemKeys.TakeFromPool(type));
    }

    private static CartItemType[] Many(CartItemType type, int count) => Enumerable.Repeat(type, count).ToArray();

    /// <summary>
    /// Inactive layers are counted too; otherwise a hidden layer and a newly created one could not
    /// be told apart.
    /// </summary>
    private int LayerObjects => EngineObject.FindObjectsOfType<CartLayer>(includeInactive: true).Count();

    [Fact]
    public void The_seventh_item_starts_a_second_layer_one_unit_above_the_first()
    {
        Load(Many(CartItemType.Meat, 7));
        Assert.Equal(7, Cart.TotalItemCount);
        Assert.Equal(7, Cart.CurrentItemCount);
        Assert.Equal(1, Cart.CurrentLayer);
        Assert.Equal(new Vector3(0f, 1f, 0f), Cart.cartLayerList[1].Transform.LocalPosition);
        Assert.Same(Cart.cartLayerList[0], Cart.cartLayerList[1].PreLayer);
        Assert.Equal(1, Cart.cartLayerList[1].ItemCount);
    }

    /// <summary>
    /// Ten items are 6 + 4, so losing three leaves one on layer 1. Seven are 6 + 1, so the hit
    /// empties layer 1 and takes two from layer 0. With two items the hit asks for more than there
    /// is: the cart ends at zero and CurrentLayer at -1.
    /// </summary>
    [Theory]
    [InlineData(2, 0, -1)]
    [InlineData(7, 4, 0)]
    [InlineData(10, 7, 1)]
    public void A_hit_knocks_three_items_off_the_top_and_hides_the_layers_it_empties(int carried, int left, int topLayer)
    {
        Load(Many(CartItemType.Fish, carried));
        // The layer is kept before the hit, because CurrentLayer may point lower, or be -1,
        // afterwards.
        var top = Cart.cartLayerList[Cart.CurrentLayer];
        Cart.RemoveItemFromCart(PlayerCartController.OBSTACLE_REMOVE_COUNT);
        Assert.Equal(left, Cart.TotalItemCount);
        Assert.Equal(left, Cart.CurrentItemCount);
        Assert.Equal(topLayer, Cart.CurrentLayer);
        Assert.Equal(top.ItemCount > 0, top.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_cart_emptied_by_hits_stacks_again_on_its_own_bottom_layer()
    {
        // Eight items fill two layers, and the three hits leave 5, 2 and 0, the last one finding
        // only two to take.
        Load(Many(CartItemType.Pig, 8));
        int layers = LayerObjects;
        var bottom = Cart.cartLayerList[0];
        Cart.RemoveItemFromCart(3);
        Cart.RemoveItemFromCart(3);
        Cart.RemoveItemFromCart(3);
        Assert.Equal(-1, Cart.CurrentLayer);
        Assert.Equal(0, Cart.CurrentItemCount);

        Load(CartItemType.Meat);
        // The same number of layer objects shows that the emptied layer was used again and no new
        // one was made.
        Assert.Equal(layers, LayerObjects);
        Assert.Same(bottom, Cart.cartLayerList[0]);
        Assert.True(bottom.GameObject.ActiveSelf);
        Assert.Equal(0, Cart.CurrentLayer);
        Assert.Equal(1, Cart.TotalItemCount);
    }

    [Fact]
    public void Taking_the_last_fish_of_the_bottom_layer_drops_the_layers_above_by_one()
    {
        // The six fish fill layer 0 exactly and the meat fills layers 1 and 2, so taking the fish
        // empties the lowest layer while two full ones rest on it.
        Load(Many(CartItemType.Fish, 6).Concat(Many(CartItemType.Meat, 12)).ToArray());
        var fishLayer = Cart.cartLayerList[0];
        // Asking for a kind the cart does not hold gives null and leaves the count alone.
        Assert.Null(Cart.TakeItemFromCart(CartItemType.Pig));
        Assert.Equal(18, Cart.CurrentItemCount);

        for (int i = 0; i < 6; i++)
        {
            var fish = Cart.TakeItemFromCart(CartItemType.Fish);
            Assert.NotNull(fish);
            Assert.False(fish!.isInCart);
            Assert.Null(fish.Transform.Parent);
        }
        Assert.Equal(1, Cart.CurrentLayer);
        // The emptied layer is hidden and moved to the end of the list, not destroyed, so list
        // index and height keep matching for the layers in use.
        Assert.Same(fishLayer, Cart.cartLayerList[^1]);
        Assert.False(fishLayer.GameObject.ActiveSelf);
        Assert.Equal(0f, Cart.cartLayerList[0].Transform.LocalPosition.Y);
        Assert.Equal(1f, Cart.cartLayerList[1].Transform.LocalPosition.Y);
        // The links must follow the new order: the new bottom layer has nothing beneath it, and
        // the next one points to it.
        Assert.Null(Cart.cartLayerList[0].PreLayer);
        Assert.Same(Cart.cartLayerList[0], Cart.cartLayerList[1].PreLayer);
        Assert.Equal(12, Cart.TotalItemCount);
        Assert.Equal(12, Cart.CurrentItemCount);
    }

    [Fact]
    public void Doubling_adds_one_more_of_each_kind_at_once_meat_then_fish()
    {
        Load(CartItemType.Meat, CartItemType.Fish, CartItemType.Meat);
        Cart.DoubleItem();
        Assert.Equal(6, Cart.TotalItemCount);
        var kinds = Cart.cartLayerList[0].Items.Select(i => i.CurrentItemType).ToArray();
        // The first three are the old load in its own order; the added ones come grouped by kind,
        // two meat and then one fish.
        Assert.Equal(new[] { CartItemType.Meat, CartItemType.Fish, CartItemType.Meat, CartItemType.Meat, CartItemType.Meat, CartItemType.Fish }, kinds);
        Assert.All(Cart.cartLayerList[0].Items, i => Assert.Equal(i.Transform.Parent, Cart.cartLayerList[0].Transform));
    }

    [Fact]
    public void Exchanging_the_load_turns_every_item_into_the_new_kind_jumping_in_from_the_exchange_point()
    {
        Load(CartItemType.Meat, CartItemType.Fish, CartItemType.HealthPiece, CartItemType.AttackPiece, CartItemType.Meat);
        var old = Cart.cartLayerList[0].Items.ToList();
        var exchange = new Vector3(5f, 0f, 100f);
        Cart.ConvertItemToItem(CartItemType.Pig, exchange);
        Assert.True(_run.Game.Logged(LogLevel.Info, "5"));
        Assert.Equal(5, Cart.CountOf(CartItemType.Pig));
        Assert.Equal(5, Cart.CurrentItemCount);
        // The old items leave the cart at once but stay in use while they jump, which is why
        // IsInUsed is checked only after the 40 frames.
        Assert.All(old, i => Assert.False(i.isInCart));

        _run.Step("the old load jumps to the exchange point and the pigs jump in", 40);
        Assert.All(old, i => Assert.False(i.IsInUsed));
        // Zip pairs each pig with the slot of the same index and stops at the shorter list; the
        // count of five was checked above.
        foreach (var (pig, slot) in Cart.cartLayerList[0].Items.Zip(Cart.cartLayerList[0].itemPositions))
        {
            Assert.Equal(CartItemType.Pig, pig.CurrentItemType);
            Assert.Equal(slot.LocalPosition, pig.Transform.LocalPosition);
        }
    }

    [Fact]
    public void A_knocked_off_item_handed_to_another_module_before_its_return_stays_there()
    {
        Load(CartItemType.Meat);
        var item = Cart.cartLayerList[0].Items[0];
        Cart.RemoveItemFromCart(1);
        // Its old module is cleared and a new one lays the same copy on the road at once.
        item.ReturnItemToPool();
        // The case only arises if the pool hands out this very copy again, so that is asserted
        // first.
        Assert.Same(item, SingletonDynamicObjectPool.Instance!.GetItemFromPool(DynamicObjectType.Meat));
        Assert.NotEqual(0, item.GetItemFromPool(null));
        item.InitOnRoad();
        // The knock-off's delayed return falls due within these frames and must leave the item
        // alone, as it now belongs to the road again.
        _run.Step("past the knocked-off item's return time", 60);
        Assert.True(item.IsInUsed);
        Assert.True(item.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Both rows fit a share of 26 times dt, capped at 1: 0.02 gives 0.52, while 0.05 would give
    /// 1.3 and so closes the whole gap without overshooting.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 0.52f)]
    [InlineData(0.05f, 1f)]
    public void An_upper_layer_closes_a_share_of_its_gap_to_the_layer_below_each_step(float dt, float share)
    {
        Load(Many(CartItemType.Meat, 7));
        var upper = Cart.cartLayerList[1];
        var lower = Cart.cartLayerList[0];
        upper.Move(0f);
        lower.Move(0f);
        upper.Transform.LocalPosition += new Vector3(1f, 0f, 0f);
        float gap = upper.Transform.Position.X - lower.Transform.Position.X;
        upper.Move(dt);
        // The remaining gap over the starting gap is what is left, so one minus that is the share
        // closed in this step.
        float closed = 1f - (upper.Transform.Position.X - lower.Transform.Position.X) / gap;
        Assert.Equal(share, closed, 3);
        Assert.Equal(1f, upper.Transform.LocalPosition.Y);
    }
}

public sealed class CartPoolShortageTests
{
    [Fact]
    public void An_exchange_the_pool_cannot_fill_adds_what_it_has_and_counts_only_those()
    {
        // Only two pigs exist and the pool makes no more.
        using var run = new RoadRun(() =>
        {
            // The pool entry is replaced in the callback given to RoadRun's constructor, ahead of
            // the first item taken from the pool.
            var config = Resources.Load<DynamicObjectPoolSO>(nameof(DynamicObjectPoolSO))!;
            var pigs = config.serializableDictionaryPoolData[DynamicObjectType.Pig];
            config.serializableDictionaryPoolData[DynamicObjectType.Pig] = new PoolData(pigs.poolItem, 2, PoolMode.Permanent);
        }, Module("Parked"), Module("Parked"));
        for (int i = 0; i < 4; i++) run.Cart.AddItemToCartInstant(CartItemKeys.TakeFromPool(CartItemType.Fish));
        run.Cart.ConvertItemToItem(CartItemType.Pig, Vector3.Zero);
        // Four fish went in but only two pigs could replace them, so a count still at four would
        // promise items that do not exist.
        Assert.Equal(2, run.Cart.TotalItemCount);
        Assert.Equal(2, run.Cart.CurrentItemCount);
        Assert.True(run.Game.Logged(LogLevel.Warning, "no Pig to exchange"));
        // Both pigs are already in the cart, so doubling finds none to add: the count stays at two
        // and no error is logged.
        run.Cart.DoubleItem();
        Assert.Equal(2, run.Cart.CurrentItemCount);
        Assert.Empty(run.Game.Errors);
    }
}
