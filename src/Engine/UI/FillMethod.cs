namespace PetCart.Engine.UI;

/// <summary>How a filled image grows with its fill amount.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    /// <summary>A sweep about the centre (rings, timers, pie slices).</summary>
    Radial360,
}
