using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using PetCart.Desktop;
using PetCart.Desktop.Rendering;
using PetCart.Engine;
using Camera = PetCart.Engine.Camera;
using Color = PetCart.Engine.Color;
using Material = PetCart.Engine.Material;

namespace PetCart.Bench;

/// <summary>
/// Frame times of 300 coloured shapes drawn through the host and its renderer, against a bare Raylib loop
/// drawing the same meshes with the same shader; plus what a steady host frame allocates. Needs a display
/// (run it under xvfb-run on a headless machine).
/// </summary>
public sealed class RenderBench : IBenchmark
{
    private const int OBJECTS = 300;
    private const int DEFAULT_FRAMES = 300;
    private const int WARM_UP_FRAMES = 30;
    private const string SCENE = "RenderBench";

    public string Name => "render";

    public int Run(string[] args)
    {
        int frames = DEFAULT_FRAMES;
        if (args.Length >= 2 && args[0] == "--frames" && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int asked) && asked > 0) frames = asked;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("render: needs a display (on a headless machine run it under xvfb-run)");
            return 1;
        }

        string folder = Path.Combine(Path.GetTempPath(), "petcart-bench", Guid.NewGuid().ToString("N"));
        try
        {
            using var host = new DesktopHost(new HostOptions { DataDirectory = folder });
            host.App.TargetFrameRate = 0;
            host.Scenes.Register(SCENE, BuildScene);
            using var window = new GameWindow(host, DesktopOptions.DEFAULT_WIDTH, DesktopOptions.DEFAULT_HEIGHT, vsync: false);
            host.Scenes.Load(SCENE);

            for (int i = 0; i < WARM_UP_FRAMES; i++) window.RunFrame();
            var hostTimes = new double[frames];
            long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
            {
                long start = Stopwatch.GetTimestamp();
                window.RunFrame();
                hostTimes[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

            var rawTimes = RunRaw(host, window, frames);
            double hostMs = Median(hostTimes), rawMs = Median(rawTimes);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"render: objects={OBJECTS} host_ms={hostMs:0.000} raw_ms={rawMs:0.000} ratio={hostMs / rawMs:0.00} alloc_bytes_per_frame={allocated / frames}"));
            return 0;
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>The same shapes straight through Raylib: precomputed matrices, one DrawMesh each.</summary>
    private static unsafe double[] RunRaw(DesktopHost host, GameWindow window, int frames)
    {
        var renderer = window.Renderer;
        var shader = renderer.Shader;
        var renderers = host.GetModule<RendererRegistry>().Renderers;
        int count = renderers.Count;
        var meshes = new Mesh[count];
        var matrices = new Matrix4x4[count];
        var colours = new Raylib_cs.Color[count];
        for (int i = 0; i < count; i++)
        {
            var r = renderers[i];
            meshes[i] = renderer.Meshes[r.Mesh];
            matrices[i] = Matrix4x4.Transpose(Matrix4x4.CreateScale(r.Transform.LossyScale)
                * Matrix4x4.CreateFromQuaternion(new Quaternion(-r.Transform.Rotation.X, -r.Transform.Rotation.Y, r.Transform.Rotation.Z, r.Transform.Rotation.W))
                * Matrix4x4.CreateTranslation(new Vector3(r.Transform.Position.X, r.Transform.Position.Y, -r.Transform.Position.Z)));
            colours[i] = ColorConvert.ToRaylib(r.Material.Color);
        }
        host.MakeCurrent();
        var eye = Camera.Main!.Transform.Position;
        var forward = Camera.Main.Transform.Forward;
        var camera = new Camera3D
        {
            Position = new Vector3(eye.X, eye.Y, -eye.Z),
            Target = new Vector3(eye.X + forward.X, eye.Y + forward.Y, -(eye.Z + forward.Z)),
            Up = Vector3.UnitY,
            FovY = Camera.Main.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
        var material = shader.Material;
        var top = ColorConvert.ToRaylib(host.RenderSettings.SkyTopColor);
        var horizon = ColorConvert.ToRaylib(host.RenderSettings.SkyHorizonColor);
        shader.SetSurface(Color.White, shader.WhiteTexture, new Vector4(1f, 1f, 0f, 0f), Vector3.Zero, unlit: false);

        var times = new double[frames];
        for (int frame = -WARM_UP_FRAMES; frame < frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
            Raylib.DrawRectangleGradientV(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), top, horizon);
            Raylib.BeginMode3D(camera);
            for (int i = 0; i < count; i++)
            {
                material.Maps[(int)MaterialMapIndex.Diffuse].Color = colours[i];
                Raylib.DrawMesh(meshes[i], material, matrices[i]);
            }
            Raylib.EndMode3D();
            Raylib.EndDrawing();
            if (frame >= 0) times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }

    private static void BuildScene(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        camera.AddComponent<Camera>().FieldOfView = 60f;
        camera.Transform.Position = new Vector3(0f, 14f, -16f);
        camera.Transform.LookAt(new Vector3(0f, 0f, 6f));
        var sun = new GameObject("Sun");
        sun.AddComponent<Light>();
        sun.Transform.Rotation = Mathf.Euler(50f, -30f, 0f);

        var shapes = new[] { PrimitiveMesh.Cube, PrimitiveMesh.Sphere, PrimitiveMesh.Cylinder, PrimitiveMesh.Capsule, PrimitiveMesh.Cone };
        for (int i = 0; i < OBJECTS; i++)
        {
            int column = i % 15, row = i / 15;
            var go = new GameObject($"Shape {i}");
            var r = go.AddComponent<MeshRenderer>();
            r.Mesh = shapes[i % shapes.Length];
            float hue = i * 0.618034f % 1f;
            r.Material = new Material(new Color(0.5f + 0.5f * MathF.Cos(hue * MathF.Tau), 0.5f + 0.5f * MathF.Cos((hue - 0.333f) * MathF.Tau), 0.5f + 0.5f * MathF.Cos((hue - 0.667f) * MathF.Tau)));
            go.Transform.Position = new Vector3((column - 7) * 1.4f, 0.5f, row * 1.4f);
            go.Transform.Rotation = Mathf.Euler(0f, i * 17f, 0f);
            go.Transform.LocalScale = new Vector3(0.9f);
        }
    }

    private static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        int mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2.0;
    }
}
