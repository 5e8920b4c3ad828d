using Raylib_cs;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// The per-copy values of one camera's draws, written in draw order, sent to the GPU in one upload and read
/// by each instanced draw from its own first copy on. The buffers grow and are then kept.
/// </summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    private const int STRIDE = 112;

    private InstanceData[] _data = new InstanceData[256];
    private uint _vbo;
    private int _capacity;
    private bool _disposed;

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Adds a copy and returns its index.</summary>
    public int Add(in InstanceData instance)
    {
        if (Count == _data.Length) Array.Resize(ref _data, _data.Length * 2);
        _data[Count] = instance;
        return Count++;
    }

    /// <summary>Sends what was added since <see cref="Clear"/> to the GPU.</summary>
    public void Upload()
    {
        if (Count == 0) return;
        fixed (InstanceData* data = _data)
        {
            if (Count > _capacity)
            {
                if (_vbo != 0) Rlgl.UnloadVertexBuffer(_vbo);
                _capacity = _data.Length;
                _vbo = Rlgl.LoadVertexBuffer(data, _capacity * STRIDE, true);
            }
            else
            {
                Rlgl.UpdateVertexBuffer(_vbo, data, Count * STRIDE, 0);
            }
        }
    }

    /// <summary>Draws <paramref name="count"/> copies of a mesh from copy <paramref name="first"/> on (after <see cref="Upload"/>).</summary>
    public void Draw(Mesh mesh, int first, int count)
    {
        if (count <= 0 || _vbo == 0) return;
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.EnableVertexBuffer(_vbo);
        int offset = first * STRIDE;
        for (int column = 0; column < 4; column++)
        {
            Attribute(LitShaderSource.INSTANCE_MODEL_LOCATION + column, offset + column * 16);
        }
        Attribute(LitShaderSource.INSTANCE_COLOR_LOCATION, offset + 64);
        Attribute(LitShaderSource.INSTANCE_EMISSION_LOCATION, offset + 80);
        Attribute(LitShaderSource.INSTANCE_NORMAL_SCALE_LOCATION, offset + 96);
        if (mesh.Indices != null) Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, count);
        else Rlgl.DrawVertexArrayInstanced(0, mesh.VertexCount, count);
    }

    private static void Attribute(int location, int offset)
    {
        Rlgl.SetVertexAttribute((uint)location, 4, Rlgl.FLOAT, false, STRIDE, offset);
        Rlgl.EnableVertexAttribute((uint)location);
        Rlgl.SetVertexAttributeDivisor((uint)location, 1);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_vbo != 0) Rlgl.UnloadVertexBuffer(_vbo);
        _vbo = 0;
    }
}
