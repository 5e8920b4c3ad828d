namespace PetCart.Engine.UI;

/// <summary>
/// One laid-out piece of a label: a stretch of text of one style on one line, or an inline icon.
/// <see cref="TopLeft"/> is the top-left corner of its box in the label's own space (relative to its pivot,
/// y up); the box is <see cref="Width"/> wide and <see cref="FontSize"/> high. A piece without its own
/// colour takes the label's.
/// </summary>
public readonly record struct TextPiece(string Text, int SpriteIndex, Vector2 TopLeft, float Width, float FontSize, bool HasColor, Color Color, bool Bold, int Line)
{
    public bool IsSprite => SpriteIndex >= 0;
}
