using PetCart.Engine;

namespace PetCart.Game.App;

/// <summary>
/// The sounds of battle effects: every cue but Charging plays its clip once on the one-shot source; Charging
/// starts (isPlay true, from the beginning) or stops the charge loop. Follows the stored "sound" switch.
/// </summary>
public sealed class AudioArenaController : ArenaSounds<AudioArenaEvent>
{
    public AudioSource? sourceCharge;

    public AudioClip? soundSummon;
    public AudioClip? soundFireFireball;
    public AudioClip? soundFireFrostball;
    public AudioClip? soundFireWater;
    public AudioClip? soundFireLightning;
    public AudioClip? soundFireShadow;
    public AudioClip? soundExplosionFire;
    public AudioClip? soundExplosionFrost;
    public AudioClip? soundExplosionWater;
    public AudioClip? soundExplosionLightning;
    public AudioClip? soundExplosionShadow;

    /// <summary>The charge loop, like the one-shots, at full volume when sound is on, 0 when off.</summary>
    protected override void SetLoopVolume(bool soundOn)
    {
        if (sourceCharge is not null) sourceCharge.Volume = soundOn ? 1f : 0f;
    }

    public override void OnEvent(AudioArenaEvent cue)
    {
        if (cue.audioEventType == AudioArenaEventType.Charging)
        {
            if (cue.isPlay) StartPlayingChargeSound();
            else StopPlayingChargeSound();
            return;
        }
        PlaySoundOneShot(ClipOf(cue.audioEventType));
    }

    /// <summary>The clip a one-shot cue plays; none for Charging and unknown values.</summary>
    public AudioClip? ClipOf(AudioArenaEventType type) => type switch
    {
        AudioArenaEventType.Summon => soundSummon,
        AudioArenaEventType.FireFireball => soundFireFireball,
        AudioArenaEventType.FireFrostball => soundFireFrostball,
        AudioArenaEventType.FireLightning => soundFireLightning,
        AudioArenaEventType.FireWater => soundFireWater,
        AudioArenaEventType.FireShadow => soundFireShadow,
        AudioArenaEventType.ExplosionFireball => soundExplosionFire,
        AudioArenaEventType.ExplosionFrostball => soundExplosionFrost,
        AudioArenaEventType.ExplosionLightning => soundExplosionLightning,
        AudioArenaEventType.ExplosionWater => soundExplosionWater,
        AudioArenaEventType.ExplosionShadow => soundExplosionShadow,
        AudioArenaEventType.Win => soundWin,
        AudioArenaEventType.Lose => soundLose,
        AudioArenaEventType.Cheers => soundCheers,
        AudioArenaEventType.Awh => soundAwh,
        _ => null,
    };

    public void PlaySoundSummon() => PlaySoundOneShot(soundSummon);
    public void PlaySoundFireFireball() => PlaySoundOneShot(soundFireFireball);
    public void PlaySoundFireFrostball() => PlaySoundOneShot(soundFireFrostball);
    public void PlaySoundFireWater() => PlaySoundOneShot(soundFireWater);
    public void PlaySoundFireLightning() => PlaySoundOneShot(soundFireLightning);
    public void PlaySoundFireShadow() => PlaySoundOneShot(soundFireShadow);
    public void PlaySoundExplosionFire() => PlaySoundOneShot(soundExplosionFire);
    public void PlaySoundExplosionFrost() => PlaySoundOneShot(soundExplosionFrost);
    public void PlaySoundExplosionWater() => PlaySoundOneShot(soundExplosionWater);
    public void PlaySoundExplosionLightning() => PlaySoundOneShot(soundExplosionLightning);
    public void PlaySoundExplosionShadow() => PlaySoundOneShot(soundExplosionShadow);

    /// <summary>Restarts the charge loop from the beginning.</summary>
    public void StartPlayingChargeSound()
    {
        if (sourceCharge is null) return;
        if (sourceCharge.IsPlaying) sourceCharge.Stop();
        sourceCharge.Play();
    }

    public void StopPlayingChargeSound()
    {
        if (sourceCharge is { IsPlaying: true }) sourceCharge.Stop();
    }
}
