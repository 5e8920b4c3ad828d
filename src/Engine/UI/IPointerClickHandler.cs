namespace PetCart.Engine.UI;

/// <summary>A press went down and came up on this object without turning into a drag. Works on UI elements and, through the scene picker, on scene objects.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
