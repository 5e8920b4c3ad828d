using PetCart.Game.Content;
using PetCart.Game.Data;

namespace PetCart.Game.Tests.Runner.Road;

/// <summary>Small levels for road tests, built with the game's own authoring steps.</summary>
internal static class TestLevels
{
    /// <summary>A level of empty straight modules named "M0", "M1"...</summary>
    public static LevelSO Straight(int modules) =>
        LevelLibrary.Level($"{modules} straight", Enumerable.Range(0, modules).Select(i => new ModuleAuthor($"M{i}", PlaneType.Straight).Build()).ToArray());

    /// <summary>A level of the given modules.</summary>
    public static LevelSO Of(params ModuleAuthor[] modules) => LevelLibrary.Level("test level", modules.Select(m => m.Build()).ToArray());

    /// <summary>Makes <paramref name="levels"/> the only levels of the game.</summary>
    public static Action<GameConfigsSO> Only(params LevelSO[] levels) => config => config.levelDatas = levels;
}
