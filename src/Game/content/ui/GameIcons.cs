/*
 * Draws the interface icons from circles, rings, lines, rounded boxes and polygons, and hands them
 * out as shared sprites. Each private Lazy field holds a recipe, and the public property of the
 * same name runs it on first read and returns that same sprite afterwards. Simple icons list their
 * shapes inline, while stars, gear, speaker, phone and restart go through Make methods that
 * collect shapes in a list with the help of AddStar, AddArc, AddZigzag and Polar. Coordinates have
 * their origin at the bottom left with Y upwards, and shapes are listed back to front, so order
 * within a recipe matters.
 */
using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.Content.UI;

/// <summary>
/// The game's icons as small vector drawings (64 x 64 sprite units unless noted), the same everywhere: HUD,
/// labels and popups. Each is drawn once per process on first use; the window renders it once into a texture.
/// White icons take the colour of the button they sit on.
/// </summary>
public static class GameIcons
{
    private static readonly Vector2 _size = new(64f);
    /// <summary>
    /// The middle of the 64 x 64 square; it has to follow _size if that changes, as do the literal
    /// coordinates in the recipes.
    /// </summary>
    private static readonly Vector2 _centre = new(32f);
    private static readonly Color _gold = new(1f, 0.8f, 0.18f);
    private static readonly Color _darkGold = new(0.8f, 0.52f, 0.08f);
    private static readonly Color _red = new(0.93f, 0.25f, 0.3f);
    private static readonly Color _steel = new(0.8f, 0.84f, 0.9f);
    /// <summary>
    /// Holes are not cut out: they are dark shapes painted over the white ones, so they must come
    /// after the shape they seem to pierce.
    /// </summary>
    private static readonly Color _hole = new(0.16f, 0.22f, 0.36f);

    /// <summary>
    /// The dark disc of radius 31 shows as a rim 6 wide around the gold disc of radius 25. A
    /// rounded box is given by its lower left corner and size: this one covers x 28 to 36 and y 20
    /// to 44, which centres it on the coin.
    /// </summary>
    private static readonly Lazy<Sprite> _coin = new(() => Sprite.FromShapes("icon_coin", _size,
        SpriteShape.Circle(_centre, 31f, _darkGold),
        SpriteShape.Circle(_centre, 25f, _gold),
        SpriteShape.Ring(_centre, 19f, 3f, new Color(0.92f, 0.66f, 0.12f)),
        SpriteShape.RoundedRect(new Vector2(28f, 20f), new Vector2(8f, 24f), 4f, _darkGold),
        SpriteShape.Circle(new Vector2(22f, 42f), 4f, new Color(1f, 0.95f, 0.7f))));

    /// <summary>
    /// Two circles form the lobes, and a kite fills the notch between them and the point below. The
    /// kite's side corners lie about 15.8 from the circle centres, just inside the radius of 16, so
    /// they do not stick out of the outline.
    /// </summary>
    private static readonly Lazy<Sprite> _heart = new(() => Sprite.FromShapes("icon_heart", _size,
        SpriteShape.Circle(new Vector2(20f, 40f), 16f, _red),
        SpriteShape.Circle(new Vector2(44f, 40f), 16f, _red),
        SpriteShape.Polygon(_red, new Vector2(5f, 35f), new Vector2(32f, 4f), new Vector2(59f, 35f), new Vector2(32f, 44f)),
        SpriteShape.Circle(new Vector2(18f, 44f), 5f, new Color(1f, 0.7f, 0.75f))));

    /// <summary>
    /// The guard covers y 15 to 22 and comes after the blade, hiding the blade's lower end at y 20;
    /// the grip reaches up to y 16, so it overlaps the guard without a gap.
    /// </summary>
    private static readonly Lazy<Sprite> _sword = new(() => Sprite.FromShapes("icon_sword", _size,
        SpriteShape.Polygon(_steel, new Vector2(27f, 20f), new Vector2(37f, 20f), new Vector2(37f, 52f), new Vector2(32f, 62f), new Vector2(27f, 52f)),
        SpriteShape.Line(new Vector2(32f, 22f), new Vector2(32f, 54f), 2f, new Color(0.6f, 0.64f, 0.72f)),
        SpriteShape.RoundedRect(new Vector2(16f, 15f), new Vector2(32f, 7f), 3f, _gold),
        SpriteShape.RoundedRect(new Vector2(29f, 4f), new Vector2(6f, 12f), 2f, new Color(0.5f, 0.3f, 0.15f)),
        SpriteShape.Circle(new Vector2(32f, 4f), 4f, _gold)));

