using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.Models;
using PetCart.Game.Island;
using PetCart.Game.UI;

namespace PetCart.Game.Content;

/// <summary>
/// A nest's zones: a trigger on the ground with a ring that fills while the player stands in it, and a
/// board above it that faces the camera with the zone's labels ("icon have/needed", the egg's time left).
/// </summary>
internal static class NestZones
{
    public const float RING_DIAMETER = 2.4f;
    public const float TRIGGER_SIZE = 2.2f;
    public const float BOARD_HEIGHT = 0.9f;
    /// <summary>World units per board unit: a 100-unit row is 0.8 m.</summary>
    public const float BOARD_SCALE = 0.008f;
    public const float ROW_FONT = 64f;
    public const float ROW_HEIGHT = 84f;
    public const float COUNTDOWN = 1f;
    private const float RING_CANVAS = 128f;

    private static readonly Lazy<Sprite> _ring = new(() => Sprite.FromShapes("zone_ring", new Vector2(RING_CANVAS),
        SpriteShape.Ring(new Vector2(RING_CANVAS * 0.5f), RING_CANVAS * 0.5f - 9f, 16f, Color.White)));

    private static readonly Lazy<Sprite> _disc = new(() => Sprite.FromShapes("zone_disc", new Vector2(RING_CANVAS),
        SpriteShape.Circle(new Vector2(RING_CANVAS * 0.5f), RING_CANVAS * 0.5f - 4f, Color.White)));

    public static readonly Color FoodRing = new(0.45f, 0.9f, 0.35f);
    public static readonly Color ArmorRing = new(1f, 0.4f, 0.45f);
    public static readonly Color AttackRing = new(0.6f, 0.75f, 1f);
    public static readonly Color EggRing = new(1f, 0.8f, 0.25f);
    public static readonly Color FightRing = new(1f, 0.3f, 0.25f);

    /// <summary>An empty zone of type T at a point of the nest: trigger, ring and countdown time.</summary>
    public static T Zone<T>(Transform parent, string name, Vector3 localPosition, Color ringColor) where T : BaseInteraction, new()
    {
        var node = ModelKit.Node(parent, name, localPosition);
        var trigger = node.GameObject.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 1f, 0f);
        trigger.Size = new Vector3(TRIGGER_SIZE, 2f, TRIGGER_SIZE);
        var zone = node.GameObject.AddComponent<T>();
        zone.timeCountdownInteraction = COUNTDOWN;
        zone.outlineInteracting = GroundRing(node, ringColor);
        if (zone is FeedInteraction feed) feed.interactionCollider = trigger;
        return zone;
    }

    /// <summary>A ring lying on the ground: a faint disc and track, and the ring that fills clockwise from the top.</summary>
    public static Image GroundRing(Transform zone, Color color, float diameter = RING_DIAMETER)
    {
        var canvas = Ui.CreateWorldCanvas("Ring", zone, new Vector2(RING_CANVAS), diameter / RING_CANVAS);
        canvas.Transform.LocalPosition = new Vector3(0f, 0.04f, 0f);
        canvas.Transform.LocalRotation = Mathf.Euler(90f, 0f, 0f);
        var disc = Ui.CreateImage("Disc", canvas.Transform, color with { A = 0.18f }, _disc.Value);
        disc.RaycastTarget = false;
        disc.RectTransform.Stretch();
        var track = Ui.CreateImage("Track", canvas.Transform, new Color(1f, 1f, 1f, 0.55f), _ring.Value);
        track.RaycastTarget = false;
        track.RectTransform.Stretch();
        var fill = Ui.CreateImage("Fill", canvas.Transform, color, _ring.Value);
        fill.RaycastTarget = false;
        fill.RectTransform.Stretch();
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = FillOrigin.Top;
        fill.FillAmount = 0f;
        return fill;
    }

    /// <summary>The board over a zone, facing the camera, with room for <paramref name="rows"/> rows.</summary>
    public static RectTransform Board(Transform zone, int rows, float width = 380f)
    {
        float height = rows * ROW_HEIGHT + 24f;
        var canvas = Ui.CreateWorldCanvas("Board", zone, new Vector2(width, height), BOARD_SCALE, faceCamera: true);
        canvas.Transform.LocalPosition = new Vector3(0f, BOARD_HEIGHT + height * BOARD_SCALE * 0.5f, 0f);
        var back = Ui.CreatePanel("Back", canvas.Transform, new Color(0.1f, 0.12f, 0.22f, 0.55f), 36f);
        back.RaycastTarget = false;
        back.Shadow = false;
        back.RectTransform.Stretch();
        Readable(canvas, ROW_FONT);
        return canvas.RectTransform;
    }

    /// <summary>Keeps a board's text readable (at least its smallest size on screen) and whole at the screen's edges.</summary>
    public static void Readable(Canvas canvas, float smallestText, BoardKind kind = BoardKind.Zone)
    {
        var readable = canvas.GameObject.AddComponent<ReadableBoard>();
        readable.textSize = smallestText;
        readable.kind = kind;
        readable.size = canvas.RectTransform.SizeDelta;
    }

    /// <summary>One row of a board: "icon n/m" with the row's icon as the label's first inline sprite.</summary>
    public static Label Row(RectTransform board, string name, Sprite icon, int row, int rows)
    {
        var label = Ui.CreateLabel(name, board.Transform, FeedInteraction.LABEL_FORMAT.Replace("{0}/{1}", "0/0", StringComparison.Ordinal), ROW_FONT);
        label.Sprites.Add(icon);
        label.RaycastTarget = false;
        float top = (rows - 1) * ROW_HEIGHT * 0.5f;
        label.RectTransform.Place(new Vector2(0.5f), new Vector2(0f, top - row * ROW_HEIGHT), new Vector2(board.SizeDelta.X - 24f, ROW_HEIGHT));
        return label;
    }

    /// <summary>What a board with a caption row is wide, in board units.</summary>
    public const float CAPTIONED_WIDTH = 380f;
    public const float CAPTION_FONT = 44f;

    /// <summary>
    /// A smaller line under a board's count that says what the pieces fed there do.
    /// </summary>
    public static Label Caption(RectTransform board, string text, int row, int rows)
    {
        var label = Ui.CreateLabel("Caption", board.Transform, text, CAPTION_FONT);
        label.RaycastTarget = false;
        label.Color = new Color(1f, 0.93f, 0.7f);
        float top = (rows - 1) * ROW_HEIGHT * 0.5f;
        label.RectTransform.Place(new Vector2(0.5f), new Vector2(0f, top - row * ROW_HEIGHT), new Vector2(board.SizeDelta.X - 20f, ROW_HEIGHT));
        return label;
    }

    /// <summary>A free-text label filling the board.</summary>
    public static Label Text(RectTransform board, string name, string text, float fontSize)
    {
        var label = Ui.CreateLabel(name, board.Transform, text, fontSize);
        label.RaycastTarget = false;
        label.RectTransform.Stretch(12f);
        return label;
    }

    /// <summary>The complete look of a feeding zone: a check mark where the labels were.</summary>
    public static GameObject CompleteMark(RectTransform board)
    {
        var mark = Ui.CreateImage("Complete", board.Transform, Color.White, NestIcons.Check);
        mark.RaycastTarget = false;
        mark.PreserveAspect = true;
        mark.RectTransform.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(ROW_HEIGHT));
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }
}
