namespace PetCart.Game.Runner;

/// <summary>Spins about local X.</summary>
public class SpinX : SpinAxis
{
    protected override Vector3 Axis => Vector3.UnitX;
}
