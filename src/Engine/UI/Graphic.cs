namespace PetCart.Engine.UI;

/// <summary>
/// Something a UI element draws (image, raw image, label, touch blocker). Each UI object has at most one.
/// A graphic with <see cref="RaycastTarget"/> takes presses on its rectangle even when fully transparent.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? _rectTransform;

    /// <summary>Tint and opacity; the canvas groups' alpha multiplies it when drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether presses on this graphic's rectangle stop here.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The colour's alpha alone.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = Mathf.Clamp01(value) };
    }

    /// <summary>The element's rect transform (added on first use when missing).</summary>
    public RectTransform RectTransform => _rectTransform ??= RectTransform.Of(GameObject);

    /// <summary>Called by the layout refresh with the element's current size, before it is drawn.</summary>
    internal virtual void PrepareLayout(Vector2 size)
    {
    }
}
