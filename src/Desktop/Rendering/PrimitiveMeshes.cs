using Raylib_cs;
using PetCart.Engine;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// Uploaded Raylib meshes per primitive shape, all unit-sized and centred like the engine's shapes. Round
/// shapes come in <see cref="DETAILS"/> levels of detail, from the full one down to coarse ones for shapes
/// that cover few pixels (see <see cref="DetailFor"/>); cubes and planes have one.
/// </summary>
internal sealed unsafe class PrimitiveMeshes : IDisposable
{
    /// <summary>Levels of detail of a round shape: 0 is the full mesh.</summary>
    public const int DETAILS = 4;

    // Slices around a round shape per level: the outline then strays from a true circle by under half a
    // pixel at the largest on-screen radius the level is used for (see _radiusLimits).
    // Rings go from pole to pole (a cap's from its pole to the equator) at the same angle apart as the slices,
    // so the outline keeps that bound seen from any side.
    private static readonly int[] _slices = { 24, 16, 12, 8 };
    private static readonly int[] _sphereRings = { 12, 8, 6, 4 };
    private static readonly int[] _capRings = { 6, 4, 3, 2 };
    private static readonly float[] _radiusLimits = { float.MaxValue, 28f, 12f, 6f };

    private static readonly int _shapeCount = Enum.GetValues<PrimitiveMesh>().Length;

    private readonly Mesh[] _meshes = new Mesh[_shapeCount * DETAILS];
    private bool _disposed;

    public PrimitiveMeshes()
    {
        for (int detail = 0; detail < DETAILS; detail++)
        {
            int slices = _slices[detail];
            Set(PrimitiveMesh.Cube, detail, detail == 0 ? Raylib.GenMeshCube(1f, 1f, 1f) : this[PrimitiveMesh.Cube]);
            Set(PrimitiveMesh.Plane, detail, detail == 0 ? PlaneMesh.Build() : this[PrimitiveMesh.Plane]);
            Set(PrimitiveMesh.Sphere, detail, MeshWelder.Weld(Raylib.GenMeshSphere(0.5f, _sphereRings[detail], slices)));
            Set(PrimitiveMesh.Cylinder, detail, MeshWelder.Weld(Centred(Raylib.GenMeshCylinder(0.5f, 1f, slices))));
            Set(PrimitiveMesh.Cone, detail, MeshWelder.Weld(Centred(Raylib.GenMeshCone(0.5f, 1f, slices))));
            Set(PrimitiveMesh.Capsule, detail, CapsuleMesh.Build(slices, _capRings[detail]));
        }
    }

    /// <summary>The full-detail mesh of a shape.</summary>
    public Mesh this[PrimitiveMesh shape] => _meshes[(int)shape * DETAILS];

    public Mesh this[PrimitiveMesh shape, int detail] => _meshes[(int)shape * DETAILS + Math.Clamp(detail, 0, DETAILS - 1)];

    /// <summary>False for a value outside the enum (such a renderer is skipped, not a crash).</summary>
    public bool Has(PrimitiveMesh shape) => (uint)shape < (uint)_shapeCount;

    /// <summary>The coarsest level whose outline still looks round at this on-screen radius in pixels.</summary>
    public static int DetailFor(PrimitiveMesh shape, float radiusPixels)
    {
        if (shape is PrimitiveMesh.Cube or PrimitiveMesh.Plane) return 0;
        for (int detail = DETAILS - 1; detail > 0; detail--)
        {
            if (radiusPixels < _radiusLimits[detail]) return detail;
        }
        return 0;
    }

    /// <summary>
    /// The radius, in world units, of the round outline a shape drawn at this scale shows: the largest of a
    /// sphere's, the width of a cylinder, cone or capsule (or a capsule cap's height, if taller); 0 for a
    /// cube or plane.
    /// </summary>
    public static float RoundRadius(PrimitiveMesh shape, Vector3 scale)
    {
        float x = MathF.Abs(scale.X), y = MathF.Abs(scale.Y), z = MathF.Abs(scale.Z);
        return shape switch
        {
            PrimitiveMesh.Sphere => 0.5f * MathF.Max(x, MathF.Max(y, z)),
            PrimitiveMesh.Cylinder or PrimitiveMesh.Cone => 0.5f * MathF.Max(x, z),
            PrimitiveMesh.Capsule => MathF.Max(0.5f * MathF.Max(x, z), CapsuleMesh.CAP_HEIGHT * y),
            _ => 0f,
        };
    }

    private void Set(PrimitiveMesh shape, int detail, Mesh mesh) => _meshes[(int)shape * DETAILS + detail] = mesh;

    /// <summary>Raylib builds cylinders and cones standing on y = 0; ours are centred on the origin.</summary>
    internal static Mesh Centred(Mesh mesh)
    {
        var vertices = mesh.VerticesAs<Vector3>();
        for (int i = 0; i < vertices.Length; i++) vertices[i].Y -= 0.5f;
        Raylib.UpdateMeshBuffer(mesh, 0, mesh.Vertices, mesh.VertexCount * 3 * sizeof(float), 0);
        return mesh;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        for (int shape = _shapeCount - 1; shape >= 0; shape--)
        {
            bool shared = shape is (int)PrimitiveMesh.Cube or (int)PrimitiveMesh.Plane;
            for (int detail = shared ? 0 : DETAILS - 1; detail >= 0; detail--) Raylib.UnloadMesh(_meshes[shape * DETAILS + detail]);
        }
    }
}
