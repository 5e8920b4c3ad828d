namespace PetCart.Engine;

/// <summary>
/// Vibration on a machine without a motor: each request is kept (tests read <see cref="Requests"/>; the oldest
/// half is dropped once <see cref="MAX_KEPT"/> are kept) and the first of each length is logged. Requests come
/// with every pickup, so the list is made at its full size.
/// </summary>
public sealed class VibrationLog : IVibrationService
{
    public const int MAX_KEPT = 256;

    private readonly List<VibrationRequest> _requests = new(MAX_KEPT);
    private readonly HashSet<long> _loggedLengths = new();

    public IReadOnlyList<VibrationRequest> Requests => _requests;

    public bool IsInitialised { get; private set; }

    public void Init()
    {
        IsInitialised = true;
        Keep(new VibrationRequest(VibrationKind.Init));
        Log.Info("Vibration ready (no motor on this device).");
    }

    public void Vibrate(long milliseconds)
    {
        Keep(new VibrationRequest(VibrationKind.Vibrate, milliseconds));
        // Each length is logged once: a line per pickup would only fill the log (and grow it in steady play).
        if (!Log.Enabled || !_loggedLengths.Add(milliseconds)) return;
        Log.Info($"Vibration: {milliseconds} ms.");
    }

    public void VibrateErrorPattern()
    {
        Keep(new VibrationRequest(VibrationKind.ErrorPattern));
        Log.Info("Vibration: error pattern.");
    }

    private void Keep(VibrationRequest request)
    {
        if (_requests.Count >= MAX_KEPT) _requests.RemoveRange(0, MAX_KEPT / 2);
        _requests.Add(request);
    }
}
