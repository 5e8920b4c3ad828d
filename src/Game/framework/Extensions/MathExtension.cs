using PetCart.Engine;

namespace VexoTemplate.Utils.Extensions;

/// <summary>
/// Small vector and float helpers. The remaps treat an empty source range (fromMin equal to fromMax) as a
/// fraction of 0, so they never give NaN or infinity.
/// </summary>
public static class MathExtension
{
    /// <summary>a + b, held at the int range's ends instead of wrapping past them.</summary>
    public static int AddSaturated(this int a, int b) => (int)System.Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    /// <summary>a * b, held at the int range's ends instead of wrapping past them.</summary>
    public static int MultiplySaturated(this int a, int b) => (int)System.Math.Clamp((long)a * b, int.MinValue, int.MaxValue);

    public static Vector3 SetX(this Vector3 vec, float x) => new(x, vec.Y, vec.Z);

    public static Vector3 SetY(this Vector3 vec, float y) => new(vec.X, y, vec.Z);

    public static Vector3 SetZ(this Vector3 vec, float z) => new(vec.X, vec.Y, z);

    public static Vector3 Multiply(this Vector3 vec, float x, float y, float z) => new(vec.X * x, vec.Y * y, vec.Z * z);

    public static Vector3 Multiply(this Vector3 vec, Vector3 other) => vec * other;

    /// <summary>Per component: min if below it, else max if above it, else the value.</summary>
    public static Vector3 Clamp(this Vector3 vec, Vector3 min, Vector3 max) => new(
        vec.X < min.X ? min.X : vec.X > max.X ? max.X : vec.X,
        vec.Y < min.Y ? min.Y : vec.Y > max.Y ? max.Y : vec.Y,
        vec.Z < min.Z ? min.Z : vec.Z > max.Z ? max.Z : vec.Z);

    public static float Remap(this float f, float fromMin, float fromMax, float toMin, float toMax) =>
        toMin + Fraction(f, fromMin, fromMax) * (toMax - toMin);

    public static float RemapClamp(this float f, float fromMin, float fromMax, float toMin, float toMax) =>
        toMin + (toMax - toMin) * Mathf.Clamp01(Fraction(f, fromMin, fromMax));

    public static float InverseRemap(this float f, float fromMin, float fromMax, float toMin, float toMax) =>
        toMin + (toMax - toMin) * (1f - Fraction(f, fromMin, fromMax));

    public static float InverseRemapClamp(this float f, float fromMin, float fromMax, float toMin, float toMax) =>
        toMin + (toMax - toMin) * Mathf.Clamp01(1f - Fraction(f, fromMin, fromMax));

    private static float Fraction(float f, float fromMin, float fromMax) => Mathf.SafeDivide(f - fromMin, fromMax - fromMin);
}
