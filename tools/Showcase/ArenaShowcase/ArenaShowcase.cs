using PetCart.Engine;
using PetCart.Game.Content;

namespace PetCart.Showcase.ArenaShowcase;

/// <summary>
/// The arena opened from the home screen with four evolved pets and every slot open, played by a director:
/// "ArenaShowcase" with three monsters placed and the palette showing the rest, "ArenaFightShowcase" a few
/// seconds into the fight.
/// </summary>
internal static class ArenaShowcase
{
    public const string PLACING = "ArenaShowcase";
    public const string FIGHT = "ArenaFightShowcase";

    public static void Placing(Scene scene) => Build(fight: false);

    public static void Fight(Scene scene) => Build(fight: true);

    private static void Build(bool fight)
    {
        var director = new GameObject("ArenaShowcaseDirector").AddComponent<ArenaShowcaseDirector>();
        director.fight = fight;
        EngineObject.DontDestroyOnLoad(director.GameObject);
        SceneManager.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
    }
}
