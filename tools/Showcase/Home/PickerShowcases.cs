using PetCart.Engine;
using PetCart.Game.Content;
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

    public static void PetPicker(Scene scene) => Direct(rollAt: -1);

    public static void SkinPicker(Scene scene) => Direct(rollAt: -2);

    public static void LandWatch(Scene scene) => Direct(rollAt: -3);

    public static void ShopRoll(Scene scene) => Direct(rollAt: ROLL_FRAME);

    private static void Direct(int rollAt)
    {
        var director = new GameObject("PickerShowcaseDirector").AddComponent<Director>();
        director.rollAt = rollAt;
        EngineObject.DontDestroyOnLoad(director.GameObject);
        SceneManager.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
    }

    private sealed class Director : Component
    {
        public int rollAt;
        private int _frame;
        private bool _opened;
        private bool _rolled;

        protected override void Update()
        {
            _frame++;
            var hud = EngineObject.FindFirstObjectOfType<MainHUDController>();
            if (hud is null) return;
            if (!_opened && _frame > 5)
            {
                _opened = true;
                GameConfigsSO.Instance.petDatas[1].IsPetUnlock = true;
                if (rollAt < 0)
                {
                    if (rollAt == -1) hud.OnPetButtonClick();
                    else if (rollAt == -2) hud.OnCharacterButtonClick();
                    else hud.OnWatchLandClick();
                    return;
                }
                PrefsManager.Coin = 5000;
                hud.OnShopButtonClick();
                hud.shopScreen?.OnSelect_Eggs();
            }
            // The host's frame count, not this object's updates, which begin a few frames late.
            if (rollAt > 0 && !_rolled && Time.FrameCount >= rollAt)
            {
                _rolled = true;
                hud.shopScreen?.OnClick_Buy();
            }
        }
    }
}
