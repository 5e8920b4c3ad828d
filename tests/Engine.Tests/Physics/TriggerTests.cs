/*
 * Checks when trigger callbacks are sent, to which objects and in what order. ContactRecorder
 * components write into the shared _events list, so one comparison covers order, receivers and
 * missing or surplus callbacks. Most tests set up objects, run a fixed step, make a change and
 * step again, since the world compares overlaps at its fixed steps. Tests that look at a later
 * change clear the list first, so that the enter events do not mix in.
 */
namespace PetCart.Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    /// <summary>
    /// Far enough from the zone at the origin that the small test shapes do not touch it.
    /// </summary>
    private static readonly Vector3 _away = new(10f, 0f, 0f);
    private readonly HostFixture _fixture = new();
    /// <summary>
    /// Starts empty for each case, as xUnit builds a new instance of the class every time.
    /// </summary>
    private readonly List<string> _events = new();

    public void Dispose() => _fixture.Dispose();

    private HeadlessHost Host => _fixture.Host;

    private ContactRecorder Record(GameObject go)
    {
        var r = go.AddComponent<ContactRecorder>();
        r.Events = _events;
        return r;
    }

    /// <summary>A zone trigger at the origin and a solid cart (under a rig) resting inside it, contact entered.</summary>
    private (GameObject Zone, GameObject Rig, GameObject Cart) CartInZone()
    {
        var zone = PhysicsTestKit.Sphere("zone", Vector3.Zero, radius: 1f, trigger: true);
        Record(zone);
        var rig = new GameObject("rig");
        var cart = new GameObject("cart", rig.Transform);
        cart.AddComponent<BoxCollider>();
        Record(cart);
        // Moved out before the first step, because the cart is created at the origin, inside the
        // zone. The enter then comes from the later move and not from the setup.
        cart.Transform.Position = _away;
        Host.StepFixed();
        cart.Transform.Position = new Vector3(0.5f, 0f, 0f);
        Host.StepFixed();
        Assert.Equal(["zone enter cart", "cart enter zone"], _events);
        _events.Clear();
        return (zone, rig, cart);
    }

    /// <summary>
    /// An exit is sent for any reason that ends the contact, not only for movement. After
    /// destruction the cart's own recorder is gone, so just the zone reports. Turning the trigger
    /// solid ends the trigger contact although the shapes still overlap.
    /// </summary>
    public static TheoryData<string, string[]> Changes => new()
    {
        { "nothing", ["zone stay cart", "cart stay zone"] },
        { "move apart", ["zone exit cart", "cart exit zone"] },
        { "disable the cart's collider", ["zone exit cart", "cart exit zone"] },
        { "disable the trigger", ["zone exit cart", "cart exit zone"] },
        { "deactivate the cart's parent", ["zone exit cart", "cart exit zone"] },
        { "destroy the cart's parent", ["zone exit cart"] },
        { "turn the trigger solid", ["zone exit cart", "cart exit zone"] },
        { "put the cart on an ignored layer", ["zone exit cart", "cart exit zone"] },
        { "teleport out and back before the step", ["zone stay cart", "cart stay zone"] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_an_overlapping_pair_reports_exactly_these_callbacks(string change, string[] expected)
    {
        var (zone, rig, cart) = CartInZone();
        switch (change)
        {
            case "nothing": break;
            case "move apart": cart.Transform.Position = _away; break;
            case "disable the cart's collider": cart.GetComponent<BoxCollider>()!.Enabled = false; break;
            case "disable the trigger": zone.GetComponent<SphereCollider>()!.Enabled = false; break;
            case "deactivate the cart's parent": rig.SetActive(false); break;
            // Destroying the rig takes the cart with it, as its child.
            case "destroy the cart's parent": EngineObject.Destroy(rig); break;
            case "turn the trigger solid": zone.GetComponent<SphereCollider>()!.IsTrigger = false; break;
            case "put the cart on an ignored layer":
                // The zone is still on layer 0, so ignoring 0 with 9 separates the pair once the
                // cart changes layer.
                Engine.Physics.IgnoreLayerCollision(0, 9);
                cart.Layer = 9;
                break;
            case "teleport out and back before the step":
                cart.Transform.Position = _away;
                // Only the pose at the step counts: -0.5 is inside again, so the pair stays and
                // sends no exit or second enter.
                cart.Transform.Position = new Vector3(-0.5f, 0f, 0f);
                break;
        }
        Host.StepFixed();
        Assert.Equal(expected, _events);
    }

    public static TheoryData<string> Reentries => new() { "enable the collider", "activate the parent", "add a collider" };

    [Theory]
    [MemberData(nameof(Reentries))]
    public void A_collider_that_appears_inside_a_trigger_enters_at_the_next_fixed_step(string how)
    {
        var zone = PhysicsTestKit.Sphere("zone", Vector3.Zero, radius: 1f, trigger: true);
        Record(zone);
        var rig = new GameObject("rig");
        var cart = new GameObject("cart", rig.Transform);
        Record(cart);
        if (how == "add a collider")
        {
            // A step runs while the cart has no collider, so the world has already been running
            // when the collider arrives.
            Host.StepFixed();
            cart.AddComponent<SphereCollider>();
        }
        else
        {
            var collider = cart.AddComponent<SphereCollider>();
            // Exactly one of the two switches is off in each case: the collider itself here, or
            // the parent in the next line.
            collider.Enabled = how != "enable the collider";
            rig.SetActive(how != "activate the parent");
            Host.StepFixed(2);
            // A disabled or inactive collider must not report, even though it already sits inside
            // the zone.
            Assert.Empty(_events);
            if (how == "enable the collider") collider.Enabled = true;
            else rig.SetActive(true);
        }
        Host.StepFixed();
        Assert.Equal(["zone enter cart", "cart enter zone"], _events);
    }

    [Fact]
    public void A_collider_of_a_rigid_body_child_reports_to_the_child_and_to_the_body()
    {
        var zone = PhysicsTestKit.Sphere("zone", Vector3.Zero, radius: 1f, trigger: true);
        Record(zone);
        var player = new GameObject("player");
        // The body is on the player, which has no collider of its own; the wheel below supplies
        // the shape.
        player.AddComponent<Rigidbody>().IsKinematic = true;
        Record(player);
        var wheel = PhysicsTestKit.Sphere("wheel", Vector3.Zero, parent: player.Transform);
        Record(wheel);
        player.Transform.Position = _away;
        Host.StepFixed();
        // The child's collider finds the Rigidbody on its parent and belongs to it.
        Assert.Same(player.GetComponent<Rigidbody>(), wheel.GetComponent<SphereCollider>()!.AttachedRigidbody);

        player.Transform.Position = Vector3.Zero;
        Host.StepFixed();
        // The zone hears of the wheel once, while the callback goes both to the collider's object
        // and to the object carrying the body.
        Assert.Equal(["zone enter wheel", "wheel enter zone", "player enter zone"], _events);

        _events.Clear();
        player.SetActive(false);
        // One ordinary frame must be enough to deliver the exits after deactivation.
        Host.Step();
        Assert.Equal(["zone exit wheel", "wheel exit zone", "player exit zone"], _events);
    }

    [Fact]
    public void Two_colliders_of_one_body_never_touch_each_other()
    {
        var body = new GameObject("body");
        body.AddComponent<Rigidbody>().IsKinematic = true;
        Record(body);
        // A trigger on a child and a solid on the body itself overlap fully at the origin. The
        // recorder on the body would hear of either, so an empty list shows that the pair is
        // skipped.
        PhysicsTestKit.Sphere("part", Vector3.Zero, trigger: true, parent: body.Transform);
        body.AddComponent<SphereCollider>();
        Host.StepFixed(2);
        Assert.Empty(_events);
    }

    [Fact]
    public void A_trigger_moved_through_a_frame_without_a_fixed_step_is_caught_at_the_next_one()
    {
        var zone = PhysicsTestKit.Sphere("zone", Vector3.Zero, radius: 1f, trigger: true);
        Record(zone);
        var coin = PhysicsTestKit.Sphere("coin", _away, trigger: true);
        Host.StepFixed();
        // Neither object has a Rigidbody and both are triggers, yet the move must still produce an
        // enter.
        coin.Transform.Position = new Vector3(0f, 0.5f, 0f);
        var world = Host.GetModule<PhysicsWorld>();
        int steps = world.StepCount;
        // The first frame after a step may run none; the teleport still counts at the next one.
        while (world.StepCount == steps)
        {
            // Checked before each frame, while no new fixed step has run: a frame alone must not
            // send callbacks.
            Assert.Empty(_events);
            Host.Step();
        }
        Assert.Equal(["zone enter coin"], _events);
    }

    private sealed class HideOnEnter : Component
    {
        /// <summary>
        /// Changes the set of active colliders while the world is still sending callbacks, the case
        /// its test is about.
        /// </summary>
        protected internal override void OnTriggerEnter(Collider other) => other.GameObject.SetActive(false);
    }

    private sealed class Thrower : Component
    {
        protected internal override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_collector_that_hides_what_it_touched_gets_enter_then_exit_in_the_same_step()
    {
        var collector = PhysicsTestKit.Sphere("collector", Vector3.Zero, radius: 1f, trigger: true);
        // Added before the recorder, so that hiding and recording are both triggered by the same
        // enter.
        collector.AddComponent<HideOnEnter>();
        Record(collector);
        var first = PhysicsTestKit.Sphere("coin1", new Vector3(0.2f, 0f, 0f), trigger: true);
        var second = PhysicsTestKit.Sphere("coin2", new Vector3(-0.2f, 0f, 0f), trigger: true);
        Host.StepFixed();
        // Two enters and two exits after one step. The coins are filtered by name below because
        // the order between them is left open.
        Assert.Equal(4, _events.Count);
        Assert.Equal(["collector enter coin1", "collector exit coin1"], _events.Where(e => e.EndsWith("coin1")));
        Assert.Equal(["collector enter coin2", "collector exit coin2"], _events.Where(e => e.EndsWith("coin2")));
        Assert.False(first.ActiveSelf);
        Assert.False(second.ActiveSelf);
        // No contact may remain, including the one between the two coins, which overlap each other
        // as well.
        Assert.Equal(0, Host.GetModule<PhysicsWorld>().ContactCount);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_other_callbacks_still_run()
    {
        var zone = PhysicsTestKit.Sphere("zone", Vector3.Zero, radius: 1f, trigger: true);
        // Sits on the same object as a recorder, so the test covers both a neighbour component and
        // the other object in the contact.
        zone.AddComponent<Thrower>();
        Record(zone);
        var cart = PhysicsTestKit.Sphere("cart", Vector3.Zero);
        Record(cart);
        Host.StepFixed();
        Assert.Equal(["zone enter cart", "cart enter zone"], _events);
        // The log entry names the callback, the component type and the object, which is what leads
        // to the failing code.
        Assert.True(Host.LogSink.Contains(LogLevel.Error, "OnTriggerEnter of Thrower on 'zone'"));
    }
}
