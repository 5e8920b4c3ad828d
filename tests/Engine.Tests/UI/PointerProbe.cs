using PetCart.Engine.UI;

namespace PetCart.Engine.Tests.UI;

/// <summary>Writes every pointer event it receives as "name.event" into a shared list.</summary>
public sealed class PointerProbe : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public List<string> Events { get; set; } = new();

    public void OnPointerDown(PointerEventData eventData) => Events.Add($"{GameObject.Name}.down");
    public void OnPointerUp(PointerEventData eventData) => Events.Add($"{GameObject.Name}.up");
    public void OnPointerClick(PointerEventData eventData) => Events.Add($"{GameObject.Name}.click");
}
