/*
 * Turns the nodes of a canvas into 2D batch calls in list order, so later nodes paint over earlier
 * ones. Canvases are drawn between Begin and End, after PrepareSprites has run for them, because
 * drawing only looks sprite textures up. A shape that maps to an upright window rectangle can take
 * a direct raylib call; otherwise its points go into a shared list in element space, and DrawFan
 * maps them to the window and emits triangles. Those lists are overwritten by the next shape, so
 * their contents must be used at once. The active clip is remembered between nodes and changed
 * only when a node needs another.
 */
using PetCart.Desktop.Rendering;
using PetCart.Engine.UI;
using Raylib_cs;
using EngineColor = PetCart.Engine.Color;
using Image = PetCart.Engine.UI.Image;

namespace PetCart.Desktop.UI;

/// <summary>
/// Draws a canvas's draw list: rounded panels with soft shadows, sprites, filled images (as textured or flat
/// triangle fans), raw images, and text with outlines and inline icons. Axis-aligned elements of screen
/// canvases use the window's rectangle calls; turned ones and world canvases go through mapped polygons.
/// Buffers are reused, so drawing allocates nothing in steady play.
/// </summary>
internal sealed class UiPainter
{
    /// <summary>
    /// Each layer blends over nearly the whole panel again, so a higher count gives a smoother edge
    /// at a higher fill cost.
    /// </summary>
    private const int SHADOW_LAYERS = 5;
    /// <summary>
    /// Steps in a quarter arc of the fan path: 15 degrees each, so 7 points a corner.
    /// </summary>
    private const int CORNER_SEGMENTS = 6;

    /// <summary>How far in from its corner's square a rounded corner is sure to cover (1 - 1/sqrt 2, and a little).</summary>
    private const float HIDDEN_CORNER_SHARE = 0.31f;
    /// <summary>The most a shadow left out under a nearly opaque panel may change a colour channel, in levels of 255.</summary>
    private const int MAX_SHOW_THROUGH = 3;

    private readonly SpriteTextures _sprites;
    private readonly SoftShadows _softShadows;
    /// <summary>
    /// Scratch points in element space, refilled for each fan; DrawRect clears them, so anything
    /// still needed must be copied out first.
    /// </summary>
    private readonly List<Vector2> _local = new();
    /// <summary>
    /// The mapped points of the current fan, matching its element-space points index by index.
    /// </summary>
    private readonly List<Vector2> _window = new();
    private bool _clipping;
    /// <summary>
    /// Holds a meaningful rectangle only while _clipping is true.
    /// </summary>
    private Rectangle _clip;

    /// <summary>
    /// Both helpers are borrowed: UiDrawing disposes them and drops the painter with them.
    /// </summary>
    public UiPainter(SpriteTextures sprites, SoftShadows softShadows)
    {
        _sprites = sprites;
        _softShadows = softShadows;
    }

    /// <summary>Renders every vector sprite a canvas shows that has no texture yet.</summary>
    public void PrepareSprites(Canvas canvas)
    {
        // Neither activity nor alpha is checked here, so the sprites of a hidden graphic are
        // rendered as well.
        var nodes = canvas.Nodes;
        for (int i = 0; i < nodes.Count; i++)
        {
            switch (nodes[i].Graphic)
            {
                case Image image:
                    _sprites.Prepare(image.Sprite);
                    break;
                case Label label:
                    foreach (var sprite in label.Sprites) _sprites.Prepare(sprite);
                    break;
            }
        }
    }

    /// <summary>Starts a run of canvases: what comes before goes to the driver, and mirrored boards are not culled.</summary>
    public void Begin()
    {
        // Culling takes effect when a batch is drawn, so geometry queued earlier has to go out
        // before the state changes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Queues a canvas's draw list in the 2D batch (between <see cref="Begin"/> and <see cref="End"/>).</summary>
    public void DrawCanvas(Canvas canvas, DrawContext context, PetCart.Engine.Camera? camera)
    {
        var projection = new CanvasProjection(context, canvas, camera);
        var nodes = canvas.Nodes;
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            var graphic = node.Graphic;
            if (graphic is null || !graphic.IsActiveAndEnabled || node.Alpha <= 0f) continue;
            SetClip(node, projection);
            var tint = node.Tint * node.Alpha;
            switch (graphic)
            {
                case Image image:
                    DrawImage(image, node, projection, tint);
                    break;
                case Label label:
                    DrawLabel(label, node, projection, tint);
                    break;
                case RawImage raw:
                    DrawRawImage(raw, node, projection, tint);
                    break;
                default:
                    // A graphic of any other type appears as a flat rectangle in its own colour.
                    if (graphic.Color.A > 0f) DrawRect(node, projection, node.Element.Rect, 0f, Convert(graphic.Color, tint));
                    break;
            }
        }
        // Without this the last node's clip would carry over into whatever is drawn next.
        EndClip();
    }

