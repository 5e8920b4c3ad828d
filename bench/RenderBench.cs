/*
 * Measures what the host's rendering path costs over plain draw calls, and prints one line with
 * both median frame times, their ratio and the bytes allocated per host frame. Run opens a host
 * and window on a temporary data folder, loads the scene that BuildScene fills, and only then
 * creates the RawLoop, whose constructor copies meshes, transforms, colours and camera out of that
 * scene. Both paths draw into the same window with the same shader object, so a host frame has to
 * run before the first raw one.
 */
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
    private const int BLOCK_FRAMES = 50;
    private const string SCENE = "RenderBench";

    public string Name => "render";

    public int Run(string[] args)
    {
        int frames = DEFAULT_FRAMES;
        // Only the first two arguments are read. NumberStyles.None rejects signs and spaces, so
        // "--frames 120" gives 120, while "-5", "0" or a missing number silently keeps the
        // default.
        if (args.Length >= 2 && args[0] == "--frames" && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int asked) && asked > 0) frames = asked;
        // The random name gives each run its own folder, so the recursive delete at the end cannot
        // hit that of a parallel run.
        string folder = Path.Combine(Path.GetTempPath(), "petcart-bench", Guid.NewGuid().ToString("N"));
        try
        {
            using var host = new DesktopHost(new HostOptions { DataDirectory = folder });
            using var scope = host.Enter();
            // No frame-rate cap here and no vsync on the window below: either would add waiting to
            // the measured times.
            host.App.TargetFrameRate = 0;
            host.Scenes.Register(SCENE, BuildScene);
            GameWindow window;
            try
            {
                window = new GameWindow(host, DesktopOptions.DEFAULT_WIDTH, DesktopOptions.DEFAULT_HEIGHT, vsync: false);
            }
            catch (InvalidOperationException e)
            {
                Console.Error.WriteLine($"render: {e.Message}");
                return 1;
            }
            // Disposed on leaving the try block, before the host it was built on and before the
            // finally block deletes the data folder.
            using var _ = window;
            host.Scenes.Load(SCENE);

            var raw = new RawLoop(host, window);
            // Keeps JIT compilation and first-use work out of the timings.
            for (int i = 0; i < WARM_UP_FRAMES; i++)
            {
                window.RunFrame();
                raw.RunFrame();
            }

            // Alternate blocks of both paths, so a slow spell of the machine weighs on both alike.
            var hostTimes = new double[frames];
            var rawTimes = new double[frames];
            long allocated = 0;
            for (int done = 0; done < frames; done += BLOCK_FRAMES)
            {
                // The last block may be shorter: 120 frames run as 50, 50 and 20.
                int end = Math.Min(frames, done + BLOCK_FRAMES);
                // Read around the host block only, so raw frames do not count; allocations on
                // other threads are not seen.
                long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
                for (int i = done; i < end; i++)
                {
                    long start = Stopwatch.GetTimestamp();
                    window.RunFrame();
                    hostTimes[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                }
                allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
                for (int i = done; i < end; i++)
                {
                    long start = Stopwatch.GetTimestamp();
                    raw.RunFrame();
                    rawTimes[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                }
            }

            double hostMs = Median(hostTimes), rawMs = Median(rawTimes);
            // The byte figure is an integer division: 299 bytes over 300 frames prints 0.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"render: objects={OBJECTS} host_ms={hostMs:0.000} raw_ms={rawMs:0.000} ratio={hostMs / rawMs:0.00} alloc_bytes_per_frame={allocated / frames}"));
            return 0;
        }
        finally
        {
            // A failed clean-up, or a folder that was never created, must not replace the
            // benchmark's result.
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>
    /// Everything derives from the index, without random numbers, so each run draws the same
    /// picture.
    /// </summary>
    private static void BuildScene(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        camera.AddComponent<Camera>().FieldOfView = 60f;
        camera.Transform.Position = new Vector3(0f, 14f, -16f);
        camera.Transform.LookAt(new Vector3(0f, 0f, 10f));
        var sun = new GameObject("Sun");
        sun.AddComponent<Light>();
        sun.Transform.Rotation = Mathf.Euler(50f, -30f, 0f);

        var shapes = new[] { PrimitiveMesh.Cube, PrimitiveMesh.Sphere, PrimitiveMesh.Cylinder, PrimitiveMesh.Capsule, PrimitiveMesh.Cone };
        for (int i = 0; i < OBJECTS; i++)
        {
            // Ten columns centred on x = 0, thirty rows going away from the camera: shape 37 is
            // column 7, row 3, at x = 3.0, z = 3.6.
            int column = i % 10, row = i / 10;
            var go = new GameObject($"Shape {i}");
            var r = go.AddComponent<MeshRenderer>();
            r.Mesh = shapes[i % shapes.Length];
            // Golden-ratio steps keep neighbours' hues far apart: 0, 0.618, 0.236, 0.854. The
            // cosines below, a third of a turn apart, stay within 0 to 1; hue 0 gives about (1,
            // 0.25, 0.25).
            float hue = i * 0.618034f % 1f;
            r.Material = new Material(new Color(0.5f + 0.5f * MathF.Cos(hue * MathF.Tau), 0.5f + 0.5f * MathF.Cos((hue - 0.333f) * MathF.Tau), 0.5f + 0.5f * MathF.Cos((hue - 0.667f) * MathF.Tau)));
            go.Transform.Position = new Vector3((column - 4.5f) * 1.2f, 0.5f, row * 1.2f);
            go.Transform.Rotation = Mathf.Euler(0f, i * 17f, 0f);
            go.Transform.LocalScale = new Vector3(0.9f);
        }
    }

    /// <summary>
    /// Sorts a copy, so the caller's order survives, and averages the middle two of an even count:
    /// 1, 2, 3, 10 gives 2.5, barely moved by the slow frame. Needs at least one value.
    /// </summary>
    private static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        int mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2.0;
    }

    /// <summary>The benchmark's shapes straight through Raylib: precomputed matrices and colours, one DrawMesh each.</summary>
    private sealed unsafe class RawLoop
    {
        private readonly Mesh[] _meshes;
        private readonly Matrix4x4[] _matrices;
        private readonly Raylib_cs.Color[] _colours;
        private readonly Raylib_cs.Material _material;
        private readonly Camera3D _camera;
        private readonly Raylib_cs.Color _top;
        private readonly Raylib_cs.Color _horizon;
        private readonly LitShader _shader;

        /// <summary>
        /// Takes a snapshot: later changes to the scene's objects or camera do not reach the raw
        /// frames.
        /// </summary>
        public RawLoop(DesktopHost host, GameWindow window)
        {
            var renderer = window.Renderer;
            _shader = renderer.Shader;
            var renderers = host.GetModule<RendererRegistry>().Renderers;
            int count = renderers.Count;
            _meshes = new Mesh[count];
            _matrices = new Matrix4x4[count];
            _colours = new Raylib_cs.Color[count];
            for (int i = 0; i < count; i++)
            {
                var r = renderers[i];
                var t = r.Transform;
                _meshes[i] = renderer.Meshes[r.Mesh];
                // The engine's Z axis points the opposite way to Raylib's, so position Z and the
                // quaternion's X and Y change sign; scale is unaffected. System.Numerics composes
                // for row vectors (scale, then rotation, then translation), hence the transpose
                // for Raylib.
                _matrices[i] = Matrix4x4.Transpose(Matrix4x4.CreateScale(t.LossyScale)
                    * Matrix4x4.CreateFromQuaternion(new Quaternion(-t.Rotation.X, -t.Rotation.Y, t.Rotation.Z, t.Rotation.W))
                    * Matrix4x4.CreateTranslation(new Vector3(t.Position.X, t.Position.Y, -t.Position.Z)));
                _colours[i] = ColorConvert.ToRaylib(r.Material.Color);
            }
            // The same Z flip applies to the camera: an eye at z = -16 becomes 16. The target is
            // just a point one forward step ahead, as only its direction matters.
            var main = Camera.Main!;
            var eye = main.Transform.Position;
            var forward = main.Transform.Forward;
            _camera = new Camera3D
            {
                Position = new Vector3(eye.X, eye.Y, -eye.Z),
                Target = new Vector3(eye.X + forward.X, eye.Y + forward.Y, -(eye.Z + forward.Z)),
                Up = Vector3.UnitY,
                FovY = main.FieldOfView,
                Projection = CameraProjection.Perspective,
            };
            // Copying this struct copies its Maps pointer, so the colours RunFrame writes land in
            // the shader's own material.
            _material = _shader.Material;
            _top = ColorConvert.ToRaylib(host.RenderSettings.SkyTopColor);
            _horizon = ColorConvert.ToRaylib(host.RenderSettings.SkyHorizonColor);
        }

        /// <summary>
        /// The sky gradient is drawn before 3D mode begins, so the shapes cover it.
        /// </summary>
        public void RunFrame()
        {
            // The host path leaves the scene's light and fog in the shader; only the surface needs resetting.
            _shader.SetSurface(Color.White, _shader.WhiteTexture, new Vector4(1f, 1f, 0f, 0f), Vector3.Zero, unlit: false);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
            Raylib.DrawRectangleGradientV(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), _top, _horizon);
            Raylib.BeginMode3D(_camera);
            for (int i = 0; i < _meshes.Length; i++)
            {
                // DrawMesh reads the diffuse colour when called, so it must be set before each
                // draw; one material then serves every shape.
                _material.Maps[(int)MaterialMapIndex.Diffuse].Color = _colours[i];
                Raylib.DrawMesh(_meshes[i], _material, _matrices[i]);
            }
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        }
    }
}
