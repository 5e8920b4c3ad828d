namespace PetCart.Engine.UI;

/// <summary>
/// One command of a vector sprite, in sprite units with the origin at the lower left and y up. Build them with
/// the factory methods; the window renders a sprite's commands once, in order, into a texture.
/// </summary>
public readonly record struct SpriteShape(SpriteShapeKind Kind, Color Color, Vector2 A, Vector2 B, float Radius, float Thickness, Vector2[]? Points)
{
    public static SpriteShape Circle(Vector2 center, float radius, Color color) =>
        new(SpriteShapeKind.Circle, color, center, default, radius, 0f, null);

    public static SpriteShape Ring(Vector2 center, float radius, float thickness, Color color) =>
        new(SpriteShapeKind.Ring, color, center, default, radius, thickness, null);

    /// <summary>A rectangle from its lower-left corner and size, with rounded corners.</summary>
    public static SpriteShape RoundedRect(Vector2 min, Vector2 size, float radius, Color color) =>
        new(SpriteShapeKind.RoundedRect, color, min, size, radius, 0f, null);

    /// <summary>A filled convex polygon (points in order, either direction).</summary>
    public static SpriteShape Polygon(Color color, params Vector2[] points) =>
        new(SpriteShapeKind.Polygon, color, default, default, 0f, 0f, points);

    public static SpriteShape Line(Vector2 from, Vector2 to, float thickness, Color color) =>
        new(SpriteShapeKind.Line, color, from, to, 0f, thickness, null);
}
