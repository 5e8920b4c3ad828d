using System.Diagnostics;
using PetCart.Engine;

namespace PetCart.Bench;

/// <summary>
/// 500 colliders on a headless host, laid out like a stretch of road: static blocks and solid props, coins
/// and zones (triggers) sliding along it, a few dynamic bodies resting on the ground. Times the physics
/// step alone and prints the median.
/// </summary>
public sealed class PhysicsBench : IBenchmark
{
    private const int COLLIDERS = 500;
    // Long enough for the runtime to finish compiling the hot paths at full optimisation.
    private const int WARM_UP_STEPS = 600;
    private const int MEASURED_STEPS = 400;

    public string Name => "physics";

    public int Run(string[] args)
    {
        var dataDirectory = Path.Combine(Path.GetTempPath(), "petcart-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(dataDirectory);
        try
        {
            using var host = new HeadlessHost(new HostOptions { DataDirectory = dataDirectory });
            using var scope = host.Enter();
            var movers = Build();
            var world = host.GetModule<PhysicsWorld>();
            var samples = new double[MEASURED_STEPS];
            for (int step = 0; step < WARM_UP_STEPS + MEASURED_STEPS; step++)
            {
                Move(movers, step);
                long start = Stopwatch.GetTimestamp();
                world.Step(Clock.FIXED_DELTA_TIME);
                long end = Stopwatch.GetTimestamp();
                if (step >= WARM_UP_STEPS) samples[step - WARM_UP_STEPS] = (end - start) * 1000.0 / Stopwatch.Frequency;
            }
            Array.Sort(samples);
            double median = samples[samples.Length / 2];
            Console.WriteLine($"physics: colliders={world.Colliders.Count} ms_per_step={median.ToString("0.000", System.Globalization.CultureInfo.InvariantCulture)}");
            return world.Colliders.Count == COLLIDERS ? 0 : 1;
        }
        finally
        {
            try { Directory.Delete(dataDirectory, recursive: true); }
            catch (IOException) { }
        }
    }

    private static List<Transform> Build()
    {
        var movers = new List<Transform>();
        var random = new Random(7);
        var ground = new GameObject("ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 90f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(12f, 1f, 200f);
        int made = 1;
        for (int i = 0; i < 20; i++, made++)
        {
            var ball = new GameObject("ball" + i);
            ball.Transform.Position = new Vector3(random.NextSingle() * 10f - 5f, 0.5f, i * 9f);
            ball.AddComponent<SphereCollider>();
            ball.AddComponent<Rigidbody>();
        }
        for (int i = 0; made < 250; i++, made++)
        {
            var block = new GameObject("block" + i);
            block.Transform.Position = new Vector3(random.NextSingle() * 10f - 5f, 0.6f, random.NextSingle() * 180f);
            block.Transform.EulerAngles = new Vector3(0f, random.NextSingle() * 90f, 0f);
            if (i % 3 == 0) block.AddComponent<CapsuleCollider>();
            else block.AddComponent<BoxCollider>().Size = new Vector3(1f, 1.2f, 1f);
        }
        for (int i = 0; made < COLLIDERS; i++, made++)
        {
            var item = new GameObject("item" + i);
            item.Transform.Position = new Vector3(random.NextSingle() * 10f - 5f, 0.5f, random.NextSingle() * 180f);
            if (i % 4 == 0) item.AddComponent<BoxCollider>().Size = new Vector3(3f, 2f, 1f);
            else item.AddComponent<SphereCollider>().Radius = 0.4f;
            item.GetComponent<Collider>()!.IsTrigger = true;
            movers.Add(item.Transform);
        }
        return movers;
    }

    private static void Move(List<Transform> movers, int step)
    {
        for (int i = 0; i < movers.Count; i++)
        {
            var t = movers[i];
            var p = t.Position;
            p.Z += 0.4f;
            if (p.Z > 180f) p.Z -= 180f;
            p.X = MathF.Sin((step + i) * 0.05f) * 5f;
            t.Position = p;
        }
    }
}