    private static readonly Lazy<Sprite> _star = new(() => MakeStar("icon_star", _gold, _darkGold));
    private static readonly Lazy<Sprite> _starEmpty = new(() => MakeStar("icon_star_empty", new Color(0.5f, 0.54f, 0.64f), new Color(0.3f, 0.33f, 0.42f)));
    private static readonly Lazy<Sprite> _gear = new(MakeGear);
    private static readonly Lazy<Sprite> _soundOn = new(() => MakeSpeaker("icon_sound_on", true));
    private static readonly Lazy<Sprite> _soundOff = new(() => MakeSpeaker("icon_sound_off", false));
    private static readonly Lazy<Sprite> _vibrationOn = new(() => MakePhone("icon_vibration_on", true));
    private static readonly Lazy<Sprite> _vibrationOff = new(() => MakePhone("icon_vibration_off", false));
    private static readonly Lazy<Sprite> _restart = new(MakeRestart);

    /// <summary>
    /// Three overlapping circles merge into the main pad, and the four small ones are toes mirrored
    /// about x 32.
    /// </summary>
    private static readonly Lazy<Sprite> _paw = new(() => Sprite.FromShapes("icon_paw", _size,
        SpriteShape.Circle(new Vector2(32f, 22f), 14f, Color.White),
        SpriteShape.Circle(new Vector2(24f, 26f), 10f, Color.White),
        SpriteShape.Circle(new Vector2(40f, 26f), 10f, Color.White),
        SpriteShape.Circle(new Vector2(13f, 40f), 7f, Color.White),
        SpriteShape.Circle(new Vector2(25f, 51f), 7f, Color.White),
        SpriteShape.Circle(new Vector2(39f, 51f), 7f, Color.White),
        SpriteShape.Circle(new Vector2(51f, 40f), 7f, Color.White)));

    /// <summary>
    /// The outline has inward corners at the armpits, so it is split into convex pieces that share
    /// edges: torso, two sleeves and shoulders. The neck triangle goes on top, last.
    /// </summary>
    private static readonly Lazy<Sprite> _shirt = new(() => Sprite.FromShapes("icon_shirt", _size,
        SpriteShape.Polygon(Color.White, new Vector2(19f, 6f), new Vector2(45f, 6f), new Vector2(45f, 48f), new Vector2(19f, 48f)),
        SpriteShape.Polygon(Color.White, new Vector2(19f, 48f), new Vector2(6f, 38f), new Vector2(12f, 28f), new Vector2(19f, 33f)),
        SpriteShape.Polygon(Color.White, new Vector2(45f, 48f), new Vector2(58f, 38f), new Vector2(52f, 28f), new Vector2(45f, 33f)),
        SpriteShape.Polygon(Color.White, new Vector2(19f, 48f), new Vector2(25f, 56f), new Vector2(39f, 56f), new Vector2(45f, 48f)),
        SpriteShape.Polygon(_hole, new Vector2(26f, 56f), new Vector2(38f, 56f), new Vector2(32f, 48f))));

    private static readonly Lazy<Sprite> _play = new(() => Sprite.FromShapes("icon_play", _size,
        SpriteShape.Polygon(Color.White, new Vector2(20f, 10f), new Vector2(54f, 32f), new Vector2(20f, 54f))));

    private static readonly Lazy<Sprite> _close = new(() => Sprite.FromShapes("icon_close", _size,
        SpriteShape.Line(new Vector2(16f, 16f), new Vector2(48f, 48f), 10f, Color.White),
        SpriteShape.Line(new Vector2(16f, 48f), new Vector2(48f, 16f), 10f, Color.White)));

    private static readonly Lazy<Sprite> _disc = new(() => Sprite.FromShapes("icon_disc", _size, SpriteShape.Circle(_centre, 32f, Color.White)));

    /// <summary>
    /// Wider than the other icons, with its own size in place of _size, and mirrored about x 64.
    /// The bar spans x 20 to 108 and so runs 2 units into each arrowhead, which hides the seams.
    /// </summary>
    private static readonly Lazy<Sprite> _dragArrows = new(() => Sprite.FromShapes("icon_drag", new Vector2(128f, 48f),
        SpriteShape.Polygon(Color.White, new Vector2(0f, 24f), new Vector2(22f, 44f), new Vector2(22f, 4f)),
        SpriteShape.RoundedRect(new Vector2(20f, 18f), new Vector2(88f, 12f), 6f, Color.White),
        SpriteShape.Polygon(Color.White, new Vector2(128f, 24f), new Vector2(106f, 44f), new Vector2(106f, 4f)),
        SpriteShape.Circle(new Vector2(64f, 24f), 16f, Color.White),
        SpriteShape.Circle(new Vector2(64f, 24f), 9f, new Color(0.3f, 0.6f, 1f))));

