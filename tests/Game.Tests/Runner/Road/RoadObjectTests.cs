/*
 * Checks how the objects a module lays on the road behave when the item mode changes and when
 * pooled copies are reused. The mode tests boot a RoadGame, change the mode through the static
 * LevelController call and read the result from a controller's lists: food pieces sit in
 * cartItemList, coins in poolItemList. The reuse test goes through Lay and Clear, which hide
 * whether a kind belongs to a DynamicObjectsController or a MonsterOnRoadController. Lay must run
 * on a module before Clear does.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using static PetCart.Game.Content.ModuleAuthor;

namespace PetCart.Game.Tests.Runner.Road;

/// <summary>The pooled things a module lays on the road: items, coins, obstacles and monsters.</summary>
public sealed class RoadObjectTests
{
    /// <summary>
    /// Two foods on opposite sides and one coin between them, so a test can tell the items apart by
    /// type and by place, and see that the coin is left alone.
    /// </summary>
    private static readonly PetCart.Game.Content.ModuleAuthor _foodModule = new PetCart.Game.Content.ModuleAuthor("Food", PlaneType.Straight)
        .Put(DynamicObjectType.Meat, LEFT, 38f).Put(DynamicObjectType.Fish, RIGHT, 40f).Put(DynamicObjectType.Money, CENTRE, 42f);

    [Fact]
    public void Gates_turn_the_items_still_on_the_road_into_stat_pieces_and_back_into_their_own_food()
    {
        using var road = new RoadGame(TestLevels.Only(TestLevels.Of(_foodModule, _foodModule)));
        var objects = road.Level.ModuleList[2].dynamicObjectsController!;
        var places = objects.cartItemList.Select(i => i.Transform.Position).ToArray();
        var coin = objects.poolItemList.Single();
        Assert.Equal(new[] { CartItemType.Meat, CartItemType.Fish }, Types(objects));

        // The pieces must stand exactly where the food stood, and the coin must remain the same
        // object, still in use, because a mode change replaces cart items only.
        LevelController.ChangeDynamicItemMode(DynamicObjectItemMode.Health);
        Assert.Equal(new[] { CartItemType.HealthPiece, CartItemType.HealthPiece }, Types(objects));
        Assert.Equal(places, objects.cartItemList.Select(i => i.Transform.Position));
        Assert.Same(coin, objects.poolItemList.Single());
        Assert.True(coin.IsInUsed);

        var collected = objects.cartItemList[0];
        // The first piece (once Meat) goes into the cart while Health is on. Asking for Health
        // again and then Food must convert just what is left on the road: the list shrinks to Fish
        // at places[1], while the collected piece keeps its HealthPiece type and its place in the
        // cart.
        road.Player.playerCartController!.AddItemToCartInstant(collected);
        LevelController.ChangeDynamicItemMode(DynamicObjectItemMode.Health);
        LevelController.ChangeDynamicItemMode(DynamicObjectItemMode.Food);

        Assert.Equal(new[] { CartItemType.Fish }, Types(objects));
        Assert.Equal(places[1], objects.cartItemList[0].Transform.Position);
        Assert.True(collected.isInCart && collected.IsInUsed);
        Assert.Equal(CartItemType.HealthPiece, collected.CurrentItemType);
        Assert.Equal(1, road.Player.playerCartController.TotalItemCount);
    }

    [Fact]
    public void A_module_laid_in_attack_mode_lays_attack_pieces_for_its_food_and_coins_as_coins()
    {
        using var road = new RoadGame(TestLevels.Only(TestLevels.Straight(2)));
        var holder = new GameObject("Module").AddComponent<DynamicObjectsController>();
        // The mode is set before the setup call, so the setup itself has to read the current mode;
        // no later switch converts these items.
        LevelController.ChangeDynamicItemMode(DynamicObjectItemMode.Attack);
        holder.SetupDynamicObjects(_foodModule.Build().dynamicObjectDatas);

        Assert.Equal(new[] { CartItemType.AttackPiece, CartItemType.AttackPiece }, Types(holder));
        Assert.IsType<Money>(holder.poolItemList.Single());
    }

    public enum Kind { Coin, Item, Monster }

    [Theory]
    [InlineData(Kind.Coin)]
    [InlineData(Kind.Item)]
    [InlineData(Kind.Monster)]
    public void A_copy_that_went_back_on_its_own_is_not_taken_from_the_module_it_was_handed_to_next(Kind kind)
    {
        using var road = new RoadGame(TestLevels.Only(TestLevels.Straight(2)));
        var first = new GameObject("First Module");
        var second = new GameObject("Second Module");

        var copy = Lay(kind, first);
        // Collected, knocked off or killed: the copy returns itself while the first module still lists it.
        copy.ReturnItemToPool();
        // The pool hands the very same copy to the second module, which is the situation under
        // test: two modules have now listed one object.
        Assert.Same(copy, Lay(kind, second));

        // The first module's stale entry must not pull the copy away from its new owner, neither
        // on clearing nor, for items, on the mode switch that follows.
        Clear(kind, first);
        if (kind == Kind.Item) first.GetComponent<DynamicObjectsController>()!.SwitchToItemMode();

        Assert.True(copy.IsInUsed);
        Assert.Same(second.Transform, copy.Transform.Parent);
        // Clearing the real owner does return the copy, which shows that the earlier clear spared
        // it by ownership and not because clearing does nothing.
        Clear(kind, second);
        Assert.False(copy.IsInUsed);
    }

    private static PoolItem Lay(Kind kind, GameObject module)
    {
        if (kind == Kind.Monster)
        {
            // The controller is added on first use and found again by Clear through GetComponent.
            var monsters = module.GetComponent<MonsterOnRoadController>() ?? module.AddComponent<MonsterOnRoadController>();
            monsters.SetupMonsterOnRoads(new[] { new MonsterOnRoadData(MonsterOnRoadType.Spider1, Vector3.Zero) });
            return monsters.monsterOnRoadList.Single();
        }
        var objects = module.GetComponent<DynamicObjectsController>() ?? module.AddComponent<DynamicObjectsController>();
        var type = kind == Kind.Coin ? DynamicObjectType.Money : DynamicObjectType.Pig;
        objects.SetupDynamicObjects(new[] { new DynamicObjectData(type, Vector3.Zero) });
        // Single throws unless the list holds exactly one entry, so the module must be empty
        // before it is laid.
        return kind == Kind.Coin ? objects.poolItemList.Single() : objects.cartItemList.Single();
    }

    private static void Clear(Kind kind, GameObject module)
    {
        if (kind == Kind.Monster) module.GetComponent<MonsterOnRoadController>()!.ClearAllMonsterOnRoad();
        else module.GetComponent<DynamicObjectsController>()!.ClearAllDynamicObject();
    }

    private static CartItemType[] Types(DynamicObjectsController objects) => objects.cartItemList.Select(i => i.CurrentItemType).ToArray();
}
