namespace PetCart.Engine.UI;

/// <summary>Shows a texture as it is, for example a camera's render texture (pet previews).</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown, in 0..1 texture coordinates (origin lower left).</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);
}
