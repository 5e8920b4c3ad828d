using PetCart.Game.Data;
using PetCart.Game.Framework;

namespace PetCart.Game.App;

/// <summary>
/// The stored "sound" switch and its change notification: whoever flips the switch goes through
/// <see cref="Set"/>, and every audio controller listening applies the new volumes at once.
/// </summary>
public static class SoundSetting
{
    static SoundSetting() => GameStatics.Register(() => Changed = null);

    /// <summary>Raised right after the stored switch changed; audio controllers add themselves while enabled.</summary>
    public static event Action? Changed;

    /// <summary>Sound is on only when the stored value is 1 (the default).</summary>
    public static bool IsOn => PrefsManager.Sound;

    /// <summary>Stores the switch and tells the listeners.</summary>
    public static void Set(bool on)
    {
        PrefsManager.Sound = on;
        Changed?.Invoke();
    }
}
