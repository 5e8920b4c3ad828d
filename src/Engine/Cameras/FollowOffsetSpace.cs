namespace PetCart.Engine;

/// <summary>How a virtual camera's follow offset is read.</summary>
public enum FollowOffsetSpace
{
    /// <summary>In the target's frame, turning only with the target's heading (stays level on slopes).</summary>
    TargetYaw,
    /// <summary>In the target's full frame (pitch and roll included).</summary>
    Target,
    /// <summary>In world axes, whatever the target faces.</summary>
    World,
}
