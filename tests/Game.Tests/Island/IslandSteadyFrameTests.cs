/*
 * Warms the island up for 120 frames with 20 items in the cart, then measures managed allocation
 * over runs of 300 frames.
 */
using PetCart.Engine;
using PetCart.Game.UI;
using PetCart.Tests;

namespace PetCart.Game.Tests.Island;

/// <summary>Standing on the island among its boards, with a loaded cart, allocates nothing per frame.</summary>
public sealed class IslandSteadyFrameTests
{
    [Fact]
    public void Steady_island_frames_allocate_nothing()
    {
        using var stage = new IslandStage();
        stage.ArriveOnIsland();
        stage.Load(20);
        stage.Step(120);
        var layout = EngineObject.FindFirstObjectOfType<BoardLayout>();
        Assert.NotNull(layout);

        long allocated = SteadyAllocation.Least(() =>
        {
            // Steps the host directly, because stage.Step builds a label string for multi-frame
            // runs.
            for (int frame = 0; frame < 300; frame++) stage.Host.Step(1);
        });

        // A zero result proves little unless the layout was running.
        Assert.True(layout.IsActiveAndEnabled, "the board layout should run on the island");
        Assert.Equal(0, allocated);
    }
}
