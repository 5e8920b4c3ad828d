using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.Runner;

/// <summary>A UI element that hands its presses and releases to handlers wired in the scene.</summary>
public sealed class InteracableField : Component, IPointerDownHandler, IPointerUpHandler
{
    public readonly UiEvent onPointerDown = new();
    public readonly UiEvent onPointerUp = new();

    public void OnPointerDown(PointerEventData eventData) => onPointerDown.Invoke();

    public void OnPointerUp(PointerEventData eventData) => onPointerUp.Invoke();
}
