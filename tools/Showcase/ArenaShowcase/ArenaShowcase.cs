using PetCart.Engine;
using PetCart.Game.Content;

namespace PetCart.Showcase.ArenaShowcase;

/// <summary>
/// The arena opened from the home screen with four evolved pets, played by a director: "ArenaShowcase" with
/// three slots open, three monsters placed and the palette showing the rest, "ArenaFightShowcase" a few
/// seconds into the fight, "ArenaUnlockShowcase" with only the first slot open and a finger that presses the
/// coin price over the second.
/// </summary>
internal static class ArenaShowcase
{
    public const string PLACING = "ArenaShowcase";
    public const string FIGHT = "ArenaFightShowcase";
    public const string UNLOCK = "ArenaUnlockShowcase";

    public static void Placing(Scene scene) => Build(fight: false, pressLock: false);

    public static void Fight(Scene scene) => Build(fight: true, pressLock: false);

    public static void Unlock(Scene scene) => Build(fight: false, pressLock: true);

    private static void Build(bool fight, bool pressLock)
    {
        var director = new GameObject("ArenaShowcaseDirector").AddComponent<ArenaShowcaseDirector>();
        director.fight = fight;
        director.pressLock = pressLock;
        EngineObject.DontDestroyOnLoad(director.GameObject);
        SceneManager.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
    }
}