    /// <summary>
    /// The first read builds the sprite and later reads return the same instance, so callers share
    /// it. Should a recipe throw, Lazy keeps the exception and throws it again on later reads.
    /// </summary>
    public static Sprite Coin => _coin.Value;
    public static Sprite Heart => _heart.Value;
    public static Sprite Sword => _sword.Value;
    public static Sprite Star => _star.Value;
    /// <summary>A grey star: an empty rating slot.</summary>
    public static Sprite StarEmpty => _starEmpty.Value;
    public static Sprite Gear => _gear.Value;
    public static Sprite SoundOn => _soundOn.Value;
    public static Sprite SoundOff => _soundOff.Value;
    public static Sprite VibrationOn => _vibrationOn.Value;
    public static Sprite VibrationOff => _vibrationOff.Value;
    public static Sprite Restart => _restart.Value;
    public static Sprite Paw => _paw.Value;
    public static Sprite Shirt => _shirt.Value;
    /// <summary>The small play triangle of offers paid by a rewarded ad.</summary>
    public static Sprite Play => _play.Value;
    public static Sprite Close => _close.Value;
    /// <summary>A plain white circle (markers, dots).</summary>
    private static readonly Lazy<Sprite> _lock = new(() => Sprite.FromShapes("icon_lock", _size,
        SpriteShape.Ring(new Vector2(32f, 40f), 13f, 6f, Color.White),
        SpriteShape.RoundedRect(new Vector2(12f, 6f), new Vector2(40f, 34f), 7f, Color.White),
        SpriteShape.Circle(new Vector2(32f, 25f), 5f, _hole),
        SpriteShape.RoundedRect(new Vector2(30f, 12f), new Vector2(4f, 12f), 2f, _hole)));

    private static readonly Lazy<Sprite> _check = new(() => Sprite.FromShapes("icon_check", _size,
        SpriteShape.Line(new Vector2(12f, 32f), new Vector2(27f, 16f), 10f, Color.White),
        SpriteShape.Line(new Vector2(27f, 16f), new Vector2(54f, 48f), 10f, Color.White)));

    /// <summary>
    /// The ring is centred on the body's top edge (y 4 + 40 = 44), and the body is drawn after it,
    /// so the lower half is covered and the upper half is left as a handle. The padlock's shackle
    /// works the same way at y 40.
    /// </summary>
    private static readonly Lazy<Sprite> _bag = new(() => Sprite.FromShapes("icon_bag", _size,
        SpriteShape.Ring(new Vector2(32f, 44f), 12f, 5f, Color.White),
        SpriteShape.RoundedRect(new Vector2(10f, 4f), new Vector2(44f, 40f), 8f, Color.White),
        SpriteShape.Circle(new Vector2(22f, 34f), 3.5f, _hole),
        SpriteShape.Circle(new Vector2(42f, 34f), 3.5f, _hole)));

    /// <summary>
    /// Water, sand and trunk overlap from the bottom up, the trunk starting at y 20 inside the
    /// sand. The three leaves share the corner (36, 46), where the trunk ends, so moving the
    /// trunk's top means moving that corner in each leaf.
    /// </summary>
    private static readonly Lazy<Sprite> _island = new(() => Sprite.FromShapes("icon_island", _size,
        SpriteShape.RoundedRect(new Vector2(2f, 4f), new Vector2(60f, 16f), 8f, new Color(0.45f, 0.78f, 1f)),
        SpriteShape.RoundedRect(new Vector2(10f, 12f), new Vector2(44f, 12f), 6f, new Color(1f, 0.88f, 0.55f)),
        SpriteShape.Line(new Vector2(30f, 20f), new Vector2(36f, 46f), 5f, new Color(0.6f, 0.38f, 0.2f)),
        SpriteShape.Polygon(new Color(0.35f, 0.8f, 0.35f), new Vector2(36f, 46f), new Vector2(12f, 40f), new Vector2(22f, 52f)),
        SpriteShape.Polygon(new Color(0.35f, 0.8f, 0.35f), new Vector2(36f, 46f), new Vector2(60f, 40f), new Vector2(50f, 54f)),
        SpriteShape.Polygon(new Color(0.3f, 0.72f, 0.3f), new Vector2(36f, 46f), new Vector2(28f, 62f), new Vector2(44f, 60f))));

