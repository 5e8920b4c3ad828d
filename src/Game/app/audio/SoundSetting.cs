using PetCart.Game.Data;
using PetCart.Game.Framework;

namespace PetCart.Game.App;

/// <summary>
/// The stored "sound" switch and its change notification: whoever flips the switch goes through
/// <see cref="Set"/>, and every audio controller listening applies the new volumes at once.
/// </summary>
public static class SoundSetting
{
    private static readonly HostLocal<Action?> _changed = new();

    /// <summary>Raised right after the stored switch changed; audio controllers add themselves while enabled.</summary>
    public static event Action? Changed
    {
        add => _changed.Value += value;
        remove => _changed.Value -= value;
    }

    /// <summary>Sound is on only when the stored value is 1 (the default).</summary>
    public static bool IsOn => PrefsManager.Sound;

    /// <summary>Stores the switch and tells the listeners.</summary>
    public static void Set(bool on)
    {
        PrefsManager.Sound = on;
        _changed.Value?.Invoke();
    }
}
