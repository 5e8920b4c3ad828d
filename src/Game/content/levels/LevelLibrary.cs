using PetCart.Game.Data;

namespace PetCart.Game.Content;

/// <summary>
/// The levels, easiest first: the first ones teach steering, curves and slopes, then come fixed obstacles and
/// gates, jump pads clearing obstacles across the road, and road monsters in growing numbers. Each level's
/// island is placed where its road ends.
/// </summary>
internal static class LevelLibrary
{
    private static readonly (string Name, string[] Modules)[] _levels =
    {
        ("First Steps", new[] { "Start", "Meat Lane", "Left Turn Meat", "Fish And Pig", "Right Bend Coins" }),
        ("Around The Bend", new[] { "Start", "Right Turn Fish", "Barrier Left", "Left Bend Pig", "Coin Weave", "Hill Up" }),
        ("Up And Down", new[] { "Start", "Hill Up", "Pillar Right", "Hill Down", "Stat Gates", "Meat Lane" }),
        ("Gates", new[] { "Start", "Food Or Health", "Right Turn Fish", "Health Gate", "Spin Barrier", "Food Gate", "Magnet Coins" }),
        ("Hop", new[] { "Start", "Jump Pad", "Chopper", "Barricade Right", "Attack Gate", "Hammer Right", "Left Turn Meat" }),
        ("First Monsters", new[] { "Start", "Meat Lane", "Bat Right", "Punch Glove Left", "Jump Pad", "Saw", "Worm Hill", "Coin Weave" }),
        ("Obstacle Course", new[] { "Start", "Barrier Slalom", "Spinner Bend", "Jump Pad Bend", "Spinner Across", "Barricade Turn", "Spider Turn", "Pillar Hill" }),
        ("Monster Road", new[] { "Start", "Stat Gates", "Bat And Worm", "Hammer Right", "Spider Nest", "Jump Pad", "Chopper", "Bat Swarm", "Glove Slope" }),
        ("Long Haul", new[] { "Start", "Coin Weave", "Barrier Slalom", "Bat Right", "Food Or Health", "Spinner Bend", "Jump Pad", "Saw", "Spider Nest", "Bat Swarm" }),
    };

    public static LevelSO[] Create(ModuleSO[] modules)
    {
        var byName = modules.ToDictionary(m => m.name);
        var levels = new LevelSO[_levels.Length];
        for (int i = 0; i < levels.Length; i++)
        {
            var (name, road) = _levels[i];
            levels[i] = Level($"Level {i + 1}: {name}", road.Select(m => byName[m]).ToArray());
        }
        return levels;
    }

    /// <summary>A level whose island stands at its road's end, facing along the road.</summary>
    public static LevelSO Level(string name, params ModuleSO[] road)
    {
        var (end, yaw) = RoadShapes.ChainEnd(road.Select(m => m.planeType));
        return new LevelSO
        {
            name = name,
            moduleSOs = road,
            endgamePosition = end,
            endgameRotation = RoadShapes.YawRotation(yaw),
        };
    }
}
