namespace PetCart.Engine.UI;

/// <summary>
/// Where a fill starts: the left or right edge (horizontal), the bottom or top edge (vertical), or the
/// direction the sweep starts towards (radial). Default means left, bottom and top respectively.
/// </summary>
public enum FillOrigin
{
    Default,
    Left,
    Right,
    Bottom,
    Top,
}
