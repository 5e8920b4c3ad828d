namespace PetCart.Engine.UI;

/// <summary>
/// Keeps the enabled canvases and lays them out: after input is read (before the pointer is routed) and
/// after the late updates (before drawing), every root canvas's elements are placed, their canvas-group
/// alpha and pointer flags worked out, and their draw list (<see cref="Canvas.Nodes"/>) rebuilt. World
/// canvases that face the camera are turned first, after the camera brain.
/// </summary>
public sealed class UiSystem : EngineModule
{
    private static readonly Color _dimmed = new(0.6f, 0.6f, 0.6f, 0.85f);

    private readonly List<Canvas> _registered = new();
    private readonly List<Canvas> _screen = new();
    private readonly List<Canvas> _world = new();
    // Draw lists of destroyed canvases, handed to the next canvases made: a scene loaded again (a battle after
    // a battle) lays out into lists already grown to its size, so its first panels make no garbage.
    private readonly List<(string Name, List<UiNode> List)> _spareNodeLists = new();
    private const int MAX_SPARE_NODE_LISTS = 64;
    private Camera? _mainCamera;
    private int _mainCameraFrame = -1;

    /// <summary>After the camera brain, which runs in the same phase.</summary>
    public override int Order => ModuleOrder.UI;

    /// <summary>Root screen canvases in draw order (ascending sorting order; later enabled on top when equal).</summary>
    public IReadOnlyList<Canvas> ScreenCanvases => _screen;

    /// <summary>Root world canvases, by ascending sorting order.</summary>
    public IReadOnlyList<Canvas> WorldCanvases => _world;

    /// <summary>The input field that receives typing, if any.</summary>
    public InputField? FocusedField { get; internal set; }

    /// <summary>
    /// The main camera, kept while it stays enabled, active and tagged (looked up again only then, so frames
    /// do not search the scene).
    /// </summary>
    public Camera? MainCamera
    {
        get
        {
            var cached = _mainCamera;
            if (cached is not null && cached && cached.IsActiveAndEnabled && cached.GameObject.Tag == Camera.MAIN_CAMERA_TAG) return cached;
            int frame = Host.Clock.FrameCount;
            if (_mainCameraFrame == frame && cached is null) return null;
            _mainCamera = Camera.Main;
            _mainCameraFrame = frame;
            return _mainCamera;
        }
    }

    public static UiSystem Of(Host host) => host.GetModule<UiSystem>();

