/*
 * Drives a cart through a health gate and then a food gate, and compares the kinds of the items on
 * the road before, between and after them. RoadItems takes each snapshot as a map from place to
 * kind, so the comparison holds even though the item objects may be swapped. The first snapshot
 * must be taken ahead of the health gate, as it is the record of the original kinds.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using static PetCart.Game.Tests.Runner.Cart.RoadRun;

namespace PetCart.Game.Tests.Runner.Cart;

public sealed class GateTests
{
    /// <summary>
    /// Far enough to the side that the cart passes these items by, so they stay on the road to be
    /// compared.
    /// </summary>
    private const float FAR_LANE = -3f;

    private static ModuleSO Gated(string name, StaticObjectFullRoad gate, DynamicObjectData[] objects)
    {
        var module = Module(name, objects);
        module.staticFullRoad1 = gate;
        return module;
    }

    /// <summary>
    /// Places are keyed in tenths of a unit, so x = -3 becomes -30 and tiny float differences do
    /// not matter. ToDictionary throws if two items share a key, which also catches an item laid
    /// twice.
    /// </summary>
    private static Dictionary<(int X, int Z), CartItemType> RoadItems(RoadRun run) =>
        run.ItemsOnRoad().ToDictionary(i => ((int)MathF.Round(i.Transform.Position.X * 10f), (int)MathF.Round(i.Transform.Position.Z * 10f)), i => i.CurrentItemType);

    [Fact]
    public void A_health_gate_turns_the_road_items_into_health_pieces_and_a_food_gate_turns_them_back_in_place()
    {
        using var run = new RoadRun(
            Module("Start"),
            Gated("Health gate", StaticObjectFullRoad.GateHealth,
                Row(DynamicObjectType.Meat, FAR_LANE, 30f, 4).Concat(Row(DynamicObjectType.Pig, 0f, 30f, 2)).ToArray()),
            Gated("Food gate", StaticObjectFullRoad.GateFood, Row(DynamicObjectType.Fish, FAR_LANE, 10f, 4)),
            Module("After", Row(DynamicObjectType.Meat, FAR_LANE, 10f, 3)),
            Module("Run Out"), Module("Run Out"));
        var gates = EngineObject.FindObjectsOfType<GateSwitchItem>().Where(g => g.GameObject.ActiveInHierarchy).ToList();
        run.Tap();
        run.Until("the food gate's module is laid ahead", () => run.ItemsOnRoad().Any(i => i.CurrentItemType == CartItemType.Fish), 120);
        var before = RoadItems(run);
        // Four meat, not seven: the three of the module after the food gate are not laid yet.
        Assert.Equal(4, before.Values.Count(t => t == CartItemType.Meat));
        Assert.Equal(2, before.Values.Count(t => t == CartItemType.Pig));
        Assert.Equal(4, before.Values.Count(t => t == CartItemType.Fish));

        run.Until("the cart passes the health gate", () => LevelController.DynamicObjectMode == DynamicObjectItemMode.Health, 200);
        var healthGate = gates.Single(g => g.itemSwitch == DynamicObjectItemMode.Health);
        Assert.False(healthGate.wallEffect!.GameObject.ActiveSelf);
        var inHealth = RoadItems(run);
        // The same set of places shows that the gate added, dropped and moved nothing; only the
        // kinds changed.
        Assert.Equal(before.Keys.OrderBy(k => k), inHealth.Keys.OrderBy(k => k));
        Assert.All(inHealth.Values, t => Assert.Equal(CartItemType.HealthPiece, t));

        // These are the two pigs of the centre lane, picked up after the switch.
        run.Until("the two centre pieces are in the cart", () => run.Cart.TotalItemCount == 2, 60);
        Assert.Equal(2, run.Cart.CountOf(CartItemType.HealthPiece));

        run.Until("the cart passes the food gate", () => LevelController.DynamicObjectMode == DynamicObjectItemMode.Food, 200);
        var backToFood = RoadItems(run);
        Assert.Contains(CartItemType.Fish, backToFood.Values);
        Assert.Contains(CartItemType.Meat, backToFood.Values);
        Assert.DoesNotContain(CartItemType.HealthPiece, backToFood.Values);
        foreach (var (place, type) in backToFood)
        {
            // Items of modules laid after the first snapshot have no entry there and are passed
            // over.
            if (before.TryGetValue(place, out var original)) Assert.Equal(original, type);
        }
        // The food gate switches what lies on the road but leaves the pieces already in the cart
        // as they are.
        Assert.Equal(2, run.Cart.CountOf(CartItemType.HealthPiece));
    }
}
