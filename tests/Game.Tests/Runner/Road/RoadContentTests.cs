/*
 * Checks the shipped content against the geometry and rules the road relies on. The slot
 * template's paths are compared with RoadShapes, which is also used to turn object positions back
 * into a distance along the road and an offset aside. The remaining tests walk GameConfigsSO's
 * levels for coverage, rising difficulty and jump spacing, with Hazards and AssertOnRoad doing the
 * per-module work.
 */
using PetCart.Engine;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.Tests.Runner.Road;

/// <summary>The road's authored content: module shapes, the slot template and the levels.</summary>
public sealed class RoadContentTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Needs the GameHost in _game; xUnit creates the class anew for each test, so the field is set
    /// before a test reads the levels.
    /// </summary>
    private static LevelSO[] Levels => GameConfigsSO.Instance.levelDatas;

    [Fact]
    public void Every_slot_path_is_a_module_long_and_the_shapes_place_objects_on_it()
    {
        var slot = GameConfigsSO.Instance.moduleControllerTemplate!.Instantiate();
        var paths = slot.pathController!;
        // Both sides are sorted, so only the set of shapes matters and not the dictionary's order.
        Assert.Equal(RoadShapes.ALL.Order(), paths.planeDirection.Keys.Order());
        foreach (var shape in RoadShapes.ALL)
        {
            var path = paths.planeDirection[shape];
            Assert.Equal(Constants.MODULE_LENGTH, path.Length, 2);
            foreach (float distance in new[] { 0f, 10f, 22.5f, 37f, 45f })
            {
                var onPath = path.GetPointAtDistance(distance, EndOfPathInstruction.Stop);
                var authored = RoadShapes.LocalPoint(shape, distance, 0f);
                Assert.True(Vector3.Distance(onPath, authored) < 0.1f, $"{shape} at {distance}: path {onPath}, authored {authored}");
                // Round trip: a point placed 2.5 to the negative side must come back with the same
                // distance and side, unaffected by the last argument of 0.5.
                var (found, side) = RoadShapes.Locate(shape, RoadShapes.LocalPoint(shape, distance, -2.5f, 0.5f));
                Assert.True(MathF.Abs(found - distance) < 0.1f && MathF.Abs(side + 2.5f) < 0.01f, $"{shape} at {distance}: located at {found}, {side}");
            }
            var (end, yaw) = RoadShapes.End(shape);
            Assert.True(Vector3.Distance(path.GetPointAtDistance(45f, EndOfPathInstruction.Stop), end) < 0.01f, $"{shape} end");
            // Above 0.9999 the two headings differ by less than about one degree.
            Assert.True(Vector3.Dot(path.GetDirectionAtDistance(45f, EndOfPathInstruction.Stop), RoadShapes.Turn(yaw, Vector3.UnitZ)) > 0.9999f, $"{shape} end heading");
        }
    }

    [Fact]
    public void The_levels_use_every_shape_and_road_object_in_five_to_ten_modules_each()
    {
        Assert.True(Levels.Length >= 8);
        Assert.All(Levels, level => Assert.InRange(level.moduleSOs.Length, 5, 10));
        var modules = Levels.SelectMany(l => l.moduleSOs).ToList();

        Assert.Equal(RoadShapes.ALL.Order(), modules.Select(m => m.planeType).Distinct().Order());
        var sides = Enum.GetValues<StaticObject>().Except(new[] { StaticObject.None, StaticObject.Booster });
        // Except leaves the side objects no module uses, so an empty result means full coverage.
        // Booster is left out above because the last assertion forbids it at the sides.
        Assert.Empty(sides.Except(modules.SelectMany(m => new[] { m.staticObjectLeft1, m.staticObjectRight1 })));
        // Enum.GetValues sorts by value, so Skip(1) leaves out the lowest member, and the others
        // must each appear in some module.
        Assert.Empty(Enum.GetValues<StaticObjectFullRoad>().Skip(1).Except(modules.Select(m => m.staticFullRoad1)));
        var laid = modules.SelectMany(m => m.dynamicObjectDatas).Select(d => d.dynamicObjectType).ToHashSet();
        // Stat pieces come from gates turning food into them.
        Assert.Empty(Enum.GetValues<DynamicObjectType>().Except(laid).Except(new[] { DynamicObjectType.HealthPiece, DynamicObjectType.AttackPiece }));
        Assert.Contains(modules, m => m.hasJumpPad);
        // Integer division groups the types in threes: values 0 to 2 give kind 0, 3 to 5 give kind
        // 1. At least three kinds must appear.
        var monsterKinds = modules.SelectMany(m => m.monsterOnRoadDatas).Select(d => (int)d.monsterOnRoadType / 3).Distinct();
        Assert.True(monsterKinds.Count() >= 3);
        Assert.DoesNotContain(modules, m => m.staticObjectLeft1 == StaticObject.Booster || m.staticObjectRight1 == StaticObject.Booster);
    }

    [Fact]
    public void Levels_get_harder_as_they_go()
    {
        var hazards = Levels.Select(l => l.moduleSOs.Sum(Hazards)).ToArray();
        // Neighbouring levels may tie; the rise is required only between the first level and the
        // last.
        for (int i = 1; i < hazards.Length; i++) Assert.True(hazards[i] >= hazards[i - 1], $"level {i + 1} has fewer hazards ({hazards[i]}) than level {i} ({hazards[i - 1]})");
        Assert.True(hazards[^1] > hazards[0]);
        Assert.DoesNotContain(Levels.Take(2).SelectMany(l => l.moduleSOs), m => m.monsterOnRoadDatas.Length > 0);
    }

    [Fact]
    public void Jump_pads_stay_out_of_each_others_jump_and_every_road_object_lies_on_the_road()
    {
        const float RUN_SPEED = 20f;
        foreach (var level in Levels)
        {
            // Reset for each level and carried across its modules, so a long jump is compared with
            // a pad several modules later. Negative infinity lets the first pad pass.
            float lastLanding = float.NegativeInfinity;
            for (int i = 0; i < level.moduleSOs.Length; i++)
            {
                var module = level.moduleSOs[i];
                float start = i * Constants.MODULE_LENGTH;
                if (module.hasJumpPad)
                {
                    float pad = start + Constants.STATIC_JUMPPAD_PATH_VALUE * Constants.MODULE_LENGTH;
                    Assert.True(pad > lastLanding, $"{level.name}: the pad of '{module.name}' lies under the jump before it");
                    // A jump lasts two half times at running speed: a half time of 0.5 seconds
                    // would land 20 units beyond the pad.
                    lastLanding = pad + 2f * PlayerTweenAnimation.JumpHalfTime(RUN_SPEED, module.jumpDistance) * RUN_SPEED;
                    // Landing may go up to one module length past the last module, so five modules
                    // allow anything short of six lengths.
                    Assert.True(lastLanding < (level.moduleSOs.Length + 1) * Constants.MODULE_LENGTH, $"{level.name}: a jump lands past the road");
                }
                foreach (var data in module.dynamicObjectDatas) AssertOnRoad(module, data.objectLocalPos, level.name);
                foreach (var data in module.monsterOnRoadDatas) AssertOnRoad(module, data.monsterLocalPos, level.name);
            }
        }
    }

    private static void AssertOnRoad(ModuleSO module, Vector3 local, string level)
    {
        // Positions are local to the module, so its shape is needed to measure them along a curved
        // or sloping road. The side may exceed the steering bound by 0.3.
        var (distance, side) = RoadShapes.Locate(module.planeType, local);
        Assert.True(distance is >= 0f and <= Constants.MODULE_LENGTH && MathF.Abs(side) <= RoadShapes.STEER_BOUND + 0.3f,
            $"{level}: an object of '{module.name}' lies {distance:0.0} along and {side:0.0} aside");
    }

    private static int Hazards(ModuleSO module)
    {
        // A monster weighs two and an obstacle one: a module with one monster, two barriers and a
        // saw scores 2 + 2 + 1 = 5.
        int count = module.monsterOnRoadDatas.Length * 2;
        count += module.dynamicObjectDatas.Count(d => d.dynamicObjectType is DynamicObjectType.Barrier or DynamicObjectType.BarrierSpin or DynamicObjectType.Barrier2 or DynamicObjectType.Pillar);
        count += IsObstacle(module.staticObjectLeft1) + IsObstacle(module.staticObjectRight1);
        count += module.staticFullRoad1 is StaticObjectFullRoad.Saw or StaticObjectFullRoad.BarrierChop or StaticObjectFullRoad.BarrierSpin ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Lists what is harmless, so a StaticObject value added later counts as an obstacle until it
    /// is named here.
    /// </summary>
    private static int IsObstacle(StaticObject side) =>
        side is StaticObject.None or StaticObject.Booster or StaticObject.GateFood or StaticObject.GateDamage or StaticObject.GateHealth ? 0 : 1;
}
