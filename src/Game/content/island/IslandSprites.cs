/*
 * Draws flat icons from layered shapes and holds them in static fields, so users such as the
 * island HUD's complete button share one sprite instead of building their own. Shapes are listed
 * back to front, and y grows upward from the bottom left.
 */
using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.Content;

/// <summary>The island HUD's small vector pictures, made once per process.</summary>
internal static class IslandSprites
{
    /// <summary>
    /// Must stay above the sprites: static fields initialise in textual order, so a sprite placed
    /// earlier would be drawn with a default colour.
    /// </summary>
    private static readonly Color _gold = new(0.96f, 0.72f, 0.18f);
    private static readonly Color _goldDark = new(0.82f, 0.55f, 0.08f);

    public static readonly Sprite PLAY = Sprite.FromShapes("PlayTriangle", new Vector2(64f),
        SpriteShape.Polygon(Color.White, new Vector2(14f, 6f), new Vector2(58f, 32f), new Vector2(14f, 58f)));

    /// <summary>
    /// The inner disc leaves a dark rim 30 - 24 = 6 units wide. The bar spans x 28 to 36 and y 16
    /// to 48, centred on (32, 32), and its corner radius of 4, half its width, rounds the ends
    /// fully.
    /// </summary>
    public static readonly Sprite COIN = Sprite.FromShapes("IslandCoin", new Vector2(64f),
        SpriteShape.Circle(new Vector2(32f), 30f, _goldDark),
        SpriteShape.Circle(new Vector2(32f), 24f, _gold),
        SpriteShape.RoundedRect(new Vector2(28f, 16f), new Vector2(8f, 32f), 4f, _goldDark));

    /// <summary>A needle pointing up from a round hub at the bottom centre.</summary>
    public static readonly Sprite POINTER = Sprite.FromShapes("WheelPointer", new Vector2(60f, 300f),
        SpriteShape.Polygon(new Color(0.15f, 0.12f, 0.2f), new Vector2(18f, 30f), new Vector2(30f, 300f), new Vector2(42f, 30f)),
        SpriteShape.Polygon(new Color(1f, 0.3f, 0.25f), new Vector2(22f, 40f), new Vector2(30f, 285f), new Vector2(38f, 40f)),
        SpriteShape.Circle(new Vector2(30f, 30f), 28f, new Color(0.15f, 0.12f, 0.2f)),
        SpriteShape.Circle(new Vector2(30f, 30f), 18f, _gold));

    /// <summary>A chequered flag on a pole.</summary>
    public static readonly Sprite FLAG = Sprite.FromShapes("FinishFlag", new Vector2(64f),
        SpriteShape.RoundedRect(new Vector2(10f, 4f), new Vector2(6f, 56f), 3f, Color.White),
        SpriteShape.RoundedRect(new Vector2(16f, 30f), new Vector2(40f, 28f), 3f, Color.White),
        SpriteShape.RoundedRect(new Vector2(16f, 44f), new Vector2(10f, 14f), 0f, new Color(0.15f, 0.12f, 0.2f)),
        SpriteShape.RoundedRect(new Vector2(36f, 44f), new Vector2(10f, 14f), 0f, new Color(0.15f, 0.12f, 0.2f)),
        SpriteShape.RoundedRect(new Vector2(26f, 30f), new Vector2(10f, 14f), 0f, new Color(0.15f, 0.12f, 0.2f)),
        SpriteShape.RoundedRect(new Vector2(46f, 30f), new Vector2(10f, 14f), 0f, new Color(0.15f, 0.12f, 0.2f)));
}
