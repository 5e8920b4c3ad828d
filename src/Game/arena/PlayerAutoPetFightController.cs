using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Arena;

/// <summary>
/// A player monster: one per palette entry, owned by the palette's pool. It lives in its palette cell (the
/// preview layer), in the arena (dragged or on a slot) or parked in the pool. Its bonuses come from the pet's
/// health and attack levels, level L reading table entry L - 1.
/// </summary>
public class PlayerAutoPetFightController : AutoPetFightController
{
    public GameObject? monsterModel;
    public SelectAutoPetFightPaletteUI? monsterPalette;
    public PlayerAutoPetFightSlot? currentRootSlot;
    public PlayerAutoPetFightSlot? targetSlot;
    public PlayerAutoPetPool? autoMonsterPool;
    public GameObject? powerEffect;
    public GameObject? healthEffect;

    private int _monsterIndex;
    private int _rootUIIndex = -1;
    private Action<AutoPetFightController>? _onDeathAction;

    public int RootUIIndex => _rootUIIndex;

    public int MonsterIndex => _monsterIndex;

    public bool IsTargetOnGrid => targetSlot is not null;

    public bool IsOnGrid => currentRootSlot is not null;

    public bool HasDeathAction => _onDeathAction is not null;

    /// <summary>The bonus of a health or attack level: table entry L - 1 from level 1 (so level 1 adds entry 0), none below; capped at the table's end.</summary>
    public static int LevelBonus(int[] table, int level)
    {
        if (level < 1) return 0;
        return table[Math.Min(level - 1, table.Length - 1)];
    }

    public void SetUpData(AutoMonsterData data, int levelHealth, int levelAttack, PlayerAutoPetPool? autoMonsterPoolController,
        SelectAutoPetFightPaletteUI? selectMonsterPalette, int index)
    {
        int attackBonus = LevelBonus(Constants.ATTACK_STATS, levelAttack);
        int healthBonus = LevelBonus(Constants.HEALTH_STATS, levelHealth);
        powerEffect?.SetActive(levelAttack >= 1);
        healthEffect?.SetActive(levelHealth >= 1);
        SetupData(data, healthBonus, attackBonus, true);
        _monsterIndex = index;
        monsterPalette = selectMonsterPalette;
        autoMonsterPool = autoMonsterPoolController;
    }

    public void Init(int rootUIIndex)
    {
        _onDeathAction = null;
        _rootUIIndex = rootUIIndex;
    }

    public override void ResetMonster()
    {
        base.ResetMonster();
        currentRootSlot = null;
        targetSlot = null;
        _onDeathAction = null;
    }

    public void PreStartBattle(Action<AutoPetFightController>? onDeathAction, List<AutoPetFightController> autoMonsterControllerList)
    {
        _onDeathAction = onDeathAction;
        PreStartBattle(autoMonsterControllerList);
    }

    public override void StartDeathAction()
    {
        base.StartDeathAction();
        _onDeathAction?.Invoke(this);
    }

    /// <summary>Back to the pool (hidden); off its slot; no cell, target slot or death callback.</summary>
    public void ReturnToPool()
    {
        autoMonsterPool?.ReturnMonsterToPool(_monsterIndex);
        _rootUIIndex = -1;
        LeaveSlot();
    }

    /// <summary>Back into its palette cell (or the pool when no cell shows it); off its slot.</summary>
    public void ReturnToUI()
    {
        if (monsterPalette is not null) monsterPalette.ReturnMonsterToUI(this);
        else ReturnToPool();
        LeaveSlot();
    }

    public void SetModel3D() => SetModelLayer(GameConfigsSO.Instance.autoMonsterLayer3D);

    public void SetModelUI() => SetModelLayer(GameConfigsSO.Instance.autoMonsterLayerUI);

    private void LeaveSlot()
    {
        if (currentRootSlot is not null)
        {
            var slot = currentRootSlot;
            currentRootSlot = null;
            slot.RemoveMonsterFromSlot();
        }
        targetSlot = null;
        _onDeathAction = null;
    }

    private void SetModelLayer(string layerName)
    {
        int layer = Layers.NameToLayer(layerName);
        if (layer < 0 || monsterModel is null) return;
        SetLayer(monsterModel.Transform, layer);
    }

    private static void SetLayer(Transform node, int layer)
    {
        node.GameObject.Layer = layer;
        for (int i = 0; i < node.ChildCount; i++) SetLayer(node.GetChild(i), layer);
    }
}
