/*
 * Build fills a scene with a HUD and, through BuildWorld, with the camera, light and cube behind
 * it. ShowcaseScenes registers it under NAME, and DirectorOf has no script for that name, so the
 * values set here are what a shot starts from. Pictures come from the small sprite helpers at the
 * end, which compose them from shapes in code. The scene argument isn't read: objects are simply
 * constructed, and UI pieces are attached by passing a parent transform.
 */
using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Showcase.UI;

/// <summary>
/// A scene that shows every kind of UI piece at once (opened with `--scene UiShowcase`): a rounded panel
/// with a shadow, labels with inline icons and coloured words, a bar, a ring, a button, a stick, a prize
/// wheel, and a world-space health bar over a cube. Used by the window's screenshot test and by hand.
/// </summary>
internal static class UiShowcase
{
    public const string NAME = "UiShowcase";

    private static readonly Color _panel = new(0.16f, 0.2f, 0.32f, 0.92f);
    private static readonly Color _gold = new(1f, 0.78f, 0.2f);
    private static readonly Color _green = new(0.3f, 0.78f, 0.35f);

    public static void Build(Scene scene)
    {
        BuildWorld();
        var coin = Coin();
        var heart = Heart();

        var canvas = Ui.CreateCanvas("Showcase HUD");
        var root = canvas.Transform;

        var panel = Ui.CreatePanel("Panel", root, _panel);
        // Place takes an anchor in the parent, an offset with y pointing up, and a size. Pieces
        // anchored to the top or right therefore need negative offsets to move inward, as the -80
        // does here.
        panel.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(960f, 760f));

