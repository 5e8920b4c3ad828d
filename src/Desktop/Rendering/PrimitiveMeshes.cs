using Raylib_cs;
using PetCart.Engine;

namespace PetCart.Desktop.Rendering;

/// <summary>One uploaded Raylib mesh per primitive shape, all unit-sized and centred like the engine's shapes.</summary>
internal sealed unsafe class PrimitiveMeshes : IDisposable
{
    private readonly Mesh[] _meshes = new Mesh[Enum.GetValues<PrimitiveMesh>().Length];
    private bool _disposed;

    public PrimitiveMeshes()
    {
        _meshes[(int)PrimitiveMesh.Cube] = Raylib.GenMeshCube(1f, 1f, 1f);
        _meshes[(int)PrimitiveMesh.Sphere] = Raylib.GenMeshSphere(0.5f, 16, 24);
        _meshes[(int)PrimitiveMesh.Cylinder] = Centred(Raylib.GenMeshCylinder(0.5f, 1f, 24));
        _meshes[(int)PrimitiveMesh.Capsule] = CapsuleMesh.Build();
        _meshes[(int)PrimitiveMesh.Cone] = Centred(Raylib.GenMeshCone(0.5f, 1f, 24));
        _meshes[(int)PrimitiveMesh.Plane] = PlaneMesh.Build();
    }

    public Mesh this[PrimitiveMesh shape] => _meshes[(int)shape];

    /// <summary>False for a value outside the enum (such a renderer is skipped, not a crash).</summary>
    public bool Has(PrimitiveMesh shape) => (uint)shape < (uint)_meshes.Length;

    /// <summary>Raylib builds cylinders and cones standing on y = 0; ours are centred on the origin.</summary>
    private static Mesh Centred(Mesh mesh)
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
        for (int i = _meshes.Length - 1; i >= 0; i--) Raylib.UnloadMesh(_meshes[i]);
    }
}
