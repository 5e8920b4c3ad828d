using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.Tests.Runner.Road;

/// <summary>A level's build makes the road items it can put out, so the pools do not grow while it is run.</summary>
public sealed class LevelPoolTests
{
    // Forty pigs: more than the pool makes up front, all of which can end up in the cart at once.
    private static ModuleAuthor Pigs(string name) => new ModuleAuthor(name, PlaneType.Straight).Row(DynamicObjectType.Pig, ModuleAuthor.CENTRE, 2f, 20, 0.8f);

    public static TheoryData<bool, int, int> Levels => new()
    {
        // health gate, pigs ready, health pieces ready (at least)
        { false, 40, 0 },
        { true, 40, 40 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_built_level_has_a_free_copy_of_every_collectible_it_lays(bool healthGate, int pigs, int healthPieces)
    {
        var second = Pigs("M1");
        if (healthGate) second.Sides(StaticObject.GateHealth, StaticObject.None);
        using var road = new RoadGame(TestLevels.Only(TestLevels.Of(Pigs("M0"), second)));

        var pool = SingletonDynamicObjectPool.Instance!;
        Assert.True(pool.GetSubPool(DynamicObjectType.Pig)!.PoolData.poolAmmount < pigs, "the level should lay more pigs than the pool makes up front");
        Assert.True(Free(pool, DynamicObjectType.Pig) + Out(pool, DynamicObjectType.Pig) >= pigs);
        Assert.True(Free(pool, DynamicObjectType.HealthPiece) >= healthPieces);
    }

    private static int Free(SingletonDynamicObjectPool pool, DynamicObjectType type) => pool.GetSubPool(type)!.Items.Count(i => !i.IsInUsed);

    private static int Out(SingletonDynamicObjectPool pool, DynamicObjectType type) => pool.GetSubPool(type)!.Items.Count(i => i.IsInUsed);
}
