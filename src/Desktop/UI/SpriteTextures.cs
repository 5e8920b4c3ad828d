/*
 * Supplies the texture, source rectangle and orientation that a sprite is drawn with. Prepare
 * renders a vector sprite's shapes into a render texture and stores it with the version it was
 * made from; TryGet only looks up, so a vector sprite must have been prepared since its last
 * version change or the lookup fails. Sprites that carry an engine texture skip that store and go
 * to the shared texture cache.
 */
using PetCart.Desktop.Rendering;
using PetCart.Engine.UI;
using Raylib_cs;

namespace PetCart.Desktop.UI;

/// <summary>
/// Textures for sprites: texture-backed sprites come from the window's texture cache; vector sprites are
/// rendered once (and again when their version changes) into a texture of their own, released at shutdown.
/// Rendering happens before a frame's canvases draw, never inside the 3D pass.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    /// <summary>
    /// Length of a rendered sprite's longer side; the other keeps the proportions, so a 64 by 32
    /// sprite gets scale 4 and a 256 by 128 texture.
    /// </summary>
    private const float TARGET_PIXELS = 256f;

    /// <summary>
    /// Each entry owns its render texture, which has to be unloaded before the entry is replaced or
    /// dropped.
    /// </summary>
    private readonly Dictionary<Sprite, (RenderTexture2D Target, int Version)> _rendered = new();

    /// <summary>The sprite's texture, its source rectangle in pixels (from the top) and whether the texture is stored upside down.</summary>
    public bool TryGet(Sprite sprite, out Texture2D texture, out Rectangle source, out bool flipped)
    {
        if (sprite.Texture is { } engineTexture)
        {
            var found = TextureCache.Get(engineTexture);
            texture = found ?? default;
            var r = sprite.SourceRect;
            source = new Rectangle(r.X, r.Y, r.Width, r.Height);
            flipped = found is not null && TextureCache.IsFlipped(engineTexture);
            return found is not null;
        }
        // An outdated rendering counts as missing, so the caller gets false until Prepare has run
        // again.
        if (_rendered.TryGetValue(sprite, out var entry) && entry.Version == sprite.Version)
        {
            texture = entry.Target.Texture;
            source = new Rectangle(0, 0, texture.Width, texture.Height);
            // A render texture keeps its bottom row first, so its v coordinate has to be turned
            // over when sampled.
            flipped = true;
            return true;
        }
        texture = default;
        source = default;
        flipped = false;
        return false;
    }

    /// <summary>Renders a vector sprite now if it has no up-to-date texture (call outside any other texture or 3D mode).</summary>
    public void Prepare(Sprite? sprite)
    {
        if (sprite is null || !sprite.IsVector) return;
        if (_rendered.TryGetValue(sprite, out var entry))
        {
            if (entry.Version == sprite.Version) return;
            Raylib.UnloadRenderTexture(entry.Target);
        }
        // The floor of 1 keeps the division below from failing on a sprite of zero size.
        float longest = MathF.Max(1f, MathF.Max(sprite.Size.X, sprite.Size.Y));
        float scale = TARGET_PIXELS / longest;
        // Rounding up, with at least one pixel, gives even a hair-thin sprite a valid target: 100
        // by 0.1 becomes 256 by 1.
        int width = Math.Max(1, (int)MathF.Ceiling(sprite.Size.X * scale));
        int height = Math.Max(1, (int)MathF.Ceiling(sprite.Size.Y * scale));
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        // Turning y over in DrawShape reverses the winding of polygons, which culling could then
        // drop.
        Rlgl.DisableBackfaceCulling();
        var shapes = sprite.Shapes;
        for (int i = 0; i < shapes.Count; i++) DrawShape(shapes[i], sprite.Size.Y, scale);
        // Culling applies when the batch is drawn, not when it is queued, so the shapes must go
        // out before it is switched back on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();
        _rendered[sprite] = (target, sprite.Version);
    }

    public void Dispose()
    {
        foreach (var (target, _) in _rendered.Values) Raylib.UnloadRenderTexture(target);
        _rendered.Clear();
    }

    private static void DrawShape(SpriteShape shape, float spriteHeight, float scale)
    {
        // Sprite units run up from the bottom and target pixels down from the top: with height 32
        // and scale 4, y = 32 lands on 0 and y = 0 on 128.
        Vector2 P(Vector2 p) => new(p.X * scale, (spriteHeight - p.Y) * scale);
        var color = ColorConvert.ToRaylib(shape.Color);
        switch (shape.Kind)
        {
            case SpriteShapeKind.Circle:
                Raylib.DrawCircleV(P(shape.A), shape.Radius * scale, color);
                break;
            case SpriteShapeKind.Ring:
            {
                float outer = shape.Radius * scale;
                // A thickness beyond the radius gives an inner radius of 0, a full disc.
                Raylib.DrawRing(P(shape.A), MathF.Max(0f, outer - shape.Thickness * scale), outer, 0f, 360f, 72, color);
                break;
            }
            case SpriteShapeKind.RoundedRect:
            {
                var size = shape.B * scale;
                // A is the lower left corner and B the size, so the top edge lies at A.Y + B.Y.
                var topLeft = P(new Vector2(shape.A.X, shape.A.Y + shape.B.Y));
                float shorter = MathF.Max(1e-3f, MathF.Min(size.X, size.Y));
                // Raylib wants roundness as a share of half the shorter side: radius 4 on 20 by 16
                // gives 8 / 16 = 0.5.
                Raylib.DrawRectangleRounded(new Rectangle(topLeft, size), Math.Clamp(shape.Radius * scale * 2f / shorter, 0f, 1f), 12, color);
                break;
            }
            case SpriteShapeKind.Polygon:
            {
                var points = shape.Points;
                if (points is null || points.Length < 3) break;
                uint white = Rlgl.GetTextureIdDefault();
                Rlgl.SetTexture(white);
                Rlgl.Begin((int)DrawMode.Triangles);
                Rlgl.SetTexture(white);
                Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                var hub = P(points[0]);
                // The fan turns n points into n - 2 triangles around the first, which fits convex
                // outlines.
                for (int i = 1; i < points.Length - 1; i++)
                {
                    var b = P(points[i]);
                    var c = P(points[i + 1]);
                    Rlgl.Vertex2f(hub.X, hub.Y);
                    Rlgl.Vertex2f(b.X, b.Y);
                    Rlgl.Vertex2f(c.X, c.Y);
                }
                Rlgl.End();
                Rlgl.SetTexture(0);
                break;
            }
            case SpriteShapeKind.Line:
                Raylib.DrawLineEx(P(shape.A), P(shape.B), shape.Thickness * scale, color);
                // Discs of half the thickness round off both ends.
                Raylib.DrawCircleV(P(shape.A), shape.Thickness * scale * 0.5f, color);
                Raylib.DrawCircleV(P(shape.B), shape.Thickness * scale * 0.5f, color);
                break;
        }
    }
}
