using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.UI;

/// <summary>
/// The loading bars' parts: a filled image that the scene loaders fill, an icon and a caption. It has no
/// behaviour of its own; the loaders drive the image.
/// </summary>
public sealed class ProgressBar : Component
{
    public Image? image;
    public RectTransform? icon;
    public Label? text;

    /// <summary>The bar's fill, 0 to 1 (0 without an image).</summary>
    public float Fill
    {
        get => image?.FillAmount ?? 0f;
        set
        {
            if (image is not null) image.FillAmount = value;
        }
    }
}
