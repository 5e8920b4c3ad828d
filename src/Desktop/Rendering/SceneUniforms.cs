using Raylib_cs;

namespace PetCart.Desktop.Rendering;

/// <summary>Where a lit program takes the scene's light and fog, looked up once when it is compiled.</summary>
internal readonly unsafe struct SceneUniforms
{
    private readonly int _lightDirection;
    private readonly int _lightColor;
    private readonly int _ambientColor;
    private readonly int _viewPosition;
    private readonly int _fogColor;
    private readonly int _fogParams;

    public SceneUniforms(Shader shader)
    {
        _lightDirection = Raylib.GetShaderLocation(shader, "lightDirection");
        _lightColor = Raylib.GetShaderLocation(shader, "lightColor");
        _ambientColor = Raylib.GetShaderLocation(shader, "ambientColor");
        _viewPosition = Raylib.GetShaderLocation(shader, "viewPosition");
        _fogColor = Raylib.GetShaderLocation(shader, "fogColor");
        _fogParams = Raylib.GetShaderLocation(shader, "fogParams");
    }

    /// <summary>Sends a camera's values to the program, which is bound.</summary>
    public void Send(Vector3 lightDirection, Vector3 lightColor, Vector3 ambient, Vector3 viewPosition, Vector3 fogColor, Vector3 fogParams)
    {
        SetVector3(_lightDirection, lightDirection);
        SetVector3(_lightColor, lightColor);
        SetVector3(_ambientColor, ambient);
        SetVector3(_viewPosition, viewPosition);
        SetVector3(_fogColor, fogColor);
        SetVector3(_fogParams, fogParams);
    }

    /// <summary>Sends one vector to the bound program (a uniform the compiler left out is skipped).</summary>
    public static void SetVector3(int location, Vector3 value)
    {
        if (location >= 0) Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);
    }
}
