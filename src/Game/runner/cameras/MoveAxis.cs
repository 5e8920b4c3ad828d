namespace PetCart.Game.Runner;

/// <summary>The world plane a pan moves a camera holder in.</summary>
public enum MoveAxis
{
    XY = 0,
    XZ = 1,
}
