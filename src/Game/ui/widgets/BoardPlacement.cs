namespace PetCart.Game.UI;

/// <summary>
/// A world board's own place for one frame: its scale, world centre, centre and half size on screen (pixels),
/// pixels per world unit at its depth, the sideways slide that keeps it whole, and its distance fade.
/// </summary>
internal readonly record struct BoardPlacement(float Scale, Vector3 World, Vector2 Screen, Vector2 Half, float PixelsPerWorldUnit, float EdgeShift, float Alpha);
