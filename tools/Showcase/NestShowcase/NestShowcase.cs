using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Showcase.NestShowcase;

/// <summary>
/// The gameplay scene on a one-module road, played by a director so land 1's nests show within a few
/// seconds: "NestShowcase" with the cart loaded and the player feeding the starter pet, the egg counting
/// down; "NestOfferShowcase" with the instant-upgrade offer open; "NestEggShowcase" with the egg-unlock
/// offer open.
/// </summary>
internal static class NestShowcase
{
    public const string LABELS = "NestShowcase";
    public const string OFFER = "NestOfferShowcase";
    public const string EGG = "NestEggShowcase";

    /// <summary>The scene of every nest shot; its director makes the shot.</summary>
    public static void Build(Scene scene)
    {
        var config = GameConfigsSO.Instance;
        var first = config.levelDatas.Length > 0 && config.levelDatas[0].moduleSOs.Length > 0 ? config.levelDatas[0].moduleSOs[0] : new ModuleSO { name = "Road" };
        config.levelDatas = new[] { new LevelSO { name = "Showcase", moduleSOs = new[] { first }, endgamePosition = new Vector3(0f, 0f, 2f * Constants.MODULE_LENGTH) } };
        // The road's end counts this level as done: offers come on even stored levels.
        PrefsManager.Level = 1;
        SceneManager.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
    }
}
