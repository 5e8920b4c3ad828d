namespace PetCart.Engine;

/// <summary>
/// The loudness shape of a note: a linear rise over <see cref="Attack"/>, then an exponential fall with time
/// constant <see cref="Decay"/> (0 holds full), and a linear fade over the last <see cref="Release"/> seconds.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Release)
{
    /// <summary>A struck sound: fast rise, ringing fall.</summary>
    public static Envelope Pluck(float decay = 0.12f) => new(0.004f, decay, 0.02f);

    /// <summary>A held sound with soft edges.</summary>
    public static Envelope Pad(float attack = 0.02f, float release = 0.05f) => new(attack, 0f, release);

    /// <summary>Gain at <paramref name="t"/> seconds into a note of <paramref name="duration"/> seconds.</summary>
    public float GainAt(float t, float duration)
    {
        if (t < 0f || t > duration) return 0f;
        float gain = Attack > 0f ? MathF.Min(1f, t / Attack) : 1f;
        if (Decay > 0f && t > Attack) gain *= MathF.Exp(-(t - Attack) / Decay);
        float untilEnd = duration - t;
        if (Release > 0f && untilEnd < Release) gain *= untilEnd / Release;
        return gain;
    }
}
