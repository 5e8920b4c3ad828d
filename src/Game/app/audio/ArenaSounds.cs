using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.App;

/// <summary>
/// What the two arenas' sound controllers share: the cues they hear on the bus, the crowd, result and button
/// clips played once on the one-shot source, and following the stored "sound" switch at start and at once
/// whenever it changes.
/// </summary>
public abstract class ArenaSounds<TCue> : Component, EventListener<TCue>
{
    public AudioSource? sourceOneShot;

    public AudioClip? soundCheers;
    public AudioClip? soundAwh;
    public AudioClip? soundWin;
    public AudioClip? soundLose;
    public AudioClip? soundButton;
    public AudioClip? soundClaimX3;

    protected override void OnEnable()
    {
        this.EventStartListening<TCue>();
        SoundSetting.Changed += ChangeSoundVolumn;
        ChangeSoundVolumn();
    }

    protected override void OnDisable()
    {
        this.EventStopListening<TCue>();
        SoundSetting.Changed -= ChangeSoundVolumn;
    }

    protected override void Start() => ChangeSoundVolumn();

    /// <summary>Sets every source's volume for the switch: the one-shots at full volume when on, all 0 when off.</summary>
    public void ChangeSoundVolumn()
    {
        bool on = SoundSetting.IsOn;
        if (sourceOneShot is not null) sourceOneShot.Volume = on ? 1f : 0f;
        SetLoopVolume(on);
    }

    /// <summary>The volume of the controller's own looping source for the switch.</summary>
    protected abstract void SetLoopVolume(bool soundOn);

    public abstract void OnEvent(TCue cue);

    public void PlaySoundButton() => PlaySoundOneShot(soundButton);
    public void PlaySoundClaimx3() => PlaySoundOneShot(soundClaimX3);
    public void PlaySoundCheers() => PlaySoundOneShot(soundCheers);
    public void PlaySoundAwh() => PlaySoundOneShot(soundAwh);
    public void PlaySoundWin() => PlaySoundOneShot(soundWin);
    public void PlaySoundLose() => PlaySoundOneShot(soundLose);

    public void PlaySoundOneShot(AudioClip? clip)
    {
        if (clip is not null) sourceOneShot?.PlayOneShot(clip);
    }
}
