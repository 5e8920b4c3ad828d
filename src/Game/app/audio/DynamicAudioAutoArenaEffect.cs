using PetCart.Engine;

namespace PetCart.Game.App;

/// <summary>
/// An arena effect's sound: started from the beginning each time the effect object is enabled, unless sound
/// is off; a sound switch while it plays applies at once.
/// </summary>
public sealed class DynamicAudioAutoArenaEffect : Component
{
    public const float VOLUME = 0.6f;

    public AudioSource? audioSource;

    protected override void OnEnable()
    {
        SoundSetting.Changed += ApplyVolume;
        if (audioSource is null) return;
        ApplyVolume();
        audioSource.Stop();
        if (SoundSetting.IsOn) audioSource.Play();
    }

    protected override void OnDisable() => SoundSetting.Changed -= ApplyVolume;

    private void ApplyVolume()
    {
        if (audioSource is not null) audioSource.Volume = SoundSetting.IsOn ? VOLUME : 0f;
    }
}
