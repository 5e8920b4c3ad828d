namespace PetCart.Engine;

/// <summary>How a mesh is tinted: base colour, optional emission, optional texture with tiling and offset.</summary>
public sealed class Material
{
    public Material()
    {
    }

    public Material(Color color) => Color = color;

    public string Name { get; set; } = "Material";
    public Color Color { get; set; } = Color.White;
    public bool EmissionEnabled { get; set; }
    public Color EmissionColor { get; set; } = Color.Black;
    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; } = Vector2.Zero;
    /// <summary>Unlit materials ignore the light (flat colour).</summary>
    public bool Unlit { get; set; }

    public Material Clone() => (Material)MemberwiseClone();
}
