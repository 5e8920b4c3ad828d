namespace PetCart.Engine.UI;

/// <summary>
/// Routes the pointer to UI elements and scene objects, right after input is read each frame (so handlers
/// run before any Update). A press goes to the topmost raycast target: screen canvases by descending sorting
/// order, then world canvases (only their pressable targets, unless the canvas says otherwise), later
/// siblings before earlier ones. Handlers are found on the hit object or
/// its nearest ancestor that has one (enabled components only). A press that no UI target takes goes to the
/// scene object that the <see cref="IScenePicker"/> service finds, if one is set. Release goes to the object
/// that took the press; a click needs the release over the same click handler and no drag taken elsewhere.
/// </summary>
public sealed class PointerRouter : EngineModule
{
    /// <summary>Game-screen pixels the pointer must move before a drag starts.</summary>
    public const float DRAG_THRESHOLD = 20f;

    private readonly PointerEventData _data = new();
    private GameObject? _downTarget;
    private GameObject? _clickTarget;
    private GameObject? _dragTarget;
    private bool _pressActive;
    private bool _pressOverUi;
    private bool _hoverOverUi;

    /// <summary>Before other input consumers.</summary>
    public override int Order => ModuleOrder.POINTER_ROUTER;

    /// <summary>
    /// For game code: during a press, whether UI took it; otherwise whether the pointer is over a UI target.
    /// False when no host or router runs.
    /// </summary>
    public static bool IsPointerOverUi => Host.CurrentOrNull?.FindModule<PointerRouter>()?.PointerOverUi ?? false;

    /// <summary>See <see cref="IsPointerOverUi"/>.</summary>
    public bool PointerOverUi => _pressActive ? _pressOverUi : _hoverOverUi;

    /// <summary>True between a press and its release.</summary>
    public bool IsPressed => _pressActive;

    /// <summary>The current press (valid while <see cref="IsPressed"/>).</summary>
    public PointerEventData CurrentPress => _data;

    /// <summary>Makes sure the router runs on a host (canvases start it on their own; scene-only pointer users call this).</summary>
    public static PointerRouter EnsureRunning(Host host) => host.GetModule<PointerRouter>();

    public override void OnInput()
    {
        var ui = Host.GetModule<UiSystem>();
        ui.Refresh();
        var input = Host.Input;
        var position = input.PointerPosition;

        if (input.PointerPressedThisFrame)
        {
            if (_pressActive) Release(position);
            Press(position);
        }
        else if (_pressActive && input.PointerHeld)
        {
            Move(position, input.PointerDelta);
        }
        if (input.PointerReleasedThisFrame && _pressActive) Release(position);

        _hoverOverUi = RaycastUi(position, out _, out _);
    }

    /// <summary>The topmost UI raycast target under a game-screen point, or null.</summary>
    public GameObject? RaycastUi(Vector2 screenPosition) => RaycastUi(screenPosition, out var hit, out _) ? hit : null;

    private void Press(Vector2 position)
    {
        _data.Reset(position);
        _pressActive = true;
        _downTarget = _clickTarget = _dragTarget = null;

        GameObject? hit;
        if (RaycastUi(position, out hit, out _))
        {
            _pressOverUi = true;
            _data.IsOverUi = true;
        }
        else
        {
            _pressOverUi = false;
            hit = null;
            var pick = Host.Services.Get<IScenePicker>()?.Pick(position);
            if (pick is { } found && found.Target)
            {
                hit = found.Target;
                _data.WorldPosition = found.Point;
            }
        }

        UpdateFocus(hit);
        if (hit is null) return;
        _data.HitObject = hit;
        _downTarget = FindHandlerObject<IPointerDownHandler>(hit);
        _clickTarget = FindHandlerObject<IPointerClickHandler>(hit);
        _dragTarget = FindHandlerObject<IDragHandler>(hit) ?? FindHandlerObject<IBeginDragHandler>(hit);
        _data.PressedObject = _downTarget ?? _clickTarget;
        _data.DragObject = _dragTarget;
        if (_downTarget is not null) Send<IPointerDownHandler>(_downTarget, static (h, d) => h.OnPointerDown(d));
        if (_dragTarget is not null && !_data.UseDragThreshold) BeginDrag();
    }

    private void Move(Vector2 position, Vector2 delta)
    {
        _data.Position = position;
        _data.Delta = delta;
        if (_dragTarget is null) return;
        if (!_data.Dragging)
        {
            if (Vector2.Distance(position, _data.PressPosition) < DRAG_THRESHOLD) return;
            BeginDrag();
        }
        if (delta != Vector2.Zero && Alive(_dragTarget)) Send<IDragHandler>(_dragTarget!, static (h, d) => h.OnDrag(d));
    }

