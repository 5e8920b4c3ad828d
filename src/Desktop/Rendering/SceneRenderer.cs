using Raylib_cs;
using PetCart.Engine;
using Material = PetCart.Engine.Material;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// Draws a frame of the current host: cameras with a target texture first, then the cameras of the game
/// area, all in ascending depth; then the draw passes. Walks the renderer registry with reused buffers, so a
/// steady frame allocates nothing.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private readonly PrimitiveMeshes _meshes;
    private readonly LitShader _shader;
    private readonly BlobShadows _shadows;
    private readonly PassRunner _passes;
    private Camera[] _cameras = new Camera[8];
    private MeshRenderer[] _translucent = new MeshRenderer[64];
    private DrawContext? _context;
    private bool _disposed;

    /// <param name="passes">The window's draw passes, in draw order.</param>
    public SceneRenderer(IReadOnlyList<IDrawPass> passes)
    {
        _passes = new PassRunner(passes);
        _meshes = new PrimitiveMeshes();
        _shader = new LitShader();
        _shadows = new BlobShadows();
    }

    internal PrimitiveMeshes Meshes => _meshes;
    internal LitShader Shader => _shader;

    /// <summary>Draws everything between BeginDrawing and EndDrawing; the window was cleared to black.</summary>
    public void Draw(Host host, GameArea area, int windowWidth, int windowHeight)
    {
        var context = ContextFor(host);
        context.ViewportX = area.X;
        context.ViewportY = area.Y;
        context.ViewportWidth = area.Width;
        context.ViewportHeight = area.Height;
        context.WindowWidth = windowWidth;
        context.WindowHeight = windowHeight;

        var registry = host.GetModule<RendererRegistry>();
        var main = Camera.Main;
        context.Camera = main;
        int cameraCount = SortCameras(registry.Cameras);
        _passes.Run(DrawStage.Prepare, context);

        for (int i = 0; i < cameraCount; i++)
        {
            var camera = _cameras[i];
            if (camera.TargetTexture is not { } texture) continue;
            if (TextureCache.GetRenderTarget(texture) is not { } target) continue;
            Raylib.BeginTextureMode(target);
            DrawCamera(host, registry, camera, 0, 0, texture.Width, texture.Height, texture.Width, texture.Height, camera == main, context);
            Raylib.EndTextureMode();
        }

        bool drewGameArea = false;
        for (int i = 0; i < cameraCount; i++)
        {
            var camera = _cameras[i];
            if (camera.TargetTexture is not null) continue;
            DrawCamera(host, registry, camera, area.X, area.Y, area.Width, area.Height, windowWidth, windowHeight, camera == main, context);
            drewGameArea = true;
        }
        if (!drewGameArea) SkyPainter.Paint(area.X, area.Y, area.Width, area.Height, host.RenderSettings, null);
        Array.Clear(_cameras, 0, cameraCount);

        context.Camera = main;
        Raylib.BeginScissorMode(area.X, area.Y, area.Width, area.Height);
        _passes.Run(DrawStage.Screen, context);
        Raylib.EndScissorMode();
        _passes.Run(DrawStage.Overlay, context);
    }

    private void DrawCamera(Host host, RendererRegistry registry, Camera camera, int x, int y, int width, int height,
        int targetWidth, int targetHeight, bool isMain, DrawContext context)
    {
        var settings = host.RenderSettings;
        switch (camera.ClearFlags)
        {
            case CameraClear.SolidColor:
                CameraView.Clear(x, y, width, height, targetHeight, ColorConvert.ToRaylib(camera.ClearColor));
                break;
            case CameraClear.Sky:
                CameraView.Clear(x, y, width, height, targetHeight, null);
                SkyPainter.Paint(x, y, width, height, settings, camera);
                break;
            default:
                CameraView.Clear(x, y, width, height, targetHeight, null);
                break;
        }

        CameraView.Begin(camera, x, y, width, height, targetHeight);
        SetSceneUniforms(settings, registry, camera);
        DrawRenderers(registry.Renderers, camera);
        if (isMain)
        {
            context.Camera = camera;
            _passes.Run(DrawStage.World3D, context);
        }
        CameraView.End(targetWidth, targetHeight);
    }

    private void SetSceneUniforms(RenderSettings settings, RendererRegistry registry, Camera camera)
    {
        var lightDirection = new Vector3(0f, -1f, 0f);
        var lightColor = Vector3.Zero;
        var lights = registry.Lights;
        if (lights.Count > 0)
        {
            var light = lights[0];
            lightDirection = Handedness.ToRaylib(light.Transform.Forward);
            lightColor = ColorConvert.ToVector3(light.Color) * light.Intensity;
        }
        var fog = settings.FogEnabled ? new Vector3(settings.FogStart, settings.FogEnd, 1f) : Vector3.Zero;
        _shader.SetScene(lightDirection, lightColor, ColorConvert.ToVector3(settings.AmbientColor),
            Handedness.ToRaylib(camera.Transform.Position), ColorConvert.ToVector3(settings.FogColor), fog);
    }

    private void DrawRenderers(IReadOnlyList<MeshRenderer> renderers, Camera camera)
    {
        int translucentCount = 0;
        _shadows.BeginCollect();
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!camera.DrawsLayer(renderer.GameObject.Layer)) continue;
            var material = renderer.Material;
            if (material is null || !_meshes.Has(renderer.Mesh)) continue;
            if (renderer.CastsBlobShadow) _shadows.Add(renderer);
            if (material.Color.A < 0.999f)
            {
                if (translucentCount == _translucent.Length) Array.Resize(ref _translucent, translucentCount * 2);
                _translucent[translucentCount++] = renderer;
                continue;
            }
            DrawRenderer(renderer, material);
        }

        _shadows.Draw(_shader, _meshes[PrimitiveMesh.Plane]);

        if (translucentCount == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        for (int i = 0; i < translucentCount; i++)
        {
            var renderer = _translucent[i];
            DrawRenderer(renderer, renderer.Material);
            _translucent[i] = null!;
        }
        Rlgl.EnableDepthMask();
    }

    private void DrawRenderer(MeshRenderer renderer, Material material)
    {
        var texture = _shader.WhiteTexture;
        var scale = material.TextureScale;
        var offset = material.TextureOffset;
        var uv = new Vector4(scale.X, scale.Y, offset.X, offset.Y);
        if (material.Texture is { } source && TextureCache.Get(source) is { } uploaded)
        {
            texture = uploaded;
            if (TextureCache.IsFlipped(source)) uv = new Vector4(scale.X, -scale.Y, offset.X, 1f - offset.Y);
        }
        var emission = material.EmissionEnabled ? ColorConvert.ToVector3(material.EmissionColor) : Vector3.Zero;
        _shader.SetSurface(material.Color, texture, uv, emission, material.Unlit);
        var transform = renderer.Transform;
        _shader.Draw(_meshes[renderer.Mesh], Handedness.ModelMatrix(transform.Position, transform.Rotation, transform.LossyScale));
    }

    /// <summary>Copies the enabled cameras into the reused buffer, sorted by depth (stable).</summary>
    private int SortCameras(IReadOnlyList<Camera> cameras)
    {
        int count = cameras.Count;
        if (count > _cameras.Length) _cameras = new Camera[Math.Max(count, _cameras.Length * 2)];
        for (int i = 0; i < count; i++)
        {
            var camera = cameras[i];
            int j = i;
            while (j > 0 && _cameras[j - 1].Depth > camera.Depth)
            {
                _cameras[j] = _cameras[j - 1];
                j--;
            }
            _cameras[j] = camera;
        }
        return count;
    }

    private DrawContext ContextFor(Host host)
    {
        if (_context is null || !ReferenceEquals(_context.Host, host)) _context = new DrawContext { Host = host };
        return _context;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _shadows.Dispose();
        _shader.Dispose();
        _meshes.Dispose();
    }
}
