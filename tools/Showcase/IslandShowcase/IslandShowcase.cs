using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Showcase.IslandShowcase;

/// <summary>
/// The gameplay scene on a one-module road, played by a director so the island shows within a few seconds:
/// "IslandShowcase" walks the player about with the stick held, "IslandCompleteShowcase" finishes the island
/// with a loaded cart and opens the complete panel.
/// </summary>
internal static class IslandShowcase
{
    public const string WALK = "IslandShowcase";
    public const string COMPLETE = "IslandCompleteShowcase";

    /// <summary>The scene of both island shots; its director makes the shot.</summary>
    public static void Build(Scene scene)
    {
        var config = GameConfigsSO.Instance;
        var first = config.levelDatas.Length > 0 && config.levelDatas[0].moduleSOs.Length > 0 ? config.levelDatas[0].moduleSOs[0] : new ModuleSO { name = "Road" };
        config.levelDatas = new[] { new LevelSO { name = "Showcase", moduleSOs = new[] { first }, endgamePosition = new Vector3(0f, 0f, 2f * Constants.MODULE_LENGTH) } };
        PrefsManager.Level = 0;
        SceneManager.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
    }
}
