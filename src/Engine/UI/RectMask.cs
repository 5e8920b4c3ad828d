namespace PetCart.Engine.UI;

/// <summary>Clips the drawing and the hit tests of everything below to this element's rectangle (scroll views).</summary>
public sealed class RectMask : Component
{
}
