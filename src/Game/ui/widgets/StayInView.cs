using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.UI;

/// <summary>
/// Keeps a camera-facing world canvas's moving content (a damage number rising from a hit) inside the main
/// camera's view: when the content would cross an edge of the screen the whole canvas is moved back in
/// along the view, every frame after it has moved. The place its owner gave it is kept, and each showing
/// starts from it again.
/// </summary>
public sealed class StayInView : Component
{
    /// <summary>Gap kept to the screen's edges, as a share of the screen's height.</summary>
    public const float MARGIN = 0.03f;

    /// <summary>The part that must stay whole on screen; its anchored position is read as moving within the canvas.</summary>
    public RectTransform? content;

    private Vector3 _shift;

    protected override void OnEnable() => _shift = Vector3.Zero;

    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        if (content is null || camera is null) return;
        var placed = Transform.Position - _shift;
        int width = Screen.Width, height = Screen.Height;
        var eye = camera.Transform;
        float depth = Vector3.Dot(placed - eye.Position, eye.Forward);
        if (depth <= camera.NearClip || width <= 0 || height <= 0)
        {
            Apply(placed, Vector3.Zero);
            return;
        }
        float scale = Transform.LossyScale.X;
        var rect = content.Rect;
        var centre = placed + (eye.Right * (content.AnchoredPosition.X + rect.Center.X) + eye.Up * (content.AnchoredPosition.Y + rect.Center.Y)) * scale;
        var screen = camera.WorldToScreenPoint(centre);
        float pixelsPerUnit = height / (2f * depth * MathF.Tan(camera.FieldOfView * 0.5f * Mathf.DEG_TO_RAD));
        float halfWidth = rect.Width * scale * pixelsPerUnit * 0.5f;
        float halfHeight = rect.Height * scale * pixelsPerUnit * 0.5f;
        float margin = MARGIN * height;
        float dx = Fit(screen.X, halfWidth, margin, width);
        float dy = Fit(screen.Y, halfHeight, margin, height);
        Apply(placed, (eye.Right * dx + eye.Up * dy) / pixelsPerUnit);
    }

    /// <summary>How far to move a span centred at <paramref name="at"/> so it keeps within the margins of 0..<paramref name="size"/>.</summary>
    private static float Fit(float at, float half, float margin, float size)
    {
        if (half * 2f + margin * 2f >= size) return size * 0.5f - at;
        if (at + half > size - margin) return size - margin - (at + half);
        if (at - half < margin) return margin - (at - half);
        return 0f;
    }

    private void Apply(Vector3 placed, Vector3 shift)
    {
        _shift = shift;
        var position = placed + shift;
        if (Transform.Position != position) Transform.Position = position;
    }
}
