using PetCart.Engine;
using PetCart.Game.Content.Models;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.Content;

/// <summary>
/// A few things in the sea beside one module of the road (buoys, palm islets, crates, rocks), chosen by the
/// level's theme and placed along the module's shape whenever the slot takes a new module. They float on the
/// sea, whatever height the road runs at.
/// </summary>
public sealed class RoadsideDressing : Component
{
    /// <summary>Distances along the module where a spot may hold a prop.</summary>
    private static readonly float[] _along = { 8f, 24f, 39f };

    public ModuleController? slot;
    /// <summary>Per spot, one model of each prop kind (by <see cref="RoadsideProp"/>), all hidden but the one shown.</summary>
    public readonly List<GameObject[]> spots = new();

    private LevelScenery? _scenery;
    private ModuleSO? _placedModule;
    private int _placedId = -1;
    private WorldTheme? _placedTheme;

    /// <summary>Builds the spots under a slot.</summary>
    public static RoadsideDressing Build(Transform slotRoot, ModuleController slot)
    {
        var holder = new GameObject("Roadside", slotRoot);
        var dressing = holder.AddComponent<RoadsideDressing>();
        dressing.slot = slot;
        var kinds = Enum.GetValues<RoadsideProp>();
        for (int s = 0; s < _along.Length; s++)
        {
            var spot = ModelKit.Node(holder.Transform, $"Spot {s}", Vector3.Zero);
            spot.GameObject.AddComponent<Waterline>().bob = 0.15f;
            var models = new GameObject[kinds.Length];
            foreach (var kind in kinds)
            {
                var model = kind switch
                {
                    RoadsideProp.Buoy => SceneryModels.BuildBuoy(),
                    RoadsideProp.PalmIslet => SceneryModels.BuildPalmIslet(),
                    RoadsideProp.Crate => SceneryModels.BuildCrate(),
                    _ => SceneryModels.BuildRocks(),
                };
                model.Transform.SetParent(spot, false);
                model.SetActive(false);
                models[(int)kind] = model;
            }
            dressing.spots.Add(models);
        }
        return dressing;
    }

    protected override void Start() => _scenery = FindFirstObjectOfType<LevelScenery>();

    protected override void LateUpdate()
    {
        if (slot is null || slot.CurrentPath is not { } path) return;
        var theme = _scenery?.Theme;
        if (theme is null) return;
        if (ReferenceEquals(slot.moduleSO, _placedModule) && slot.planeID == _placedId && ReferenceEquals(theme, _placedTheme)) return;
        _placedModule = slot.moduleSO;
        _placedId = slot.planeID;
        _placedTheme = theme;
        Place(path, theme);
    }

    private void Place(PathCurve path, WorldTheme theme)
    {
        int seed = _placedId * 7 + (_placedModule?.name.Length ?? 3);
        for (int s = 0; s < spots.Count; s++)
        {
            var models = spots[s];
            int pick = seed + s * 5;
            // About half the spots stay empty, so the sea does not look crowded.
            bool shown = (pick + s) % 2 == 0;
            var kind = theme.Props[pick % theme.Props.Length];
            float distance = Math.Min(_along[s], path.Length);
            float side = ((pick / 2) % 2 == 0 ? 1f : -1f) * (kind == RoadsideProp.PalmIslet ? 17f : 11f + pick % 4);
            var point = path.GetPointAtDistance(distance, EndOfPathInstruction.Stop);
            var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, path.GetDirectionAtDistance(distance, EndOfPathInstruction.Stop)));
            var spot = models[0].Transform.Parent!;
            spot.Position = point + right * side;
            spot.Rotation = Mathf.Euler(0f, pick * 47f, 0f);
            for (int k = 0; k < models.Length; k++) models[k].SetActive(shown && k == (int)kind);
        }
    }
}