    /// <summary>A palm on an island: the look at the island.</summary>
    public static Sprite Island => _island.Value;
    /// <summary>A padlock: a locked slot or offer.</summary>
    public static Sprite Lock => _lock.Value;
    /// <summary>A tick: the chosen one.</summary>
    public static Sprite Check => _check.Value;
    /// <summary>A shopping bag: the shop.</summary>
    public static Sprite Bag => _bag.Value;
    public static Sprite Disc => _disc.Value;
    /// <summary>Arrows to both sides around a finger dot (128 x 48): drag to steer.</summary>
    public static Sprite DragArrows => _dragArrows.Value;

    /// <summary>
    /// Draws a larger star in the edge colour and a smaller one over it, so the difference shows as
    /// an outline: 6 units at the tips (32 - 26) and 3 at the inner corners (14 - 11). The centre
    /// is lowered to y 31, which puts the top tip at y 63, inside the square.
    /// </summary>
    private static Sprite MakeStar(string name, Color fill, Color edge)
    {
        var shapes = new List<SpriteShape>();
        AddStar(shapes, _centre with { Y = 31f }, 32f, 14f, edge);
        AddStar(shapes, _centre with { Y = 31f }, 26f, 11f, fill);
        return Sprite.FromShapes(name, _size, shapes.ToArray());
    }

    // A five-pointed star as convex pieces: the inner pentagon and one triangle per point.
    private static void AddStar(List<SpriteShape> shapes, Vector2 centre, float outer, float inner, Color color)
    {
        var inside = new Vector2[5];
        // Inner corners lie 36 degrees past each tip, halfway to the next: 126, 198, 270, 342 and
        // 414 degrees.
        for (int i = 0; i < 5; i++) inside[i] = centre + Polar(inner, 90f + 36f + i * 72f);
        shapes.Add(SpriteShape.Polygon(color, inside));
        for (int i = 0; i < 5; i++)
        {
            var tip = centre + Polar(outer, 90f + i * 72f);
            // Tip i stands between inner corners i - 1 and i. For i = 0 the tip is at 90 degrees,
            // between corner 4 (414, the same as 54) and corner 0 (126); adding 4 before the
            // modulo keeps the index from going negative.
            shapes.Add(SpriteShape.Polygon(color, inside[(i + 4) % 5], tip, inside[i]));
        }
    }

    /// <summary>
    /// Sets eight tapering teeth around a disc, 45 degrees apart. A tooth starts at radius 16,
    /// inside the disc's 21, so no gap can open at its root, and narrows from 12 wide there to 9
    /// wide at radius 30.
    /// </summary>
    private static Sprite MakeGear()
    {
        var shapes = new List<SpriteShape> { SpriteShape.Circle(_centre, 21f, Color.White) };
        for (int i = 0; i < 8; i++)
        {
            float angle = i * 45f;
            var along = Polar(1f, angle);
            // The tooth's direction turned a quarter turn anticlockwise, to measure its width. At
            // angle 0 along is (1, 0) and across is (0, 1), giving the corners (48, 26), (62,
            // 27.5), (62, 36.5) and (48, 38).
            var across = new Vector2(-along.Y, along.X);
            shapes.Add(SpriteShape.Polygon(Color.White,
                _centre + along * 16f - across * 6f, _centre + along * 30f - across * 4.5f,
                _centre + along * 30f + across * 4.5f, _centre + along * 16f + across * 6f));
        }
        // The hub comes last so that it lies over the disc and the teeth.
        shapes.Add(SpriteShape.Circle(_centre, 9f, _hole));
        return Sprite.FromShapes("icon_gear", _size, shapes.ToArray());
    }

    /// <summary>
    /// Both states share the box and cone, which overlap between x 18 and 20. On adds two sound
    /// waves, arcs around angle 0 and so opening to the right; off puts a red cross in the same
    /// space.
    /// </summary>
    private static Sprite MakeSpeaker(string name, bool on)
    {
        var shapes = new List<SpriteShape>
        {
            SpriteShape.RoundedRect(new Vector2(8f, 24f), new Vector2(12f, 16f), 2f, Color.White),
            SpriteShape.Polygon(Color.White, new Vector2(18f, 24f), new Vector2(32f, 12f), new Vector2(32f, 52f), new Vector2(18f, 40f)),
        };
        if (on)
        {
            AddArc(shapes, new Vector2(32f, 32f), 10f, -45f, 45f, 4f, Color.White);
            AddArc(shapes, new Vector2(32f, 32f), 19f, -50f, 50f, 4f, Color.White);
        }
        else
        {
            shapes.Add(SpriteShape.Line(new Vector2(40f, 22f), new Vector2(58f, 42f), 6f, _red));
            shapes.Add(SpriteShape.Line(new Vector2(40f, 42f), new Vector2(58f, 22f), 6f, _red));
        }
        return Sprite.FromShapes(name, _size, shapes.ToArray());
    }

