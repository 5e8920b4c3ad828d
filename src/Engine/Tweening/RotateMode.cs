namespace PetCart.Engine;

/// <summary>How a rotation tween travels to its end angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way between the two orientations (at most half a turn).</summary>
    Shortest,
    /// <summary>Each Euler angle moves the full way to its end value, so 720 about Y turns twice.</summary>
    Beyond360,
}
