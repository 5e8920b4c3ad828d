using StbImageSharp;

namespace PetCart.Desktop.Tests;

/// <summary>A decoded PNG frame; pixels are addressed from the top left like the window.</summary>
public sealed class Screenshot
{
    private readonly byte[] _rgba;

    private Screenshot(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    public static Screenshot Load(string path)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
        return new Screenshot(image.Width, image.Height, image.Data);
    }

    public Rgb Pixel(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        int i = (y * Width + x) * 4;
        return new Rgb(_rgba[i], _rgba[i + 1], _rgba[i + 2]);
    }

    /// <summary>The mean colour of a small square around a point (smooths edges and dithering).</summary>
    public Rgb Average(Vector2 centre, int radius = 2)
    {
        int r = 0, g = 0, b = 0, n = 0;
        for (int dy = -radius; dy <= radius; dy++)
        {
            for (int dx = -radius; dx <= radius; dx++)
            {
                var p = Pixel((int)centre.X + dx, (int)centre.Y + dy);
                r += p.R; g += p.G; b += p.B; n++;
            }
        }
        return new Rgb((byte)(r / n), (byte)(g / n), (byte)(b / n));
    }

    /// <summary>The brightest pixel on the line between two points (finds thin text on a coloured ground).</summary>
    public float BrightestAlong(Vector2 from, Vector2 to)
    {
        float best = 0f;
        for (int i = 0; i <= 100; i++)
        {
            var p = Vector2.Lerp(from, to, i / 100f);
            best = Math.Max(best, Pixel((int)p.X, (int)p.Y).Brightness);
        }
        return best;
    }
}

/// <summary>A screen colour with the hue, saturation and value that lighting leaves recognisable.</summary>
public readonly record struct Rgb(byte R, byte G, byte B)
{
    public float Value => Math.Max(R, Math.Max(G, B)) / 255f;

    public float Saturation
    {
        get
        {
            int max = Math.Max(R, Math.Max(G, B)), min = Math.Min(R, Math.Min(G, B));
            return max == 0 ? 0f : (max - min) / (float)max;
        }
    }

    /// <summary>Hue in degrees, 0 to 360 (red 0, yellow 60, green 120, cyan 180, blue 240, magenta 300).</summary>
    public float Hue
    {
        get
        {
            float r = R / 255f, g = G / 255f, b = B / 255f;
            float max = Math.Max(r, Math.Max(g, b)), min = Math.Min(r, Math.Min(g, b));
            float d = max - min;
            if (d <= 1e-6f) return 0f;
            float h = max == r ? (g - b) / d % 6f : max == g ? (b - r) / d + 2f : (r - g) / d + 4f;
            h *= 60f;
            return h < 0f ? h + 360f : h;
        }
    }

    public float Brightness => (R + G + B) / (3f * 255f);

    /// <summary>True when the hue lies in [from, to] degrees (the range may wrap through 0).</summary>
    public bool HueWithin(float from, float to) => from <= to ? Hue >= from && Hue <= to : Hue >= from || Hue <= to;

    public override string ToString() => $"#{R:X2}{G:X2}{B:X2} (hue {Hue:0}, saturation {Saturation:0.00}, value {Value:0.00})";
}
