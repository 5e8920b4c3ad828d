namespace PetCart.Engine;

/// <summary>Where particles start and which way they fly, relative to the emitter.</summary>
public enum ParticleShape
{
    /// <summary>From a disc of the shape radius, outwards within the cone angle around the emitter's up (+Y).</summary>
    Cone,
    /// <summary>From inside a sphere of the shape radius, in every direction.</summary>
    Sphere,
    /// <summary>As the sphere, but only upwards (+Y half).</summary>
    Hemisphere,
}
