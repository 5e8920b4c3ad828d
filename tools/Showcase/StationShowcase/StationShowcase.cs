using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Showcase.StationShowcase;

/// <summary>
/// The gameplay scene on a one-module road, played by a director so the island's stations show within a few
/// seconds: "StandsShowcase" stands the player before land 1's stands with coins to spend, "WheelShowcase"
/// turns the prize wheel on its screen (slowly, so any frame is mid-spin).
/// </summary>
internal static class StationShowcase
{
    public const string STANDS = "StandsShowcase";
    public const string WHEEL = "WheelShowcase";

    /// <summary>The scene of both station shots; its director makes the shot.</summary>
    public static void Build(Scene scene)
    {
        var config = GameConfigsSO.Instance;
        var first = config.levelDatas.Length > 0 && config.levelDatas[0].moduleSOs.Length > 0 ? config.levelDatas[0].moduleSOs[0] : new ModuleSO { name = "Road" };
        config.levelDatas = new[] { new LevelSO { name = "Showcase", moduleSOs = new[] { first }, endgamePosition = new Vector3(0f, 0f, 2f * Constants.MODULE_LENGTH) } };
        PrefsManager.Level = 0;
        // A returning player: the guide is done, and there are coins for the stands.
        PrefsManager.IsCompleteTut2 = true;
        PrefsManager.Coin = 1500;
        SceneManager.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
    }
}
