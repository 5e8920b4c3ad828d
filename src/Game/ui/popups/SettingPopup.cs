using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.Data;

namespace PetCart.Game.UI;

/// <summary>
/// Switches sound and vibration. Both are stored settings; a sound switch is heard at once (every audio
/// controller applies it), a vibration switch applies to the next vibration.
/// </summary>
public sealed class SettingPopup : BasePopup
{
    public Image? soundOnToggle;
    public Image? soundOffToggle;
    public Image? vibrationOnToggle;
    public Image? vibrationOffToggle;

    protected override void OnShow()
    {
        base.OnShow();
        ShowSound(PrefsManager.Sound);
        ShowVibration(PrefsManager.Vibration);
    }

    /// <summary>The sound button: flips the stored "sound" switch.</summary>
    public void TurnSound()
    {
        bool on = !PrefsManager.Sound;
        SoundSetting.Set(on);
        ShowSound(on);
    }

    /// <summary>The vibration button: flips the stored "vibration" switch.</summary>
    public void TurnVibration()
    {
        bool on = !PrefsManager.Vibration;
        PrefsManager.Vibration = on;
        ShowVibration(on);
    }

    public void PrivacyPolicy()
    {
    }

    private void ShowSound(bool on)
    {
        soundOnToggle?.GameObject.SetActive(on);
        soundOffToggle?.GameObject.SetActive(!on);
    }

    private void ShowVibration(bool on)
    {
        vibrationOnToggle?.GameObject.SetActive(on);
        vibrationOffToggle?.GameObject.SetActive(!on);
    }
}
