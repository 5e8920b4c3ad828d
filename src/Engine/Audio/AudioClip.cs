namespace PetCart.Engine;

/// <summary>A named mono sound made in code: float samples in -1 to 1 at <see cref="SampleRate"/> frames per second.</summary>
public sealed class AudioClip
{
    public const int DEFAULT_SAMPLE_RATE = 44100;

    private readonly float[] _samples;

    public AudioClip(string name, float[] samples, int sampleRate = DEFAULT_SAMPLE_RATE)
    {
        Name = name;
        _samples = samples;
        SampleRate = Math.Max(1, sampleRate);
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int Frames => _samples.Length;

    /// <summary>Seconds of sound at pitch 1.</summary>
    public float Length => (float)_samples.Length / SampleRate;

    public ReadOnlySpan<float> Samples => _samples;

    public override string ToString() => Name;
}
