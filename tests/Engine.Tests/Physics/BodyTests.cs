/*
 * Checks rigid bodies from setup to result: falling and resting, very fast motion, collision
 * callbacks, kinematic pushing and memory use while stepping. The tests build objects in the host
 * held by _fixture, advance time through Host or the physics world, then read transforms,
 * velocities and recorded events back. Forces and velocities have to be set before the stepping
 * call that is meant to act on them. The expected numbers rest on a fixed step of 0.02 s.
 */
using PetCart.Tests;

namespace PetCart.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so each case starts with its
    /// own host and Dispose ends it.
    /// </summary>
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private HeadlessHost Host => _fixture.Host;

    /// <summary>
    /// The centre lies half a thickness below zero, which keeps the top at y = 0 for any thickness:
    /// 0.1 gives a centre at -0.05.
    /// </summary>
    private static GameObject Ground(float thickness = 1f) =>
        PhysicsTestKit.Box("ground", new Vector3(0f, -thickness * 0.5f, 0f), new Vector3(20f, thickness, 20f));

    public static TheoryData<string, float> Shapes => new()
    {
        // shape, height of the centre when resting on the ground's top (y = 0)
        { "sphere", 0.5f },
        { "box", 0.5f },
        { "capsule", 1f },
        { "box turned about y", 0.5f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_dynamic_body_falls_onto_a_static_box_and_comes_to_rest(string shape, float restHeight)
    {
        var events = new List<string>();
        var ground = Ground();
        ground.AddComponent<ContactRecorder>().Events = events;
        // The row's text picks the collider and also names the object, so it returns in the event
        // expected at the end.
        var body = new GameObject(shape);
        body.Transform.Position = new Vector3(1f, 6f, 0f);
        if (shape.StartsWith("sphere")) body.AddComponent<SphereCollider>();
        else if (shape.StartsWith("capsule")) body.AddComponent<CapsuleCollider>();
        else body.AddComponent<BoxCollider>();
        if (shape.Contains("turned")) body.Transform.EulerAngles = new Vector3(0f, 30f, 0f);
        var rb = body.AddComponent<Rigidbody>();

        Host.StepSeconds(0.5f);
        Assert.True(body.Transform.Position.Y < 6f - 0.9f, "it falls");
        Host.StepSeconds(2.5f);
        var rest = body.Transform.Position;
        Assert.Equal(restHeight, rest.Y, 1);
        // Tighter than the rounded check above: the body may sink up to 0.01 into the ground but
        // must not hover over it.
        Assert.InRange(rest.Y, restHeight - 0.01f, restHeight);
        Assert.True(rb.Velocity.Length() < 0.3f);

        Host.StepSeconds(1f);
        Assert.True(Vector3.Distance(rest, body.Transform.Position) < 1e-3f, "it stays put");
        Assert.Equal(1f, body.Transform.Position.X, 3);
        // A single entry also rules out a bounce, which would have added an "unhit" and a second
        // "hit".
        Assert.Equal([$"ground hit {shape}"], events);
    }

    [Fact]
    public void A_fast_body_does_not_pass_through_a_thin_floor()
    {
        Ground(thickness: 0.1f);
        var ball = PhysicsTestKit.Sphere("ball", new Vector3(0f, 3f, 0f), radius: 0.25f);
        // At 150 units a second a 0.02 s step covers 3 units, thirty times the floor's thickness,
        // so testing only the positions at the ends of steps could miss the floor.
        ball.AddComponent<Rigidbody>().Velocity = new Vector3(0f, -150f, 0f);
        Host.StepSeconds(1f);
        Assert.InRange(ball.Transform.Position.Y, 0.2f, 0.26f);
    }

    [Fact]
    public void Collision_callbacks_report_the_other_side_and_end_when_the_body_leaves()
    {
        var events = new List<string>();
        Ground().AddComponent<ContactRecorder>().Events = events;
        // With radius 0.5 the ball touches the ground's top from the start, so the hits need no
        // fall; three steps still yield one hit per side.
        var ball = PhysicsTestKit.Sphere("ball", new Vector3(0f, 0.5f, 0f));
        ball.AddComponent<ContactRecorder>().Events = events;
        var rb = ball.AddComponent<Rigidbody>();
        Host.StepFixed(3);
        Assert.Equal(["ground hit ball", "ball hit ground"], events);

        events.Clear();
        rb.UseGravity = false;
        rb.AddForce(new Vector3(0f, 5f, 0f), ForceMode.VelocityChange);
        // Ten steps at 5 units a second lift the ball by 5 * 0.02 * 10 = 1 unit, well clear of the
        // ground.
        Host.StepFixed(10);
        Assert.Equal(["ground unhit ball", "ball unhit ground"], events);
        Assert.Equal(5f, rb.Velocity.Y, 3);
    }

    [Fact]
    public void A_kinematic_body_follows_its_transform_reports_its_speed_and_pushes_dynamic_bodies()
    {
        Engine.Physics.Gravity = Vector3.Zero;
        var pusher = PhysicsTestKit.Box("pusher", new Vector3(-2f, 0f, 0f), Vector3.One);
        var kinematic = pusher.AddComponent<Rigidbody>();
        kinematic.IsKinematic = true;
        // The facing sides start 1 unit apart (-1.5 and -0.5), so the pusher reaches the crate
        // after about 20 of its 100 moves of 0.05.
        var crate = PhysicsTestKit.Box("crate", Vector3.Zero, Vector3.One);
        var rb = crate.AddComponent<Rigidbody>();
        rb.Constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionY;
        rb.Velocity = new Vector3(0f, 3f, 0f);
        Assert.Equal(0f, rb.Velocity.X);

        for (int i = 0; i < 100; i++)
        {
            kinematic.MovePosition(pusher.Transform.Position + new Vector3(0.05f, 0f, 0f));
            Host.StepFixed();
        }
        // The speed comes from the distance moved per step: 0.05 / 0.02 = 2.5.
        Assert.Equal(2.5f, kinematic.Velocity.X, 2);
        Assert.True(crate.Transform.Position.X >= pusher.Transform.Position.X + 1f - 0.01f, "the crate is pushed ahead");
        Assert.Equal(0f, crate.Transform.Position.Y);
        kinematic.Velocity = new Vector3(100f, 0f, 0f);
        // Assigning a velocity to a kinematic body leaves the reported one as it was.
        Assert.Equal(2.5f, kinematic.Velocity.X, 2);
    }

    private sealed class StayCounter : Component
    {
        /// <summary>
        /// A plain counter, because building event strings as ContactRecorder does would itself
        /// allocate.
        /// </summary>
        public int Stays;
        protected internal override void OnTriggerStay(Collider other) => Stays++;
    }

    [Fact]
    public void Steady_stepping_allocates_nothing()
    {
        Ground();
        for (int i = 0; i < 200; i++)
        {
            // Twenty columns by ten rows, 1 unit apart. Radius 0.3 plus half a block, 0.4, stays
            // below that spacing, so neighbours do not touch, while all of them reach below y = 0
            // into the ground.
            var position = new Vector3(i % 20 - 10f, 0.2f, i / 20 - 5f);
            var go = i % 2 == 0
                ? PhysicsTestKit.Sphere($"item{i}", position, radius: 0.3f, trigger: true)
                : PhysicsTestKit.Box($"block{i}", position, new Vector3(0.8f));
            go.AddComponent<StayCounter>();
        }
        var ball = PhysicsTestKit.Sphere("ball", new Vector3(0.5f, 3f, 0.5f));
        ball.AddComponent<Rigidbody>();
        var world = Host.GetModule<PhysicsWorld>();
        // Warm-up of 4 simulated seconds, in which the ball lands and the contacts settle before
        // anything is measured.
        for (int i = 0; i < 200; i++) world.Step(0.02f);
        Assert.True(world.ContactCount > 100);

        long allocated = SteadyAllocation.Least(() =>
        {
            for (int i = 0; i < 100; i++) world.Step(0.02f);
        });
        Assert.Equal(0, allocated);
        Assert.True(EngineObject.FindFirstObjectOfType<StayCounter>()!.Stays >= 100);
    }
}
