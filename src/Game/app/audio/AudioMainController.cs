using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.App;

/// <summary>
/// Turns the runner's and the island's sound cues into sounds. Loops and repeated pickups restart their own
/// source; short effects are layered as one-shots on <see cref="sourceOneShot"/>. Every source follows the
/// stored "sound" switch, at start and at once whenever the switch changes.
/// </summary>
public sealed class AudioMainController : Component, EventListener<AudioMainEvent>
{
    public const float MUSIC_VOLUME = 0.4f;

    public AudioSource? sourceEatFruit;
    public AudioSource? soundFeedFruit;
    public AudioSource? sourceEatCoin;
    public AudioSource? sourceHit;
    public AudioSource? sourceItem;
    /// <summary>The island finish music.</summary>
    public AudioSource? music;
    public AudioSource? sourceOneShot;
    /// <summary>Follows the switch; nothing plays it.</summary>
    public AudioSource? sourceRun;
    public AudioSource? sourceEarthQuake;

    public AudioClip? soundFly;
    public AudioClip? soundLandGround;
    public AudioClip? soundFinish;
    public AudioClip? soundEvolve;
    public AudioClip? soundButton;
    public AudioClip? soundClaimX3;
    public AudioClip? soundUnlock;
    public AudioClip? soundBoostedSmoke;
    public AudioClip? soundBoostedFire;
    public AudioClip? musicBg;

    protected override void OnEnable()
    {
        this.EventStartListening<AudioMainEvent>();
        SoundSetting.Changed += ChangeSoundVolumn;
        ChangeSoundVolumn();
    }

    protected override void OnDisable()
    {
        this.EventStopListening<AudioMainEvent>();
        SoundSetting.Changed -= ChangeSoundVolumn;
    }

    protected override void Start() => ChangeSoundVolumn();

    /// <summary>Sets every source's volume from the stored switch: full (the music at <see cref="MUSIC_VOLUME"/>) or 0.</summary>
    public void ChangeSoundVolumn()
    {
        float volume = SoundSetting.IsOn ? 1f : 0f;
        SetVolume(sourceEatFruit, volume);
        SetVolume(soundFeedFruit, volume);
        SetVolume(sourceEatCoin, volume);
        SetVolume(sourceHit, volume);
        SetVolume(sourceItem, volume);
        SetVolume(sourceOneShot, volume);
        SetVolume(sourceRun, volume);
        SetVolume(sourceEarthQuake, volume);
        // The music keeps its own level, so that switching sound back on does not make it louder than it started.
        SetVolume(music, volume * MUSIC_VOLUME);
    }

    public void OnEvent(AudioMainEvent cue)
    {
        switch (cue.audioEventType)
        {
            case AudioMainEventType.EatFruit: PlaySoundEatFruit(); break;
            case AudioMainEventType.EatCoin: PlaySoundEatCoin(); break;
            case AudioMainEventType.EatItem: PlaySoundItem(); break;
            case AudioMainEventType.BoostedRunSmoke: PlaySoundBoostedSmoke(); break;
            case AudioMainEventType.BoostedRunFire: PlaySoundBoostedFire(); break;
            case AudioMainEventType.StartFly: PlaySoundFly(); break;
            case AudioMainEventType.GroundLand: PlaySoundLandGround(); break;
            case AudioMainEventType.Hit: PlaySoundHit(); break;
            case AudioMainEventType.Finish:
                PlaySoundFinish();
                PlayFinishMusic();
                break;
            case AudioMainEventType.FeedFruit: PlaySoundFeedFruit(); break;
            case AudioMainEventType.DragonRevolution: PlaySoundEvolve(); break;
            case AudioMainEventType.UnlockDragon:
                PlaySoundUnlock();
                PlaySoundFinish();
                break;
            case AudioMainEventType.EarthQuake: PlaySoundEarthQuake(cue.isPlay); break;
        }
    }

    public void PlaySoundButton() => PlaySoundOneShot(soundButton);

    public void PlaySoundClaimX3() => PlaySoundOneShot(soundClaimX3);

    public void PlaySoundUnlock() => PlaySoundOneShot(soundUnlock);

    public void PlaySoundFly() => PlaySoundOneShot(soundFly);

    public void PlaySoundLandGround() => PlaySoundOneShot(soundLandGround);

    public void PlaySoundFinish() => PlaySoundOneShot(soundFinish);

    public void PlaySoundEvolve() => PlaySoundOneShot(soundEvolve);

    public void PlaySoundBoostedFire() => PlaySoundOneShot(soundBoostedFire);

    public void PlaySoundBoostedSmoke() => PlaySoundOneShot(soundBoostedSmoke);

    public void PlaySoundEatFruit() => Restart(sourceEatFruit);

    public void PlaySoundEatCoin() => Restart(sourceEatCoin);

    public void PlaySoundFeedFruit() => Restart(soundFeedFruit);

    public void PlaySoundHit() => Restart(sourceHit);

    public void PlaySoundItem() => Restart(sourceItem);

    /// <summary>Plays a clip once over whatever the one-shot source plays.</summary>
    public void PlaySoundOneShot(AudioClip? clip)
    {
        if (clip is not null) sourceOneShot?.PlayOneShot(clip);
    }

    /// <summary>Starts the looping finish music from the start, silent while sound is off.</summary>
    public void PlayFinishMusic()
    {
        if (music is null) return;
        music.Volume = SoundSetting.IsOn ? MUSIC_VOLUME : 0f;
        music.Loop = true;
        music.Clip = musicBg;
        music.Play();
    }

    /// <summary>Starts or stops the earthquake rumble.</summary>
    public void PlaySoundEarthQuake(bool play)
    {
        if (sourceEarthQuake is null) return;
        if (play) sourceEarthQuake.Play();
        else sourceEarthQuake.Stop();
    }

    /// <summary>Kept for the run cue's callers; the run makes no sound.</summary>
    public void PlaySoundRun(bool play)
    {
    }

    private static void Restart(AudioSource? source) => source?.Play();

    private static void SetVolume(AudioSource? source, float volume)
    {
        if (source is not null) source.Volume = volume;
    }
}
