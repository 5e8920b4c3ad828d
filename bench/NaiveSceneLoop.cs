/*
 * Draws a loaded scene through Raylib with one draw call per renderer, as a baseline for the
 * window's own renderer. The constructor builds the primitive shapes, picks the renderers to draw
 * and copies their meshes, matrices and surfaces into parallel arrays; RunFrame replays those
 * arrays, and Dispose frees the shapes. Camera, lights, fog and window size are still read on each
 * frame. The lit shader is borrowed from the window's renderer, so the window has to outlive this
 * object.
 */
using Raylib_cs;
using PetCart.Desktop;
using PetCart.Desktop.Rendering;
using PetCart.Engine;
using Camera = PetCart.Engine.Camera;
using Color = PetCart.Engine.Color;
using Texture2D = Raylib_cs.Texture2D;

namespace PetCart.Bench;

/// <summary>
/// A view of a scene drawn the plain way: the sky, then every enabled renderer the main camera's layers show,
/// one draw call each with the one-mesh lit shader and the shapes as Raylib generates them, nothing culled,
/// grouped or simplified: how the window drew before it culled and instanced. The poses and surfaces are
/// read once when it is made (the game's clock is stopped meanwhile).
/// </summary>
internal sealed unsafe class NaiveSceneLoop : IDisposable
{
    /// <summary>
    /// Indexed by the numeric value of PrimitiveMesh, which requires the enum to run from 0 without
    /// gaps.
    /// </summary>
    private readonly Mesh[] _shapes;
    private readonly DesktopHost _host;
    private readonly Camera _camera;
    private readonly LitShader _shader;
    /// <summary>
    /// This and the arrays below run in parallel: index i is the same renderer in each, in registry
    /// order.
    /// </summary>
    private readonly Mesh[] _meshes;
    private readonly Matrix4x4[] _matrices;
    private readonly Color[] _colours;
    private readonly Texture2D[] _textures;
    private readonly Vector4[] _uvs;
    private readonly Vector3[] _emissions;
    private readonly bool[] _unlit;

    /// <summary>
    /// Needs an open window, since generating a mesh uploads it to the GPU, and a loaded scene with
    /// a main camera; without one it throws before any shape is made.
    /// </summary>
    public NaiveSceneLoop(DesktopHost host, GameWindow window)
    {
        _host = host;
        _camera = Camera.Main ?? throw new InvalidOperationException("The view has no main camera.");
        var renderer = window.Renderer;
        _shader = renderer.Shader;
        _shapes = new Mesh[Enum.GetValues<PrimitiveMesh>().Length];
        _shapes[(int)PrimitiveMesh.Cube] = Raylib.GenMeshCube(1f, 1f, 1f);
        _shapes[(int)PrimitiveMesh.Sphere] = Raylib.GenMeshSphere(0.5f, 16, 24);
        // Raylib's cylinders and cones stand on y = 0, while its cubes and spheres are centred on
        // the origin.
        _shapes[(int)PrimitiveMesh.Cylinder] = PrimitiveMeshes.Centred(Raylib.GenMeshCylinder(0.5f, 1f, 24));
        _shapes[(int)PrimitiveMesh.Capsule] = CapsuleMesh.Build();
        _shapes[(int)PrimitiveMesh.Cone] = PrimitiveMeshes.Centred(Raylib.GenMeshCone(0.5f, 1f, 24));
        _shapes[(int)PrimitiveMesh.Plane] = PlaneMesh.Build();
        var all = host.GetModule<RendererRegistry>().Renderers;
        var drawn = new List<MeshRenderer>();
        for (int i = 0; i < all.Count; i++)
        {
            var r = all[i];
            // Decided once: a renderer added or a layer changed later has no effect on what is
            // drawn.
            if (r.Material is not null && renderer.Meshes.Has(r.Mesh) && _camera.DrawsLayer(r.GameObject.Layer)) drawn.Add(r);
        }
        Count = drawn.Count;
        _meshes = new Mesh[Count];
        _matrices = new Matrix4x4[Count];
        _colours = new Color[Count];
        _textures = new Texture2D[Count];
        _uvs = new Vector4[Count];
        _emissions = new Vector3[Count];
        _unlit = new bool[Count];
        for (int i = 0; i < Count; i++)
        {
            var r = drawn[i];
            var t = r.Transform;
            var m = r.Material;
            _meshes[i] = _shapes[(int)r.Mesh];
            _matrices[i] = Handedness.ModelMatrix(t.Position, t.Rotation, t.LossyScale);
            _colours[i] = m.Color;
            // White leaves the material's colour unchanged, and stays when there is no texture or
            // the cache returns none.
            _textures[i] = _shader.WhiteTexture;
            _uvs[i] = new Vector4(m.TextureScale.X, m.TextureScale.Y, m.TextureOffset.X, m.TextureOffset.Y);
            if (m.Texture is { } source && TextureCache.Get(source) is { } uploaded)
            {
                _textures[i] = uploaded;
                // Turns v into 1 - v after tiling: scale 2 and offset 0.25 become -2 and 0.75, so
                // v = 0.1 gives 0.55 instead of 0.45.
                if (TextureCache.IsFlipped(source)) _uvs[i] = new Vector4(m.TextureScale.X, -m.TextureScale.Y, m.TextureOffset.X, 1f - m.TextureOffset.Y);
            }
            _emissions[i] = m.EmissionEnabled ? ColorConvert.ToVector3(m.EmissionColor) : Vector3.Zero;
            _unlit[i] = m.Unlit;
        }
    }

    /// <summary>How many renderers each frame draws.</summary>
    public int Count { get; }

    public void RunFrame()
    {
        var area = GameArea.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var settings = _host.RenderSettings;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        CameraView.Clear(area.X, area.Y, area.Width, area.Height, Raylib.GetScreenHeight(), null);
        SkyPainter.Paint(area.X, area.Y, area.Width, area.Height, settings, _camera);
        CameraView.Begin(_camera, area.X, area.Y, area.Width, area.Height, Raylib.GetScreenHeight());
        var lights = _host.GetModule<RendererRegistry>().Lights;
        // Only the first registered light counts. With none, the colour is zero, so the downward
        // direction is just a valid filler.
        var lightDirection = lights.Count > 0 ? Handedness.ToRaylib(lights[0].Transform.Forward) : new Vector3(0f, -1f, 0f);
        var lightColor = lights.Count > 0 ? ColorConvert.ToVector3(lights[0].Color) * lights[0].Intensity : Vector3.Zero;
        // The third component is the on switch: 1 with fog, 0 without.
        var fog = settings.FogEnabled ? new Vector3(settings.FogStart, settings.FogEnd, 1f) : Vector3.Zero;
        _shader.SetScene(lightDirection, lightColor, ColorConvert.ToVector3(settings.AmbientColor),
            Handedness.ToRaylib(_camera.Transform.Position), ColorConvert.ToVector3(settings.FogColor), fog);
        for (int i = 0; i < _meshes.Length; i++)
        {
            // The shader is shared, so each surface must be set just before its own draw.
            _shader.SetSurface(_colours[i], _textures[i], _uvs[i], _emissions[i], _unlit[i]);
            _shader.Draw(_meshes[i], _matrices[i]);
        }
        CameraView.End(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        foreach (var shape in _shapes) Raylib.UnloadMesh(shape);
    }
}
