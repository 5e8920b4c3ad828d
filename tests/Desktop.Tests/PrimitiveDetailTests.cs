using PetCart.Desktop.Rendering;
using PetCart.Engine;

namespace PetCart.Desktop.Tests;

/// <summary>A round shape's level of detail follows the outline it shows, not its longest side.</summary>
public sealed class PrimitiveDetailTests
{
    // At 100 pixels a world unit: a full-detail shape must be over 28 px round, the coarsest under 6 px.
    [Theory]
    [InlineData(PrimitiveMesh.Cylinder, 0.1f, 4f, 0.1f, 3)]   // a tall thin pole: its width decides
    [InlineData(PrimitiveMesh.Cylinder, 6f, 0.1f, 6f, 0)]     // a wide flat disc keeps every side
    [InlineData(PrimitiveMesh.Cone, 0.4f, 3f, 0.4f, 1)]
    [InlineData(PrimitiveMesh.Capsule, 0.1f, 4f, 0.1f, 0)]    // its caps are a quarter of its height
    [InlineData(PrimitiveMesh.Sphere, 2f, 0.1f, 0.2f, 0)]     // a flattened ball: the widest way decides
    [InlineData(PrimitiveMesh.Sphere, -0.1f, 0.1f, 0.1f, 3)]  // a mirrored one is as round
    [InlineData(PrimitiveMesh.Cube, 0.01f, 0.01f, 0.01f, 0)]  // flat shapes have one level
    public void The_round_part_sets_the_detail(PrimitiveMesh shape, float x, float y, float z, int expected)
    {
        const float PIXELS_PER_UNIT = 100f;

        float radius = PrimitiveMeshes.RoundRadius(shape, new Vector3(x, y, z)) * PIXELS_PER_UNIT;

        Assert.Equal(expected, PrimitiveMeshes.DetailFor(shape, radius));
    }
}
