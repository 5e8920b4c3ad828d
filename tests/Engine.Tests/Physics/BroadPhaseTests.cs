using System.Globalization;

namespace PetCart.Engine.Tests.Physics;

/// <summary>
/// The solver finds the solids near a body through a grid once a world is busy enough. The grid must change
/// nothing: the same world stepped with the grid and with a look at every solid moves and touches alike.
/// </summary>
public sealed class BroadPhaseTests
{
    [Fact]
    public void Bodies_move_and_touch_alike_with_the_grid_and_with_a_look_at_every_solid()
    {
        var everySolid = Play(gridFromChecks: long.MaxValue);
        var grid = Play(gridFromChecks: 0);

        Assert.Contains(everySolid, line => line.Contains(" hit ", StringComparison.Ordinal));
        Assert.Contains(everySolid, line => line.Contains(" enter ", StringComparison.Ordinal));
        int differs = Enumerable.Range(0, Math.Min(everySolid.Count, grid.Count)).FirstOrDefault(i => everySolid[i] != grid[i], -1);
        Assert.True(differs < 0, differs < 0 ? "" : $"the runs part at line {differs}:\n  {everySolid[differs]}\n  {grid[differs]}");
        Assert.Equal(everySolid.Count, grid.Count);
    }

    // A walled yard of scattered blocks, one long and one tall slab, a trigger zone and a kinematic pusher;
    // dynamic balls and boxes thrown in, some fast enough to cross several blocks in a step. Halfway a block
    // moves and another is switched off, so the grid must notice.
    private static List<string> Play(long gridFromChecks)
    {
        using var fixture = new HostFixture();
        var host = fixture.Host;
        host.GetModule<PhysicsWorld>().Solver.GridFromChecks = gridFromChecks;
        var trace = new List<string>();
        var random = new Random(99);
        PhysicsTestKit.Box("ground", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        PhysicsTestKit.Box("slab", new Vector3(0f, 0.5f, 0f), new Vector3(0.5f, 1f, 36f));
        PhysicsTestKit.Box("tower", new Vector3(10f, 10f, 10f), new Vector3(1f, 20f, 1f));
        PhysicsTestKit.Box("zone", new Vector3(-8f, 1f, -8f), new Vector3(6f, 2f, 6f), trigger: true);
        foreach (var (x, z, w, d) in new[] { (20f, 0f, 1f, 40f), (-20f, 0f, 1f, 40f), (0f, 20f, 40f, 1f), (0f, -20f, 40f, 1f) })
        {
            PhysicsTestKit.Box("wall", new Vector3(x, 2f, z), new Vector3(w, 4f, d));
        }
        var blocks = new List<GameObject>();
        for (int i = 0; i < 150; i++)
        {
            var block = PhysicsTestKit.Box("block" + i, new Vector3(Next(random, 18f), 0.5f, Next(random, 18f)), new Vector3(0.6f + random.NextSingle(), 1f, 0.6f + random.NextSingle()));
            block.Transform.EulerAngles = new Vector3(0f, random.NextSingle() * 90f, 0f);
            blocks.Add(block);
        }
        var pusher = PhysicsTestKit.Box("pusher", new Vector3(-15f, 0.6f, 0f), new Vector3(1f, 1.2f, 6f));
        var pusherBody = pusher.AddComponent<Rigidbody>();
        pusherBody.IsKinematic = true;
        var bodies = new List<Rigidbody>();
        for (int i = 0; i < 40; i++)
        {
            var start = new Vector3(Next(random, 16f), 1f + random.NextSingle() * 6f, Next(random, 16f));
            var go = i % 3 == 0 ? PhysicsTestKit.Box("box" + i, start, new Vector3(0.8f)) : PhysicsTestKit.Sphere("ball" + i, start, 0.3f + random.NextSingle() * 0.4f);
            go.AddComponent<ContactRecorder>().Events = trace;
            var body = go.AddComponent<Rigidbody>();
            body.Velocity = new Vector3(Next(random, i % 5 == 0 ? 80f : 6f), 0f, Next(random, i % 5 == 0 ? 80f : 6f));
            bodies.Add(body);
        }

        for (int step = 0; step < 240; step++)
        {
            pusherBody.MovePosition(new Vector3(-15f + step * 0.1f, 0.6f, 0f));
            if (step == 120)
            {
                blocks[3].Transform.Position += new Vector3(2f, 0f, 0f);
                blocks[7].SetActive(false);
            }
            host.StepFixed();
            foreach (var body in bodies)
            {
                var p = body.Transform.Position;
                trace.Add(string.Create(CultureInfo.InvariantCulture, $"{step} {body.GameObject.Name} {p.X:R} {p.Y:R} {p.Z:R}"));
            }
        }
        return trace;
    }

    private static float Next(Random random, float extent) => (random.NextSingle() * 2f - 1f) * extent;
}
