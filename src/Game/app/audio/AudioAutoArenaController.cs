using PetCart.Engine;

namespace PetCart.Game.App;

/// <summary>
/// The arena's sounds: its theme restarts on its own source at half volume, every other cue is a one-shot.
/// Follows the stored "sound" switch at start and at once whenever it changes.
/// </summary>
public sealed class AudioAutoArenaController : ArenaSounds<AudioAutoArenaEvent>
{
    public const float THEME_VOLUME = 0.5f;

    public AudioSource? sourceGameplayTheme;

    public AudioClip? soundStart;

    /// <summary>The theme at <see cref="THEME_VOLUME"/> when sound is on, 0 when off.</summary>
    protected override void SetLoopVolume(bool soundOn)
    {
        if (sourceGameplayTheme is not null) sourceGameplayTheme.Volume = soundOn ? THEME_VOLUME : 0f;
    }

    public override void OnEvent(AudioAutoArenaEvent cue)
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

    public void PlaySoundStart() => PlaySoundOneShot(soundStart);

    /// <summary>Restarts the looping theme.</summary>
    public void PlayGameplayTheme() => sourceGameplayTheme?.Play();
}
