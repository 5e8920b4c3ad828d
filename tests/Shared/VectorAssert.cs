using Xunit;

namespace PetCart.Tests;

/// <summary>Asserts on points and directions worked out in floating point.</summary>
internal static class VectorAssert
{
    /// <summary>Fails, naming both, unless <paramref name="actual"/> lies closer than <paramref name="tolerance"/> to <paramref name="expected"/>.</summary>
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
