using System.Diagnostics;
using System.Globalization;
using PetCart.Engine;

namespace PetCart.Bench;

/// <summary>
/// Colliders on a headless host, laid out like a stretch of road: static blocks and solid props, coins and
/// zones (triggers) sliding along it, a few dynamic bodies resting on the ground. The road grows with the
/// count, so every run has the same density. Times the physics step alone, once the step has run long enough
/// for the runtime to compile it at full optimisation, and prints the median. By default it runs 500 and 4,000
/// colliders in turn and prints how much longer the larger step takes; `--colliders N` runs one count.
/// </summary>
public sealed class PhysicsBench : IBenchmark
{
    private const int DEFAULT_COLLIDERS = 500;
    private const int LARGE_COLLIDERS = 4000;
    // The runtime compiles hot code again at full optimisation only after it has run for a while (and
    // restarts that wait whenever new code is compiled), so warming up is timed, not counted.
    private const double WARM_UP_SECONDS = 2.0;
    private const int MIN_WARM_UP_STEPS = 1000;
    private const int MEASURED_STEPS = 1000;
    private const float ROAD_LENGTH_PER_500 = 180f;

    public string Name => "physics";

    public int Run(string[] args)
    {
        int? only = null;
        for (int i = 0; i < args.Length - 1; i++)
        {
            if (args[i] == "--colliders" && int.TryParse(args[i + 1], out int n) && n >= 10) only = n;
        }
        if (only is { } count) return Measure(count, out _) ? 0 : 1;
        bool ok = Measure(DEFAULT_COLLIDERS, out double small);
        ok &= Measure(LARGE_COLLIDERS, out double large);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"physics: ratio_{LARGE_COLLIDERS}_to_{DEFAULT_COLLIDERS}={large / small:0.0}"));
        return ok ? 0 : 1;
    }

    private static bool Measure(int count, out double median)
    {
        var dataDirectory = Path.Combine(Path.GetTempPath(), "petcart-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(dataDirectory);
        try
        {
            using var host = new HeadlessHost(new HostOptions { DataDirectory = dataDirectory });
            using var scope = host.Enter();
            float length = ROAD_LENGTH_PER_500 * count / DEFAULT_COLLIDERS;
            var movers = Build(count, length);
            var world = host.GetModule<PhysicsWorld>();
            var samples = new double[MEASURED_STEPS];
            long warmUpEnd = Stopwatch.GetTimestamp() + (long)(WARM_UP_SECONDS * Stopwatch.Frequency);
            int warmUpSteps = 0;
            for (int step = 0; ; step++)
            {
                bool warming = warmUpSteps == step && (step < MIN_WARM_UP_STEPS || Stopwatch.GetTimestamp() < warmUpEnd);
                if (warming) warmUpSteps++;
                int measured = step - warmUpSteps;
                if (measured >= MEASURED_STEPS) break;
                Move(movers, step, length);
                long start = Stopwatch.GetTimestamp();
                world.Step(Clock.FIXED_DELTA_TIME);
                long end = Stopwatch.GetTimestamp();
                if (!warming) samples[measured] = (end - start) * 1000.0 / Stopwatch.Frequency;
            }
            Array.Sort(samples);
            median = samples[samples.Length / 2];
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"physics: colliders={world.Colliders.Count} ms_per_step={median:0.000} warm_up_steps={warmUpSteps} (at least {MIN_WARM_UP_STEPS} steps and {WARM_UP_SECONDS:0.0} s before timing) measured_steps={MEASURED_STEPS}"));
            return world.Colliders.Count == count;
        }
        finally
        {
            try { Directory.Delete(dataDirectory, recursive: true); }
            catch (IOException) { }
        }
    }

    private static List<Transform> Build(int count, float length)
    {
        var movers = new List<Transform>();
        var random = new Random(7);
        var ground = new GameObject("ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, length * 0.5f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(12f, 1f, length + 20f);
        int made = 1;
        int balls = count / 25;
        for (int i = 0; i < balls; i++, made++)
        {
            var ball = new GameObject("ball" + i);
            ball.Transform.Position = new Vector3(random.NextSingle() * 10f - 5f, 0.5f, i * length / balls);
            ball.AddComponent<SphereCollider>();
            ball.AddComponent<Rigidbody>();
        }
        for (int i = 0; made < count / 2; i++, made++)
        {
            var block = new GameObject("block" + i);
            block.Transform.Position = new Vector3(random.NextSingle() * 10f - 5f, 0.6f, random.NextSingle() * length);
            block.Transform.EulerAngles = new Vector3(0f, random.NextSingle() * 90f, 0f);
            if (i % 3 == 0) block.AddComponent<CapsuleCollider>();
            else block.AddComponent<BoxCollider>().Size = new Vector3(1f, 1.2f, 1f);
        }
        for (int i = 0; made < count; i++, made++)
        {
            var item = new GameObject("item" + i);
            item.Transform.Position = new Vector3(random.NextSingle() * 10f - 5f, 0.5f, random.NextSingle() * length);
            if (i % 4 == 0) item.AddComponent<BoxCollider>().Size = new Vector3(3f, 2f, 1f);
            else item.AddComponent<SphereCollider>().Radius = 0.4f;
            item.GetComponent<Collider>()!.IsTrigger = true;
            movers.Add(item.Transform);
        }
        return movers;
    }

    private static void Move(List<Transform> movers, int step, float length)
    {
        for (int i = 0; i < movers.Count; i++)
        {
            var t = movers[i];
            var p = t.Position;
            p.Z += 0.4f;
            if (p.Z > length) p.Z -= length;
            p.X = MathF.Sin((step + i) * 0.05f) * 5f;
            t.Position = p;
        }
    }
}
