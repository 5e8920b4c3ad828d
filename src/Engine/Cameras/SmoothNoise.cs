/*
 * Hashes each whole number and channel into a slope, then blends the lines from the two
 * neighbouring slopes, so equal inputs repeat without stored state.
 */
namespace PetCart.Engine;

/// <summary>One-dimensional gradient noise: smooth, repeatable, about -1 to 1, 0 at every whole number.</summary>
internal static class SmoothNoise
{
    public static float Sample(float x, int channel)
    {
        float floor = MathF.Floor(x);
        int i = (int)floor;
        float f = x - floor;
        float g0 = Gradient(i, channel);
        float g1 = Gradient(i + 1, channel);
        float u = f * f * f * (f * (f * 6f - 15f) + 10f);
        // Doubling fills the range: slopes 1 and -1 at f = 0.5 both give 0.5, so the result is 1.
        return 2f * Mathf.LerpUnclamped(g0 * f, g1 * (f - 1f), u);
    }

    /// <summary>Two octaves, for a less regular wobble.</summary>
    public static float Fractal(float x, int channel) => (Sample(x, channel) + 0.5f * Sample(x * 2.17f + 31.7f, channel + 101)) / 1.5f;

    private static float Gradient(int i, int channel)
    {
        unchecked
        {
            uint h = (uint)i * 374761393u + (uint)channel * 668265263u;
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            // Low 16 bits become a slope: 0 gives -1, 65535 gives 1.
            return (h & 0xFFFF) / 32767.5f - 1f;
        }
    }
}
