namespace PetCart.Engine;

/// <summary>
/// The audio output of a host without a window: nothing is heard, but every voice started is recorded in
/// <see cref="Played"/> and its play time is tracked, so a clip that is not looping stops counting as playing
/// once its length (divided by its pitch) has passed. Time counts from the frame after the one it started in
/// (a voice started between frames counts the whole next frame).
/// </summary>
public sealed class HeadlessAudioOutput : IAudioOutput
{
    private const int MAX_RECORDS = 10000;
    // Room for the plays of a long stretch of play from the start, so recording makes no garbage mid-game.
    private const int INITIAL_RECORDS = 1024;

    private readonly Host? _host;
    private readonly List<AudioPlayRecord> _played = new(INITIAL_RECORDS);
    private readonly List<Voice> _voices = new();
    // Ended voices are kept for the next play, so sounds in steady play make no garbage.
    private readonly Stack<Voice> _spare = new();
    private int _nextVoice = 1;

    /// <summary>A recorder stamping records with the host's frame count.</summary>
    public HeadlessAudioOutput(Host? host = null) => _host = host;

    /// <summary>Every voice started, oldest first (the oldest half is dropped past ten thousand).</summary>
    public IReadOnlyList<AudioPlayRecord> Played => _played;

    /// <summary>Voices currently sounding or paused.</summary>
    public int ActiveVoiceCount => _voices.Count;

    /// <summary>The current volume of a live voice, or null when it has ended.</summary>
    public float? VolumeOf(int voice) => Find(voice)?.Volume;

    /// <summary>Names of the clips of the live voices, in start order (for tests).</summary>
    public List<string> ActiveClipNames() => _voices.Select(v => v.Clip.Name).ToList();

    /// <summary>Forgets the records (live voices keep playing).</summary>
    public void ClearRecords() => _played.Clear();

    /// <inheritdoc />
    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        int id = _nextVoice++;
        var v = _spare.Count > 0 ? _spare.Pop() : new Voice();
        v.Id = id;
        v.Clip = clip;
        v.Volume = volume;
        v.Pitch = pitch;
        v.Loop = loop;
        v.Paused = false;
        v.StartFrame = CurrentFrame;
        v.Position = 0f;
        _voices.Add(v);
        if (_played.Count >= MAX_RECORDS) _played.RemoveRange(0, MAX_RECORDS / 2);
        _played.Add(new AudioPlayRecord(clip.Name, volume, CurrentFrame, loop, pitch, id));
        return id;
    }

    /// <inheritdoc />
    public void Stop(int voice)
    {
        for (int i = 0; i < _voices.Count; i++)
        {
            if (_voices[i].Id != voice) continue;
            End(i);
            return;
        }
    }

    /// <inheritdoc />
    public void Pause(int voice)
    {
        if (Find(voice) is { } v) v.Paused = true;
    }

    /// <inheritdoc />
    public void Resume(int voice)
    {
        if (Find(voice) is { } v) v.Paused = false;
    }

    /// <inheritdoc />
    public void SetVolume(int voice, float volume)
    {
        if (Find(voice) is { } v) v.Volume = volume;
    }

    /// <inheritdoc />
    public void SetPitch(int voice, float pitch)
    {
        if (Find(voice) is { } v) v.Pitch = pitch;
    }

    /// <inheritdoc />
    public bool IsPlaying(int voice) => Find(voice) is not null;

    /// <inheritdoc />
    public void Prepare(AudioClip clip)
    {
    }

    /// <inheritdoc />
    public void Update(float unscaledDeltaTime)
    {
        int frame = CurrentFrame;
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            var v = _voices[i];
            if (v.Paused || (v.StartFrame == frame && _host is not null && _host.InFrame)) continue;
            v.Position += unscaledDeltaTime * MathF.Max(0f, v.Pitch);
            if (v.Position + 1e-4f < v.Clip.Length) continue;
            if (v.Loop) v.Position = v.Clip.Length > 0f ? v.Position % v.Clip.Length : 0f;
            else End(i);
        }
    }

    private void End(int index)
    {
        var v = _voices[index];
        _voices.RemoveAt(index);
        v.Clip = null!;
        _spare.Push(v);
    }

    private int CurrentFrame => _host?.Clock.FrameCount ?? 0;

    private Voice? Find(int voice)
    {
        for (int i = 0; i < _voices.Count; i++)
        {
            if (_voices[i].Id == voice) return _voices[i];
        }
        return null;
    }

    private sealed class Voice
    {
        public int Id;
        public AudioClip Clip = null!;
        public float Volume;
        public float Pitch;
        public bool Loop;
        public bool Paused;
        public int StartFrame;
        public float Position;
    }
}
