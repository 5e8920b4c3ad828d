using Raylib_cs;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// The 1 x 1 plane facing up. Its texture reads upright seen from above with the engine's +Z at the top:
/// u grows along +X, the image's top row lies at the far (+Z) edge.
/// </summary>
internal static class PlaneMesh
{
    public static unsafe Mesh Build()
    {
        var mesh = new Mesh { VertexCount = 4, TriangleCount = 2 };
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        var vertices = mesh.VerticesAs<Vector3>();
        var normals = mesh.NormalsAs<Vector3>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        var indices = mesh.IndicesAs<ushort>();
        // Raylib space: the engine's far edge (+Z) is at z = -0.5 here.
        vertices[0] = new Vector3(-0.5f, 0f, -0.5f);
        vertices[1] = new Vector3(-0.5f, 0f, 0.5f);
        vertices[2] = new Vector3(0.5f, 0f, 0.5f);
        vertices[3] = new Vector3(0.5f, 0f, -0.5f);
        uvs[0] = new Vector2(0f, 0f);
        uvs[1] = new Vector2(0f, 1f);
        uvs[2] = new Vector2(1f, 1f);
        uvs[3] = new Vector2(1f, 0f);
        for (int i = 0; i < 4; i++) normals[i] = Vector3.UnitY;
        // Counter-clockwise seen from above.
        indices[0] = 0; indices[1] = 1; indices[2] = 2;
        indices[3] = 0; indices[4] = 2; indices[5] = 3;
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
