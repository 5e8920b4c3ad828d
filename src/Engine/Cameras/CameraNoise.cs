namespace PetCart.Engine;

/// <summary>
/// The shake channel of a <see cref="VirtualCamera"/> on the same object: smooth noise on position and rotation,
/// scaled by <see cref="AmplitudeGain"/> (0 is perfectly still) and sped up by <see cref="FrequencyGain"/>.
/// Advances with the camera each frame in the late phase, on scaled time.
/// </summary>
public sealed class CameraNoise : Component
{
    private float _phase;

    /// <summary>Multiplies every amplitude; 0 stops the shake at once.</summary>
    public float AmplitudeGain { get; set; } = 1f;

    /// <summary>Multiplies the base frequency.</summary>
    public float FrequencyGain { get; set; } = 1f;

    /// <summary>Camera-local position wobble, in units, at gain 1.</summary>
    public Vector3 PositionAmplitude { get; set; } = new(0.03f, 0.03f, 0.015f);

    /// <summary>Rotation wobble about the camera's X, Y and Z, in degrees, at gain 1.</summary>
    public Vector3 RotationAmplitude { get; set; } = new(0.25f, 0.25f, 0.15f);

    /// <summary>Base wobbles per second at frequency gain 1.</summary>
    public float Frequency { get; set; } = 1f;

    /// <summary>Advances the noise and gives this frame's offsets (zero when the amplitude gain is 0 or the component is off).</summary>
    internal void Sample(float deltaTime, out Vector3 position, out Quaternion rotation)
    {
        _phase += MathF.Max(0f, deltaTime) * Frequency * MathF.Max(0f, FrequencyGain);
        if (_phase > 10000f) _phase -= 10000f;
        float gain = AmplitudeGain;
        if (!Enabled || gain == 0f || float.IsNaN(gain))
        {
            position = Vector3.Zero;
            rotation = Quaternion.Identity;
            return;
        }
        var p = PositionAmplitude * gain;
        var r = RotationAmplitude * gain;
        position = new Vector3(p.X * SmoothNoise.Fractal(_phase, 1), p.Y * SmoothNoise.Fractal(_phase + 17.3f, 2), p.Z * SmoothNoise.Fractal(_phase + 41.9f, 3));
        rotation = Mathf.Euler(r.X * SmoothNoise.Fractal(_phase + 7.1f, 4), r.Y * SmoothNoise.Fractal(_phase + 23.5f, 5), r.Z * SmoothNoise.Fractal(_phase + 57.7f, 6));
    }
}
