/*
 * Uploads engine textures through Raylib on first request and reuses the handle until the
 * texture's version changes, while render textures get a target that is kept.
 */
using Raylib_cs;

namespace PetCart.Desktop.Rendering;

// Temporary stand-in with the window helper's signatures, so the UI draws before the window loop lands.
public static class TextureCache
{
    private static readonly Dictionary<PetCart.Engine.Texture, (Texture2D Texture, int Version, RenderTexture2D? Target)> _cache = new();

    public static unsafe Texture2D? Get(PetCart.Engine.Texture texture)
    {
        if (_cache.TryGetValue(texture, out var entry) && entry.Version == texture.Version) return entry.Texture;
        if (texture is PetCart.Engine.RenderTexture)
        {
            // A changed version alone does not rebuild a render target; the existing one is
            // returned, so its contents survive.
            if (entry.Target is { } existing) return existing.Texture;
            var target = Raylib.LoadRenderTexture(texture.Width, texture.Height);
            _cache[texture] = (target.Texture, texture.Version, target);
            return target.Texture;
        }
        if (texture is not PetCart.Engine.Texture2D pixels) return null;
        // On a first request the entry is default, with Id 0, so only an outdated upload is
        // released here before being replaced.
        if (entry.Texture.Id != 0) Raylib.UnloadTexture(entry.Texture);
        fixed (byte* data = pixels.Pixels)
        {
            var image = new Image { Data = data, Width = pixels.Width, Height = pixels.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var uploaded = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
            _cache[texture] = (uploaded, texture.Version, null);
            return uploaded;
        }
    }

    /// <summary>
    /// OpenGL render targets are stored bottom row first, so these need a vertical flip when drawn.
    /// </summary>
    public static bool IsFlipped(PetCart.Engine.Texture texture) => texture is PetCart.Engine.RenderTexture;
}
