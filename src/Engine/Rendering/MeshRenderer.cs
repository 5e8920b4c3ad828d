namespace PetCart.Engine;

/// <summary>Draws a primitive shape with the object's transform and a material (drawn by the window only).</summary>
public sealed class MeshRenderer : Component
{
    public PrimitiveMesh Mesh { get; set; } = PrimitiveMesh.Cube;

    public Material Material { get; set; } = new();

    /// <summary>Draws a soft dark disc on the ground under the object.</summary>
    public bool CastsBlobShadow { get; set; }
}
