using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Runner.Road;

/// <summary>Running and steering along the road, module after module, allocates nothing per frame.</summary>
public sealed class SteadyFrameTests
{
    [Fact]
    public void Running_steering_and_recycling_modules_allocate_nothing()
    {
        using var road = new RoadGame(TestLevels.Only(TestLevels.Straight(14)));
        // Stand-ins for the sound and money listeners of the full scene, which would otherwise warn on every cue.
        var quiet = new QuietListener();
        AdvancedObserver.AddListener<AudioMainEvent>(quiet);
        road.Tap();
        road.Host.Input.QueuePointerDown(RoadGame.SCREEN_CENTRE);
        road.Step("every slot of the ring used once", 600);

        long allocated = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            road.Host.Input.QueuePointerMove(RoadGame.SCREEN_CENTRE + new Vector2(MathF.Sin(frame * 0.05f) * 200f, 0f));
            long before = GC.GetAllocatedBytesForCurrentThread();
            road.Host.Step(1);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.True(road.Level.LastModuleID >= 9, "the run should have recycled several modules");
        Assert.Equal(0, allocated);
    }

    private sealed class QuietListener : EventListener<AudioMainEvent>
    {
        public void OnEvent(AudioMainEvent eventType)
        {
        }
    }
}
