namespace PetCart.Engine;

/// <summary>
/// Builds a clip in code: tones, pitch sweeps, filtered noise, chords and note sequences are mixed into one
/// buffer, then <see cref="Build"/> normalises the peak (to 0.8 by default) so nothing clips. Runs once at load
/// time (it allocates); playing the clip later costs nothing.
/// </summary>
public sealed class SoundSynth
{
    private const float TAU = MathF.PI * 2f;
    private const float EDGE_FADE_SECONDS = 0.003f;

    private readonly float[] _buffer;
    private uint _noiseState = 0x9E3779B9u;

    /// <summary>A silent buffer of <paramref name="seconds"/>.</summary>
    public SoundSynth(float seconds, int sampleRate = AudioClip.DEFAULT_SAMPLE_RATE)
    {
        SampleRate = Math.Max(1000, sampleRate);
        _buffer = new float[Math.Max(1, (int)MathF.Ceiling(seconds * SampleRate))];
    }

    /// <summary>Frames per second of the clip being built.</summary>
    public int SampleRate { get; }

    /// <summary>Length of the buffer in seconds.</summary>
    public float Seconds => (float)_buffer.Length / SampleRate;

    /// <summary>Frequency in Hz of a MIDI note number (60 is middle C, 69 is A 440).</summary>
    public static float NoteToHz(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);

    /// <summary>
    /// MIDI number of a note name such as "C4", "F#5" or "Bb3"; null when the text is not a note.
    /// </summary>
    public static int? ParseNote(string text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        int semitone = char.ToUpperInvariant(text[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11, _ => -1,
        };
        if (semitone < 0) return null;
        int i = 1;
        if (i < text.Length && text[i] == '#') { semitone++; i++; }
        else if (i < text.Length && text[i] == 'b') { semitone--; i++; }
        if (!int.TryParse(text.AsSpan(i), out int octave)) return null;
        return (octave + 1) * 12 + semitone;
    }

    /// <summary>A steady tone.</summary>
    public SoundSynth Tone(float start, float duration, float hz, Waveform wave, Envelope envelope, float gain = 1f) =>
        Chirp(start, duration, hz, hz, wave, envelope, gain);

    /// <summary>A tone whose pitch glides (exponentially) from one frequency to another.</summary>
    public SoundSynth Chirp(float start, float duration, float fromHz, float toHz, Waveform wave, Envelope envelope, float gain = 1f)
    {
        int first = Math.Max(0, (int)(start * SampleRate));
        int count = Math.Min(_buffer.Length - first, (int)(duration * SampleRate));
        if (count <= 0 || fromHz <= 0f || toHz <= 0f) return this;
        double phase = 0;
        float ratio = toHz / fromHz;
        for (int n = 0; n < count; n++)
        {
            float t = (float)n / SampleRate;
            float hz = fromHz * MathF.Pow(ratio, t / duration);
            phase += TAU * hz / SampleRate;
            if (phase > TAU) phase -= TAU;
            _buffer[first + n] += Shape(wave, (float)phase, hz) * envelope.GainAt(t, duration) * gain;
        }
        return this;
    }

    /// <summary>Several tones at once (a chord), each a little quieter so the sum stays soft.</summary>
    public SoundSynth Chord(float start, float duration, ReadOnlySpan<float> hz, Waveform wave, Envelope envelope, float gain = 1f)
    {
        float each = gain / MathF.Sqrt(Math.Max(1, hz.Length));
        foreach (float f in hz) Tone(start, duration, f, wave, envelope, each);
        return this;
    }

    /// <summary>
    /// A sequence of notes of equal length from <paramref name="start"/>: names like "C5 E5 G5" separated by
    /// spaces, "." for a rest and "-" to hold the previous note one step longer.
    /// </summary>
    public SoundSynth Notes(float start, float stepSeconds, string notes, Waveform wave, Envelope envelope, float gain = 1f)
    {
        var tokens = notes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < tokens.Length; i++)
        {
            var midi = ParseNote(tokens[i]);
            if (midi is null) continue;
            int length = 1;
            while (i + length < tokens.Length && tokens[i + length] == "-") length++;
            Tone(start + i * stepSeconds, stepSeconds * length, NoteToHz(midi.Value), wave, envelope, gain);
        }
        return this;
    }

    /// <summary>A burst of noise through a low-pass filter whose cut-off glides (a whoosh, a thud, a rumble).</summary>
    public SoundSynth Noise(float start, float duration, Envelope envelope, float gain, float fromCutoffHz, float toCutoffHz)
    {
        int first = Math.Max(0, (int)(start * SampleRate));
        int count = Math.Min(_buffer.Length - first, (int)(duration * SampleRate));
        float low = 0f;
        for (int n = 0; n < count; n++)
        {
            float t = (float)n / SampleRate;
            float cutoff = Mathf.LerpUnclamped(fromCutoffHz, toCutoffHz, t / duration);
            float k = 1f - MathF.Exp(-TAU * MathF.Max(10f, cutoff) / SampleRate);
            low += (NextNoise() - low) * k;
            _buffer[first + n] += low * envelope.GainAt(t, duration) * gain;
        }
        return this;
    }

    /// <summary>Adds a fading repeat of everything so far, <paramref name="delaySeconds"/> later.</summary>
    public SoundSynth Echo(float delaySeconds, float feedback)
    {
        int delay = Math.Max(1, (int)(delaySeconds * SampleRate));
        for (int i = delay; i < _buffer.Length; i++) _buffer[i] += _buffer[i - delay] * feedback;
        return this;
    }

    /// <summary>Normalises the peak to <paramref name="peak"/>, fades the very edges to avoid clicks, and makes the clip.</summary>
    public AudioClip Build(string name, float peak = 0.8f)
    {
        float max = 0f;
        foreach (float s in _buffer) max = MathF.Max(max, MathF.Abs(s));
        float scale = max > 1e-6f ? peak / max : 0f;
        int edge = Math.Min(_buffer.Length / 2, (int)(EDGE_FADE_SECONDS * SampleRate));
        var samples = new float[_buffer.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float fade = 1f;
            if (i < edge) fade = (float)i / edge;
            else if (i >= samples.Length - edge) fade = (float)(samples.Length - 1 - i) / edge;
            samples[i] = _buffer[i] * scale * fade;
        }
        return new AudioClip(name, samples, SampleRate);
    }

    private static float Shape(Waveform wave, float phase, float hz)
    {
        switch (wave)
        {
            case Waveform.Triangle:
                return 0.81f * (MathF.Sin(phase) - MathF.Sin(3f * phase) / 9f + MathF.Sin(5f * phase) / 25f);
            case Waveform.SoftSquare:
                return 0.9f * (MathF.Sin(phase) + MathF.Sin(3f * phase) / 3f + (hz < 3000f ? MathF.Sin(5f * phase) / 5f : 0f));
            case Waveform.SoftSaw:
            {
                float sum = 0f;
                int harmonics = Math.Clamp((int)(8000f / MathF.Max(hz, 1f)), 1, 6);
                for (int k = 1; k <= harmonics; k++) sum += MathF.Sin(k * phase) / k;
                return 0.6f * sum;
            }
            default:
                return MathF.Sin(phase);
        }
    }

    private float NextNoise()
    {
        _noiseState ^= _noiseState << 13;
        _noiseState ^= _noiseState >> 17;
        _noiseState ^= _noiseState << 5;
        return (_noiseState >> 8) * (2f / 16777216f) - 1f;
    }
}
