using Raylib_cs;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// One compiled program of the <see cref="InstancedLitShader"/>, its uniform locations looked up once and the
/// surface values it holds remembered, so a uniform is only sent when it differs.
/// </summary>
internal sealed unsafe class InstancedProgram : IDisposable
{
    private readonly int _viewProjectionLocation;
    private readonly int _uvTransformLocation;
    private readonly int _unlitLocation;
    private readonly int _textureLocation;
    private readonly SceneUniforms _scene;
    private Vector4 _uvTransform;
    private float _unlit;
    private bool _disposed;

    public InstancedProgram(string fragment)
    {
        Shader = Raylib.LoadShaderFromMemory(LitShaderSource.INSTANCED_VERTEX, fragment);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("The instanced lit shader did not compile (an OpenGL 3.3 driver is needed).");
        _viewProjectionLocation = Raylib.GetShaderLocation(Shader, "viewProjection");
        _uvTransformLocation = Raylib.GetShaderLocation(Shader, "uvTransform");
        _unlitLocation = Raylib.GetShaderLocation(Shader, "unlit");
        _textureLocation = Raylib.GetShaderLocation(Shader, "texture0");
        _scene = new SceneUniforms(Shader);
    }

    public Shader Shader { get; }

    /// <summary>Binds the program and sends a camera's view and the scene's light and fog (once per camera).</summary>
    public void Begin(Matrix4x4 viewProjection, Vector3 lightDirection, Vector3 lightColor, Vector3 ambient,
        Vector3 viewPosition, Vector3 fogColor, Vector3 fogParams)
    {
        Rlgl.EnableShader(Shader.Id);
        Rlgl.SetUniformMatrix(_viewProjectionLocation, viewProjection);
        _scene.Send(lightDirection, lightColor, ambient, viewPosition, fogColor, fogParams);
        if (_textureLocation >= 0)
        {
            int slot = 0;
            Rlgl.SetUniform(_textureLocation, &slot, (int)ShaderUniformDataType.Int, 1);
        }
        // A fresh program binding: resend the surface values on first use.
        _uvTransform = new Vector4(float.NaN);
        _unlit = float.NaN;
    }

    /// <summary>Sends the tiling and the lit flag a group of copies shares, when they changed (the program is bound).</summary>
    public void SetSurface(Vector4 uvTransform, bool unlit)
    {
        if (uvTransform != _uvTransform && _uvTransformLocation >= 0)
        {
            _uvTransform = uvTransform;
            Rlgl.SetUniform(_uvTransformLocation, &uvTransform, (int)ShaderUniformDataType.Vec4, 1);
        }
        float flag = unlit ? 1f : 0f;
        if (flag != _unlit)
        {
            _unlit = flag;
            Rlgl.SetUniform(_unlitLocation, &flag, (int)ShaderUniformDataType.Float, 1);
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Raylib.UnloadShader(Shader);
    }
}
