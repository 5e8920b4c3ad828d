using System.Runtime.CompilerServices;
using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.UI;

/// <summary>
/// The configs hold pictures as textures; images show sprites. This gives the one sprite of a texture,
/// made on first use and kept for as long as the texture lives.
/// </summary>
public static class TextureSprites
{
    private static readonly ConditionalWeakTable<Texture, Sprite> _sprites = new();

    /// <summary>The whole texture as a sprite; none for no texture.</summary>
    public static Sprite? Of(Texture? texture) =>
        texture is null ? null : _sprites.GetValue(texture, static t => Sprite.FromTexture(t.Name, t));

    /// <summary>Shows the texture on the image; with no texture the image keeps the picture it has.</summary>
    public static void Show(Image? image, Texture? texture)
    {
        var sprite = Of(texture);
        if (image is not null && sprite is not null) image.Sprite = sprite;
    }
}
