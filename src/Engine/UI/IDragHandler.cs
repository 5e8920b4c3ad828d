namespace PetCart.Engine.UI;

/// <summary>Each frame the pointer moves during a drag that this object took. Works on UI elements and, through the scene picker, on scene objects.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
