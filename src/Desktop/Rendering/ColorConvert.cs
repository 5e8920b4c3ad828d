namespace PetCart.Desktop.Rendering;

/// <summary>Engine colours (float channels) to Raylib colours (bytes), clamped and rounded.</summary>
public static class ColorConvert
{
    public static Raylib_cs.Color ToRaylib(PetCart.Engine.Color c) =>
        new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>The colour as a shader vector (x, y, z = r, g, b).</summary>
    public static Vector3 ToVector3(PetCart.Engine.Color c) => new(c.R, c.G, c.B);

    private static byte ToByte(float channel)
    {
        if (float.IsNaN(channel) || channel <= 0f) return 0;
        if (channel >= 1f) return 255;
        return (byte)(channel * 255f + 0.5f);
    }
}
