namespace PetCart.Engine;

/// <summary>Draws a primitive shape with the object's transform and a material (drawn by the window only).</summary>
public sealed class MeshRenderer : Component
{
    public PrimitiveMesh Mesh { get; set; } = PrimitiveMesh.Cube;

    public Material Material { get; set; } = new();

    /// <summary>Draws a soft dark disc on the ground under the object.</summary>
    public bool CastsBlobShadow { get; set; }

    /// <summary>Slot in the renderer registry while enabled, else -1.</summary>
    internal int RegistryIndex { get; set; } = -1;

    protected internal override void OnEnable() => RendererRegistry.Current.Add(this);

    protected internal override void OnDisable() => RendererRegistry.Current.Remove(this);
}
