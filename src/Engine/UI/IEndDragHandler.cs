namespace PetCart.Engine.UI;

/// <summary>The drag this object took ended with the release. Works on UI elements and, through the scene picker, on scene objects.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
