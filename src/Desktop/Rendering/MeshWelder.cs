using Raylib_cs;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// Turns a mesh whose triangles each carry their own three vertices (as Raylib generates spheres, cylinders
/// and cones) into one that shares equal vertices through an index list. The picture is the same; the GPU
/// shades each shared vertex once instead of up to six times.
/// </summary>
internal static class MeshWelder
{
    /// <summary>The welded copy, uploaded; the source mesh is released. A mesh that already has indices is kept.</summary>
    public static unsafe Mesh Weld(Mesh source)
    {
        if (source.Indices != null || source.VertexCount == 0 || source.VertexCount > ushort.MaxValue) return source;
        var positions = source.VerticesAs<Vector3>();
        var normals = source.Normals != null ? source.NormalsAs<Vector3>() : default;
        var uvs = source.TexCoords != null ? source.TexCoordsAs<Vector2>() : default;
        int count = source.VertexCount;

        var slots = new Dictionary<(Vector3, Vector3, Vector2), ushort>(count);
        var order = new ushort[count];
        var unique = new List<int>(count);
        for (int i = 0; i < count; i++)
        {
            var key = (positions[i], normals.IsEmpty ? Vector3.Zero : normals[i], uvs.IsEmpty ? Vector2.Zero : uvs[i]);
            if (!slots.TryGetValue(key, out ushort slot))
            {
                slot = (ushort)unique.Count;
                slots.Add(key, slot);
                unique.Add(i);
            }
            order[i] = slot;
        }

        var mesh = new Mesh { VertexCount = unique.Count, TriangleCount = count / 3 };
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        var outPositions = mesh.VerticesAs<Vector3>();
        var outNormals = mesh.NormalsAs<Vector3>();
        var outUvs = mesh.TexCoordsAs<Vector2>();
        for (int i = 0; i < unique.Count; i++)
        {
            int from = unique[i];
            outPositions[i] = positions[from];
            outNormals[i] = normals.IsEmpty ? Vector3.UnitY : normals[from];
            outUvs[i] = uvs.IsEmpty ? Vector2.Zero : uvs[from];
        }
        order.AsSpan(0, mesh.TriangleCount * 3).CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        Raylib.UnloadMesh(source);
        return mesh;
    }
}
