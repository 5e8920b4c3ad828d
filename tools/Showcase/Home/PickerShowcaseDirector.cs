using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.UI;
using PetCart.Scripting;

namespace PetCart.Showcase.Home;

/// <summary>Opens the home screen's pet or skin picker, or the island watch, or the shop on its eggs with a roll started on <see cref="PickerShowcases.ROLL_FRAME"/>.</summary>
internal static class PickerShowcaseDirector
{
    private const int OPEN_FRAME = 5;

    public enum Shot
    {
        PetPicker,
        SkinPicker,
        LandWatch,
        ShopRoll,
    }

    public static void Play(FrameScript script, Shot shot)
    {
        script.StepTo("the home screen shows", OPEN_FRAME);
        MainHUDController? hud = null;
        script.Until("the home screen's controller is up", () => (hud = EngineObject.FindFirstObjectOfType<MainHUDController>()) is not null, 60);
        GameConfigsSO.Instance.petDatas[1].IsPetUnlock = true;
        switch (shot)
        {
            case Shot.PetPicker:
                hud!.OnPetButtonClick();
                return;
            case Shot.SkinPicker:
                hud!.OnCharacterButtonClick();
                return;
            case Shot.LandWatch:
                hud!.OnWatchLandClick();
                return;
        }
        PrefsManager.Coin = 5000;
        hud!.OnShopButtonClick();
        hud.shopScreen?.OnSelect_Eggs();
        // Counted in the window's frames, so a screenshot a frame or two later catches the roll mid-way.
        script.StepTo("the shop waits for the roll's frame", PickerShowcases.ROLL_FRAME - 1);
        hud.shopScreen?.OnClick_Buy();
    }
}
