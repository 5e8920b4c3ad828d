namespace PetCart.Engine;

/// <summary>Where live particles are kept: with the emitter (they move with it) or left behind in the world.</summary>
public enum ParticleSimulationSpace
{
    Local,
    World,
}
