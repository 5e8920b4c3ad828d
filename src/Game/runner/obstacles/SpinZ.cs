namespace PetCart.Game.Runner;

/// <summary>Spins about local Z.</summary>
public class SpinZ : SpinAxis
{
    protected override Vector3 Axis => Vector3.UnitZ;
}
