namespace PetCart.Engine.UI;

/// <summary>A press landed on this object (or a child without its own handler), right after input is read. Works on UI elements and, through the scene picker, on scene objects.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
