using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.Content.UI;

/// <summary>
/// The game's interface look in one place: colours, text sizes (1080 x 1920 reference) and the styled
/// pieces built from them: big round-cornered buttons (green confirm, orange-yellow rewarded offer with a
/// play triangle, grey close), icon buttons, rounded panels with soft shadows and outlined labels.
/// </summary>
public static class HudStyle
{
    public const float TITLE_SIZE = 96f;
    public const float NUMBER_SIZE = 72f;
    public const float BODY_SIZE = 48f;
    public const float SMALL_SIZE = 36f;

    public static readonly Color Confirm = new(0.3f, 0.78f, 0.35f);
    public static readonly Color Rewarded = new(1f, 0.68f, 0.12f);
    public static readonly Color CloseGrey = new(0.56f, 0.59f, 0.66f);
    public static readonly Color Menu = new(0.24f, 0.56f, 0.95f);
    public static readonly Color Restart = new(1f, 0.55f, 0.2f);
    public static readonly Color PanelColor = new(0.2f, 0.27f, 0.5f, 0.97f);
    public static readonly Color PanelInset = new(0.14f, 0.19f, 0.37f, 0.95f);
    public static readonly Color Pill = new(0.08f, 0.1f, 0.2f, 0.6f);
    public static readonly Color Dim = new(0f, 0f, 0f, 1f);
    public static readonly Color Gold = new(1f, 0.8f, 0.18f);
    public static readonly Color Track = new(0.1f, 0.13f, 0.25f, 0.85f);

    /// <summary>A rounded panel with a soft shadow that does not take presses.</summary>
    public static Image Panel(string name, Transform parent, Color color, Vector2 anchor, Vector2 position, Vector2 size, float corner = 40f)
    {
        var panel = Ui.CreatePanel(name, parent, color, corner);
        panel.RaycastTarget = false;
        panel.RectTransform.Place(anchor, position, size);
        return panel;
    }

    /// <summary>White bold text with a dark outline.</summary>
    public static Label Text(string name, Transform parent, string text, float size, Vector2 anchor, Vector2 position, Vector2 box)
    {
        var label = Ui.CreateLabel(name, parent, text, size);
        label.OutlineWidth = size >= NUMBER_SIZE ? 6f : 4f;
        label.Shadow = true;
        label.RectTransform.Place(anchor, position, box);
        return label;
    }

    /// <summary>A big text button; an offer paid by a rewarded ad gets a play triangle before its text.</summary>
    public static Button TextButton(string name, Transform parent, string text, Color color, Vector2 anchor, Vector2 position, Vector2 size, bool rewarded = false)
    {
        var button = Ui.CreateButton(name, parent, text, color, BODY_SIZE);
        button.RectTransform.Place(anchor, position, size);
        var label = button.GetComponentInChildren<Label>(includeInactive: true)!;
        label.OutlineWidth = 4f;
        if (rewarded)
        {
            var play = Icon("Play", button.Transform, GameIcons.Play, new Vector2(0f, 0.5f), new Vector2(24f + size.Y * 0.25f, 0f), new Vector2(size.Y * 0.5f));
            play.Color = new Color(1f, 1f, 1f, 0.95f);
            label.RectTransform.Stretch(size.Y * 0.6f, 8f, 16f, 8f);
        }
        return button;
    }

    /// <summary>A square round-cornered button with an icon and an optional small caption under it.</summary>
    public static Button IconButton(string name, Transform parent, Sprite icon, Color color, Vector2 anchor, Vector2 position, float size, string? caption = null)
    {
        var image = Ui.CreateImage(name, parent, color);
        image.Type = ImageType.Sliced;
        image.CornerRadius = size * 0.26f;
        image.Shadow = true;
        image.RectTransform.Place(anchor, position, new Vector2(size));
        var button = image.GameObject.AddComponent<Button>();
        float iconSize = caption is null ? size * 0.64f : size * 0.52f;
        float iconY = caption is null ? 0f : size * 0.1f;
        Icon("Icon", image.Transform, icon, new Vector2(0.5f), new Vector2(0f, iconY), new Vector2(iconSize));
        if (caption is not null)
        {
            Text("Caption", image.Transform, caption, SMALL_SIZE, new Vector2(0.5f, 0f), new Vector2(0f, size * 0.06f), new Vector2(size, SMALL_SIZE * 1.3f));
        }
        return button;
    }

    /// <summary>An icon that keeps its aspect and does not take presses.</summary>
    public static Image Icon(string name, Transform parent, Sprite sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = Ui.CreateImage(name, parent, Color.White, sprite);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.RectTransform.Place(anchor, position, size, new Vector2(0.5f));
        return image;
    }

    /// <summary>A full-size dark layer behind a popup or a screen; it takes presses so nothing under it does.</summary>
    public static Image DimLayer(string name, Transform parent, float alpha)
    {
        var dim = Ui.CreateImage(name, parent, Dim with { A = alpha });
        dim.RectTransform.Stretch();
        return dim;
    }

    /// <summary>Adds the button's click sound to its presses.</summary>
    public static void WithClickSound(this Button button, Action? playClick)
    {
        if (playClick is not null) button.OnClick.AddListener(playClick);
    }
}
