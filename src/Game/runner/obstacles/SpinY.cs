namespace PetCart.Game.Runner;

/// <summary>Spins about local Y.</summary>
public class SpinY : SpinAxis
{
    protected override Vector3 Axis => Vector3.UnitY;
}
