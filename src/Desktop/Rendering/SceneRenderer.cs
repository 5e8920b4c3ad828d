using Raylib_cs;
using PetCart.Engine;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// Draws a frame of the current host: the frame's textures first, then cameras with a target texture, then
/// the cameras of the game area, all in ascending depth; then the screen passes. Each camera draws only the
/// renderers its view meets, in few instanced calls (<see cref="MeshBatcher"/>). When the game asks for a
/// lower render scale, the game area's cameras draw into a smaller texture that is stretched over it, and
/// the screen UI is drawn at full size on top. A steady frame allocates nothing.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const float FULL_SCALE = 0.999f;

    private readonly PrimitiveMeshes _meshes;
    private readonly LitShader _shader;
    private readonly InstancedLitShader _instanced;
    private readonly BlobShadows _shadows;
    private readonly DrawBatch _batch;
    private readonly MeshBatcher _batcher = new();
    private readonly SceneTarget _sceneTarget = new();
    private readonly PassRunner _passes;
    private Camera[] _cameras = new Camera[8];
    private DrawContext? _context;
    private RenderStats _stats;
    private bool _disposed;

    /// <param name="passes">The window's draw passes, in draw order.</param>
    public SceneRenderer(IReadOnlyList<IDrawPass> passes)
    {
        _passes = new PassRunner(passes);
        _meshes = new PrimitiveMeshes();
        _shader = new LitShader();
        _instanced = new InstancedLitShader(_shader.WhiteTexture.Id);
        _shadows = new BlobShadows();
        _batch = new DrawBatch();
    }

    internal PrimitiveMeshes Meshes => _meshes;

    /// <summary>The one-mesh-per-call lit shader (benchmarks draw with it to compare).</summary>
    internal LitShader Shader => _shader;

    /// <summary>What the last frame drew.</summary>
    public RenderStats LastFrame => _stats;

    /// <summary>Draws everything between BeginDrawing and EndDrawing; the window was cleared to black.</summary>
    public void Draw(Host host, GameArea area, int windowWidth, int windowHeight)
    {
        var context = ContextFor(host);
        SetViewport(context, area.X, area.Y, area.Width, area.Height, windowWidth, windowHeight);
        _stats = default;
        _batcher.BeginFrame();

        var registry = host.GetModule<RendererRegistry>();
        var main = Camera.Main;
        context.Camera = main;
        _passes.Run(DrawStage.Prepare, context);
        int cameraCount = SortCameras(registry.Cameras);
        DrawTextureCameras(host, registry, cameraCount, main, context);

        float scale = host.App.RenderScale;
        if (scale < FULL_SCALE)
        {
            var target = _sceneTarget.Ensure((int)MathF.Round(area.Width * scale), (int)MathF.Round(area.Height * scale));
            int width = _sceneTarget.Width, height = _sceneTarget.Height;
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
            SetViewport(context, 0, 0, width, height, width, height);
            DrawGameAreaCameras(host, registry, cameraCount, 0, 0, width, height, width, height, main, context);
            Raylib.EndTextureMode();
            SetViewport(context, area.X, area.Y, area.Width, area.Height, windowWidth, windowHeight);
            _sceneTarget.Present(area.X, area.Y, area.Width, area.Height);
        }
        else
        {
            DrawGameAreaCameras(host, registry, cameraCount, area.X, area.Y, area.Width, area.Height, windowWidth, windowHeight, main, context);
        }
        Array.Clear(_cameras, 0, cameraCount);

        context.Camera = main;
        Raylib.BeginScissorMode(area.X, area.Y, area.Width, area.Height);
        _passes.Run(DrawStage.Screen, context);
        Raylib.EndScissorMode();
        _passes.Run(DrawStage.Overlay, context);
    }

    /// <summary>
    /// Paints only the cameras that draw into a texture, outside BeginDrawing (for a frame that is run but not
    /// drawn): a picture a camera paints once is then there when the frames are drawn again.
    /// </summary>
    public void DrawTexturesOnly(Host host)
    {
        var registry = host.GetModule<RendererRegistry>();
        var context = ContextFor(host);
        _stats = default;
        _batcher.BeginFrame();
        var main = Camera.Main;
        context.Camera = main;
        int cameraCount = SortCameras(registry.Cameras);
        DrawTextureCameras(host, registry, cameraCount, main, context);
        Array.Clear(_cameras, 0, cameraCount);
    }

    private void DrawTextureCameras(Host host, RendererRegistry registry, int cameraCount, Camera? main, DrawContext context)
    {
        for (int i = 0; i < cameraCount; i++)
        {
            var camera = _cameras[i];
            if (camera.TargetTexture is not { } texture) continue;
            if (TextureCache.GetRenderTarget(texture) is not { } target) continue;
            Raylib.BeginTextureMode(target);
            DrawCamera(host, registry, camera, 0, 0, texture.Width, texture.Height, texture.Width, texture.Height, camera == main, context);
            Raylib.EndTextureMode();
        }
    }

    private void DrawGameAreaCameras(Host host, RendererRegistry registry, int cameraCount, int x, int y, int width, int height,
        int targetWidth, int targetHeight, Camera? main, DrawContext context)
    {
        bool drewGameArea = false;
        for (int i = 0; i < cameraCount; i++)
        {
            var camera = _cameras[i];
            if (camera.TargetTexture is not null) continue;
            DrawCamera(host, registry, camera, x, y, width, height, targetWidth, targetHeight, camera == main, context);
            drewGameArea = true;
        }
        if (!drewGameArea) SkyPainter.Paint(x, y, width, height, host.RenderSettings, null);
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
                CameraView.Clear(x, y, width, height, targetHeight, ColorConvert.ToRaylib(settings.SkyHorizonColor));
                SkyPainter.Paint(x, y, width, height, settings, camera, clearedToHorizon: true);
                break;
            default:
                CameraView.Clear(x, y, width, height, targetHeight, null);
                break;
        }

        CameraView.Begin(camera, x, y, width, height, targetHeight);
        var frustum = ViewFrustum.Of(camera, width / (float)Math.Max(1, height));
        _batcher.Collect(registry.Renderers, camera, frustum, height, _meshes, _shader.WhiteTexture.Id, _shadows.Texture.Id, ref _stats);
        BeginInstanced(settings, registry, camera);
        // The clear and the sky go to the driver now; a software rasteriser starts on them while the meshes
        // are sent, instead of holding everything for the end of the frame.
        DriverFlush.Submit();
        _batcher.Draw(_instanced, _meshes, ref _stats);
        _instanced.End();
        // And the meshes too: they are most of the rasteriser's work, done while the boards and HUD are sent.
        DriverFlush.Submit();
        if (isMain)
        {
            context.Camera = camera;
            _passes.Run(DrawStage.World3D, context);
        }
        CameraView.End(targetWidth, targetHeight);
        if (isMain)
        {
            // Back in 2D over the whole target, with the depth the camera's meshes left.
            Raylib.BeginScissorMode(x, y, width, height);
            Rlgl.EnableDepthTest();
            _passes.Run(DrawStage.WorldOverlay, context);
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableDepthTest();
            Raylib.EndScissorMode();
        }
    }

    private void BeginInstanced(RenderSettings settings, RendererRegistry registry, Camera camera)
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
        var ambient = ColorConvert.ToVector3(settings.AmbientColor);
        var eye = Handedness.ToRaylib(camera.Transform.Position);
        var fogColor = ColorConvert.ToVector3(settings.FogColor);
        // The one-mesh shader keeps the same scene values for passes and tools that draw with it.
        _shader.SetScene(lightDirection, lightColor, ambient, eye, fogColor, fog);
        var viewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        _instanced.Begin(viewProjection, lightDirection, lightColor, ambient, eye, fogColor, fog);
    }

    private static void SetViewport(DrawContext context, int x, int y, int width, int height, int targetWidth, int targetHeight)
    {
        context.ViewportX = x;
        context.ViewportY = y;
        context.ViewportWidth = width;
        context.ViewportHeight = height;
        context.WindowWidth = targetWidth;
        context.WindowHeight = targetHeight;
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
        _batch.Dispose();
        _sceneTarget.Dispose();
        _batcher.Dispose();
        _shadows.Dispose();
        _instanced.Dispose();
        _shader.Dispose();
        _meshes.Dispose();
    }
}
