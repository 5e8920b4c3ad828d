/*
 * Checks the outline that a collider offers for drawing: its kind, dimensions, world placement and
 * the flags for triggers and dynamic bodies. One physics step runs first, then the box is moved
 * without another, so an outline taken from the pose of the last step would fail.
 */
namespace PetCart.Engine.Tests.Physics;

/// <summary>The read-only shape the window's collider overlay draws.</summary>
public sealed class ColliderOutlineTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void An_outline_follows_its_transform_at_once_and_names_triggers_and_dynamic_bodies()
    {
        var box = PhysicsTestKit.Box("box", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 4f));
        var trigger = PhysicsTestKit.Sphere("trigger", new Vector3(5f, 0f, 0f), trigger: true);
        var falling = PhysicsTestKit.Sphere("falling", new Vector3(-5f, 3f, 0f));
        falling.AddComponent<Rigidbody>();
        var kinematic = PhysicsTestKit.Sphere("kinematic", new Vector3(-8f, 3f, 0f));
        kinematic.AddComponent<Rigidbody>().IsKinematic = true;
        _fixture.Host.StepFixed();

        // Moved and turned between two physics steps: the overlay still draws where the box is now.
        box.Transform.Position = new Vector3(3f, 1f, 0f);
        box.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        var outline = box.GetComponent<Collider>()!.Outline;
        Assert.Equal(ShapeKind.Box, outline.Kind);
        Assert.Equal(new Vector3(1f, 1f, 2f), outline.HalfExtents);
        // The half extents serve as a local corner, (1, 1, 2). A quarter turn about y makes it (2,
        // 1, -1), and the position (3, 1, 0) brings it to (5, 2, -1).
        var corner = outline.ToWorld(outline.HalfExtents);
        // Rounded because a quarter turn in floats leaves tiny remainders.
        Assert.Equal(new Vector3(5f, 2f, -1f), new Vector3(MathF.Round(corner.X, 3), MathF.Round(corner.Y, 3), MathF.Round(corner.Z, 3)));
        Assert.False(outline.IsTrigger);
        Assert.False(outline.IsOnDynamicBody);

        Assert.True(trigger.GetComponent<Collider>()!.Outline.IsTrigger);
        var ball = falling.GetComponent<Collider>()!.Outline;
        Assert.Equal((ShapeKind.Sphere, 0.5f, true), (ball.Kind, ball.Radius, ball.IsOnDynamicBody));
        // Having a Rigidbody is not enough: a kinematic one does not count as dynamic.
        Assert.False(kinematic.GetComponent<Collider>()!.Outline.IsOnDynamicBody);
    }
}
