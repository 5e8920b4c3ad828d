namespace PetCart.Engine;

/// <summary>The device's vibration: initialisation, a vibration of some milliseconds, a short error pattern.</summary>
public interface IVibrationService
{
    void Init();

    void Vibrate(long milliseconds);

    void VibrateErrorPattern();
}
