using Raylib_cs;
using EngineColor = PetCart.Engine.Color;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// The lit shader and the one Raylib material that carries it. Uniform locations are looked up once; the
/// per-object values are only sent when they differ from the previous draw.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    private readonly int _uvTransformLocation;
    private readonly SceneUniforms _scene;
    private readonly int _emissionLocation;
    private readonly int _unlitLocation;
    private Material _material;
    private Vector4 _uvTransform = new(float.NaN);
    private Vector3 _emission = new(float.NaN);
    private float _unlit = float.NaN;
    private bool _disposed;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(LitShaderSource.VERTEX, LitShaderSource.FRAGMENT);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("The lit shader did not compile (an OpenGL 3.3 driver is needed).");
        Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocation(Shader, "matModel");
        Shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = Raylib.GetShaderLocation(Shader, "matNormal");
        _uvTransformLocation = Raylib.GetShaderLocation(Shader, "uvTransform");
        _scene = new SceneUniforms(Shader);
        _emissionLocation = Raylib.GetShaderLocation(Shader, "emission");
        _unlitLocation = Raylib.GetShaderLocation(Shader, "unlit");

        _material = Raylib.LoadMaterialDefault();
        _material.Shader = Shader;
        WhiteTexture = _material.Maps[(int)MaterialMapIndex.Diffuse].Texture;
    }

    public Shader Shader { get; }

    /// <summary>The material every mesh is drawn with; its diffuse colour and texture change per draw.</summary>
    public Material Material => _material;

    /// <summary>Raylib's 1 x 1 white texture, bound when a material has no texture.</summary>
    public Texture2D WhiteTexture { get; }

    /// <summary>Scene-wide values, once per camera.</summary>
    public void SetScene(Vector3 lightDirection, Vector3 lightColor, Vector3 ambient, Vector3 viewPosition, Vector3 fogColor, Vector3 fogParams)
    {
        Rlgl.EnableShader(Shader.Id);
        _scene.Send(lightDirection, lightColor, ambient, viewPosition, fogColor, fogParams);
    }

    /// <summary>Per-object values, sent only when they changed since the last draw.</summary>
    public void SetSurface(EngineColor color, Texture2D texture, Vector4 uvTransform, Vector3 emission, bool unlit)
    {
        var map = &_material.Maps[(int)MaterialMapIndex.Diffuse];
        map->Color = ColorConvert.ToRaylib(color);
        map->Texture = texture;
        if (uvTransform != _uvTransform)
        {
            _uvTransform = uvTransform;
            Raylib.SetShaderValue(Shader, _uvTransformLocation, &uvTransform, ShaderUniformDataType.Vec4);
        }
        if (emission != _emission)
        {
            _emission = emission;
            SetVector3(_emissionLocation, emission);
        }
        float flag = unlit ? 1f : 0f;
        if (flag != _unlit)
        {
            _unlit = flag;
            Raylib.SetShaderValue(Shader, _unlitLocation, &flag, ShaderUniformDataType.Float);
        }
    }

    public void Draw(Mesh mesh, Matrix4x4 raylibTransform) => Raylib.DrawMesh(mesh, _material, raylibTransform);

    private void SetVector3(int location, Vector3 value) =>
        Raylib.SetShaderValue(Shader, location, &value, ShaderUniformDataType.Vec3);

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        // The material's own maps go with it; the white texture is Raylib's and the shader is released below.
        _material.Maps[(int)MaterialMapIndex.Diffuse].Texture = WhiteTexture;
        _material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(_material);
        Raylib.UnloadShader(Shader);
    }
}
