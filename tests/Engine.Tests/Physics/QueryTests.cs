/*
 * Checks the physics queries: sphere casts, raycasts, overlaps, and the layer rules that filter
 * them or the trigger contacts. Most tests place colliders and query at once without stepping,
 * because queries must see colliders where they are now. Only the collision matrix test steps the
 * world, as it looks at callbacks. Expected distances follow from the geometry, with a cast's
 * distance measured to the centre of the moving sphere.
 */
namespace PetCart.Engine.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Straight hits are the target's near side less the radius: 10 - 1 - 1 = 8 for the sphere. The
    /// turned box shows an edge √2 before its centre. When grazing, the edge is 0.5 to the side of
    /// the path, so the centre stops √(1 - 0.25) before the face at z = 9. At 2.01 the gap is 1.01,
    /// just over the radius; NaN marks such a miss.
    /// </summary>
    public static TheoryData<string, float, float> CastTargets => new()
    {
        // shape in front at z = 10, sideways offset of the cast, expected distance of a radius-1 sphere cast
        { "sphere r1", 0f, 8f },
        { "box 2", 0f, 8f },
        { "capsule r0.5 h3 upright", 0f, 8.5f },
        { "box 2 turned 45 degrees", 0f, 10f - MathF.Sqrt(2f) - 1f },
        { "box 2, grazing its edge", 1.5f, 9f - MathF.Sqrt(0.75f) },
        { "box 2, passing beside it", 2.01f, float.NaN },
    };

    [Theory]
    [MemberData(nameof(CastTargets))]
    public void A_sphere_cast_stops_where_the_sphere_first_touches_the_shape(string target, float offset, float expected)
    {
        var go = new GameObject(target);
        go.Transform.Position = new Vector3(0f, 0f, 10f);
        if (target.StartsWith("sphere")) go.AddComponent<SphereCollider>().Radius = 1f;
        else if (target.StartsWith("capsule"))
        {
            var c = go.AddComponent<CapsuleCollider>();
            c.Radius = 0.5f;
            c.Height = 3f;
        }
        else
        {
            go.AddComponent<BoxCollider>().Size = new Vector3(2f);
            if (target.Contains("45")) go.Transform.EulerAngles = new Vector3(0f, 45f, 0f);
        }
        var origin = new Vector3(offset, 0f, 0f);
        bool hit = Engine.Physics.SphereCast(origin, 1f, Vector3.UnitZ, out var result, 50f);
        // NaN equals nothing, itself included, so == could not detect the rows that expect a miss.
        if (float.IsNaN(expected))
        {
            Assert.False(hit);
            return;
        }
        Assert.True(hit);
        Assert.Equal(expected, result.Distance, 3);
        // The reported point is on the shape and one radius away from the sphere's centre at impact.
        var centre = origin + Vector3.UnitZ * result.Distance;
        Assert.Equal(1f, Vector3.Distance(centre, result.Point), 3);
        // A point on the surface is its own closest point, which proves that the hit point lies on
        // the shape.
        Assert.Equal(result.Point, result.Collider.ClosestPoint(result.Point));
    }

    [Fact]
    public void A_sphere_cast_reports_the_nearest_of_several_hits_and_skips_what_it_starts_in()
    {
        // The cast begins inside this sphere, so it must not be reported, though it is the closest
        // of all.
        PhysicsTestKit.Sphere("around the muzzle", Vector3.Zero, radius: 2f);
        PhysicsTestKit.Sphere("far", new Vector3(0f, 0f, 30f));
        // Made after "far", so returning the first match by creation order would fail. It is hit
        // even though it sits 0.8 to the side, within the summed radii of 1.5.
        PhysicsTestKit.Sphere("near", new Vector3(0.8f, 0f, 20f));
        PhysicsTestKit.Sphere("behind", new Vector3(0f, 0f, -5f));
        PhysicsTestKit.Sphere("beside", new Vector3(5f, 0f, 10f));

        Assert.True(Engine.Physics.SphereCast(Vector3.Zero, 1f, Vector3.UnitZ, out var hit, 80f));
        Assert.Equal("near", hit.GameObject.Name);
        Assert.Same(hit.GameObject.Transform, hit.Transform);
        // "near" is first touched after about 18.7 units, beyond the limit of 15, so nothing is
        // left to hit.
        Assert.False(Engine.Physics.SphereCast(Vector3.Zero, 1f, Vector3.UnitZ, out _, 15f));
    }

    [Fact]
    public void Raycasts_follow_the_layer_mask_the_trigger_choice_and_where_colliders_are_now()
    {
        Layers.Register(8, "Monster");
        Layers.Register(9, "Zone");
        var zone = PhysicsTestKit.Box("zone", new Vector3(0f, 0f, 3f), Vector3.One, trigger: true);
        zone.Layer = 9;
        var wall = PhysicsTestKit.Box("wall", new Vector3(0f, 0f, 5f), Vector3.One);
        var monster = PhysicsTestKit.Sphere("monster", new Vector3(0f, 0f, 8f));
        monster.Layer = 8;
        var ignored = PhysicsTestKit.Sphere("ignored", new Vector3(0f, 0f, 1f));
        ignored.Layer = Layers.IGNORE_RAYCAST;
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        // Default settings include triggers but leave out the ignore layer, so the nearer
        // "ignored" sphere at z = 1 is passed over.
        Assert.True(Engine.Physics.Raycast(ray, out var hit));
        Assert.Equal("zone", hit.GameObject.Name);
        Assert.Equal(2.5f, hit.Distance, 4);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);

        // With triggers ignored the ray goes through the zone to the solid wall behind it.
        Assert.True(Engine.Physics.Raycast(ray, out hit, 100f, Engine.Physics.DEFAULT_RAYCAST_LAYERS, QueryTriggerInteraction.Ignore));
        Assert.Equal("wall", hit.GameObject.Name);

        // The mask selects what can be hit and not merely what is reported: zone and wall do not
        // block the ray.
        Assert.True(Engine.Physics.Raycast(ray, out hit, 100f, LayerMask.GetMask("Monster")));
        Assert.Equal("monster", hit.GameObject.Name);
        Assert.Equal(new Vector3(0f, 0f, 7.5f), hit.Point);
        // The monster's near side is at 7.5, past the limit of 7.
        Assert.False(Engine.Physics.Raycast(ray, out _, 7f, LayerMask.GetMask("Monster")));

        // Hits come sorted by distance, not by creation, as "ignored" was made last. ALL_LAYERS
        // also brings in the ignore layer.
        Assert.Equal(["ignored", "zone", "wall", "monster"], Engine.Physics.RaycastAll(ray, 100f, Engine.Physics.ALL_LAYERS).Select(h => h.GameObject.Name));

        // Moved in this frame: seen at once, without waiting for a fixed step.
        wall.Transform.Position = new Vector3(0f, 0f, 2f);
        // The wall's near side is now at 1.5, in front of the zone's at 2.5.
        Assert.True(Engine.Physics.Raycast(ray, out hit));
        Assert.Equal("wall", hit.GameObject.Name);

        // An unknown name gives an empty mask and a warning instead of an exception.
        Assert.Equal(0, LayerMask.GetMask("NoSuchLayer"));
        Assert.True(_fixture.Host.LogSink.Contains(LogLevel.Warning, "NoSuchLayer"));
    }

    [Fact]
    public void The_collision_matrix_is_symmetric_and_stops_trigger_contacts_between_its_layers()
    {
        var events = new List<string>();
        var zone = PhysicsTestKit.Sphere("zone", Vector3.Zero, trigger: true);
        zone.Layer = 10;
        zone.AddComponent<ContactRecorder>().Events = events;
        var cart = PhysicsTestKit.Sphere("cart", Vector3.Zero);
        cart.Layer = 11;

        // Set as (11, 10) and read as (10, 11), then the other way round below, to show that the
        // order of the two layers does not matter.
        Engine.Physics.IgnoreLayerCollision(11, 10);
        Assert.True(Engine.Physics.GetIgnoreLayerCollision(10, 11));
        _fixture.Host.StepFixed(2);
        Assert.Empty(events);

        Engine.Physics.IgnoreLayerCollision(10, 11, false);
        Assert.False(Engine.Physics.GetIgnoreLayerCollision(11, 10));
        // Neither object has moved: allowing the pair again is enough to turn the existing overlap
        // into an enter.
        _fixture.Host.StepFixed();
        Assert.Equal(["zone enter cart"], events);
    }

    [Fact]
    public void Overlap_sphere_finds_touched_colliders_and_the_buffer_form_fills_only_its_length()
    {
        PhysicsTestKit.Box("box", new Vector3(1.4f, 0f, 0f), Vector3.One);
        PhysicsTestKit.Sphere("trigger", new Vector3(0f, 1.2f, 0f), trigger: true);
        PhysicsTestKit.Sphere("far", new Vector3(0f, 0f, 3f));

        // The box begins 0.9 from the centre and the trigger 0.7, both within 1. Names are sorted
        // because the query's order is not part of the check.
        Assert.Equal(["box", "trigger"], Engine.Physics.OverlapSphere(Vector3.Zero, 1f).Select(c => c.GameObject.Name).OrderBy(n => n));
        Assert.Equal(["box"], Engine.Physics.OverlapSphere(Vector3.Zero, 1f, Engine.Physics.ALL_LAYERS, QueryTriggerInteraction.Ignore).Select(c => c.GameObject.Name));

        var buffer = new Collider[1];
        // Two colliders qualify but the buffer holds one; the surplus is dropped and the result is
        // the number written.
        Assert.Equal(1, Engine.Physics.OverlapSphereNonAlloc(Vector3.Zero, 1f, buffer));
        Assert.NotNull(buffer[0]);
        Assert.Equal(0, Engine.Physics.OverlapSphereNonAlloc(Vector3.Zero, 0.5f, buffer));
    }
}
