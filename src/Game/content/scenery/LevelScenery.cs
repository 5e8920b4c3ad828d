using PetCart.Engine;
using PetCart.Game.Runner;

namespace PetCart.Game.Content;

/// <summary>
/// Dresses the world for the level being played: once a level is laid, the sea drops below the lowest point
/// of its road (the road stands on supports over it, and the island on its rock).
/// </summary>
public sealed class LevelScenery : Component
{
    /// <summary>How far below the lowest deck of a level the sea lies.</summary>
    public const float SEA_BELOW_ROAD = 3.5f;

    public LevelController? level;
    public SeaSurface? sea;

    private Data.LevelSO? _dressed;

    protected override void LateUpdate()
    {
        var current = level?.CurrentLevelSO;
        if (current is null || ReferenceEquals(current, _dressed)) return;
        _dressed = current;
        Dress(current);
    }

    private void Dress(Data.LevelSO current)
    {
        var (lowest, _) = RoadShapes.HeightRange(current.moduleSOs.Where(m => m is not null).Select(m => m.planeType));
        sea?.SetHeight(lowest - SEA_BELOW_ROAD);
    }
}
