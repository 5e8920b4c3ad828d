namespace PetCart.Engine;

/// <summary>The device's vibration: initialisation, a vibration of some milliseconds, a short error pattern.</summary>
public interface IVibrationService
{
    void Init();

    void Vibrate(long milliseconds);

    void VibrateErrorPattern();
}

public enum VibrationKind
{
    Init = 0,
    Vibrate = 1,
    ErrorPattern = 2,
}

/// <summary>One request made of the vibration service.</summary>
public readonly record struct VibrationRequest(VibrationKind Kind, long Milliseconds = 0);