        var title = Ui.CreateLabel("Title", panel.Transform, "PetCart", 96f);
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(900f, 120f));

        var money = Ui.CreateLabel("Money", panel.Transform, "<sprite=0> 1250", 72f);
        // The text's <sprite=0> refers to this list by index, so the coin has to be the first
        // sprite added.
        money.Sprites.Add(coin);
        money.HorizontalAlignment = HorizontalAlignment.Left;
        money.RectTransform.Place(new Vector2(0f, 1f), new Vector2(60f, -190f), new Vector2(520f, 100f));

        var hearts = Ui.CreateLabel("Hearts", panel.Transform, "<sprite=0> <color=#FF6680>3</color>/5", 72f);
        hearts.Sprites.Add(heart);
        // The two boxes share a row and overlap: money spans x 60 to 580 of the 960 wide panel,
        // hearts 520 to 900. Opposite alignments keep the texts apart, so longer text in either
        // could collide.
        hearts.HorizontalAlignment = HorizontalAlignment.Right;
        hearts.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-60f, -190f), new Vector2(380f, 100f));

        var body = Ui.CreateLabel("Body", panel.Transform, "Feed your pet to help it grow. <b>Tap</b> to start!", 48f);
        body.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -310f), new Vector2(840f, 130f));

        var bar = Ui.CreateProgressBar("Bar", panel.Transform, new Color(0.08f, 0.1f, 0.16f), _gold);
        bar.RectTransform().Place(new Vector2(0.5f, 0f), new Vector2(0f, 230f), new Vector2(840f, 56f));
        // Without animation the bar stands at 65% at once, so an early screenshot doesn't catch it
        // partway.
        bar.SetValue(0.65f, animate: false);

        var ring = Ui.CreateImage("Ring", panel.Transform, _green, Ring());
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = FillOrigin.Top;
        // 0.7 of a full turn draws 252 degrees of the ring, starting from the top.
        ring.FillAmount = 0.7f;
        ring.RectTransform.Place(new Vector2(0f, 0f), new Vector2(100f, 40f), new Vector2(150f, 150f));

        var button = Ui.CreateButton("Claim", panel.Transform, "Claim", _green);
        button.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(60f, 40f), new Vector2(420f, 150f));

        var wheelHolder = Ui.CreateElement("Wheel", root);
        wheelHolder.Place(new Vector2(0.5f, 0.5f), new Vector2(-180f, -220f), new Vector2(560f, 560f));
        var wheel = wheelHolder.GameObject.AddComponent<PrizeWheel>();
        var pieceColors = new[] { new Color(0.95f, 0.45f, 0.35f), new Color(0.98f, 0.8f, 0.3f), new Color(0.4f, 0.75f, 0.95f), new Color(0.55f, 0.85f, 0.45f) };
        for (int i = 0; i < 4; i++)
        {
            // Over the four pieces Kind runs 0, 1, 2, 0 and Amount 5, 10, 15, 20, with coin and
            // heart alternating. Equal chances favour no piece. The loop count must not exceed the
            // length of pieceColors.
            wheel.Pieces.Add(new PrizePiece { Kind = i % 3, Amount = (i + 1) * 5, Chance = 1f, Color = pieceColors[i], Icon = i % 2 == 0 ? coin : heart });
        }
        // Runs after the loop because it builds from the filled Pieces list. The 280 is half the
        // holder's 560 side, so change both together.
        wheel.BuildPieces(280f, Color.White, Disc());
        wheelHolder.Transform.LocalEulerAngles = new Vector3(0f, 0f, 20f);

        var stick = Ui.CreateStick("Stick", root, 140f, Disc(), Disc());
        stick.Area.AnchorMax = new Vector2(1f, 0.3f);
        // Nobody touches the stick in a still shot, so it must stay visible when released; the
        // handle is offset by hand to look pushed.
        stick.HideWhenReleased = false;
        stick.Background!.AnchoredPosition = new Vector2(0f, 0f);
        stick.Handle!.AnchoredPosition = new Vector2(60f, 40f);
    }

    private static void BuildWorld()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        camera.AddComponent<Camera>().FieldOfView = 50f;
        camera.Transform.Position = new Vector3(0f, 3f, -7f);
        camera.Transform.LookAt(new Vector3(0f, 0.5f, 0f));
        var sun = new GameObject("Sun");
        sun.AddComponent<Light>();
        sun.Transform.Rotation = Mathf.Euler(50f, -30f, 0f);

        var cube = new GameObject("Cube");
        cube.AddComponent<MeshRenderer>().Material = new Material(new Color(0.9f, 0.3f, 0.3f));
        cube.Transform.Position = new Vector3(1.2f, 0.5f, 1f);

        // 200 by 40 canvas units at 0.01 come to 2 by 0.4 world units, over an unscaled cube.
        var bar = Ui.CreateWorldCanvas("Health Bar", cube.Transform, new Vector2(200f, 40f), 0.01f, faceCamera: true);
        bar.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
        var track = Ui.CreateImage("Track", bar.Transform, new Color(0.1f, 0.1f, 0.1f, 0.8f));
        track.CornerRadius = 12f;
        track.RectTransform.Stretch();
        var fill = Ui.CreateImage("Fill", bar.Transform, new Color(0.9f, 0.25f, 0.25f));
        fill.Type = ImageType.Filled;
        // Set separately from the "60" label below; change both to keep them in agreement.
        fill.FillAmount = 0.6f;
        fill.CornerRadius = 8f;
        fill.RectTransform.Stretch(5f);
        var number = Ui.CreateLabel("Health", bar.Transform, "60", 30f);
        number.RectTransform.Stretch();
    }

    /// <summary>
    /// Lets a component such as the progress bar be placed like the pieces that have a
    /// RectTransform property. The type's full name is needed in the body, since the bare name
    /// there would mean this method.
    /// </summary>
    private static RectTransform RectTransform(this Component component) => PetCart.Engine.UI.RectTransform.Of(component.GameObject);

    /// <summary>
    /// Later shapes cover earlier ones: the smaller circle leaves a darker rim 6 wide, and the bar
    /// is centred on (32, 32).
    /// </summary>
    private static Sprite Coin() => Sprite.FromShapes("coin", new Vector2(64f, 64f),
        SpriteShape.Circle(new Vector2(32f), 31f, new Color(0.8f, 0.55f, 0.1f)),
        SpriteShape.Circle(new Vector2(32f), 25f, new Color(1f, 0.8f, 0.2f)),
        SpriteShape.RoundedRect(new Vector2(27f, 18f), new Vector2(10f, 28f), 4f, new Color(0.85f, 0.6f, 0.1f)));

    /// <summary>
    /// Two overlapping circles form the lobes and the polygon the point at y 4, low because y runs
    /// upward. One shared colour merges them into a single outline.
    /// </summary>
    private static Sprite Heart() => Sprite.FromShapes("heart", new Vector2(64f, 64f),
        SpriteShape.Circle(new Vector2(20f, 40f), 16f, new Color(0.95f, 0.25f, 0.35f)),
        SpriteShape.Circle(new Vector2(44f, 40f), 16f, new Color(0.95f, 0.25f, 0.35f)),
        SpriteShape.Polygon(new Color(0.95f, 0.25f, 0.35f), new Vector2(5f, 35f), new Vector2(32f, 4f), new Vector2(59f, 35f), new Vector2(32f, 44f)));

    /// <summary>
    /// White, so that the image's own colour, green in Build, tints it.
    /// </summary>
    private static Sprite Ring() => Sprite.FromShapes("ring", new Vector2(64f, 64f), SpriteShape.Ring(new Vector2(32f), 31f, 8f, Color.White));

    private static Sprite Disc() => Sprite.FromShapes("disc", new Vector2(64f, 64f), SpriteShape.Circle(new Vector2(32f), 32f, Color.White));
}
