/*
 * Checks the world bounds of sphere, box and capsule colliders under a scaled or turned parent.
 * Each row names a setup, which the test builds on a child object before it compares the bounds'
 * centre and size. The parent is then moved, and the bounds must follow with no physics step run.
 */
namespace PetCart.Engine.Tests.Physics;

public sealed class ColliderShapeTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// A sphere grows by the largest scale factor: 0.5 * 3 = 1.5, hence size 3. The box becomes (2,
    /// 2, 3), and its turn swaps x and z. The first capsule stretches only in height, 2 * 3 = 6.
    /// The last one's height of 1 is raised to its diameter, 2.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Shapes => new()
    {
        // collider under a scaled, turned parent; expected world bounds centre and size
        { "sphere r0.5 at local (1,0,0), parent scale (2,3,1)", new Vector3(2f, 0f, 0f), new Vector3(3f) },
        { "box (1,2,1) centred (0,1,0), parent scale (2,1,3), turned 90 about y", new Vector3(0f, 1f, 0f), new Vector3(3f, 2f, 2f) },
        { "capsule r0.5 h2 along z, parent scale (1,1,3)", Vector3.Zero, new Vector3(1f, 1f, 6f) },
        { "capsule r1 h1 along x (height below the diameter)", Vector3.Zero, new Vector3(2f, 2f, 2f) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_collider_sizes_itself_by_the_lossy_scale_and_turns_with_its_transform(string shape, Vector3 centre, Vector3 size)
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform);
        Collider collider;
        // The start of the row's text chooses the branch, so rewording a row can change what gets
        // built.
        if (shape.StartsWith("sphere"))
        {
            parent.Transform.LocalScale = new Vector3(2f, 3f, 1f);
            child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
            collider = child.AddComponent<SphereCollider>();
        }
        else if (shape.StartsWith("box"))
        {
            parent.Transform.LocalScale = new Vector3(2f, 1f, 3f);
            parent.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
            var box = child.AddComponent<BoxCollider>();
            box.Size = new Vector3(1f, 2f, 1f);
            box.Center = new Vector3(0f, 1f, 0f);
            collider = box;
        }
        else
        {
            // Radius and height stay at their defaults for the row along z; the row along x sets
            // both.
            var capsule = child.AddComponent<CapsuleCollider>();
            if (shape.Contains("along z"))
            {
                parent.Transform.LocalScale = new Vector3(1f, 1f, 3f);
                capsule.Direction = CapsuleDirection.ZAxis;
            }
            else
            {
                capsule.Direction = CapsuleDirection.XAxis;
                capsule.Radius = 1f;
                capsule.Height = 1f;
            }
            collider = capsule;
        }
        var bounds = collider.Bounds;
        Assert.True(Vector3.Distance(centre, bounds.Center) < 1e-4f, $"centre {bounds.Center}");
        Assert.True(Vector3.Distance(size, bounds.Size) < 1e-4f, $"size {bounds.Size}");

        // Moving the parent moves the shape without a physics step.
        parent.Transform.Position += new Vector3(0f, 5f, 0f);
        Assert.Equal(centre.Y + 5f, collider.Bounds.Center.Y, 4);
    }
}
