namespace PetCart.Engine.UI;

/// <summary>
/// A floating joystick. Its own element is the area that takes presses (give it a raycast target, for
/// example a transparent image); a press there brings the stick up under the finger,
/// dragging moves the knob, and the release hides it again. <see cref="Direction"/> is the knob's offset as
/// a fraction of <see cref="Radius"/>: its length runs from 0 to 1 and it points where the finger is; the
/// base comes up where the press began, so a press that does not move gives no direction.
/// Updated during input routing, so Update and the fixed steps read this frame's value.
/// </summary>
public sealed class OnScreenStick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private RectTransform? _area;
    private Vector2 _center;

    /// <summary>The stick's base (moved under the press); hidden while released when <see cref="HideWhenReleased"/>.</summary>
    public RectTransform? Background { get; set; }

    /// <summary>The knob, a child of the background, moved by the finger.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>How far the knob travels from the centre, in canvas units.</summary>
    public float Radius { get; set; } = 140f;

    /// <summary>Directions shorter than this fraction of the radius read as none.</summary>
    public float DeadZone { get; set; }

    public bool HideWhenReleased { get; set; } = true;

    public bool Held { get; private set; }

    /// <summary>The finger's offset from the stick's centre over the radius (length 0..1); zero while released.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    public RectTransform Area => _area ??= RectTransform.Of(GameObject);

    protected internal override void Start()
    {
        if (HideWhenReleased && !Held) Background?.GameObject.SetActive(false);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        eventData.UseDragThreshold = false;
        if (!Area.ScreenPointToLocalPoint(eventData.Position, out var local)) return;
        // The base comes up exactly where the press began, even by an edge (where it may show cut): a base
        // pushed inwards would put the knob off its centre and walk the player before the finger moves.
        _center = local;
        Held = true;
        if (Background is not null)
        {
            Background.GameObject.SetActive(true);
            Background.Transform.LocalPosition = new Vector3(_center, Background.Transform.LocalPosition.Z);
        }
        Track(local);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!Held) return;
        if (Area.ScreenPointToLocalPoint(eventData.Position, out var local)) Track(local);
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    protected internal override void OnDisable() => Release();

    private void Track(Vector2 local)
    {
        var offset = local - _center;
        float radius = MathF.Max(Radius, 1e-3f);
        var direction = offset / radius;
        float length = direction.Length();
        if (length > 1f) direction /= length;
        if (length < DeadZone) direction = Vector2.Zero;
        Direction = direction;
        if (Handle is not null) Handle.AnchoredPosition = direction * radius;
    }

    private void Release()
    {
        Held = false;
        Direction = Vector2.Zero;
        if (Handle is not null) Handle.AnchoredPosition = Vector2.Zero;
        if (HideWhenReleased && Background is not null) Background.GameObject.SetActive(false);
    }
}
