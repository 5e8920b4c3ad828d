/*
 * Projects the position of each enabled GalleryLabel through the camera, maps it to window pixels
 * and writes its text there; without a camera or captions it draws nothing.
 */
using PetCart.Desktop.Rendering;
using PetCart.Engine;

namespace PetCart.Showcase.Gallery;

/// <summary>Draws the gallery's captions over the 3D view, white with a dark outline.</summary>
internal sealed class GalleryLabelPass : IDrawPass
{
    private const float LABEL_SIZE = 30f;
    private const float TITLE_SIZE = 44f;
    private const float DESIGN_HEIGHT = 1920f;

    public DrawStage Stage => DrawStage.Screen;

    public void Draw(DrawContext context)
    {
        if (context.Camera is not { } camera) return;
        var labels = GalleryLabel.Active;
        if (labels.Count == 0) return;
        // Sizes are set for a view 1920 high: at 960 the unit is 0.5, so captions come out at 15
        // and titles at 22.
        float unit = context.ViewportHeight / DESIGN_HEIGHT;
        var outline = new Raylib_cs.Color(30, 26, 40, 255);
        var white = new Raylib_cs.Color(255, 255, 255, 255);
        var gold = new Raylib_cs.Color(255, 222, 110, 255);
        foreach (var label in labels)
        {
            var screen = camera.WorldToScreenPoint(label.Transform.Position);
            // A point level with or behind the camera has no valid place on screen.
            if (screen.Z <= 0f) continue;
            float size = (label.IsTitle ? TITLE_SIZE : LABEL_SIZE) * unit;
            var window = context.GameToWindow(new Vector2(screen.X, screen.Y));
            var measured = FontLibrary.Measure(label.Text, size);
            // A title runs right from its point, while a caption is centred on it.
            var topLeft = label.IsTitle ? new Vector2(window.X, window.Y - measured.Y * 0.5f) : window - measured * 0.5f;
            FontLibrary.DrawOutlined(label.Text, topLeft, size, label.IsTitle ? gold : white, outline, MathF.Max(1f, size * 0.08f));
        }
    }
}
