namespace PetCart.Engine;

/// <summary>How a camera brain moves from one virtual camera to the next.</summary>
public enum CameraBlendStyle
{
    /// <summary>Slow start, slow end.</summary>
    EaseInOut,
    Linear,
    /// <summary>Jumps at once.</summary>
    Cut,
}
