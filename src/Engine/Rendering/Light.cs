namespace PetCart.Engine;

/// <summary>A directional light shining along its object's forward.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = new(1f, 0.96f, 0.88f);
    public float Intensity { get; set; } = 1f;

    protected internal override void OnEnable() => RendererRegistry.Current.Add(this);

    protected internal override void OnDisable() => RendererRegistry.Current.Remove(this);
}

/// <summary>Scene-wide look: ambient fill, sky gradient and fog (read by the window).</summary>
public sealed class RenderSettings
{
    public Color AmbientColor { get; set; } = new(0.45f, 0.52f, 0.62f);
    public Color SkyHorizonColor { get; set; } = new(0.72f, 0.86f, 0.98f);
    public Color SkyTopColor { get; set; } = new(0.30f, 0.55f, 0.92f);
    public bool FogEnabled { get; set; } = true;
    public Color FogColor { get; set; } = new(0.72f, 0.86f, 0.98f);
    public float FogStart { get; set; } = 60f;
    public float FogEnd { get; set; } = 160f;
}
