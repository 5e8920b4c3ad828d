namespace PetCart.Engine.Tests.Rendering;

/// <summary>What a camera's view volume lets through: renderers by their cached world bounds, canvases and particles by spheres.</summary>
public sealed class ViewCullingTests : IDisposable
{
    private readonly HostFixture _fixture = new();
    private readonly Camera _camera;

    public ViewCullingTests()
    {
        // At the origin looking along +Z, 60 degrees tall, square picture, clipping at 0.3 and 100.
        _camera = new GameObject("Camera").AddComponent<Camera>();
        _camera.FarClip = 100f;
    }

    public void Dispose() => _fixture.Dispose();

    private ViewFrustum View => ViewFrustum.Of(_camera, 1f);

    private static MeshRenderer Shape(Vector3 position, float size = 1f, PrimitiveMesh mesh = PrimitiveMesh.Cube)
    {
        var renderer = new GameObject("Shape").AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Transform.Position = position;
        renderer.Transform.LocalScale = new Vector3(size);
        return renderer;
    }

    [Theory]
    [InlineData(0f, 0f, 10f, true)]     // straight ahead
    [InlineData(5f, 4f, 10f, true)]     // off centre but inside the 60 degrees
    [InlineData(0f, 0f, -10f, false)]   // behind the camera
    [InlineData(20f, 0f, 10f, false)]   // beside it, far outside the right edge
    [InlineData(0f, -20f, 10f, false)]  // below the bottom edge
    [InlineData(6.3f, 0f, 10f, true)]   // its centre just outside the right edge, its near side still in view
    [InlineData(0f, 0f, 0.1f, true)]    // straddling the near plane
    [InlineData(0f, 0f, 150f, false)]   // past the far plane
    public void A_renderer_is_drawn_only_when_its_box_meets_the_view(float x, float y, float z, bool drawn)
    {
        var shape = Shape(new Vector3(x, y, z));
        Assert.Equal(drawn, View.Intersects(shape.Bounds));
    }

    [Fact]
    public void A_renderer_that_moves_or_whose_parent_moves_into_the_view_is_drawn_from_then_on()
    {
        var parent = new GameObject("Parent");
        var shape = Shape(new Vector3(0f, 0f, -10f));
        shape.Transform.SetParent(parent.Transform);
        Assert.False(View.Intersects(shape.Bounds));

        parent.Transform.Position = new Vector3(0f, 0f, 20f);
        Assert.True(View.Intersects(shape.Bounds));

        shape.Transform.LocalPosition = new Vector3(30f, 0f, 0f);
        Assert.False(View.Intersects(shape.Bounds));

        // Farther away, the same side offset lies inside the widening view again.
        parent.Transform.Position = new Vector3(0f, 0f, 80f);
        Assert.True(View.Intersects(shape.Bounds));
    }

    [Fact]
    public void A_turned_camera_sees_what_is_now_in_front_of_it()
    {
        var right = Shape(new Vector3(10f, 0f, 0f));
        Assert.False(View.Intersects(right.Bounds));

        _camera.Transform.Rotation = Mathf.Euler(0f, 90f, 0f);

        Assert.True(View.Intersects(right.Bounds));
    }

    [Fact]
    public void Bounds_follow_rotation_scale_and_the_flat_plane()
    {
        var bar = Shape(Vector3.Zero);
        bar.Transform.LocalScale = new Vector3(4f, 1f, 1f);
        bar.Transform.Rotation = Mathf.Euler(0f, 90f, 0f);
        Assert.Equal(new Vector3(0.5f, 0.5f, 2f), bar.Bounds.Extents, new VectorTolerance(1e-4f));

        var plane = Shape(new Vector3(0f, 1f, 0f), 10f, PrimitiveMesh.Plane);
        Assert.Equal(new Vector3(5f, 0f, 5f), plane.Bounds.Extents, new VectorTolerance(1e-4f));
    }

    [Fact]
    public void An_orthographic_view_is_a_box()
    {
        _camera.Orthographic = true;
        _camera.OrthographicSize = 5f;
        Assert.True(View.Intersects(new Vector3(4.5f, 4.5f, 50f), 0.1f));
        Assert.False(View.Intersects(new Vector3(6f, 0f, 50f), 0.5f));
        Assert.True(View.Intersects(new Vector3(6f, 0f, 50f), 1.5f));
    }

    private sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 v) => 0;
    }
}
