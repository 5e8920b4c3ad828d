using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.Content;

/// <summary>
/// Dresses the world for the level being played, once its road is laid: the level's theme colours the sky,
/// the fog, the sea, the road and each land of the island, and the sea drops below the lowest point of its
/// road (the road stands on pillars over it, the island on its rock). The renderers it recolours are
/// gathered once; a new level only sets colours.
/// </summary>
public sealed class LevelScenery : Component
{
    /// <summary>How far below the lowest deck of a level the sea lies.</summary>
    public const float SEA_BELOW_ROAD = 3.5f;

    public LevelController? level;
    public SeaSurface? sea;
    /// <summary>The far scenery, whose islands take the level's colours too.</summary>
    public Transform? horizon;

    private readonly List<MeshRenderer> _road = new();
    private readonly List<MeshRenderer>[] _lands = { new(), new(), new() };
    private readonly List<MeshRenderer> _shallows = new();
    private readonly List<MeshRenderer> _far = new();
    private LevelSO? _dressed;
    private bool _gathered;

    /// <summary>The theme the world wears now (null before the first level is laid).</summary>
    public WorldTheme? Theme { get; private set; }

    protected override void LateUpdate()
    {
        var current = level?.CurrentLevelSO;
        if (current is null || ReferenceEquals(current, _dressed)) return;
        _dressed = current;
        if (!_gathered) Gather();
        int index = Array.IndexOf(GameConfigsSO.Instance.levelDatas, current);
        Dress(WorldThemes.ForLevel(Math.Max(0, index)));
        var (lowest, _) = RoadShapes.HeightRange(current.moduleSOs.Where(m => m is not null).Select(m => m.planeType));
        sea?.SetHeight(lowest - SEA_BELOW_ROAD);
    }

    private void Gather()
    {
        _gathered = true;
        if (level?.moduleHolder is { } holder) _road.AddRange(holder.GetComponentsInChildren<MeshRenderer>(includeInactive: true));
        if (horizon is not null) _far.AddRange(horizon.GetComponentsInChildren<MeshRenderer>(includeInactive: true));
        if (level?.endgameController is not { } island) return;
        for (int i = 0; i < _lands.Length; i++)
        {
            var land = i switch { 0 => island.land1, 1 => island.land2, _ => island.land3 };
            if (land?.landsTransform is not { } root) continue;
            foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                if (renderer.Material?.Name is "Shallows") _shallows.Add(renderer);
                else _lands[i].Add(renderer);
            }
        }
    }

    private void Dress(WorldTheme theme)
    {
        Theme = theme;
        var settings = Host.RenderSettings;
        settings.SkyHorizonColor = theme.SkyHorizon;
        settings.SkyTopColor = theme.SkyTop;
        settings.FogColor = theme.SkyHorizon;
        settings.AmbientColor = theme.Ambient;
        if (sea?.surface?.Material is { } water) water.Color = (theme.Sea * 1.05f).WithAlpha(1f);
        foreach (var renderer in _shallows) Paint(renderer, theme.Shallows);

        var kerbDark = theme.Kerb * 0.8f;
        var farGrass = WorldTheme.Darker(theme.LandGrass[^1]);
        foreach (var renderer in _far)
        {
            switch (renderer.Material?.Name)
            {
                case "FarGrass": Paint(renderer, farGrass); break;
                case "FarSand": Paint(renderer, theme.Sand); break;
            }
        }
        foreach (var renderer in _road)
        {
            switch (renderer.Material?.Name)
            {
                case "FarSand": Paint(renderer, theme.Sand); break;
                case "Deck": Paint(renderer, theme.Deck); break;
                case "Kerb":
                case "SupportPillar": Paint(renderer, theme.Kerb); break;
                case "KerbEdge":
                case "Underside":
                case "SupportBeam":
                case "SupportCap": Paint(renderer, kerbDark); break;
            }
        }

        for (int i = 0; i < _lands.Length; i++)
        {
            var grass = theme.LandGrass[Math.Min(i, theme.LandGrass.Length - 1)];
            var darker = WorldTheme.Darker(grass);
            foreach (var renderer in _lands[i])
            {
                switch (renderer.Material?.Name)
                {
                    case "Grass": Paint(renderer, grass); break;
                    case "GrassPatch":
                    case "Tuft": Paint(renderer, darker); break;
                    case "Beach": Paint(renderer, theme.Sand); break;
                    case "Cliff": Paint(renderer, theme.Cliff); break;
                    case "CliffBand": Paint(renderer, theme.Cliff * 0.82f); break;
                }
            }
        }
    }

    private static void Paint(MeshRenderer renderer, Color color)
    {
        if (renderer.Material is { } material) material.Color = color.WithAlpha(material.Color.A);
    }
}
