namespace PetCart.Engine;

/// <summary>
/// Plays clips from a scene object: one main voice (<see cref="Play"/>, <see cref="Stop"/>, <see cref="Pause"/>)
/// and any number of overlapping one-shots (<see cref="PlayOneShot"/>). Volume, mute and pitch apply at once to
/// every voice of the source. With <see cref="PlayOnAwake"/> the clip starts whenever the component is enabled;
/// disabling it stops everything it plays.
/// </summary>
public sealed class AudioSource : Component
{
    private const int MAX_ONE_SHOTS = 8;

    private readonly int[] _oneShots = new int[MAX_ONE_SHOTS];
    private readonly float[] _oneShotScales = new float[MAX_ONE_SHOTS];
    private int _oneShotNext;
    private int _voice;
    private bool _paused;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _mute;
    private AudioClip? _clip;

    /// <summary>The clip of the main voice; setting it gets the clip ready on the output.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            _clip = value;
            if (value is not null) Output?.Prepare(value);
        }
    }

    /// <summary>0 to 1; applies at once to the main voice and every one-shot still sounding.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Mathf.Clamp01(float.IsNaN(value) ? 0f : value);
            PushVolume();
        }
    }

    /// <summary>Silences every voice of the source without stopping it.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            PushVolume();
        }
    }

    /// <summary>Playback rate (1 normal, 2 an octave up); applies at once.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = Mathf.Clamp(float.IsNaN(value) ? 1f : value, 0.05f, 4f);
            var output = Output;
            if (output is null) return;
            if (_voice != 0) output.SetPitch(_voice, _pitch);
            for (int i = 0; i < MAX_ONE_SHOTS; i++)
            {
                if (_oneShots[i] != 0) output.SetPitch(_oneShots[i], _pitch);
            }
        }
    }

    /// <summary>Whether the main voice repeats; read when it starts.</summary>
    public bool Loop { get; set; }

    /// <summary>Start the clip each time the component is enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>True while the main voice plays (not when paused; one-shots do not count).</summary>
    public bool IsPlaying => _voice != 0 && !_paused && (Output?.IsPlaying(_voice) ?? false);

    /// <summary>True while the main voice is held by <see cref="Pause"/>.</summary>
    public bool IsPaused => _paused && _voice != 0 && (Output?.IsPlaying(_voice) ?? false);

    private float EffectiveVolume => _mute ? 0f : _volume;

    private IAudioOutput? Output => HostOrNull?.GetModule<AudioModule>().Output;

    /// <summary>Plays the clip from its start on the main voice (restarting it if it was playing or paused).</summary>
    public void Play()
    {
        StopMain();
        if (_clip is null || !IsActiveAndEnabled)
        {
            if (_clip is not null) Log.Warning($"Cannot play '{_clip.Name}' on '{GameObject.Name}': the source is not active.");
            return;
        }
        _voice = Output?.Play(_clip, EffectiveVolume, _pitch, Loop) ?? 0;
    }

    /// <summary>Stops the main voice and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        var output = Output;
        for (int i = 0; i < MAX_ONE_SHOTS; i++)
        {
            if (_oneShots[i] == 0) continue;
            output?.Stop(_oneShots[i]);
            _oneShots[i] = 0;
        }
    }

    /// <summary>Holds the main voice where it is; <see cref="UnPause"/> or <see cref="Play"/> continue or restart it.</summary>
    public void Pause()
    {
        if (_voice == 0 || _paused) return;
        _paused = true;
        Output?.Pause(_voice);
    }

    /// <summary>Continues a paused main voice from where it was held.</summary>
    public void UnPause()
    {
        if (_voice == 0 || !_paused) return;
        _paused = false;
        Output?.Resume(_voice);
    }

    /// <summary>Plays a clip once over whatever the source is playing, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null) return;
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"Cannot play '{clip.Name}' on '{GameObject.Name}': the source is not active.");
            return;
        }
        var output = Output;
        if (output is null) return;
        float scale = MathF.Max(0f, volumeScale);
        int slot = FreeOneShotSlot(output);
        int voice = output.Play(clip, EffectiveVolume * scale, _pitch, false);
        _oneShots[slot] = voice;
        _oneShotScales[slot] = scale;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && _clip is not null) Play();
    }

    protected internal override void OnDisable() => Stop();

    private int FreeOneShotSlot(IAudioOutput output)
    {
        for (int i = 0; i < MAX_ONE_SHOTS; i++)
        {
            if (_oneShots[i] == 0 || !output.IsPlaying(_oneShots[i])) return i;
        }
        // All busy: the oldest one-shot gives way.
        int slot = _oneShotNext;
        _oneShotNext = (_oneShotNext + 1) % MAX_ONE_SHOTS;
        output.Stop(_oneShots[slot]);
        return slot;
    }

    private void StopMain()
    {
        if (_voice != 0) Output?.Stop(_voice);
        _voice = 0;
        _paused = false;
    }

    private void PushVolume()
    {
        var output = Output;
        if (output is null) return;
        float volume = EffectiveVolume;
        if (_voice != 0) output.SetVolume(_voice, volume);
        for (int i = 0; i < MAX_ONE_SHOTS; i++)
        {
            if (_oneShots[i] != 0) output.SetVolume(_oneShots[i], volume * _oneShotScales[i]);
        }
    }
}
