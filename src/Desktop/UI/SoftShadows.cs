using Raylib_cs;

namespace PetCart.Desktop.UI;

/// <summary>
/// The soft drop shadow of an axis-aligned rounded panel as one blended layer: a small texture holds a corner
/// of the fall-off (made once per corner radius and softness, in window pixels), drawn at the four corners,
/// stretched along the four edges, and the middle filled flat. Where the panel drawn over it is opaque, the
/// middle it hides is left out, so the software rasteriser shades only the shadow's visible ring. The fall-off
/// runs linearly across the same band as a stack of growing rounded rectangles would.
/// </summary>
internal sealed unsafe class SoftShadows : IDisposable
{
    /// <summary>Textures kept at most; more (after many window sizes) starts the cache afresh.</summary>
    private const int MAX_TEXTURES = 64;
    /// <summary>The fall-off ends this share of the softness outside the shadow's rectangle ...</summary>
    private const float OUTER_SHARE = 0.6f;
    /// <summary>... and is full this share of the softness inside it.</summary>
    private const float INNER_SHARE = 0.4f;

    private readonly Dictionary<(int Radius, int Softness), Texture2D> _textures = new();

    /// <summary>
    /// Queues the shadow of a rounded rectangle (window pixels) in the 2D batch; false when it is too small for
    /// its corners, to be drawn some other way. <paramref name="hidden"/> is a part of the window the next
    /// draw covers opaquely (empty when none).
    /// </summary>
    public bool TryDraw(Rectangle rect, float radius, float softness, Color color, Rectangle hidden)
    {
        int r = Math.Max(0, (int)MathF.Round(radius));
        int s = (int)MathF.Round(softness);
        if (s < 2) return false;
        // The corner reaches inside far enough for both its arc and a full-strength inner edge.
        float inner = MathF.Max(r, s * 0.5f);
        float outer = s * OUTER_SHARE;
        if (rect.Width < inner * 2f || rect.Height < inner * 2f) return false;
        if (color.A == 0) return true;
        var texture = TextureFor(r, s);

        float x0 = rect.X - outer, x1 = rect.X + inner, x2 = rect.X + rect.Width - inner, x3 = rect.X + rect.Width + outer;
        float y0 = rect.Y - outer, y1 = rect.Y + inner, y2 = rect.Y + rect.Height - inner, y3 = rect.Y + rect.Height + outer;
        // The texture runs from the corner's outer edge (0) to its inner one (1); the inner texel is full.
        float full = 1f - 0.5f / texture.Width;

        Rlgl.CheckRenderBatchLimit(6 * 12);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin((int)DrawMode.Triangles);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Quad(x0, y0, x1, y1, 0f, 0f, 1f, 1f);
        Quad(x2, y0, x3, y1, 1f, 0f, 0f, 1f);
        Quad(x0, y2, x1, y3, 0f, 1f, 1f, 0f);
        Quad(x2, y2, x3, y3, 1f, 1f, 0f, 0f);
        Quad(x1, y0, x2, y1, full, 0f, full, 1f);
        Quad(x1, y2, x2, y3, full, 1f, full, 0f);
        Quad(x0, y1, x1, y2, 0f, full, 1f, full);
        Quad(x2, y1, x3, y2, 1f, full, 0f, full);
        Middle(x1, y1, x2, y2, hidden, full);
        Rlgl.End();
        Rlgl.SetTexture(0);
        return true;
    }

    /// <summary>The flat middle, less the part the panel hides (up to four strips around it).</summary>
    private static void Middle(float left, float top, float right, float bottom, Rectangle hidden, float full)
    {
        float hl = MathF.Max(left, hidden.X), ht = MathF.Max(top, hidden.Y);
        float hr = MathF.Min(right, hidden.X + hidden.Width), hb = MathF.Min(bottom, hidden.Y + hidden.Height);
        if (hr <= hl || hb <= ht)
        {
            Quad(left, top, right, bottom, full, full, full, full);
            return;
        }
        if (ht > top) Quad(left, top, right, ht, full, full, full, full);
        if (hb < bottom) Quad(left, hb, right, bottom, full, full, full, full);
        if (hl > left) Quad(left, ht, hl, hb, full, full, full, full);
        if (hr < right) Quad(hr, ht, right, hb, full, full, full, full);
    }

    /// <summary>Two triangles from (x0, y0) to (x1, y1), the texture's u and v running from (u0, v0) to (u1, v1).</summary>
    private static void Quad(float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1)
    {
        if (x1 <= x0 || y1 <= y0) return;
        Vertex(x0, y0, u0, v0);
        Vertex(x0, y1, u0, v1);
        Vertex(x1, y1, u1, v1);
        Vertex(x0, y0, u0, v0);
        Vertex(x1, y1, u1, v1);
        Vertex(x1, y0, u1, v0);
    }

    private static void Vertex(float x, float y, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x, y);
    }

    /// <summary>
    /// The top left corner's fall-off: white, its alpha from the distance to the rounded rectangle (outside
    /// positive), texel (0, 0) at the outer corner.
    /// </summary>
    private Texture2D TextureFor(int radius, int softness)
    {
        if (_textures.TryGetValue((radius, softness), out var texture)) return texture;
        if (_textures.Count >= MAX_TEXTURES) Clear();
        float inner = MathF.Max(radius, softness * 0.5f);
        float outer = softness * OUTER_SHARE;
        int size = Math.Max(2, (int)MathF.Ceiling(inner + outer));
        float step = (inner + outer) / size;
        var bytes = new byte[size * size * 4];
        for (int row = 0; row < size; row++)
        {
            for (int column = 0; column < size; column++)
            {
                // Outward from the rectangle's corner along each axis.
                float x = outer - (column + 0.5f) * step;
                float y = outer - (row + 0.5f) * step;
                float qx = x + radius, qy = y + radius;
                float distance = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f))
                    + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
                float alpha = Math.Clamp((softness * OUTER_SHARE - distance) / (softness * (OUTER_SHARE + INNER_SHARE)), 0f, 1f);
                int i = (row * size + column) * 4;
                bytes[i] = bytes[i + 1] = bytes[i + 2] = 255;
                bytes[i + 3] = (byte)(alpha * 255f + 0.5f);
            }
        }
        fixed (byte* data = bytes)
        {
            var image = new Image { Data = data, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _textures.Add((radius, softness), texture);
        return texture;
    }

    private void Clear()
    {
        // Queued shadows may still read the textures.
        Rlgl.DrawRenderBatchActive();
        foreach (var texture in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }

    public void Dispose() => Clear();
}
