/*
 * Builds the small sprites used on the nests' boards and offers. Each drawing sits in a lazy
 * field, so its shapes are put together on the first read of the matching property, and later
 * reads share that one sprite. Of turns a cart item kind into its picture: the foods come from the
 * drawings here, while pieces borrow the game's shared icons.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.Models;
using PetCart.Game.Content.UI;
using PetCart.Game.Data;

namespace PetCart.Game.Content;

/// <summary>
/// The nests' small pictures as vector drawings (64 x 64 sprite units): the three foods in their colour
/// families, and the rewarded-ad badge. Health and attack pieces use the game's heart and sword.
/// </summary>
public static class NestIcons
{
    /// <summary>
    /// The shape coordinates below are written for this square, with its centre at (32, 32) and y
    /// growing upwards; changing the size alone would not rescale them.
    /// </summary>
    private static readonly Vector2 _size = new(64f);

    /// <summary>
    /// Later shapes paint over earlier ones, so the bone comes first and the meat hides its inner
    /// end: (40, 24) lies about 19.8 from the dark disc's centre, within its radius of 22.
    /// </summary>
    private static readonly Lazy<Sprite> _meat = new(() => Sprite.FromShapes("icon_meat", _size,
        SpriteShape.Line(new Vector2(40f, 24f), new Vector2(54f, 10f), 8f, Palette.Bone),
        SpriteShape.Circle(new Vector2(56f, 12f), 6f, Palette.Bone),
        SpriteShape.Circle(new Vector2(50f, 6f), 5f, Palette.Bone),
        SpriteShape.Circle(new Vector2(26f, 38f), 22f, Palette.MeatDark),
        SpriteShape.Circle(new Vector2(26f, 39f), 18f, Palette.Meat),
        SpriteShape.Circle(new Vector2(19f, 46f), 6f, Palette.MeatGlaze)));

    /// <summary>
    /// The tail's tip at x = 44 tucks under the body, which spans x 4 to 50. A corner radius of 14
    /// is half the body's height of 28, which makes both ends fully round.
    /// </summary>
    private static readonly Lazy<Sprite> _fish = new(() => Sprite.FromShapes("icon_fish", _size,
        SpriteShape.Polygon(Palette.FishBack, new Vector2(44f, 32f), new Vector2(62f, 48f), new Vector2(62f, 16f)),
        SpriteShape.RoundedRect(new Vector2(4f, 18f), new Vector2(46f, 28f), 14f, Palette.Fish),
        SpriteShape.RoundedRect(new Vector2(10f, 18f), new Vector2(34f, 10f), 5f, Palette.FishBelly),
        SpriteShape.Circle(new Vector2(14f, 36f), 4f, Palette.EyeWhite),
        SpriteShape.Circle(new Vector2(14f, 36f), 2f, Palette.Pupil)));

    /// <summary>
    /// The ears mirror each other about x = 32 (10 and 54, 16 and 48, 26 and 38) and are drawn
    /// before the head so that it covers their bases.
    /// </summary>
    private static readonly Lazy<Sprite> _pig = new(() => Sprite.FromShapes("icon_pig", _size,
        SpriteShape.Polygon(Palette.PigDark, new Vector2(10f, 46f), new Vector2(16f, 62f), new Vector2(26f, 50f)),
        SpriteShape.Polygon(Palette.PigDark, new Vector2(54f, 46f), new Vector2(48f, 62f), new Vector2(38f, 50f)),
        SpriteShape.Circle(new Vector2(32f, 32f), 26f, Palette.Pig),
        SpriteShape.RoundedRect(new Vector2(20f, 14f), new Vector2(24f, 16f), 8f, Palette.PigDark),
        SpriteShape.Circle(new Vector2(27f, 22f), 3f, Palette.Ink),
        SpriteShape.Circle(new Vector2(37f, 22f), 3f, Palette.Ink),
        SpriteShape.Circle(new Vector2(22f, 40f), 3.5f, Palette.Ink),
        SpriteShape.Circle(new Vector2(42f, 40f), 3.5f, Palette.Ink)));

    private static readonly Lazy<Sprite> _adBadge = new(() => Sprite.FromShapes("icon_ad", _size,
        SpriteShape.RoundedRect(new Vector2(2f, 10f), new Vector2(60f, 44f), 12f, HudStyle.Rewarded),
        SpriteShape.Polygon(Color.White, new Vector2(24f, 20f), new Vector2(44f, 32f), new Vector2(24f, 44f))));

    /// <summary>
    /// The two strokes overlap by one unit near (28, 21), which closes the corner of the tick.
    /// </summary>
    private static readonly Lazy<Sprite> _check = new(() => Sprite.FromShapes("icon_check", _size,
        SpriteShape.Circle(new Vector2(32f), 30f, HudStyle.Confirm),
        SpriteShape.Line(new Vector2(17f, 33f), new Vector2(28f, 21f), 8f, Color.White),
        SpriteShape.Line(new Vector2(27f, 21f), new Vector2(48f, 44f), 8f, Color.White)));

    public static Sprite Meat => _meat.Value;

    public static Sprite Fish => _fish.Value;

    public static Sprite Pig => _pig.Value;

    /// <summary>An orange-yellow badge with a play triangle: what a rewarded ad pays for.</summary>
    public static Sprite AdBadge => _adBadge.Value;

    /// <summary>The mark of a kind the pet needs no more of.</summary>
    public static Sprite Check => _check.Value;

    /// <summary>The icon of a cart item kind.</summary>
    public static Sprite Of(CartItemType type) => type switch
    {
        CartItemType.Meat => Meat,
        CartItemType.Fish => Fish,
        CartItemType.Pig => Pig,
        CartItemType.HealthPiece => GameIcons.Heart,
        _ => GameIcons.Sword,
    };
}
