namespace PetCart.Engine;

/// <summary>
/// Where sound goes: the window plugs in the real device; without one, <see cref="HeadlessAudioOutput"/> records
/// what would have played. Voices are integer handles (never 0); a handle of a voice that ended is ignored.
/// Called on the main thread only.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Starts a voice at once; returns its handle, or 0 when nothing could play.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    void Stop(int voice);

    void Pause(int voice);

    void Resume(int voice);

    void SetVolume(int voice, float volume);

    void SetPitch(int voice, float pitch);

    /// <summary>True until the voice is stopped or, when not looping, its clip has played to the end (paused voices count).</summary>
    bool IsPlaying(int voice);

    /// <summary>Gets a clip ready to play without delay (upload); optional.</summary>
    void Prepare(AudioClip clip);

    /// <summary>Once a frame, after LateUpdate, with the frame's unscaled seconds: ends finished voices, keeps loops going.</summary>
    void Update(float unscaledDeltaTime);
}
