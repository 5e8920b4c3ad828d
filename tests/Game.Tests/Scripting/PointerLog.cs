using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.Tests.Scripting;

/// <summary>Writes the pointer events its object receives as "name.event" (a drag's end with its screen point) into a shared list.</summary>
public sealed class PointerLog : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> Events { get; set; } = new();

    /// <summary>How the events name this object (its own name when not set).</summary>
    public string? Id { get; set; }

    private string Who => Id ?? GameObject.Name;

    public void OnPointerDown(PointerEventData eventData) => Events.Add($"{Who}.down");

    public void OnPointerUp(PointerEventData eventData) => Events.Add($"{Who}.up");

    public void OnPointerClick(PointerEventData eventData) => Events.Add($"{Who}.click");

    public void OnBeginDrag(PointerEventData eventData) => Events.Add($"{Who}.begin-drag");

    public void OnDrag(PointerEventData eventData)
    {
    }

    public void OnEndDrag(PointerEventData eventData) => Events.Add($"{Who}.end-drag at ({eventData.Position.X:0}, {eventData.Position.Y:0})");
}