    /// <summary>
    /// Both states share the body and a screen inset by 4 at the sides. On adds zigzags at x 14 and
    /// 50, equally far from the middle at 32; off adds a red slash through the centre, listed last
    /// to cross over the phone.
    /// </summary>
    private static Sprite MakePhone(string name, bool on)
    {
        var shapes = new List<SpriteShape>
        {
            SpriteShape.RoundedRect(new Vector2(21f, 8f), new Vector2(22f, 48f), 6f, Color.White),
            SpriteShape.RoundedRect(new Vector2(25f, 15f), new Vector2(14f, 34f), 2f, _hole),
        };
        if (on)
        {
            AddZigzag(shapes, 14f, -1f);
            AddZigzag(shapes, 50f, 1f);
        }
        else
        {
            shapes.Add(SpriteShape.Line(new Vector2(10f, 8f), new Vector2(54f, 56f), 6f, _red));
        }
        return Sprite.FromShapes(name, _size, shapes.ToArray());
    }

    /// <summary>
    /// Outward is a sign that picks the side the kinks point to: with x 14 and -1 the line swings
    /// between 14 and 9, with x 50 and 1 between 50 and 55. Five points give four segments, hence
    /// the loop's i + 1 bound.
    /// </summary>
    private static void AddZigzag(List<SpriteShape> shapes, float x, float outward)
    {
        var points = new[] { new Vector2(x, 20f), new Vector2(x + 5f * outward, 26f), new Vector2(x, 32f), new Vector2(x + 5f * outward, 38f), new Vector2(x, 44f) };
        for (int i = 0; i + 1 < points.Length; i++) shapes.Add(SpriteShape.Line(points[i], points[i + 1], 3.5f, Color.White));
    }

    private static Sprite MakeRestart()
    {
        var shapes = new List<SpriteShape>();
        const float RADIUS = 19f;
        const float START = 50f;
        // The arc runs anticlockwise from 50 to 330 degrees, leaving a gap of 80 for the
        // arrowhead.
        AddArc(shapes, _centre, RADIUS, START, START + 280f, 7f, Color.White);
        var tip = _centre + Polar(RADIUS, START);
        var radial = Polar(1f, START);
        // The radial direction turned a quarter turn clockwise, so the arrowhead points away from
        // the arc and into the gap. It reaches 11 units ahead and 10 to either side of the
        // stroke's middle line, well beyond the stroke's own half width of 3.5.
        var tangent = new Vector2(radial.Y, -radial.X);
        shapes.Add(SpriteShape.Polygon(Color.White, tip + radial * 10f, tip + tangent * 11f, tip - radial * 10f));
        return Sprite.FromShapes("icon_restart", _size, shapes.ToArray());
    }

    /// <summary>
    /// Approximates an arc by 12 straight lines whatever its sweep: 7.5 degrees per line for 90
    /// degrees, about 23.3 for 280. A circle of half the thickness at each line's end fills the
    /// wedge that would open on the outer side of the bend. The starting point gets no circle.
    /// </summary>
    private static void AddArc(List<SpriteShape> shapes, Vector2 centre, float radius, float fromDegrees, float toDegrees, float thickness, Color color)
    {
        const int SEGMENTS = 12;
        var previous = centre + Polar(radius, fromDegrees);
        for (int i = 1; i <= SEGMENTS; i++)
        {
            // The float product is taken before the division; grouping i / SEGMENTS first would be
            // integer division and give 0 until the last step.
            var next = centre + Polar(radius, fromDegrees + (toDegrees - fromDegrees) * i / SEGMENTS);
            shapes.Add(SpriteShape.Line(previous, next, thickness, color));
            shapes.Add(SpriteShape.Circle(next, thickness * 0.5f, color));
            previous = next;
        }
    }

    /// <summary>
    /// Turns an angle into an offset from a centre: 0 degrees points right, 90 up, and angles grow
    /// anticlockwise. Polar(32, 90) is (0, 32), give or take float rounding.
    /// </summary>
    private static Vector2 Polar(float radius, float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * radius;
    }
}
