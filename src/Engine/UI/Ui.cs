namespace PetCart.Engine.UI;

/// <summary>
/// Shorthands for building UI in code (scene builders and templates): each makes an object under a parent
/// with a rect transform and the widget's parts. New elements sit at the parent's centre, 100 x 100 units.
/// </summary>
public static class Ui
{
    /// <summary>A screen canvas (1080 x 1920 reference, matching the width) drawn at a sorting order.</summary>
    public static Canvas CreateCanvas(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>
    /// A world canvas of a size in canvas units, placed under a parent; <paramref name="worldUnitsPerCanvasUnit"/>
    /// is its scale (0.01 makes a 100-unit board one world unit wide).
    /// </summary>
    public static Canvas CreateWorldCanvas(string name, Transform? parent, Vector2 size, float worldUnitsPerCanvasUnit, bool faceCamera = false)
    {
        var go = new GameObject(name, parent);
        var rt = go.AddComponent<RectTransform>();
        rt.SizeDelta = size;
        var canvas = go.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.FaceCamera = faceCamera;
        go.Transform.LocalScale = new Vector3(worldUnitsPerCanvasUnit);
        return canvas;
    }

    /// <summary>An empty element (a group or a layout box).</summary>
    public static RectTransform CreateElement(string name, Transform? parent)
    {
        var go = new GameObject(name, parent);
        return go.AddComponent<RectTransform>();
    }

    public static Image CreateImage(string name, Transform? parent, Color color, Sprite? sprite = null)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>();
        var image = go.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    /// <summary>A rounded panel with a soft shadow.</summary>
    public static Image CreatePanel(string name, Transform? parent, Color color, float cornerRadius = 36f)
    {
        var image = CreateImage(name, parent, color);
        image.Type = ImageType.Sliced;
        image.CornerRadius = cornerRadius;
        image.Shadow = true;
        return image;
    }

    public static Label CreateLabel(string name, Transform? parent, string text, float fontSize = 48f)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>();
        var label = go.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        return label;
    }

    /// <summary>A round-cornered button with a centred label child named "Label".</summary>
    public static Button CreateButton(string name, Transform? parent, string text, Color color, float fontSize = 56f)
    {
        var image = CreateImage(name, parent, color);
        image.Type = ImageType.Sliced;
        image.CornerRadius = 40f;
        image.Shadow = true;
        image.RectTransform.SizeDelta = new Vector2(420f, 150f);
        var button = image.GameObject.AddComponent<Button>();
        var label = CreateLabel("Label", image.Transform, text, fontSize);
        label.RectTransform.Stretch(16f);
        return button;
    }

    /// <summary>An invisible full-size element that swallows presses.</summary>
    public static TouchBlocker CreateTouchBlocker(string name, Transform? parent)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>();
        return go.AddComponent<TouchBlocker>();
    }

    /// <summary>A filled bar: a rounded track with a horizontal fill image driven by the bar.</summary>
    public static ProgressBar CreateProgressBar(string name, Transform? parent, Color trackColor, Color fillColor)
    {
        var track = CreateImage(name, parent, trackColor);
        track.Type = ImageType.Sliced;
        track.CornerRadius = 20f;
        track.RaycastTarget = false;
        track.RectTransform.SizeDelta = new Vector2(600f, 48f);
        var fill = CreateImage("Fill", track.Transform, fillColor);
        fill.RaycastTarget = false;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.CornerRadius = 16f;
        fill.RectTransform.Stretch(6f);
        var bar = track.GameObject.AddComponent<ProgressBar>();
        bar.FillImage = fill;
        bar.SetValue(0f, false);
        return bar;
    }

    /// <summary>
    /// A floating stick over an area of the parent (stretched to fill it), with a base and a knob that are
    /// hidden until pressed.
    /// </summary>
    public static OnScreenStick CreateStick(string name, Transform? parent, float radius, Sprite? baseSprite = null, Sprite? knobSprite = null)
    {
        var area = CreateImage(name, parent, Color.Clear);
        area.RectTransform.Stretch();
        var background = CreateImage("Base", area.Transform, new Color(1f, 1f, 1f, 0.35f), baseSprite);
        background.RaycastTarget = false;
        background.CornerRadius = radius;
        background.RectTransform.SizeDelta = new Vector2(radius * 2f);
        var knob = CreateImage("Knob", background.Transform, new Color(1f, 1f, 1f, 0.85f), knobSprite);
        knob.RaycastTarget = false;
        knob.CornerRadius = radius * 0.45f;
        knob.RectTransform.SizeDelta = new Vector2(radius * 0.9f);
        var stick = area.GameObject.AddComponent<OnScreenStick>();
        stick.Radius = radius;
        stick.Background = background.RectTransform;
        stick.Handle = knob.RectTransform;
        return stick;
    }

    /// <summary>A recyclable list filling a box of the parent; give it a cell template, then Init it with a data source.</summary>
    public static ScrollList CreateScrollList(string name, Transform? parent, Template<GameObject> cellTemplate, Vector2 cellSize, bool vertical = true)
    {
        var view = CreateImage(name, parent, Color.Clear);
        var list = view.GameObject.AddComponent<ScrollList>();
        list.CellTemplate = cellTemplate;
        list.CellSize = cellSize;
        list.Vertical = vertical;
        return list;
    }

    /// <summary>A one-line text entry on a rounded field.</summary>
    public static InputField CreateInputField(string name, Transform? parent, string placeholder, float fontSize = 48f)
    {
        var background = CreateImage(name, parent, new Color(1f, 1f, 1f, 0.95f));
        background.Type = ImageType.Sliced;
        background.CornerRadius = 24f;
        background.RectTransform.SizeDelta = new Vector2(600f, 110f);
        var field = background.GameObject.AddComponent<InputField>();
        var text = CreateLabel("Text", background.Transform, "", fontSize);
        text.RectTransform.Stretch(24f, 8f, 24f, 8f);
        text.HorizontalAlignment = HorizontalAlignment.Left;
        text.WordWrap = false;
        text.Color = new Color(0.15f, 0.15f, 0.2f);
        text.Outline = false;
        var hint = CreateLabel("Placeholder", background.Transform, placeholder, fontSize);
        hint.RectTransform.Stretch(24f, 8f, 24f, 8f);
        hint.HorizontalAlignment = HorizontalAlignment.Left;
        hint.WordWrap = false;
        hint.Color = new Color(0.5f, 0.5f, 0.55f);
        hint.Outline = false;
        field.TextLabel = text;
        field.Placeholder = hint;
        return field;
    }
}
