using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>
/// Road monsters in purple and green with angry eyes: bats, worms and spiders, each in three sizes that
/// grow horns and spikes. Type ids follow the road-monster kinds: bat 1-3 are 0-2, worm 1-3 are 3-5,
/// spider 1-3 are 6-8. Every monster has "HealthBarAnchor" just above its head (not scaled).
/// </summary>
public static class MonsterModels
{
    public const int TYPE_COUNT = 9;
    public const int LEVEL_COUNT = 3;
    /// <summary>How far above the top of a monster (or pet) its health bar anchor floats.</summary>
    public const float HEALTH_BAR_GAP = 0.3f;
    private static readonly float[] _levelScale = { 1f, 1.3f, 1.65f };

    /// <summary>The monster of a road-monster type id; unknown ids log a warning and give the small bat.</summary>
    public static GameObject BuildRoadMonster(int type)
    {
        if (type < 0 || type >= TYPE_COUNT)
        {
            Log.Warning($"No road monster model for type {type}; showing a bat.");
            type = 0;
        }
        int level = type % LEVEL_COUNT + 1;
        return (type / LEVEL_COUNT) switch
        {
            0 => BuildBat(level),
            1 => BuildWorm(level),
            _ => BuildSpider(level),
        };
    }

    /// <summary>A round purple bat hovering above the road on green-webbed wings.</summary>
    public static GameObject BuildBat(int level) => Build("Bat", level, MonsterParts.Bat);

    /// <summary>A green segmented worm rearing up, purple spots along its back.</summary>
    public static GameObject BuildWorm(int level) => Build("Worm", level, MonsterParts.Worm);

    /// <summary>A purple spider with a striped green back and eight jointed legs.</summary>
    public static GameObject BuildSpider(int level) => Build("Spider", level, MonsterParts.Spider);

    private static GameObject Build(string kind, int level, Action<Transform, int> parts)
    {
        level = Math.Clamp(level, 1, LEVEL_COUNT);
        var root = ModelKit.Root(kind + level, out var model);
        float scale = _levelScale[level - 1];
        var figure = ModelKit.Node(model, "Figure", Vector3.Zero);
        figure.LocalScale = new Vector3(scale);
        parts(figure, level);
        ModelKit.Node(root.Transform, ModelNodes.HEALTH_BAR_ANCHOR, new Vector3(0f, ModelBounds.Measure(root).Max.Y + HEALTH_BAR_GAP, 0f));
        return root;
    }
}