    /// <summary>True unless a canvas group on or above the object is not interactable.</summary>
    public static bool GroupsAllowInteraction(Transform transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is not null && group.IsActiveAndEnabled && !group.Interactable) return false;
        }
        return true;
    }

    internal void Register(Canvas canvas)
    {
        if (!_registered.Contains(canvas)) _registered.Add(canvas);
        Host.GetModule<PointerRouter>();
    }

    internal void Unregister(Canvas canvas)
    {
        _registered.Remove(canvas);
        _screen.Remove(canvas);
        _world.Remove(canvas);
    }

    public override void OnLateUpdate()
    {
        FaceCameras();
        Refresh();
    }

    /// <summary>
    /// Brings every root canvas's layout up to date now (also called by the pointer router before hit tests).
    /// Only canvases that changed since their last layout are laid out again: an element moved, resized,
    /// shown, hidden, re-parented or re-ordered, a component added, removed, enabled or disabled, a canvas
    /// group, button or pressed look changed, or the screen resized.
    /// </summary>
    public void Refresh()
    {
        _screen.Clear();
        _world.Clear();
        for (int i = _registered.Count - 1; i >= 0; i--)
        {
            if (!_registered[i]) _registered.RemoveAt(i);
        }
        foreach (var canvas in _registered)
        {
            if (!canvas.IsActiveAndEnabled || !canvas.IsRootCanvas) continue;
            Insert(canvas.RenderMode == CanvasRenderMode.ScreenSpace ? _screen : _world, canvas);
        }
        var objects = Host.Objects;
        int epoch = objects.LayoutEpoch;
        foreach (var canvas in _screen) Build(canvas, epoch);
        foreach (var canvas in _world) Build(canvas, epoch);
        objects.AdvanceLayoutEpoch();
    }

    private static void Insert(List<Canvas> list, Canvas canvas)
    {
        int index = list.Count;
        while (index > 0 && list[index - 1].SortingOrder > canvas.SortingOrder) index--;
        list.Insert(index, canvas);
    }

    /// <summary>
    /// A draw list for a canvas: the one last used by a canvas of the same name (the same board or screen in
    /// a scene loaded again, so it already has the room it needs), else the roomiest spare one, else a new one.
    /// </summary>
    internal List<UiNode> RentNodeList(string canvasName)
    {
        int best = -1;
        for (int i = 0; i < _spareNodeLists.Count; i++)
        {
            if (string.Equals(_spareNodeLists[i].Name, canvasName, StringComparison.Ordinal))
            {
                best = i;
                break;
            }
            if (best < 0 || _spareNodeLists[i].List.Capacity > _spareNodeLists[best].List.Capacity) best = i;
        }
        if (best < 0) return new List<UiNode>();
        var list = _spareNodeLists[best].List;
        _spareNodeLists.RemoveAt(best);
        return list;
    }

    /// <summary>Takes back the draw list of a canvas that is gone.</summary>
    internal void ReturnNodeList(string canvasName, List<UiNode> list)
    {
        list.Clear();
        if (_spareNodeLists.Count < MAX_SPARE_NODE_LISTS) _spareNodeLists.Add((canvasName, list));
    }

    private void FaceCameras()
    {
        foreach (var canvas in _registered)
        {
            if (!canvas || !canvas.IsActiveAndEnabled || !canvas.FaceCamera || canvas.RenderMode != CanvasRenderMode.WorldSpace) continue;
            var camera = canvas.ResolveCamera();
            if (camera is null) continue;
            var rotation = camera.Transform.Rotation;
            if (canvas.Transform.Rotation != rotation) canvas.Transform.Rotation = rotation;
        }
    }

    private static void Build(Canvas canvas, int epoch)
    {
        canvas.UpdateRootTransform();
        var root = canvas.RectTransform;
        var rootRect = root.Rect;
        if (!canvas.NeedsLayout(root.Transform.LayoutStamp, rootRect)) return;
        var nodes = canvas.NodeList;
        nodes.Clear();
        Visit(nodes, root, rootRect, canvas.RootMatrix, canvas.RootMatrix, 1f, Color.White, true, true, false, default, 0);
        canvas.LaidOut(epoch, rootRect);
    }

    private static void Visit(List<UiNode> nodes, RectTransform element, Rect rect, Matrix3x2 parentMatrix, Matrix3x2 parentHitMatrix,
        float alpha, Color tint, bool blocks, bool interactable, bool hasClip, Rect clip, int depth)
    {
        Matrix3x2 matrix, hitMatrix;
        if (depth == 0)
        {
            matrix = parentMatrix;
            hitMatrix = parentHitMatrix;
        }
        else
        {
            var local = element.LocalMatrix;
            matrix = local * parentMatrix;
            hitMatrix = element.VisualScale == 1f ? local * parentHitMatrix : element.LocalHitMatrix * parentHitMatrix;
        }

        element.GetLayoutParts(out var group, out var button, out var graphic, out var mask);
        if (group is not null && group.IsActiveAndEnabled)
        {
            alpha *= group.Alpha;
            blocks &= group.BlocksPointer;
            interactable &= group.Interactable;
        }
        if (button is not null && !button.ShowsInteractable(interactable)) tint *= _dimmed;

        graphic?.PrepareLayout(rect.Size);

        nodes.Add(new UiNode(element, graphic, matrix, hitMatrix, alpha, tint, blocks, interactable, hasClip, clip, depth, rect));

        if (mask is not null && mask.IsActiveAndEnabled)
        {
            var bounds = Bounds(rect, matrix);
            clip = hasClip ? clip.Intersect(bounds) : bounds;
            hasClip = true;
        }

        var children = element.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var childElement = child.UiElement;
            if (childElement is null || !child.GameObject.ActiveInHierarchy) continue;
            var childRect = childElement.RefreshIn(rect);
            Visit(nodes, childElement, childRect, matrix, hitMatrix, alpha, tint, blocks, interactable, hasClip, clip, depth + 1);
        }
    }

    internal static Rect Bounds(Rect rect, Matrix3x2 matrix)
    {
        var a = Vector2.Transform(rect.Min, matrix);
        var b = Vector2.Transform(new Vector2(rect.X, rect.YMax), matrix);
        var c = Vector2.Transform(rect.Max, matrix);
        var d = Vector2.Transform(new Vector2(rect.XMax, rect.Y), matrix);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
