/*
 * Shared helpers for the physics tests: a recorder that turns contact callbacks into text,
 * builders for sphere and box objects, and stepping counted in fixed steps. Tests usually build
 * objects, give their recorders one common list, call StepFixed and compare the list with the
 * expected lines.
 */
namespace PetCart.Engine.Tests.Physics;

/// <summary>Writes every contact callback of its object into a shared list, as "object event other".</summary>
internal sealed class ContactRecorder : Component
{
    /// <summary>
    /// Replaced by tests with a common list, so that the order of callbacks across several objects
    /// can be checked.
    /// </summary>
    public List<string> Events = new();

    protected internal override void OnTriggerEnter(Collider other) => Events.Add($"{GameObject.Name} enter {other.GameObject.Name}");
    protected internal override void OnTriggerStay(Collider other) => Events.Add($"{GameObject.Name} stay {other.GameObject.Name}");
    protected internal override void OnTriggerExit(Collider other) => Events.Add($"{GameObject.Name} exit {other.GameObject.Name}");
    protected internal override void OnCollisionEnter(Collision collision) => Events.Add($"{GameObject.Name} hit {collision.GameObject.Name}");
    protected internal override void OnCollisionExit(Collision collision) => Events.Add($"{GameObject.Name} unhit {collision.GameObject.Name}");
}

internal static class PhysicsTestKit
{
    /// <summary>Runs frames until the physics world has taken <paramref name="steps"/> more fixed steps.</summary>
    public static void StepFixed(this HeadlessHost host, int steps = 1)
    {
        var world = host.GetModule<PhysicsWorld>();
        int target = world.StepCount + steps;
        // A frame may run no fixed step, so the limit is generous: 1 step gets 6 frames, 10 steps
        // get 33.
        Assert.True(host.StepUntil(() => world.StepCount >= target, steps * 3 + 3), "the fixed steps did not run");
    }

    public static GameObject Sphere(string name, Vector3 position, float radius = 0.5f, bool trigger = false, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        // Set after parenting and in world space, so a parent's own placement does not shift the
        // sphere.
        go.Transform.Position = position;
        var c = go.AddComponent<SphereCollider>();
        c.Radius = radius;
        c.IsTrigger = trigger;
        return go;
    }

    public static GameObject Box(string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var c = go.AddComponent<BoxCollider>();
        // Full edge lengths, not half extents.
        c.Size = size;
        c.IsTrigger = trigger;
        return go;
    }
}
