/*
 * Lists three vertical placements; Top is zero, so an unset field means Top.
 */
namespace PetCart.Engine.UI;

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
