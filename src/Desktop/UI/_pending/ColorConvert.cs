namespace PetCart.Desktop.Rendering;

// Temporary stand-in with the window helper's signatures, so the UI draws before the window loop lands.
public static class ColorConvert
{
    public static Raylib_cs.Color ToRaylib(PetCart.Engine.Color color) => new(
        (byte)(Math.Clamp(color.R, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(color.G, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(color.B, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(color.A, 0f, 1f) * 255f + 0.5f));
}
