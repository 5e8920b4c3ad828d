namespace PetCart.Engine.UI;

/// <summary>The press that went down on this object was released, wherever the pointer is now. Works on UI elements and, through the scene picker, on scene objects.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
