using PetCart.Engine;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// What copies must share to be drawn in one instanced call: the mesh and its level of detail, the texture
/// and its tiling, lit or not.
/// </summary>
internal readonly record struct Surface(PrimitiveMesh Mesh, int Detail, uint Texture, Vector4 UvTransform, bool Unlit);
