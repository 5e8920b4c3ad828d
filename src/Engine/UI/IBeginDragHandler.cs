namespace PetCart.Engine.UI;

/// <summary>The press on this object moved past the drag threshold (or at once when the threshold is off). Works on UI elements and, through the scene picker, on scene objects.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
