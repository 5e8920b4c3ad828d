using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.Runner;

/// <summary>
/// The invisible full-screen field the run is played on. While a finger is down on it, it measures every
/// frame how far the finger moved since the previous frame, in touch units (<see cref="adjusted"/> per pixel).
/// Runs before the steering reads it.
/// </summary>
[ExecutionOrder(-100)]
public sealed class FixedTouchField : Component, IPointerDownHandler, IPointerUpHandler
{
    public float adjusted = 0.1f;
    public Vector2 TouchDist;
    public Vector2 LastTouchDist;
    public Vector2 PointerOld;
    public int PointerId;
    public bool Pressed;

    public readonly UiEvent pointerDown = new();
    public readonly UiEvent pointerUp = new();
    public readonly UiEvent pointerHold = new();

    public bool IsPressed => Pressed;

    public void OnPointerDown(PointerEventData eventData)
    {
        pointerDown.Invoke();
        Pressed = true;
        PointerId = eventData.PointerId;
        PointerOld = adjusted * eventData.Position;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        pointerUp.Invoke();
        Pressed = false;
    }

    protected override void Start() => LastTouchDist = Vector2.Zero;

    protected override void OnDisable()
    {
        Pressed = false;
        LastTouchDist = Vector2.Zero;
    }

    protected override void Update()
    {
        if (!Pressed)
        {
            TouchDist = Vector2.Zero;
            return;
        }
        pointerHold.Invoke();
        var p = PointerId == 0 && Input.TouchCount > 0 ? Input.GetTouch(0).Position : Input.MousePosition;
        TouchDist = adjusted * p - PointerOld;
        PointerOld = adjusted * p;
        LastTouchDist = TouchDist;
    }
}
