using Raylib_cs;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// Builds the capsule: diameter 1 and height 1 with its caps, centred, Y up. The straight part is half the
/// height and each cap a quarter, so the caps are exact half-spheres when the capsule is scaled twice as tall
/// as it is wide (the usual 1 x 2 capsule).
/// </summary>
internal static class CapsuleMesh
{
    private const float RADIUS = 0.5f;
    internal const float CAP_HEIGHT = 0.25f;
    private const float HALF_BODY = 0.25f;

    public static unsafe Mesh Build(int slices = 24, int capRings = 8)
    {
        // Profile from the bottom pole to the top pole; the two equator rows share a position but start the
        // straight part, so its normals stay horizontal.
        int rows = (capRings + 1) * 2;
        int columns = slices + 1;
        var mesh = new Mesh { VertexCount = rows * columns, TriangleCount = (rows - 1) * slices * 2 };
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        var vertices = mesh.VerticesAs<Vector3>();
        var normals = mesh.NormalsAs<Vector3>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        var indices = mesh.IndicesAs<ushort>();

        int v = 0;
        for (int row = 0; row < rows; row++)
        {
            bool top = row > capRings;
            int step = top ? row - capRings - 1 : row;
            float angle = top
                ? step / (float)capRings * MathF.PI * 0.5f
                : -MathF.PI * 0.5f + step / (float)capRings * MathF.PI * 0.5f;
            float ring = MathF.Cos(angle) * RADIUS;
            float y = (top ? HALF_BODY : -HALF_BODY) + MathF.Sin(angle) * CAP_HEIGHT;
            // The cap is a half-ellipsoid; its normal follows the gradient of x²/a² + y²/b².
            var profileNormal = Vector2.Normalize(new Vector2(MathF.Cos(angle) / RADIUS, MathF.Sin(angle) / CAP_HEIGHT));
            for (int column = 0; column < columns; column++)
            {
                float around = column / (float)slices * MathF.Tau;
                float cos = MathF.Cos(around), sin = MathF.Sin(around);
                vertices[v] = new Vector3(ring * cos, y, ring * sin);
                normals[v] = new Vector3(profileNormal.X * cos, profileNormal.Y, profileNormal.X * sin);
                uvs[v] = new Vector2(column / (float)slices, 1f - (y + 0.5f));
                v++;
            }
        }

        // Counter-clockwise seen from outside: up the profile, then along increasing angle.
        int i = 0;
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < slices; column++)
            {
                ushort a = (ushort)(row * columns + column);
                ushort b = (ushort)((row + 1) * columns + column);
                ushort c = (ushort)(row * columns + column + 1);
                ushort d = (ushort)((row + 1) * columns + column + 1);
                indices[i++] = a; indices[i++] = b; indices[i++] = c;
                indices[i++] = c; indices[i++] = b; indices[i++] = d;
            }
        }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
