using PetCart.Engine;
using PetCart.Game.Arena;
using PetCart.Game.Data;
using PetCart.Scripting;

namespace PetCart.Showcase.ArenaShowcase;

/// <summary>
/// Evolves a few pets, opens three slots, enters the arena, places three monsters and (for the fight shot)
/// presses Start and holds the fight still a few seconds in; or, for the unlock shot, leaves the slots locked
/// and presses the second slot's coin price with the pointer, as a finger would.
/// </summary>
internal static class ArenaShowcaseDirector
{
    public const int UNLOCK_SLOT = 1;

    /// <summary>Seconds of fighting after which the shot holds still, whatever the window's frame rate.</summary>
    public const float FIGHT_SECONDS = 4.5f;

    private const int OPEN_FRAMES = 600;

    public enum Shot
    {
        Placing,
        Fight,
        Unlock,
    }

    public static void Play(FrameScript script, Shot shot)
    {
        script.StepTo("the home screen shows", 1);
        var pets = GameConfigsSO.Instance.petDatas;
        int[] chosen = { 0, 3, 5, 8 };
        foreach (int i in chosen)
        {
            pets[i].CurrentLevelPet = 2;
            pets[i].CurrentLevelAttackDragon = 3;
            pets[i].CurrentLevelHealthDragon = 4;
        }
        PrefsManager.Coin = 1200;
        PrefsManager.AutoFightLevel = 3;
        PrefsManager.IsCompleteTut5 = true;
        if (shot != Shot.Unlock)
        {
            for (int id = 0; id < 3; id++) StoredSettings.SetInt(SlotSO.IS_SLOT_UNLOCK + id, 1);
        }
        var manager = ArenaSceneManager.Instance!;
        manager.LoadArena();
        script.Until("the arena opens", () => manager.IsOpen, OPEN_FRAMES);
        var slots = EngineObject.FindFirstObjectOfType<SlotController>()!;
        if (shot == Shot.Unlock)
        {
            script.Step("the arena settles", 5);
            var price = slots.playerMonsterSlots[UNLOCK_SLOT].lockCoinDisplay?.GetComponentInChildren<Engine.UI.Button>();
            if (price is not null) script.TapOn("press the second slot's coin price", price);
            return;
        }
        script.Step("the arena settles", 2);
        var palette = EngineObject.FindFirstObjectOfType<SelectAutoPetFightPaletteUI>()!;
        Place(slots, palette);
        if (shot != Shot.Fight) return;
        script.Step("the monsters stand on their slots", 2);
        script.TapOn("press start", palette.startButton!);
        double start = script.Host.Clock.Time;
        script.Until("the fight is a few seconds in", () => script.Host.Clock.Time - start >= FIGHT_SECONDS, 60 * 60);
        Time.TimeScale = 0f;
    }

    private static void Place(SlotController slots, SelectAutoPetFightPaletteUI palette)
    {
        if (palette.recycleScroll is null) return;
        int slot = 0;
        foreach (var cell in palette.recycleScroll.CachedCells)
        {
            if (cell is not PlayerSelectAutoMonsterUI ui || ui.currentPlayerAutoMonsterController is not { } monster) continue;
            if (slot >= 3) break;
            if (ui.GetCellIndex() % 2 == 0) continue;
            ui.MoveMonsterOutOfUI();
            slots.playerMonsterSlots[slot++].SetMonsterToSlot(monster);
        }
    }
}
