namespace PetCart.Engine.UI;

/// <summary>The drawing commands of a vector sprite.</summary>
public enum SpriteShapeKind
{
    Circle,
    /// <summary>A circle outline of a given thickness.</summary>
    Ring,
    RoundedRect,
    /// <summary>A filled convex polygon.</summary>
    Polygon,
    Line,
}
