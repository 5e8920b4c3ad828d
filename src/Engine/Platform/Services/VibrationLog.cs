namespace PetCart.Engine;

/// <summary>Vibration on a machine without a motor: each request is logged and kept (tests read <see cref="Requests"/>).</summary>
public sealed class VibrationLog : IVibrationService
{
    private readonly List<VibrationRequest> _requests = new();

    public IReadOnlyList<VibrationRequest> Requests => _requests;

    public bool IsInitialised { get; private set; }

    public void Init()
    {
        IsInitialised = true;
        _requests.Add(new VibrationRequest(VibrationKind.Init));
        Log.Info("Vibration ready (no motor on this device).");
    }

    public void Vibrate(long milliseconds)
    {
        _requests.Add(new VibrationRequest(VibrationKind.Vibrate, milliseconds));
        Log.Info($"Vibration: {milliseconds} ms.");
    }

    public void VibrateErrorPattern()
    {
        _requests.Add(new VibrationRequest(VibrationKind.ErrorPattern));
        Log.Info("Vibration: error pattern.");
    }
}
