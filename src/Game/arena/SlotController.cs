using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.Arena;

/// <summary>
/// Both sides' slots. It wires the player slots to itself, fills the enemy slots with the level's team on
/// randomly drawn free slots, keeps one alive list per side (each side's list is the other side's list of
/// opponents), shows the start button while a player monster is placed, tracks the drop target of a drag,
/// and posts the battle's result when a side runs out. The first result of a battle stands: a later death
/// on the other side (a projectile still in flight) posts nothing.
/// </summary>
public sealed class SlotController : Component
{
    public SelectAutoPetFightPaletteUI? selectAutoMonsterPaletteController;
    public PlayerAutoPetFightSlot[] playerMonsterSlots = Array.Empty<PlayerAutoPetFightSlot>();
    public EnemyAutoPetFightSlot[] enemyMonsterSlot = Array.Empty<EnemyAutoPetFightSlot>();
    public List<int> enemyMonsterEmptySlotAddressList = new();
    public Transform? enemyMonstersHolder;
    public int currentTargetDrag = -1;
    public List<AutoPetFightController> playerAutoControllerAliveList = new();
    public List<AutoPetFightController> enemyAutoControllerAliveList = new();

    private Action<AutoPetFightController>? _addPlayer;
    private Action<AutoPetFightController>? _removePlayer;
    private Action? _configDisplayAll;
    private Action<AutoPetFightController>? _onPlayerDeath;
    private Action<AutoPetFightController>? _onEnemyDeath;
    private bool _resultPosted;

    /// <summary>True once this battle's Win or Lose was posted; cleared by <see cref="Init"/>.</summary>
    public bool HasResult => _resultPosted;

    public PlayerAutoPetFightSlot? CurrentTargetDragSlot =>
        currentTargetDrag >= 0 && currentTargetDrag < playerMonsterSlots.Length ? playerMonsterSlots[currentTargetDrag] : null;

    public void Init()
    {
        _addPlayer ??= AddPlayerOnSlot;
        _removePlayer ??= RemovePlayerFromSlot;
        _configDisplayAll ??= ConfigDisplayAllSlot;
        _resultPosted = false;
        playerAutoControllerAliveList = new List<AutoPetFightController>();
        foreach (var slot in playerMonsterSlots) slot.Init(_addPlayer, _removePlayer, _configDisplayAll);
        enemyMonsterEmptySlotAddressList = new List<int>();
        enemyAutoControllerAliveList = new List<AutoPetFightController>();
        for (int i = 0; i < enemyMonsterSlot.Length; i++)
        {
            enemyMonsterSlot[i].Init();
            enemyMonsterEmptySlotAddressList.Add(i);
        }
        SetCurrentSlotSelect(-1);
        selectAutoMonsterPaletteController?.SetEnableStarButton(false);
    }

    /// <summary>Draws one free enemy slot (never the last free one while another is left) and removes it; -1 when none is free.</summary>
    public int TakeRandomEmptyEnemySlotAddress()
    {
        int count = enemyMonsterEmptySlotAddressList.Count;
        if (count == 0) return -1;
        int k = count == 1 ? 0 : GameRandom.Range(0, count - 1);
        int index = enemyMonsterEmptySlotAddressList[k];
        enemyMonsterEmptySlotAddressList.RemoveAt(k);
        return index;
    }

    /// <summary>Builds one enemy on a free enemy slot; with none free the enemy is left out and a warning says so.</summary>
    public void AddEnemyToRandomSlot(AutoPetFightSO autoMonsterSO)
    {
        int index = TakeRandomEmptyEnemySlotAddress();
        if (index < 0)
        {
            Log.Warning($"Arena: no free enemy slot for '{autoMonsterSO.name}'; the level lists more enemies than the {enemyMonsterSlot.Length} slots, so it is left out.");
            return;
        }
        var enemy = enemyMonsterSlot[index].AddMonsterToSlot(autoMonsterSO, enemyMonstersHolder);
        if (enemy is not null) enemyAutoControllerAliveList.Add(enemy);
    }

    public void PreStartBattle()
    {
        _onPlayerDeath ??= OnPlayerDeath;
        _onEnemyDeath ??= OnEnemyDeath;
        SetCurrentSlotSelect(-1);
        foreach (var slot in playerMonsterSlots) slot.PreStartBattle(_onPlayerDeath, enemyAutoControllerAliveList);
        foreach (var slot in enemyMonsterSlot) slot.PreStartBattle(_onEnemyDeath, playerAutoControllerAliveList);
    }

    public void StartBattle()
    {
        foreach (var slot in playerMonsterSlots) slot.currentMonsterOnSlot?.StartBattle();
        foreach (var slot in enemyMonsterSlot) slot.enemyAutoMonsterOnSlot?.StartBattle();
    }

    public void AddPlayerOnSlot(AutoPetFightController monster)
    {
        if (playerAutoControllerAliveList.Contains(monster)) return;
        playerAutoControllerAliveList.Add(monster);
        selectAutoMonsterPaletteController?.SetEnableStarButton(true);
    }

    public void RemovePlayerFromSlot(AutoPetFightController monster)
    {
        playerAutoControllerAliveList.Remove(monster);
        if (playerAutoControllerAliveList.Count == 0) selectAutoMonsterPaletteController?.SetEnableStarButton(false);
    }

    public void ConfigDisplayAllSlot()
    {
        foreach (var slot in playerMonsterSlots) slot.ConfigDisplay();
    }

    public void OnPlayerDeath(AutoPetFightController monster)
    {
        playerAutoControllerAliveList.Remove(monster);
        if (playerAutoControllerAliveList.Count == 0) PostResult(AutoArenaEventType.Lose);
    }

    public void OnEnemyDeath(AutoPetFightController monster)
    {
        enemyAutoControllerAliveList.Remove(monster);
        if (enemyAutoControllerAliveList.Count == 0) PostResult(AutoArenaEventType.Win);
    }

    /// <summary>Selects the first player slot within the snap distance of the point (x and z, bounds included), or none.</summary>
    public void UpdateTargetDragSlot(Vector3 position)
    {
        int found = -1;
        for (int i = 0; i < playerMonsterSlots.Length; i++)
        {
            var slotPosition = playerMonsterSlots[i].Transform.Position;
            if (MathF.Abs(slotPosition.X - position.X) <= Constants.SLOT_OFFSET_SNAP_X && MathF.Abs(slotPosition.Z - position.Z) <= Constants.SLOT_OFFSET_SNAP_Z)
            {
                found = i;
                break;
            }
        }
        SetCurrentSlotSelect(found);
    }

    public void SetCurrentSlotSelect(int slot)
    {
        if (slot == currentTargetDrag) return;
        if (currentTargetDrag >= 0 && currentTargetDrag < playerMonsterSlots.Length) playerMonsterSlots[currentTargetDrag].SetDefaultDrag();
        currentTargetDrag = slot;
        if (slot >= 0 && slot < playerMonsterSlots.Length) playerMonsterSlots[slot].SetSelectedDrag();
    }

    public void ResetAllCurrentSlot() => SetCurrentSlotSelect(-1);

    private void PostResult(AutoArenaEventType result)
    {
        if (_resultPosted) return;
        _resultPosted = true;
        AdvancedObserver.TriggerEvent(new AutoArenaEvent(result));
    }
}
