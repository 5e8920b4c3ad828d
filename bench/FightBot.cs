using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Scripting;
using Zorlet.Fight;

namespace PetCart.Bench;

/// <summary>
/// Plays a loaded battle through its buttons as a player would: fight, the first pet still on the selection
/// panel, then on every turn the attack button, tapped with the pointer over the x2 zone for a share of the
/// turns (half by default) and at a random moment otherwise; a win is claimed (plainly), a loss goes home. Counts only the frames
/// it steps, with their time and allocations once the battle is loaded.
/// </summary>
internal sealed class FightBot(BenchGame game, Random random, double bestShare = 0.5)
{
    private const int MAX_FRAMES = 9000;

    public readonly record struct Result(string Outcome, int Turns, int Frames);

    private FrameScript Script => game.Script;

    /// <summary>Plays until the battle scene is gone; <paramref name="measure"/> gets the ticks and bytes of each frame while the battle is loaded.</summary>
    public Result Play(Action<long, long>? measure = null)
    {
        var manager = SingletonSceneManager.Instance!;
        var outer = game.Measuring;
        if (measure is not null) game.Measure(() => manager.State == AdditiveSceneState.Loaded, measure);
        try
        {
            return Play(manager);
        }
        finally
        {
            game.Measure(outer.When, outer.Record);
        }
    }

    private Result Play(SingletonSceneManager manager)
    {
        int start = Script.Frame, turns = 0;
        bool aiming = false, wantBest = false;
        int waitFrames = 0;
        while (Script.Frame - start < MAX_FRAMES && manager.State != AdditiveSceneState.None)
        {
            var canvas = ZorletCanvas.Instance;
            var gameplay = ZorletGameplay.Instance;
            if (canvas is not null && gameplay is not null && manager.State == AdditiveSceneState.Loaded)
            {
                turns = gameplay.Turns;
                var screen = canvas.ingameScreen!;
                if (canvas.versusScreen!.GameObject.ActiveInHierarchy) Tap("fight", Button(canvas.versusScreen, "Fight"));
                else if (screen.IsSelectionPanelShown && !Tweens.IsTweening(screen.selectionPanel!))
                {
                    var next = screen.selections.FirstOrDefault(s => s.Alive);
                    if (next is not null) Tap("pick the next pet", next);
                    else Tap("no pet left: home", Button(screen, "Home"));
                }
                else if (screen.IsAttackPanelReady && !Tweens.IsTweening(screen.attackPanel!))
                {
                    if (!aiming)
                    {
                        aiming = true;
                        wantBest = random.NextDouble() < bestShare;
                        waitFrames = random.Next(0, 90);
                    }
                    var tick = screen.zorletTickFrame!;
                    bool ready = wantBest ? tick.ZoneUnderPointer == 2 : waitFrames-- <= 0;
                    if (ready)
                    {
                        Tap("attack", Button(screen, "Attack"));
                        aiming = false;
                    }
                }
                else if (canvas.endgameScreen!.winPanel!.GameObject.ActiveInHierarchy && canvas.endgameScreen.winPanel.claimBtn!.ActiveInHierarchy)
                {
                    Tap("claim the win", canvas.endgameScreen.winPanel.claimBtn.GetComponent<Button>());
                }
                else if (canvas.endgameScreen.losePanel!.GameObject.ActiveInHierarchy)
                {
                    Tap("lost: home", Button(canvas.endgameScreen.losePanel, "Home"));
                }
            }
            Script.Step("the battle goes on");
        }
        string outcome = manager.State != AdditiveSceneState.None ? "none" : manager.battleStatus switch
        {
            SingletonSceneManager.BATTLE_WIN => "win",
            SingletonSceneManager.BATTLE_LOSE => "lose",
            _ => "none",
        };
        return new Result(outcome, turns, Script.Frame - start);
    }

    // What the bot means to press may be gone by the frame it looks again (a panel closing); then it waits.
    private void Tap(string label, Component? element)
    {
        if (element is not null && element.GameObject.ActiveInHierarchy) Script.TapOn(label, element);
    }

    private static Button? Button(Component screen, string name) =>
        screen.GetComponentsInChildren<Button>(includeInactive: true).FirstOrDefault(b => b.GameObject.Name == name);
}
