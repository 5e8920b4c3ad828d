using PetCart.Game.Data;
using static PetCart.Game.Content.ModuleAuthor;

namespace PetCart.Game.Content;

/// <summary>
/// The road modules levels are made of. Fixed obstacles and gates stand in the middle of a module (22.5 units
/// in); the food beside them sits in the free lane, so every hit can be steered around except the ones across
/// the road, which come after a jump pad that clears them or slide aside in time.
/// </summary>
internal static class ModuleLibrary
{
    private const DynamicObjectType MEAT = DynamicObjectType.Meat;
    private const DynamicObjectType FISH = DynamicObjectType.Fish;
    private const DynamicObjectType PIG = DynamicObjectType.Pig;
    private const DynamicObjectType COIN = DynamicObjectType.Money;

    public static ModuleSO[] Create() => new[]
    {
        // Opening pieces: the cart starts three quarters into the first module.
        M("Start", PlaneType.Straight).Row(COIN, CENTRE, 38f, 4, 2f).Build(),
        M("Meat Lane", PlaneType.Straight).Row(MEAT, CENTRE, 4f, 7).Row(MEAT, LEFT, 26f, 6).Build(),
        M("Fish And Pig", PlaneType.Straight).Row(FISH, LEFT, 4f, 6).Row(PIG, RIGHT, 24f, 7).Build(),
        M("Coin Weave", PlaneType.Straight).Weave(COIN, LEFT, RIGHT, 4f, 9, 2f).Weave(COIN, RIGHT, LEFT, 26f, 9, 2f).Build(),

        // Curves, slopes and bends with food on them.
        M("Left Turn Meat", PlaneType.Left90).Row(MEAT, LEFT, 5f, 6).Row(COIN, RIGHT, 25f, 6, 2.5f).Build(),
        M("Right Turn Fish", PlaneType.Right90).Row(FISH, RIGHT, 5f, 6).Row(PIG, LEFT, 25f, 6).Build(),
        M("Left Bend Pig", PlaneType.Left45).Row(PIG, CENTRE, 6f, 8, 2.5f).Row(COIN, CENTRE, 30f, 5, 2.5f).Build(),
        M("Right Bend Coins", PlaneType.Right45).Weave(COIN, RIGHT, LEFT, 4f, 10, 2f).Row(FISH, LEFT, 28f, 6).Build(),
        M("Hill Up", PlaneType.Up).Row(MEAT, CENTRE, 4f, 6).Row(FISH, RIGHT, 24f, 6).Build(),
        M("Hill Down", PlaneType.Down).Row(COIN, LEFT, 4f, 6, 2f).Row(PIG, RIGHT, 22f, 7).Build(),

        // One fixed obstacle in a lane.
        M("Barrier Left", PlaneType.Straight).Sides(StaticObject.Barrier, StaticObject.None).Row(MEAT, RIGHT, 12f, 8).Build(),
        M("Pillar Right", PlaneType.Left45).Sides(StaticObject.None, StaticObject.Pillar).Row(FISH, LEFT, 12f, 8).Build(),
        M("Spin Barrier", PlaneType.Right90).Sides(StaticObject.SpinBarrier, StaticObject.None).Row(PIG, RIGHT, 12f, 8).Build(),
        M("Barricade Right", PlaneType.Straight).Sides(StaticObject.None, StaticObject.Barrier2).Weave(MEAT, RIGHT, LEFT, 6f, 6).Row(MEAT, LEFT, 22f, 4).Build(),
        M("Hammer Right", PlaneType.Straight).Sides(StaticObject.None, StaticObject.Hammer).Row(COIN, LEFT, 12f, 10, 2f).Build(),
        M("Punch Glove Left", PlaneType.Right45).Sides(StaticObject.PunchGlove, StaticObject.None).Row(FISH, RIGHT, 10f, 8).Build(),
        M("Pillar Hill", PlaneType.Up).Sides(StaticObject.Pillar, StaticObject.None).Row(PIG, RIGHT, 10f, 8).Row(COIN, LEFT, 32f, 5, 2f).Build(),
        M("Glove Slope", PlaneType.Down).Sides(StaticObject.None, StaticObject.PunchGlove).Row(MEAT, LEFT, 10f, 8).Build(),

        // Gates: the lane taken turns the road's items into health or attack pieces, or back to food.
        M("Stat Gates", PlaneType.Straight).Sides(StaticObject.GateHealth, StaticObject.GateDamage).Row(MEAT, CENTRE, 4f, 5).Row(FISH, CENTRE, 30f, 6).Build(),
        M("Food Or Health", PlaneType.Left90).Sides(StaticObject.GateFood, StaticObject.GateHealth).Row(PIG, CENTRE, 30f, 6).Build(),
        M("Health Gate", PlaneType.Straight).Across(StaticObjectFullRoad.GateHealth).Row(MEAT, LEFT, 28f, 6).Row(PIG, RIGHT, 28f, 6).Build(),
        M("Attack Gate", PlaneType.Right45).Across(StaticObjectFullRoad.GateDamage).Row(FISH, CENTRE, 28f, 7).Build(),
        M("Food Gate", PlaneType.Straight).Across(StaticObjectFullRoad.GateFood).Row(MEAT, RIGHT, 28f, 7).Build(),

        // Pooled obstacles, magnets and coins.
        M("Magnet Coins", PlaneType.Straight).Put(DynamicObjectType.Magnet, CENTRE, 6f).Row(COIN, LEFT - 0.8f, 12f, 12, 2.5f).Row(COIN, RIGHT + 0.8f, 12f, 12, 2.5f).Build(),
        M("Barrier Slalom", PlaneType.Straight).Put(DynamicObjectType.Barrier, LEFT, 12f).Put(DynamicObjectType.Barrier, RIGHT, 30f)
            .Row(MEAT, RIGHT, 8f, 4).Row(MEAT, LEFT, 26f, 4).Build(),
        M("Spinner Bend", PlaneType.Left45).Put(DynamicObjectType.BarrierSpin, RIGHT, 14f).Put(DynamicObjectType.Pillar, LEFT, 32f)
            .Row(PIG, LEFT, 10f, 4).Row(PIG, RIGHT, 28f, 5).Build(),
        M("Barricade Turn", PlaneType.Right90).Put(DynamicObjectType.Barrier2, LEFT, 16f).Put(DynamicObjectType.Pillar, RIGHT, 34f)
            .Row(FISH, RIGHT, 10f, 5).Row(FISH, LEFT, 30f, 5).Build(),

        // Jump pads, and what they clear in the module after them.
        M("Jump Pad", PlaneType.Straight).JumpPad(0.6f).Row(COIN, CENTRE, 28f, 6, 2f).Build(),
        M("Jump Pad Bend", PlaneType.Left45).JumpPad(0.6f).Row(MEAT, CENTRE, 24f, 6).Build(),
        M("Saw", PlaneType.Straight).Across(StaticObjectFullRoad.Saw).Row(COIN, CENTRE, 34f, 5, 2f).Build(),
        M("Chopper", PlaneType.Straight).Across(StaticObjectFullRoad.BarrierChop).Row(FISH, CENTRE, 34f, 4).Build(),
        M("Spinner Across", PlaneType.Right45).Across(StaticObjectFullRoad.BarrierSpin).Row(PIG, CENTRE, 34f, 4).Build(),

        // Road monsters: the riding pet shoots the ones ahead; touching one ends the run.
        M("Bat Right", PlaneType.Straight).Monster(MonsterOnRoadType.Bat1, RIGHT, 30f).Row(MEAT, LEFT, 10f, 8).Build(),
        M("Worm Hill", PlaneType.Up).Monster(MonsterOnRoadType.Worm1, LEFT, 32f).Row(FISH, RIGHT, 10f, 8).Build(),
        M("Spider Turn", PlaneType.Left90).Monster(MonsterOnRoadType.Spider1, CENTRE, 32f).Row(PIG, LEFT, 8f, 5).Row(PIG, RIGHT, 30f, 5).Build(),
        M("Bat And Worm", PlaneType.Straight).Monster(MonsterOnRoadType.Bat2, LEFT, 24f).Monster(MonsterOnRoadType.Worm2, RIGHT, 38f)
            .Row(MEAT, RIGHT, 8f, 5).Row(MEAT, LEFT, 34f, 4).Build(),
        M("Spider Nest", PlaneType.Down).Monster(MonsterOnRoadType.Spider2, RIGHT, 26f).Monster(MonsterOnRoadType.Spider3, LEFT, 40f)
            .Row(COIN, LEFT, 10f, 6, 2f).Row(FISH, RIGHT, 34f, 4).Build(),
        M("Bat Swarm", PlaneType.Right90).Monster(MonsterOnRoadType.Bat3, CENTRE, 20f).Monster(MonsterOnRoadType.Worm3, RIGHT, 38f)
            .Row(PIG, LEFT, 8f, 5).Row(PIG, LEFT, 28f, 6).Build(),
    };

    private static ModuleAuthor M(string name, PlaneType shape) => new(name, shape);
}
