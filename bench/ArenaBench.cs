using System.Diagnostics;
using System.Globalization;
using PetCart.Engine;
using PetCart.Game.Arena;
using PetCart.Game.Content;
using PetCart.Game.Data;

namespace PetCart.Bench;

/// <summary>
/// Plays arena battles headless: evolves every pet, opens every slot, enters the arena from the home screen,
/// and for each battle places the strongest monsters of the palette on the open slots, presses Start and
/// lets the battle run to its result, then claims the win (or retries the loss), which sets up the next
/// battle. Prints one line per battle and a summary with the time and the managed allocations of the game's
/// frames while the monsters fight, the errors logged and the battles without a result; either fails the
/// run. `bench -- arena --battles N`.
/// </summary>
public sealed class ArenaBench : IBenchmark
{
    private const int MAX_FIGHT_FRAMES = 60 * 120;
    private const int MAX_SETUP_FRAMES = 600;

    public string Name => "arena";

    public int Run(string[] args)
    {
        int battles = 5;
        for (int i = 0; i < args.Length - 1; i++)
        {
            if (args[i] == "--battles" && int.TryParse(args[i + 1], out int n) && n > 0) battles = n;
        }
        // Settings go to the background writer, as in the window, so a save point costs the frame what it costs a player.
        using var game = new BenchGame("arena", settingsInBackground: true);
        var script = game.Script;
        game.Start(Constants.MAIN_GAME_SCENE_NAME, () => Evolve(GameConfigsSO.Instance.petDatas));
        var manager = ArenaSceneManager.Instance!;
        manager.LoadArena();
        if (!script.TryUntil("the arena opens", () => manager.IsOpen, MAX_SETUP_FRAMES))
        {
            Console.WriteLine("arena: the arena did not open");
            return 1;
        }
        script.Step("the arena sets itself up", 2);
        var arena = EngineObject.FindFirstObjectOfType<AutoArenaController>()!;
        var slots = arena.slotController!;
        var hud = EngineObject.FindFirstObjectOfType<AutoArenaHUDController>()!;

        int wins = 0, ended = 0;
        long measuredFrames = 0, measuredTicks = 0, measuredBytes = 0;
        for (int battle = 0; battle < battles; battle++)
        {
            int placed = Place(arena, slots);
            int monsters = placed + slots.enemyAutoControllerAliveList.Count;
            int level = arena.LevelIndex;
            script.TapOn("press start", arena.SelectAutoMonsterPaletteController!.startButton!);
            script.Seconds("the monsters walk in", AutoArenaController.START_DELAY + 0.05f);
            // The first battle fills the pools' copies and their kept tweens; the frame that ends a battle posts its result.
            bool counted = battle > 0;
            game.Measure(() => counted, (ticks, bytes) =>
            {
                if (slots.HasResult) return;
                measuredFrames++;
                measuredTicks += ticks;
                measuredBytes += bytes;
            });
            int frames = script.While("the monsters fight", () => !slots.HasResult, MAX_FIGHT_FRAMES);
            game.Measure(null);
            bool won = slots.HasResult && slots.enemyAutoControllerAliveList.Count == 0;
            if (slots.HasResult) ended++;
            if (won) wins++;
            string result = !slots.HasResult ? "none" : won ? "win" : "lose";
            Console.WriteLine($"arena: index={battle} level={level} monsters={monsters} result={result} frames={frames}");
            script.Seconds("the result panel shows", Constants.ARENA_ENDGAME_DELAY_PANEL + 0.1f);
            if (won) hud.OnButtonWinClaim();
            else hud.OnButtonRetry();
            script.Step("the next battle is set up", 2);
        }
        double msPerFrame = measuredFrames == 0 ? 0 : measuredTicks * 1000.0 / Stopwatch.Frequency / measuredFrames;
        double bytesPerFrame = measuredFrames == 0 ? 0 : (double)measuredBytes / measuredFrames;
        int unfinished = battles - ended;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"arenas: n={battles} wins={wins} warm_up=first_battle_not_counted measured_frames={measuredFrames} ms_per_frame={msPerFrame:0.000} alloc_bytes_per_frame={bytesPerFrame:0.0} alloc_bytes={measuredBytes} settings=background errors={game.Errors} unfinished={unfinished}"));
        return game.Errors == 0 && unfinished == 0 ? 0 : 1;
    }

    /// <summary>Every pet evolved to its last form with mid-table health and attack, every slot open.</summary>
    internal static void Evolve(PetSO[] pets)
    {
        for (int i = 0; i < pets.Length; i++)
        {
            pets[i].CurrentLevelPet = 1 + i % 2;
            pets[i].CurrentLevelHealthDragon = 3 + i % 4;
            pets[i].CurrentLevelAttackDragon = 3 + i % 4;
        }
        var slots = Resources.Load<ContentCatalog>(ContentCatalog.RESOURCE_NAME)?.arenaSlots ?? Array.Empty<SlotSO>();
        foreach (var slot in slots) slot.IsSlotUnlock = true;
    }

    /// <summary>Puts the strongest palette monsters (health times damage) on the open slots, as drops would; returns how many.</summary>
    internal static int Place(AutoArenaController arena, SlotController slots)
    {
        var palette = arena.SelectAutoMonsterPaletteController!;
        var pool = palette.autoMonsterPool!;
        var order = Enumerable.Range(0, pool.playerAutoMonsterList.Count)
            .OrderByDescending(i => pool.playerAutoMonsterList[i].maxHealth * pool.playerAutoMonsterList[i].currentDamage)
            .ToList();
        var cells = palette.recycleScroll!.CachedCells.OfType<PlayerSelectAutoMonsterUI>().ToList();
        int placed = 0, next = 0;
        foreach (var slot in slots.playerMonsterSlots)
        {
            if (slot.slotStatus != SlotStatus.Empty || next >= order.Count) continue;
            int index = order[next++];
            var monster = pool.playerAutoMonsterList[index];
            var cell = cells.FirstOrDefault(c => ReferenceEquals(c.currentPlayerAutoMonsterController, monster));
            if (cell is not null)
            {
                cell.MoveMonsterOutOfUI();
            }
            else
            {
                monster.Init(index);
                monster.SetModel3D();
                monster.Transform.SetParent(arena.dragAndDropController!.dragHolder, true);
                monster.ShowHealthBar(true);
                monster.GameObject.SetActive(true);
            }
            if (slot.SetMonsterToSlot(monster)) placed++;
        }
        return placed;
    }
}
