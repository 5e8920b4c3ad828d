using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.App;

/// <summary>
/// The arena's sounds: its theme restarts on its own source at half volume, every other cue is a one-shot.
/// Follows the stored "sound" switch at start and at once whenever it changes.
/// </summary>
public sealed class AudioAutoArenaController : Component, EventListener<AudioAutoArenaEvent>
{
    public const float THEME_VOLUME = 0.5f;

    public AudioSource? sourceOneShot;
    public AudioSource? sourceGameplayTheme;

    public AudioClip? soundStart;
    public AudioClip? soundCheers;
    public AudioClip? soundAwh;
    public AudioClip? soundWin;
    public AudioClip? soundLose;
    public AudioClip? soundButton;
    public AudioClip? soundClaimX3;

    protected override void OnEnable()
    {
        this.EventStartListening<AudioAutoArenaEvent>();
        SoundSetting.Changed += ChangeSoundVolumn;
        ChangeSoundVolumn();
    }

    protected override void OnDisable()
    {
        this.EventStopListening<AudioAutoArenaEvent>();
        SoundSetting.Changed -= ChangeSoundVolumn;
    }

    protected override void Start() => ChangeSoundVolumn();

    /// <summary>One-shots at full volume and the theme at <see cref="THEME_VOLUME"/> when sound is on; all 0 when off.</summary>
    public void ChangeSoundVolumn()
    {
        bool on = SoundSetting.IsOn;
        if (sourceOneShot is not null) sourceOneShot.Volume = on ? 1f : 0f;
        if (sourceGameplayTheme is not null) sourceGameplayTheme.Volume = on ? THEME_VOLUME : 0f;
    }

    public void OnEvent(AudioAutoArenaEvent cue)
    {
        switch (cue)
        {
            case AudioAutoArenaEvent.PlayTheme: PlayGameplayTheme(); break;
            case AudioAutoArenaEvent.Start: PlaySoundStart(); break;
            case AudioAutoArenaEvent.Win: PlaySoundWin(); break;
            case AudioAutoArenaEvent.Lose: PlaySoundLose(); break;
            case AudioAutoArenaEvent.Cheers: PlaySoundCheers(); break;
            case AudioAutoArenaEvent.Awh: PlaySoundAwh(); break;
            case AudioAutoArenaEvent.Click: PlaySoundButton(); break;
            case AudioAutoArenaEvent.Unlock: PlaySoundClaimx3(); break;
        }
    }

    public void PlaySoundButton() => PlaySoundOneShot(soundButton);

    public void PlaySoundClaimx3() => PlaySoundOneShot(soundClaimX3);

    public void PlaySoundStart() => PlaySoundOneShot(soundStart);

    public void PlaySoundCheers() => PlaySoundOneShot(soundCheers);

    public void PlaySoundAwh() => PlaySoundOneShot(soundAwh);

    public void PlaySoundWin() => PlaySoundOneShot(soundWin);

    public void PlaySoundLose() => PlaySoundOneShot(soundLose);

    public void PlaySoundOneShot(AudioClip? clip)
    {
        if (clip is not null) sourceOneShot?.PlayOneShot(clip);
    }

    /// <summary>Restarts the looping theme.</summary>
    public void PlayGameplayTheme() => sourceGameplayTheme?.Play();
}
