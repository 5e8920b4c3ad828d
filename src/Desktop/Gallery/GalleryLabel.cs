using PetCart.Engine;

namespace PetCart.Desktop.Gallery;

/// <summary>A caption the gallery draws on screen at its object's position.</summary>
public sealed class GalleryLabel : Component
{
    public string Text { get; set; } = "";

    /// <summary>Captions of row titles are drawn larger.</summary>
    public bool IsTitle { get; set; }
}
