using Raylib_cs;
using PetCart.Engine;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// The sky behind a camera: the horizon colour at and below the horizon, blending to the top colour above it,
/// so fogged far ground meets the sky without a seam.
/// </summary>
internal static class SkyPainter
{
    /// <summary>How much of the view above the horizon the blend to the top colour takes.</summary>
    private const float BLEND_SPAN = 0.6f;

    /// <summary>
    /// Paints the sky; with <paramref name="clearedToHorizon"/> the rectangle already holds the horizon colour
    /// (a clear is far cheaper than painting it), so only the part above the horizon is painted.
    /// </summary>
    public static void Paint(int x, int y, int width, int height, RenderSettings settings, Camera? camera, bool clearedToHorizon = false)
    {
        var horizon = settings.SkyHorizonColor;
        var top = settings.SkyTopColor;
        float horizonRow = HorizonRow(camera, height);
        float span = BLEND_SPAN * height;
        float blendStart = horizonRow - span;

        if (blendStart > 0f) Raylib.DrawRectangle(x, y, width, (int)MathF.Ceiling(blendStart), ColorConvert.ToRaylib(top));
        if (horizonRow > 0f)
        {
            float from = MathF.Max(0f, blendStart);
            var upper = PetCart.Engine.Color.Lerp(horizon, top, (horizonRow - from) / span);
            int rowFrom = (int)from;
            int rowTo = (int)MathF.Ceiling(MathF.Min(horizonRow, height));
            Raylib.DrawRectangleGradientV(x, y + rowFrom, width, rowTo - rowFrom, ColorConvert.ToRaylib(upper),
                ColorConvert.ToRaylib(PetCart.Engine.Color.Lerp(horizon, top, (horizonRow - rowTo) / span)));
        }
        if (horizonRow < height && !clearedToHorizon)
        {
            int rowFrom = Math.Max(0, (int)horizonRow);
            Raylib.DrawRectangle(x, y + rowFrom, width, height - rowFrom, ColorConvert.ToRaylib(horizon));
        }
    }

    /// <summary>The row (from the top of the view) where the camera sees the horizon.</summary>
    private static float HorizonRow(Camera? camera, int height)
    {
        if (camera is null || camera.Orthographic) return height;
        var transform = camera.Transform;
        var forward = transform.Forward;
        var up = transform.Up;
        float tan = MathF.Tan(camera.FieldOfView * 0.5f * Mathf.DEG_TO_RAD);
        // Looking straight down or upside down: no horizon in view, only ground below it.
        if (up.Y <= 1e-4f || tan <= 1e-6f) return forward.Y < 0f ? -1f : height;
        float ndcY = -forward.Y / (tan * up.Y);
        return (0.5f - ndcY * 0.5f) * height;
    }
}
