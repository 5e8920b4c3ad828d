using PetCart.Engine;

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

    /// <summary>The scene of every arena shot: the home screen, from which its director enters the arena.</summary>
    public static void Build(Scene scene)
    {
        SceneManager.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
    }
}
