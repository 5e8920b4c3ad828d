namespace PetCart.Engine;

/// <summary>
/// A custom procedural motion: the offset of one part at a point of the state's pass (0 to 1), given the seconds
/// spent in the state and the state's amplitude.
/// </summary>
public delegate PoseOffset PoseFunction(PoseRole role, float normalizedTime, float seconds, float amplitude);
