namespace PetCart.Engine.UI;

/// <summary>How an image fills its rectangle.</summary>
public enum ImageType
{
    /// <summary>The sprite (or a flat colour) stretched over the rectangle.</summary>
    Simple,
    /// <summary>A panel: rounded corners (<see cref="Image.CornerRadius"/>), or the sprite's border kept unscaled.</summary>
    Sliced,
    /// <summary>Only a part shown, by <see cref="Image.FillMethod"/> and <see cref="Image.FillAmount"/>.</summary>
    Filled,
}
