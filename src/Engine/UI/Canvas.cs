namespace PetCart.Engine.UI;

/// <summary>
/// The root of a UI tree. A screen canvas is laid out at the reference resolution (1080 x 1920 by default)
/// and scaled to the game screen, matching its width, its height or a blend; its transform is kept at the
/// screen's centre with that scale, so the world position of its elements is in game-screen pixels. A world
/// canvas is a flat board placed in the scene by its own transform, whose scale turns canvas units into world
/// units. Screen canvases draw over the scene in ascending <see cref="SortingOrder"/>; world canvases draw at
/// their place in the scene. Layout is refreshed after input is read and after the late updates.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 REFERENCE_RESOLUTION = new(1080f, 1920f);

    private List<UiNode>? _nodes;
    private RectTransform? _rectTransform;
    private Matrix3x2 _rootMatrix = Matrix3x2.Identity;
    private bool? _receivesPointer;
    private int _laidOutEpoch = -1;
    private Matrix3x2 _laidOutRootMatrix;
    private Rect _laidOutRootRect;

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpace;

    /// <summary>The screen size the layout is designed for (screen canvases).</summary>
    public Vector2 ReferenceResolution { get; set; } = REFERENCE_RESOLUTION;

    /// <summary>0 scales by the width ratio, 1 by the height ratio, between them a logarithmic blend.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Higher orders draw on top and take presses first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>World canvases: turned every frame, after the late updates, to the camera's rotation.</summary>
    public bool FaceCamera { get; set; }

    /// <summary>World canvases: the camera that sees them (hit tests, facing); the main camera when null.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>
    /// Whether this canvas's raycast targets take presses. Screen canvases: all of them, by default. World
    /// canvases by default only their pressable ones (a button, or any target with a pointer handler on it or
    /// between it and the canvas), so a price tag over an object can be pressed while health bars and labels
    /// over objects never stand between a finger and the scene. Set true for every target, false for none.
    /// </summary>
    public bool ReceivesPointer
    {
        get => _receivesPointer ?? true;
        set => _receivesPointer = value;
    }

    /// <summary>True when only pressable raycast targets take presses (a world canvas left at its default).</summary>
    internal bool TakesOnlyPressable => _receivesPointer is null && RenderMode == CanvasRenderMode.WorldSpace;

    public RectTransform RectTransform => _rectTransform ??= RectTransform.Of(GameObject);

    /// <summary>Game-screen pixels per canvas unit (screen canvases; 1 for world canvases).</summary>
    public float ScaleFactor
    {
        get
        {
            if (RenderMode == CanvasRenderMode.WorldSpace) return 1f;
            var screen = ScreenSize();
            var reference = ReferenceResolution;
            if (reference.X <= 0f || reference.Y <= 0f) return 1f;
            float logWidth = MathF.Log2(screen.X / reference.X);
            float logHeight = MathF.Log2(screen.Y / reference.Y);
            return MathF.Pow(2f, Mathf.LerpUnclamped(logWidth, logHeight, Mathf.Clamp01(MatchWidthOrHeight)));
        }
    }

    /// <summary>The canvas's size in canvas units (the screen divided by the scale, or the world board's size).</summary>
    public Vector2 Size
    {
        get
        {
            if (RenderMode == CanvasRenderMode.WorldSpace) return RectTransform.SizeDelta;
            float scale = ScaleFactor;
            return scale <= 0f ? Vector2.Zero : ScreenSize() / scale;
        }
    }

    /// <summary>True when no canvas sits above this one (nested canvases are drawn as part of their root).</summary>
    public bool IsRootCanvas => RectTransform.IsCanvasRoot;

    /// <summary>
    /// The elements of this canvas in draw order (parents before children, later siblings later), with their
    /// placement, alpha and pointer flags, as of the last layout refresh (after the late updates).
    /// </summary>
    public IReadOnlyList<UiNode> Nodes => (IReadOnlyList<UiNode>?)_nodes ?? Array.Empty<UiNode>();

    internal List<UiNode> NodeList => _nodes ??= Host.GetModule<UiSystem>().RentNodeList(GameObject.Name);

    /// <summary>From canvas-root space (relative to the canvas pivot) to game-screen pixels (screen canvases) or identity.</summary>
    internal Matrix3x2 RootMatrix => _rootMatrix;

    /// <summary>The game-screen point of a point in canvas-root space (world canvases go through the camera).</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint)
    {
        if (RenderMode == CanvasRenderMode.ScreenSpace) return canvasPoint;
        var camera = ResolveCamera();
        var world = Transform.TransformPoint(new Vector3(canvasPoint, 0f));
        if (camera is null) return new Vector2(world.X, world.Y);
        var s = camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The world point of a point in canvas-root space.</summary>
    public Vector3 CanvasToWorld(Vector2 canvasPoint) => Transform.TransformPoint(new Vector3(canvasPoint, 0f));

    /// <summary>
    /// The canvas-root point under a game-screen point; for a world canvas, where the camera's ray through the
    /// point meets the board (false when it misses it from this side or runs parallel to it).
    /// </summary>
    public bool ScreenToCanvas(Vector2 screenPoint, out Vector2 canvasPoint)
    {
        canvasPoint = screenPoint;
        if (RenderMode == CanvasRenderMode.ScreenSpace) return true;
        var camera = ResolveCamera();
        if (camera is null) return false;
        var ray = camera.ScreenPointToRay(screenPoint);
        var normal = Transform.Forward;
        float denominator = Vector3.Dot(normal, ray.Direction);
        if (MathF.Abs(denominator) < 1e-6f) return false;
        float distance = Vector3.Dot(Transform.Position - ray.Origin, normal) / denominator;
        if (distance < 0f) return false;
        var local = Transform.InverseTransformPoint(ray.GetPoint(distance));
        canvasPoint = new Vector2(local.X, local.Y);
        return true;
    }

    /// <summary>The camera of a world canvas (its own, else the main one).</summary>
    public Camera? ResolveCamera()
    {
        if (WorldCamera is not null && WorldCamera) return WorldCamera;
        return Host.GetModule<UiSystem>().MainCamera;
    }

    /// <summary>
    /// Whether the layout must be worked out again: never laid out, something below changed after the last
    /// layout (its root's stamp is later), or the root's size or placement on the screen moved.
    /// </summary>
    internal bool NeedsLayout(int rootStamp, Rect rootRect) =>
        _laidOutEpoch < 0 || rootStamp > _laidOutEpoch || _rootMatrix != _laidOutRootMatrix || rootRect != _laidOutRootRect;

    internal void LaidOut(int epoch, Rect rootRect)
    {
        _laidOutEpoch = epoch;
        _laidOutRootMatrix = _rootMatrix;
        _laidOutRootRect = rootRect;
    }

    /// <summary>Keeps a screen canvas's transform at the screen centre with the current scale.</summary>
    internal void UpdateRootTransform()
    {
        if (RenderMode == CanvasRenderMode.WorldSpace)
        {
            _rootMatrix = Matrix3x2.Identity;
            return;
        }
        var rt = RectTransform;
        if (rt.Pivot != new Vector2(0.5f)) rt.Pivot = new Vector2(0.5f);
        float scale = ScaleFactor;
        var center = ScreenSize() * 0.5f;
        var t = Transform;
        var position = new Vector3(center, 0f);
        if (t.Position != position) t.Position = position;
        if (t.Rotation != Quaternion.Identity) t.Rotation = Quaternion.Identity;
        var parentScale = t.Parent?.LossyScale ?? Vector3.One;
        var localScale = new Vector3(Mathf.SafeDivide(scale, parentScale.X), Mathf.SafeDivide(scale, parentScale.Y), Mathf.SafeDivide(1f, parentScale.Z));
        if (t.LocalScale != localScale) t.LocalScale = localScale;
        _rootMatrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(center);
    }

    protected internal override void OnEnable() => Host.GetModule<UiSystem>().Register(this);

    protected internal override void OnDisable()
    {
        Host.FindModule<UiSystem>()?.Unregister(this);
        _nodes?.Clear();
        _laidOutEpoch = -1;
    }

    // The draw list is taken as the canvas is made, with room for every element under it, so its first
    // layout (a board or a pet's bar shown mid-game) grows nothing.
    protected internal override void Awake()
    {
        var list = NodeList;
        list.EnsureCapacity(CountElements(Transform));
    }

    private static int CountElements(Transform t)
    {
        int count = 1;
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) count += CountElements(children[i]);
        return count;
    }

    protected internal override void OnDestroy()
    {
        if (_nodes is null) return;
        Host.FindModule<UiSystem>()?.ReturnNodeList(GameObject.Name, _nodes);
        _nodes = null;
    }

    private static Vector2 ScreenSize()
    {
        var app = Host.Current.App;
        return new Vector2(app.ScreenWidth, app.ScreenHeight);
    }
}
