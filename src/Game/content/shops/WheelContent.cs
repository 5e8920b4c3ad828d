/*
 * Builds two wheels: a model standing in the world and a flat one on the shops' wheel canvas,
 * which carries the PrizeWheel and its prizes. BuildStand puts a ZorletLuckySpin on the stand's
 * root and hands it the zone, notice, prize popup, camera and screen. The camera and the screen
 * both start inactive. The model in the world shares the slice colours but has no link to the
 * PrizeWheel, so changing the prizes does not alter it.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.Models;
using PetCart.Game.Content.UI;
using PetCart.Game.Island;
using Zorlet.Fight;

namespace PetCart.Game.Content;

/// <summary>
/// The prize wheel: a wheel on a post on the island with its spin zone, its close-up camera, and its own
/// screen (a dimmed, touch-swallowing backdrop with the wheel, its pointer and a title) shown while it turns.
/// The pieces pay meat, pig or fish; bigger prizes are rarer.
/// </summary>
public static class WheelContent
{
    public const int CAMERA_PRIORITY = 45;
    /// <summary>
    /// In canvas units. The title, rim, disc and pointer are all placed or sized from it, so they
    /// follow when it changes.
    /// </summary>
    public const float WHEEL_RADIUS = 380f;
    public const string TITLE = "Lucky Wheel!";
    public const string ZONE_TEXT = "Spin! <sprite=0>";

    /// <summary>
    /// The chances add up to 125, so read them against each other and not as percentages: 30 fish
    /// at 4 is the rarest, and the three pieces at 22 each pay 5. A piece's place in the table also
    /// picks its slice colour.
    /// </summary>
    private static readonly (PrizeType Type, int Amount, float Chance)[] _pieces =
    {
        (PrizeType.Meat, 10, 20f),
        (PrizeType.Fish, 5, 22f),
        (PrizeType.Pig, 15, 10f),
        (PrizeType.Meat, 25, 5f),
        (PrizeType.Fish, 10, 20f),
        (PrizeType.Pig, 5, 22f),
        (PrizeType.Fish, 30, 4f),
        (PrizeType.Meat, 5, 22f),
    };

    /// <summary>
    /// Piece i takes colour i % 4, so pieces 0 and 4 match. Eight pieces go round evenly; with
    /// nine, the last would have the same colour as the first, its neighbour. WheelModel reads
    /// entries 0 to 3 directly, so keep at least four.
    /// </summary>
    private static readonly Color[] _sliceColours =
    {
        new(0.95f, 0.45f, 0.35f), new(0.98f, 0.8f, 0.3f), new(0.4f, 0.75f, 0.95f), new(0.55f, 0.85f, 0.45f),
    };

    /// <summary>The stand at a point of the land, its zone in front, and the wheel's screen on the shops' wheel canvas.</summary>
    public static ZorletLuckySpin BuildStand(Transform land, Vector3 position, float yaw, ShopPopups popups)
    {
        var root = ModelKit.Node(land, "PrizeWheelStand", position, new Vector3(0f, yaw, 0f));
        var spin = root.GameObject.AddComponent<ZorletLuckySpin>();
        WheelModel(root);
        var holder = StandKit.Canvas(root);
        spin.interactionCanvas = holder;
        spin.notice = StandKit.Notice(root, 5.2f);
        spin.wheelInteraction = StandKit.Zone<BaseInteraction>(holder.Transform, "SpinZone", new Vector3(0f, 0f, ShopContent.STAND_BACK), StandKit.AdRing,
            (ZONE_TEXT, new[] { NestIcons.AdBadge }));
        spin.prizeRecivedPopup = popups.Prize;
        spin.wheelCamp = Camera(root);
        var (screen, wheel) = Screen(popups.WheelCanvas.Transform);
        spin.blockPanel = screen;
        spin.prizeWheel = wheel;
        return spin;
    }

    /// <summary>The wheel's pieces, as content sets them.</summary>
    public static void FillPieces(PrizeWheel wheel)
    {
        // Clearing first means a second call still leaves eight pieces, not sixteen.
        wheel.Pieces.Clear();
        for (int i = 0; i < _pieces.Length; i++)
        {
            var (type, amount, chance) = _pieces[i];
            wheel.Pieces.Add(new PrizePiece
            {
                Kind = (int)type,
                Amount = amount,
                Chance = chance,
                Label = "x" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture),
                Icon = IconOf(type),
                Color = _sliceColours[i % _sliceColours.Length],
            });
        }
    }

    /// <summary>
    /// Every type but Pig and Fish falls through to meat, so a new prize type would show the meat
    /// icon until it gets a case here.
    /// </summary>
    public static Sprite IconOf(PrizeType type) => type switch
    {
        PrizeType.Pig => NestIcons.Pig,
        PrizeType.Fish => NestIcons.Fish,
        _ => NestIcons.Meat,
    };

    /// <summary>
    /// Adds the layers from back to front: dim, title, rim, disc, hub, pointer. It returns both the
    /// screen, which is shown and hidden, and the wheel on it.
    /// </summary>
    private static (GameObject Screen, PrizeWheel Wheel) Screen(Transform canvas)
    {
        var blocker = Ui.CreateTouchBlocker("WheelScreen", canvas);
        var screen = blocker.GameObject;
        RectTransform.Of(screen).Stretch();
        var dim = HudStyle.DimLayer("Dim", screen.Transform, 0.55f);
        // The blocker underneath takes the touches, so the dim layer and the pictures over it are
        // left out of hit testing.
        dim.RaycastTarget = false;
        HudStyle.Text("Title", screen.Transform, TITLE, HudStyle.TITLE_SIZE, new Vector2(0.5f, 0.5f), new Vector2(0f, WHEEL_RADIUS + 230f), new Vector2(900f, 140f)).Color = HudStyle.Gold;

        var rim = Ui.CreateImage("Rim", screen.Transform, Palette.WoodDark, GameIcons.Disc);
        rim.RaycastTarget = false;
        // The rim is 820 across and the disc 760 on the same centre, which leaves a border 30
        // wide.
        rim.RectTransform.Place(new Vector2(0.5f), new Vector2(0f, 40f), new Vector2(WHEEL_RADIUS * 2f + 60f));
        var disc = Ui.CreateElement("Wheel", screen.Transform);
        disc.Place(new Vector2(0.5f), new Vector2(0f, 40f), new Vector2(WHEEL_RADIUS * 2f));
        var wheel = disc.GameObject.AddComponent<PrizeWheel>();
        // The pieces must be in the list before BuildPieces lays them out.
        FillPieces(wheel);
        wheel.BuildPieces(WHEEL_RADIUS, Color.White, GameIcons.Disc);
        var hub = Ui.CreateImage("Hub", screen.Transform, HudStyle.Gold, GameIcons.Disc);
        hub.RaycastTarget = false;
        hub.RectTransform.Place(new Vector2(0.5f), new Vector2(0f, 40f), new Vector2(110f));
        // A child of the screen, not of the disc, so it stays still while the disc turns. Its y is
        // 40 + 380 + 10 = 430, ten units above the disc's top edge at 420.
        var pointer = Ui.CreateImage("Pointer", screen.Transform, Color.White, Pointer());
        pointer.RaycastTarget = false;
        pointer.RectTransform.Place(new Vector2(0.5f), new Vector2(0f, 40f + WHEEL_RADIUS + 10f), new Vector2(110f, 130f));
        // Left on, the touch blocker would swallow input while nobody spins.
        screen.SetActive(false);
        return (screen, wheel);
    }

    /// <summary>
    /// Two triangles with the tip at the bottom; the smaller red one lies inside the dark one,
    /// which shows round it as an outline.
    /// </summary>
    private static Sprite Pointer() => Sprite.FromShapes("wheel_pointer", new Vector2(64f, 76f),
        SpriteShape.Polygon(Palette.Ink, new Vector2(4f, 76f), new Vector2(60f, 76f), new Vector2(32f, 0f)),
        SpriteShape.Polygon(Palette.DangerRed, new Vector2(12f, 70f), new Vector2(52f, 70f), new Vector2(32f, 12f)));

    private static void WheelModel(Transform root)
    {
        ModelKit.Part(root, "Post", PrimitiveMesh.Cylinder, new Vector3(0f, 1.3f, -0.3f), new Vector3(0.25f, 2.6f, 0.25f), Palette.WoodDark);
        ModelKit.Part(root, "Base", PrimitiveMesh.Cylinder, new Vector3(0f, 0.1f, -0.3f), new Vector3(1.4f, 0.2f, 1.4f), Palette.Wood);
        // Tipped 90 degrees about X so that the cylinder's flat face looks along the stand's Z,
        // toward the player; heights inside this node then become distance in front of the wheel.
        var wheel = ModelKit.Node(root, "Wheel", new Vector3(0f, 2.8f, 0f), new Vector3(90f, 0f, 0f));
        ModelKit.Part(wheel, "Rim", PrimitiveMesh.Cylinder, Vector3.Zero, new Vector3(2.6f, 0.12f, 2.6f), Palette.WoodDark);
        // Four bars through the centre at 0, 45, 90 and 135 degrees look like eight slices.
        // Opposite ends share a colour, as pieces i and i + 4 do on the screen.
        for (int i = 0; i < 4; i++)
        {
            ModelKit.Part(wheel, "Slice", PrimitiveMesh.Cube, new Vector3(0f, 0.08f, 0f), new Vector3(2.3f, 0.04f, 0.55f), _sliceColours[i], new Vector3(0f, i * 45f, 0f));
        }
        ModelKit.Part(wheel, "Hub", PrimitiveMesh.Cylinder, new Vector3(0f, 0.12f, 0f), new Vector3(0.45f, 0.1f, 0.45f), Palette.Gold);
        // Turned upside down to point at the rim, whose top is at 2.8 + 1.3 = 4.1.
        ModelKit.Part(root, "Pointer", PrimitiveMesh.Cone, new Vector3(0f, 4.25f, 0.1f), new Vector3(0.35f, 0.4f, 0.35f), Palette.DangerRed, new Vector3(180f, 0f, 0f));
    }

    /// <summary>
    /// Stands 7.5 in front of the stand and aims 2.5 above its foot, a little under the wheel's
    /// centre at 2.8.
    /// </summary>
    private static VirtualCamera Camera(Transform root)
    {
        var node = ModelKit.Node(root, "WheelCamera", new Vector3(0f, 3.6f, 7.5f));
        var camera = node.GameObject.AddComponent<VirtualCamera>();
        camera.Priority = CAMERA_PRIORITY;
        camera.FieldOfView = 45f;
        camera.LookAt = root;
        camera.LookAtOffset = new Vector3(0f, 2.5f, 0f);
        // Inactive at first, so that it does not compete for the view before a spin.
        node.GameObject.SetActive(false);
        return camera;
    }
}
