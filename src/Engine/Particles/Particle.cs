namespace PetCart.Engine;

/// <summary>One live particle. Position and velocity are in the system's simulation space.</summary>
public struct Particle
{
    /// <summary>In the system's simulation space.</summary>
    public Vector3 Position;
    /// <summary>Units per second, in the system's simulation space.</summary>
    public Vector3 Velocity;
    /// <summary>Seconds since birth.</summary>
    public float Age;
    /// <summary>Seconds the particle lives.</summary>
    public float Lifetime;
    /// <summary>Size at birth, before the size-over-life factor.</summary>
    public float StartSize;
    /// <summary>Colour at birth, before the colour-over-life ramp.</summary>
    public Color StartColor;

    /// <summary>How far through its life the particle is (0 at birth, 1 at death).</summary>
    public readonly float LifeFraction => Lifetime <= 0f ? 1f : Age / Lifetime;
}
