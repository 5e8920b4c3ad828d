using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.UI;

/// <summary>
/// Keeps a world board (the labels over an island's zones) readable from wherever the camera is: it grows
/// as the camera pulls back so its smallest text stays at least <see cref="MIN_TEXT_SCREEN_FRACTION"/> of the
/// screen's height, keeps its bottom edge where it was placed, and slides sideways to stay whole on screen
/// while its anchor is in view. Seen from far off (the island from the road) it fades out instead, so no
/// board hangs in the sky over a distant island. Under a <see cref="BoardLayout"/> the layout places it
/// among the other boards instead. Runs in the late update, after the cameras have moved.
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
    /// <summary>What the board is to a layout: a zone's counts, a station's name, or a message.</summary>
    public BoardKind kind = BoardKind.Zone;

    private float _baseScale;
    private Vector3 _baseLocal;
    private float _bottomLocal;
    private bool _placed;
    private CanvasGroup? _group;
    private BoardLayout? _layout;

    /// <summary>Where the board stands before any layout moves it: its zone or station.</summary>
    public Vector3 Anchor => Transform.Parent is { } parent ? parent.Position : Transform.Position;

    /// <summary>A message board counts only while it has something to say (a shown child); the others always.</summary>
    public bool HasContent
    {
        get
        {
            if (kind != BoardKind.Notice) return true;
            var children = Transform.Children;
            for (int i = 0; i < children.Count; i++)
            {
                if (children[i].GameObject.ActiveSelf) return true;
            }
            return false;
        }
    }

    /// <summary>Takes the board's current scale and place as the ones it was designed at.</summary>
    public void Capture()
    {
        _baseScale = Transform.LocalScale.X;
        _baseLocal = Transform.LocalPosition;
        _bottomLocal = _baseLocal.Y - size.Y * _baseScale * 0.5f;
        _group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        _group.BlocksPointer = false;
        _placed = true;
        _layout = GetComponentInParent<BoardLayout>();
        _layout?.Add(this);
    }

    protected override void OnDestroy() => _layout?.Remove(this);

    protected override void LateUpdate()
    {
        if (!_placed) Capture();
        if (_layout is { IsActiveAndEnabled: true }) return;
        var camera = Camera.Main;
        if (camera is null || !Measure(camera, out var placement)) return;
        Apply(placement, placement.EdgeShift, 0f, placement.Alpha);
    }

    /// <summary>
    /// Where the board would stand on its own: its grown scale, its world centre, its size on screen and how
    /// far it would slide to stay whole. False when the camera cannot see its anchor at all.
    /// </summary>
    internal bool Measure(Camera camera, out BoardPlacement placement)
    {
        placement = default;
        if (!_placed) Capture();
        var parent = Transform.Parent;
        if (parent is null || _baseScale <= 0f) return false;
        var cameraTransform = camera.Transform;
        var anchor = parent.TransformPoint(_baseLocal);
        float depth = Vector3.Dot(anchor - cameraTransform.Position, cameraTransform.Forward);
        int screenHeight = Screen.Height, screenWidth = Screen.Width;
        if (depth <= camera.NearClip || screenHeight <= 0 || screenWidth <= 0) return false;
        float alpha = 1f - Mathf.Clamp01((depth - FADE_START) / (FADE_END - FADE_START));

        // Screen pixels per unit of the parent's space.
        float pixelsPerUnit = parent.LossyScale.X * screenHeight / (2f * depth * MathF.Tan(camera.FieldOfView * 0.5f * Mathf.DEG_TO_RAD));
        float wanted = MIN_TEXT_SCREEN_FRACTION * screenHeight;
        float shown = textSize * _baseScale * pixelsPerUnit;
        float scale = _baseScale * Math.Clamp(wanted / MathF.Max(1e-4f, shown), 1f, MAX_GROWTH);
        var local = _baseLocal with { Y = _bottomLocal + size.Y * scale * 0.5f };

        var world = parent.TransformPoint(local);
        var screen = camera.WorldToScreenPoint(world);
        var half = new Vector2(size.X, size.Y) * (scale * pixelsPerUnit * 0.5f);
        // Slide inwards when the board would cross a side edge of the screen.
        float margin = EDGE_MARGIN * screenWidth;
        float shift = 0f;
        if (screen.X >= 0f && screen.X <= screenWidth && half.X * 2f + margin * 2f < screenWidth)
        {
            if (screen.X - half.X < margin) shift = margin - (screen.X - half.X);
            else if (screen.X + half.X > screenWidth - margin) shift = screenWidth - margin - (screen.X + half.X);
        }
        placement = new BoardPlacement(scale, world, new Vector2(screen.X, screen.Y), half, pixelsPerUnit / parent.LossyScale.X, shift, alpha);
        return true;
    }

    /// <summary>Shows the board at its measured place moved by <paramref name="dx"/>, <paramref name="dy"/> screen pixels, at that opacity.</summary>
    internal void Apply(in BoardPlacement placement, float dx, float dy, float alpha)
    {
        if (_group is not null && _group.Alpha != alpha) _group.Alpha = alpha;
        if (alpha <= 0f) return;
        var camera = Camera.Main;
        var world = placement.World;
        if (camera is not null && (dx != 0f || dy != 0f))
        {
            world += (camera.Transform.Right * dx + camera.Transform.Up * dy) / placement.PixelsPerWorldUnit;
        }
        if (Transform.LocalScale.X != placement.Scale) Transform.LocalScale = new Vector3(placement.Scale);
        if (Transform.Position != world) Transform.Position = world;
    }
}
