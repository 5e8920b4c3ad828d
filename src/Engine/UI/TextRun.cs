namespace PetCart.Engine.UI;

/// <summary>A stretch of a label's text with one style, as parsed from its rich text.</summary>
public readonly record struct TextRun(TextRunKind Kind, string Text, int SpriteIndex, bool HasColor, Color Color, bool Bold);
