/*
 * Plays seeded random input against the booted game for FRAMES frames, then checks that its state
 * still holds together. Each test boots a rig, chains occasional extra actions onto a RandomFinger
 * with Or, plays it, lifts the finger and steps on before asserting, so no half-finished press
 * reaches the checks. The finger and the extra actions draw from one Random, so a failing run is
 * repeated by its InlineData seed. Adding, removing or reordering a draw changes the whole run for
 * that seed.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.Tests.Home;

/// <summary>Random fingers on the home screen (pickers, shop, debug menu, popups) and in the arena (drags, Start, claims, Home) break nothing.</summary>
public sealed class HomeMonkeyTests
{
    private const int FRAMES = 3000;

    [Theory]
    [InlineData(7)]
    [InlineData(4242)]
    public void Random_taps_and_drags_on_the_home_screen_log_no_error_and_leave_a_startable_level(int seed)
    {
        var random = new Random(seed);
        // The debug menu is switched on before the scene loads, because HomeScreen runs this
        // callback ahead of LoadScene.
        using var screen = new HomeScreen(_ => DebugOptionsSO.Instance.showDebugMenu = true);
        var events = new List<string>();
        // Each event is kept with its frame number, so a failed assertion can show how the run
        // ended.
        var recorder = new Recorder(e => events.Add($"{Time.FrameCount}:{e.gameEventType}"));
        VexoTemplate.Patterns.EventRegister.EventStartListening<IngameEvent>(recorder);
        PrefsManager.Coin = 5000;
        var finger = new RandomFinger(screen.Script, random, 12);
        // Escape only goes down here; the callback passed to Play queues its release.
        finger.Or(() => random.Next(30) == 0, () => screen.Host.Input.QueueKeyDown(Key.Escape))
            .Or(() => random.Next(60) == 0, () =>
            {
                // A run that started or an open screen is taken back home now and then.
                finger.Lift();
                screen.Post(IngameEventType.RestartGame);
            });
        finger.Play("a random finger", FRAMES, after: _ =>
        {
            // Once the press has been seen the release is queued, so a later Escape counts as a
            // new press and not as a key still held.
            if (Input.GetKeyDown(Key.Escape)) screen.Host.Input.QueueKeyUp(Key.Escape);
        });
        finger.Lift();
        // The run can stop in the middle of a level or with a screen open. This last restart
        // brings the game to the home state that the assertions below describe.
        screen.Post(IngameEventType.RestartGame);
        screen.Seconds("the level is rebuilt", 2f);

        Assert.Empty(screen.Game.Errors);
        Assert.False(screen.Hud.IsPickerOpen);
        Assert.False(HomeScreen.Shown(screen.Hud.shopScreen));
        string lastEvents = "last game-flow events: " + string.Join(", ", events.TakeLast(6));
        Assert.True(HomeScreen.Shown(screen.Hud.petSelectButton), lastEvents);
        var flow = screen.Find<GameplayController>();
        Assert.True(flow.cameraBegin!.IsLive, lastEvents);
        Assert.True(screen.Find<IngameHUDController>().playerInput!.IsWaitingForStartTap, lastEvents);
        Assert.True(PrefsManager.Coin >= 0);
    }

    [Theory]
    [InlineData(11)]
    [InlineData(2024)]
    public void Random_taps_and_drags_in_the_arena_log_no_error_and_keep_every_monster_in_one_place(int seed)
    {
        var random = new Random(seed);
        using var rig = new Arena.ArenaRig(() => PrefsManager.Coin = 2000, pets =>
        {
            pets[3].CurrentLevelPet = 2;
            pets[5].CurrentLevelPet = 3;
        });
        // Half the presses land on the palette, where drags start.
        var finger = new RandomFinger(rig.Script, random, 14)
        {
            Reach = new Vector2(60f, 60f),
            PressAt = r => new Vector2(r.Next(1080), r.Next(2) == 0 ? r.Next(500) : r.Next(1920)),
        };
        // The draw comes before the ad check, so it is used up whether or not an ad is showing. An
        // ad that is showing ends watched or closed early with equal chance.
        finger.Or(() => random.Next(40) == 0 && rig.HeldAd.Showing, () => rig.HeldAd.End(random.Next(2) == 0 ? AdOutcome.Watched : AdOutcome.ClosedEarly))
            .Or(() => random.Next(20) == 0 && rig.Manager.State == PetCart.Game.Arena.ArenaSceneManager.ArenaState.Closed, () => rig.Manager.LoadArena())
            .Or(() => !finger.Down && random.Next(3) == 0 && rig.Manager.IsOpen, () =>
            {
                // Now and then a finger that knows where things are: a cell dragged to a slot, or a button.
                var cells = rig.Cells.ToList();
                // Buttons are looked up afresh each time, since earlier input may have changed
                // which ones are active.
                var buttons = EngineObject.FindObjectsOfType<Button>().Where(b => b.GameObject.ActiveInHierarchy).ToList();
                // With no cells to drag, the turn falls through to a button tap even when the draw
                // chose a drag.
                if (random.Next(2) == 0 && cells.Count > 0)
                {
                    var slot = rig.Slots.playerMonsterSlots[random.Next(rig.Slots.playerMonsterSlots.Length)];
                    rig.Drag("a cell to a slot", Arena.ArenaRig.ScreenOf(cells[random.Next(cells.Count)]), Arena.ArenaRig.ScreenOf(slot.Transform.Position));
                }
                else if (buttons.Count > 0)
                {
                    rig.TapOn("a button", buttons[random.Next(buttons.Count)]);
                }
            });
        finger.Play("random input", FRAMES);
        finger.Lift();
        rig.Step("the finger lifts", 2);

        Assert.Empty(rig.Game.Errors);
        Assert.True(PrefsManager.Coin >= 0);
        // The random input may leave the arena closed; the slot checks apply just to an open one.
        if (!rig.Manager.IsOpen) return;
        foreach (var slot in rig.Slots.playerMonsterSlots)
        {
            // Slot and monster must point at each other. An empty slot passes.
            if (slot.currentMonsterOnSlot is { } monster) Assert.Same(slot, monster.currentRootSlot);
        }
        foreach (var monster in rig.Palette.autoMonsterPool!.playerAutoMonsterList)
        {
            // Zero is allowed, as a listed monster need not stand on a slot. Two would mean that a
            // drag left it behind in its old place.
            int slotsHolding = rig.Slots.playerMonsterSlots.Count(s => ReferenceEquals(s.currentMonsterOnSlot, monster));
            Assert.True(slotsHolding <= 1, $"{monster.GameObject.Name} stands on {slotsHolding} slots");
        }
    }

    private sealed class Recorder(Action<IngameEvent> record) : VexoTemplate.Patterns.EventListener<IngameEvent>
    {
        public void OnEvent(IngameEvent e) => record(e);
    }
}
