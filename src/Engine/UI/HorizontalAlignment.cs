/*
 * Picks where a label places each laid-out line across its rectangle.
 */
namespace PetCart.Engine.UI;

public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}