    /// <summary>Draws the queued canvases and puts culling back.</summary>
    public void End()
    {
        EndClip();
        // The queued triangles must be drawn while culling is still off, or mirrored ones would
        // vanish.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawImage(Image image, in UiNode node, in CanvasProjection projection, EngineColor tint)
    {
        var rect = image.GetDrawRect();
        var color = Convert(image.Color, tint);
        bool hasTexture = false;
        Texture2D texture = default;
        Rectangle source = default;
        bool flipped = false;
        // When the lookup fails the image is drawn as a flat panel in its colour, so a sprite that
        // is not ready still leaves a shape.
        if (image.Sprite is not null) hasTexture = _sprites.TryGet(image.Sprite, out texture, out source, out flipped);
        // A textured image brings its own outline, so corner rounding applies to flat ones only.
        float radius = hasTexture ? 0f : image.EffectiveCornerRadius(rect);

        // Filled images return from this branch and so have no shadow.
        if (image.Type == ImageType.Filled)
        {
            if (image.FillAmount <= 0f || color.A == 0) return;
            // A flat bar with rounded corners is redrawn as a smaller rounded rectangle around the
            // filled part, so its moving end is round too. A radial fill is no rectangle and keeps
            // its fan.
            if (!hasTexture && radius > 0f && image.FillMethod != FillMethod.Radial360)
            {
                FillGeometry.Build(rect, image.FillMethod, image.FillOrigin, image.FillClockwise, image.FillAmount, _local);
                var min = _local[0];
                var max = _local[0];
                foreach (var p in _local)
                {
                    min = Vector2.Min(min, p);
                    max = Vector2.Max(max, p);
                }
                // The bounds are copied out of _local before DrawRect, which may reuse that list.
                var part = Rect.FromMinMax(min, max);
                // The radius shrinks with the bar: at radius 10, a part 6 wide and 20 high gets
                // min(10, 3) = 3.
                DrawRect(node, projection, part, MathF.Min(radius, MathF.Min(part.Width, part.Height) * 0.5f), color);
                return;
            }
            FillGeometry.Build(rect, image.FillMethod, image.FillOrigin, image.FillClockwise, image.FillAmount, _local);
            // Texture coordinates span the full rectangle, not the filled part, so a partial fill
            // uncovers the picture instead of squeezing it.
            DrawFan(node, projection, _local, rect, hasTexture, texture, source, flipped, color);
            return;
        }

        // The shadow goes first so the panel lies over it. A textured image passes a cover of 0,
        // since its transparent pixels may let the shadow show.
        if (image.Shadow) DrawShadow(image, node, projection, rect, tint, hasTexture ? (byte)0 : color.A);
        // Tested only after the shadow, so a fully transparent panel can still cast one.
        if (color.A == 0) return;
        if (hasTexture)
        {
            // Nine-patch drawing needs an upright window rectangle and an unflipped texture; any
            // other sliced image is stretched whole by the fan below.
            if (image.Type == ImageType.Sliced && image.Sprite!.Border != Vector4.Zero && !flipped && TryAxisAligned(node, projection, rect, out var window))
            {
                var border = image.Sprite.Border;
                // Border components are read as left, bottom, right, top and cut to whole pixels.
                var info = new NPatchInfo { Source = source, Left = (int)border.X, Bottom = (int)border.Y, Right = (int)border.Z, Top = (int)border.W, Layout = NPatchLayout.NinePatch };
                Raylib.DrawTextureNPatch(texture, info, window, Vector2.Zero, 0f, color);
                return;
            }
            SetQuad(rect);
            DrawFan(node, projection, _local, rect, true, texture, source, flipped, color);
            return;
        }
        DrawRect(node, projection, rect, radius, color);
    }

    /// <param name="coverAlpha">The alpha of the flat fill drawn next over the whole shadow's middle (0 when none).</param>
    private void DrawShadow(Image image, in UiNode node, in CanvasProjection projection, Rect rect, EngineColor tint, byte coverAlpha)
    {
        var shadow = Convert(image.ShadowColor, tint);
        if (shadow.A == 0) return;
        // What of the shadow shows through the panel over it; too little to see leaves the hidden middle out.
        bool opaqueOver = shadow.A * (255 - coverAlpha) <= MAX_SHOW_THROUGH * 255;
        float radius = image.EffectiveCornerRadius(rect);
        float softness = MathF.Max(0f, image.ShadowSoftness);
        var shifted = new Rect(rect.X + image.ShadowOffset.X, rect.Y + image.ShadowOffset.Y, rect.Width, rect.Height);
        // The width test guards the division that gives the scale.
        if (TryAxisAligned(node, projection, shifted, out var window) && shifted.Width > 0f)
        {
            // Window pixels per element unit: a panel 100 wide that covers 150 pixels gives 1.5,
            // and radius and softness grow by the same factor.
            float scale = window.Width / shifted.Width;
            var hidden = default(Rectangle);
            // With a shadow alpha of 100, a panel alpha of 250 passes as opaque (100 * 5 = 500,
            // within 3 * 255 = 765) and one of 240 does not (1500).
            if (opaqueOver && TryAxisAligned(node, projection, rect, out var panel))
            {
                // A rounded corner covers all of its square but the part outside the inscribed arc.
                float inset = radius * scale * HIDDEN_CORNER_SHARE + 1f;
                // At radius 20 and scale 1.5 the inset is 30 * 0.31 + 1 = 10.3 pixels. On a tiny
                // panel the size can turn negative, which SoftShadows treats as nothing hidden.
                hidden = new Rectangle(panel.X + inset, panel.Y + inset, panel.Width - inset * 2f, panel.Height - inset * 2f);
            }
            // A refusal means a softness that rounds to under 2 pixels or a rectangle too small
            // for its corners; the layers below then take over.
            if (_softShadows.TryDraw(window, radius * scale, softness * scale, shadow, hidden)) return;
        }
        DrawLayeredShadow(node, projection, shifted, radius, softness, shadow);
    }

    /// <summary>The shadow as a stack of growing translucent rounded rectangles (turned or small panels).</summary>
    private void DrawLayeredShadow(in UiNode node, in CanvasProjection projection, Rect shifted, float radius, float softness, Color shadow)
    {
        float total = shadow.A / 255f;
        // Solves 1 - (1 - a)^5 = total, so that the layers together reach the wanted strength
        // where they all overlap: a shadow alpha of 128 gives about 0.13 a layer, stored as 33.
        float layerAlpha = 1f - MathF.Pow(1f - total, 1f / SHADOW_LAYERS);
        var layer = new Color(shadow.R, shadow.G, shadow.B, (byte)(layerAlpha * 255f + 0.5f));
        for (int i = 0; i < SHADOW_LAYERS; i++)
        {
            // Growth runs from -0.3 to +0.5 of the softness: at 20 the layers grow by -6, -2, 2, 6
            // and 10.
            float grow = softness * (i + 1) / SHADOW_LAYERS - softness * 0.5f;
            var r = new Rect(shifted.X - grow, shifted.Y - grow, shifted.Width + grow * 2f, shifted.Height + grow * 2f);
            // The first layers are smaller than the panel and can shrink to nothing on a small
            // one.
            if (r.Width <= 0f || r.Height <= 0f) continue;
            DrawRect(node, projection, r, MathF.Max(0f, radius + grow), layer);
        }
    }

    private void DrawRawImage(RawImage raw, in UiNode node, in CanvasProjection projection, EngineColor tint)
    {
        if (raw.Texture is null) return;
        var found = TextureCache.Get(raw.Texture);
        if (found is not { } texture) return;
        var uv = raw.UvRect;
        // UvRect counts up from the bottom and the source rectangle down from the top: y = 0 with
        // height 0.25 on a 200 pixel texture starts at 0.75 * 200 = 150.
        var source = new Rectangle(uv.X * texture.Width, (1f - uv.Y - uv.Height) * texture.Height, uv.Width * texture.Width, uv.Height * texture.Height);
        var rect = node.Element.Rect;
        SetQuad(rect);
        DrawFan(node, projection, _local, rect, true, texture, source, TextureCache.IsFlipped(raw.Texture), Convert(raw.Color, tint));
    }

    private void DrawLabel(Label label, in UiNode node, in CanvasProjection projection, EngineColor tint)
    {
        var layout = label.Layout;
        if (layout.Pieces.Count == 0) return;
        var centre = node.Element.Rect.Center;
        // Mapping the centre and a unit step along each axis yields the label's scale and angle.
        // If one of the three points lies behind the camera, the whole label is skipped.
        if (!projection.TryMap(node, centre, out var origin)) return;
        if (!projection.TryMap(node, centre + Vector2.UnitY, out var up)) return;
        if (!projection.TryMap(node, centre + Vector2.UnitX, out var right)) return;
        // One scale, taken at the centre, sizes all the text, while each piece is placed by its
        // own mapped corner.
        float scale = Vector2.Distance(origin, up);
        if (scale <= 1e-4f) return;
        var axis = right - origin;
        // Window y runs down, so a positive angle turns clockwise, as raylib's text rotation does.
        float rotation = MathF.Atan2(axis.Y, axis.X) * (180f / MathF.PI);
        // Up to half a degree counts as upright and takes the plain text path.
        bool turned = MathF.Abs(rotation) > 0.5f;

        var font = FontLibrary.Bold;
        var outline = Convert(label.OutlineColor, tint);
        var shadow = Convert(label.ShadowColor, tint);
        float outlineWidth = MathF.Max(1f, label.OutlineWidth * scale);
        var pieces = layout.Pieces;
        for (int p = 0; p < pieces.Count; p++)
        {
            var piece = pieces[p];
            if (!projection.TryMap(node, piece.TopLeft, out var topLeft)) continue;
            float size = piece.FontSize * scale;
            if (piece.IsSprite)
            {
                // A sprite index past the end of the list skips the piece instead of throwing.
                var sprite = piece.SpriteIndex < label.Sprites.Count ? label.Sprites[piece.SpriteIndex] : null;
                if (sprite is null || !_sprites.TryGet(sprite, out var texture, out var source, out bool flipped)) continue;
                // TopLeft is the upper edge in y-up space, so the box starts one font size below
                // it.
                var box = new Rect(piece.TopLeft.X, piece.TopLeft.Y - piece.FontSize, piece.Width, piece.FontSize);
                SetQuad(box);
                // Icons follow the label's alpha but not its colour, so their own colours survive.
                DrawFan(node, projection, _local, box, true, texture, source, flipped, Convert(EngineColor.White, tint * label.Color.A));
                continue;
            }
            // A piece's own colour replaces the label's, but the alphas multiply: 0.5 in a label
            // of 0.5 gives 0.25.
            var baseColor = piece.HasColor ? piece.Color with { A = piece.Color.A * label.Color.A } : label.Color;
            var color = Convert(baseColor, tint);
            // A fully transparent piece loses its shadow and outline as well.
            if (color.A == 0) continue;
            if (label.Shadow)
            {
                var offset = label.ShadowOffset * scale;
                // The y offset changes sign because element space runs up and the window down.
                DrawText(font, piece.Text, topLeft + new Vector2(offset.X, -offset.Y), size, rotation, turned, shadow);
            }
            if (label.Outline && outline.A > 0)
            {
                if (!turned)
                {
                    // This call receives the fill colour too, so the loop moves on without the
                    // plain draw below.
                    FontLibrary.DrawOutlined(piece.Text, topLeft, size, color, outline, outlineWidth);
                    continue;
                }
                // Turned text gets its outline from eight copies, 45 degrees apart on a circle of
                // the outline's width, with the fill drawn over them.
                for (int i = 0; i < 8; i++)
                {
                    float a = i * MathF.PI / 4f;
                    DrawText(font, piece.Text, topLeft + new Vector2(MathF.Cos(a), MathF.Sin(a)) * outlineWidth, size, rotation, true, outline);
                }
            }
            DrawText(font, piece.Text, topLeft, size, rotation, turned, color);
        }
    }

    private static void DrawText(Font font, string text, Vector2 topLeft, float size, float rotation, bool turned, Color color)
    {
        if (!turned) FontLibrary.Draw(text, topLeft, size, color);
        else Raylib.DrawTextPro(font, text, topLeft, Vector2.Zero, rotation, size, size / 10f, color);
    }

    /// <summary>A flat or rounded rectangle in the element's space.</summary>
    private void DrawRect(in UiNode node, in CanvasProjection projection, Rect rect, float radius, Color color)
    {
        if (color.A == 0 || rect.Width <= 0f || rect.Height <= 0f) return;
        if (TryAxisAligned(node, projection, rect, out var window))
        {
            if (radius <= 0f)
            {
                Raylib.DrawRectangleRec(window, color);
                return;
            }
            float shorter = MathF.Min(rect.Width, rect.Height);
            // Roundness is a ratio, so element units serve as well as pixels: radius 10 on 100 by
            // 40 gives 20 / 40 = 0.5.
            Raylib.DrawRectangleRounded(window, Math.Clamp(radius * 2f / shorter, 0f, 1f), CORNER_SEGMENTS * 2, color);
            return;
        }
        _local.Clear();
        // The centre is the hub, and the rim has to end on its first point again or the last wedge
        // would be missing.
        _local.Add(rect.Center);
        if (radius <= 0f)
        {
            _local.Add(new Vector2(rect.X, rect.Y));
            _local.Add(new Vector2(rect.X, rect.YMax));
            _local.Add(new Vector2(rect.XMax, rect.YMax));
            _local.Add(new Vector2(rect.XMax, rect.Y));
            _local.Add(new Vector2(rect.X, rect.Y));
        }
        else
        {
            // The arcs run counter-clockwise from the upper right corner. Hub, 4 * 7 arc points
            // and the closing point make 30 points, or 28 triangles.
            AddArc(new Vector2(rect.XMax - radius, rect.YMax - radius), radius, 0f);
            AddArc(new Vector2(rect.X + radius, rect.YMax - radius), radius, 90f);
            AddArc(new Vector2(rect.X + radius, rect.Y + radius), radius, 180f);
            AddArc(new Vector2(rect.XMax - radius, rect.Y + radius), radius, 270f);
            _local.Add(_local[1]);
        }
        DrawFan(node, projection, _local, rect, false, default, default, false, color);
    }

    private void AddArc(Vector2 centre, float radius, float startDegrees)
    {
        // Both ends are included, so neighbouring arcs are joined by the straight edges between
        // them.
        for (int i = 0; i <= CORNER_SEGMENTS; i++)
        {
            float a = (startDegrees + 90f * i / CORNER_SEGMENTS) * (MathF.PI / 180f);
            _local.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
        }
    }

    private void SetQuad(Rect rect)
    {
        // Four corners without a separate hub: the lower left one serves as hub for two triangles.
        _local.Clear();
        _local.Add(new Vector2(rect.X, rect.Y));
        _local.Add(new Vector2(rect.X, rect.YMax));
        _local.Add(new Vector2(rect.XMax, rect.YMax));
        _local.Add(new Vector2(rect.XMax, rect.Y));
    }

    /// <summary>A triangle fan in the element's space (first point the hub), textured across <paramref name="uvRect"/> when a texture is given.</summary>
    private void DrawFan(in UiNode node, in CanvasProjection projection, List<Vector2> points, Rect uvRect, bool textured,
        Texture2D texture, Rectangle source, bool flipped, Color color)
    {
        if (points.Count < 3 || color.A == 0) return;
        _window.Clear();
        foreach (var p in points)
        {
            // All points are mapped before anything is queued, so one point behind the camera
            // drops the whole fan and leaves no half-drawn shape.
            if (!projection.TryMap(node, p, out var w)) return;
            _window.Add(w);
        }
        int triangles = points.Count - 2;
        // Draws the batch early when the fan would not fit in what is left of it.
        Rlgl.CheckRenderBatchLimit(triangles * 3);
        // A texture change opens a draw call whose mode may be left over from an earlier frame, and Begin
        // resets the texture of a call whose mode it changes: set the texture on both sides of Begin.
        uint textureId = textured ? texture.Id : Rlgl.GetTextureIdDefault();
        Rlgl.SetTexture(textureId);
        Rlgl.Begin((int)DrawMode.Triangles);
        Rlgl.SetTexture(textureId);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int i = 1; i <= triangles; i++)
        {
            Vertex(points[0], _window[0]);
            Vertex(points[i], _window[i]);
            Vertex(points[i + 1], _window[i + 1]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);

        void Vertex(Vector2 local, Vector2 window)
        {
            if (textured && texture.Width > 0 && texture.Height > 0)
            {
                // A rectangle without width or height would divide by zero, so the coordinate
                // stays at 0.
                float u = uvRect.Width <= 0f ? 0f : (local.X - uvRect.X) / uvRect.Width;
                float v = uvRect.Height <= 0f ? 0f : (local.Y - uvRect.Y) / uvRect.Height;
                float tu = (source.X + u * source.Width) / texture.Width;
                // Element y runs up and source rows down, hence 1 - v: a quarter of the way up a
                // full-texture source, v = 0.25 gives 0.75, and a flipped texture turns that back
                // to 0.25.
                float tv = (source.Y + (1f - v) * source.Height) / texture.Height;
                if (flipped) tv = 1f - tv;
                Rlgl.TexCoord2f(tu, tv);
            }
            else
            {
                Rlgl.TexCoord2f(0f, 0f);
            }
            // The texture coordinate must be set before this call, which stores the current one
            // with the vertex.
            Rlgl.Vertex2f(window.X, window.Y);
        }
    }

    /// <summary>The window rectangle of a local rectangle when it maps without a turn or skew.</summary>
    private static bool TryAxisAligned(in UiNode node, in CanvasProjection projection, Rect rect, out Rectangle window)
    {
        window = default;
        if (projection.IsWorld) return false;
        // The results can be ignored because mapping fails only for world canvases, which have
        // already returned.
        projection.TryMap(node, new Vector2(rect.X, rect.Y), out var lowerLeft);
        projection.TryMap(node, new Vector2(rect.X, rect.YMax), out var upperLeft);
        projection.TryMap(node, new Vector2(rect.XMax, rect.YMax), out var upperRight);
        // Three corners are enough, since a screen canvas is taken to map parallelograms to
        // parallelograms; a hundredth of a pixel absorbs rounding.
        if (MathF.Abs(lowerLeft.X - upperLeft.X) > 0.01f || MathF.Abs(upperLeft.Y - upperRight.Y) > 0.01f) return false;
        // A mirrored or half-turned rectangle has level edges too, but a window rectangle cannot
        // show its orientation.
        if (upperRight.X < upperLeft.X || lowerLeft.Y < upperLeft.Y) return false;
        window = new Rectangle(upperLeft.X, upperLeft.Y, upperRight.X - upperLeft.X, lowerLeft.Y - upperLeft.Y);
        return true;
    }

    private void SetClip(in UiNode node, in CanvasProjection projection)
    {
        // A scissor is an upright window rectangle, so it is used for screen canvases only.
        if (!node.HasClip || projection.IsWorld)
        {
            EndClip();
            return;
        }
        var c = node.Clip;
        // The clip is already in the canvas's root space, so it is mapped without the node's own
        // transform.
        projection.TryMap(new Vector2(c.X, c.YMax), out var topLeft);
        projection.TryMap(new Vector2(c.XMax, c.Y), out var bottomRight);
        var rect = new Rectangle(MathF.Floor(topLeft.X), MathF.Floor(topLeft.Y), MathF.Ceiling(bottomRight.X - topLeft.X), MathF.Ceiling(bottomRight.Y - topLeft.Y));
        // Starting or ending a scissor draws the pending batch, so neighbours with the same clip
        // share one.
        if (_clipping && rect.X == _clip.X && rect.Y == _clip.Y && rect.Width == _clip.Width && rect.Height == _clip.Height) return;
        EndClip();
        Raylib.BeginScissorMode((int)rect.X, (int)rect.Y, Math.Max(0, (int)rect.Width), Math.Max(0, (int)rect.Height));
        _clipping = true;
        _clip = rect;
    }

    private void EndClip()
    {
        // The flag makes repeated calls harmless, so callers need not know whether a clip is
        // active.
        if (!_clipping) return;
        Raylib.EndScissorMode();
        _clipping = false;
    }

    private static Color Convert(EngineColor color, EngineColor tint) => ColorConvert.ToRaylib(color * tint);
}
