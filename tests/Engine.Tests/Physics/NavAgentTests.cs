/*
 * Checks navigation agents walking alone, in crowds, towards each other and inside bounds. Agents
 * are made by the Agent helper, and a frame runs before they get their first destination.
 * Host.StepUntil then runs frames until a condition holds or its frame limit is used up, and
 * returns false in the second case. Settled positions are compared with a margin, since agents
 * stop within their stopping distance and not on the point itself.
 */
namespace PetCart.Engine.Tests.Physics;

public sealed class NavAgentTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private HeadlessHost Host => _fixture.Host;

    private static NavAgent Agent(string name, Vector3 position, float stoppingDistance = 0.5f)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var agent = go.AddComponent<NavAgent>();
        agent.StoppingDistance = stoppingDistance;
        return agent;
    }

    [Fact]
    public void A_lone_agent_walks_to_its_destination_at_its_speed_and_stops_facing_the_way_it_went()
    {
        // Starts at height 1 while the destination is at height 0, to show that height plays no
        // part in the walk.
        var agent = Agent("walker", new Vector3(0f, 1f, 0f), stoppingDistance: 1f);
        Host.Step();
        Assert.True(agent.SetDestination(new Vector3(10f, 0f, 0f)));
        // The path is ready as soon as SetDestination returns, with no frame in between.
        Assert.False(agent.PathPending);
        float fastest = 0f;
        Assert.True(Host.StepUntil(() =>
        {
            // The condition also samples the speed once per frame, so the peak of the whole walk
            // can be checked afterwards.
            fastest = MathF.Max(fastest, agent.Velocity.Length());
            return agent.HasArrived;
        }, 400));
        Assert.InRange(fastest, agent.Speed * 0.95f, agent.Speed + 1e-3f);
        var position = agent.Transform.Position;
        // Stops one stopping distance short: 10 - 1 = 9.
        Assert.Equal(9f, position.X, 2);
        Assert.Equal(1f, position.Y);
        // Remaining distance is measured on the ground plane; with the height difference of 1 it
        // would be about 1.41 and fail here.
        Assert.True(agent.RemainingDistance <= agent.StoppingDistance + 0.02f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(Vector3.Dot(agent.Transform.Forward, Vector3.UnitX) > 0.99f);

        agent.SetDestination(new Vector3(10f, 0f, 6f));
        Host.StepSeconds(0.2f);
        // The new point is about 6 units away, so the earlier arrival must have been cleared.
        Assert.False(agent.HasArrived);
        Assert.True(Host.StepUntil(() => agent.HasArrived, 400));
        Assert.True(agent.RemainingDistance <= agent.StoppingDistance + 0.02f);
    }

    public static TheoryData<string> Crowds => new() { "ring", "queue", "same spot" };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void Six_agents_sent_to_one_point_all_come_to_rest_near_it_without_overlapping(string formation)
    {
        var agents = new List<NavAgent>();
        for (int i = 0; i < 6; i++)
        {
            float angle = i * MathF.PI / 3f;
            // The ring starts evenly spaced at distance 8, the queue lines up from z = -4 to -10,
            // and in the last case all six share one position, where no direction between them
            // exists to part them by.
            var start = formation switch
            {
                "ring" => new Vector3(MathF.Cos(angle) * 8f, 0f, MathF.Sin(angle) * 8f),
                "queue" => new Vector3(0f, 0f, -4f - 1.2f * i),
                _ => new Vector3(0f, 0f, -6f),
            };
            agents.Add(Agent("agent" + i, start));
        }
        Host.Step();
        foreach (var a in agents) a.SetDestination(Vector3.Zero);

        Assert.True(Host.StepUntil(() => agents.All(a => a.HasArrived), 900), "every agent settles");
        Host.StepSeconds(1f);
        // Positions are taken one second after arrival and compared two seconds later, so agents
        // that keep shoving each other fail even if they report having arrived.
        var rest = agents.Select(a => a.Transform.Position).ToList();
        Host.StepSeconds(2f);
        Assert.All(agents, a => Assert.True(a.HasArrived));
        for (int i = 0; i < agents.Count; i++)
        {
            Assert.True(Vector3.Distance(rest[i], agents[i].Transform.Position) < 1e-4f, $"agent {i} moved from {rest[i]} to {agents[i].Transform.Position}");
            // Six agents cannot all stand on one point, so the outer ones may rest up to four
            // radii beyond the stopping distance.
            Assert.True(agents[i].RemainingDistance <= 0.5f + 4f * agents[i].Radius, $"agent {i} rests {agents[i].RemainingDistance} away");
            for (int j = i + 1; j < agents.Count; j++)
            {
                Assert.True(Vector3.Distance(rest[i], rest[j]) > 0.95f, $"agents {i} and {j} overlap");
            }
        }
        // At least one agent must get as close as a lone one would.
        Assert.Contains(agents, a => a.RemainingDistance <= a.StoppingDistance + 0.02f);
    }

    [Fact]
    public void A_crowd_walks_on_when_the_destination_moves_and_the_agents_stay_inside_the_bounds()
    {
        Host.GetModule<NavigationWorld>().SetBounds(new Vector3(-5f, 0f, -5f), new Vector3(5f, 0f, 5f));
        var agents = Enumerable.Range(0, 3).Select(i => Agent("agent" + i, new Vector3(i - 1f, 0f, -3f))).ToList();
        Host.Step();
        foreach (var a in agents) a.SetDestination(new Vector3(0f, 0f, 3f));
        Assert.True(Host.StepUntil(() => agents.All(a => a.HasArrived), 600));

        foreach (var a in agents) a.SetDestination(new Vector3(20f, 0f, 3f));
        // The point at x = 20 lies outside the bounds, yet the agents must still report arrival
        // once they can get no nearer.
        Assert.True(Host.StepUntil(() => agents.All(a => a.HasArrived), 900));
        // The limit is the bound less half a unit, 5 - 0.5 = 4.5, so the agent's body stays inside
        // and not just its centre.
        Assert.All(agents, a => Assert.InRange(a.Transform.Position.X, -4.5f, 4.5f + 1e-4f));
        Assert.Contains(agents, a => a.Transform.Position.X > 4.4f);
    }

    [Fact]
    public void Two_agents_chasing_each_other_close_in_to_their_stopping_distance()
    {
        var hunter = Agent("hunter", new Vector3(-5f, 0f, 0f), stoppingDistance: 0.3f);
        var prey = Agent("prey", new Vector3(5f, 0f, 1f), stoppingDistance: 0.3f);
        Host.Step();
        bool met = Host.StepUntil(() =>
        {
            // Both destinations are renewed each frame, as each target keeps moving.
            hunter.SetDestination(prey.Transform.Position);
            prey.SetDestination(hunter.Transform.Position);
            // This is closer than the 0.95 that resting crowd agents keep between them, so that
            // spacing must not hold apart two agents which are each other's goal.
            return Vector3.Distance(hunter.Transform.Position, prey.Transform.Position) <= 0.3f + 0.05f;
        }, 300);
        Assert.True(met, $"they stop {Vector3.Distance(hunter.Transform.Position, prey.Transform.Position)} apart");
    }

    [Fact]
    public void Stopping_warping_and_disabling_hold_the_agent()
    {
        var agent = Agent("walker", Vector3.Zero);
        Host.Step();
        agent.SetDestination(new Vector3(0f, 0f, 10f));
        Host.StepSeconds(1f);
        agent.IsStopped = true;
        Host.StepSeconds(1f);
        // Sampled a second after the stop, which leaves time to slow down; from then on the
        // position must not change at all.
        var held = agent.Transform.Position;
        Host.StepSeconds(0.5f);
        Assert.Equal(held, agent.Transform.Position);
        // Stopping only pauses the walk and keeps the path, whereas Warp below drops it.
        Assert.True(agent.HasPath);

        agent.Warp(new Vector3(3f, 0f, 3f));
        Assert.False(agent.HasPath);
        Assert.Equal(0f, agent.RemainingDistance);

        agent.Enabled = false;
        // A disabled agent refuses the destination by returning false and logging a warning, not
        // by throwing.
        Assert.False(agent.SetDestination(Vector3.Zero));
        Assert.True(Host.LogSink.Contains(LogLevel.Warning, "inactive agent of 'walker'"));
    }
}
