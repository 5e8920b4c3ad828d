using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.UI;

namespace PetCart.Showcase.Home;

/// <summary>
/// The gameplay scene with the pet or the skin picker open over its close-up ("PetPickerShowcase",
/// "SkinPickerShowcase"), looking at the island from the home screen ("LandWatchShowcase"), and
/// with the shop screen rolling an egg ("ShopRollShowcase"; the roll starts on frame <see cref="ROLL_FRAME"/>,
/// so on a window that steps a fixed 1/60 s a frame, frame 120 shows its first slot's flash late in its
/// 0.15 s, when the slot has nearly shrunk back to its size).
/// </summary>
internal static class PickerShowcases
{
    public const string PET_PICKER = "PetPickerShowcase";
    public const string SKIN_PICKER = "SkinPickerShowcase";
    public const string SHOP_ROLL = "ShopRollShowcase";
    public const string LAND_WATCH = "LandWatchShowcase";
    public const int ROLL_FRAME = 113;

    /// <summary>The scene of every picker shot: the home screen, where its director opens the shot's screen.</summary>
    public static void Build(Scene scene) => SceneManager.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
}
