using Raylib_cs;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// The lit shader that draws many copies of a mesh in one call, each copy's pose, colour and emission read
/// from an <see cref="InstanceBuffer"/>. It has two programs: one for textured surfaces, and one for the
/// plain white texture that skips the texture read (a software rasteriser pays for every filtered sample).
/// A program, uniform or texture is only switched or sent when it differs from what is bound.
/// </summary>
internal sealed class InstancedLitShader : IDisposable
{
    private readonly InstancedProgram _textured;
    private readonly InstancedProgram _flat;
    private readonly uint _whiteTexture;
    private InstancedProgram? _bound;
    private uint _texture;
    private bool _disposed;

    /// <param name="whiteTexture">The all-white texture untextured surfaces name; they draw with the flat program.</param>
    public InstancedLitShader(uint whiteTexture)
    {
        _whiteTexture = whiteTexture;
        _textured = new InstancedProgram(LitShaderSource.INSTANCED_FRAGMENT);
        try
        {
            _flat = new InstancedProgram(LitShaderSource.INSTANCED_FLAT_FRAGMENT);
        }
        catch
        {
            _textured.Dispose();
            throw;
        }
    }

    /// <summary>Sends a camera's view and the scene's light and fog to both programs (once per camera).</summary>
    public void Begin(Matrix4x4 viewProjection, Vector3 lightDirection, Vector3 lightColor, Vector3 ambient,
        Vector3 viewPosition, Vector3 fogColor, Vector3 fogParams)
    {
        Rlgl.DrawRenderBatchActive();
        _flat.Begin(viewProjection, lightDirection, lightColor, ambient, viewPosition, fogColor, fogParams);
        _textured.Begin(viewProjection, lightDirection, lightColor, ambient, viewPosition, fogColor, fogParams);
        _bound = _textured;
        Rlgl.ActiveTextureSlot(0);
        _texture = uint.MaxValue;
    }

    /// <summary>The values one group of copies shares; each is sent only when it changed.</summary>
    public void SetSurface(uint texture, Vector4 uvTransform, bool unlit)
    {
        var program = texture == _whiteTexture ? _flat : _textured;
        if (program != _bound)
        {
            _bound = program;
            Rlgl.EnableShader(program.Shader.Id);
        }
        if (program == _textured && texture != _texture)
        {
            _texture = texture;
            Rlgl.EnableTexture(texture);
        }
        program.SetSurface(uvTransform, unlit);
    }

    /// <summary>Leaves the GL state as Raylib's own drawing expects it.</summary>
    public void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexBufferElement();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        _bound = null;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _flat.Dispose();
        _textured.Dispose();
    }
}
