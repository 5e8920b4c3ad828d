/*
 * Swaps one channel through a with expression, leaving the caller's colour unchanged, so the
 * returned copy must be used; no range check here.
 */
using PetCart.Engine;

/// <summary>Copies of a colour with one channel replaced.</summary>
public static class ColorExtension
{
    public static Color SetR(this Color color, float r) => color with { R = r };

    public static Color SetG(this Color color, float g) => color with { G = g };

    public static Color SetB(this Color color, float b) => color with { B = b };

    public static Color SetA(this Color color, float a) => color with { A = a };
}
