using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.UI;

/// <summary>
/// Keeps a world board (the labels over an island's zones) readable from wherever the camera is: it grows
/// as the camera pulls back so its smallest text stays at least <see cref="MIN_TEXT_SCREEN_FRACTION"/> of the
/// screen's height, keeps its bottom edge where it was placed, and slides sideways to stay whole on screen
/// while its anchor is in view. Seen from far off (the island from the road) it fades out instead, so no
/// board hangs in the sky over a distant island. Runs in the late update, after the cameras have moved.
/// </summary>
public sealed class ReadableBoard : Component
{
    /// <summary>Smallest text height as a share of the screen height: 22 px in a 960 px tall view.</summary>
    public const float MIN_TEXT_SCREEN_FRACTION = 22f / 960f;
    /// <summary>How much bigger than its placed size a board may grow.</summary>
    public const float MAX_GROWTH = 3f;
    /// <summary>Gap kept between a board and the screen's side edges, as a share of the screen's width.</summary>
    public const float EDGE_MARGIN = 0.02f;
    /// <summary>Camera depths over which a board fades out: whole nearer than the first, gone past the second.</summary>
    public const float FADE_START = 40f;
    public const float FADE_END = 55f;

    /// <summary>The board's smallest text size, in canvas units.</summary>
    public float textSize = 64f;
    /// <summary>The board's width and height in canvas units.</summary>
    public Vector2 size = new(380f, 100f);

    private float _baseScale;
    private Vector3 _baseLocal;
    private float _bottomLocal;
    private bool _placed;
    private CanvasGroup? _group;

    /// <summary>Takes the board's current scale and place as the ones it was designed at.</summary>
    public void Capture()
    {
        _baseScale = Transform.LocalScale.X;
        _baseLocal = Transform.LocalPosition;
        _bottomLocal = _baseLocal.Y - size.Y * _baseScale * 0.5f;
        _group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        _group.BlocksPointer = false;
        _placed = true;
    }

    protected override void LateUpdate()
    {
        if (!_placed) Capture();
        var camera = Camera.Main;
        var parent = Transform.Parent;
        if (camera is null || parent is null || _baseScale <= 0f) return;

        var cameraTransform = camera.Transform;
        var anchor = parent.TransformPoint(_baseLocal);
        float depth = Vector3.Dot(anchor - cameraTransform.Position, cameraTransform.Forward);
        int screenHeight = Screen.Height, screenWidth = Screen.Width;
        if (depth <= camera.NearClip || screenHeight <= 0 || screenWidth <= 0) return;
        float alpha = 1f - Mathf.Clamp01((depth - FADE_START) / (FADE_END - FADE_START));
        if (_group is not null && _group.Alpha != alpha) _group.Alpha = alpha;
        if (alpha <= 0f) return;

        // Screen pixels per unit of the parent's space.
        float pixelsPerUnit = parent.LossyScale.X * screenHeight / (2f * depth * MathF.Tan(camera.FieldOfView * 0.5f * Mathf.DEG_TO_RAD));
        float wanted = MIN_TEXT_SCREEN_FRACTION * screenHeight;
        float shown = textSize * _baseScale * pixelsPerUnit;
        float scale = _baseScale * Math.Clamp(wanted / MathF.Max(1e-4f, shown), 1f, MAX_GROWTH);
        var local = _baseLocal with { Y = _bottomLocal + size.Y * scale * 0.5f };

        // Slide inwards when the board would cross a side edge of the screen.
        var world = parent.TransformPoint(local);
        var screen = camera.WorldToScreenPoint(world);
        float halfWidth = size.X * scale * pixelsPerUnit * 0.5f;
        float margin = EDGE_MARGIN * screenWidth;
        float shift = 0f;
        if (screen.X >= 0f && screen.X <= screenWidth && halfWidth * 2f + margin * 2f < screenWidth)
        {
            if (screen.X - halfWidth < margin) shift = margin - (screen.X - halfWidth);
            else if (screen.X + halfWidth > screenWidth - margin) shift = screenWidth - margin - (screen.X + halfWidth);
        }
        if (shift != 0f) world += cameraTransform.Right * (shift / pixelsPerUnit * parent.LossyScale.X);

        if (Transform.LocalScale.X != scale) Transform.LocalScale = new Vector3(scale);
        if (Transform.Position != world) Transform.Position = world;
    }
}
