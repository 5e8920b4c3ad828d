namespace PetCart.Engine;

/// <summary>An image the window can draw. <see cref="Version"/> rises when its pixels change.</summary>
public abstract class Texture
{
    protected Texture(string name, int width, int height)
    {
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public int Version { get; protected set; }
}

/// <summary>A texture whose RGBA pixels are made in code (rows from the top).</summary>
public sealed class Texture2D : Texture
{
    public Texture2D(string name, int width, int height) : base(name, width, height)
    {
        Pixels = new byte[width * height * 4];
    }

    public byte[] Pixels { get; }

    public void SetPixel(int x, int y, Color color)
    {
        int i = (y * Width + x) * 4;
        Pixels[i] = (byte)(Mathf.Clamp01(color.R) * 255f);
        Pixels[i + 1] = (byte)(Mathf.Clamp01(color.G) * 255f);
        Pixels[i + 2] = (byte)(Mathf.Clamp01(color.B) * 255f);
        Pixels[i + 3] = (byte)(Mathf.Clamp01(color.A) * 255f);
    }

    /// <summary>Tells the window to upload the pixels again.</summary>
    public void Apply() => Version++;
}

/// <summary>A texture a camera renders into (drawn by the window, shown by raw images).</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height)
{
}
