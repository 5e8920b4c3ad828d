using PetCart.Engine;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.Tests.Runner.Road;

/// <summary>
/// Every level's road, laid module by module the way the ring lays it during a run: each module's path starts
/// where the one before it ends, the deck lies under the whole path, edge to edge, and no water surface lies
/// over it, so the cart never crosses open water on its way to the island.
/// </summary>
public sealed class RoadContinuityTests
{
    private const float SAMPLE_STEP = 0.75f;
    // The cart's wheels and the road objects sit inside this half width.
    private const float CHECKED_HALF_WIDTH = 3.5f;
    private const float SURFACE_TOLERANCE = 0.08f;

    private static readonly int _levelCount = GameContent.CreateGameConfig().levelDatas.Length;

    public static TheoryData<int> LevelIndices() => new(Enumerable.Range(0, _levelCount));

    [Theory]
    [MemberData(nameof(LevelIndices))]
    public void The_road_runs_without_a_gap_from_the_start_to_the_island(int levelIndex)
    {
        using var road = new RoadGame(storedLevel: levelIndex);
        var level = road.Level;
        int modules = level.CurrentLevelSO!.moduleSOs.Length;

        AssertLaidRoadIsWhole(level, road.Host);
        while (level.LastModuleID < modules - 1)
        {
            level.OnCompleteRecyclingModule();
            AssertLaidRoadIsWhole(level, road.Host);
        }
        Assert.Empty(road.Errors);
    }

    private static readonly string[] _waterNames = { "Sea", "Water", "Shallows" };

    private static void AssertLaidRoadIsWhole(LevelController level, Host host)
    {
        using var scope = host.Enter();
        var renderers = EngineObject.FindObjectsOfType<MeshRenderer>().Where(r => r.GameObject.ActiveInHierarchy).ToList();
        var decks = renderers.Where(r => r.GameObject.Name == "Deck").Select(r => r.Transform).ToList();
        var water = renderers.Where(r => _waterNames.Contains(r.GameObject.Name)).ToList();
        string name = level.CurrentLevelSO!.name;
        int count = level.ModuleList.Count;
        for (int step = 0; step < count; step++)
        {
            var slot = level.ModuleList[(level.FirstModuleIndex + step) % count];
            if (!slot.GameObject.ActiveSelf || slot.CurrentPath is not { } path) continue;
            string module = slot.moduleSO?.name ?? "the lead-in";

            for (float d = 0f; d <= path.Length + 1e-3f; d += SAMPLE_STEP)
            {
                var centre = path.GetPointAtDistance(d, EndOfPathInstruction.Stop);
                var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, path.GetDirectionAtDistance(d, EndOfPathInstruction.Stop)));
                foreach (float side in new[] { -CHECKED_HALF_WIDTH, 0f, CHECKED_HALF_WIDTH })
                {
                    var point = centre + right * side;
                    Assert.True(decks.Any(deck => OnTop(deck, point)),
                        $"{name}: no road under '{module}' {d:0.0} along and {side:0.0} aside ({point})");
                    var flooding = water.FirstOrDefault(w => Covers(w, point));
                    Assert.True(flooding is null, $"{name}: '{flooding?.GameObject.Name}' covers the road of '{module}' {d:0.0} along ({point})");
                }
            }

            if (step == count - 1) continue;
            var next = level.ModuleList[(level.FirstModuleIndex + step + 1) % count];
            if (!next.GameObject.ActiveSelf || next.moduleSO is null || next.CurrentPath is not { } nextPath) continue;
            var end = path.GetPointAtDistance(path.Length, EndOfPathInstruction.Stop);
            var start = nextPath.GetPointAtDistance(0f, EndOfPathInstruction.Stop);
            Assert.True(Vector3.Distance(end, start) < 1e-2f, $"{name}: '{next.moduleSO.name}' starts at {start}, {Vector3.Distance(end, start):0.00} from the end of '{module}' at {end}");
        }
    }

    /// <summary>True when a water surface (a plane, or a flat cylinder's top) lies over a point.</summary>
    private static bool Covers(MeshRenderer water, Vector3 world)
    {
        var local = water.Transform.InverseTransformPoint(world);
        if (water.Mesh == PrimitiveMesh.Plane) return MathF.Abs(local.X) <= 0.5f && MathF.Abs(local.Z) <= 0.5f && local.Y < 0f;
        return local.X * local.X + local.Z * local.Z <= 0.25f && local.Y < 0.5f;
    }

    /// <summary>True when a point lies on the top face of a deck box (a unit cube scaled by its transform).</summary>
    private static bool OnTop(Transform deck, Vector3 world)
    {
        var local = deck.InverseTransformPoint(world);
        float halfThickness = 0.5f;
        float tolerance = SURFACE_TOLERANCE / MathF.Max(1e-3f, deck.LossyScale.Y);
        return MathF.Abs(local.X) <= 0.5f + 1e-3f && MathF.Abs(local.Z) <= 0.5f + 1e-3f
            && MathF.Abs(local.Y - halfThickness) <= tolerance;
    }
}
