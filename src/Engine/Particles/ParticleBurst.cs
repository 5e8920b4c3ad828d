namespace PetCart.Engine;

/// <summary>A number of particles emitted at once, at a time (seconds) of each emission cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
