/*
 * Builds two popups in code: one asks for a star rating, the other switches sound and vibration.
 * In both, PopupBuilder creates the popup component and its panel first, then controls are added
 * and their clicks bound to the component's methods. References the component needs later, such as
 * star transforms and toggle icons, are stored in its fields along the way. Row is the shared
 * builder for the two settings switches.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.UI;

namespace PetCart.Game.Content.UI;

/// <summary>The home screen's own popups: the rating prompt and the settings.</summary>
public static class HomePopupsBuilder
{
    public const int STAR_COUNT = 5;
    public const float STAR_SIZE = 140f;

    /// <summary>Five star slots (the lit star inside each is the popup's star), a rate button and a close control.</summary>
    public static RatePopup CreateRate(Transform parent, Action? playClick)
    {
        var popup = PopupBuilder.Create<RatePopup>("Rate Popup", parent, new Vector2(940f, 860f), "Rate us!", out var panel);
        HudStyle.Text("Message", panel.Transform, "Enjoying PetCart? Tap a star!", HudStyle.BODY_SIZE, new Vector2(0.5f, 1f), new Vector2(0f, -170f), new Vector2(820f, 90f));

        var row = Ui.CreateElement("Stars", panel.Transform);
        // Each star takes its size plus a gap of 20, so the row is 5 * 160 = 800 wide.
        row.Place(new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(STAR_COUNT * (STAR_SIZE + 20f), STAR_SIZE));
        for (int i = 0; i < STAR_COUNT; i++)
        {
            var slot = Ui.CreateImage($"Star Slot {i + 1}", row.Transform, Color.White, GameIcons.StarEmpty);
            slot.PreserveAspect = true;
            // Centres the slots on the row: subtracting 2 from i gives the offsets -320, -160, 0,
            // 160 and 320.
            slot.RectTransform.Place(new Vector2(0.5f), new Vector2((i - (STAR_COUNT - 1) * 0.5f) * (STAR_SIZE + 20f), 0f), new Vector2(STAR_SIZE));
            var button = slot.GameObject.AddComponent<Button>();
            button.WithClickSound(playClick);
            // The listener receives the zero-based index, although the slot names count from 1.
            button.OnClick.AddListener(popup.OnClickStar, i);
            var star = HudStyle.Icon("Star", slot.Transform, GameIcons.Star, new Vector2(0.5f), Vector2.Zero, new Vector2(STAR_SIZE));
            // Added in slot order, so stars[i] is the star whose slot reports i. As a child of the
            // slot it lies over the grey star, which shows through when the lit one is hidden.
            popup.stars.Add(star.Transform);
        }

        var rate = HudStyle.TextButton("Rate", panel.Transform, "Rate", HudStyle.Confirm, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(420f, 150f));
        rate.WithClickSound(playClick);
        rate.OnClick.AddListener(popup.OnClick_Rate);

        var close = HudStyle.IconButton("Close", panel.Transform, GameIcons.Close, HudStyle.CloseGrey, new Vector2(1f, 1f), new Vector2(-28f, -28f), 110f);
        // With a centred pivot the button's middle sits 28 units in from the panel's corner, so at
        // 110 wide it juts out 27 past both edges.
        close.RectTransform.Pivot = new Vector2(0.5f);
        close.WithClickSound(playClick);
        close.OnClick.AddListener(popup.OnClick_Later);
        popup.closeBtn = close.Transform;
        // The button starts hidden; closeBtn gives the popup the handle to show it.
        close.GameObject.SetActive(false);
        return popup;
    }

    /// <summary>Sound and vibration switches, the privacy page and a close control.</summary>
    public static SettingPopup CreateSettings(Transform parent, Action? playClick, Action? openPrivacy)
    {
        var popup = PopupBuilder.Create<SettingPopup>("Setting Popup", parent, new Vector2(900f, 900f), "Settings", out var panel);

        // The out arguments write the two icons straight into the popup's fields, before the click
        // listener is attached. Rows at y 130 and -90 are 220 apart and 190 high, which leaves 30
        // between them.
        var sound = Row(panel.Transform, "Sound", 130f, GameIcons.SoundOn, GameIcons.SoundOff, out popup.soundOnToggle, out popup.soundOffToggle);
        sound.WithClickSound(playClick);
        sound.OnClick.AddListener(popup.TurnSound);

        var vibration = Row(panel.Transform, "Vibration", -90f, GameIcons.VibrationOn, GameIcons.VibrationOff, out popup.vibrationOnToggle, out popup.vibrationOffToggle);
        vibration.WithClickSound(playClick);
        vibration.OnClick.AddListener(popup.TurnVibration);

        var privacy = HudStyle.TextButton("Privacy", panel.Transform, "Privacy Policy", HudStyle.CloseGrey, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(520f, 120f));
        privacy.WithClickSound(playClick);
        privacy.OnClick.AddListener(popup.PrivacyPolicy);
        // Runs in addition to the popup's own handler, and is left out when the caller passes
        // null.
        if (openPrivacy is not null) privacy.OnClick.AddListener(openPrivacy);

        PopupBuilder.AddCloseButton(popup, panel, playClick);
        return popup;
    }

    /// <summary>
    /// Makes one captioned switch at height y from the panel's centre and returns its button
    /// without a listener, so the caller binds the action. The button sits on the toggle image, not
    /// on the whole row.
    /// </summary>
    private static Button Row(Transform panel, string caption, float y, Sprite onIcon, Sprite offIcon, out Image? onImage, out Image? offImage)
    {
        var inset = HudStyle.Panel(caption + " Row", panel, HudStyle.PanelInset, new Vector2(0.5f), new Vector2(0f, y), new Vector2(780f, 190f), 36f);
        inset.Shadow = false;
        var label = HudStyle.Text("Caption", inset.Transform, caption, HudStyle.NUMBER_SIZE, new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(420f, 100f));
        label.HorizontalAlignment = HorizontalAlignment.Left;
        var toggle = Ui.CreateImage("Toggle", inset.Transform, HudStyle.Menu);
        toggle.Type = ImageType.Sliced;
        toggle.CornerRadius = 40f;
        toggle.Shadow = true;
        toggle.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-40f, 0f), new Vector2(220f, 140f));
        var button = toggle.GameObject.AddComponent<Button>();
        onImage = HudStyle.Icon("On", toggle.Transform, onIcon, new Vector2(0.5f), Vector2.Zero, new Vector2(110f));
        offImage = HudStyle.Icon("Off", toggle.Transform, offIcon, new Vector2(0.5f), Vector2.Zero, new Vector2(110f));
        // Both icons share one spot, so just one should be visible at a time. The row starts out
        // showing on, whatever the stored setting; the popup has to swap them through the
        // references it was given.
        offImage.GameObject.SetActive(false);
        return button;
    }
}
