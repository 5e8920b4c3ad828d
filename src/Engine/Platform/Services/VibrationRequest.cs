namespace PetCart.Engine;

/// <summary>One request made of the vibration service.</summary>
public readonly record struct VibrationRequest(VibrationKind Kind, long Milliseconds = 0);
