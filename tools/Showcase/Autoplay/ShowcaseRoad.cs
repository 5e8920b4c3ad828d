using PetCart.Engine;
using PetCart.Game.Island;
using PetCart.Scripting;

namespace PetCart.Showcase.Autoplay;

/// <summary>The start of the island showcases: a tap in the middle of the screen starts the one-module road, which ends on the island.</summary>
internal static class ShowcaseRoad
{
    private const int START_FRAME = 5;
    private const int ROAD_FRAMES = 3600;

    /// <summary>Taps to start and waits until the island runs; returns its controller.</summary>
    public static EndgameController Run(FrameScript script)
    {
        script.StepTo("the road is built", START_FRAME);
        var app = script.Host.App;
        script.Tap("tap to start", new Vector2(app.ScreenWidth * 0.5f, app.ScreenHeight * 0.5f));
        EndgameController? endgame = null;
        script.Until("the island runs", () => (endgame = EngineObject.FindFirstObjectOfType<EndgameController>()) is { Phase: IslandPhase.Running }, ROAD_FRAMES);
        return endgame!;
    }
}
