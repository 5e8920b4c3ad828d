/*
 * Compares a Transform's world position with one worked out afresh from local values, after moves,
 * reads and re-parenting in different orders. A sequence name picks a branch of the switch, which
 * moves nodes in a chain of root, child and grandchild; the checks then ask for a changed version
 * and for the positions that Expected finds. A second test sets the same world pose in one call
 * and in two, and compares the resulting local values.
 */
namespace PetCart.Engine.Tests.Motion;

/// <summary>
/// A move marks the subtree below as needing its world pose worked out again, and stops at a part already
/// marked. Whatever order moves and reads come in, every node reads its true pose and its version moves.
/// </summary>
public sealed class TransformDirtyTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Each name must match a case of the switch letter for letter, since the switch has no default
    /// and an unmatched name moves nothing.
    /// </summary>
    public static TheoryData<string> Sequences => new()
    {
        "root moved twice, nothing read between",
        "child moved, then root moved before anything read",
        "grandchild read, then root moved",
        "child read, root moved, grandchild read, root moved again",
        "child re-parented under a moved node",
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Every_node_reads_its_true_pose_after_moves_in_any_order(string sequence)
    {
        var root = new GameObject("root").Transform;
        var child = new GameObject("child", root).Transform;
        var grandchild = new GameObject("grandchild", child).Transform;
        var other = new GameObject("other").Transform;
        child.LocalPosition = new Vector3(1f, 0f, 0f);
        grandchild.LocalPosition = new Vector3(0f, 2f, 0f);
        root.LocalScale = new Vector3(2f);
        int versionBefore = grandchild.Version;

        switch (sequence)
        {
            // With both moves in effect the grandchild goes from (1, 2, 0) in root's space to (2,
            // 4, 0) when scaled, (0, 4, -2) when turned and (5, 4, -2) when moved.
            case "root moved twice, nothing read between":
                root.Position = new Vector3(5f, 0f, 0f);
                root.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
                break;
            case "child moved, then root moved before anything read":
                child.LocalPosition = new Vector3(3f, 0f, 0f);
                root.Position = new Vector3(0f, 0f, 4f);
                break;
            case "grandchild read, then root moved":
                // The read is here for its effect: it works out the pose and clears the marks up
                // the chain, so the next move has to set them again. The version is then taken
                // afresh, so that only that move can account for a change.
                _ = grandchild.Position;
                versionBefore = grandchild.Version;
                root.Position = new Vector3(0f, 7f, 0f);
                break;
            case "child read, root moved, grandchild read, root moved again":
                _ = child.Position;
                root.Position = new Vector3(1f, 1f, 1f);
                _ = grandchild.Position;
                versionBefore = grandchild.Version;
                root.Position = new Vector3(-3f, 0f, 2f);
                break;
            case "child re-parented under a moved node":
                _ = grandchild.Position;
                versionBefore = grandchild.Version;
                other.Position = new Vector3(0f, 0f, 10f);
                // Passing false keeps the local values, so the child loses root's scale of 2 and
                // the grandchild ends at (1, 2, 10).
                child.SetParent(other, false);
                break;
        }

        Assert.NotEqual(versionBefore, grandchild.Version);
        AssertNear(Expected(grandchild), grandchild.Position);
        AssertNear(Expected(child), child.Position);
    }

    [Fact]
    public void Setting_position_and_rotation_together_matches_setting_them_one_after_the_other()
    {
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(3f, 1f, -2f);
        parent.EulerAngles = new Vector3(10f, 40f, -5f);
        parent.LocalScale = new Vector3(2f, 0.5f, 1.5f);
        var together = new GameObject("together", parent).Transform;
        var apart = new GameObject("apart", parent).Transform;
        var position = new Vector3(7f, -2f, 4f);
        var rotation = Quaternion.CreateFromYawPitchRoll(0.3f, -0.7f, 1.1f);

        together.SetPositionAndRotation(position, rotation);
        apart.Position = position;
        apart.Rotation = rotation;

        // There is no tolerance here, so both ways must give exactly equal local values, even
        // under a turned and unevenly scaled parent.
        Assert.Equal(apart.LocalPosition, together.LocalPosition);
        Assert.Equal(apart.LocalRotation, together.LocalRotation);
    }

    /// <summary>The world position worked out from the local values up the chain, with no cache.</summary>
    private static Vector3 Expected(Transform t)
    {
        var p = t.LocalPosition;
        // Each pass takes p from the parent's space to the one the parent itself lives in: scale,
        // then rotate, then move. The walk ends after the topmost node, whose local values are
        // already in world space.
        for (var parent = t.Parent; parent is not null; parent = parent.Parent)
        {
            p = parent.LocalPosition + Vector3.Transform(p * parent.LocalScale, parent.LocalRotation);
        }
        return p;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
