using Raylib_cs;
using PetCart.Engine;
using Texture2D = Raylib_cs.Texture2D;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// The texture of the soft dark discs drawn on the ground under renderers that cast a blob shadow (see
/// <see cref="MeshBatcher"/> for where they go). Made once when the window opens.
/// </summary>
internal sealed unsafe class BlobShadows : IDisposable
{
    private const int TEXTURE_SIZE = 64;

    private readonly Texture2D _texture;
    private bool _disposed;

    public BlobShadows()
    {
        var pixels = new byte[TEXTURE_SIZE * TEXTURE_SIZE * 4];
        for (int y = 0; y < TEXTURE_SIZE; y++)
        {
            for (int x = 0; x < TEXTURE_SIZE; x++)
            {
                float dx = (x + 0.5f) / TEXTURE_SIZE * 2f - 1f;
                float dy = (y + 0.5f) / TEXTURE_SIZE * 2f - 1f;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                float t = Math.Clamp((d - 0.3f) / 0.7f, 0f, 1f);
                float alpha = 1f - t * t * (3f - 2f * t);
                int i = (y * TEXTURE_SIZE + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(alpha * 255f);
            }
        }
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = TEXTURE_SIZE, Height = TEXTURE_SIZE, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            _texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
    }

    /// <summary>The disc's soft round texture (white, alpha falling off to the rim).</summary>
    public Texture2D Texture => _texture;

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Raylib.UnloadTexture(_texture);
    }
}
