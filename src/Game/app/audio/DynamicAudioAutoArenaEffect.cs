using PetCart.Engine;

namespace PetCart.Game.App;

/// <summary>An arena effect's sound: started from the beginning each time the effect object is enabled, unless sound is off.</summary>
public sealed class DynamicAudioAutoArenaEffect : Component
{
    public const float VOLUME = 0.6f;

    public AudioSource? audioSource;

    protected override void OnEnable()
    {
        if (audioSource is null) return;
        bool on = SoundSetting.IsOn;
        audioSource.Volume = on ? VOLUME : 0f;
        audioSource.Stop();
        if (on) audioSource.Play();
    }
}
