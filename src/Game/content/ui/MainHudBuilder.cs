/*
 * Assembles the HUD in three stages: the controller and its groups, then the buttons, screens and
 * popups stored in the controller's fields, and last the listeners that send presses to the
 * controller or to a popup's Show. Creation order under the root is also drawing order: the
 * screens lie over the home group, the popups over the screens, the loading cover over those, and
 * the save notice over the cover. Moving a creation line therefore changes what covers what. The
 * private helpers build the small pieces that belong to this HUD alone.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.UI;

namespace PetCart.Game.Content.UI;

/// <summary>
/// Builds the main HUD canvas: the home screen (coin counter, level panel, settings, pet and skin buttons,
/// hints), the run's restart button, the lose screen, the popups and the loading cover, all wired to one
/// <see cref="MainHUDController"/>. The canvas sorts above the runner's touch field, so a press on a HUD
/// button never reaches the field.
/// </summary>
public static class MainHudBuilder
{
    /// <summary>Above the runner's in-game overlay and its touch field.</summary>
    public const int SORTING_ORDER = 20;
    public const float MENU_BUTTON_SIZE = 150f;
    public const float PICKER_BUTTON_SIZE = 220f;
    /// <summary>The shop and island buttons above the pickers'.</summary>
    public const float SIDE_BUTTON_SIZE = 170f;

    /// <summary>Builds the HUD; <paramref name="audio"/> (optional) gives the buttons their click sound.</summary>
    public static MainHUDController Build(AudioMainController? audio)
    {
        // Null is a valid value from here on: WithClickSound skips it, so without audio the
        // buttons still act, only silently. The check is needed because a delegate to an instance
        // method cannot be made from a null object.
        Action? click = audio is null ? null : audio.PlaySoundButton;
        var canvas = Ui.CreateCanvas("Main HUD", SORTING_ORDER);
        var root = canvas.Transform;
        var hud = canvas.GameObject.AddComponent<MainHUDController>();

        hud.mainHUDGroup = Group("Main HUD Group", root);
        hud.gameplayGroup = Group("Gameplay Group", root);
        hud.endgameGroup = Group("Endgame Group", root);
        var home = hud.mainHUDGroup.Transform;
        // A sibling of the home group created after it, so coins fly over the counter and do not
        // fade with that group.
        var coins = Ui.CreateElement("Coin Layer", root);
        coins.Stretch();

        hud.moneyPanel = HudPanelsBuilder.CreateMoneyPanel(home, coins.Transform, root);
        hud.levelPanel = HudPanelsBuilder.CreateLevelPanel(home);

        hud.settingButton = HudStyle.IconButton("Setting Button", home, GameIcons.Gear, HudStyle.Menu, new Vector2(1f, 1f), new Vector2(-40f, -35f), MENU_BUTTON_SIZE);
        // Takes the same corner, offset and size as the settings button, so the two would overlap
        // if both were showing; this one belongs to the gameplay group and starts switched off.
        hud.restartButton = HudStyle.IconButton("Restart Button", hud.gameplayGroup.Transform, GameIcons.Restart, HudStyle.Restart, new Vector2(1f, 1f), new Vector2(-40f, -35f), MENU_BUTTON_SIZE);
        hud.restartButton.GameObject.SetActive(false);
        hud.petSelectButton = HudStyle.IconButton("Pet Button", home, GameIcons.Paw, HudStyle.Menu, new Vector2(0f, 0f), new Vector2(60f, 170f), PICKER_BUTTON_SIZE, "Pets");
        hud.skinSelectButton = HudStyle.IconButton("Skin Button", home, GameIcons.Shirt, HudStyle.Menu, new Vector2(1f, 0f), new Vector2(-60f, 170f), PICKER_BUTTON_SIZE, "Skins");
        // Below "Tap to start", between the pet and skin buttons.
        hud.arenaButton = HudStyle.IconButton("Arena Button", home, GameIcons.Sword, HudStyle.Rewarded, new Vector2(0.5f, 0f), new Vector2(0f, 50f), PICKER_BUTTON_SIZE, "Arena");
        // The offsets of 85 here and 60 on the picker buttons put both centres 170 from the
        // screen's side: 85 + 170 / 2 and 60 + 220 / 2. The picker buttons end at a height of 170
        // + 220 = 390, so 420 leaves a gap of 30.
        hud.shopButton = HudStyle.IconButton("Shop Button", home, GameIcons.Bag, HudStyle.Gold, new Vector2(1f, 0f), new Vector2(-85f, 420f), SIDE_BUTTON_SIZE, "Shop");
        hud.watchLandButton = HudStyle.IconButton("Island Button", home, GameIcons.Island, HudStyle.Menu, new Vector2(0f, 0f), new Vector2(85f, 420f), SIDE_BUTTON_SIZE, "Island");
        hud.cheatsButton = HudStyle.IconButton("Cheats Button", home, GameIcons.Gear, HudStyle.CloseGrey, new Vector2(0f, 1f), new Vector2(40f, -200f), 100f);
        // Parented to the root and not to home, so hiding or fading the home group leaves this
        // button in place.
        hud.hideUIButton = HudStyle.IconButton("Hide UI Button", root, GameIcons.Disc, HudStyle.CloseGrey, new Vector2(0f, 1f), new Vector2(40f, -320f), 100f);
        hud.tutorial5 = CreateBubble(hud.petSelectButton.Transform, "New pet!");
        hud.dragHint = CreateDragHint(home);

        var petPicker = PickersBuilder.CreatePetPicker(root, click);
        var skinPicker = PickersBuilder.CreateSkinPicker(root, click);
        hud.petSelectPanel = petPicker.Panel;
        hud.skinSelectPanel = skinPicker.Panel;
        // Adds only the action, because the picker's CreateRoot has already given Back its click
        // sound; using Bind here would add the sound a second time.
        petPicker.Back.OnClick.AddListener(hud.OnPetPickerBack);
        skinPicker.Back.OnClick.AddListener(hud.OnSkinPickerBack);
        hud.landWatchOverlay = CreateLandWatchOverlay(root, click, hud.OnWatchLandBack);
        hud.shopScreen = ShopScreenBuilder.Create(root, click, out var shopHome);
        shopHome.OnClick.AddListener(hud.OnShopHomeClick);

        hud.losePopup = HudPanelsBuilder.CreateLoseScreen(root, hud.RestartGameButton, click);
        hud.noInternetPopup = PopupBuilder.CreateNoInternet(root, click);
        hud.ratePopup = HomePopupsBuilder.CreateRate(root, click);
        var settings = HomePopupsBuilder.CreateSettings(root, click, hud.PrivacyButton);
        var cheats = CheatPopupBuilder.Create(root, click);
        hud.cheatPopup = cheats;
        hud.toast = HudPanelsBuilder.CreateToast(root);
        hud.fakeSceneLoader = HudPanelsBuilder.CreateLoadingCover(root);
        HudPanelsBuilder.CreateSaveFailedNotice(root);

        Bind(hud.settingButton, click, settings.Show);
        Bind(hud.restartButton, click, hud.RestartGameButton);
        Bind(hud.petSelectButton, click, hud.OnPetButtonClick);
        Bind(hud.skinSelectButton, click, hud.OnCharacterButtonClick);
        Bind(hud.hideUIButton, click, hud.OnClickShowOrHideUI);
        Bind(hud.shopButton, click, hud.OnShopButtonClick);
        Bind(hud.watchLandButton, click, hud.OnWatchLandClick);
        Bind(hud.cheatsButton, click, cheats.Show);
        Bind(hud.arenaButton, click, hud.OnArenaButtonClick);
        // Switched off after their listeners are attached, so activating one later is enough to
        // make it work.
        foreach (var hidden in new[] { hud.arenaButton, hud.cheatsButton, hud.hideUIButton }) hidden.GameObject.SetActive(false);
        return hud;
    }

    private static CanvasGroup Group(string name, Transform root)
    {
        var element = Ui.CreateElement(name, root);
        element.Stretch();
        return element.GameObject.AddComponent<CanvasGroup>();
    }

    /// <summary>
    /// Adds the sound ahead of the action. Listeners are added and none replaced, so binding the
    /// same button twice would run its action twice per press.
    /// </summary>
    private static void Bind(Button button, Action? click, Action action)
    {
        button.WithClickSound(click);
        button.OnClick.AddListener(action);
    }

    // The island view keeps presses off the road's start tap and has a hint and a way back.
    private static GameObject CreateLandWatchOverlay(Transform root, Action? click, Action back)
    {
        // Invisible, yet still a raycast target, since that default is not turned off here; this
        // is what lets a clear layer catch presses. The hint and the Back button are its children,
        // so they lie above it and are hidden with it.
        var layer = Ui.CreateImage("Land Watch Overlay", root, Color.Clear);
        layer.RectTransform.Stretch();
        HudStyle.Text("Land Watch Hint", layer.Transform, "Drag to look around, pinch or scroll to zoom", HudStyle.SMALL_SIZE, new Vector2(0.5f, 0f), new Vector2(0f, 320f), new Vector2(960f, 60f));
        var button = HudStyle.TextButton("Land Watch Back", layer.Transform, "Back", HudStyle.CloseGrey, new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(360f, 140f));
        Bind(button, click, back);
        layer.GameObject.SetActive(false);
        return layer.GameObject;
    }

    private static GameObject CreateBubble(Transform button, string text)
    {
        // As a child of the pet button it can show only while that button does. Its centre is 60
        // above the button's top edge, so with a height of 90 it floats from 15 to 105 above it.
        var bubble = HudStyle.Panel("Tutorial 5", button, HudStyle.Rewarded, new Vector2(0.5f, 1f), new Vector2(0f, 60f), new Vector2(280f, 90f), 45f);
        bubble.RectTransform.Pivot = new Vector2(0.5f);
        HudStyle.Text("Text", bubble.Transform, text, HudStyle.SMALL_SIZE, new Vector2(0.5f), Vector2.Zero, new Vector2(260f, 80f));
        bubble.GameObject.AddComponent<ScaleWhenShown>();
        bubble.GameObject.SetActive(false);
        return bubble.GameObject;
    }

    private static GameObject CreateDragHint(Transform home)
    {
        var hint = Ui.CreateElement("Drag Hint", home);
        // A centre at 560 and a height of 220 span 450 to 670 from the bottom, above the arena
        // button, which ends at 50 + 220 = 270. Unlike the bubble, the hint is returned active.
        hint.Place(new Vector2(0.5f, 0f), new Vector2(0f, 560f), new Vector2(640f, 220f), new Vector2(0.5f));
        HudStyle.Icon("Arrows", hint.Transform, GameIcons.DragArrows, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(320f, 120f));
        HudStyle.Text("Text", hint.Transform, "Drag to steer", HudStyle.BODY_SIZE, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(640f, 70f));
        hint.GameObject.AddComponent<ScaleWhenShown>();
        return hint.GameObject;
    }
}
