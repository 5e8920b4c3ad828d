using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.Arena;

/// <summary>
/// The palette of the player's monsters: one entry per evolution level of every pet with an arena form
/// (a pet of level 3 gives three), built once at the first set-up and shown by a recyclable scroll list.
/// It owns the start button, shown while a player monster stands on a slot.
/// </summary>
public sealed class SelectAutoPetFightPaletteUI : Component, IScrollListDataSource, EventListener<AutoArenaEvent>
{
    /// <summary>How far apart the cells' preview studios stand, so that each preview camera sees only its own monster.</summary>
    public const float STUDIO_SPACING = 40f;

    public Button? startButton;
    public Transform? paletteHolder;
    public ScrollList? recycleScroll;
    public PlayerAutoPetPool? autoMonsterPool;
    public DragAndDropController? dragAndDropController;
    /// <summary>Where the cells' preview studios are built, far from the arena floor.</summary>
    public Transform? studioHolder;
    public List<AutoPetFightSO> usedPlayerAutoMonsterList = new();

    private PetSO[] _playerDragons = Array.Empty<PetSO>();
    private bool _hasFirstInit;
    private int _studios;

    public bool HasFirstInit => _hasFirstInit;

    protected override void Awake() => _playerDragons = GameConfigsSO.Instance.petDatas;

    protected override void OnEnable() => this.EventStartListening<AutoArenaEvent>();

    protected override void OnDisable() => this.EventStopListening<AutoArenaEvent>();

    public void OnEvent(AutoArenaEvent e)
    {
        switch (e.eventType)
        {
            case AutoArenaEventType.Start: OnStartGame(); break;
            case AutoArenaEventType.ReInit: Init(); break;
        }
    }

    /// <summary>Shows the palette; the first time builds the entries, later resets the cells and binds them again.</summary>
    public void Init()
    {
        paletteHolder?.GameObject.SetActive(true);
        SetEnableStarButton(false);
        if (_hasFirstInit)
        {
            if (recycleScroll is null) return;
            foreach (var cell in recycleScroll.CachedCells)
            {
                if (cell is PlayerSelectAutoMonsterUI ui) ui.ResetSelectUI();
            }
            recycleScroll.Reload();
            return;
        }
        usedPlayerAutoMonsterList = new List<AutoPetFightSO>();
        foreach (var pet in _playerDragons)
        {
            int level = pet.CurrentLevelPet;
            if (level < 1) continue;
            var config = pet.autoPetFightSO;
            if (config is null)
            {
                Log.Warning($"Arena: pet '{pet.petName}' has no arena form; it stays out of the palette.");
                continue;
            }
            for (int i = 0; i < level; i++)
            {
                if (autoMonsterPool?.AddPlayerAutoMonster(config, pet.CurrentLevelHealthDragon, pet.CurrentLevelAttackDragon, this) is null) break;
                usedPlayerAutoMonsterList.Add(config);
                Log.Info("Player monster:" + config.name);
            }
        }
        recycleScroll?.Init(this);
        _hasFirstInit = true;
    }

    public void OnStartGame()
    {
        paletteHolder?.GameObject.SetActive(false);
        SetEnableStarButton(false);
    }

    public int GetItemCount() => usedPlayerAutoMonsterList.Count;

    public void SetCell(IScrollListCell cell, int index)
    {
        if (cell is not PlayerSelectAutoMonsterUI ui || autoMonsterPool is null) return;
        if (index < 0 || index >= usedPlayerAutoMonsterList.Count || index >= autoMonsterPool.playerAutoMonsterList.Count) return;
        ui.Init(index, usedPlayerAutoMonsterList[index], dragAndDropController, this, autoMonsterPool.playerAutoMonsterList[index]);
    }

    /// <summary>Puts the monster back into the cell that shows its entry, or into the pool when none does.</summary>
    public void ReturnMonsterToUI(PlayerAutoPetFightController monster)
    {
        bool found = false;
        if (recycleScroll is not null)
        {
            foreach (var cell in recycleScroll.CachedCells)
            {
                if (cell is PlayerSelectAutoMonsterUI ui && ui.GetCellIndex() == monster.RootUIIndex && ReferenceEquals(ui.currentPlayerAutoMonsterController, monster))
                {
                    ui.MoveMonsterBackToUI();
                    found = true;
                }
            }
        }
        if (!found) monster.ReturnToPool();
    }

    public void SetEnableStarButton(bool enable) => startButton?.GameObject.SetActive(enable);

    public void OnStartDragMonster()
    {
        if (recycleScroll is not null) recycleScroll.ScrollingEnabled = false;
    }

    public void OnStopDragMonster()
    {
        if (recycleScroll is not null) recycleScroll.ScrollingEnabled = true;
    }

    /// <summary>A fresh place for one cell's preview studio.</summary>
    public Vector3 NextStudioPosition()
    {
        var origin = studioHolder is not null ? studioHolder.Position : new Vector3(0f, -200f, 0f);
        return origin + new Vector3(STUDIO_SPACING * _studios++, 0f, 0f);
    }
}
