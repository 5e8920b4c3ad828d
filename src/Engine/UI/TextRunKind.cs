namespace PetCart.Engine.UI;

public enum TextRunKind
{
    Text,
    /// <summary>An inline icon: the label's sprite at <see cref="TextRun.SpriteIndex"/>.</summary>
    Sprite,
    LineBreak,
}
