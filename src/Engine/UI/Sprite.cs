namespace PetCart.Engine.UI;

/// <summary>
/// A picture for images and inline text icons: a part of a texture, or a small vector drawing in code that
/// the window renders once into a texture. <see cref="Size"/> is its natural size (its aspect for images and
/// icons); <see cref="Version"/> rises when its content changes so the window renders it again.
/// </summary>
public sealed class Sprite
{
    private readonly List<SpriteShape> _shapes = new();

    public Sprite(string name, Vector2 size)
    {
        Name = name;
        Size = size;
    }

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The texture a texture-backed sprite shows (null for a vector sprite).</summary>
    public Texture? Texture { get; private set; }

    /// <summary>The part of the texture shown, in texture pixels from the texture's top-left corner.</summary>
    public Rect SourceRect { get; private set; }

    /// <summary>The vector drawing (empty for a texture-backed sprite).</summary>
    public IReadOnlyList<SpriteShape> Shapes => _shapes;

    public bool IsVector => Texture is null;

    /// <summary>Left, bottom, right and top edges (sprite units) that a sliced image keeps unscaled.</summary>
    public Vector4 Border { get; set; }

    public int Version { get; private set; }

    public float Aspect => Size.Y <= 0f ? 1f : Size.X / Size.Y;

    /// <summary>A sprite showing a whole texture, or a part of it in pixels from its top-left corner.</summary>
    public static Sprite FromTexture(string name, Texture texture, Rect? sourceRect = null)
    {
        var source = sourceRect ?? new Rect(0f, 0f, texture.Width, texture.Height);
        return new Sprite(name, source.Size) { Texture = texture, SourceRect = source };
    }

    /// <summary>A vector sprite of a given size drawn by the commands in order.</summary>
    public static Sprite FromShapes(string name, Vector2 size, params SpriteShape[] shapes)
    {
        var sprite = new Sprite(name, size);
        sprite._shapes.AddRange(shapes);
        return sprite;
    }

    /// <summary>Replaces the vector drawing.</summary>
    public void SetShapes(IEnumerable<SpriteShape> shapes)
    {
        _shapes.Clear();
        _shapes.AddRange(shapes);
        Texture = null;
        Version++;
    }

    public override string ToString() => Name;
}
