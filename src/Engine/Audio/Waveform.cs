namespace PetCart.Engine;

/// <summary>The tone shapes of <see cref="SoundSynth"/>, from the softest to the brightest.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    /// <summary>A square with softened edges (a few odd harmonics only), so it never buzzes harshly.</summary>
    SoftSquare,
    /// <summary>A band-limited saw (a handful of harmonics): bright but not raw.</summary>
    SoftSaw,
}
