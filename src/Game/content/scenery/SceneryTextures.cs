using PetCart.Engine;

namespace PetCart.Game.Content;

/// <summary>Small tiling textures for the world, painted in code.</summary>
internal static class SceneryTextures
{
    private const int RIPPLE_SIZE = 64;

    /// <summary>
    /// Soft ripples for the sea: mostly a light tint (the material's colour carries the water's hue), with
    /// brighter wavy crests. Tiles seamlessly: every wave has a whole number of periods across the texture.
    /// </summary>
    public static Texture2D Ripples()
    {
        var texture = new Texture2D("sea_ripples", RIPPLE_SIZE, RIPPLE_SIZE);
        for (int y = 0; y < RIPPLE_SIZE; y++)
        {
            for (int x = 0; x < RIPPLE_SIZE; x++)
            {
                float u = x / (float)RIPPLE_SIZE, v = y / (float)RIPPLE_SIZE;
                float wave = MathF.Sin(2f * MathF.PI * (3f * v + 0.18f * MathF.Sin(2f * MathF.PI * 2f * u)));
                float cross = MathF.Sin(2f * MathF.PI * (2f * u + 5f * v + 0.2f * MathF.Sin(2f * MathF.PI * v)));
                float crest = MathF.Pow(MathF.Max(0f, wave), 10f) + 0.6f * MathF.Pow(MathF.Max(0f, cross), 14f);
                float shade = 0.9f + 0.025f * wave + 0.1f * MathF.Min(1f, crest);
                texture.SetPixel(x, y, new Color(shade, shade, shade));
            }
        }
        texture.Apply();
        return texture;
    }
}
