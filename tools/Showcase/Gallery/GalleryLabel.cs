using PetCart.Engine;

namespace PetCart.Showcase.Gallery;

/// <summary>A caption the gallery draws on screen at its object's position.</summary>
public sealed class GalleryLabel : Component
{
    private static readonly List<GalleryLabel> _active = new();

    public string Text { get; set; } = "";

    /// <summary>Captions of row titles are drawn larger.</summary>
    public bool IsTitle { get; set; }

    /// <summary>The enabled captions, so drawing needs no search of the scene.</summary>
    internal static IReadOnlyList<GalleryLabel> Active => _active;

    protected override void OnEnable() => _active.Add(this);

    protected override void OnDisable() => _active.Remove(this);
}
