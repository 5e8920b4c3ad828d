namespace PetCart.Engine;

/// <summary>A named mono sound made in code: float samples in -1 to 1 at <see cref="SampleRate"/> frames per second.</summary>
public sealed class AudioClip
{
    /// <summary>Frames per second of clips made by <see cref="SoundSynth"/>.</summary>
    public const int DEFAULT_SAMPLE_RATE = 44100;

    private readonly float[] _samples;

    /// <summary>Wraps samples (kept, not copied) under a name.</summary>
    public AudioClip(string name, float[] samples, int sampleRate = DEFAULT_SAMPLE_RATE)
    {
        Name = name;
        _samples = samples;
        SampleRate = Math.Max(1, sampleRate);
    }

    /// <summary>The name recorded by the headless output.</summary>
    public string Name { get; }

    /// <summary>Frames per second.</summary>
    public int SampleRate { get; }

    /// <summary>Number of samples (mono frames).</summary>
    public int Frames => _samples.Length;

    /// <summary>Seconds of sound at pitch 1.</summary>
    public float Length => (float)_samples.Length / SampleRate;

    /// <summary>The samples, -1 to 1.</summary>
    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>The clip's name.</summary>
    public override string ToString() => Name;
}