    private void BeginDrag()
    {
        _data.Dragging = true;
        if (!ReferenceEquals(_dragTarget, _data.PressedObject)) _data.EligibleForClick = false;
        if (Alive(_dragTarget)) Send<IBeginDragHandler>(_dragTarget!, static (h, d) => h.OnBeginDrag(d));
    }

    private void Release(Vector2 position)
    {
        _data.Position = position;
        if (_data.PressedObject is not null && Alive(_data.PressedObject))
        {
            Send<IPointerUpHandler>(_data.PressedObject, static (h, d) => h.OnPointerUp(d));
        }

        if (_clickTarget is not null && _data.EligibleForClick && Alive(_clickTarget))
        {
            GameObject? over = null;
            if (_pressOverUi)
            {
                if (RaycastUi(position, out var uiHit, out _)) over = uiHit;
            }
            else
            {
                var pick = Host.Services.Get<IScenePicker>()?.Pick(position);
                if (pick is { } found && found.Target) over = found.Target;
            }
            if (over is not null && ReferenceEquals(FindHandlerObject<IPointerClickHandler>(over), _clickTarget))
            {
                Send<IPointerClickHandler>(_clickTarget, static (h, d) => h.OnPointerClick(d));
            }
        }

        if (_data.Dragging && Alive(_dragTarget)) Send<IEndDragHandler>(_dragTarget!, static (h, d) => h.OnEndDrag(d));
        _data.Dragging = false;
        _pressActive = false;
        _downTarget = _clickTarget = _dragTarget = null;
    }

    private void UpdateFocus(GameObject? hit)
    {
        var ui = Host.GetModule<UiSystem>();
        var field = ui.FocusedField;
        if (field is null) return;
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t.GameObject, field.GameObject)) return;
        }
        field.Blur();
    }

    /// <summary>Hit-tests the canvases top first; false when no UI raycast target is under the point.</summary>
    private bool RaycastUi(Vector2 screenPosition, out GameObject? hit, out Canvas? canvas)
    {
        var ui = Host.GetModule<UiSystem>();
        var screen = ui.ScreenCanvases;
        for (int c = screen.Count - 1; c >= 0; c--)
        {
            if (RaycastCanvas(screen[c], screenPosition, out hit)) { canvas = screen[c]; return true; }
        }
        var world = ui.WorldCanvases;
        for (int c = world.Count - 1; c >= 0; c--)
        {
            if (RaycastCanvas(world[c], screenPosition, out hit)) { canvas = world[c]; return true; }
        }
        hit = null;
        canvas = null;
        return false;
    }

    private static bool RaycastCanvas(Canvas canvas, Vector2 screenPosition, out GameObject? hit)
    {
        hit = null;
        if (!canvas || !canvas.IsActiveAndEnabled || !canvas.ReceivesPointer) return false;
        if (!canvas.ScreenToCanvas(screenPosition, out var point)) return false;
        var nodes = canvas.Nodes;
        for (int i = nodes.Count - 1; i >= 0; i--)
        {
            var node = nodes[i];
            var graphic = node.Graphic;
            if (graphic is null || !graphic.RaycastTarget || !node.BlocksPointer || !graphic || !graphic.IsActiveAndEnabled) continue;
            if (node.HasClip && !node.Clip.Contains(point)) continue;
            if (!Matrix3x2.Invert(node.HitToCanvas, out var inverse)) continue;
            var local = Vector2.Transform(point, inverse);
            if (!node.Rect.Contains(local)) continue;
            if (canvas.TakesOnlyPressable && !IsPressable(graphic.Transform, canvas.Transform)) continue;
            hit = graphic.GameObject;
            return true;
        }
        return false;
    }

    /// <summary>Whether a pointer handler sits on the target or between it and its canvas.</summary>
    private static bool IsPressable(Transform target, Transform canvas)
    {
        for (var t = target; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (component is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler or IBeginDragHandler or IDragHandler
                    && component.IsActiveAndEnabled) return true;
            }
            if (ReferenceEquals(t, canvas)) break;
        }
        return false;
    }

    private static bool Alive(GameObject? go) => go is not null && go && go.ActiveInHierarchy;

    /// <summary>The hit object or its nearest ancestor with an enabled component implementing T.</summary>
    private static GameObject? FindHandlerObject<T>(GameObject hit) where T : class
    {
        for (var t = hit.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsActiveAndEnabled && !components[i].IsDestroyed) return t.GameObject;
            }
        }
        return null;
    }

    private void Send<T>(GameObject target, Action<T, PointerEventData> call) where T : class
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsActiveAndEnabled) continue;
            try { call(handler, _data); }
            catch (Exception e) { Log.Exception(e, $"Pointer handler on '{target.Name}' failed"); }
            if (i >= components.Count) break;
        }
    }
}
