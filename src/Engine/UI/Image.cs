namespace PetCart.Engine.UI;

/// <summary>
/// A sprite or a flat colour over the element's rectangle: plain, as a rounded panel with an optional soft
/// drop shadow, or filled in part (horizontal, vertical or radial) for bars, rings and timers.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Default;

    /// <summary>Radial fills: sweep clockwise (true) or counter-clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>The shown part of a filled image, clamped to 0..1 (NaN reads as 0).</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>Keeps the sprite's width-to-height ratio, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Rounded corners in canvas units (panels and buttons); 0 draws square corners.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Draws a soft shadow under the image (panels).</summary>
    public bool Shadow { get; set; }

    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.35f);

    /// <summary>The shadow's offset in canvas units (down by default).</summary>
    public Vector2 ShadowOffset { get; set; } = new(0f, -10f);

    /// <summary>How far the shadow's edge fades out, in canvas units.</summary>
    public float ShadowSoftness { get; set; } = 20f;

    /// <summary>The rectangle the picture covers in the element's space (the rectangle, or its aspect-kept fit).</summary>
    public Rect GetDrawRect()
    {
        var rect = RectTransform.Rect;
        if (!PreserveAspect || Sprite is null || Sprite.Size.X <= 0f || Sprite.Size.Y <= 0f) return rect;
        float aspect = Sprite.Size.X / Sprite.Size.Y;
        float width = rect.Width, height = rect.Height;
        if (width / MathF.Max(height, 1e-6f) > aspect) width = height * aspect;
        else height = width / aspect;
        var center = rect.Center;
        return new Rect(center.X - width * 0.5f, center.Y - height * 0.5f, width, height);
    }

    /// <summary>The corner radius for a rectangle, at most half its shorter side.</summary>
    public float EffectiveCornerRadius(Rect rect) =>
        MathF.Max(0f, MathF.Min(CornerRadius, MathF.Min(rect.Width, rect.Height) * 0.5f));
}
