namespace PetCart.Engine.UI;

/// <summary>
/// The layout of a UI element inside its parent's rectangle: anchors, pivot, anchored position and size
/// delta. The object's <see cref="Transform"/> stays the truth for position, rotation and scale: the local
/// position is derived from the anchors (and moving the transform directly moves the anchored position), the
/// local scale and the rotation about z are read from it. Sibling order is draw order, the last on top.
/// Layout is applied lazily on every access and by the UI system after input and after the late updates.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _anchoredPosition;
    private Vector2 _lastReference;
    private Vector2 _lastWritten;
    private Transform? _lastParent;
    private bool _synced;
    private float _visualScale = 1f;
    private int _partsVersion = -1;
    private CanvasGroup? _group;
    private Button? _button;
    private Graphic? _graphic;
    private RectMask? _mask;

    /// <summary>The rect transform of an object, added when it has none.</summary>
    public static RectTransform Of(GameObject gameObject) =>
        gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set { Sync(); _anchorMin = value; Changed(); }
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set { Sync(); _anchorMax = value; Changed(); }
    }

    /// <summary>The point (0..1 of the element's own size) that sits at the anchored position and that it scales and turns about.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set { Sync(); _pivot = value; Changed(); }
    }

    /// <summary>The size added to the anchors' span (the whole size when both anchors are equal).</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set { Sync(); _sizeDelta = value; Changed(); }
    }

    /// <summary>The pivot's offset from the anchor point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get { Sync(); return _anchoredPosition; }
        set { Sync(); _anchoredPosition = value; Changed(); }
    }

    /// <summary>The element's size in canvas units; setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => ComputeSize();
        set => SizeDelta = value - ParentSize() * (_anchorMax - _anchorMin);
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offsetMax = OffsetMax;
            Sync();
            _sizeDelta = offsetMax - value;
            _anchoredPosition = value + _sizeDelta * _pivot;
            Changed();
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offsetMin = OffsetMin;
            Sync();
            _sizeDelta = value - offsetMin;
            _anchoredPosition = offsetMin + _sizeDelta * _pivot;
            Changed();
        }
    }

    /// <summary>
    /// A display-only scale on top of the transform's (the pressed look of buttons): drawing and hit tests use
    /// it, the transform's local scale does not change, so tweens on the scale are not disturbed.
    /// </summary>
    public float VisualScale
    {
        get => _visualScale;
        set
        {
            if (value == _visualScale) return;
            _visualScale = value;
            MarkLayoutChanged();
        }
    }

    /// <summary>The element's rectangle in its own units, relative to its pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = ComputeSize();
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The parent's rect transform, or null for a canvas root or an element outside any UI.</summary>
    public RectTransform? ParentRect => IsCanvasRoot ? null : Transform.Parent?.GameObject.GetComponent<RectTransform>();

    /// <summary>The outermost canvas above (or on) this element, or null.</summary>
    public Canvas? Canvas
    {
        get
        {
            Canvas? found = null;
            for (var t = Transform; t is not null; t = t.Parent)
            {
                var c = t.GameObject.GetComponent<Canvas>();
                if (c is not null) found = c;
            }
            return found;
        }
    }

    /// <summary>True on the object that carries the outermost canvas.</summary>
    public bool IsCanvasRoot
    {
        get
        {
            if (GameObject.GetComponent<Canvas>() is null) return false;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t.GameObject.GetComponent<Canvas>() is not null) return false;
            }
            return true;
        }
    }

    /// <summary>Anchors both corners and the pivot at one normalised point of the parent (0,0 lower left; 1,1 upper right).</summary>
    public void SetAnchor(Vector2 anchor, Vector2? pivot = null)
    {
        Sync();
        _anchorMin = anchor;
        _anchorMax = anchor;
        _pivot = pivot ?? anchor;
        Changed();
    }

    /// <summary>Places the element by an anchor point, an offset from it and a size.</summary>
    public void Place(Vector2 anchor, Vector2 anchoredPosition, Vector2 size, Vector2? pivot = null)
    {
        Sync();
        _anchorMin = anchor;
        _anchorMax = anchor;
        _pivot = pivot ?? anchor;
        _anchoredPosition = anchoredPosition;
        _sizeDelta = size;
        Changed();
    }

    /// <summary>Fills the parent, leaving a margin on every side.</summary>
    public void Stretch(float margin = 0f) => Stretch(margin, margin, margin, margin);

    /// <summary>Fills the parent, leaving the given insets on the left, bottom, right and top.</summary>
    public void Stretch(float left, float bottom, float right, float top)
    {
        Sync();
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _pivot = new Vector2(0.5f);
        _sizeDelta = new Vector2(-(left + right), -(bottom + top));
        _anchoredPosition = new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f);
        Changed();
    }

    /// <summary>This element's rectangle on the game screen (pixels, origin lower left), as its bounding box when turned.</summary>
    public Rect GetScreenRect()
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        GetScreenCorners(corners);
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        return Rect.FromMinMax(min, max);
    }

    /// <summary>The four corners on the game screen (lower left, upper left, upper right, lower right).</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        var canvas = Canvas;
        var matrix = ComputeCanvasMatrix();
        var r = Rect;
        corners[0] = ToScreen(canvas, Vector2.Transform(new Vector2(r.X, r.Y), matrix));
        corners[1] = ToScreen(canvas, Vector2.Transform(new Vector2(r.X, r.YMax), matrix));
        corners[2] = ToScreen(canvas, Vector2.Transform(new Vector2(r.XMax, r.YMax), matrix));
        corners[3] = ToScreen(canvas, Vector2.Transform(new Vector2(r.XMax, r.Y), matrix));
    }

    /// <summary>The game-screen point of a point in this element's own space (relative to its pivot).</summary>
    public Vector2 LocalPointToScreen(Vector2 local) => ToScreen(Canvas, Vector2.Transform(local, ComputeCanvasMatrix()));

    /// <summary>
    /// Converts a game-screen point to this element's own space (relative to its pivot, canvas units).
    /// False when the point cannot be placed (no canvas, or a world canvas seen edge-on or from behind).
    /// </summary>
    public bool ScreenPointToLocalPoint(Vector2 screenPoint, out Vector2 localPoint)
    {
        localPoint = default;
        var canvas = Canvas;
        if (canvas is null || !canvas.ScreenToCanvas(screenPoint, out var canvasPoint)) return false;
        if (!Matrix3x2.Invert(ComputeCanvasMatrix(), out var inverse)) return false;
        localPoint = Vector2.Transform(canvasPoint, inverse);
        return true;
    }

    /// <summary>
    /// The anchored position that puts this element's pivot on a game-screen point (for example a coin
    /// icon starting where a world object appears on screen). Uses the parent's current layout.
    /// </summary>
    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint)
    {
        var parent = ParentRect;
        if (parent is null || !parent.ScreenPointToLocalPoint(screenPoint, out var inParent)) return AnchoredPosition;
        return inParent - ComputeReference();
    }

    /// <summary>The game-screen point of a world point seen by a camera (the main camera by default); zero without one.</summary>
    public static Vector2 WorldToScreenPoint(Vector3 world, Camera? camera = null)
    {
        camera ??= Host.Current.GetModule<UiSystem>().MainCamera;
        if (camera is null) return Vector2.Zero;
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Whether a game-screen point falls on this element's rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        ScreenPointToLocalPoint(screenPoint, out var local) && Rect.Contains(local);

    /// <summary>This element's place relative to its parent: scale (with the visual scale), turn about z, offset.</summary>
    internal Matrix3x2 LocalMatrix => ComputeLocalMatrix(true);

    /// <summary>The same without the visual scale: hit tests use it, so a shrinking button still takes the release under the finger.</summary>
    internal Matrix3x2 LocalHitMatrix => ComputeLocalMatrix(false);

    private Matrix3x2 ComputeLocalMatrix(bool withVisualScale)
    {
        var t = Transform;
        var scale = t.LocalScale;
        var local = t.LocalPosition;
        var rotated = Vector3.Transform(Vector3.UnitX, t.LocalRotation);
        float angle = MathF.Atan2(rotated.Y, rotated.X);
        float visual = withVisualScale ? _visualScale : 1f;
        return Matrix3x2.CreateScale(scale.X * visual, scale.Y * visual)
               * Matrix3x2.CreateRotation(angle)
               * Matrix3x2.CreateTranslation(local.X, local.Y);
    }

    /// <summary>From this element's space to its root canvas's space (game-screen pixels for a screen canvas).</summary>
    internal Matrix3x2 ComputeCanvasMatrix()
    {
        if (IsCanvasRoot)
        {
            var canvas = GameObject.GetComponent<Canvas>()!;
            canvas.UpdateRootTransform();
            return canvas.RootMatrix;
        }
        var parent = ParentRect;
        Refresh();
        return parent is null ? LocalMatrix : LocalMatrix * parent.ComputeCanvasMatrix();
    }

    /// <summary>Takes any direct move of the transform into the anchored position, then re-applies the anchors.</summary>
    internal void Refresh()
    {
        Sync();
        Apply();
    }

    /// <summary>
    /// The layout pass's form of <see cref="Refresh"/> for an element below the canvas root, given its parent's
    /// rectangle (which the pass has just worked out); returns this element's rectangle.
    /// </summary>
    internal Rect RefreshIn(Rect parentRect)
    {
        var reference = parentRect.Min + parentRect.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        Sync(reference);
        Apply(reference);
        var size = parentRect.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
    }

    /// <summary>The components the layout reads on this element, looked up again only when the object's components change.</summary>
    internal void GetLayoutParts(out CanvasGroup? group, out Button? button, out Graphic? graphic, out RectMask? mask)
    {
        var go = GameObject;
        if (_partsVersion != go.ComponentsVersion)
        {
            _group = go.GetComponent<CanvasGroup>();
            _button = go.GetComponent<Button>();
            _graphic = go.GetComponent<Graphic>();
            _mask = go.GetComponent<RectMask>();
            _partsVersion = go.ComponentsVersion;
        }
        group = _group;
        button = _button;
        graphic = _graphic;
        mask = _mask;
    }

    private void Changed()
    {
        Apply();
        MarkLayoutChanged();
    }

    private static Vector2 ToScreen(Canvas? canvas, Vector2 canvasPoint) =>
        canvas is null ? canvasPoint : canvas.CanvasToScreen(canvasPoint);

    private Vector2 ComputeSize()
    {
        if (IsCanvasRoot) return GameObject.GetComponent<Canvas>()!.Size;
        var parent = ParentRect;
        if (parent is null) return _sizeDelta;
        return parent.ComputeSize() * (_anchorMax - _anchorMin) + _sizeDelta;
    }

    private Vector2 ParentSize() => ParentRect?.ComputeSize() ?? Vector2.Zero;

    private Vector2 ComputeReference()
    {
        var parent = ParentRect;
        if (parent is null) return Vector2.Zero;
        var p = parent.Rect;
        return p.Min + p.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
    }

    private void Sync() => Sync(null);

    /// <summary><paramref name="known"/> is the anchor reference when the caller knows it already (worked out here otherwise).</summary>
    private void Sync(Vector2? known)
    {
        var local = Transform.LocalPosition;
        var xy = new Vector2(local.X, local.Y);
        var parent = Transform.Parent;
        if (!_synced || !ReferenceEquals(parent, _lastParent))
        {
            // Re-parented keeping the local pose: the anchored position is kept. Otherwise (a fresh element,
            // or re-parented keeping the world pose) the transform's position is the truth.
            var reference = known ?? ComputeReference();
            if (!_synced || xy != _lastWritten) _anchoredPosition = xy - reference;
            _lastParent = parent;
            _lastReference = reference;
            _lastWritten = xy;
            _synced = true;
            return;
        }
        if (xy != _lastWritten)
        {
            _anchoredPosition = xy - _lastReference;
            _lastWritten = xy;
        }
    }

    private void Apply()
    {
        if (IsCanvasRoot) return;
        Apply(ComputeReference());
    }

    private void Apply(Vector2 reference)
    {
        var target = reference + _anchoredPosition;
        var local = Transform.LocalPosition;
        if (local.X != target.X || local.Y != target.Y) Transform.LocalPosition = new Vector3(target.X, target.Y, local.Z);
        _lastReference = reference;
        _lastWritten = target;
        _lastParent = Transform.Parent;
        _synced = true;
    }
}
