using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Island;

namespace PetCart.Bench;

/// <summary>
/// Plays the island the way a player finishes it: walks about with the stick, presses the complete button,
/// waits for the claims and takes one (the multiplied one on every other level, falling back to the plain
/// one when no ad pays), then waits for the next level that the claim starts.
/// </summary>
internal sealed class SimIslandBot(HeadlessHost host)
{
    private const int WALK_FRAMES = 90;
    private const int PANEL_FRAMES = 400;
    private const int AD_FRAMES = 600;
    private const int REBUILD_FRAMES = 400;
    private static readonly Vector2 _stick = new(540f, 700f);

    private int _islands;

    /// <summary>Plays the island the player stands on; true when a claim was paid and the next level has been built.</summary>
    public bool PlayIsland()
    {
        var endgame = EngineObject.FindFirstObjectOfType<EndgameController>();
        var hud = endgame?.endgameHUD;
        if (endgame is null || hud is null || endgame.Phase != IslandPhase.Running) return false;
        bool multiplied = _islands++ % 2 == 1;

        Walk();
        Tap(hud.comepleteButton);
        var claimGroup = hud.completePanel?.claim;
        if (!Until(() => claimGroup is not null && claimGroup.GameObject.ActiveInHierarchy, PANEL_FRAMES)) return false;

        if (multiplied)
        {
            Tap(hud.buttonx3Claim);
            Until(() => endgame.Phase == IslandPhase.Claimed, AD_FRAMES);
        }
        if (endgame.Phase != IslandPhase.Claimed) Tap(hud.buttonClaim);
        if (endgame.Phase != IslandPhase.Claimed) return false;
        return Until(() => endgame.Phase == IslandPhase.Prepared, REBUILD_FRAMES);
    }

    private void Walk()
    {
        host.Input.QueuePointerDown(_stick);
        host.Step(1);
        for (int i = 0; i < WALK_FRAMES; i++)
        {
            float angle = -0.8f + i * 0.02f;
            host.Input.QueuePointerMove(_stick + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * 160f);
            host.Step(1);
        }
        host.Input.QueuePointerUp(_stick);
        host.Step(1);
    }

    private void Tap(Component? element)
    {
        if (element is null || !element.GameObject.ActiveInHierarchy) return;
        var point = RectTransform.Of(element.GameObject).GetScreenRect().Center;
        host.Input.QueuePointerDown(point);
        host.Step(1);
        host.Input.QueuePointerUp(point);
        host.Step(1);
    }

    private bool Until(Func<bool> condition, int maxFrames) => host.StepUntil(condition, maxFrames);
}
