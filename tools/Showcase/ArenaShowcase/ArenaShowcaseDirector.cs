using PetCart.Engine;
using PetCart.Game.Arena;
using PetCart.Game.Data;

namespace PetCart.Showcase.ArenaShowcase;

/// <summary>
/// Evolves a few pets, opens three slots, enters the arena, places three monsters and (for the fight shot)
/// presses Start and holds the fight still a few seconds in; or, for the unlock shot, leaves the slots locked
/// and presses the second slot's coin price with the pointer, as a finger would.
/// </summary>
internal sealed class ArenaShowcaseDirector : Component
{
    public const int UNLOCK_SLOT = 1;

    public bool fight;
    public bool pressLock;

    /// <summary>Seconds of fighting after which the shot holds still, whatever the window's frame rate.</summary>
    public const float FIGHT_SECONDS = 4.5f;

    private int _frame;
    private int _openFrame = -1;
    private float _fightTime = -1f;

    protected override void Update()
    {
        _frame++;
        if (_frame == 2)
        {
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
            if (!pressLock)
            {
                for (int id = 0; id < 3; id++) StoredSettings.SetInt(SlotSO.IS_SLOT_UNLOCK + id, 1);
            }
            ArenaSceneManager.Instance?.LoadArena();
            return;
        }
        var manager = ArenaSceneManager.Instance;
        if (manager is null || !manager.IsOpen) return;
        if (_openFrame < 0) _openFrame = _frame;
        int t = _frame - _openFrame;
        if (pressLock)
        {
            if (t == 5 || t == 6) PressCoinLock(down: t == 5);
            return;
        }
        if (t == 3) Place();
        if (t == 5 && fight)
        {
            EngineObject.FindFirstObjectOfType<AutoArenaHUDController>()?.OnButtonStart();
            _fightTime = 0f;
        }
        if (_fightTime < 0f) return;
        _fightTime += Time.DeltaTime;
        if (_fightTime >= FIGHT_SECONDS) Time.TimeScale = 0f;
    }

    private static void PressCoinLock(bool down)
    {
        var slots = EngineObject.FindFirstObjectOfType<SlotController>();
        var tag = slots?.playerMonsterSlots[UNLOCK_SLOT].lockCoinDisplay?.GetComponentInChildren<Engine.UI.Button>();
        if (tag is null) return;
        var point = tag.RectTransform.GetScreenRect().Center;
        if (down) Host.Current.Input.QueuePointerDown(point);
        else Host.Current.Input.QueuePointerUp(point);
    }

    private static void Place()
    {
        var slots = EngineObject.FindFirstObjectOfType<SlotController>();
        var palette = EngineObject.FindFirstObjectOfType<SelectAutoPetFightPaletteUI>();
        if (slots is null || palette?.recycleScroll is null) return;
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
