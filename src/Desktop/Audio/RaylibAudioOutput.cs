using PetCart.Engine;
using Raylib_cs;

namespace PetCart.Desktop.Audio;

/// <summary>
/// Plays the engine's voices through Raylib's audio device. When the window starts it opens the device and
/// becomes the host's <see cref="IAudioOutput"/>; with no device it says so once and leaves the silent headless
/// output in place. Each clip is uploaded once (as 16-bit samples) with a few aliases, so the same clip can
/// overlap itself; looping voices are started again when they reach their end. Main thread only.
/// </summary>
internal sealed class RaylibAudioOutput : IAudioOutput, IDesktopPlugin
{
    private const int COPIES_PER_CLIP = 4;

    private readonly Dictionary<AudioClip, UploadedClip> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, VoiceState> _voices = new();
    private readonly List<int> _finished = new();
    private int _nextVoice = 1;
    private bool _deviceOpen;

    /// <summary>After the window opens: opens the audio device and plugs this output into the host.</summary>
    public void OnStart(Host host)
    {
        try
        {
            Raylib.InitAudioDevice();
            _deviceOpen = Raylib.IsAudioDeviceReady();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException)
        {
            _deviceOpen = false;
        }
        if (!_deviceOpen)
        {
            Log.Info("No audio device: the game runs without sound.");
            return;
        }
        host.Services.Set<IAudioOutput>(this);
    }

    /// <summary>Before the window closes: stops every voice, releases the copies and clips, closes the device.</summary>
    public void OnShutdown(Host host)
    {
        if (!_deviceOpen) return;
        foreach (var clip in _clips.Values)
        {
            for (int i = clip.Copies.Length - 1; i >= 1; i--) Raylib.UnloadSoundAlias(clip.Copies[i]);
            Raylib.UnloadSound(clip.Copies[0]);
        }
        _clips.Clear();
        _voices.Clear();
        Raylib.CloseAudioDevice();
        _deviceOpen = false;
    }

    /// <inheritdoc />
    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (!_deviceOpen || clip.Frames == 0) return 0;
        var uploaded = Upload(clip);
        int copy = PickCopy(uploaded);
        int previousOwner = uploaded.Owners[copy];
        if (previousOwner != 0) _voices.Remove(previousOwner);
        int id = _nextVoice++;
        uploaded.Owners[copy] = id;
        uploaded.StartedAt[copy] = id;
        var sound = uploaded.Copies[copy];
        Raylib.StopSound(sound);
        Raylib.SetSoundVolume(sound, Mathf.Clamp01(volume));
        Raylib.SetSoundPitch(sound, pitch);
        Raylib.PlaySound(sound);
        _voices[id] = new VoiceState(uploaded, copy, loop, false);
        return id;
    }

    /// <inheritdoc />
    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.Sound);
        v.Clip.Owners[v.Copy] = 0;
    }

    /// <inheritdoc />
    public void Pause(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v) || v.Paused) return;
        Raylib.PauseSound(v.Sound);
        _voices[voice] = v with { Paused = true };
    }

    /// <inheritdoc />
    public void Resume(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v) || !v.Paused) return;
        Raylib.ResumeSound(v.Sound);
        _voices[voice] = v with { Paused = false };
    }

    /// <inheritdoc />
    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) Raylib.SetSoundVolume(v.Sound, Mathf.Clamp01(volume));
    }

    /// <inheritdoc />
    public void SetPitch(int voice, float pitch)
    {
        if (_voices.TryGetValue(voice, out var v)) Raylib.SetSoundPitch(v.Sound, pitch);
    }

    /// <inheritdoc />
    public bool IsPlaying(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v)) return false;
        return v.Paused || v.Loop || Raylib.IsSoundPlaying(v.Sound);
    }

    /// <inheritdoc />
    public void Prepare(AudioClip clip)
    {
        if (_deviceOpen && clip.Frames > 0) Upload(clip);
    }

    /// <summary>Once a frame: restarts loops that reached their end and forgets voices that finished.</summary>
    public void Update(float unscaledDeltaTime)
    {
        if (!_deviceOpen) return;
        _finished.Clear();
        foreach (var (id, v) in _voices)
        {
            if (v.Paused || Raylib.IsSoundPlaying(v.Sound)) continue;
            if (v.Loop) Raylib.PlaySound(v.Sound);
            else _finished.Add(id);
        }
        foreach (int id in _finished) Stop(id);
    }

    private UploadedClip Upload(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var existing)) return existing;
        var copies = new Sound[COPIES_PER_CLIP];
        copies[0] = LoadSound(clip);
        for (int i = 1; i < COPIES_PER_CLIP; i++) copies[i] = Raylib.LoadSoundAlias(copies[0]);
        var uploaded = new UploadedClip(copies, new int[COPIES_PER_CLIP], new int[COPIES_PER_CLIP]);
        _clips[clip] = uploaded;
        return uploaded;
    }

    private static unsafe Sound LoadSound(AudioClip clip)
    {
        var source = clip.Samples;
        var pcm = new short[source.Length];
        for (int i = 0; i < source.Length; i++) pcm[i] = (short)(Math.Clamp(source[i], -1f, 1f) * short.MaxValue);
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            // Raylib copies the samples into the sound's own buffer.
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    /// <summary>A copy that is free or finished, else the one started longest ago.</summary>
    private int PickCopy(UploadedClip clip)
    {
        int oldest = 0;
        for (int i = 0; i < clip.Copies.Length; i++)
        {
            int owner = clip.Owners[i];
            if (owner == 0 || !_voices.TryGetValue(owner, out var v) || (!v.Paused && !v.Loop && !Raylib.IsSoundPlaying(v.Sound))) return i;
            if (clip.StartedAt[i] < clip.StartedAt[oldest]) oldest = i;
        }
        return oldest;
    }

    private sealed record UploadedClip(Sound[] Copies, int[] Owners, int[] StartedAt);

    private readonly record struct VoiceState(UploadedClip Clip, int Copy, bool Loop, bool Paused)
    {
        public Sound Sound => Clip.Copies[Copy];
    }
}
