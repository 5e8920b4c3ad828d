using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using Zorlet.Fight;

namespace PetCart.Bench;

/// <summary>
/// Plays a loaded battle through its buttons as a player would: fight, the first pet still on the selection
/// panel, then on every turn the attack button, tapped with the pointer over the x2 zone for a share of the
/// turns (half by default) and at a random moment otherwise; a win is claimed (plainly), a loss goes home. Counts only the frames
/// it steps, with their time and allocations once the battle is loaded.
/// </summary>
internal sealed class FightBot(HeadlessHost host, Random random, double bestShare = 0.5)
{
    private const int MAX_FRAMES = 9000;

    public readonly record struct Result(string Outcome, int Turns, int Frames);

    /// <summary>Plays until the battle scene is gone; <paramref name="measure"/> gets each frame's ticks and bytes.</summary>
    public Result Play(Action<long, long>? measure = null)
    {
        var manager = SingletonSceneManager.Instance!;
        int frames = 0, turns = 0;
        bool aiming = false, wantBest = false;
        int waitFrames = 0;
        byte statusBefore = manager.battleStatus;
        while (frames < MAX_FRAMES && manager.State != AdditiveSceneState.None)
        {
            var canvas = ZorletCanvas.Instance;
            var gameplay = ZorletGameplay.Instance;
            if (canvas is not null && gameplay is not null && manager.State == AdditiveSceneState.Loaded)
            {
                turns = gameplay.Turns;
                var screen = canvas.ingameScreen!;
                if (canvas.versusScreen!.GameObject.ActiveInHierarchy) Tap(Button(canvas.versusScreen, "Fight"));
                else if (screen.IsSelectionPanelShown && !Tweens.IsTweening(screen.selectionPanel!))
                {
                    var next = screen.selections.FirstOrDefault(s => s.Alive);
                    if (next is not null) Tap(next);
                    else Tap(Button(screen, "Home"));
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
                        Tap(Button(screen, "Attack"));
                        aiming = false;
                    }
                }
                else if (canvas.endgameScreen!.winPanel!.GameObject.ActiveInHierarchy && canvas.endgameScreen.winPanel.claimBtn!.ActiveInHierarchy)
                {
                    Tap(canvas.endgameScreen.winPanel.claimBtn.GetComponent<Button>());
                }
                else if (canvas.endgameScreen.losePanel!.GameObject.ActiveInHierarchy)
                {
                    Tap(Button(canvas.endgameScreen.losePanel, "Home"));
                }
            }
            Step(measure, manager);
            frames++;
        }
        string outcome = manager.State != AdditiveSceneState.None ? "none" : manager.battleStatus switch
        {
            SingletonSceneManager.BATTLE_WIN => "win",
            SingletonSceneManager.BATTLE_LOSE => "lose",
            _ => "none",
        };
        return new Result(outcome, turns, frames);
    }

    private void Step(Action<long, long>? measure, SingletonSceneManager manager)
    {
        bool loaded = manager.State == AdditiveSceneState.Loaded;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long ticks = System.Diagnostics.Stopwatch.GetTimestamp();
        host.Step(1);
        ticks = System.Diagnostics.Stopwatch.GetTimestamp() - ticks;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (loaded) measure?.Invoke(ticks, bytes);
    }

    private void Tap(Component? element)
    {
        if (element is null || !element.GameObject.ActiveInHierarchy) return;
        var point = RectTransform.Of(element.GameObject).GetScreenRect().Center;
        host.Input.QueuePointerDown(point);
        host.Step(1);
        host.Input.QueuePointerUp(point);
    }

    private static Button? Button(Component screen, string name) =>
        screen.GetComponentsInChildren<Button>(includeInactive: true).FirstOrDefault(b => b.GameObject.Name == name);
}
